namespace Ulmarin.Tests;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(219, 1)]
    [InlineData(220, 2)]
    [InlineData(520, 3)]
    [InlineData(1313, 3)]
    [InlineData(1314, 4)]
    public void A_level_makes_one_tier_likeliest(int level, int tier)
    {
        using var bare = new BareApp();

        Assert.InRange(Enumerable.Range(0, 20_000).Count(_ => 装备道具.品质生成(level) == tier) / 200.0, 57, 61);
    }

    [Theory]
    [InlineData(19, new[] { 59, 25, 10, 5, 1 })]
    [InlineData(219, new[] { 15, 59, 20, 5, 1 })]
    [InlineData(519, new[] { 1, 15, 59, 20, 5 })]
    [InlineData(1313, new[] { 1, 5, 20, 59, 15 })]
    [InlineData(1314, new[] { 1, 5, 10, 25, 59 })]
    public void A_level_draws_each_tier_at_its_own_odds(int level, int[] percents)
    {
        using var bare = new BareApp();

        var drawn = Enumerable.Range(0, 20_000).CountBy(_ => 装备道具.品质生成(level)).ToDictionary();

        Assert.All(Enumerable.Range(0, Quality.Tiers), tier =>
            Assert.Equal(percents[tier], drawn.GetValueOrDefault(tier) / 200.0, tolerance: 1.5));
    }

    [Fact]
    public void Draws_beyond_the_weights_fall_to_the_first_index()
    {
        using var bare = new BareApp();

        Assert.InRange(Enumerable.Range(0, 20_000).Count(_ => 装备道具.rand([10, 10], 100) == 0) / 200.0, 88, 92);
    }

    [Theory]
    [InlineData(1, "帽$")]
    [InlineData(2, "[弓弩枪棍刀剑矛盾斧钺戟殳鞭锏锤叉钯]$")]
    [InlineData(3, "面具$")]
    [InlineData(4, "^[^心]{2,4}$")]
    [InlineData(6, "[衣衫]$")]
    [InlineData(9, "鞋$")]
    public void Forged_equipment_is_named_for_its_slot_and_skilled_for_its_tier(int slot, string name)
    {
        using var play = Play.NewLife();

        Assert.All(Enumerable.Range(0, 200).Select(_ => Game.daojv.制造装备(slot, 1000, "火")), id =>
        {
            var (piece, item) = (Game.daojv.装备list[id], new ItemId(id));
            Assert.Equal((slot, Quality.Name(item.Tier), piece.技能个数), (item.Kind, piece.品质, piece.技能.Count));
            Assert.Matches(name, piece.名字);
            Assert.InRange(piece.技能个数, item.Tier == 4 ? 3 : 1, Math.Max(2, item.Tier));
            Assert.Contains(Player.信息.玩家名字, piece.介绍);
        });
    }

    [Theory]
    [InlineData(2, "1-4 20-54 1-4 1-4")]
    [InlineData(7, "38-65 15-19 6-15 6-15")]
    [InlineData(9, "2-7 1-5 18-24 3-8")]
    public void A_common_piece_draws_defence_attack_speed_and_crit_for_its_slot(int slot, string ranges)
    {
        using var play = Play.NewLife();

        var pieces = Enumerable.Range(0, 900).Select(_ => Game.daojv.制造装备(slot, 0, "火"))
            .Where(id => new ItemId(id).Tier == 0).Select(id => Game.daojv.装备list[id]).ToList();

        Assert.Equal(ranges, $"{Range(p => p.防御)} {Range(p => p.攻击)} {Range(p => p.速度)} {Range(p => p.暴击)}");

        string Range(Func<装备道具.装备, int> stat) => $"{pieces.Min(stat)}-{pieces.Max(stat)}";
    }

    [Fact]
    public void Techniques_pills_money_and_books_are_made_as_their_kinds_ask()
    {
        using var play = Play.NewLife();
        var catalogue = Game.daojv;

        Assert.All(Enumerable.Range(0, 300).Select(_ => catalogue.功法list[catalogue.功法添加(0, "水")]), technique =>
        {
            Assert.Matches("[功经录典书]$", technique.名字);
            Assert.DoesNotContain(technique.道术.Zip(technique.道术.Skip(1)), pair => pair.First == pair.Second);
        });
        Assert.All(Enumerable.Range(0, 100).Select(_ => catalogue.丹药list[catalogue.丹药炼制(1, 600)]), pill =>
        {
            var tier = new ItemId(pill.编号).Tier;
            Assert.InRange(pill.生命回复, 80 * ((10 * tier) + 1), 99 * ((10 * tier) + 1));
            Assert.InRange(pill.防御, -30 * ((2 * tier) + 1), -1);
        });
        Assert.EndsWith("研发的丹药,使用后一段时间内提升资质。", catalogue.丹药list[catalogue.丹药炼制(5, 0)].介绍);
        Assert.Equal(500, catalogue.金钱list[catalogue.金钱添加(2)].灵气值);
        Assert.Matches("^空白书籍【[^无]】$", catalogue.材料list[catalogue.材料添加(4, 0)].名字);
    }

    [Fact]
    public void Skills_stop_short_of_serial_999_while_materials_run_on_past_it()
    {
        using var play = Play.NewLife();

        var skills = Enumerable.Range(0, 999).Select(_ => Game.daojv.技能添加(4, 0)).ToList();
        var fragments = Enumerable.Range(0, 1000).Select(_ => Game.daojv.材料添加(3, 0)).ToList();

        Assert.Equal([540998, 0], skills[^2..]);
        Assert.EndsWith("已达到最高999个，当前版本不支持继续添加。\n\n", play.Messages);
        Assert.Equal(331000, fragments[^1]);
    }
}
