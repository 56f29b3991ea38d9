/*
 * Builds a new character from random rolls and the state of Game. The constructor sets what both
 * sorts share, then hands over to BeBorn or Awaken, which each call 种族生成 for what depends on race.
 * A child takes its surname and place from the current Player; a demon's price, Game.新建玩家消耗,
 * decides its odds and is taken from the merit.
 */
namespace Ulmarin;

public sealed partial class PlayerData
{
    private static readonly string[] 妖列表 = ["树", "草", "花", "禽", "兽", "虫", "鱼", "石"];
    private static readonly string[] 人灵气属性 = ["金", "木", "水", "火", "土", "风", "雷", "冰", "无"];

    /// <summary>A new character: a child born to the player if 出生人物 is set, otherwise a demon bought with merit.</summary>
    public PlayerData(long bianhao)
    {
        信息.编号 = bianhao;
        成长.行动点 = ActionPoints.PerDecade;
        foreach (var spell in new[] { ItemId.BasicAttack, ItemId.Flight })
            已装备物品.道术[spell] = 成长.功法熟练度[spell] = 1;
        // A demon starts here; for a child, BeBorn replaces the whole position.
        位置.最小地图 = Game.tu.最小地图编号[Game.最小地图];

        if (Game.出生人物) BeBorn();
        else Awaken();
        // Copied only now, when the position is final, and as a separate record, so that later
        // moves leave the birthplace alone.
        信息.出生地 = 位置 with { };
        Game.随机人物 = Game.出生人物 = false;
    }

    public static string 性别随机() => Dice.Roll(0, 2) == 0 ? "男" : "女";

    public static string GetChinessName() => NamePools.Draw(NamePools.People, 2);

    public static string RENGetChinessName() => Player.信息.玩家姓氏 + GetChinessName();

    /// <summary>Rolls what comes with the race, "人" or "妖". A demon is paid for here.</summary>
    public string 种族生成(string 物种)
    {
        // Anything but "人" goes on to the demon's path and is charged.
        if (物种 == "人")
        {
            (成长.境界, 信息.种族) = (Realms.Mortal, "人");
            // Roll leaves out its upper bound, so 无, at index 8, is not drawn.
            信息.灵气属性 = 人灵气属性[Dice.Roll(0, 8)];
            (成长.生命上限, 成长.灵气上限, 成长.生命, 成长.寿元) = (100, 80, 100, 100);
            return 物种;
        }

        成长.境界 = Realms.Awakening;
        // Stops one short of the human range: neither 冰 nor 无 comes up.
        信息.灵气属性 = 人灵气属性[Dice.Roll(0, 7)];
        // Draws from the first five kinds, 树 to 兽.
        信息.大种类 = 妖列表[Dice.Roll(0, 5)];
        var (firstSubkind, aptitude, stat) = RollEndowment(Game.新建玩家消耗);
        信息.小种类 = LanguageController.Format(信息.大种类 + Dice.Between(firstSubkind, 14));
        (成长.修炼资质, 成长.领悟资质) = (aptitude.Roll(), aptitude.Roll());
        (成长.攻击, 成长.防御, 成长.速度, 成长.暴击) = (stat.Roll(), stat.Roll(), stat.Roll(), stat.Roll());
        Game.功德值 -= Game.新建玩家消耗;
        信息.种族 = $"妖-{信息.大种类}-{信息.小种类}";
        return 物种;
    }

    private static (int FirstSubkind, Odds Aptitude, Odds Stat) RollEndowment(int price)
    {
        const int Low = GlobalController.LowestPrice, Middle = GlobalController.MiddlePrice;
        // One chance in five, at the two lower prices only; any other price skips the roll and
        // takes the last arm.
        var lucky = price is Low or Middle && Dice.Roll(0, 5) == 3;
        return (price, lucky) switch
        {
            (Low, true) => (9, new(40, 59), new(8, 15)),
            (Low, false) => (0, new(20, 49), new(5, 10)),
            (Middle, true) => (9, new(60, 79), new(20, 40)),
            (Middle, false) => (0, new(50, 69), new(16, 35)),
            _ => (9, new(80, 100), new(40, 55)),
        };
    }

    private void BeBorn()
    {
        信息.性别 = 性别随机();
        信息.玩家姓氏 = Player.信息.玩家姓氏;
        信息.玩家名字 = RENGetChinessName();
        种族生成("人");
        位置 = Player.位置 with { };
    }

    private void Awaken()
    {
        成长.年龄 = Dice.Roll(18, 50);
        信息.玩家名字 = GetChinessName();
        // Must come before the switch, which reads the 大种类 rolled here.
        种族生成("妖");
        (信息.性别, 成长.生命上限, 成长.灵气上限, 成长.生命, 成长.寿元) = 信息.大种类 switch
        {
            "树" => ("无", 200, 200, 200, 200),
            "草" or "花" => ("无", 80, 60, 60, 80),
            _ => (Dice.Roll(0, 2) == 0 ? "雌" : "雄", 120, 120, 120, 120),
        };
    }
}
