/*
 * Checks what happens to goods as they are worn, swallowed, learnt, dropped, looted, bartered or
 * stolen. The tests give items to the player or to the herd boy, drive the panels by tapping, and
 * compare both the amounts held and the rows that the lists show. Items are known by ids whose
 * leading digits tell class and kind, and list buttons carry those ids as names. Goods in an open
 * box or trade are in between owners, so several tests check when saving, leaving or the end of a
 * decade may happen.
 */
using static Ulmarin.Tests.Cast;
using static Ulmarin.Trials.BeginnersGoods;

namespace Ulmarin.Tests;

public sealed class GoodsTests
{
    /// <summary>
    /// These belong to different tables: the shield is a spell under 道术 and the money is under 金钱.
    /// Hence the discard test has to switch tabs between them.
    /// </summary>
    private const int Money = 610001, Shield = 420001, RareOre = 311001;

    [Fact]
    public void Wearing_swaps_with_the_bag_and_taking_off_returns_the_piece()
    {
        using var play = Play.Initiate().Give(Sword, 2);
        var other = Game.daojv.制造装备(2, 0, "金");

        play.Give(other).Tap("装备").Tap(Sword, "装备列表").Tap("装备");
        Assert.Equal("已装备【桃木剑】！", Game.修炼提示.Text);
        Assert.Equal(ItemController.品质颜色(Quality.Name(0)), Lists.装备面板按钮组.Find("2").Tint);
        play.Tap(other, "装备列表").Tap("装备");
        // The sword that was worn goes back to the bag, so the rows show both swords again and the
        // made piece is gone from them.
        Assert.Equal((other, $"{Sword}×2"), (Player.已装备物品.武器, Rows(Lists.SlotTransform)));

        // The wait outlasts the hint, which must be hidden again at the end.
        play.Tap(other, "已装备").Tap("卸下").Wait(0.9);
        Assert.Equal((0, 1, true), (Player.已装备物品.武器, Player.Held(other), Lists.无.Visible));
        Assert.False(play.Shows("修炼提示"));
    }

    [Theory]
    [InlineData(1, "生命回复:", "丹药-虚弱")]
    [InlineData(2, "灵气回复:", "丹药-虚弱")]
    [InlineData(3, "攻击:", "丹药-狂暴")]
    [InlineData(4, "灵气亲和:", null)]
    [InlineData(5, "悟性提升:", "丹药-悟道")]
    [InlineData(6, "寿命:", null)]
    public void Each_pill_does_what_its_pop_up_says(int kind, string shown, string? status)
    {
        var id = ItemId.Of(ItemClass.Pill, kind, 0, 1);
        using var play = Play.Initiate().Give(id).Taps("背包", "丹药", $"{id}");
        var (pill, growth) = (Game.daojv.丹药list[id], Player.成长);
        // Worked out before the pill is swallowed. Only kind 4 raises the insight aptitude at
        // once; kind 5 shows the same bonus but puts it in a status, so the aptitude itself must
        // not move.
        var expected = (growth.生命 + pill.生命回复, growth.灵气 + pill.灵气回复, growth.寿元 + pill.寿命,
            growth.领悟资质 + (kind == 4 ? pill.悟性提升 : 0));
        Assert.Contains(shown, play.ScreenText());

        play.Tap("服用");

        Assert.Equal(expected, (growth.生命, growth.灵气, growth.寿元, growth.领悟资质));
        // SingleOrDefault gives null for pills without a status and fails if there is more than
        // one.
        Assert.Equal((status, 0, 97), (growth.状态.Keys.SingleOrDefault(), Player.Held(id), growth.行动点));
    }

    /// <summary>
    /// Three doses multiply a pill's numbers: an attack of -4 becomes -12, and an insight bonus of
    /// 2 becomes 6. A technique at mastery 250 is shown at the second level, with its attack of 40
    /// unmultiplied.
    /// </summary>
    [Theory]
    [InlineData(210900, "状态-丹药-虚弱\n试\n3重", "攻击:-12防御:-9\n速度:-6暴击:-3")]
    [InlineData(250900, "状态-丹药-悟道\n试\n3重", "灵气亲和:9\n悟性提升:6")]
    [InlineData(400900, "试\n2重", "攻击:40防御:30\n速度:20暴击:10")]
    public void The_sheet_lists_what_pills_and_the_technique_give(int id, string title, string details)
    {
        using var play = Play.Initiate();
        // The records are put in under the test's own id, in the pill table and the technique
        // table alike. The class in the id decides which one is used.
        Game.daojv.丹药list[id] = new() { 编号 = id, 名字 = "试", 攻击 = -4, 防御 = -3, 速度 = -2, 暴击 = -1, 灵气亲和 = 5, 悟性提升 = 2 };
        Game.daojv.功法list[id] = new() { 编号 = id, 名字 = "试", 攻击 = 40, 防御 = 30, 速度 = 20, 暴击 = 10 };
        play.Give(id, 3).Tap("背包");

        if (new ItemId(id).IsTechnique)
        {
            play.Taps("功法", $"{id}", "修炼功法");
            Player.成长.功法熟练度[id] = 250;
            play.Tap("人物");
        }
        else
        {
            play.Taps("丹药", $"{id}", "服用", $"{id}", "服用", $"{id}", "服用", "人物", "丹药状态");
        }

        Assert.Contains($"{title}\n{details}", play.ScreenText());
    }

    [Fact]
    public void A_techniques_spells_are_learnt_only_from_the_one_practised_which_is_exchanged_only_at_a_peak()
    {
        const int Second = 400002;
        using var play = Play.Initiate().Give(Technique).Give(Second).Taps("背包", "功法");
        var spell = Game.daojv.功法list[Technique].道术[^1];

        // The spell can be looked at from the technique in the bag, but is not offered for
        // learning until that technique is practised.
        Assert.False(play.Tap(Technique).Tap(spell).CanTap("学习道术"));
        play.Taps("关闭", "修炼功法").Tap(Technique).Tap(spell).Taps("学习道术", "关闭");
        Assert.Equal((Technique, 1), (Player.已装备物品.功法, Player.已装备物品.道术[spell]));

        Assert.False(play.Tap(Second).CanTap("修炼功法"));
        // Before the peak the second technique could not be taken up; from here on the exchange is
        // open.
        Player.成长.境界阶段 = Realms.Peak;
        play.Tap("关闭").Tap(Second).Tap("修炼功法").Wait(1);
        // High mastery is set on the technique given up. The tap after it must leave the second
        // one in practice, bring this mastery down to 1 and show no hint.
        Player.成长.功法熟练度[Technique] = 250;
        play.Tap(Technique).Tap("修炼功法");
        Assert.Equal((Second, 1, false), (Player.已装备物品.功法, Player.成长.功法熟练度[Technique], play.Shows("修炼提示")));
    }

    [Fact]
    public void Discards_become_one_box_from_which_no_more_can_be_taken_than_it_holds()
    {
        using var play = Play.Initiate().Give(Ore, 9).Give(Money).Give(Shield).Open("丢弃");
        // The ore is dropped in two goes, 2 and then 3, which have to merge into one row of 5.
        play.Tap("103").Pick(Ore, "丢弃", 2).Pick(Ore, "丢弃", 3).Tap("105").Pick(Money, "丢弃", 1).Tap("104").Pick(Shield, "丢弃", 1);
        play.Tap("关闭").Tap($"{Player.信息.玩家名字}【丢弃物】");
        Assert.Equal($"{Ore}×5 {Money}×1 {Shield}×1", Rows(Lists.物资SlotTransform));

        play.Pick(Ore, "拾取", 5).Taps($"{Money}", "拾取", "确定", "舍弃余物");

        // The ore is back at 9 and the money at 1, while the shield was given up with the rest of
        // the box.
        Assert.Equal((9, 1, 0, 96), (Player.Held(Ore), Player.Held(Money), Player.Held(Shield), Player.成长.行动点));
        Assert.DoesNotContain(Game.物资盒编号, Occupants);
    }

    [Theory]
    [InlineData("舍弃余物")]
    [InlineData("白岩镇")]
    public void A_box_on_open_ground_stays_untouched_but_goes_once_looted_however_it_is_left(string leave)
    {
        var box = 地图人物列表.FirstBoxId;
        // Taking an amount of zero must not count as looting, so the box can be opened again after
        // it is closed.
        using var play = Play.Initiate().Tap("地图").Tap(box).Pick(Ore, "拾取", 0).Taps("关闭", "关闭", "关闭");

        play.Tap(box).Pick(Ore, "拾取", 1).Tap(leave).Wait(0.5).Travel("青萝坞");

        Assert.Equal(1, Player.Held(Ore));
        // The flag that marks a box for removal must be down again, or it could still apply to the
        // next box.
        Assert.False(play.CanTap($"{box}") || Occupants.Contains(box) || Game.物资盒销毁);
    }

    [Fact]
    public void Barter_swaps_what_is_shown_of_no_lower_tier_and_never_more_than_there_is()
    {
        using var play = Play.Initiate().Give(Ore).Give(RareOre, 3).Give(Book);
        TheBoy.资产.道术 = new() { [421001] = 1 };
        // Leaves a sword in the shared table of box goods, which must not mix with the goods of
        // the trade.
        Game.物资表 = new() { [Sword] = 1 };
        play.Taps("背包", "材料", Boy, "交易", "104", "421001", "换取此物", "选我的东西", "103");
        // The plain ore is missing because its tier is below that of the spell asked for.
        Assert.Equal($"{RareOre}×3 {Book}×1", Rows(Lists.场景背包SlotTransform));

        // One rare ore is offered. The book is only looked at and closed again, so it must not
        // become part of the offer.
        play.Tap(RareOre, "丢弃物品").Taps("选择", "选我的东西").Tap(Book, "丢弃物品").Taps("关闭", "关闭", "421001", "关闭", "成交");
        Assert.Equal($"{Ore}×1 {RareOre}×2 {Book}×1", Rows(Lists.背包SlotTransform));
        // The boy had a single copy, so the same trade cannot be closed twice.
        Assert.False(play.CanTap("成交") || play.CanTap("选我的东西"));
        Assert.Contains($"换得「{Game.daojv.Record(421001).Name}」", play.ScreenText());
        play.Tap("关闭");

        Assert.Equal((1, 2, 0, 1), (Player.Held(421001), Player.Held(RareOre), TheBoy.Held(421001), TheBoy.Held(RareOre)));
        // The filter by quality is back at 0, so other lists are not narrowed by it.
        Assert.Equal((0, 98), (Game.物品显示品质, Player.成长.行动点));
        Assert.Single(Game.turen.物资);
    }

    [Fact]
    public void Wearing_the_offered_piece_withdraws_the_offer()
    {
        using var play = Play.Initiate().Give(Sword);
        TheBoy.资产.武器 = new() { [120002] = 1 };
        play.Taps(Boy, "交易", "120002", "换取此物", "选我的东西").Tap(Sword, "丢弃物品").Tap("选择");
        Assert.True(play.CanTap("成交"));

        // The only sword moves from the bag to the hand, so it can no longer be handed over.
        play.Tap("背包").Tap(Sword, "背包列表").Tap("装备", "小面板");

        Assert.False(play.CanTap("成交"));
    }

    [Fact]
    public void A_theft_takes_one_names_its_victim_and_finds_nothing_in_a_purse()
    {
        using var play = Play.Initiate();
        // One spell and nine pieces of money: the spell is the only thing that a theft may take.
        TheBoy.资产 = new() { 道术 = { [Shield] = 1 }, 金钱 = { [Money] = 9 } };

        play.Taps(Boy, "偷窃", "下手");
        // The button is clicked a second time directly, past the panel. One theft must come of it:
        // Single below fails on a second deed.
        Game.偷窃确认按钮.Click();

        var deed = Game.tu.事件列表[(int)Player.已装备物品.事件.Single()];
        Assert.Equal((Game.bian.号, BoyId, 1, 95), (deed.人物编号1, deed.人物编号2, Player.Held(Shield), Player.成长.行动点));
        Assert.Contains(deed.编号, TheBoy.已装备物品.事件);
        play.WaitUntilHidden("偷窃面板").Tap("偷窃");
        Assert.True(play.Shows("偷窃失败"));
        // The purse still holds money, and the second theft finds nothing to take.
        Assert.EndsWith($"{Boy}已经没有物品了。\n\n", play.Messages);
    }

    /// <summary>
    /// Each string is a row of taps separated by spaces that leads into a fight, an open discard,
    /// an open box or a trade.
    /// </summary>
    [Theory]
    [InlineData("探查 灰毛兔")]
    [InlineData("探查 丢弃")]
    [InlineData("前人留下的行囊")]
    [InlineData("牛小满 交易")]
    public void Saving_waits_while_goods_or_lives_are_in_between(string taps)
    {
        using var play = Play.NewLife().Taps(taps.Split(' ')).Tap("存档").Wait(2.1);

        Assert.True(Game.Alert.Visible);
        Assert.DoesNotContain("存档完成", play.Messages);
    }

    [Fact]
    public void A_decade_that_ends_over_an_open_box_is_saved_once_the_box_is_left()
    {
        // Saves first, so that the restart below has a known state to return to.
        using var play = Play.Initiate().Save();
        var (box, year) = (地图人物列表.FirstBoxId, Game.Year);
        TakeTheSwordWithTheLastPoint();
        play.Restart().Begin();
        // The decade ended while the box was open, and nothing of it was stored: neither the year,
        // the sword nor the loss of the box.
        Assert.Equal((year, 0, true), (Game.Year, Player.Held(Sword), Occupants.Contains(box)));

        TakeTheSwordWithTheLastPoint();
        // Leaving the box settles its goods, and the postponed save then stores the year, the
        // sword and the missing box together.
        play.Tap("舍弃余物").Restart().Begin();
        Assert.Equal((year + 10, 1, false), (Game.Year, Player.Held(Sword), Occupants.Contains(box)));

        // Sets one action point so that the taking ends the decade, and a long lifespan so that
        // the decade does not end the life.
        void TakeTheSwordWithTheLastPoint()
        {
            (Player.成长.行动点, Player.成长.寿元) = (1, 500);
            play.Tap(box).Pick(Sword, "拾取", 1).Wait(1);
        }
    }

    [Fact]
    public void Nothing_can_be_taken_from_a_box_left_behind()
    {
        // The dialog for the amount is still open when the player travels on, and its confirmation
        // must go with the box.
        using var play = Play.Initiate().Tap(地图人物列表.FirstBoxId).Taps($"{Sword}", "拾取").Travel("白岩镇");

        Assert.False(play.CanTap("确定"));
    }

    [Fact]
    public void The_making_event_gives_a_piece_and_a_technique()
    {
        using var play = Play.NewLife();

        new 事件控制().制造事件();

        Assert.Equal((1, 1), (Player.资产.Equipment().Sum(table => table.Count), Player.资产.功法.Count));
    }
}
