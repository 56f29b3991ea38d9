/*
 * Builds the menu that opens on a row of goods, the two amount windows it leads to, and the
 * warning against an amount of zero. 丢弃 and 拾取 go on to a window; the other actions act at once.
 * Both windows come from AmountWindow, where the slider reports each change to its handler and 确定
 * runs the confirmation. All four are returned in one stack, with the warning last so that it lies
 * on top.
 */
namespace Ulmarin;

/// <summary>The menu on a row of goods, and the two windows that ask for an amount.</summary>
internal static class ItemMenu
{
    public static Node Build()
    {
        Popup("丢弃面版数量提示", "数量不能为零", Prose("请拖动滑块，至少选择一个。").Justified().Padded(0, Space.M)).Keep(out Game.丢弃面版数量提示);
        // CreationDialog opens this same window to set the points for a book, so changes here
        // reach that dialog too. Leaving it cancels the selection.
        var quantity = AmountWindow("丢弃数量窗口", c => c.点击丢数量条(), c => c.点击丢弃确认(), note: null,
            out Game.丢弃物品名称, out Game.丢弃的个数, out Game.丢弃个数数量条).WhenLeft(c => c.取消选择()).Keep(out Game.丢弃数量窗口);
        var pickUp = AmountWindow("拾取数量窗口", c => c.点击拾取数量条(), c => c.点击拾取确认(), Cost(ActionPoints.PickUp),
            out Game.物资盒物品名称, out Game.拾取的个数, out Game.拾取个数数量条);

        // The five actions lie on one another; the row that was tapped brings one to the front.
        var actions = Stack(
            Act("丢弃", c => c.点击丢弃按钮进入确认丢弃面板(), out Game.场景弹出物品丢弃按钮).Opening(quantity),
            Act("换取此物", c => c.点击交易按钮(), out Game.场景弹出物品交易按钮),
            Act("选择", c => c.点击选择按钮(), out Game.场景弹出物品选择按钮).Does(_ =>
            {
                // Only in a barter is the discard dialog lent out for choosing, so only then does
                // a choice close it. Workshop choosers use the same button and are left alone.
                if (Game.交易窗口选择自己) Game.丢弃面版.Close();
            }),
            Act("拾取", c => c.点击拾取按钮进入确认拾取面板(), out Game.场景弹出物品拾取按钮).Opening(pickUp),
            Act("取出", c => c.移除炼器面板材料(), out Game.场景弹出物品移除按钮));

        var menu = Popup("场景物品选择面板", Text(size: TextSize.Title).Named("物品名字"),
            Actions(Button("查看", c => c.点击场景物品属性()).Keep(out Game.场景弹出物品属性按钮), actions).Padded(0, Space.M));
        // Done afterwards, because the actions are part of the menu and so exist before it does.
        foreach (var action in actions.Children.Cast<Button>()) action.Closing(menu);
        // The discard button's visibility decides for the whole stack: hiding it takes the other
        // four actions away too and leaves only 查看.
        menu.Keep(out Game.场景物品选择面板).Watching(_ => actions.Visible = Game.场景弹出物品丢弃按钮.Visible);
        return Stack(menu, quantity, pickUp, Game.丢弃面版数量提示);
    }

    private static Button Act(string caption, Action<ButtonClick> binding, out Button button) =>
        Button(caption, binding, Style.Main).Does(c => c.OnClick()).Keep(out button);

    private static Dialog AmountWindow(
        string name, Action<ButtonClick> slid, Action<ButtonClick> confirm, string? note, out Label item, out Label amount,
            out Slider slider)
    {
        var bar = slider = Slider(wholeNumbers: true).Growing();
        // Changed passes no handler, so the slider gets a ButtonClick of its own on which the
        // binding can be called.
        var handler = bar.Attach(new ButtonClick());
        bar.Changed += () => slid(handler);

        var window = Popup(name, Text(size: TextSize.Title).Keep(out item),
            Row(Text(size: TextSize.Banner).Keep(out amount), Faint().Reading(() => $"/ {bar.Max:0}")).Spaced(Space.S)
                .Packed(Align.Centre),
            Row(Step("减", -1), bar, Step("加", 1)));
        // Relies on the confirmation having run first: if that raised the warning, the window
        // stays open for another try; otherwise it hides.
        window.Body.Add(Actions(Button("确定", confirm, Style.Main, note).Does(_ =>
        {
            if (!Game.丢弃面版数量提示.Visible) window.Hide();
        })));
        return window;

        Button Step(string caption, int by) => Button(caption, _ => bar.MoveTo(bar.Value + by)).Wide(Space.StepButton);
    }
}
