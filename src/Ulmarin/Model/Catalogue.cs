/*
 * Holds the item data in seven tables and finds a record by the digits of its id. Find picks the
 * table and Record turns a miss into an exception; both hand the record back as an IItemRecord, so
 * callers can read its texts without knowing its type. Equipment, pills and techniques also
 * implement ICombatStats, whose answers all go through CombatStats.Pick. SaveJson stores the
 * public fields themselves, so the interfaces are only a reading layer over them.
 */
using System.Text.Json.Serialization;

namespace Ulmarin;

/// <summary>What every catalogue record says of its item.</summary>
public interface IItemRecord
{
    string Name { get; }

    string Description { get; }

    /// <summary>Empty for a pill, which has no element.</summary>
    string Element { get; }

    /// <summary>
    /// Display text, not a number to compare; the tier is the thousands digit of the item's id.
    /// </summary>
    string Quality { get; }
}

public enum CombatStat { 攻击, 防御, 速度, 暴击 }

/// <summary>A record that carries the four combat stats.</summary>
public interface ICombatStats
{
    int Stat(CombatStat stat);
}

/// <summary>
/// The item catalogue: one record for every item that exists, by id. It only grows. The names and the
/// order of the public fields, here and in the nested records, are the format of daojv.save.
/// </summary>
public sealed partial class 装备道具
{
    /// <summary>
    /// ElementIndex returns an element's position in this list, so order matters: 金 is 0 and 无 is
    /// 8. It is not a required field, so a file without it keeps these nine.
    /// </summary>
    public List<string> 灵气属性 = ["金", "木", "水", "火", "土", "风", "雷", "冰", "无"];
    /// <summary>
    /// Required, like the tables below: a file that lacks one fails to read with a JsonException
    /// instead of yielding an empty table.
    /// </summary>
    [JsonRequired] public Dictionary<int, 装备> 装备list = [];
    [JsonRequired] public Dictionary<int, 丹药> 丹药list = [];
    [JsonRequired] public Dictionary<int, 装备技能> 技能list = [];
    [JsonRequired] public Dictionary<int, 金钱> 金钱list = [];
    [JsonRequired] public Dictionary<int, 材料> 材料list = [];
    [JsonRequired] public Dictionary<int, 人物功法> 功法list = [];
    [JsonRequired] public Dictionary<int, 人物道术> 道术list = [];

    /// <summary>The record of an id, from the table of its class.</summary>
    public IItemRecord Record(int id) => Find(id) ?? throw new KeyNotFoundException($"The catalogue has no item {id}.");

    /// <summary>
    /// Gives null if the chosen table lacks the id. Techniques are also of class Art, so their arm
    /// must come first: 401005 has class 4 and kind 0 and is sought in 功法list, while 490001 has
    /// kind 9 and is sought in 道术list. Class 6 and every class without an arm, such as 0 or 7, end
    /// in 金钱list.
    /// </summary>
    public IItemRecord? Find(int id) => new ItemId(id) switch
    {
        { Class: ItemClass.Equipment } => 装备list.GetValueOrDefault(id),
        { Class: ItemClass.Pill } => 丹药list.GetValueOrDefault(id),
        { Class: ItemClass.Material } => 材料list.GetValueOrDefault(id),
        { IsTechnique: true } => 功法list.GetValueOrDefault(id),
        { Class: ItemClass.Art } => 道术list.GetValueOrDefault(id),
        { Class: ItemClass.Skill } => 技能list.GetValueOrDefault(id),
        _ => 金钱list.GetValueOrDefault(id),
    };

    public sealed class 装备 : IItemRecord, ICombatStats
    {
        public int 编号;
        public string 名字 = "", 介绍 = "", 灵气 = "";
        public int 防御, 攻击, 速度, 暴击;
        public int 技能个数;
        public List<int> 技能 = [];
        public string 品质 = "";

        /// <summary>
        /// Implemented explicitly, here and in the other records, so that the serializer does not
        /// write the same text a second time beside its field.
        /// </summary>
        string IItemRecord.Name => 名字;
        string IItemRecord.Description => 介绍;
        string IItemRecord.Element => 灵气;
        string IItemRecord.Quality => 品质;

        /// <summary>
        /// Pick takes attack before defence, whereas the fields are declared with defence first;
        /// their order is the file's and must stay.
        /// </summary>
        public int Stat(CombatStat stat) => stat.Pick(攻击, 防御, 速度, 暴击);
    }

    public sealed class 金钱 : IItemRecord
    {
        public int 编号;
        public string 名字 = "", 介绍 = "", 灵气 = "";
        public int 灵气值;
        public string 品质 = "";

        string IItemRecord.Name => 名字;
        string IItemRecord.Description => 介绍;
        string IItemRecord.Element => 灵气;
        string IItemRecord.Quality => 品质;
    }

    public sealed class 材料 : IItemRecord
    {
        public int 编号;
        public string 名字 = "", 介绍 = "", 灵气 = "", 品质 = "";

        string IItemRecord.Name => 名字;
        string IItemRecord.Description => 介绍;
        string IItemRecord.Element => 灵气;
        string IItemRecord.Quality => 品质;
    }

    public sealed class 丹药 : IItemRecord, ICombatStats
    {
        public int 编号;
        public string 名字 = "", 介绍 = "";
        public int 寿命, 防御, 攻击, 速度, 暴击, 生命回复, 灵气回复, 悟性提升, 灵气亲和;
        public string 品质 = "";

        string IItemRecord.Name => 名字;
        string IItemRecord.Description => 介绍;
        string IItemRecord.Element => "";
        string IItemRecord.Quality => 品质;

        public int Stat(CombatStat stat) => stat.Pick(攻击, 防御, 速度, 暴击);
    }

    /// <summary>The one shape of equipment skills and spells.</summary>
    public abstract class Ability : IItemRecord
    {
        public int 编号;
        public string 名字 = "";
        public bool 主被动;
        public string 介绍 = "", 灵气 = "";
        public int 消耗灵气, 消耗生命;
        public bool 单体;
        public string 品质 = "";
        /// <summary>
        /// Unlike the other texts, this one may be null.
        /// </summary>
        public string? 效果;

        string IItemRecord.Name => 名字;
        string IItemRecord.Description => 介绍;
        string IItemRecord.Element => 灵气;
        string IItemRecord.Quality => 品质;
    }

    /// <summary>
    /// Adds nothing to Ability, but as a type of its own it keeps skills (class 5) and spells
    /// (class 4) in separate tables.
    /// </summary>
    public sealed class 装备技能 : Ability;

    public sealed class 人物道术 : Ability;

    public sealed class 人物功法 : IItemRecord, ICombatStats
    {
        public int 编号;
        public string 名字 = "";
        public bool 主被动;
        public string 介绍 = "", 灵气 = "";
        public int 防御, 攻击, 速度, 暴击, 灵气速度;
        public string 品质 = "";
        public int 道术个数;
        public List<int> 道术 = [];

        string IItemRecord.Name => 名字;
        string IItemRecord.Description => 介绍;
        string IItemRecord.Element => 灵气;
        string IItemRecord.Quality => 品质;

        public int Stat(CombatStat stat) => stat.Pick(攻击, 防御, 速度, 暴击);
    }
}

internal static class CombatStats
{
    /// <summary>
    /// The order of the arguments decides the result, and the compiler cannot catch a swap of four
    /// ints. Any value past the first three gives crit.
    /// </summary>
    public static int Pick(this CombatStat stat, int attack, int defence, int speed, int crit) => stat switch
    {
        CombatStat.攻击 => attack,
        CombatStat.防御 => defence,
        CombatStat.速度 => speed,
        _ => crit,
    };
}
