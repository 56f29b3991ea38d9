namespace Ulmarin;

// The title screen and the creation panel.
public sealed partial class ButtonClick
{
    /// <summary>What is hidden at first, and shown when play begins or the world opens.</summary>
    public List<Node> 初始关闭面板 = [];

    /// <summary>Resumes the saved character, or asks for a new one.</summary>
    public void 开始游戏()
    {
        初始场景解锁();
        Game.ShowLoading();
        关闭载入中();
        Game.随机人物 = Game.出生人物 = false;
        Game.载入 = Player;
        if (Game.renwuyanzheng(0, Game.bian.号))
        {
            Game.BeginPlay();
            return;
        }
        Game.小面板按钮组.Hide();
        Game.OfferNewLives();
        Game.创建玩家面板.Show();
    }

    /// <summary>The button is named after its price, under the name of its currency.</summary>
    public void 新建玩家消耗()
    {
        Game.新建玩家消耗 = Number;
        Node.Parent.Parent.Parent.Caption = $"{Node.Parent.Name}：{Number}";
    }

    public void 新建人物() => Game.随机人物 = true;

    public void 不新建人物() => Game.随机人物 = false;

    /// <summary>A child born to the last character becomes the player.</summary>
    public void 人物出生()
    {
        (Game.出生人物, Game.随机人物) = (true, false);
        Game.重新选择玩家();
    }

    public void 创建玩家按钮() => Game.重新选择玩家();

    public void 初始场景解锁() => 初始关闭面板.ForEach(panel => panel.Show());

    /// <summary>Ends the opening.</summary>
    public void 场景解锁()
    {
        Game.当前场景对象.Hide();
        关闭载入中();
    }

    public void 关闭载入中() => Clock.Start(测试延时);

    private static async Task 测试延时()
    {
        await Wait.Seconds(1.5);
        Game.载入中.Hide();
    }
}
