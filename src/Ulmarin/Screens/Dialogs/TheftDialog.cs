/*
 * Builds the theft pop-up: the prize found, a look at it, and the button that takes it, with the
 * result's stamps in a layer of their own.
 */
namespace Ulmarin;

internal static class TheftDialog
{
    /// <summary>
    /// The visibility of Game.TheftPrize decides the text, so hiding that row is how an empty bag
    /// is reported.
    /// </summary>
    public static Dialog Build() => Popup("偷窃面板", "偷窃",
        Prose().Reading(() => Game.TheftPrize.Visible ? $"你的手探向{Game.载入.信息.玩家名字}的背包，摸到了：" : "对方的背包里没有可偷的东西。"),
        new GoodsRow(GoodsColumns.Kind | GoodsColumns.Element).Keep(out Game.TheftPrize),
        Advice("不中意可以关闭再来，不耗行动点。下手必定得手，只是此事会传开。"),
        Actions(
            Button("查看", c => c.点击场景物品属性()).Keep(out Game.偷窃属性按钮),
            Button("下手", c => c.点击偷窃确认(), Style.Danger, Cost(ActionPoints.Theft)).Keep(out Game.偷窃确认按钮)))
        .AsPopup(Space.WidePopup)
        .Under(Stack(Stamp("偷窃成功", Palette.Jade), Stamp("偷窃失败", Palette.Cinnabar)).Named("偷窃结果").On(Looks.Veil).Hidden())
        .Keep(out Game.偷窃面板);
}
