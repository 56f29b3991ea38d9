namespace Ulmarin;

public sealed partial class GlobalController
{
    /// <summary>Shown for the moment that a journey takes.</summary>
    public Node 移动中;

    /// <summary>The cover over the map's travel buttons. Its caption says why it is there.</summary>
    public Node 地图按钮禁用;

    /// <summary>The buttons of a scene's interaction words, and of its monsters.</summary>
    public Func<Node> 场景丢弃pf, 场景修炼pf, 场景炼器pf, 场景炼丹pf, 场景传道pf, 怪物pf;

    public Dialog 点击人物面板, 对话面板;

    /// <summary>The places that can be shown, with their scenes.</summary>
    public List<PlacePlan> PlacePlans;

    /// <summary>Null for a place that the map does not show.</summary>
    public Button? TravelButton(string place) => Scene.Find("白岩乡").TryFind($"{place}/地图名字") as Button;

    public void 打开移动中面板() => 移动中.Show();

    public void 关闭移动中面板() => 移动中.Hide();

    /// <param name="a">An object named after the place.</param>
    public void 玩家位置改变(Node a)
    {
        Data.位置.最小地图 = a.Name;
        TravelButton(a.Name)?.Interactable = true;
    }

    /// <summary>The cover is up exactly while the player is in a scene, with a person or in a fight.</summary>
    public void UpdateMapCover()
    {
        var reason = 战斗面板.Visible ? "正在战斗，脱身不得。"
            : 点击人物面板.Visible || 对话面板.Visible ? "正与人相见。\n告辞之后，方可远行。"
            : Data.位置.场景 is { } scene ? $"身在「{scene}」之中。\n先点「离开」，方可远行。"
            : null;
        地图按钮禁用.Visible = reason is not null;
        地图按钮禁用.Caption = reason ?? "";
    }

    public void ShowPlaceHeader(string place)
    {
        var (header, record) = (Scene.Find("地图信息"), tu.最小地图列表[place]);
        header.Caption = record.名字 ?? place;
        header.SetText("灵气值", $"{record.灵气}");
    }

    /// <summary>Draws the map as this world has it, with every road open.</summary>
    private void ResetMap()
    {
        foreach (var marker in Scene.Find("白岩乡").Children)
        {
            marker.Visible = tu.最小地图列表.TryGetValue(marker.Name, out var place);
            marker.SetText("灵气", $"灵气 {place?.灵气}");
            marker.Find<Button>("地图名字").Interactable = true;
        }
    }
}
