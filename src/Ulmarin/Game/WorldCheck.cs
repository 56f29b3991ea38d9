using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;
using static Ulmarin.SaveFiles;

namespace Ulmarin;

/// <summary>
/// A world that loads can be played: all that the rules will look up in it is there. Nothing else is judged, since
/// refusing a good world would be worse than loading an odd one. Each record is visited once.
/// </summary>
internal static class WorldCheck
{
    /// <summary>The ready-made goods that loot and the workshops draw: of each kind and tier, the first so many.</summary>
    private static readonly (ItemClass Class, int[] Kinds, int Serials)[] Drawn =
    [
        (ItemClass.Skill, [1, 2, 3], 2),
        (ItemClass.Art, [1, 2, 3, 4, 5, 6], 2),
        (ItemClass.Pill, [1, 2, 3, 4, 5, 6], 5),
        (ItemClass.Material, [(int)MaterialKind.Ore, (int)MaterialKind.Herb], 5),
        (ItemClass.Material, [(int)MaterialKind.Book], 8),
        (ItemClass.Money, [1], 1),
    ];

    /// <exception cref="SaveFileException">Names the file at fault, or the two that disagree.</exception>
    public static void Run()
    {
        CheckCatalogue(Game.daojv);
        CheckPlaces(Game.tu);
        CheckOccupants(Game.turen);
        CheckPeople(Game.ren);
        CheckLives(Game.bian, Game.ren);
    }

    private static void CheckCatalogue(装备道具 items)
    {
        var drawn =
            from block in Drawn
            from kind in block.Kinds
            from tier in Enumerable.Range(0, Quality.Tiers)
            from serial in Enumerable.Range(1, block.Serials)
            select ItemId.Of(block.Class, kind, tier, serial);
        Require(drawn.Concat([ItemId.BasicAttack, ItemId.Flight]).All(Is<IItemRecord>), Catalogue);

        // These three are found again by the id that they bear.
        Require(items.丹药list.All(pill => pill.Value.编号 == pill.Key), Catalogue);
        Require(items.技能list.All(skill => skill.Value.编号 == skill.Key), Catalogue);
        Require(items.道术list.All(spell => spell.Value.编号 == spell.Key), Catalogue);

        Require(items.装备list.Values.SelectMany(piece => piece.技能).All(Is<装备道具.装备技能>), Catalogue);
        Require(items.功法list.Values.SelectMany(technique => technique.道术).All(Is<装备道具.人物道术>), Catalogue);

        // What is forged or written takes its element from the ore or the book.
        var elements = items.材料list
            .Where(entry => (MaterialKind)new ItemId(entry.Key).Kind is MaterialKind.Ore or MaterialKind.Book)
            .Select(entry => entry.Value.灵气).Append(Furnace.ScrapElement);
        Require(elements.All(items.灵气属性.Contains) && !items.灵气属性.Any(string.IsNullOrEmpty), Catalogue);
    }

    private static void CheckPlaces(地图数据 map)
    {
        Require(map.最小地图编号.ContainsKey(地图数据.Birthplace) && map.最小地图编号.Values.All(map.最小地图列表.ContainsKey), Map);
        Require(map.地图场景列表.Values.SelectMany(scene => scene.场景互动元素 ?? []).All(word => word is not null), Map);
        foreach (var (name, place) in map.最小地图列表)
        {
            Require(double.TryParse(place.灵气, out var spirit) && double.IsFinite(spirit), Map);
            Require(BoxesExist(place.地图人物编号 ?? []), Map, Occupancy);
            Require(Game.turen.地图d.ContainsKey(人物列表.FirstYear + name), Occupancy, Map);
        }
    }

    private static void CheckOccupants(地图人物列表 occupancy)
    {
        foreach (var (id, box) in occupancy.物资)
        {
            Require(box.编号 == id, Occupancy);
            Require((box.物资 ?? []).Keys.All(Is<IItemRecord>), Occupancy, Catalogue);
        }
        try
        {
            Require(occupancy.地图d.Values.Select(SaveJson.FromText<List<long>>).All(BoxesExist), Occupancy);
        }
        catch (JsonException e)
        {
            throw Damaged(Occupancy, e);
        }
    }

    private static void CheckPeople(人物列表 people)
    {
        var monsters = Enumerable.Range(1, Quality.Tiers)
            .SelectMany(tier => new[] { 人物列表.MonsterId(tier, bearsOre: false), 人物列表.MonsterId(tier, bearsOre: true) });
        Require(monsters.Append(人物列表.TemplateId).All(id => people.Exactly(id, 人物列表.Timeless) is not null), People);
        foreach (var (id, history) in people.人物m)
        {
            foreach (var who in history.Values)
            {
                Require(who.信息.编号 == id && GlobalController.KnowsRealmOf(who), People);
                Require(BagExists(who.资产) && WornExists(who.已装备物品), People, Catalogue);
                Require(who.成长.状态.Values.SelectMany(pills => pills.Keys).All(Is<装备道具.丹药>), People, Catalogue);
                Require(who.已装备物品.事件.All(known => Game.tu.事件列表.ContainsKey((int)known)), People, Map);
            }
        }
    }

    /// <summary>The life to be resumed, and those that can be taken over.</summary>
    private static void CheckLives(当前编号 registry, 人物列表 people)
    {
        Require(IsReachable(Game.Year), Registry);
        foreach (var id in people.低级人物列表.Concat(people.中级人物列表).Concat(people.高级人物列表)) CheckFirstYear(id);

        var current = people.Exactly(registry.号, Game.Year);
        if (current is null && !registry.人物.ContainsKey(registry.号)) return; // Nobody is playing.
        CheckFirstYear(registry.号);
        CheckPlayable(current);

        void CheckFirstYear(long id)
        {
            Require(registry.人物.TryGetValue(id, out var year) && IsReachable(year), Registry, People);
            CheckPlayable(people.Exactly(id, year));
        }
    }

    private static void CheckPlayable(PlayerData? who)
    {
        Require(who is not null, People, Registry);
        var (place, scene, worn) = (who.位置.最小地图, who.位置.场景, who.已装备物品);
        Require(Game.tu.最小地图列表.ContainsKey(place), People, Map);
        var scenes = Game.PlacePlans.Where(plan => plan.Name == place).SelectMany(plan => plan.Scenes);
        Require(scene is null || scenes.Any(known => known.Name == scene), People);

        var arts = worn.道术.Keys.Concat([ItemId.BasicAttack, worn.功法]).Where(id => id != 0);
        Require(arts.All(who.成长.功法熟练度.ContainsKey), People);
    }

    /// <summary>The world's end takes a decade to kill, and the dead may spend their last action points on another.</summary>
    private static bool IsReachable(int year) => year is >= 人物列表.FirstYear and <= GlobalController.LastYear + 20;

    private static bool BoxesExist(List<long> occupants) =>
        occupants.All(id => 人物列表.IsPerson(id) || Game.turen.物资.ContainsKey(id));

    private static bool BagExists(PlayerData.个人资产 bag) =>
        bag.Tables().All(table => table.Keys.All(id => Is<IItemRecord>(id) && (bag.TableOf(id) ?? bag.金钱) == table))
        && bag.道具.Keys.Concat(bag.符箓.Keys).All(Is<IItemRecord>) && bag.护符.Keys.All(Is<装备道具.装备>);

    private static bool WornExists(PlayerData.已装备 worn) =>
        worn.Pieces().All(Is<装备道具.装备>) && worn.道术.Keys.All(Is<装备道具.人物道术>)
        && (worn.护符 == 0 || Is<装备道具.装备>(worn.护符)) && (worn.功法 == 0 || Is<装备道具.人物功法>(worn.功法));

    private static bool Is<TRecord>(int id) => Game.daojv.Find(id) is TRecord;

    /// <param name="rule">For the debug log.</param>
    private static void Require([DoesNotReturnIf(false)] bool holds, string file, string? otherFile = null,
        [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (holds) return;
        var cause = new InvalidDataException($"It does not hold that {rule}");
        throw otherFile is null ? Damaged(file, cause) : new SaveFileException($"存档文件「{file}」与「{otherFile}」对不上，其中有的已损坏。", cause);
    }
}
