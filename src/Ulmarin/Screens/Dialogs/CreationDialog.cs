/*
 * Builds the dialog for writing a technique or a spell, as two pages that differ only in their
 * heads. Page supplies the common steps: choose a book, set the points, read the odds, confirm.
 * Both pages share one chooser, which lies over them and is hidden again when the dialog is left.
 */
using static Ulmarin.Workshops;

namespace Ulmarin;

/// <summary>传道: writing a technique or a spell into a blank book.</summary>
internal static class CreationDialog
{
    /// <summary>
    /// Indexed by Game.道术种类 - 1, as Kinds numbers its buttons from 1: kind 1 reads the first entry.
    /// The order must therefore follow the names of SpellKind, with one entry for each.
    /// </summary>
    private static readonly string[] Effects =
        ["以攻击伤敌", "以防御疗伤", "以速度伤敌", "以攻击与暴击伤敌", "以攻击伤敌，威力较弱", "以攻击疗伤"];

    public static Dialog Build()
    {
        var chooser = Chooser("选择书籍面板", "点一册空白书籍，再「选择」。",
            List("书籍", "没有空白书籍。妖兽偶尔会掉落，也可向人换取。", out Lists.空白书籍SlotTransform));
        var technique = Page(CreationPage.功法, chooser, out Game.功法书籍品质, out Game.功法消耗领悟文本, out Game.功法确认按钮,
            Advice("把自己的领悟写进空白书籍，便成一部功法，附带一至四门道术。"));
        var spell = Page(CreationPage.道术, chooser, out Game.道术书籍品质, out Game.道术消耗领悟文本, out Game.道术确认按钮,
            Kinds(Enum.GetNames<SpellKind>(), (c, kind) => c.道术种类切换(kind)).Keep(out Game.道术类型按钮组),
            Row(Faint("要创的道术是"), Text($"{SpellKind.攻击}").In(Palette.Jade).Keep(out Game.道术类型文本),
                Faint().Reading(() => Effects[Game.道术种类 - 1])).Spaced(Space.S));

        return Dialog("传道面板", "传道",
            SubTabs(Enum.GetValues<CreationPage>().Select(page => SubTab(page, $"创{page}", c => c.点击进入创法面板(page)))).Named("按钮组"),
            Beneath(chooser, technique, spell).Growing())
            .WhenLeft(_ => chooser.Hide()).Keep(out Game.传道面板);
    }

    private static Node Page(CreationPage page, Node chooser, out Node book, out Label points, out Button confirm,
        params Node[] head)
    {
        // The amount is set in the window that ItemMenu builds for discarding. The button's
        // caption label is found by name and handed out, so that other code can write the chosen
        // amount on it.
        var pointsButton = Button("消耗领悟点数", c => c.点击丢弃按钮进入确认丢弃面板()).Does(_ => Game.丢弃数量窗口.Show());
        points = pointsButton.Find<Label>(NodeExtensions.CaptionName);
        // The odds stay blank while Game.自己物品编号 is 0, that is, with no book chosen; after that
        // they follow the book and the confirmed amount.
        return Column(
        [
            .. head,
            Rule(),
            Field("一、书籍", Button("点击选择").Choosing(chooser, c => c.点击选择材料(MaterialKind.Book)).Growing().Keep(out book)),
            Field("二、领悟", pointsButton.Growing()),
            Advice("书籍的品级越高、写入的领悟越多，火候越足；废品书籍写多少都无用。写入的领悟会从你身上扣去。"),
            Spring(),
            Advice().Justified().Reading(() =>
                Game.自己物品编号 == 0 ? "" : Prospects(ButtonClick.CreationPower(Game.自己物品编号, Game.ConfirmedAmount))),
            Actions(Confirm("落笔成书", c => c.创造功法道术(page == CreationPage.功法), out confirm)),
        ]).Named(page);
    }
}
