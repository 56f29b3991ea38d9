using SkiaSharp;

namespace Ulmarin.Trials;

/// <summary>Taps whatever can be tapped, drags, scrolls and lets time pass, across deaths, saves and restarts.</summary>
public sealed class RandomPlayer(Play play, int seed)
{
    /// <summary>
    /// Buttons that would otherwise end every excursion before it has begun, and how much less often they are tapped.
    /// </summary>
    private static readonly Dictionary<string, double> Reluctance = new()
    {
        ["关闭"] = 0.35,
        ["离开"] = 0.4,
        ["退出游戏"] = 0.03,
        ["存档并退出"] = 0.2,
        ["不存档退出"] = 0.3,
        ["切换账号"] = 0.2,
        ["死斗"] = 0.5,
        ["人物"] = 0.1,
        ["机缘"] = 0.05,
        ["存档"] = 0.1,
        ["设置"] = 0.05,
        ["丢弃一件"] = 0.3,
    };

    private static readonly string[] WaysOut =
        ["跳过", "我已成年", "账号甲", "登录", "开始游戏", "再入轮回", "投入轮回", "醒来", "聆听", "舍弃余物", "关闭"];

    private readonly Random random = new(seed);
    private readonly Inspector inspector = new(play);

    public int Restarts { get; private set; }

    /// <summary>The names of the dialogs that have been open.</summary>
    public HashSet<string> Visited { get; } = [];

    public void Run(int taps)
    {
        for (var tap = 1; tap <= taps; tap++)
        {
            TapSomething();
            if (random.Next(4) == 0) play.Wait(random.NextDouble() * (Game.战斗面板.Visible ? 4 : 0.6));
            if (random.Next(40) == 0) DragOrWheel();
            if (random.Next(500) == 0) play.CloseWindow();
            if (random.Next(150) == 0 && Game.PlayerLives) Meddle();
            inspector.Check();
            Visited.UnionWith(Game.Dialogs.Where(dialog => dialog.Visible).Select(dialog => dialog.Name));
            if (play.App.QuitRequested || random.Next(1500) == 0) Restart();
            if (tap % 400 == 0) FindTheWayBack();
        }
        Restart();
    }

    private void TapSomething()
    {
        var controls = play.Tappable();
        for (var waited = 0; controls.Count == 0; waited++)
        {
            Inspector.Require(waited < 12, "Nothing can be tapped.");
            controls = play.Wait(0.25).Tappable();
        }

        // The small panel has so many buttons that it would get nearly every tap.
        var weights = controls.ConvertAll(control =>
            Reluctance.GetValueOrDefault(control.Name, 1) * (control.Lineage().Any(node => node.Name == "小面板") ? 0.2 : 1));
        var draw = random.NextDouble() * weights.Sum();
        var chosen = controls[Math.Max(0, weights.FindIndex(weight => (draw -= weight) < 0))];
        if (chosen is Slider slider) play.Slide(slider, random.NextSingle());
        else play.Tap(chosen);
    }

    private void DragOrWheel()
    {
        var from = new SKPoint(random.Next(1920), random.Next(1080));
        if (random.Next(2) == 0) play.Drag(from, from + new SKPoint(random.Next(-400, 400), random.Next(-400, 400)));
        else play.App.Input.Wheel(from, random.Next(-3, 4));
        play.Frame();
    }

    /// <summary>
    /// Brings near what chance alone would take too long to reach: goods, breakthroughs, the end of a decade and of a
    /// life.
    /// </summary>
    private void Meddle()
    {
        var catalogue = Game.daojv;
        int[] ids =
        [
            .. catalogue.装备list.Keys, .. catalogue.材料list.Keys, .. catalogue.丹药list.Keys,
            .. catalogue.功法list.Keys, .. catalogue.道术list.Keys,
        ];
        foreach (var id in random.GetItems(ids, 6)) Player.AddItemTo物品栏(id, random.Next(1, 4));
        Lists.RefreshUI(true);
        switch (random.Next(6))
        {
            case 0 or 1: Player.境界领悟改变(Game.领悟上限计算(false)); break;
            case 2: Player.成长.行动点 = 1; break;
            case 3 when random.Next(3) == 0: (Player.成长.行动点, Player.成长.寿元) = (1, Player.成长.年龄); break;
        }
        play.Frame();
    }

    private void Restart()
    {
        Restarts++;
        play.Now = play.Now.AddDays(1); // Or a minor's account would stay shut.
        Inspector.Require(!play.Restart().Shows("读档失败"), "The save does not load.");
    }

    /// <summary>From wherever the player is, plain ways out must lead back to the place.</summary>
    private void FindTheWayBack()
    {
        play.Now = play.Now.AddDays(1);
        for (var step = 0; step < 80; step++)
        {
            if (IsAtThePlace()) return;
            if (WaysOut.FirstOrDefault(way => play.CanTap(way)) is { } way) play.Tap(way);
            else if (Game.战斗面板.Visible && play.CanTap("存档")) play.Flee();
            play.Wait(0.25);
        }
        Inspector.Require(false, "There is no way back to the place.");
    }

    private bool IsAtThePlace() =>
        SceneAndNPC.Instance.SceneButtonRoot is { Children.Count: 1, Container: { } view }
        && play.Stage.NodeAt(new SKPoint(view.StageFrame.MidX, view.StageFrame.MidY))?.Lineage().Contains(view) == true;
}
