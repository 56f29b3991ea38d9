using System.Globalization;

namespace Ulmarin;

/// <summary>The kind digit of an event id.</summary>
public enum EventKind { Theft = 1, Killing, Wanted, Forging, Creation, Refining }

public sealed partial class 人物列表
{
    /// <summary>The lowest ids are set aside for people, though nobody in the shipped world has one.</summary>
    private const long LastReservedId = 8;

    /// <summary>An occupant list mixes people and supply boxes. Any id outside these ranges is a box.</summary>
    public static bool IsPerson(long id) => id is <= LastReservedId or TemplateId or >= FirstMonsterId;

    public static bool IsMonster(long id) => id - FirstMonsterId is > 0 and < 100;

    /// <param name="tier">From 1 to 5: the id's last digit.</param>
    /// <param name="bearsOre">The digit before it. The other monsters bear herbs.</param>
    public static long MonsterId(int tier, bool bearsOre) => FirstMonsterId + (bearsOre ? 10 : 0) + tier;

    /// <summary>The person's snapshot of this very year, if there is one.</summary>
    public PlayerData? Exactly(long id, int year) => 人物m.GetValueOrDefault(id)?.GetValueOrDefault(year);

    /// <summary>The person's latest snapshot up to this year; null for one unknown or not yet alive.</summary>
    public PlayerData? Latest(long id, int year)
    {
        if (!人物m.TryGetValue(id, out var history)) return null;
        var latest = history.Keys.Where(stored => stored >= FirstYear && stored <= year).DefaultIfEmpty().Max();
        return history.GetValueOrDefault(latest);
    }

    /// <summary>The person's snapshot closest to this year, before it or after.</summary>
    public PlayerData? Nearest(long id, int year) =>
        人物m.GetValueOrDefault(id)?.OrderBy(snapshot => Math.Abs(snapshot.Key - year)).FirstOrDefault().Value;

    /// <summary>The list from which this much karma draws a life.</summary>
    public List<long> TierList(int price) => price switch
    {
        GlobalController.LowestPrice => 低级人物列表,
        GlobalController.MiddlePrice => 中级人物列表,
        _ => 高级人物列表,
    };

    /// <summary>
    /// Files a dead player character by what the life was worth. Of a slight life only its beginning is remembered.
    /// </summary>
    public void FileTheDead(long id, int worth, int yearOfIssue)
    {
        foreach (var list in new[] { 低级人物列表, 中级人物列表, 高级人物列表 }) list.Remove(id);
        var grade = worth switch
        {
            <= GlobalController.LowestPrice => 低级人物列表,
            <= GlobalController.MiddlePrice => 中级人物列表,
            _ => 高级人物列表,
        };
        grade.Add(id);
        if (worth <= GlobalController.LowestPrice) 人物m[id] = new() { [yearOfIssue] = SaveJson.Copy(人物m[id][yearOfIssue]) };
    }

    public void AddWanted(long id, int year)
    {
        通缉列表.TryAdd(year, []);
        if (!通缉列表[year].Contains(id)) 通缉列表[year].Add(id);
    }
}

public sealed partial class 地图人物列表
{
    /// <summary>
    /// Makes a box of the controller's 物资表 where the player stands: a corpse's, or for "" the player's discards.
    /// </summary>
    public void 地图物资生成(string name)
    {
        var id = FirstBoxId;
        while (物资.ContainsKey(id)) id++;
        物资[id] = 地图物资0 = new 地图物资
        {
            编号 = id,
            物资名字 = name == "" ? Player.信息.玩家名字 + "【丢弃物】" : name + "【尸骨】",
            最小地图 = Player.位置.最小地图,
            场景 = Player.位置.场景,
            物资 = Game.物资表,
        };
        Game.地图物资及人物添加(id, true);
    }

    /// <summary>Who is in a place in this year: the list of the latest year, up to this one, that has an entry.</summary>
    public List<long> Occupants(string place, int year)
    {
        while (year > 人物列表.FirstYear && !地图d.ContainsKey(year + place)) year--;
        return SaveJson.FromText<List<long>>(地图d[year + place]);
    }

    public void Record(string place, int year, List<long> occupants) => 地图d[year + place] = SaveJson.ToText(occupants);

    /// <summary>
    /// An earlier life may have left lists for years still to come. What comes or goes now does so in those too.
    /// </summary>
    public void AmendLaterYears(string place, int year, long id, bool present)
    {
        foreach (var key in 地图d.Keys.Where(key => key.EndsWith(place, StringComparison.Ordinal)).ToList())
        {
            if (!int.TryParse(key.AsSpan(..^place.Length), out var later) || later <= year) continue;
            var occupants = Occupants(place, later);
            if (occupants.Contains(id) != present)
                Record(place, later, present ? [.. occupants, id] : [.. occupants.Except([id])]);
        }
    }
}

public sealed partial class 地图数据
{
    public static EventKind KindOf(long eventId) => (EventKind)(eventId / 100_000 % 10);

    public static string SceneKey(string place, string? scene) => $"{place}-{scene}";

    public double SpiritOf(string place) => double.Parse(最小地图列表[place].灵气!, CultureInfo.InvariantCulture);

    /// <summary>The interaction words of a scene, such as "修炼".</summary>
    public List<string> WordsOf(string place, string scene) => 地图场景列表.GetValueOrDefault(SceneKey(place, scene))?.场景互动元素 ?? [];

    public int FreeEventId(EventKind kind)
    {
        var id = 7_000_001 + (100_000 * (int)kind);
        while (事件列表.ContainsKey(id)) id++;
        return id;
    }

    /// <summary>Logs an event, here and now, and returns its id.</summary>
    public int add事件(long ren1, long ren2, EventKind neixing, string 内容)
    {
        var id = FreeEventId(neixing);
        事件列表[id] = 事件0 = new 事件
        {
            编号 = id,
            时间 = Game.Year,
            地点 = SceneKey(Player.位置.最小地图, Player.位置.场景),
            人物编号1 = ren1,
            人物编号2 = ren2,
            事件内容 = 内容,
        };
        return id;
    }
}
