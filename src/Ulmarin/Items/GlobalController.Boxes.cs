namespace Ulmarin;

public sealed partial class GlobalController
{
    /// <summary>The id of the open box.</summary>
    public long 物资盒编号;

    /// <summary>Something was taken from the open box, which is therefore gone when it is left.</summary>
    public bool 物资盒销毁;

    public int 物品拾取数量;

    public Dialog 丢弃面版, 物资盒面版;
    public Slider 拾取个数数量条;
    public Label 物资盒物品名称, 拾取的个数;
}
