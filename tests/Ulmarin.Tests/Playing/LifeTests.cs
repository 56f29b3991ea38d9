/*
 * Plays lives through from birth to death and rebirth, and checks the world around them: years,
 * places, boxes, monsters, gossip and cultivation. Tests set up Player and the shared Game tables
 * directly, act through taps, and often travel away and back because arriving rebuilds the buttons
 * of a place. Who is at a place is recorded by year, and a new life may begin before the last one
 * ended, so many tests compare the records of several years. The cultivation tests let time pass
 * in steps of five seconds and compare the gains with the formulas.
 */
using static Ulmarin.Tests.Cast;

namespace Ulmarin.Tests;

public sealed class LifeTests
{
    [Fact]
    public void A_new_demon_cultivates_breaks_through_travels_and_is_resumed_where_it_saved()
    {
        using var play = Play.NewLife();
        // The opening takes thirty years, so the current year is that far past the one stored for
        // the person. The merit is 500 less the 100 that this life costs.
        Assert.Equal((Game.bian.人物[Game.bian.号] + 30, 400), (Game.Year, Game.功德值));
        Assert.False(play.CanTap("地图"));

        play.Open("修炼").WaitUntil(() => play.CanTap("突破")).Taps("突破", "关闭").Wait(1.3).Tap("展开地图");
        Assert.Equal(("练气", 98), (Player.成长.境界, Player.成长.行动点));
        Assert.InRange(Player.成长.灵气, Game.灵气上限计算(false) / 2, Game.灵气上限计算(false));
        // Not yet within reach from here: the journey has to go by way of 白岩镇.
        Assert.False(play.CanTap("青竹岭"));

        play.Travel("白岩镇").Travel("青竹岭").Open("炼丹").Tap("关闭").Save().Restart().Begin();

        Assert.Equal(("青竹岭", "竹溪丹房", "练气"), (Player.位置.最小地图, Player.位置.场景, Player.成长.境界));
        Assert.Contains(Game.bian.号, Occupants);
        // The traveller must be taken off the list of a place that was only passed through.
        Assert.DoesNotContain(Game.bian.号, Game.turen.Occupants("白岩镇", Game.Year));
        Assert.True(play.CanTap("炼丹") && play.CanTap("背包"));
    }

    /// <summary>
    /// The three prices are 100 merit, 1000 karma and nothing.
    /// </summary>
    [Theory]
    [InlineData("根骨寻常，可以赊欠", "投入轮回", "化灵", -100, 0)]
    [InlineData("中阶故人", "投入轮回", "筑基", 0, -1000)]
    [InlineData("低阶故人", "转世为人", "凡人", 0, 0)]
    public void After_a_death_each_kind_of_new_life_starts_clean(string option, string confirm, string realm, int merit,
        int karma)
    {
        using var play = Play.Initiate();
        var (dead, year) = (Game.bian.号, Game.Year);
        // A realm that no past life of the other lists has.
        foreach (var id in Game.ren.中级人物列表) Game.ren.人物m[id][Game.bian.人物[id]].成长.境界 = "筑基";
        // Dies away from the starting place with panels open, so that anything left over from the
        // old life would show in the new one.
        play.Travel("青竹岭").Open("修炼").Tap("人物").DieOfAge();
        // Read after the death, so that its merit is already included and only the price of the
        // new life is compared.
        var before = (Merit: Game.功德值, Karma: Game.业力值);

        play.Taps("再入轮回", option, confirm).HearOpening();

        Assert.Equal((before.Merit + merit, before.Karma + karma), (Game.功德值, Game.业力值));
        Assert.Equal(realm, Player.成长.境界);
        Assert.True(Game.PlayerLives && Game.bian.号 != dead);
        // The life paid for with karma may start in any year; the others must not start after the
        // year in which the last one ended.
        Assert.True(karma != 0 || Game.bian.人物[Game.bian.号] <= year);
        Assert.DoesNotContain(Game.Dialogs, dialog => dialog.Visible);
        Assert.Equal(realm != "化灵", play.CanTap("背包"));
        // The map is covered if and only if the new life starts inside a scene.
        Assert.Equal(Player.位置.场景 is not null, Game.地图按钮禁用.Visible);
        Assert.True(Game.TravelButton("青竹岭")!.Interactable || Player.位置.最小地图 == "青竹岭");
        // A leftover such as 开局1 would mean that a key was shown instead of its text.
        Assert.DoesNotMatch(@"开局\d", 对话控制.Instance.CurrentText);

        var living = Game.bian.号;
        // Saving and restarting must bring back the new person and not the dead one.
        play.Save().Restart().Begin();
        Assert.Equal(living, Player.信息.编号);
    }

    /// <summary>
    /// From 66500 the latest start is 66490, ten years before. From 68010 it is 67970, forty years
    /// before, which leaves room for the thirty years of the opening.
    /// </summary>
    [Theory]
    [InlineData(66500, 66490)]
    [InlineData(68010, 67970)]
    public void A_new_life_starts_in_an_earlier_year_that_leaves_room_for_the_opening(int now, int latest)
    {
        using var play = Play.Launch();

        var starts = Enumerable.Range(0, 5000).Select(_ =>
        {
            // Set anew for each draw, because the call overwrites the year that it starts from.
            Game.Year = now;
            Game.设定初始时间();
            return Game.Year;
        }).ToList();

        Assert.Equal((65000, latest), (starts.Min(), starts.Max()));
    }

    [Fact]
    public void A_price_that_can_no_longer_be_paid_is_not_left_chosen()
    {
        using var play = Play.Launch().SignIn();
        // Exactly the price of the better life, so nothing is left after paying it once.
        Game.功德值 = 1000;
        play.Begin().Taps("根骨上佳", "投入轮回").HearOpening().DieOfAge().Tap("再入轮回");

        Assert.False(play.CanTap("根骨上佳") || play.CanTap("高阶故人"));
        play.Tap("投入轮回");
        // Nothing was chosen before confirming, so the ordinary life on credit applies: 0 plus 49
        // for the death, less 100, is -51.
        Assert.Equal(49 - 100, Game.功德值);
    }

    [Fact]
    public void Someone_not_yet_alive_has_no_button_but_stays_on_the_list_and_someone_unknown_is_dropped()
    {
        const long Unborn = 130510091101900, Unknown = 130510091101901;
        using var play = Play.Initiate();
        // The only snapshot lies ten years ahead, so this person is known but not yet alive. The
        // other id gets no snapshot in any year.
        Game.ren.人物m[Unborn] = new() { [Game.Year + 10] = Game.人物选择(false) };
        Game.地图物资及人物添加(Unborn, true);
        Game.地图物资及人物添加(Unknown, true);

        // Leaving and coming back rebuilds the buttons and sorts out the list on the way.
        play.Travel("白岩镇").Travel("青萝坞");

        Assert.Null(play.Stage.TryFind($"{Unborn}"));
        Assert.Equal((true, false), (Occupants.Contains(Unborn), Occupants.Contains(Unknown)));
    }

    [Fact]
    public void A_box_known_only_to_other_years_lists_is_looted_once()
    {
        using var play = Play.NewLife();
        var box = 地图人物列表.FirstBoxId;
        // The box is entered in a list for a later year and then taken off the place's general
        // list, so the lists by year are the only ones that know it.
        Game.turen.Record("青萝坞", Game.Year + 10, Occupants);
        Game.tu.最小地图列表["青萝坞"].地图人物编号!.Remove(box);

        play.Tap(box).EmptyBox();

        Assert.DoesNotContain(box, Occupants);
        Assert.DoesNotContain(box, Game.turen.Occupants("青萝坞", Game.Year + 10));
        // Looting takes effect from the current year on; in earlier years the box is still there.
        Assert.Contains(box, Game.turen.Occupants("青萝坞", Game.Year - 10));
    }

    [Theory]
    [InlineData("丢弃")]
    [InlineData("拾取")]
    [InlineData("远行")]
    public void A_box_that_an_earlier_life_emptied_in_a_later_year_stays_until_this_one_touches_it(string deed)
    {
        var box = 地图人物列表.FirstBoxId;
        using var play = Play.Initiate().Give(BeginnersGoods.Sword, 2);
        DiscardASword();
        var dropped = Game.turen.地图物资0.编号;
        // Steps into a later year, removes the box there as an earlier life would have done, and
        // steps back.
        Game.Year += 10;
        Game.地图物资及人物添加(box, false);
        Game.Year -= 10;

        // Each deed touches the place's list for this year without touching the box, and none of
        // them may bring the later removal forward.
        if (deed == "丢弃") DiscardASword();
        else if (deed == "拾取") play.Tap(dropped).EmptyBox();
        else play.Travel("白岩镇").Travel("青萝坞");

        Assert.Contains(box, Occupants);
        Assert.Equal(deed != "拾取", Occupants.Contains(dropped));
        Assert.True(play.CanTap($"{box}"));

        void DiscardASword() => play.Open("丢弃").Pick(BeginnersGoods.Sword, "丢弃", 1).Tap("关闭");
    }

    [Fact]
    public void A_box_that_an_earlier_life_emptied_stays_gone_from_its_year_for_a_life_begun_before()
    {
        var box = 地图人物列表.FirstBoxId;
        using var play = Play.NewLife();
        var emptied = Game.Year;
        play.Tap(box).EmptyBox().DieOfAge().Taps("再入轮回", "投入轮回").HearOpening();
        // The rest of the test makes sense only if the new life begins before the year of the
        // looting.
        Assert.True(Game.Year < emptied);
        // A long lifespan, so that the player lives through the decades up to that year, and a
        // full measure of insight for the breakthrough that opens the map.
        Player.成长.寿元 = 10_000;
        Player.境界领悟改变(Game.领悟上限计算(false));
        play.Tap("突破").Wait(1.3).Tap("关闭");

        play.Travel("白岩镇").Travel("青萝坞");
        Assert.True(play.CanTap($"{box}"));
        while (Game.Year < emptied) Player.行动点消耗(ActionPoints.PerDecade);
        // The year in which the box was emptied has come. Only after going away and returning do
        // the buttons reflect it.
        play.Frame().Travel("白岩镇").Travel("青萝坞");

        Assert.DoesNotContain(box, Game.turen.Occupants("青萝坞", emptied));
        Assert.False(play.CanTap($"{box}"));
    }

    [Fact]
    public void Dropping_a_box_moves_nobody_else_on_the_open_ground()
    {
        using var play = Play.Initiate().Give(BeginnersGoods.Sword, 8);
        long[] others = [BoyId, 地图人物列表.FirstBoxId];
        var grounds = Grounds();

        // Places may be picked at random, so eight drops make an unwanted move more likely to be
        // seen than one would.
        for (var drop = 0; drop < 8; drop++)
        {
            play.Open("丢弃").Pick(BeginnersGoods.Sword, "丢弃", 1).Tap("关闭");
            Assert.Equal(grounds, Grounds());
        }

        // Returns for each id the name of the spot it stands on, which is two levels above its
        // button.
        string[] Grounds() => Array.ConvertAll(others, id =>
            SceneAndNPC.Instance.SceneButtonRoot.Descendants().Single(node => node.Name == $"{id}").Parent!.Parent!.Name);
    }

    [Fact]
    public void A_dropped_box_is_still_there_in_years_that_an_earlier_life_recorded()
    {
        using var play = Play.NewLife().Give(BeginnersGoods.Sword);
        // Creates a list for a later year before the box exists, so the drop has to add the box to
        // that list as well.
        Game.turen.Record("青萝坞", Game.Year + 10, Occupants);

        play.Open("丢弃").Pick(BeginnersGoods.Sword, "丢弃", 1).Tap("关闭");

        Assert.Contains(Game.turen.地图物资0.编号, Game.turen.Occupants("青萝坞", Game.Year + 10));
    }

    [Fact]
    public void The_map_is_covered_exactly_in_a_scene_or_with_a_person()
    {
        using var play = Play.Initiate().Tap("地图");
        // The query is lazy: the taps happen, in this order, while the assertion reads the
        // results, so it must be read only once. Each value says whether the map was covered after
        // that tap; the fourth is false because the talk and the person's panel are both closed by
        // then.
        var covered = new[] { Boy, "对话", "关闭", "关闭", "探查", Boy, "关闭", "离开" }.Select(tap => !play.Tap(tap).CanTap("青竹岭"));

        Assert.Equal([true, true, true, false, true, true, true, false], covered);
    }

    [Fact]
    public void Exploring_again_adds_no_second_set_of_buttons_and_another_scene_is_left_first()
    {
        using var play = Play.Initiate().Travel("黑松岗").Taps("探查", "探查");

        // The last digit of the id tells the monsters apart: four of one sort and two of another.
        // Doubled buttons would make twelve.
        Assert.Equal([3, 3, 3, 3, 1, 1], play.Monsters().Select(button => long.Parse(button.Name) % 10));
        Assert.Equal(["探查", "离开", "丢弃"], play.Stage.Find("啸月林/Content互动").Children.Select(button => button.Name));

        play.Tap("进入", "断旗寨");
        // The option (?s) lets the dot match line breaks, since the two messages are on different
        // lines. The order matters: leaving comes before entering.
        Assert.Matches("(?s)离开啸月林.*进入断旗寨", play.Messages);
        Assert.Null(play.Stage.TryFind("啸月林/Content互动/丢弃"));
    }

    /// <summary>
    /// A value on the edge belongs to the lower tier: 9 still gives 4, while 9.5 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 3)]
    [InlineData(9, 4)]
    [InlineData(9.5, 5)]
    public void Each_tier_of_monster_reaches_up_to_its_spirit_value(double spirit, int tier) =>
        Assert.Equal(tier, ButtonClick.MonsterTier(spirit));

    [Fact]
    public void Gossip_names_people_without_a_snapshot_for_its_year_and_tells_nothing_already_known()
    {
        using var play = Play.NewLife();
        var story = Game.tu.add事件(BoyId, Game.bian.号, EventKind.Theft, "");
        // Moves the deed to a year before those in which lives begin, so the names cannot come
        // from a snapshot of that year.
        Game.tu.事件列表[story].时间 = 64000;
        TheBoy.已装备物品.事件 = [story];
        play.Taps(Boy, "对话");

        AskUntil($"{Boy}偷窃了{Player.信息.玩家名字}");
        // The player now knows the only story that the boy has, so he must have nothing left to
        // tell.
        Player.已装备物品.事件.Add(story);
        AskUntil("我也不知道。");

        // The answer is partly chance, so the question is put up to forty times until the wanted
        // answer appears.
        void AskUntil(string answer) =>
            Assert.Contains(Enumerable.Range(0, 40), _ => play.Tap("询问").ScreenText().Contains(answer));
    }

    [Fact]
    public void Anothers_sheet_takes_over_the_top_bar_but_offers_neither_lists_nor_a_breakthrough()
    {
        using var play = Play.NewLife();
        // Same realm, and insight enough for a breakthrough: if the boy's sheet used the player's
        // figures, it would offer one.
        TheBoy.成长.境界 = Player.成长.境界;
        Player.境界领悟改变(100_000);

        play.Taps(Boy, "属性");
        Assert.Equal(Boy, Game.名字文本.Text);
        Assert.False(play.CanTap("突破") || play.CanTap("功法按钮"));

        play.Taps("关闭", "人物");
        Assert.Equal(Player.信息.玩家名字, Game.名字文本.Text);
        Assert.True(play.CanTap("突破", "人物面板") && play.CanTap("状态按钮"));
    }

    [Fact]
    public void One_cultivation_loop_runs_however_often_the_panel_is_reopened()
    {
        using var play = Play.Initiate();
        (Game.修炼选项, Player.成长.领悟资质) = (CultivationMode.悟道, 7);

        play.Open("修炼").Taps("关闭", "修炼", "关闭", "修炼").Wait(10.1);
        // Three gains of 7 fit in 10.1 seconds. A loop left running by an earlier opening of the
        // panel would add more.
        Assert.Equal((3 * 7, 98), (Player.成长.境界领悟, Player.成长.行动点));

        // Recovery hands over to the automatic mode once life and spirit are both full.
        play.Tap("恢复").WaitUntil(() => Game.修炼选项 == CultivationMode.自动);
        Assert.Equal((Game.生命上限计算(false), Game.灵气上限计算(false)), (Player.成长.生命, Player.成长.灵气));
    }

    [Theory]
    [InlineData(CultivationMode.恢复)]
    [InlineData(CultivationMode.悟道)]
    [InlineData(CultivationMode.摸鱼)]
    public void Each_way_of_cultivating_gains_by_the_caps_the_aptitudes_and_the_places_spirit(CultivationMode mode)
    {
        const int Ticks = 120, Spirit = 2;
        using var play = Play.Initiate().Travel("栖霞观");
        var growth = Player.成长;
        (growth.生命上限, growth.灵气上限, growth.修炼资质, growth.领悟资质) = (150, 300, 40, 30);
        // These are read after the raw stats are set, because they are calculated from them and
        // the expected ranges build on the results.
        var (life, spirit) = (Game.生命上限计算(false), Game.灵气上限计算(false));
        var (training, insight) = (Game.基础数据结算("修炼资质", false).Value, Game.基础数据结算("领悟资质", false).Value);
        Game.修炼选项 = mode;
        play.Open("修炼");

        // The stats are reset before each step of five seconds, so each row holds one gain in the
        // order life, spirit, insight, training aptitude, insight aptitude.
        var gains = Enumerable.Range(0, Ticks).Select(_ =>
        {
            (growth.生命, growth.灵气, growth.境界领悟, growth.修炼资质, growth.领悟资质) = (1, 1, 0, 40, 30);
            play.Wait(5);
            return $"{growth.生命 - 1} {growth.灵气 - 1} {growth.境界领悟} {growth.修炼资质 - 40} {growth.领悟资质 - 30}"
                .Split(' ').Select(int.Parse).ToArray();
        }).ToList();

        // Each is a range of whole numbers whose ends are both reached: recovery rolls a fifteenth up to a tenth of
        // each cap, less one, and adds the spirit times the training aptitude; contemplation adds the insight
        // aptitude and the spirit times -1 to 9; idling rolls -1 to 5 for each aptitude.
        var (trained, none) = (Spirit * training, (0, 0));
        (int, int)[] expected = mode switch
        {
            CultivationMode.恢复 =>
            [
                ((life / 15) + trained, (life / 10) - 1 + trained), ((spirit / 15) + trained, (spirit / 10) - 1 + trained),
                none, none, none,
            ],
            CultivationMode.悟道 => [none, none, (insight - Spirit, insight + (9 * Spirit)), none, none],
            _ => [none, none, none, (-1, 5), (-1, 5)],
        };
        // For a cap of 300, recovery rolls 20 to 29 before the spirit's share is added. The widest
        // roll, in contemplation, has 11 values, so 120 steps are very likely to reach both ends.
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(i => (gains.Min(gain => gain[i]), gains.Max(gain => gain[i]))));
    }

    /// <remarks>At 栖霞观 a draw of -1 would take away more than an aptitude of 1 brings.</remarks>
    [Fact]
    public void Contemplation_at_full_insight_does_nothing()
    {
        using var play = Play.Initiate().Travel("栖霞观");
        (Game.修炼选项, Player.成长.领悟资质) = (CultivationMode.悟道, 1);
        var full = Player.成长.境界领悟 = Game.领悟上限计算(false);
        // The panel is opened and closed once before the messages are kept, so that the lines this
        // writes are part of the comparison.
        var messages = play.Open("修炼").Tap("关闭", "修炼面版").Messages;

        play.Open("修炼").Wait(300);

        // After 300 seconds neither the insight nor the messages may have changed, although the
        // mode is still on.
        Assert.Equal((full, "凝神入定", messages), (Player.成长.境界领悟, Game.修炼面版.Find<Label>("状态").Text, play.Messages));
        Assert.True(play.CanTap("悟道", "修炼面版"));
    }

    [Fact]
    public void A_breakthrough_whose_points_end_the_life_does_not_happen()
    {
        using var play = Play.NewLife().AtDeathsDoor();
        // Insight enough to make the breakthrough available; its cost in action points then ends
        // the decade and with it the life.
        Player.境界领悟改变(100_000);

        play.Tap("突破");

        Assert.True(play.Shows("结束面板"));
        // The realm is checked because the points are spent first, and a dead player must not
        // rise.
        Assert.Equal(Realms.Awakening, Player.成长.境界);
    }
}
