/*
 * Checks the odds and ranges by which the catalogue and the furnace make items. Most tests draw
 * many thousand times and compare the share of each outcome, in percent, with the expected one
 * within a tolerance, so a change to a weight shows up as a shifted share. Tier, kind and serial
 * are read back from the drawn ids through ItemId. Tests of bare draws need only a BareApp, while
 * those that make pieces, techniques or materials start a new life, whose catalogue and player
 * they use.
 */
namespace Ulmarin.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// The pairs 19 and 20, 219 and 220, and 1313 and 1314 stand on both sides of a threshold.
    /// </summary>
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

        // Dividing 20,000 draws by 200 gives percent. The expected share is 59, and chance moves
        // it by about 0.35, so 57 to 61 leaves ample room.
        Assert.InRange(Enumerable.Range(0, 20_000).Count(_ => 装备道具.品质生成(level) == tier) / 200.0, 57, 61);
    }

    /// <summary>
    /// The odds are for tiers 0 to 4, and each row adds up to 100.
    /// </summary>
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

        // CountBy has no entry for a tier that was never drawn, which then counts as 0.
        Assert.All(Enumerable.Range(0, Quality.Tiers), tier =>
            Assert.Equal(percents[tier], drawn.GetValueOrDefault(tier) / 200.0, tolerance: 1.5));
    }

    /// <remarks>
    /// By the tier that the level rolled, in percent for tiers 0 to 4: a recipe most often gives the tier below, then
    /// the tier itself, and the draws that run past the weights fall to tier 0.
    /// </remarks>
    [Theory]
    [InlineData(0)]
    [InlineData(1314)]
    public void A_recipe_gives_one_of_five_ready_pills_mostly_a_tier_below_the_one_rolled(int level)
    {
        int[][] byRolledTier = [[96, 1, 1, 1, 1], [67, 30, 1, 1, 1], [8, 60, 30, 1, 1], [8, 1, 60, 30, 1], [8, 1, 1, 60, 30]];
        // The level's odds come from the code itself, so this test checks only what the recipe
        // does with the rolled tier.
        var rolled = 装备道具.QualityOdds(level);
        using var bare = new BareApp();

        var pills = Enumerable.Range(0, 20_000).Select(_ => new ItemId(Furnace.DrawKnownPill(3, level))).ToList();

        // The first argument of DrawKnownPill is the kind that each pill must have.
        Assert.Equal([3], pills.Select(pill => pill.Kind).Distinct());
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, pills.Select(pill => pill.Serial).Distinct().Order());
        var drawn = pills.CountBy(pill => pill.Tier).ToDictionary();
        // Each expected share sums, over the rolled tiers, the odds of the roll times the odds of
        // the result. At level 1314, with rolls of 1, 5, 10, 25 and 59, tier 3 gets (1 + 5 + 10 +
        // 25 × 30 + 59 × 60) / 100, or 43.06%.
        Assert.All(Enumerable.Range(0, Quality.Tiers), tier => Assert.Equal(
            Enumerable.Range(0, Quality.Tiers).Sum(from => rolled[from] * byRolledTier[from][tier]) / 100.0,
            drawn.GetValueOrDefault(tier) / 200.0, tolerance: 1.5));
    }

    /// <remarks>Each draw gives one ore for each piece, most often of the piece's own tier, seldom of a higher one.</remarks>
    [Theory]
    [InlineData(0, 1, 1, new[] { 96, 1, 1, 1, 1 })]
    [InlineData(1, 1, 2, new[] { 37, 60, 1, 1, 1 })]
    [InlineData(2, 1, 3, new[] { 28, 10, 60, 1, 1 })]
    [InlineData(3, 2, 4, new[] { 19, 10, 10, 60, 1 })]
    [InlineData(4, 3, 5, new[] { 10, 10, 10, 10, 60 })]
    public void Dismantling_draws_ores_as_often_and_of_the_tiers_that_the_pieces_tier_says(int tier, int fewest, int most, int[] percents)
    {
        // More than one piece is dismantled at a time, to show that the yield grows with their
        // number.
        const int Pieces = 3;
        using var bare = new BareApp();

        var yields = Enumerable.Range(0, 10_000).Select(_ => Furnace.Dismantle(tier, Pieces)).ToList();

        // Dividing by the pieces gives the number of draws: three pieces of tier 3 yield 6 to 12
        // ores, which is 2 to 4 draws.
        var draws = yields.Select(ores => ores.Values.Sum() / Pieces).ToList();
        // Each count from the fewest to the most has to turn up, and no other.
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), draws.Distinct().Order());
        var ores = yields.SelectMany(ores => ores).ToList();
        // Since a draw gives one ore for each piece, each amount must be a multiple of 3.
        Assert.All(ores, ore => Assert.Equal((MaterialKind.Ore, 0), ((MaterialKind)new ItemId(ore.Key).Kind, ore.Value % Pieces)));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, ores.Select(ore => new ItemId(ore.Key).Serial).Distinct().Order());
        var byTier = ores.GroupBy(ore => new ItemId(ore.Key).Tier).ToDictionary(group => group.Key, group => group.Sum(ore => ore.Value / Pieces));
        // The shares are taken of all draws, not of all dismantlings, because the number of draws
        // varies.
        Assert.All(Enumerable.Range(0, Quality.Tiers), ore =>
            Assert.Equal(percents[ore], byTier.GetValueOrDefault(ore) * 100.0 / draws.Sum(), tolerance: 1.5));
    }

    /// <remarks>Out of a hundred: the given element 55, 金 ten besides whatever it is given, and each other element 5.</remarks>
    [Theory]
    [InlineData("火", 55, 10)]
    [InlineData("金", 60, 60)]
    public void A_forged_piece_takes_the_given_element_most_often_and_metal_next(string given, int itsShare, int metalsShare)
    {
        using var play = Play.NewLife();
        var elements = Game.daojv.灵气属性;

        var drawn = Enumerable.Range(0, 10_000).Select(_ => Game.daojv.装备list[Game.daojv.制造装备(2, 0, given)].灵气)
            .CountBy(element => element).ToDictionary();

        // The given element is tested first, so 金 as the given one expects 60, its 55 and 5 more,
        // and not the 10 it has otherwise.
        Assert.All(elements, element => Assert.Equal(element == given ? itsShare : element == "金" ? metalsShare : 5,
            drawn.GetValueOrDefault(element) / 100.0, tolerance: 1.5));
    }

    [Fact]
    public void A_forged_pieces_skills_are_of_its_own_tier_in_sixty_of_a_hundred_and_of_each_other_in_ten()
    {
        using var play = Play.NewLife();

        // The levels rotate through 0, 700 and 1400, at which tiers 0, 3 and 4 are likeliest, so
        // that several tiers gather enough pieces.
        var pieces = Enumerable.Range(0, 3000).Select(level => Game.daojv.装备list[Game.daojv.制造装备(2, level % 3 * 700, "火")]);
        var skills = pieces.SelectMany(piece => piece.技能.Select(skill => (Piece: new ItemId(piece.编号).Tier, Skill: new ItemId(skill).Tier)));

        // Tiers with 1000 skills or fewer are left out, as their shares would scatter beyond the
        // tolerance.
        Assert.All(skills.GroupBy(skill => skill.Piece).Where(group => group.Count() > 1000), group =>
        {
            var drawn = group.CountBy(skill => skill.Skill).ToDictionary();
            // The shares add up to 100: 60 for the piece's own tier and 10 for each of the four
            // others.
            Assert.All(Enumerable.Range(0, Quality.Tiers), tier =>
                Assert.Equal(tier == group.Key ? 60 : 10, drawn.GetValueOrDefault(tier) * 100.0 / group.Count(), tolerance: 3.5));
        });
    }

    /// <remarks>
    /// Only the first spell of each is counted, since a spell that would stand next to itself is drawn again. Control
    /// and healing are half as common as the other kinds.
    /// </remarks>
    [Fact]
    public void A_techniques_spells_are_of_its_tier_in_eighty_eight_of_a_hundred_and_of_each_kind_at_its_odds()
    {
        using var play = Play.NewLife();

        // Levels 0, 660 and 1320 likewise favour tiers 0, 3 and 4.
        var techniques = Enumerable.Range(0, 3000).Select(level => Game.daojv.功法list[Game.daojv.功法添加(level % 3 * 660, "水")]);
        var first = techniques.Select(technique => (Own: new ItemId(technique.编号).Tier, Spell: new ItemId(technique.道术[0]))).ToList();

        var kinds = first.CountBy(spell => (SpellKind)spell.Spell.Kind).ToDictionary();
        // With one first spell from each of 3000 techniques, dividing by 30 gives percent.
        Assert.All(Enum.GetValues<SpellKind>(), kind =>
            Assert.Equal(kind is SpellKind.控制 or SpellKind.治疗 ? 10 : 20, kinds.GetValueOrDefault(kind) / 30.0, tolerance: 2.5));
        Assert.All(first.GroupBy(spell => spell.Own).Where(group => group.Count() > 500), group =>
        {
            var tiers = group.CountBy(spell => spell.Spell.Tier).ToDictionary();
            // The shares are 88 for the technique's own tier and 3 for each of the four others,
            // 100 in all.
            Assert.All(Enumerable.Range(0, Quality.Tiers), tier =>
                Assert.Equal(tier == group.Key ? 88 : 3, tiers.GetValueOrDefault(tier) * 100.0 / group.Count(), tolerance: 4));
        });
    }

    [Fact]
    public void Draws_beyond_the_weights_fall_to_the_first_index()
    {
        using var bare = new BareApp();

        // Index 0 has 10 of the 100 by its own weight and takes the 80 that the weights leave
        // over, so 90 is expected.
        Assert.InRange(Enumerable.Range(0, 20_000).Count(_ => 装备道具.rand([10, 10], 100) == 0) / 200.0, 88, 92);
    }

    /// <summary>
    /// The patterns fix how a name ends, except for slot 4, where the whole name must be two to
    /// four characters without 心.
    /// </summary>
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
            // A piece of tier 4 has 3 or 4 skills, one of tier 3 has 1 to 3, and one of a lower
            // tier 1 or 2.
            Assert.InRange(piece.技能个数, item.Tier == 4 ? 3 : 1, Math.Max(2, item.Tier));
            // The description names the player.
            Assert.Contains(Player.信息.玩家名字, piece.介绍);
        });
    }

    /// <summary>
    /// The ranges stand in the order defence, attack, speed, crit.
    /// </summary>
    [Theory]
    [InlineData(2, "1-4 20-54 1-4 1-4")]
    [InlineData(7, "38-65 15-19 6-15 6-15")]
    [InlineData(9, "2-7 1-5 18-24 3-8")]
    public void A_common_piece_draws_defence_attack_speed_and_crit_for_its_slot(int slot, string ranges)
    {
        using var play = Play.NewLife();

        // Level 0 rolls higher tiers too, so only pieces of tier 0 are kept; 900 tries leave
        // enough of them to reach both ends of each range.
        var pieces = Enumerable.Range(0, 900).Select(_ => Game.daojv.制造装备(slot, 0, "火"))
            .Where(id => new ItemId(id).Tier == 0).Select(id => Game.daojv.装备list[id]).ToList();

        // The comparison is exact: a value outside a range fails, and so does an end that was
        // never drawn.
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
            // Pairing the list with itself moved on by one compares each spell with the next. The
            // same spell may return later, but not next to itself.
            Assert.DoesNotContain(technique.道术.Zip(technique.道术.Skip(1)), pair => pair.First == pair.Second);
        });
        Assert.All(Enumerable.Range(0, 100).Select(_ => catalogue.丹药list[catalogue.丹药炼制(1, 600)]), pill =>
        {
            var tier = new ItemId(pill.编号).Tier;
            // The bounds grow with the tier: at tier 2 the factor is 21, so healing lies from 1680
            // to 2079.
            Assert.InRange(pill.生命回复, 80 * ((10 * tier) + 1), 99 * ((10 * tier) + 1));
            // The pill's defence is always a loss, at tier 2 from -150 to -1.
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

        // The calls ask for one skill more than fits: the 998th gets the last id, 540998, and the
        // 999th gets 0, which stands for no skill, along with the message checked below.
        var skills = Enumerable.Range(0, 999).Select(_ => Game.daojv.技能添加(4, 0)).ToList();
        var fragments = Enumerable.Range(0, 1000).Select(_ => Game.daojv.材料添加(3, 0)).ToList();

        Assert.Equal([540998, 0], skills[^2..]);
        Assert.EndsWith("已达到最高999个，当前版本不支持继续添加。\n\n", play.Messages);
        // The thousandth fragment gets 330000 + 1000, so its serial carries into the digit above
        // the last three.
        Assert.Equal(331000, fragments[^1]);
    }
}
