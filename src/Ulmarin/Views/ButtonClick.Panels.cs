namespace Ulmarin;

// The small switches: whose sheet is shown, which page of the small panel, which tab of a bag.
public sealed partial class ButtonClick
{
    /// <summary>The labels of the dialogue log and of the message log.</summary>
    public Node? 对话, 消息;

    /// <summary>Whose goods the scene's backpack lists: true the player's.</summary>
    public bool 显示对象 = true;

    public void 载入属性()
    {
        Game.载入1111 = true;
        Game.RefreshSheet();
        foreach (var tab in OwnSheetTabs()) tab.SendToBack();
    }

    public void 载入属性返回()
    {
        if (!Game.载入1111) return;
        Game.载入1111 = false;
        foreach (var tab in OwnSheetTabs()) tab.BringToFront();
    }

    public void gengxUI() => Game.RefreshSheet();

    public void 点击人物返回() => Game.UpdateMapCover();

    public void 对话bottom() => 对话?.Parent.ScrollBack();

    public void 消息bottom() => 消息?.Parent.ScrollBack();

    /// <summary>The pages lie exactly on one another; the button's name says which comes to the front.</summary>
    public void 小面板按钮组点击()
    {
        var page = Name switch
        {
            "2" => "装备面板",
            "31" => "背包面板",
            "地图" => "地图面板",
            "消息" => "MsgModular",
            "备忘" => "备忘面板",
            _ => null,
        };
        if (page is null) return;
        Node.Parent.Parent.Find($"小面板主界面/{page}").BringToFront();
        Node.Parent.Choose(Name);
    }

    public void 小面板装备显示切换()
    {
        Lists.装备显示 = Number;
        Lists.RefreshUI(true);
    }

    public void 小面板背包显示切换()
    {
        Lists.背包SlotTransform.ScrollBack();
        小面板装备显示切换();
    }

    public void 场景背包显示玩家() => 显示对象 = true;

    public void 场景背包显示() => 显示对象 = false;

    public void 场景背包显示切换()
    {
        Lists.场景装备显示 = Number;
        Lists.场景背包SlotTransform.ScrollBack();
        Lists.RefreshUI(显示对象);
    }

    /// <summary>These two lie on a mask, and go behind it while the sheet is another's.</summary>
    private static Node[] OwnSheetTabs() => [Scene.Find("人物面板/Image/功法按钮"), Scene.Find("人物面板/Image/状态按钮")];
}
