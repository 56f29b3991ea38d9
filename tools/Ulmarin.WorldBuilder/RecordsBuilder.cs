/*
 * Fills the registry, the map, the characters and the occupancy in its constructor. Places come
 * first, because boxes and people are entered in the occupant lists of their places, and people
 * come before the rumours that name them. The occupants are recorded in the occupancy last, when
 * those lists are complete. CharacterBuilder makes the characters, and the catalogue builder turns
 * the names of goods into ids.
 */
using System.Globalization;
using Ulmarin.WorldBuilder.Source;

namespace Ulmarin.WorldBuilder;

/// <summary>Fills the four records of the world as they stand before the first life.</summary>
internal sealed class RecordsBuilder
{
    private const int StartYear = 66_500;

    // Well clear of the monsters below and of the player characters above.
    private const long FirstPersonId = 20_000_000_000_001;
    private const long FirstPlayerId = 130_510_091_101_001;

    private readonly CatalogueBuilder goods;
    private readonly CharacterBuilder characters;
    /// <summary>
    /// Holds those from People.All, so a rumour cannot name a monster or a past life.
    /// </summary>
    private readonly NameIndex<PlayerData> people = new("person");

    public RecordsBuilder(CatalogueBuilder goods)
    {
        this.goods = goods;
        characters = new(goods);

        AddPlaces();
        AddBoxes();
        Store(characters.Make(人物列表.TemplateId, People.Template), 人物列表.Timeless);
        AddMonsters();
        AddPeople();
        AddRumours();
        AddPastLives(PastLives.Low, Balance.LowLife, Characters.低级人物列表);
        AddPastLives(PastLives.Middle, Balance.MiddleLife, Characters.中级人物列表);
        AddPastLives(PastLives.High, Balance.HighLife, Characters.高级人物列表);

        // A life may start in any year, and looks back from there for the occupants.
        foreach (var place in Places.All)
            Occupancy.Record(place.Name, 人物列表.FirstYear, Occupants(place.Name));
    }

    public 当前编号 Registry { get; } = new() { 号 = 当前编号.Nobody, 时间 = { 年 = StartYear } };

    public 地图数据 Map { get; } = new();

    public 人物列表 Characters { get; } = new();

    public 地图人物列表 Occupancy { get; } = new();

    /// <summary>
    /// Returns the map's own list, created on first use, so adding to the result changes the map.
    /// </summary>
    private List<long> Occupants(string place) => Map.最小地图列表[place].地图人物编号 ??= [];

    /// <summary>
    /// Gives a character its one snapshot, under the given year. A second call with the same id
    /// throws.
    /// </summary>
    private void Store(PlayerData character, int year) =>
        Characters.人物m.Add(character.信息.编号, new() { [year] = character });

    private void AddPlaces()
    {
        foreach (var (index, place) in Places.All.Index())
        {
            // The invariant culture makes the text the same on all machines, as the files must be.
            var spirit = place.Spirit.ToString(CultureInfo.InvariantCulture);
            // The first place in the table gets the id of the birthplace, so it has to stay first.
            // 编号 counts separately, from 1.
            Map.最小地图编号.Add(地图数据.Birthplace + index, place.Name);
            Map.最小地图列表.Add(place.Name, new() { 编号 = index + 1, 灵气 = spirit, 名字 = place.Name });
            foreach (var scene in place.Scenes)
            {
                var key = 地图数据.SceneKey(place.Name, scene.Name);
                Map.地图场景列表.Add(key, new() { 场景名字 = key, 场景互动元素 = [.. scene.Offers.Words()] });
            }
        }
    }

    private void AddBoxes()
    {
        foreach (var (index, box) in Places.Boxes.Index())
        {
            // Box ids follow table order. A box is filed in the occupancy with its contents and
            // also listed among the occupants of its place.
            var (id, at) = (地图人物列表.FirstBoxId + index, Atlas.Locate(box.At));
            var holds = goods.Stacks(box.Holds);
            Occupancy.物资[id] = new() { 编号 = id, 物资名字 = box.Name, 最小地图 = at.最小地图, 场景 = at.场景, 物资 = holds };
            Occupants(at.最小地图).Add(id);
        }
    }

    private void AddMonsters()
    {
        // Zip pairs the monsters with their strengths by position and stops at the end of the
        // shorter table, so the two must stay in step. The ids count the tiers from 1.
        foreach (var (index, (monsters, strength)) in Monsters.Tiers.Zip(Balance.Monsters).Index())
        {
            Add(人物列表.MonsterId(index + 1, bearsOre: false), monsters.Swift, strength.Realm, strength.Swift);
            Add(人物列表.MonsterId(index + 1, bearsOre: true), monsters.Armoured, strength.Realm, strength.Armoured);
        }

        void Add(long id, Monster monster, string realm, Body body)
        {
            // A monster passes through the same Make as a person, with an empty bag and no
            // aptitude. Its position is the birthplace, but it is not entered among the occupants
            // there.
            var beast = new Person(
                monster.Name, Sex: "无", monster.Element, realm, Age: 10, Occupation: "野兽", Atlas.Birthplace.Name,
                monster.Uses, Carries: "", Race: $"兽-{monster.Kind}");
            Store(characters.Make(id, beast, body, aptitude: 0), 人物列表.Timeless);
        }
    }

    private void AddPeople()
    {
        foreach (var (index, person) in People.All.Index())
        {
            var character = characters.Make(FirstPersonId + index, person);
            // The index and the store hold the same object, so the rumours added to it later reach
            // the stored snapshot too.
            people.Add(person.Name, character);
            Store(character, 人物列表.FirstYear);
            Occupants(character.位置.最小地图).Add(character.信息.编号);
        }
    }

    private void AddRumours()
    {
        var everyone = People.All.Select(person => people[person.Name]).ToList();
        foreach (var rumour in Rumours.All)
        {
            var (doer, victim) = (people[rumour.Doer], people[rumour.Victim]);
            // The id has to be used before the next one is asked for, so each event is stored at
            // once.
            var id = Map.FreeEventId(rumour.Deed);
            Map.事件列表[id] = new()
            {
                编号 = id,
                时间 = 人物列表.FirstYear, // The one year for which everybody has a snapshot.
                地点 = 地图数据.SceneKey(victim.位置.最小地图, victim.位置.场景),
                人物编号1 = doer.信息.编号,
                人物编号2 = victim.信息.编号,
                事件内容 = rumour.Story,
            };

            // The doer and the victim count as their own neighbours and so know the rumour as
            // well. Union drops repeats, so a gossip who also lives nearby gets the id once.
            var neighbours = everyone.Where(person => Near(person, doer) || Near(person, victim));
            foreach (var teller in neighbours.Union(people.All(Rumours.Gossips)))
                teller.已装备物品.事件.Add(id);
        }

        static bool Near(PlayerData one, PlayerData other) => one.位置.最小地图 == other.位置.最小地图;
    }

    private void AddPastLives(PastLife[] lives, (int Aptitude, Body Body) gifts, List<long> list)
    {
        foreach (var (year, person) in lives)
        {
            // Counts on from the lives registered so far, so the three lists share one unbroken
            // run of ids: with three registered, the next id ends in 004. It must be worked out
            // before the life is added.
            var id = FirstPlayerId + Registry.人物.Count;
            Registry.人物.Add(id, year);
            Store(characters.Make(id, person, gifts.Body, gifts.Aptitude), year);
            list.Add(id);
        }
    }
}
