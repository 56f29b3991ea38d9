/*
 * Lets the player choose how the next life begins. A tap on a price tile records the way and the
 * cost through the button's handler, and the tiles recolour themselves from the two Game fields
 * that hold the choice. Both entry buttons then go through Enter, which swaps this panel for the
 * loading cover before the life is begun.
 */
namespace Ulmarin;

/// <summary>The three ways into a new life: merit, karma and birth.</summary>
internal static class CreationPanel
{
    private const string Birth = "或者分文不花，托生为上一世的后人：凡人之身，毫无资质，须从「摸鱼」练起；不继承任何家当，还可能生在更早的年月。仅在一世刚刚终了时可选。";

    public static Node Build(Node title, Node play)
    {
        var panel = Stack().Named("创建玩家面板").Hidden().Keep(out Game.创建玩家面板);
        var menu = Column(
            Way("功德", "以功德化生为妖。所费越多，天资越高。", () => $"现有功德 {Game.功德值}", takesOver: false,
                "根骨寻常，可以赊欠", "根骨上佳", "天纵之才"),
            Way("业力", "以业力夺舍故人，从他的当年重新活过。可以赊欠，但这一等故人须满五位。", () => $"现有业力 {Game.业力值}", takesOver: true,
                "低阶故人", "中阶故人", "高阶故人")).Named("菜单面板").Spaced(Space.L);
        // The handler's lists are filled after OnClick is bound, which works because the binding
        // runs only on a tap. Play is marked as ended after OnClick.
        var head = Stack(
            Text("入世", TextSize.Title).Justified(),
            Button("关闭", c => c.OnClick()).Opening(title).Closing(panel, play).Does(_ => Game.Store.Gate.MarkPlayEnds())
                .Tall(Space.SmallControl).Aligned(Align.End, Align.Centre));

        return panel.Holding(
            Backdrop(TitleScreen.Scenery with { Seed = 41, Motif = Motif.Water }),
            Column(
                head, Rule(), menu, Rule(),
                Row(Faint("此生所费"), Caption(size: TextSize.Large).In(Palette.Jade).Growing(),
                    Button("投入轮回", c => Enter(c, c.创建玩家按钮), Style.Main).Wide(Space.WideButton)),
                Rule(),
                Row(Advice(Birth).Growing(),
                    Button("转世为人", c => Enter(c, c.人物出生)).Named("出生").Wide(Space.WideButton)))
            .Spaced(Space.L).On(Looks.Dialog).Padded(Space.XL).Wide(Space.FullCard).Centred());
    }

    /// <summary>
    /// Prices and grades are paired by position, and the longer of the two is cut to the shorter,
    /// so their order must agree.
    /// </summary>
    private static Column Way(string currency, string meaning, Func<string> balance, bool takesOver, params string[] grades) =>
        Column(
            Row(Text(currency, TextSize.Large).Bold(), Faint(meaning).Growing(), Text().Reading(balance)),
            Tabs(GlobalController.Prices.Zip(grades, (price, grade) =>
                Tile($"{price}", grade, c =>
                {
                    if (takesOver) c.新建人物();
                    else c.不新建人物();
                    c.新建玩家消耗();
                }).Watching(option => option.Skin = IsChosen(takesOver, price) ? Style.Main : Style.Plain)))
            .Spaced(Space.M).Named(currency));

    /// <summary>
    /// Both ways offer the same prices, so the price alone would light up a tile in each row.
    /// </summary>
    private static bool IsChosen(bool takesOver, int price) => Game.随机人物 == takesOver && Game.新建玩家消耗 == price;

    private static void Enter(ButtonClick handler, Action beginLife)
    {
        Game.创建玩家面板.Hide();
        Game.ShowLoading();
        handler.关闭载入中();
        beginLife();
    }
}
