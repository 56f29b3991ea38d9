/*
 * Checks the rules for a character's stats, ageing, death, goods and message log by running them
 * inside a started game. Each test opens a Play, which sets up the state shared through Game and
 * Player, and disposes of it at the end. The tests write their inputs straight into that shared
 * state, call a few rule methods, and compare the resulting state or the text of the log.
 * Catalogue entries whose ids end in 900 are put in by the tests themselves, so those sums do not
 * depend on the shipped goods.
 */
namespace Ulmarin.Tests;

public sealed class CharacterTests
{
    /// <summary>
    /// Constructing a PlayerData charges 新建玩家消耗 and rolls the stats in the range of that price.
    /// Exact extremes are compared, so both ends must turn up among the 1000 draws: at price 100
    /// the least 领悟资质 is 20 and the greatest 修炼资质 is 59.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 59, 5, 15)]
    [InlineData(1000, 50, 79, 16, 40)]
    [InlineData(10000, 80, 100, 40, 55)]
    public void A_demon_is_as_gifted_as_its_price(int price, int leastAptitude, int mostAptitude, int leastStat, int mostStat)
    {
        using var play = Play.NewLife();
        var merit = Game.功德值;
        Game.新建玩家消耗 = price;

        var demons = Enumerable.Range(0, 1000).Select(_ => new PlayerData(1)).ToList();

        Assert.Equal(merit - (1000 * price), Game.功德值);
        Assert.Equal((leastAptitude, mostAptitude), (demons.Min(demon => demon.成长.领悟资质), demons.Max(demon => demon.成长.修炼资质)));
        Assert.Equal((leastStat, mostStat), (demons.Min(demon => demon.成长.攻击), demons.Max(demon => demon.成长.暴击)));
        Assert.Equal((18, 49), (demons.Min(demon => demon.成长.年龄), demons.Max(demon => demon.成长.年龄)));
        // Keys of the language pack end in a number, as 树14 does, so a race name must not contain
        // a digit.
        Assert.DoesNotContain(demons, demon => demon.信息.灵气属性 is "冰" or "无" || demon.信息.种族!.Any(char.IsAsciiDigit));
        Assert.Equivalent(
            new[] { "树无 200/200 200", "草无 60/80 80", "花无 60/80 80", "禽雌 120/120 120", "禽雄 120/120 120", "兽雌 120/120 120",
                "兽雄 120/120 120" },
            demons.Select(demon => $"{demon.信息.大种类}{demon.信息.性别} {demon.成长.生命}/{demon.成长.生命上限} {demon.成长.寿元}").Distinct(),
            strict: true);
    }

    /// <summary>
    /// A step within a realm leaves the lifespan alone. A step into a new realm doubles it, 100 to
    /// 200, except from 化灵 to 练气. The last row shows the end of the ladder: the realm stays, and
    /// 800 million grows to 900 million instead of doubling.
    /// </summary>
    [Theory]
    [InlineData("化灵", "", 100, "练气前期", 100)]
    [InlineData("练气", "后期", 100, "练气巅峰", 100)]
    [InlineData("练气", "巅峰", 100, "筑基前期", 200)]
    [InlineData("地仙", "", 100, "天仙前期", 200)]
    [InlineData("金仙", "巅峰", 100, "半步大罗", 200)]
    [InlineData("半步大罗", "", 100, "大罗金仙", 200)]
    [InlineData("大罗金仙", "", 800_000_000, "大罗金仙", 900_000_000)]
    public void A_breakthrough_takes_one_step(string realm, string stage, int lifespan, string reached, int newLifespan)
    {
        using var play = Play.NewLife();
        (Player.成长.境界, Player.成长.寿元) = (realm, lifespan);

        Player.境界改变(realm, stage);

        Assert.Equal((reached, newLifespan), (Player.成长.境界 + Player.成长.境界阶段, Player.成长.寿元));
    }

    /// <summary>
    /// Both values start at 30 of 60. Losing all 30 life leaves 0 without defeat, and one more
    /// loses the fight. A gain of 50 stops at 60 and reports the 30 really gained. Spirit that does
    /// not suffice is refused whole and stays at 30.
    /// </summary>
    [Theory]
    [InlineData(true, -30, 0, FightResult.None, "生命损失了：30")]
    [InlineData(true, -31, 0, FightResult.Lost, "")]
    [InlineData(true, 50, 60, FightResult.None, "生命恢复了：30")]
    [InlineData(false, -31, 30, FightResult.None, "灵气不足")]
    [InlineData(false, -10, 20, FightResult.None, "灵气消耗了：10")]
    [InlineData(false, 0, 30, FightResult.None, "")]
    public void Life_and_spirit_change_within_their_bounds(bool life, int change, int after, FightResult result, string message)
    {
        using var play = Play.NewLife();
        var (growth, before) = (Player.成长, play.Messages.Length);
        (growth.生命, growth.生命上限, growth.灵气, growth.灵气上限) = (30, 60, 30, 60);

        if (life) Player.生命改变(change);
        else Player.灵气改变(change);

        Assert.Equal((after, result), (life ? growth.生命 : growth.灵气, Game.战斗结果));
        // Only the text after the last mention of the player's name is compared. When nothing was
        // logged this is the empty string.
        Assert.Equal(message, play.Messages[before..].Split(Player.信息.玩家名字)[^1].Trim());
    }

    /// <summary>
    /// The full gain still applies at exactly 1000. Above it the rows fit two thirds rounded down:
    /// 10 becomes 6, and 150 becomes 100.
    /// </summary>
    [Theory]
    [InlineData(1000, 10, 1010)]
    [InlineData(1010, 10, 1016)]
    [InlineData(1500, 150, 1600)]
    public void Aptitude_grows_more_slowly_past_a_thousand(int aptitude, int gain, int after)
    {
        using var play = Play.NewLife();
        Player.成长.领悟资质 = aptitude;

        Player.悟性改变(gain);

        Assert.Equal(after, Player.成长.领悟资质);
    }

    [Fact]
    public void The_last_action_point_ends_the_decade_and_the_lifespan_itself_is_survived()
    {
        using var play = Play.NewLife();
        // Three points are left and the character is ten years short of the lifespan, so spending
        // 2 changes no year, while the third point ends the decade at age 100 of 100.
        var (growth, year) = (Player.成长, Game.Year);
        (growth.行动点, growth.年龄, growth.寿元, Game.体力翻倍) = (3, 90, 100, true);
        事件控制.限时效果(230001);

        Player.行动点消耗(2);
        Assert.Equal((1, year), (growth.行动点, Game.Year));
        Player.行动点消耗(1);

        Assert.Equal((100, year + 10, 100, false), (growth.行动点, Game.Year, growth.年龄, Game.体力翻倍));
        Assert.Empty(growth.状态);
        Assert.EndsWith("年龄增加了：10岁，剩余寿命0\n\n", play.Messages);
        // Each decade has its own snapshot: the old year must still hold age 90 after the new one
        // is written with 100.
        Assert.Equal((90, 100), (Game.ren.人物m[Game.bian.号][year].成长.年龄, Game.ren.人物m[Game.bian.号][year + 10].成长.年龄));
    }

    /// <summary>
    /// The reward depends on the lifespan, and the threshold lies between 639 and 640. Spending 100
    /// more points after the death must not pay again, and the values are compared after a restart,
    /// so they come from the saved world.
    /// </summary>
    [Theory]
    [InlineData(639, 49, true)]
    [InlineData(640, 999, false)]
    [InlineData(2510, 9999, false)]
    public void A_death_is_settled_once_even_past_the_last_year_and_is_not_resumed(int lifespan, int fortune, bool slight)
    {
        using var play = Play.NewLife();
        var (id, merit) = (Game.bian.号, Game.功德值);
        (Player.成长.寿元, Game.Year) = (lifespan, 68000);

        Game.时间增加();
        Player.行动点消耗(100);
        play.Frame().Restart().Begin();

        Assert.Equal((merit + fortune, 50), (Game.功德值, Game.业力值));
        Assert.Equal((slight, !slight), (Game.ren.低级人物列表.Contains(id), Game.ren.高级人物列表.Contains(id)));
        // A slight life keeps only the snapshot of its registered year, while a greater one keeps
        // others too.
        Assert.Equal(slight, Game.ren.人物m[id].Keys.SequenceEqual([Game.bian.人物[id]]));
        Assert.True(play.Shows("创建玩家面板"));
    }

    [Fact]
    public void A_death_before_the_first_save_keeps_its_merit()
    {
        using var play = Play.Launch().SignIn().Begin().Tap("投入轮回");

        play.DieOfAge();

        // 500 merit at the start, less 100 for the life, plus 49 for the death. The value is read
        // from the stored registry, not from memory.
        Assert.Equal(500 - 100 + 49, SaveJson.Read<当前编号>(play.App.Folder.Read(SaveFiles.Registry)).功德);
    }

    [Theory]
    [InlineData(120001)]
    [InlineData(190001)]
    [InlineData(210001)]
    [InlineData(400001)]
    [InlineData(421001)]
    [InlineData(610001)]
    public void Goods_of_every_class_are_counted_down_to_the_last(int id)
    {
        using var play = Play.NewLife();

        Player.AddItemTo物品栏(id, 3);
        Player.丢弃(id, 2);
        Assert.Equal(1, Player.物品个数判断(id));
        Assert.EndsWith($"失去了2个{RichText.Strip(Game.daojv.Record(id).Name)}\n\n", play.Messages);

        // Removing the last one must end the item's existence, not leave an entry that still
        // counts as owned.
        Player.丢弃(id, 1);
        Assert.False(Player.物品存在判断(id));
    }

    /// <summary>
    /// The piece's own value is not added to the stat: with 攻击 100, skill 510001 gives 10 and skill
    /// 530001 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 510001, "攻击", 110)]
    [InlineData(100, 510002, "攻击", 130)]
    [InlineData(90, 511001, "攻击", 116)]
    [InlineData(100, 524002, "防御", 700)]
    [InlineData(100, 530001, "攻击", 0)]
    [InlineData(100, 533001, "速度", 200)]
    [InlineData(100, 533002, "速度", 0)]
    [InlineData(100, 534002, "暴击", 400)]
    public void A_worn_piece_counts_only_through_its_skills(int value, int skill, string stat, int bonus)
    {
        using var play = Play.NewLife();
        // Measured before the piece is worn, so that the difference is the bonus alone.
        var bare = Game.基础数据结算(stat, false).Value;
        Game.daojv.装备list[120900] = new() { 攻击 = value, 防御 = value, 速度 = value, 暴击 = value, 技能 = [skill] };
        Player.已装备物品.武器 = 120900;

        Assert.Equal(new SettledStat(bare + bonus, 0, 0, 0, bonus), Game.基础数据结算(stat, false));
    }

    [Fact]
    public void The_realm_multiplies_body_and_technique_but_not_pills()
    {
        using var play = Play.NewLife();
        var growth = Player.成长;
        (growth.境界, growth.境界阶段, growth.生命上限, growth.攻击, growth.防御, growth.修炼资质) = ("筑基", "后期", 100, 10, 1, 30);
        Player.已装备物品.功法 = 400900;
        Game.daojv.功法list[400900] = new() { 攻击 = 5 };
        Game.daojv.丹药list[210900] = new() { 攻击 = -4 };
        Game.daojv.丹药list[230900] = new() { 攻击 = 50, 防御 = -20 };
        Game.daojv.丹药list[250900] = new() { 灵气亲和 = 10 };
        foreach (var pill in new[] { 210900, 210900, 210900, 230900, 230900, 250900, 250900, 250900 }) 事件控制.限时效果(pill);
        // Stage 后期 multiplies the realm's rate by one and a half.
        var multiplier = int.Parse(LanguageController.GetlocalT("筑基倍率")) * 3 / 2;

        Assert.Equal(100 * multiplier, Game.生命上限计算(false));
        // Body 10 and technique 5 are multiplied together. Three pills of -4 and two of 50 are
        // then added unmultiplied, giving -12 and 100.
        Assert.Equal(new SettledStat((15 * multiplier) - 12 + 100, -12, 100, 0, 0), Game.基础数据结算("攻击", false));
        // The pills' -40 outweighs the multiplied defence of 1, and the result stops at 0 instead
        // of going negative.
        Assert.Equal(new SettledStat(0, 0, -40, 0, 0), Game.基础数据结算("防御", false));
        // Repeated doses weaken: three of 10 add 14 to the aptitude of 30, not 30, and the realm
        // does not multiply it.
        Assert.Equal(new SettledStat(44, 0, 0, 14, 0), Game.基础数据结算("修炼资质", false));
    }

    [Fact]
    public void The_message_log_is_halved_at_ten_thousand()
    {
        using var play = Play.Launch();
        var log = MsgController.Instance;
        // The log is empty at this point, so its length after an empty message is what one message
        // adds around its text.
        var frame = log.AddMsg("").Length;

        // Two frames and the text make 9999 - frame. The next message adds a frame and one
        // character, which reaches exactly 10000 and triggers the halving.
        Assert.Equal(9999 - frame, log.AddMsg(new string('字', 9999 - (3 * frame))).Length);
        Assert.Equal(5000, log.AddMsg("满").Length);
    }
}
