using static Ulmarin.EventKind;

namespace Ulmarin.WorldBuilder.Source;

internal sealed record Rumour(string Doer, EventKind Deed, string Victim, string Story);

/// <summary>What people pass on when asked. A rumour is known where its two persons live.</summary>
internal static class Rumours
{
    /// <summary>Those whose trade it is to know everything.</summary>
    public const string Gossips = "柳三弦 百舌";

    public static readonly Rumour[] All =
    [
        new("侯七", Theft, "牛小满", "一只刚烤熟的红薯"),
        new("阿萝", Theft, "陶阿婆", "晾在檐下的半匾药草"),
        new("白一足", Theft, "孟不第", "供桌上留作晚饭的咸鱼"),
        new("杜不醒", Theft, "灼华", "头一茬桃花，拿去酿了酒"),
        new("钻山甲", Theft, "祝红炉", "一炉将成的铜精"),
        new("燕无痕", Theft, "甘望舒", "星盘上最亮的那一颗"),
        new("参娃", Theft, "冷千山", "闭关前温着的一壶茶"),
        new("叶小蛮", Killing, "此君", "错把竹梢当成了青蛇"),
        new("寅山君", Killing, "宋知客", "劫走观里一年的香油"),
        new("熊烈", Killing, "谢孤鸣", "只为看看断剑的断口"),
        new("离朱", Killing, "雷无咎", "雷劈了她的梧桐"),
        new("金满堂", Wanted, "侯七", "欠下房钱三年"),
        new("铁如律", Wanted, "胡十九", "卖出的花隔夜变成了狗尾草"),
        new("顾长庚", Wanted, "寅山君", "香油之仇"),
        new("钱通神", Wanted, "燕无痕", "万宝楼的匾额不见了"),
    ];
}
