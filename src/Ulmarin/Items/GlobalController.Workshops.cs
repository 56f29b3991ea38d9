namespace Ulmarin;

// Forging, refining, dismantling and creation.
public sealed partial class GlobalController
{
    public int 丹药种类 = 1, 道术种类 = 1;

    /// <summary>Forging and dismantling are the two views of 炼制面板.</summary>
    public Dialog 炼制面板, 炼丹面板, 传道面板;

    /// <summary>Announces what was made; its button is named after the new item.</summary>
    public Dialog 制造提示面板;

    public Button 制造提示属性;
    public GoodsRow MadeGoods;

    public Button 确认制造按钮, 确认炼丹按钮, 确认分解按钮, 功法确认按钮, 道术确认按钮;

    /// <summary>The chosen kinds of artifact, pill and spell. The first label is the only record of its choice.</summary>
    public Label 炼制物品, 炼丹类型, 道术类型文本;

    /// <summary>On: refining invents a new pill. Off: it follows a known recipe.</summary>
    public Toggle 丹药研发;

    public GoodsRow 分解的装备;
    public Node 功法书籍品质, 道术书籍品质, 道术类型按钮组;
    public Label 功法消耗领悟文本, 道术消耗领悟文本;

    public Dialog 炼器面板 => 炼制面板;

    /// <summary>The piece that a confirmation would dismantle; null for none.</summary>
    public void ShowPieceToDismantle(Goods? piece)
    {
        分解的装备.Visible = 确认分解按钮.Interactable = piece is not null;
        if (piece is not null) 分解的装备.Show(piece);
    }
}
