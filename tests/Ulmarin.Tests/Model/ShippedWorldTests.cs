/*
 * Checks the shipped data against the demands of the rules, so that a faulty world shows up here
 * and not during play. The files are read once into static fields, and most tests only compare
 * these with each other: places with their plans, occupants with their positions, goods with the
 * catalogue, and names with the language pack. Others start a game, to visit all places or to
 * measure the largest numbers that can arise. The small helpers at the end turn names and ids into
 * the records and texts to be checked.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Ulmarin.WorldBuilder;

namespace Ulmarin.Tests;

/// <summary>The files under assets/ hold everything that the rules will look up in them.</summary>
public sealed class ShippedWorldTests
{
    /// <summary>
    /// Must stay above the fields below: static initializers run from top to bottom, and the
    /// reading needs this path.
    /// </summary>
    private static readonly string Assets = AppOptions.ShippedAssets;

    private static readonly 当前编号 Registry = Read<当前编号>("world/编号.bian");
    private static readonly 地图数据 Map = Read<地图数据>("world/地图数据.tu");
    private static readonly 人物列表 Characters = Read<人物列表>("world/ren.save");
    private static readonly 地图人物列表 Occupancy = Read<地图人物列表>("world/运行.tu");
    private static readonly 装备道具 Catalogue = Read<装备道具>("daoju/catalogue.json");
    private static readonly Dictionary<string, string> Texts = Read<Language>("Language/Chinese.json").Lib;
    /// <summary>
    /// Keyed by the name inside the plan, not by the file's name. Two plans with the same name
    /// would throw here.
    /// </summary>
    private static readonly Dictionary<string, PlacePlan> Plans = ReadAll<PlacePlan>("场景地图").ToDictionary(plan => plan.Name);

    private static readonly string[] Realms = "凡人 化灵 练气 筑基 金丹 元婴 大乘 地仙 天仙 金仙 半步大罗 大罗金仙".Split(' ');

    private static IEnumerable<PlayerData> Snapshots => Characters.人物m.Values.SelectMany(years => years.Values);

    /// <summary>
    /// Ids of persons and of boxes alike, with repetitions kept so that duplicates can be found.
    /// </summary>
    private static IEnumerable<long> Listed => Map.最小地图列表.Values.SelectMany(place => place.地图人物编号!);

    [Fact]
    public void The_generated_files_are_up_to_date()
    {
        var built = ShippedWorld.Build();
        var shipped = ShippedWorld.FilesIn(Assets);
        // The union catches all three kinds of difference: files shipped but no longer built,
        // files built but not shipped, and files whose bytes differ.
        var stale = built.Keys.Union(shipped).Where(name =>
            !shipped.Contains(name) || !built.TryGetValue(name, out var bytes) || !bytes.SequenceEqual(Bytes(name))).ToList();

        Assert.True(stale.Count == 0, $"Run tools/Ulmarin.WorldBuilder again. Stale: {string.Join(", ", stale)}");
    }

    [Fact]
    public void The_game_itself_loads_the_world_shows_everyone_and_finds_every_good()
    {
        using var play = Play.Initiate();
        var inspector = new Inspector(play);
        // The names are copied so that the loop does not depend on the dictionary staying
        // unchanged while the game runs.
        foreach (var place in Game.tu.最小地图列表.Keys.ToList())
        {
            play.Travel(place);
            foreach (var id in Game.turen.Occupants(place, Game.Year).Where(id => 人物列表.IsPerson(id) && id != Game.bian.号))
            {
                var scene = Game.ren.Latest(id, Game.Year)!.位置.场景;
                // A person may stand inside a scene and be out of reach at first. The scene is
                // then entered, or explored where entering is not offered.
                if (!play.CanTap($"{id}")) play.Tap(play.CanTap("进入", scene) ? "进入" : "探查", scene);
                foreach (var tap in new[] { $"{id}", "属性", "关闭", "关闭" })
                {
                    play.Tap(tap);
                    inspector.Check();
                }
            }
        }
    }

    [Fact]
    public void The_font_has_every_character()
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Assets, "fonts", "UlmarinKai.ttf"));
        using var font = new SKFont(typeface);
        var used = ShippedWorld.FilesIn(Assets).SelectMany(name => Encoding.UTF8.GetString(Bytes(name))).Distinct();

        // Joining the missing characters makes a failure list them. The line feed is left out, as
        // it needs no glyph.
        Assert.Equal("", string.Concat(used.Where(character => character != '\n' && !font.ContainsGlyph(character))));
    }

    [Fact]
    public void The_first_start_finds_nobody_to_resume_and_a_birthplace_to_begin_in()
    {
        // The game moves in decades, so the first year has to be a multiple of ten.
        Assert.Equal(0, Registry.时间.年 % 10);
        // The registered number belongs to no stored character, hence there is no life to resume.
        Assert.DoesNotContain(Registry.号, Characters.人物m.Keys);

        var home = Map.最小地图编号[地图数据.Birthplace];
        // The weakest tier, since a new life starts here.
        Assert.Equal(1, MonsterTier(home));
        Assert.Contains("修炼", Offers(home, Plans[home].Scenes[0]));
        Assert.Contains(Plans[home].Scenes, scene => scene.Wild);
        Assert.Contains(地图人物列表.FirstBoxId, Map.最小地图列表[home].地图人物编号!);
    }

    [Fact]
    public void Every_place_can_be_shown_and_the_region_offers_everything()
    {
        Assert.Equal(Map.最小地图列表.Keys.Order(), Plans.Keys.Order());
        // Place and scene names share one pool, so a scene may not be called like any place
        // either.
        Assert.Distinct(Plans.Values.SelectMany(plan => plan.Scenes.Select(scene => scene.Name).Append(plan.Name)));
        // The plan itself meets the distance test below with a difference of zero, so a single
        // match means that no neighbour is too close.
        Assert.All(Plans.Values, plan =>
        {
            Assert.InRange(plan.Scenes.Count, 2, 4);
            Assert.Contains(plan.Scenes, scene => Offers(plan.Name, scene).Contains("修炼"));
            // A road is recorded at one end only: if one place lists another, that one must not
            // list it back.
            Assert.All(plan.Roads, road => Assert.DoesNotContain(plan.Name, Plans[road].Roads));

            // A marker covers 0.19 by 0.08 of the map.
            Assert.Single(Plans.Values, other => Math.Abs(other.X - plan.X) < 0.21 && Math.Abs(other.Y - plan.Y) < 0.1);
        });

        var offered = Plans.Values.SelectMany(plan => plan.Scenes.SelectMany(scene => Offers(plan.Name, scene)));
        // Compared as sets, so the order is free, but nothing may be missing and nothing may be
        // added.
        Assert.Equal(["修炼", "炼器", "炼丹", "传道", "丢弃"], offered.ToHashSet());

        var hunted = Plans.Values.Where(plan => plan.Scenes.Any(scene => scene.Wild)).Select(plan => MonsterTier(plan.Name));
        // Each of the five tiers must be found in some wild scene, or its monsters could not be
        // hunted.
        Assert.Equal([1, 2, 3, 4, 5], hunted.ToHashSet());
    }

    [Fact]
    public void Every_occupant_stands_where_it_is_listed_from_the_first_year_on()
    {
        Assert.Distinct(Listed);
        Assert.All(Map.最小地图列表, entry =>
        {
            var (name, place) = entry;
            // 地图d holds the occupants of a year as JSON text under year and name, as in 60000白岩镇.
            // It must agree with the map's own list, order included.
            Assert.Equal(place.地图人物编号, SaveJson.FromText<List<long>>(Occupancy.地图d[人物列表.FirstYear + name]));

            var positions = place.地图人物编号!.Select(PositionOf).ToList();
            Assert.All(positions, position => Assert.Equal(name, position.最小地图));
            // Up to four may stand in the open, where the scene is null, and up to three in one
            // scene.
            Assert.All(positions.CountBy(position => position), spot =>
                Assert.InRange(spot.Value, 1, spot.Key.场景 is null ? 4 : 3));
            Assert.All(positions, AssertExists);
        });

        // A box carries its place itself, while a person's is taken from the snapshot of the first
        // year. An id that is neither throws, which fails the test.
        static PlayerData.位置数据 PositionOf(long id) => Occupancy.物资.TryGetValue(id, out var box)
            ? new() { 最小地图 = box.最小地图!, 场景 = box.场景 }
            : Characters.人物m[id][人物列表.FirstYear].位置;
    }

    [Fact]
    public void The_template_and_the_monsters_are_timeless_and_on_no_list()
    {
        // Two groups of five, at offsets 1 to 5 and 11 to 15 from the first monster id.
        var monsters = Enumerable.Range(1, 5).Concat(Enumerable.Range(11, 5)).Select(n => 人物列表.FirstMonsterId + n);

        Assert.All(monsters.Append(人物列表.TemplateId), id =>
        {
            // Found under the timeless key instead of a year, and carrying the id under which they
            // are stored.
            Assert.Equal(id, Characters.人物m[id][人物列表.Timeless].信息.编号);
            Assert.DoesNotContain(id, Listed);
        });
    }

    [Fact]
    public void Every_character_is_whole() => Assert.All(Snapshots, character =>
    {
        var (growth, worn) = (character.成长, character.已装备物品);
        AssertExists(character.位置);
        Assert.Contains(character.信息.灵气属性!, Catalogue.灵气属性);
        // The stored maximum is that of the body alone, so the realm's multiplier has to be
        // applied before comparing.
        Assert.InRange(growth.生命, 1, growth.生命上限 * Multiplier(growth.境界, growth.境界阶段));
        Assert.InRange(growth.境界领悟, 0, Number(growth.境界 + "领悟倍率") * 100);
        Assert.InRange(growth.年龄, 0, growth.寿元);

        // Subset expects its second set to lie within the first: everyone must have both innate
        // spells and may have more.
        Assert.Subset(worn.道术.Keys.ToHashSet(), new HashSet<int> { ItemId.BasicAttack, ItemId.Flight });
        // A 功法 of 0 means that none is worn. Whatever is worn needs an entry for its proficiency.
        Assert.All(worn.道术.Keys.Append(worn.功法).Except([0]), art => Assert.Contains(art, growth.功法熟练度.Keys));
        Assert.All(worn.事件, known => Assert.Contains((int)known, Map.事件列表.Keys));

        var tables = character.资产.Tables().Append(growth.功法熟练度);
        AssertCatalogued(tables.SelectMany(table => table.Keys).Concat(worn.Pieces()));
    });

    [Fact]
    public void Past_lives_can_be_taken_over_and_outlive_the_opening()
    {
        List<long>[] lists = [Characters.低级人物列表, Characters.中级人物列表, Characters.高级人物列表];

        Assert.Equal([5, 5, 4], lists.Select(list => list.Count));
        Assert.All(lists.SelectMany(list => list), id =>
        {
            var year = Registry.人物[id];
            var growth = Characters.人物m[id][year].成长;
            Assert.Equal(0, year % 10);
            Assert.InRange(year, 65_000, Registry.时间.年);
            // Leaves thirty years for the opening: someone aged 70 needs a lifespan of at least
            // 100.
            Assert.InRange(growth.年龄 + 30, 0, growth.寿元);
            // They belong to the past and must not stand about in any place.
            Assert.DoesNotContain(id, Listed);
        });
    }

    [Fact]
    public void Gossip_can_name_both_persons_of_every_event()
    {
        Assert.NotEmpty(Map.事件列表);
        Assert.All(Map.事件列表.Values, happening =>
        {
            // A snapshot from the year of the event itself is required, not merely one from some
            // other year.
            Assert.Contains(happening.时间, Characters.人物m[happening.人物编号1].Keys);
            Assert.Contains(happening.时间, Characters.人物m[happening.人物编号2].Keys);
        });
        // The three arguments must appear in this order with nothing between them.
        Assert.Contains("甲乙丙", string.Format(Texts["询问回答1"], "甲", "乙", "丙"));
    }

    /// <summary>
    /// Builds all combinations of kind, quality tier and serial and looks each up. The row of
    /// materials of kind 4 asks for eight serials, the one for kinds 1 and 2 for five.
    /// </summary>
    [Theory]
    [InlineData(ItemClass.Skill, 1, 3, 2)]
    [InlineData(ItemClass.Art, 1, 6, 2)]
    [InlineData(ItemClass.Pill, 1, 6, 5)]
    [InlineData(ItemClass.Material, 1, 2, 5)]
    [InlineData(ItemClass.Material, 4, 4, 8)]
    [InlineData(ItemClass.Money, 1, 1, 1)]
    public void The_catalogue_has_every_id_that_a_rule_can_draw(ItemClass itemClass, int firstKind, int lastKind, int serials) =>
        AssertCatalogued(
            from kind in Enumerable.Range(firstKind, lastKind - firstKind + 1)
            from tier in Enumerable.Range(0, Quality.Tiers)
            from serial in Enumerable.Range(1, serials)
            select ItemId.Of(itemClass, kind, tier, serial));

    [Fact]
    public void Goods_refer_only_to_goods_of_the_right_class_and_the_innate_spells_are_free()
    {
        Assert.All(Catalogue.装备list.Values.SelectMany(piece => piece.技能), id => Assert.Contains(id, Catalogue.技能list));
        Assert.All(Catalogue.功法list.Values.SelectMany(art => art.道术), id => Assert.Contains(id, Catalogue.道术list));
        AssertCatalogued(Occupancy.物资.Values.SelectMany(box => box.物资!.Keys));
        // A cost of 0 means they can be cast even when no spirit is left.
        Assert.All([ItemId.BasicAttack, ItemId.Flight], id => Assert.Equal(0, Catalogue.道术list[id].消耗灵气));
    }

    /// <summary>
    /// Joins stem and number to a key, with both bounds included: the first row asks for 树0 to 树14
    /// and the same for the other four stems.
    /// </summary>
    [Theory]
    [InlineData("树 草 花 禽 兽", 0, 14)]
    [InlineData("载入语", 0, 9)]
    [InlineData("开局", 1, 3)]
    [InlineData("问候 询问 论道 请教 闲谈 问候回答 询问回答 论道回答 请教回答 闲谈回答", 1, 3)]
    public void The_language_pack_has_every_numbered_text(string stems, int first, int last) => Assert.All(
        stems.Split(' ').SelectMany(stem => Enumerable.Range(first, last - first + 1).Select(number => stem + number)),
        key => Assert.Contains(key, Texts.Keys));

    [Fact]
    public void No_cap_or_blow_overflows_in_any_realm_with_the_best_goods()
    {
        using var play = Play.NewLife();
        var (growth, worn) = (Player.成长, Player.已装备物品);

        // What the strongest spell makes of each point of a stat, measured while the numbers are small.
        (growth.攻击, growth.防御, growth.速度, growth.暴击) = (100, 100, 100, 100);
        // Each spell is tried a hundred times because the damage can vary from blow to blow.
        // Flight is left out of the measurement.
        var spells = Catalogue.道术list.Keys.Except([ItemId.Flight]).SelectMany(spell => Enumerable.Repeat(spell, 100));
        // All stats are 100 here, so dividing by 100 gives the damage per point, which is scaled
        // up for each realm below.
        var blow = spells.Max(spell => Math.Abs(PlayerData.伤害计算(spell, false))) / 100.0;

        // The best body and the best technique, and nine of the best pieces with four fourfold skills each.
        (growth.攻击, worn.功法) = (55, 404900);
        Game.daojv.功法list[404900] = new() { 攻击 = 1149 };
        Game.daojv.装备list[124900] = new() { 攻击 = 699, 技能 = [514001, 514001, 514001, 514001] };
        for (var slot = 1; slot <= 9; slot++) worn.Slot(slot) = 124900;
        // Taken as long, so that the product below is exact even where it would exceed an int.
        var body = Snapshots.Max(character => (long)Math.Max(character.成长.生命上限, character.成长.灵气上限));
        var book = ButtonClick.CreationPower(ItemId.Of(MaterialKind.Book, Quality.Top, 1), points: 1);

        Assert.All(Realms, realm =>
        {
            (growth.境界, growth.境界阶段, growth.生命上限) = (realm, "巅峰", 1);
            // With a body of 1 the computed cap is the multiplier itself.
            var (multiplier, attack) = (Game.生命上限计算(false), Game.基础数据结算("攻击", false).Value);
            Assert.InRange(body * multiplier, 1, int.MaxValue);
            // The lower bound is calculated in long. A sum that had wrapped round in int would
            // come out too small and fail here, not only one that is too large.
            Assert.InRange(attack, (55L + 1149) * multiplier, int.MaxValue);
            Assert.InRange(attack * blow, 1, int.MaxValue);
            Assert.InRange((long)Game.领悟上限计算(false) * book, 1, int.MaxValue);
        });
    }

    /// <summary>
    /// Checks that an id can be both looked up and displayed: its record needs a quality tag that
    /// fits the tier, and a name and description within the allowed lengths.
    /// </summary>
    private static void AssertCatalogued(IEnumerable<int> ids) => Assert.All(ids, id =>
    {
        var (item, record) = (new ItemId(id), Catalogue.Record(id));
        Assert.StartsWith(Quality.Tag(item.Tier), record.Quality);
        Assert.InRange(record.Name.Length, 1, 7);
        Assert.InRange(record.Description.Length, 1, 60);
        // A lookup in two steps: the text for the class, followed by the kind, is itself the key
        // of another text.
        Assert.Contains(Texts[$"物品大种类{(int)item.Class}"] + item.Kind, Texts.Keys);
    });

    /// <summary>
    /// A null scene is valid and means the open part of the place. An unknown place throws.
    /// </summary>
    private static void AssertExists(PlayerData.位置数据 position) =>
        Assert.Contains(position.场景, Plans[position.最小地图].Scenes.Select(scene => scene.Name).Append<string?>(null));

    /// <summary>
    /// Scenes are keyed by place and name, as in 青萝坞-听泉洞. A scene without an entry throws.
    /// </summary>
    private static List<string> Offers(string place, ScenePlan scene) => Map.地图场景列表[$"{place}-{scene.Name}"].场景互动元素!;

    private static int MonsterTier(string place) => ButtonClick.MonsterTier(Map.SpiritOf(place));

    /// <summary>
    /// The stage adds quarters of the realm's rate: a stage rate of 2 gives 6/4, or half as much
    /// again. Multiplying before dividing keeps the integer division from losing the fraction
    /// early.
    /// </summary>
    private static long Multiplier(string realm, string stage) => Number(realm + "倍率") * (4 + Number(stage + "倍率")) / 4;

    /// <summary>
    /// The language pack stores the rates as text next to the words, so a key that is missing or
    /// not a number throws.
    /// </summary>
    private static long Number(string key) => int.Parse(Texts[key], CultureInfo.InvariantCulture);

    private static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(Assets, name));

    private static T Read<T>(string name) => SaveJson.Read<T>(Bytes(name));

    private static IEnumerable<T> ReadAll<T>(string folder) => Directory.GetFiles(Path.Combine(Assets, folder)).Select(Read<T>);
}
