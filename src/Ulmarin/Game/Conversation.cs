namespace Ulmarin;

/// <summary>The handlers of conversations and of the actions on an item. Each button carries a copy of its own.</summary>
public sealed partial class 事件控制 : Component
{
    /// <summary>Each line takes ten years, and a fourth could outlast a young grass spirit.</summary>
    public const int OpeningLines = 3;

    /// <summary>The player and the other character, as the last conversation or event hook found them.</summary>
    public PlayerData? Data, 载入;

    /// <summary>The topic.</summary>
    public string 对话分类 = "";

    private int 开局 = 1;

    public bool OpeningIsOver => 开局 > OpeningLines;

    /// <summary>The button is named after its topic.</summary>
    public void 对话内容按钮()
    {
        对话分类 = Name;
        对话事件();
    }

    public void 对话事件()
    {
        NoteCharacters();
        var line = Dice.Between(1, 3);
        var answer = $"{对话分类}回答{line}";
        对话控制.Instance.Add消息(false, Player.信息.玩家名字, LanguageController.Format(对话分类 + line));
        OtherSays(对话分类 == "询问" && line == 1 ? Gossip(answer) : LanguageController.Format(answer));
    }

    public void RestartOpening()
    {
        开局 = 1;
        Scene.SetText("开局别人消息", "混沌之中，似有一个声音在唤你。");
    }

    public void 开局对话()
    {
        OtherSays(LanguageController.Format("开局" + 开局++));
        Game.时间增加();
        Scene.SetText("开局别人消息", 对话控制.Instance.CurrentText);
        if (Game.PlayerLives) Player.境界领悟改变(Dice.Between(2, 39));
    }

    private static void OtherSays(string words) => 对话控制.Instance.Add消息(true, Game.载入.信息.玩家名字, words);

    /// <summary>One of the events that the other knows of and the player does not.</summary>
    private static string Gossip(string key)
    {
        var news = Game.载入.已装备物品.事件.Except(Player.已装备物品.事件).ToList();
        if (news.Count == 0) return "我也不知道。";
        var story = Game.tu.事件列表[(int)Dice.Pick(news)];
        var verb = 地图数据.KindOf(story.编号) switch
        {
            EventKind.Theft => "偷窃了",
            EventKind.Killing => "偷袭了",
            EventKind.Wanted => "通缉了",
            EventKind.Forging => "锻造了",
            EventKind.Creation => "炼制了",
            EventKind.Refining => "研发了",
            _ => "突破了",
        };
        return LanguageController.Format(key, NameOf(story.人物编号1), verb, NameOf(story.人物编号2));

        string NameOf(long person) => Game.ren.Nearest(person, story.时间)?.信息.玩家名字 ?? "无名氏";
    }

    private void NoteCharacters() => (Data, 载入) = (Player, Game.载入);
}
