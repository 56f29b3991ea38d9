namespace Ulmarin;

/// <summary>What the forge, the pill furnace and the creation panel have in common.</summary>
internal static class Workshops
{
    public static Dialog Result() => Popup("制造提示面板", Text(size: TextSize.Title).Named("提示"),
        new GoodsRow(GoodsColumns.All).Keep(out Game.MadeGoods),
        Advice("已放入背包。").Justified(),
        Actions(Button("查看", c => c.点击场景物品属性()).Keep(out Game.制造提示属性))).Keep(out Game.制造提示面板);

    /// <summary>Lies over a workshop's view while something is picked from the bag.</summary>
    public static Node Chooser(string name, string advice, params Node[] body)
    {
        var chooser = Column().Named(name).On(Looks.Paper).Hidden();
        var back = Button("返回", c => c.OnClick()).Closing(chooser).Tall(Space.SmallControl);
        return chooser.Holding([Row(Text(advice).Growing(), back), .. body]);
    }

    /// <summary>
    /// A workshop's views with its chooser over them. Each view keeps a hair inside the chooser's edges, so that no
    /// smoothed rim of what lies beneath shows round it.
    /// </summary>
    public static Node Beneath(Node chooser, params Node[] views) =>
        Stack([.. views.Select(view => view.Padded(new Insets(Space.Hair, Space.Hair))), chooser]);

    /// <summary>Opens a chooser, and lists what there is to choose.</summary>
    public static Button Choosing(this Button button, Node chooser, Action<ButtonClick> list) =>
        button.Opening(chooser).Does(c => c.OnClick()).Does(list);

    /// <summary>One button for each kind, of which the first is chosen. The binding is given the kind's number.</summary>
    public static Row Kinds(IEnumerable<string> names, Action<ButtonClick, int> choose) =>
        Tabs(names.Select((name, i) => Button(name, c => choose(c, i + 1), Style.Tab).Does(c => c.Node.Parent.Choose(name))
            .With(button => button.Interactable = i > 0))).Named("种类");

    public static Button Confirm(string caption, Action<ButtonClick> binding, out Button button) =>
        Button(caption, binding, Style.Main, Cost(ActionPoints.Craft)).Disabled().Keep(out button);

    /// <summary>The chances of the five qualities at this power.</summary>
    public static string Prospects(int power)
    {
        var chances = 装备道具.QualityOdds(power).Select((percent, tier) => $"{Quality.Name(tier)}</color>{percent}%");
        return $"火候 {power}：{string.Join('　', chances)}";
    }
}
