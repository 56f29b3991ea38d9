/*
 * Moves the player between places, and in and out of the scenes of a place. OnClick picks
 * EnterScene or LeaveScene by the button's name; travel starts in 最小地图按钮点击 and ends in
 * StopRecorder a moment later. They share Player.位置, where 最小地图 names the place and 场景 the scene
 * entered, null outside one.
 */
using SkiaSharp;

namespace Ulmarin;

// Entering and leaving scenes, and travel. A command button sits at place/scene/Content互动/command.
public sealed partial class ButtonClick
{
    /// <summary>Which of the five kinds of monster a place's spirit value draws.</summary>
    public static int MonsterTier(double spirit) => spirit switch
    {
        > 9 => 5,
        > 5 => 4,
        > 1 => 3,
        > 0.5 => 2,
        _ => 1,
    };

    public void 进入场景() => Game.UpdateMapCover();

    /// <summary>Travels to the place whose marker holds this button. It costs nothing and saves nothing.</summary>
    public void 最小地图按钮点击()
    {
        // A box on open ground does not cover the map; walking away leaves it.
        Game.CloseDialogs();
        var target = Node.Parent;
        Game.打开移动中面板();
        // Re-enables the place being left, which LeaveScene may have disabled; 玩家位置改变 below
        // overwrites the name this reads.
        Game.TravelButton(Player.位置.最小地图)?.Interactable = true;
        Game.ShowPlaceHeader(target.Name);
        // Both calls act on the player's current place, so the id leaves the old list before the
        // move and joins the new one after it.
        Game.地图物资及人物添加(Player.信息.编号, false);
        Game.玩家位置改变(target);
        Game.地图物资及人物添加(Player.信息.编号, true);
        SceneAndNPC.Instance.AddNPC();
        Game.RefreshSheet();
        AnnounceMove("移动中...");
        Clock.Start(StopRecorder);
        Lists.RefreshUI(true);
    }

    public void 地图对齐中心()
    {
        var map = Scene.Find("最小地图/最小/Content");
        // A marker at (1000, 500) gives (-600, -200), which brings it to (400, 300); a missing
        // marker counts as (0, 0).
        map.Position = new SKPoint(400, 300) - (map.TryFind(Player.位置.最小地图)?.Position ?? default);
    }

    private static void AnnounceMove(string move) => Announce($"<#000000>{Player.信息.玩家名字}<#0000ff>{move}");

    private static void SpawnMonsters(Node content)
    {
        // Six spawn in all: a spirit value of 6 draws four of tier 4, then come one of tier 1
        // without ore and one with.
        var tier = MonsterTier(Game.tu.SpiritOf(Player.位置.最小地图));
        var drawn = Enumerable.Range(0, 4).Select(_ => 人物列表.MonsterId(tier, bearsOre: Dice.Roll(0, 100) % 2 == 0));
        foreach (var id in drawn.Concat([人物列表.MonsterId(1, bearsOre: false), 人物列表.MonsterId(1, bearsOre: true)]))
            content.Spawn(Game.怪物pf, id, Game.ren.人物m[id][人物列表.Timeless].信息.玩家名字);
    }

    private static void OfferInteractions(Node scene)
    {
        var (commands, key) = (scene.Find("Content互动"), 地图数据.SceneKey(scene.Parent.Name, scene.Name));
        foreach (var word in Game.tu.WordsOf(scene.Parent.Name, scene.Name).Where(word => commands.TryFind(word) is null))
            commands.Spawn(TemplateOf(word), word, word);
        // A scene that the world does not know yet offers 丢弃 from the next visit on.
        Game.tu.地图场景列表.TryAdd(key, new() { 场景名字 = key, 场景互动元素 = ["丢弃"] });
    }

    private static Func<Node> TemplateOf(string word) => word switch
    {
        "修炼" => Game.场景修炼pf,
        "炼器" => Game.场景炼器pf,
        "炼丹" => Game.场景炼丹pf,
        "传道" => Game.场景传道pf,
        _ => Game.场景丢弃pf,
    };

    private void EnterScene()
    {
        var scene = (SceneCard)Node.Parent.Parent;
        var view = scene.Parent;
        // Leaving the other scene raises null1 and null2 and clears 场景, so it must run before this
        // scene is raised and recorded.
        if (Player.位置.场景 is { } previous && previous != scene.Name) view.Find($"{previous}/Content互动/离开").Handler.OnClick();
        scene.BringToFront();
        if (Player.位置.场景 != scene.Name) AnnounceMove($"进入<#00ffff>{scene.Name}");
        Player.位置.场景 = scene.Name;
        Game.玩家位置改变(view);

        var content = scene.Find("Content");
        // Four children still let six more spawn; five or more let none.
        if (Name == "探查" && content.Children.Count <= 4) SpawnMonsters(content);
        scene.Unfold();
        OfferInteractions(scene);
    }

    private void LeaveScene()
    {
        var scene = (SceneCard)Node.Parent.Parent;
        var view = scene.Parent;
        foreach (var word in Game.tu.WordsOf(view.Name, scene.Name)) Node.Parent.TryFind(word)?.Destroy();
        scene.Fold();
        AnnounceMove($"离开<#00ffff>{scene.Name}");
        // UpdateMapCover reads 场景, so it must be cleared first or the cover would stay up.
        Player.位置.场景 = null;
        Game.UpdateMapCover();
        Game.TravelButton(view.Name)?.Interactable = false;
        view.Find("null1").BringToFront();
        view.Find("null2").BringToFront();
    }

    private async Task StopRecorder()
    {
        await Wait.Seconds(0.3);
        Game.关闭移动中面板();
        AnnounceMove($"移动到<#0000ff>{Player.位置.最小地图}");
        Game.RefreshSheet();
    }
}
