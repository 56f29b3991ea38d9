namespace Ulmarin;

// What all the item makers share: the weighted draw, quality, names and new ids.
public sealed partial class 装备道具
{
    private const int LastSerial = 999;

    /// <summary>A weighted pick of an index. Draws beyond the sum of the weights fall to index 0.</summary>
    public static int rand(ReadOnlySpan<int> rate, int total)
    {
        var (draw, sum) = (Dice.Between(1, total), 0);
        for (var i = 0; i < rate.Length; i++)
        {
            sum += rate[i];
            if (draw < sum) return i;
        }
        return 0;
    }

    /// <summary>Rolls a quality tier for a level number, such as the power of a furnace.</summary>
    public static int 品质生成(int 装备品质) => rand(QualityOdds(装备品质), 100);

    /// <summary>The chances of the five tiers at a level number, in percent.</summary>
    public static int[] QualityOdds(int level) => level switch
    {
        <= 19 => [59, 25, 10, 5, 1],
        <= 219 => [15, 59, 20, 5, 1],
        <= 519 => [1, 15, 59, 20, 5],
        <= 1313 => [1, 5, 20, 59, 15],
        _ => [1, 5, 10, 25, 59],
    };

    /// <summary>Draws out of 100 among equal weights, of which one is raised.</summary>
    public static int DrawFavouring(int favourite, int itsWeight, int otherWeight, int count = Quality.Tiers)
    {
        var weights = Enumerable.Repeat(otherWeight, count).ToArray();
        weights[favourite] = itsWeight;
        return rand(weights, 100);
    }

    public static string 起名(int a) => NamePools.Draw(NamePools.Items, a);

    private static string AnyName() => 起名(Dice.Between(2, 4));

    private static string CreditPlayer(string deed) => $"由<color=#FF3C00>【{Player.信息.玩家名字}】</color>{deed}";

    private static int FirstFreeId<T>(Dictionary<int, T> table, ItemClass itemClass, int kind, int tier)
    {
        var id = ItemId.Of(itemClass, kind, tier, 1);
        while (table.ContainsKey(id)) id++;
        return id;
    }

    /// <summary>Says so in the message log when a block of ids has run out.</summary>
    private static bool IsBeyondLimit(int id, string family)
    {
        var item = new ItemId(id);
        if (item.Serial != LastSerial) return false;
        var kind = LanguageController.GetlocalT(family + item.Kind);
        Announce($"{family}-" + LanguageController.Format($"{kind}-{Quality.Name(item.Tier)}已达到最高999个，当前版本不支持继续添加。"));
        return true;
    }

    private int ElementIndex(string element)
    {
        var index = 灵气属性.IndexOf(element);
        return index >= 0 ? index : throw new ArgumentException($"'{element}' is not an element.", nameof(element));
    }
}
