using static Ulmarin.Trials.BeginnersGoods;

namespace Ulmarin.Trials;

/// <summary>How long the way to the top takes, and how the monsters measure up on it.</summary>
public static class Pace
{
    /// <summary>A place with monsters of each tier.</summary>
    private static readonly string[] HuntingGrounds = ["青萝坞", "青竹岭", "黑松岗", "葬剑峡", "问天台"];

    /// <summary>
    /// Plays by taps alone from the first sign-in: takes the beginner's goods, hunts a little in every new realm,
    /// and otherwise cultivates at the richest place. Yields each realm with the seconds it took to reach.
    /// </summary>
    public static IEnumerable<(string Realm, double Seconds)> Climb(int seed)
    {
        using var play = Play.NewLife(seed, new PlayOptions { KeepsDebugLog = false });
        play.Tap("前人留下的行囊").EmptyBox();
        while (Player.成长.境界 != Realms.Summit)
        {
            var realm = Player.成长.境界;
            play.Open("修炼");
            // The first step is short enough to take with the aptitude that one has.
            var mode = realm == Realms.Awakening ? CultivationMode.悟道 : CultivationMode.自动;
            if (Game.修炼选项 != mode) play.WaitUntil(() => play.CanTap($"{mode}")).Tap($"{mode}");
            while (Player.成长.境界 == realm)
            {
                while (!Game.突破按钮[1].Visible) play.Frame(1);
                play.Tap("突破");
                Inspector.Require(Game.PlayerLives, $"Died of age in {realm}.");
            }
            yield return (Player.成长.境界, play.App.Clock.Now);

            play.Wait(1.3).Tap("关闭", "修炼面版");
            if (realm == Realms.Awakening)
                play.Taps("关闭", "背包", $"{Sword}", "装备", $"{Robe}", "装备", "功法", $"{Technique}", "修炼功法", $"{Spell}", "学习道术");
            play.Travel(HuntingGrounds[realm == Realms.Awakening ? 0 : 1]).Tap("探查");
            foreach (var monster in play.Monsters().Take(3)) play.Tap(monster).FightOut();
            play.Travel(Game.tu.最小地图列表.Keys.MaxBy(Game.tu.SpiritOf)!);
        }
    }

    /// <summary>
    /// The share of fights in automatic mode that the weakest possible demon wins against a tier, and their mean length.
    /// It is set up, not played: fresh for each fight, with a technique and an attack spell of the given tier, or bare.
    /// </summary>
    public static (double Won, double Seconds) Duel(int monsterTier, string realm, int? goodsTier, int fights)
    {
        using var play = Play.Initiate(seed: monsterTier, new PlayOptions { KeepsDebugLog = false });
        var (growth, worn) = (Player.成长, Player.已装备物品);
        (growth.境界, growth.境界阶段) = (realm, realm is Realms.Awakening ? "" : "中期");
        (growth.攻击, growth.防御, growth.速度, growth.暴击, growth.生命上限, growth.灵气上限) = (5, 5, 5, 5, 80, 60);
        if (goodsTier is { } tier)
        {
            var spell = ItemId.Of(ItemClass.Art, (int)SpellKind.攻击, tier, 1);
            worn.功法 = ItemId.Of(ItemClass.Art, 0, tier, 1);
            growth.功法熟练度[worn.功法] = growth.功法熟练度[spell] = worn.道术[spell] = 1;
        }

        play.Travel(HuntingGrounds[monsterTier - 1]).Tap("探查");
        var (won, began) = (0, play.App.Clock.Now);
        for (var fight = 0; fight < fights; fight++)
        {
            (growth.生命, growth.灵气, growth.行动点) = (Game.生命上限计算(false), Game.灵气上限计算(false), ActionPoints.PerDecade);
            SceneAndNPC.Instance.AddNPC();
            if (play.Tap(play.Monsters()[0]).FightOut() == FightResult.Won) won++;
        }
        return ((double)won / fights, (play.App.Clock.Now - began) / fights);
    }
}
