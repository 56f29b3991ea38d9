namespace Ulmarin;

/// <summary>Builds the view of the place where the player stands, with its people and its boxes.</summary>
public sealed class SceneAndNPC : Singleton<SceneAndNPC>
{
    /// <summary>The caption of the last button placed.</summary>
    public string NPCname = "";

    // Which of the two open grounds each occupant of the shown place stands on, so that a rebuild moves nobody.
    private readonly Dictionary<long, string> openGround = [];
    private string? shownPlace;

    /// <summary>The button of the person who is 载入.</summary>
    public required Func<Node> NPCButtonPrefab { get; init; }

    public required Func<Node> 物品盒ButtonPrefab { get; init; }

    /// <summary>The view's template, by the name of the place.</summary>
    public required IReadOnlyDictionary<string, Func<Node>> Templates { get; init; }

    /// <summary>What is zoomed and panned; the view is its first child.</summary>
    public Node SceneButtonRoot => Node;

    public void RemoveView() => SceneButtonRoot.DestroyChildren();

    /// <summary>Rebuilds the view. Afterwards 载入 is the last person placed.</summary>
    public string AddNPC()
    {
        var (place, scene) = (Player.位置.最小地图, Player.位置.场景);
        Game.TravelButton(place)?.Interactable = false;
        var occupants = Game.turen.Occupants(place, Game.Year);
        if (place != shownPlace)
        {
            openGround.Clear();
            shownPlace = place;
        }
        Game.tu.最小地图0 = Game.tu.最小地图列表[place] with { 地图人物编号 = occupants };

        RemoveView();
        if (!Game.地图按钮禁用.Visible) SceneButtonRoot.Position = default;
        if (!Templates.TryGetValue(place, out var template)) return "0";
        var view = SceneButtonRoot.Add(template());
        view.Name = place;

        if (scene is not null) Reopen(view.Find($"{scene}/Content互动"));
        foreach (var id in occupants.Where(id => id != Game.bian.号))
        {
            if (人物列表.IsPerson(id)) PlacePerson(view, id);
            else PlaceBox(view, Game.turen.物资[id]);
        }
        return NPCname;
    }

    private static void Reopen(Node commands)
    {
        var enter = (commands.TryFind("进入") ?? commands.Find("探查")).Handler;
        enter.OnClick();
        enter.进入场景();
    }

    private void PlacePerson(Node view, long id)
    {
        if (Game.renwuyanzheng(1, id))
        {
            Place(view, NPCButtonPrefab, id, Game.载入.信息.玩家名字, Game.载入.位置.场景);
        }
        else if (!Game.ren.人物m.ContainsKey(id)) // Someone who is merely not yet alive stays on the list.
        {
            Game.地图物资及人物添加(id, false);
            Game.载入 = Player;
        }
    }

    private void PlaceBox(Node view, 地图人物列表.地图物资 box) => Place(view, 物品盒ButtonPrefab, box.编号, box.物资名字 ?? "", box.场景);

    private string OpenGround(long id)
    {
        if (!openGround.TryGetValue(id, out var ground)) openGround[id] = ground = $"null{Dice.Between(1, 2)}";
        return ground;
    }

    private void Place(Node view, Func<Node> template, long id, string caption, string? scene)
    {
        // Whoever stands in a scene that this place lacks is shown on its open ground.
        var parent = (scene is null ? null : view.TryFind($"{scene}/Content")) ?? view.Find($"{OpenGround(id)}/Content");
        parent.Spawn(template, id, caption);
        NPCname = caption;
    }
}
