namespace Ulmarin;

public sealed partial class GlobalController
{
    public Dialog 偷窃面板;

    /// <summary>Both are named after the item that was drawn.</summary>
    public Button 偷窃确认按钮, 偷窃属性按钮;

    /// <summary>Shows that item.</summary>
    public GoodsRow TheftPrize;
}
