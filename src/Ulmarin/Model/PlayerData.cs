namespace Ulmarin;

/// <summary>
/// One character: the player, another person or a monster. The names and the order of the public
/// fields, here and in the nested records, are the format of ren.save.
/// </summary>
public sealed partial class PlayerData
{
    public int 气运;
    public int 业力;
    public 基础信息 信息 = new();
    public 位置数据 位置 = new();
    public 成长属性 成长 = new();
    public 社交关系 社交对象 = new();
    public 社交表 社交列表 = new();
    public 已装备 已装备物品 = new();
    public 个人资产 资产 = new();
    public 数据改变 数据改值 = new();

    /// <summary>A blank record, for the reader to fill.</summary>
    public PlayerData()
    {
    }

    public sealed class 基础信息
    {
        public string? 玩家姓氏;
        public string 玩家名字 = "";
        public long 编号;
        public string? 种族;
        public string? 大种类;
        public string? 小种类;
        public string? 性别;
        public string? 灵气属性;
        public 位置数据 出生地 = new();
    }

    public sealed record 位置数据
    {
        public string 最小地图 = "";

        /// <summary>Null on the place's open ground.</summary>
        public string? 场景;
    }

    public sealed class 成长属性
    {
        public string 境界 = "";
        public string? 职业;
        public string? 工作地点;
        public string 境界阶段 = "";
        public int 境界领悟;
        public int 生命;
        public int 灵气;
        public int 生命上限;
        public int 灵气上限;
        public int 年龄;
        public int 寿元;
        public int 修炼资质;
        public int 领悟资质;
        public int 行动点;
        public int 攻击;
        public int 防御;
        public int 速度;
        public int 暴击;

        /// <summary>Timed pill effects: status name, pill id, stacks.</summary>
        public Dictionary<string, Dictionary<int, int>> 状态 = [];

        public Dictionary<int, int> 功法熟练度 = [];
    }

    public sealed class 社交关系
    {
        public long 人物编号;
        public int 亲密度;
        public string? 关系;
        public List<string>? 事件;
    }

    public sealed class 社交表
    {
        public Dictionary<string, 社交关系> 社交 = [];
    }

    /// <summary>What is worn and practised, by item id; 0 is nothing.</summary>
    public sealed class 已装备
    {
        public int 头, 武器, 面具, 项链, 戒指, 衣服, 胸甲, 裤子, 鞋子, 护符;
        public int 功法;
        public Dictionary<int, int> 道术 = [];

        /// <summary>The ids of the logged events that the character knows of.</summary>
        public List<long> 事件 = [];

        /// <summary>The piece worn in slot 1 to 9, the kind digit of an equipment id.</summary>
        public ref int Slot(int slot)
        {
            switch (slot)
            {
                case 1: return ref 头;
                case 2: return ref 武器;
                case 3: return ref 面具;
                case 4: return ref 项链;
                case 5: return ref 戒指;
                case 6: return ref 衣服;
                case 7: return ref 胸甲;
                case 8: return ref 裤子;
                case 9: return ref 鞋子;
                default: throw new ArgumentOutOfRangeException(nameof(slot));
            }
        }

        public IEnumerable<int> Pieces() => Enumerable.Range(1, 9).Select(slot => Slot(slot)).Where(id => id != 0);
    }

    /// <summary>The bag: tables of item id to count.</summary>
    public sealed class 个人资产
    {
        public Dictionary<int, int> 头 = [], 武器 = [], 面具 = [], 项链 = [], 戒指 = [], 衣服 = [], 胸甲 = [], 裤子 = [], 鞋子 = [];
        public Dictionary<int, int> 护符 = [], 道具 = [], 丹药 = [], 符箓 = [], 材料 = [], 功法 = [], 道术 = [], 金钱 = [];
        public Dictionary<string, bool> 成就 = [];

        /// <summary>The nine equipment tables, in the order of their slots.</summary>
        public Dictionary<int, int>[] Equipment() => [头, 武器, 面具, 项链, 戒指, 衣服, 胸甲, 裤子, 鞋子];

        /// <summary>Every table in which goods are filed.</summary>
        public Dictionary<int, int>[] Tables() => [.. Equipment(), 丹药, 材料, 功法, 道术, 金钱];

        /// <summary>The table that holds this id; null for an id that no table holds.</summary>
        public Dictionary<int, int>? TableOf(int id) => new ItemId(id) switch
        {
            { Class: ItemClass.Equipment, Kind: > 0 and var slot } => Equipment()[slot - 1],
            { Class: ItemClass.Pill } => 丹药,
            { Class: ItemClass.Material } => 材料,
            { IsTechnique: true } => 功法,
            { Class: ItemClass.Art } => 道术,
            { Class: ItemClass.Money } => 金钱,
            _ => null,
        };
    }

    public sealed class 数据改变
    {
        public Dictionary<string, string> 数据改变值 = [];
    }
}
