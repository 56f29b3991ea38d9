namespace Ulmarin;

public sealed partial class GlobalController
{
    /// <summary>The pop-ups of the bag, over the small panel, with their action buttons.</summary>
    public Dialog 点击小面板装备面板, 点击小面板功法面板, 点击小面板丹药面板, 点击小面板道术面板, 点击小面板技能描述面板, 点击小面板材料面板;

    /// <summary>The same six for goods seen in a dialog. They only show.</summary>
    public Dialog 点击场景装备面板, 点击场景功法面板, 点击场景丹药面板, 点击场景道术面板, 点击场景技能描述面板, 点击场景材料面板;

    public Button 确认装备的按钮, 卸下装备的按钮, 使用丹药的按钮, 确认修炼功法的按钮, 确认修炼道术的按钮大;

    /// <summary>The button of each bag pop-up that throws one away.</summary>
    public Dictionary<Dialog, Button> DiscardOneButtons = [];

    /// <summary>The lists of a piece's skills and of a technique's spells, and their rows.</summary>
    public Node 装备技能Root, 场景装备技能Root, 功法道术Root, 场景功法道术Root;

    public Func<Node> 装备技能Prefab, 场景装备技能Prefab, 功法道术Prefab, 场景功法道术Prefab;
}
