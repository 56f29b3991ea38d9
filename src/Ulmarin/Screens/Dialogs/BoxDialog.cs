/*
 * Lists a box's contents for picking up and warns in two stages: before anything is taken and,
 * once Game.物资盒销毁 is set, for as long as goods remain.
 */
namespace Ulmarin;

internal static class BoxDialog
{
    public static Dialog Build() => Dialog("物资盒面版", "",
        Advice($"点一件东西来拾取。每拾取一次耗{Cost(ActionPoints.PickUp)}，不论多少。"),
        List("物品", "里面已经空了。", out Lists.物资SlotTransform),
        Warning("").Justified().Reading(() => !Game.物资盒销毁 ? "一旦取走任何东西，关闭之后，余下的便会消散。"
            : SomethingIsLeft ? "现在离开，余下的东西将永远消散！" : ""))
        .Watching(dialog => (dialog.WayOut.Skin, dialog.WayOut.Caption) =
            Game.物资盒销毁 && SomethingIsLeft ? (Style.Danger, "舍弃余物") : (Style.Plain, "关闭"))
        .WhenLeft(c => c.点击完拾取返回()).Keep(out Game.物资盒面版);

    /// <summary>
    /// Counts the rows in the shown list, so emptying it clears the warning and makes the way out
    /// plain again.
    /// </summary>
    private static bool SomethingIsLeft => Lists.物资SlotTransform.Children.Count > 0;
}
