namespace Ulmarin;

/// <summary>
/// The handlers of nearly every button. Each button carries a copy of its own, and most handlers read what
/// to act on from the name of that button. Each feature adds its handlers in its own folder.
/// </summary>
public sealed partial class ButtonClick : Component
{
    /// <summary>What <see cref="OnClick"/> shows, and then hides.</summary>
    public List<Node> 打开面板 = [], 关闭面板 = [];

    private Button Button => (Button)Node;

    /// <summary>The item id or tab number that the button is named after.</summary>
    private int Number => int.Parse(Name);

    /// <summary>The person, monster or box that the button is named after.</summary>
    private long OccupantId => long.Parse(Name);

    /// <summary>Switches the button's panels, then does what its name asks for.</summary>
    public void OnClick()
    {
        打开面板.ForEach(panel => panel.Show());
        关闭面板.ForEach(panel => panel.Hide());
        switch (Name)
        {
            case "状态按钮": Lists.Refresh状态(); break;
            case "功法按钮": Lists.Refresh功法(); break;
            case "进入" or "探查": EnterScene(); break;
            case "离开": LeaveScene(); break;
        }
    }
}
