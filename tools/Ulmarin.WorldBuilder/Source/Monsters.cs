namespace Ulmarin.WorldBuilder.Source;

/// <param name="Uses">Its own move; without one it only bites.</param>
internal sealed record Monster(string Name, string Kind, string Element, string Uses = "");

/// <summary>The beasts of the wild scenes. Their strength is set in <see cref="Balance.Monsters"/>.</summary>
internal static class Monsters
{
    /// <summary>Tiers 1 to 5. The swift one drops herbs and books, the armoured one ore and money.</summary>
    public static readonly (Monster Swift, Monster Armoured)[] Tiers =
    [
        (new("灰毛兔", "兔", "木"), new("碎石蚁", "蚁", "土")),
        (new("竹叶青", "蛇", "木", Uses: "绞缠"), new("铜背山魈", "猿", "金", Uses: "擒抱")),
        (new("啸月狼", "狼", "风", Uses: "锁喉"), new("铁甲鼍", "鼍", "水", Uses: "翻江滚")),
        (new("赤羽毕方", "鹤", "火", Uses: "焰羽罩"), new("吞剑貘", "貘", "金", Uses: "铁齿钳")),
        (new("九首寒螭", "螭", "冰", Uses: "九首盘绞"), new("震岳夔牛", "夔", "雷", Uses: "雷蹄踏")),
    ];
}
