/*
 * Opens the cultivation panel, starts the clock on Game.Cultivate and records the chosen mode.
 */
namespace Ulmarin;

public sealed partial class ButtonClick
{
    public void 打开修炼面版()
    {
        Game.修炼面版.Show();
        Clock.Start(Game.Cultivate);
    }

    public void 修炼状态切换(CultivationMode 状态)
    {
        Game.修炼选项 = 状态;
        Node.Parent.Choose(Name);
    }
}
