/*
 * Checks fights from the single damage roll up to what a win, loss, flight or kill leaves behind.
 * Most tests start a life through Play, overwrite the stats of Player and of the opponent (Game.载入
 * once a fight runs), then let simulated time pass until a blow lands or the fight ends. Extreme
 * stats from Mighty and Frail settle the outcome, so that only the rule under test is left to
 * chance. Rules that are random are checked by drawing many times and bounding the counts. A fight
 * runs by itself unless 手动 is tapped, after which the player's spells are cast by the test.
 */
using static Ulmarin.Tests.Cast;

namespace Ulmarin.Tests;

public sealed class CombatTests
{
    private const int Heal = 460001;

    /// <summary>
    /// The last two numbers are the smallest and largest effect for the stats set below. Some
    /// effects are negative, such as -159 to -120 for 420001; the basic attack 490001 is exactly
    /// the attack of 90, and 455001 yields nothing.
    /// </summary>
    [Theory]
    [InlineData(490001, 90, 90)]
    [InlineData(411001, 301, 450)]
    [InlineData(420001, -159, -120)]
    [InlineData(432001, 76, 150)]
    [InlineData(441001, 161, 240)]
    [InlineData(454001, 1501, 2250)]
    [InlineData(461001, -239, -180)]
    [InlineData(455001, 0, 0)]
    public void Each_kind_of_spell_draws_on_its_own_stats(int spell, int least, int most)
    {
        using var play = Play.NewLife();
        (Player.成长.攻击, Player.成长.防御, Player.成长.速度, Player.成长.暴击) = (90, 60, 30, 12);

        // Both ends must turn up. The widest range, 1501 to 2250, has 750 values; if they are
        // equally likely, 8,000 draws miss a given end about twice in 100,000 runs.
        var effects = Enumerable.Range(0, 8000).Select(_ => PlayerData.伤害计算(spell, false)).ToList();

        Assert.Equal((least, most), (effects.Min(), effects.Max()));
    }

    /// <summary>
    /// Half of 100 is 50, so a life of 50 does not yet allow healing and 49 does. The opponent uses
    /// the basic attack 490001 only when it can afford nothing else, while the player's side may
    /// choose it at any time.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 100, new[] { 410001, 490001 })]
    [InlineData(false, 49, 100, new[] { 410001, Heal, 490001 })]
    [InlineData(true, 49, 100, new[] { 410001, Heal })]
    [InlineData(true, 49, 0, new[] { 490001 })]
    public void A_fighter_casts_what_it_can_afford_heals_below_half_and_never_flees(bool opponent, int life, int spirit,
        int[] chosen)
    {
        using var play = Play.NewLife();
        (Player.成长.生命上限, Player.成长.生命, Player.成长.灵气) = (100, life, spirit);
        Player.已装备物品.道术[410001] = Player.已装备物品.道术[Heal] = 1;

        // A hundred choices make it very unlikely that an allowed spell is missed. Sorting is
        // needed because the expected ids are in ascending order; flight would show up as an extra
        // id.
        Assert.Equal(chosen, Enumerable.Range(0, 100).Select(_ => Player.ChooseSpell(opponent)).Distinct().Order());
    }

    /// <summary>
    /// With an attack of 10, a defence of 4 leaves 6. A defence of 15 would leave -5, which is
    /// raised to 1.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 6)]
    [InlineData(false, 15, 1)]
    [InlineData(true, 4, 6)]
    [InlineData(true, 15, 1)]
    public void A_hit_takes_the_attack_less_the_targets_defence_but_at_least_one(bool byOpponent, int defence, int taken)
    {
        using var play = Play.NewLife().Taps(Boy, "切磋", "手动");
        // The opponent's shoes come off so that the result rests on the four numbers set below.
        // The attacker's own defence is 7, so using the wrong side's defence would take 3 instead
        // of 6.
        Game.载入.已装备物品.鞋子 = 0;
        var (attacker, target) = (Game.Character(byOpponent).成长, Game.Character(!byOpponent).成长);
        (attacker.攻击, attacker.防御, target.防御, target.生命) = (10, 7, defence, 50);

        // In manual mode the opponent still attacks by itself; only the player's blow needs a tap.
        if (!byOpponent) play.Tap("道术").Tap(ItemId.BasicAttack);
        play.WaitUntil(() => target.生命 != 50);

        Assert.Equal(50 - taken, target.生命);
    }

    [Fact]
    public void The_opponent_pays_for_its_spells_until_it_cannot()
    {
        using var play = Play.NewLife().Mighty().Taps(Boy, "切磋", "手动");
        (Game.载入.已装备物品.道术[BeginnersGoods.Spell], Game.载入.成长.灵气) = (1, 25);

        // Even at the longest wait of 3.5 seconds the opponent gets five turns in this time, more
        // than its 25 spirit can pay for. The player's high defence keeps the fight going
        // meanwhile.
        play.Wait(20);

        // Two casts at 10 each leave 5, too little for a third.
        Assert.Equal(25 - 10 - 10, Game.载入.成长.灵气);
    }

    [Theory]
    [InlineData(true, 1.8)]
    [InlineData(false, 1.5)]
    public void Each_side_acts_on_its_own_timer(bool opponent, double shortestWait)
    {
        using var play = Play.NewLife().Taps(Boy, "切磋");
        // With this defence a hit takes just 1, so neither side falls before the next reset.
        Player.成长.防御 = Game.载入.成长.防御 = 10_000;
        var target = Game.Character(!opponent).成长;

        var hits = Enumerable.Range(0, 150).Select(_ =>
        {
            // Both lives go back to 50 before each wait, so a target below 50 means exactly one
            // new hit, whose time is then recorded.
            Player.成长.生命 = Game.载入.成长.生命 = 50;
            return play.WaitUntil(() => target.生命 < 50).App.Clock.Now;
        }).ToList();

        // Pairs each hit with the next one: 150 times give 149 waits.
        var waits = hits.Zip(hits.Skip(1), (earlier, later) => later - earlier).ToList();
        // The shortest wait tells the sides apart; the longest is 3.5 seconds for both. The
        // tolerance allows for the coarseness of frames and for a draw that just misses the end of
        // the range.
        Assert.Equal(shortestWait, waits.Min(), tolerance: 0.12);
        Assert.Equal(3.5, waits.Max(), tolerance: 0.12);
    }

    [Fact]
    public void Half_of_all_flights_succeed()
    {
        const int Fights = 150;
        using var play = Play.NewLife().Mighty().Tap("探查");
        var failures = 0;

        for (var fight = 0; fight < Fights; fight++)
        {
            // Refilled before each fight so that the cost of 150 fights never ends the decade.
            Player.成长.行动点 = ActionPoints.PerDecade;
            play.Tap(play.Monsters()[0]).Flee();
            // The whole log is counted after each fight, so it must hold the lines of that fight
            // alone; lines kept from earlier ones would be counted again.
            failures += Game.战斗消息.Text.AsSpan().Count("逃跑失败！");
        }

        // Every fight ends in one successful flight, so the rate is 150 divided by all attempts.
        // The bounds accept 109 to 207 failures, where an even chance would give about 150.
        Assert.InRange((double)Fights / (Fights + failures), 0.42, 0.58);
    }

    /// <summary>
    /// A drop and a bonus are given as the first three digits of an id. For 312 the first two, 31,
    /// are class and kind, and the 2 is the tier.
    /// </summary>
    [Theory]
    [InlineData("青萝坞", 1, 320, 340)]
    [InlineData("黑松岗", 13, 312, 612)]
    [InlineData("问天台", 5, 324, 344)]
    public void A_monster_drops_its_own_family_of_its_own_tier_and_a_bonus_once_in_nine(string place, int monster, int drop,
        int bonus)
    {
        const int Fights = 270;
        using var play = Play.Initiate().Travel(place).Tap("探查");
        Player.成长.攻击 = Player.成长.防御 = 50_000_000;

        // Class, kind and tier: the first three digits of each id.
        var loot = Enumerable.Range(0, Fights).SelectMany(_ => Beat()).Select(id => id / 1000).ToList();

        // Here the tier digit is cut off, so this proves only that no other class or kind drops;
        // the counts below look at the exact tier.
        Assert.Equal([drop / 10, bonus / 10], loot.Select(block => block / 10).Distinct().Order());
        // One bonus in nine leaves about 240 of 270 fights for the ordinary drop. The bounds
        // accept 227 to 261.
        Assert.InRange(loot.Count(block => block == drop), Fights * 0.84, Fights * 0.97);
        // One in nine of 270 is 30; the bounds accept 14 to 43.
        Assert.InRange(loot.Count(block => block == bonus), Fights * 0.05, Fights * 0.16);

        // Settling the last fight again and again: one in nine of 3,000 is 333, and the bounds lie about four
        // deviations from it and from one in fourteen (214) and one in six (500).
        var bonuses = Enumerable.Range(0, 3000).Count(_ => Settle().Any(id => id / 10_000 == bonus / 10));
        Assert.InRange(bonuses, 268, 410);

        // Wins one fight and returns the ids of what it paid. The bag is emptied first, so nothing
        // from earlier fights is counted, and the keys count an item once whatever its amount.
        IEnumerable<int> Beat()
        {
            (Player.资产, Player.成长.行动点) = (new(), ActionPoints.PerDecade);
            // Monster buttons are named by id. When the wanted one is not among those shown, more
            // are added until it is.
            var name = $"{人物列表.FirstMonsterId + monster}";
            while (!play.Monsters().Exists(button => button.Name == name)) SceneAndNPC.Instance.AddNPC();
            play.Tap(play.Monsters().First(button => button.Name == name)).FightOut();
            return Player.资产.Tables().SelectMany(table => table.Keys);
        }

        // Settles without fighting, so it relies on the state that the last call of Beat left
        // behind and must not run before one.
        IEnumerable<int> Settle()
        {
            Player.资产 = new();
            Loot.怪物奖励结算();
            return Player.资产.Tables().SelectMany(table => table.Keys);
        }
    }

    [Fact]
    public void A_monster_beaten_at_no_life_pays_nothing_and_stays()
    {
        using var play = Play.NewLife().Mighty().Taps("探查", "灰毛兔", "手动", "道术");
        // The life is taken away only once the fight is running and the spell list is open. The
        // blow still wins, but the reward depends on the winner having life left.
        Player.成长.生命 = 0;

        Assert.Equal(FightResult.Won, play.Tap(ItemId.BasicAttack).FightOut());
        // All six monsters remain and the bag holds no materials.
        Assert.Equal((6, 0), (play.Monsters().Count, Player.资产.材料.Count));
    }

    [Fact]
    public void A_beaten_monster_pays_and_its_own_button_goes()
    {
        using var play = Play.NewLife().Tap("探查");
        // The fifth button is tapped, not the first, so that removing the wrong one would be
        // noticed.
        var (tapped, insight) = (play.Monsters()[4], Player.成长.境界领悟);

        Assert.Equal(FightResult.Won, play.Tap(tapped).FightOut());

        Assert.True(tapped.IsDestroyed);
        Assert.Equal((5, 98), (play.Monsters().Count, Player.成长.行动点));
        Assert.Contains(Player.资产.材料.Keys, id => new ItemId(id).Kind == (int)MaterialKind.Herb);
        Assert.InRange(Player.成长.境界领悟 - insight, 2, 49);
    }

    [Fact]
    public void A_monster_never_kills()
    {
        using var play = Play.NewLife().Frail().Taps("探查", "灰毛兔");

        Assert.Equal(FightResult.Lost, play.FightOut());
        // Frail leaves the player with no life at all, and a lost fight with a monster still does
        // not count as a death.
        Assert.True(Game.PlayerLives);
        Assert.Equal((6, 0), (play.Monsters().Count, Player.资产.材料.Count));
    }

    [Fact]
    public void By_hand_a_spell_shows_its_number_at_once_and_lands_a_moment_later()
    {
        using var play = Play.Initiate().Give(Heal).Taps("背包", "功法", $"{Heal}", "学习道术", Boy, "切磋", "手动");
        (Player.成长.生命, Player.成长.灵气) = (1, 15);

        // The 15 spirit pays for one healing at 10 and not for a second.
        play.Tap("道术", "战斗面板").Tap(Heal, "战斗面板");
        var number = (Label)Assert.Single(Lists.显示伤害.Children);
        // The number is already on the screen while the life is still 1: the effect is applied
        // later.
        Assert.Equal(1, Player.成长.生命);
        var frames = 0;
        // The number is destroyed when the spell lands, so counting frames until then measures the
        // delay. The limit of 100 keeps a number that stays from looping forever.
        for (; frames < 100 && !number.IsDestroyed; frames++) play.Frame();

        // The text is compared after landing, because the amount healed is known only then: the
        // life less the 1 it started from.
        Assert.Equal($"<#00ff00>+{Player.成长.生命 - 1}", number.Text);
        // At 60 frames a second this is 30 to 42 frames.
        Assert.InRange(frames / 60.0, 0.5, 0.7);
        Assert.Equal(5, Player.成长.灵气);
        Assert.InRange(Player.成长.功法熟练度[Heal], 4, 10);
        Assert.False(play.Tap("道术", "战斗面板").CanTap($"{Heal}", "战斗面板"));
        // The pill restores spirit, so the spell must become available again while the fight is
        // running.
        Assert.True(play.Give(220001).Taps("丹药", "220001", "服用").CanTap($"{Heal}", "战斗面板"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bout_leaves_the_other_as_they_were_and_only_a_win_opens_the_talk(bool wins)
    {
        using var play = Play.Initiate();
        // A life of 40 that is neither full nor zero shows whether the bout's damage was put back,
        // after a win as after a loss.
        TheBoy.成长.生命 = 40;

        (wins ? play.Mighty() : play.Frail()).Taps(Boy, "切磋").FightOut();

        // In order: the talk, the cover over the map, and the person's panel. The first two appear
        // after a win alone, the third in neither case.
        Assert.Equal((wins, wins, false), (Game.对话面板.Visible, Game.地图按钮禁用.Visible, Game.点击人物面板.Visible));
        Assert.Equal((40, 96), (TheBoy.成长.生命, Player.成长.行动点));
        Assert.Empty(Player.资产.材料);
    }

    [Fact]
    public void A_kill_leaves_a_corpse_box_a_record_of_the_victim_and_no_talk()
    {
        using var play = Play.Initiate().Mighty();
        (TheBoy.资产, TheBoy.已装备物品.鞋子) = (new(), 190001);
        // Two of each kind go in the bag besides the shoes already worn, so that the box can be
        // checked for both.
        foreach (var id in new[] { 120001, 190001, 210001, 310001, 400001, 421001, 610001 }) TheBoy.AddItemTo物品栏(id, 2);

        play.Taps(Boy, "死斗").FightOut();

        var deed = Game.tu.事件列表[(int)Player.已装备物品.事件.Single()];
        Assert.Equal((Game.bian.号, BoyId, "歹徒"), (deed.人物编号1, deed.人物编号2, Player.成长.职业));
        // The killer is on the wanted list of the current year, and nobody else is.
        Assert.Equal([Game.bian.号], Game.ren.通缉列表[Game.Year]);
        Assert.False(Game.对话面板.Visible || Game.地图按钮禁用.Visible || play.CanTap(Boy));
        play.Tap($"{Boy}【尸骨】");
        // The shoes number three: two from the bag and the pair that was worn. The rows follow the
        // list's own order, not the ids.
        Assert.Equal("210001×2 400001×2 310001×2 120001×2 421001×2 610001×2 190001×3", Rows(Lists.物资SlotTransform));
    }

    [Fact]
    public void The_killed_cannot_cast_their_way_out_and_leave_their_goods_behind()
    {
        using var play = Play.Initiate().Frail().Give(BeginnersGoods.Sword).Taps(Boy, "死斗", "手动", "道术");
        var id = Game.bian.号;

        play.WaitUntil(() => Game.战斗结果 == FightResult.Lost);
        // The loss is decided but the panel is still open. A flight succeeds half the time and
        // otherwise logs 逃跑失败！, so with twenty tries an accepted one would almost surely show in
        // the log or in the outcome.
        for (var i = 0; i < 20; i++) Player.使用道术和技能(ItemId.Flight);
        play.WaitUntilHidden("战斗面板");

        Assert.DoesNotContain("逃跑", Game.战斗消息.Text);
        Assert.Contains(id, Game.ren.低级人物列表);
        Assert.Contains(Game.turen.地图物资0.编号, Occupants);
        Assert.Equal(1, Game.turen.地图物资0.物资![BeginnersGoods.Sword]);
        Assert.True(play.Frame().Restart().Begin().Tap("投入轮回").HearOpening().CanTap("进入"));
        // 500 less 100 for the first life, plus 49 at its end, less 100 for the next: 349.
        Assert.Equal(500 - 100 + 49 - 100, Game.功德值);
    }

    [Fact]
    public void A_hit_in_flight_brings_down_both()
    {
        using var play = Play.Initiate().Frail().Taps(Boy, "死斗", "手动");
        // With no life left, whichever amount the blow takes decides the fight once it lands.
        TheBoy.成长.生命 = 0;

        Player.使用道术和技能(ItemId.BasicAttack);
        // A spell lands only after about half a second, so both blows are under way when the first
        // one arrives. The second must still land although the fight is already decided.
        play.Wait(0.15);
        Game.载入.敌人使用道术和技能(ItemId.BasicAttack);
        play.WaitUntilHidden("战斗面板");

        Assert.False(Game.PlayerLives);
        Assert.DoesNotContain(BoyId, Occupants);
    }

    [Fact]
    public void Fleeing_a_fight_to_the_death_brings_the_place_back_and_only_the_running_fight_hears_the_mode_buttons()
    {
        using var play = Play.Initiate().Mighty().Taps("进入", Boy, "死斗").Flee();
        Assert.True(Game.PlayerLives && play.CanTap("离开") && play.CanTap(Boy));

        var spellButton = Game.战斗面板.Find<Button>("对战按钮组/道术");
        // This fight is over. Its handler must no longer react to the mode button, or it would
        // switch off the spell button of a panel that it does not own any more.
        Game.autoButton.Click();
        Assert.True(spellButton.Interactable);
    }

    [Fact]
    public void A_winning_blow_that_lands_after_a_flight_opens_the_talk_with_the_opponent()
    {
        using var play = Play.Initiate().Mighty().Taps(Boy, "死斗", "手动");

        Player.使用道术和技能(ItemId.BasicAttack);
        play.Wait(0.15);
        // The flight begins while the blow is still in the air, so the blow lands after it and the
        // win counts.
        Game.Escape();
        play.WaitUntilHidden("战斗面板");

        Assert.Contains($"与{Boy}对话", play.ScreenText());
    }

    [Fact]
    public void A_fight_ends_with_a_life_that_a_pill_ends()
    {
        // One action point is left and the lifespan is used up, so swallowing the pill ends the
        // life in the middle of the fight.
        using var play = Play.Initiate().Give(BeginnersGoods.Pill).Taps(Boy, "死斗").AtDeathsDoor();
        // The fight runs by itself for four seconds; the defence keeps the opponent standing that
        // long.
        TheBoy.成长.防御 = 10_000;
        var life = TheBoy.成长.生命;

        play.Wait(4).Taps("背包", "丹药", $"{BeginnersGoods.Pill}", "服用", "再入轮回", "投入轮回").HearOpening();
        // Taken after the new life has begun. A fight that outlived its player would add to the
        // log or hurt someone during the next 20 seconds.
        var (log, unhurt) = (Game.战斗消息.Text, Player.成长.生命);
        play.Wait(20);

        Assert.Equal((log, unhurt, life), (Game.战斗消息.Text, Player.成长.生命, TheBoy.成长.生命));
        Assert.True(play.CanTap(Boy));
    }
}
