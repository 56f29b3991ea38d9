using System.Text.Json.Serialization;

namespace Ulmarin;

// The four records of the world. Each is one save file, and its public fields, in order, are the file's format.

/// <summary>Everybody who ever lived (ren.save).</summary>
public sealed partial class 人物列表
{
    /// <summary>
    /// Person id, year, snapshot. The template and the monsters have one snapshot, under <see cref="Timeless"/>.
    /// </summary>
    [JsonRequired] public Dictionary<long, Dictionary<int, PlayerData>> 人物m = [];

    /// <summary>Year to the ids wanted for a killing in that year.</summary>
    public Dictionary<int, List<long>> 通缉列表 = [];

    /// <summary>Dead player characters by grade, whom a later life may take over.</summary>
    public List<long> 高级人物列表 = [], 中级人物列表 = [], 低级人物列表 = [];

    public const int Timeless = 10000;
    public const long TemplateId = 10000;
    public const long FirstMonsterId = 10_000_000_000_000;

    /// <summary>No search for a snapshot or an occupant list goes back beyond this year.</summary>
    public const int FirstYear = 60000;
}

/// <summary>Who is playing, and when (编号.bian).</summary>
public sealed class 当前编号
{
    /// <summary>The player's person id; <see cref="Nobody"/> between a death and the next life.</summary>
    [JsonRequired] public long 号;

    public List<long> 自动事件组 = [];

    /// <summary>Player characters: person id to the year of its issue.</summary>
    [JsonRequired] public Dictionary<long, int> 人物 = [];

    [JsonRequired] public 当前时间 时间 = new();

    /// <summary>
    /// The player's merit and karma, which outlast every life, as at this save. A world saved before they were kept here
    /// has none, and takes them from the preferences.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public int? 功德, 业力;

    public const long Nobody = 0;

    public sealed class 当前时间
    {
        [JsonRequired] public int 年;
    }
}

/// <summary>Supply boxes, and who stood where in which year (运行.tu).</summary>
public sealed partial class 地图人物列表
{
    public Dictionary<string, string> 地图m = [];
    public Dictionary<long, 地图物资> 物资 = [];

    /// <summary>The year followed by a place's name, to that place's occupant ids as JSON text.</summary>
    [JsonRequired] public Dictionary<string, string> 地图d = [];

    /// <summary>The box last made or, while one is open, the copy that goods are taken from.</summary>
    public 地图物资 地图物资0 = new();

    public const long FirstBoxId = 5_000_000_000;

    public sealed class 地图物资
    {
        public long 编号;
        public string? 物资名字, 最小地图, 场景;
        public Dictionary<int, int>? 物资;
    }
}

/// <summary>Places, their scenes and the event log (地图数据.tu).</summary>
public sealed partial class 地图数据
{
    [JsonRequired] public Dictionary<long, string> 最小地图编号 = [];
    public 最小地图 最小地图0 = new();
    public 事件 事件0 = new();
    public 地图场景 地图场景0 = new();

    /// <summary>By the place's name, "-" and the scene's name.</summary>
    [JsonRequired] public Dictionary<string, 地图场景> 地图场景列表 = [];

    public Dictionary<int, 事件> 事件列表 = [];
    [JsonRequired] public Dictionary<string, 最小地图> 最小地图列表 = [];

    /// <summary>The number of the place where new characters appear.</summary>
    public const long Birthplace = 30510091101;

    public sealed record 最小地图
    {
        public int 编号;

        /// <summary>The place's spirit value, a decimal number.</summary>
        public string? 灵气;

        public string? 名字;

        /// <summary>The running occupant list: person ids and box ids.</summary>
        public List<long>? 地图人物编号;
    }

    public sealed class 事件
    {
        public int 编号;
        public int 时间;
        public string? 地点;
        public bool 公共事件;
        public long 人物编号1, 人物编号2;
        public string? 事件内容;
    }

    public sealed class 地图场景
    {
        public string? 场景名字;
        public List<string>? 场景互动元素;
    }
}
