/*
 * Exercises the workshop's crafts: forging, refining, writing books and dismantling. Most tests
 * enter through AtTheWorkshop, choose ingredients by tapping, start the work and then read what is
 * held, what was made and how many action points remain. Outcomes are drawn at random, so some
 * tests repeat a craft many times and judge the spread or the likeliest result. The rest check
 * that a refused or cancelled craft costs nothing.
 */
using SkiaSharp;
using static Ulmarin.Tests.Cast;
using static Ulmarin.Trials.BeginnersGoods;

namespace Ulmarin.Tests;

public sealed class WorkshopTests
{
    /// <summary>
    /// The id of the piece made last, taken from the name of the node that announces it. Parsing
    /// throws if nothing has given that node a numeric name yet.
    /// </summary>
    private static int Made => int.Parse(Game.制造提示属性.Name);

    [Fact]
    public void A_furnace_weighs_its_materials_by_tier_and_takes_the_element_of_the_first_of_the_best()
    {
        using var play = Play.Launch();
        // Five ore weigh 1 each and the three 312xxx pieces 81 each: 5 + 243 = 248. The element
        // comes from 312002, which stands first, although there are two of 312001.
        Dictionary<int, int> scrap = new() { [Ore] = 5 }, mixed = new() { [Ore] = 5, [312002] = 1, [312001] = 2 };

        Assert.Equal((5, "土"), (Furnace.Power(scrap), Furnace.Element(scrap, Game.daojv)));
        Assert.Equal((248, Game.daojv.材料list[312002].灵气), (Furnace.Power(mixed), Furnace.Element(mixed, Game.daojv)));
    }

    [Theory]
    [InlineData("武器", new[] { 2 })]
    [InlineData("防具", new[] { 1, 6, 7, 8, 9 })]
    [InlineData("特殊", new[] { 3, 4, 5 })]
    public void Forging_turns_the_furnaces_ore_into_a_piece_of_the_chosen_kind(string kind, int[] slots)
    {
        using var play = AtTheWorkshop("炼器").Give(Ore, 6);
        if (play.CanTap(kind)) play.Tap(kind);
        play.Tap("添加矿石").Pick(Ore, "选择", 2).Tap("添加矿石");
        // Two of the six ore are in the furnace, so the chooser must offer only the other four.
        // Three more go in below, which leaves one in the bag.
        Assert.Equal($"{Ore}×4", Rows(Lists.炼制材料SlotTransform));

        play.Pick(Ore, "选择", 3).Taps("开炉炼器", "关闭");

        Assert.Contains(new ItemId(Made).Kind, slots);
        // The draws are made distinct and sorted, so the slots in the rows above must stand in
        // ascending order. Each slot has to turn up within 200 draws, and no other may.
        Assert.Equal(slots, Enumerable.Range(0, 200).Select(_ => Furnace.DrawSlot(kind)).Distinct().Order());
        // The craft takes two action points, from 98 to 96.
        Assert.Equal((1, 1, 96), (Player.Held(Made), Player.Held(Ore), Player.成长.行动点));
        Assert.False(play.CanTap("开炉炼器"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Refining_follows_a_recipe_or_invents_one(bool research)
    {
        using var play = AtTheWorkshop("炼丹").Give(Herb, 5).Taps("万寿丹", "添加药材").Pick(Herb, "选择", 3);
        Assert.Equal("凝露草", Game.丢弃物品名称.Text);
        Assert.Equal("", Rows(play.Tap("添加药材").Stage.Find("炼丹面板").Find("材料/视口/Content")));
        play.Tap("返回");
        if (research) play.Tap(Game.丹药研发);

        play.Tap("开炉炼丹");

        // A serial above 5 marks an invented pill; one made by the recipe stays at 5 or below.
        // Three of the five herbs were used, which leaves two.
        Assert.Equal(((int)PillKind.万寿丹, research, 2), (new ItemId(Made).Kind, new ItemId(Made).Serial > 5, Player.Held(Herb)));
        Assert.InRange(Player.Held(Made), 8, 32);
    }

    [Fact]
    public void Two_herbs_refine_into_seven_to_twenty_one_pills()
    {
        using var play = AtTheWorkshop("炼丹");

        var counts = Enumerable.Range(0, 300).Select(_ =>
        {
            (Player.资产, Player.成长.行动点) = (new(), ActionPoints.PerDecade);
            // The bag and the points were just renewed, so each round starts with exactly two
            // herbs and cannot run out of points.
            play.Give(Herb, 2).Tap("添加药材").Pick(Herb, "选择", 2).Taps("开炉炼丹", "关闭");
            return Player.Held(Made);
        }).ToList();

        // Range takes a start and a count: 7 and 15 mean 7 to 21, and every one of those numbers
        // must occur in the 300 rounds.
        Assert.Equal(Enumerable.Range(7, 15), counts.Distinct().Order());
    }

    [Theory]
    [InlineData("炼器", 312001, "添加矿石 # 选择 确定 开炉炼器 关闭", 2, true)]
    [InlineData("炼器", 314001, "添加矿石 # 选择 确定 开炉炼器 关闭", 4, true)]
    [InlineData("炼丹", 324001, "添加药材 # 选择 确定 开炉炼丹 关闭", 3, false)]
    [InlineData("炼丹 研发新丹（不依成方，自创一味）", 324001, "添加药材 # 选择 确定 开炉炼丹 关闭", 4, false)]
    [InlineData("传道", 343001, "点击选择 # 选择 消耗领悟点数 确定 落笔成书 关闭", 3, true)]
    [InlineData("传道 创道术", 342001, "点击选择 # 选择 消耗领悟点数 确定 落笔成书 关闭", 2, true)]
    [InlineData("炼器 分解", 124001, "选择装备 # 选择 确定 确认分解", 4, false)]
    public void What_goes_in_decides_the_likeliest_tier_and_element_of_what_comes_out(string workshop, int input, string taps,
        int tier, bool takesElement)
    {
        // The first word names the workshop and the others are taps made once inside, such as 分解.
        var way = workshop.Split(' ');
        using var play = AtTheWorkshop(way[0]).Taps(way[1..]);

        var made = Enumerable.Range(0, 50).SelectMany(_ =>
        {
            // The quantity window opens on half of what there is: three units, or a hundred points.
            (Player.资产, Player.成长.境界领悟, Player.成长.行动点) = (new(), 200, ActionPoints.PerDecade);
            play.Give(input, 6).Taps(taps.Replace("#", $"{input}").Split(' '));
            // The bag was emptied at the start of the round, so any id in it other than the input
            // was made in this round.
            return Player.资产.Tables().SelectMany(table => table.Keys).Except([input]);
        }).ToList();

        // A single result may stray to another tier, so only the most frequent one is compared.
        Assert.Equal(tier, Likeliest(id => new ItemId(id).Tier));
        if (takesElement) Assert.Equal(Game.daojv.材料list[input].灵气, Likeliest(id => Game.daojv.Record(id).Element));

        T Likeliest<T>(Func<int, T> of)
            where T : notnull => made.CountBy(of).MaxBy(count => count.Value).Key;
    }

    [Fact]
    public void A_furnace_is_not_lit_when_its_content_was_taken_out_or_has_left_the_bag()
    {
        using var play = AtTheWorkshop("炼器").Give(Ore, 2).Tap("添加矿石").Pick(Ore, "选择", 2).Taps($"{Ore}", "取出");
        Assert.False(play.CanTap("开炉炼器"));

        // The furnace still counts two ore after one is discarded from the bag. Lighting it must
        // raise the alert and leave the remaining ore and all 98 points alone.
        play.Tap("添加矿石").Pick(Ore, "选择", 2).Taps("背包", "材料").Tap(Ore, "背包列表").Taps("丢弃一件", "开炉炼器");

        Assert.True(Game.Alert.Visible);
        Assert.Equal((1, 98), (Player.Held(Ore), Player.成长.行动点));
    }

    [Fact]
    public void Dismantling_takes_the_pieces_shown_whatever_was_tapped_or_cancelled_since()
    {
        const int Other = 124001;
        using var play = AtTheWorkshop("炼器").Give(Sword, 5).Give(Other).Taps("分解", "选择装备").Pick(Sword, "选择", 4);

        // Opens the chooser for another piece and backs out, so the four swords chosen before must
        // still be the ones dismantled.
        play.Taps("选择装备", $"{Other}", "选择", "关闭", "返回", "确认分解");

        var ore = Assert.Single(Player.资产.材料);
        // Four swords give four ore of a single kind, and the list on screen must say the same.
        Assert.Equal((4, $"{ore.Key}×4"), (ore.Value, Rows(Lists.分解材料SlotTransform)));
        Assert.Equal((1, 1, 96), (Player.Held(Sword), Player.Held(Other), Player.成长.行动点));
        Assert.False(play.CanTap("确认分解"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Creation_spends_the_book_and_the_points_shown(bool technique)
    {
        const int OtherBook = 344001;
        using var play = AtTheWorkshop("传道").Give(Book).Give(OtherBook);
        Player.成长.境界领悟 = 101;
        if (!technique) play.Taps("创道术", "治疗");
        // A book without points is not enough to start writing.
        Assert.False(play.Taps("点击选择", $"{Book}", "选择").CanTap("落笔成书"));

        // Half of 101 points is offered as 51. Raising that number and closing the window must not
        // count, nor must looking at the other book and going back. So 51 points and the first
        // book are spent, leaving 50.
        play.Taps("消耗领悟点数", "确定", "51", "加", "关闭").Taps("【木】下品", $"{OtherBook}", "关闭", "返回", "落笔成书");

        Assert.Equal((technique ? 0 : (int)SpellKind.治疗, "木"), (new ItemId(Made).Kind, Game.daojv.Record(Made).Element));
        Assert.Equal((1, 0, 1, 50), (Player.Held(Made), Player.Held(Book), Player.Held(OtherBook), Player.成长.境界领悟));
    }

    [Fact]
    public void A_breakthrough_takes_back_the_points_chosen_for_a_book()
    {
        using var play = AtTheWorkshop("传道").Give(Book);
        Player.境界领悟改变(1_000_000);

        play.Taps("点击选择", $"{Book}", "选择", "消耗领悟点数", "确定", "突破");

        // The book stays chosen, but its points are gone and have to be picked again before
        // writing.
        Assert.False(play.CanTap("落笔成书"));
        Assert.True(play.CanTap("【木】下品") && play.CanTap("消耗领悟点数"));
    }

    [Fact]
    public void At_the_serial_limit_nothing_is_consumed_and_the_player_is_told()
    {
        using var play = AtTheWorkshop("炼丹").Give(Herb).Give(Book);
        Player.成长.境界领悟 = 10;
        // Offsets run 1 to 998 in the first tier, 1001 to 1998 in the second and so on. TryAdd
        // leaves records that exist already as they are, and together they use up the serials.
        foreach (var offset in Enumerable.Range(0, Quality.Tiers).SelectMany(tier => Enumerable.Range((tier * 1000) + 1, 998)))
        {
            Game.daojv.丹药list.TryAdd(210000 + offset, new());
            Game.daojv.道术list.TryAdd(410000 + offset, new());
        }

        play.Tap("添加药材").Pick(Herb, "选择", 1).Tap(Game.丹药研发).Tap("开炉炼丹");
        Assert.True(Game.Alert.Visible);
        play.Taps("关闭", "关闭", "传道", "创道术", "点击选择", $"{Book}", "选择", "消耗领悟点数", "确定", "落笔成书");

        Assert.Equal((true, false), (Game.Alert.Visible, Game.制造提示面板.Visible));
        // Neither the pill nor the spell could be made, so herb, book, comprehension and action
        // points are what they were at the start.
        Assert.Equal((1, 1, 10, 98), (Player.Held(Herb), Player.Held(Book), Player.成长.境界领悟, Player.成长.行动点));
    }

    /// <remarks>At this size the stage's edges fall between pixels, where a smoothed edge beneath could show.</remarks>
    [Theory]
    [InlineData("炼器", "添加矿石", "选择材料面板")]
    [InlineData("炼丹", "添加药材", "选择材料面板")]
    [InlineData("传道", "点击选择", "选择书籍面板")]
    public void A_chooser_leaves_no_edge_of_the_view_beneath_it_showing(string workshop, string opener, string chooser)
    {
        using var play = AtTheWorkshop(workshop).Tap(opener);
        using var screen = new Screen(play.App, 1600, 900);

        screen.Paint();

        using var pixels = screen.Pixels();
        var shown = play.App.Stage.Descendants().Single(node => node.Name == chooser && node.IsShown);
        // Along the chooser's advice, left of its own button, the row that its top edge runs through or the one above.
        var advice = shown.Children[0].Children[0].StageFrame;
        var (topLeft, right) = (screen.ToPixel(new SKPoint(advice.Left, shown.StageFrame.Top)), screen.ToPixel(new SKPoint(advice.Right, 0)).X);
        // With the top edge at 100.4 this is row 100, which the edge crosses; at exactly 100 it is
        // row 99, just above.
        var row = (int)MathF.Ceiling(topLeft.Y) - 1;
        // Leaves out four pixels at either end, so the advice's own side edges do not mix in.
        var colours = Enumerable.Range((int)topLeft.X + 4, (int)(right - topLeft.X) - 8).Select(x => pixels.GetPixelColor(x, row));

        Assert.Equal([SKColor.Parse("#F4EDDC")], colours.Distinct());
    }

    /// <summary>
    /// Travels to the workshop and opens one craft. The player arrives with 98 action points, the
    /// number the tests above count down from.
    /// </summary>
    private static Play AtTheWorkshop(string word) => Play.Initiate().Travel("浮云墟").Tap("消息").Tap("进入", "百工坊").Tap(word);
}
