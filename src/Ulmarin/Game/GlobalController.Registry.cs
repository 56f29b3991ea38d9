namespace Ulmarin;

// Snapshots, the world clock and who stands where. Loading refers to the stored snapshot; storing copies.
public sealed partial class GlobalController
{
    /// <summary>Nobody outlives this year.</summary>
    public const int LastYear = 68000;

    private const int EarliestStart = 65000, LatestStart = LastYear - (10 * 事件控制.OpeningLines);

    /// <summary>The number of the place from which new person ids are formed.</summary>
    public long 最小地图;

    /// <summary>A death leaves 号 without a person, so a life is settled once and a saved death is not resumed.</summary>
    public bool PlayerLives => bian.号 == Data.信息.编号;

    /// <summary>
    /// Loads a person as the player (<paramref name="a"/> 0), who needs a snapshot for exactly this year, or
    /// as the other character, whose latest will do. False, with nothing changed, when there is none.
    /// </summary>
    public bool renwuyanzheng(int a, long Order)
    {
        var snapshot = Order == 人物列表.TemplateId ? ren.Exactly(Order, 人物列表.Timeless)
            : a == 0 ? ren.Exactly(Order, Year)
            : ren.Latest(Order, Year);
        if (snapshot is null) return false;
        if (a == 0) Data = snapshot;
        else 载入 = snapshot;
        return true;
    }

    /// <summary>
    /// Stores a copy of the player (false) or the other character (true) under this year. Not while nobody is playing.
    /// </summary>
    public void 人物存档(bool t)
    {
        if (!PlayerLives) return;
        var copy = 人物选择(t);
        ren.人物m.TryAdd(copy.信息.编号, []);
        ren.人物m[copy.信息.编号][Year] = copy;
    }

    public void 更改载入存档() => 人物存档(true);

    public long 新建玩家编号()
    {
        最小地图 = 地图数据.Birthplace;
        var id = long.Parse($"1{最小地图}001");
        while (!bian.人物.TryAdd(id, Year)) id++;
        return id;
    }

    /// <summary>A new life begins in some earlier decade, and early enough to hear its opening out.</summary>
    public void 设定初始时间() => Year = 10 * Dice.Between(EarliestStart / 10, Math.Min(Year - 10, LatestStart) / 10);

    /// <summary>Ten years pass. The player is stored under the old year and the new, and the world is written after.</summary>
    public void 时间增加()
    {
        AutoSave();
        Year += 10;
        Data.成长.状态 = [];
        Lists.Refresh状态();
        if (Year > LastYear) Data.年龄增加(999_999_999);
        Data.年龄增加(10);
        AutoSave();
    }

    /// <summary>
    /// Adds (<paramref name="t"/> true) or removes an occupant of the player's place in this year. A box that comes or
    /// goes, and someone who leaves, do so in the later years that an earlier life recorded too.
    /// </summary>
    public void 地图物资及人物添加(long 编号, bool t)
    {
        var place = Data.位置.最小地图;
        var running = tu.最小地图列表[place].地图人物编号 ??= [];
        tu.最小地图0 = tu.最小地图列表[place];

        // The place is on screen, perhaps as it was before an earlier life emptied a box. What it shows stays, and
        // only this id changes in this year's list: a list copied whole would carry other ids into other years.
        var shown = turen.Occupants(place, Year);
        running.AddRange([.. shown.Except(running).Where(id => !人物列表.IsPerson(id))]);
        Edit(running);
        if (Edit(shown)) turen.Record(place, Year, shown);
        if (!t || !人物列表.IsPerson(编号)) turen.AmendLaterYears(place, Year, 编号, present: t);

        // False if there was nothing to change.
        bool Edit(List<long> occupants)
        {
            if (occupants.Contains(编号) == t) return false;
            if (t) occupants.Add(编号);
            else occupants.Remove(编号);
            return true;
        }
    }
}
