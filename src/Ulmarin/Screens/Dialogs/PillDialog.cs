/*
 * Builds the pill furnace: kinds, chosen herbs, outlook, a research switch and the confirm button,
 * with the herb chooser over them. Herbs collect in Game.物资表, from which the outlook is read.
 */
using static Ulmarin.Workshops;

namespace Ulmarin;

internal static class PillDialog
{
    /// <summary>
    /// Indexed by Game.丹药种类 - 1, so the order must match the names of PillKind: kind 1 reads the
    /// first entry.
    /// </summary>
    private static readonly string[] Effects =
        ["回复生命，但留下虚弱", "回复灵气，但留下虚弱", "本十年内攻击大增", "永久提升资质", "本十年内提升资质", "延长寿元"];

    public static Dialog Build()
    {
        var chooser = Chooser("选择材料面板", "点一味药材，「选择」后定下数量。",
            List("材料", "没有可添的药材。击败妖兽可得；已在炉中的须先取出。", out Lists.炼丹材料SlotTransform));
        var furnace = Column(
            Kinds(Enum.GetNames<PillKind>(), (c, kind) => c.炼丹物品切换(kind)),
            Row(Faint("这一炉要炼的是"), Text($"{PillKind.回春丹}").In(Palette.Jade).Keep(out Game.炼丹类型),
                Faint().Reading(() => Effects[Game.丹药种类 - 1])).Spaced(Space.S),
            List("炼丹选择材料", "炉中还是空的。先「添加药材」：药材越好，丹品越高；越多，成丹越多。", out Lists.炼丹选择材料SlotTransform),
            Advice().Justified().Reading(Outlook),
            Switch("研发新丹（不依成方，自创一味）").Keep(out Game.丹药研发),
            Actions(
                Button("添加药材").Choosing(chooser, c => c.点击选择材料(MaterialKind.Herb)),
                Confirm("开炉炼丹", c => c.点击炼制丹药确认(), out Game.确认炼丹按钮)));

        return Dialog("炼丹面板", "炼丹", Beneath(chooser, furnace).Named("炼丹").Growing()).WhenLeft(_ => chooser.Hide())
            .Keep(out Game.炼丹面板);
    }

    /// <summary>
    /// Gives nothing for an empty furnace, the full odds for research, and only the power when
    /// following a recipe.
    /// </summary>
    private static string Outlook() => Game.物资表.Count == 0 ? ""
        : Game.丹药研发.IsOn ? Prospects(Furnace.Power(Game.物资表))
        : $"火候 {Furnace.Power(Game.物资表)}：依成方炼制，品质多半比研发低一等。";
}
