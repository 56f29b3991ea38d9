/*
 * Builds the right-hand panel: five pages stacked on one another, a tab strip above them, and the
 * popup that announces the opened world. A tab's click ends in 小面板按钮组点击, which brings a page to
 * the front by its name, so page and button names here must match the switch there.
 */
namespace Ulmarin;

/// <summary>The five pages on the right. They stay usable beside any dialog.</summary>
internal static class SmallPanel
{
    public static Node Build(IReadOnlyList<PlacePlan> places)
    {
        var pages = Stack(
            Page("装备面板", EquipmentPage.Build()), Page("背包面板", BagPage.Build()), Page("地图面板", MapPage.Build(places)),
            Page("备忘面板", GuidePage.Build()), Page("MsgModular", LogView(out var messages, "还没有消息。"))).Named("小面板主界面");
        messages.Attach(new MsgController(messages));

        // The name 2 does double duty: it selects 装备面板 and is also a slot tab's number on the
        // equipment page.
        var buttons = Tabs(
                PageButton("装备", c => c.小面板装备显示切换()).Named(2),
                PageButton("背包", c => c.小面板背包显示切换()).Named(ItemController.FirstBagTab),
                PageButton("地图", c => c.地图对齐中心()),
                PageButton("消息", c => c.消息bottom()).With(button => button.Handler.消息 = messages),
                PageButton("备忘"))
            .Named("小面板按钮组").On(Looks.Paper).Keep(out Game.小面板按钮组);
        var beforeAwakening = Text("灵识未开：进入场景「修炼」，领悟圆满后「突破」。").In(Palette.Jade).Justified();

        return Stack(
                Column(Stack(beforeAwakening, buttons).Tall(Space.Control).Padded(Space.Hair, 0), pages.Growing())
                    .Padded(Space.Margin),
                Stack(DetailPopups.ForBag()),
                WorldOpens())
            .Named("小面板").On(Looks.Paper).Wide(Space.SmallPanel);
    }

    private static Node Page(string name, Node content) => Stack(content).Named(name).On(Looks.Paper).Padded(Space.Hair);

    private static Button PageButton(string caption, Action<ButtonClick>? prepare = null) =>
        Button(caption, prepare, Style.Tab).Does(c => c.小面板按钮组点击());

    /// <summary>
    /// Call this only after the tab strip has been kept in Game.小面板按钮组, because the button's setup
    /// reads that field.
    /// </summary>
    private static Dialog WorldOpens() =>
        Popup("开局场景解锁", "天地已开",
            Prose("灵识初成，白岩乡的山水都在眼前了。\n装备、背包、地图与备忘，从此都在这一侧。先「离开」眼下的场景，便可在地图上远行。"),
            Actions(Button("展开地图", style: Style.Main).With(button => button.Handler.初始关闭面板.Add(Game.小面板按钮组)).Does(c =>
            {
                // Unlocking comes first, then the popup closes, and last the 地图 tab is clicked
                // from code, so that its own actions centre the map and bring its page forward.
                c.初始场景解锁();
                Game.开局场景解锁.Close();
                Game.小面板按钮组.Find<Button>("地图").Click();
            }))).Keep(out Game.开局场景解锁);
}
