namespace Ulmarin.Trials;

/// <summary>What the box at the birthplace holds.</summary>
public static class BeginnersGoods
{
    public const int Sword = 120001, Robe = 160001, Technique = 400001, Spell = 410001;
    public const int Pill = 210001, Ore = 310001, Herb = 320001, Book = 341002;
}

// The runs of taps that every player makes.
public sealed partial class Play
{
    /// <summary>Signed in, with a new demon who has heard the opening.</summary>
    public static Play NewLife(int seed = 7, PlayOptions? options = null) =>
        Launch((options ?? new PlayOptions()) with { Seed = seed }).SignIn().Begin().Tap("投入轮回").HearOpening();

    /// <summary>A new life just after its first breakthrough, with the small panel open to it.</summary>
    public static Play Initiate(int seed = 7, PlayOptions? options = null)
    {
        var play = NewLife(seed, options);
        Player.境界领悟改变(Game.领悟上限计算(false));
        return play.Tap("突破").Wait(1.3).Tap("关闭");
    }

    public Play SignIn(string account = "账号甲", string age = "我已成年") => Tap("登录").Tap(account).Wait(0.4).Tap(age);

    /// <summary>From the title screen to the saved character, or to the creation panel.</summary>
    public Play Begin() => Tap("开始游戏").WaitUntilHidden("载入中");

    public Play HearOpening()
    {
        WaitUntilHidden("载入中");
        while (CanTap("聆听")) Tap("聆听");
        return CanTap("醒来") ? Tap("醒来").WaitUntilHidden("载入中") : this;
    }

    public Play Save() => Tap("存档").WaitUntilHidden("禁用按钮");

    public Play Travel(string place)
    {
        if (Player.位置.最小地图 == place) return this;
        if (Player.位置.场景 is not null) Tap("离开");
        if (CanTap("地图", "小面板按钮组")) Tap("地图", "小面板按钮组");
        return Tap(place, "白岩乡").WaitUntilHidden("移动中");
    }

    /// <summary>Enters a scene of this place that offers an interaction, and opens it.</summary>
    public Play Open(string word)
    {
        if (!CanTap(word, "SceneButtonRoot"))
        {
            var place = SceneAndNPC.Instance.SceneButtonRoot.Children[0];
            var scene = place.Children.First(card => Game.tu.WordsOf(place.Name, card.Name).Contains(word));
            Tap(CanTap("进入", scene.Name) ? "进入" : "探查", scene.Name);
        }
        return Tap(word, "SceneButtonRoot");
    }

    /// <summary>Takes everything from the open box, and leaves it.</summary>
    public Play EmptyBox()
    {
        while (Lists.物资SlotTransform.Children is [var row, ..]) Tap(row.Name, "物品").Taps("拾取", "确定");
        return Tap("关闭");
    }

    /// <summary>The monsters' buttons in the scene that the player is in.</summary>
    public List<Button> Monsters() =>
        [.. SceneAndNPC.Instance.SceneButtonRoot.Find($"{Player.位置.场景}/Content").Children.Cast<Button>()
            .Where(button => 人物列表.IsMonster(long.Parse(button.Name)))];

    /// <summary>Lets the running fight end, and says how it did.</summary>
    public FightResult FightOut()
    {
        WaitUntil(() => Game.战斗结果 != FightResult.None, atMost: 3600);
        var result = Game.战斗结果;
        WaitUntilHidden("战斗面板");
        return result;
    }

    /// <summary>Tries to flee by hand until the fight is over.</summary>
    public Play Flee()
    {
        while (Game.战斗结果 == FightResult.None && Game.战斗面板.Visible)
        {
            if (CanTap("手动")) Tap("手动");
            if (Game.战斗道术列表.Visible) Tap("收起");
            Tap("道术", "对战按钮组").Tap(ItemId.Flight, "战斗面板");
        }
        return WaitUntilHidden("战斗面板");
    }
}
