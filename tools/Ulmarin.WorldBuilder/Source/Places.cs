/*
 * Lays out the map as plain data: places with their position, spirit and scenery, the scenes
 * inside them, the roads between them and the boxes lying about. The records refer to one another
 * by name and not by object, so Roads and Box.At are only as good as their spelling, which the
 * compiler can't check. Lists inside a string, such as Roads, Offers and Holds, are parted by
 * single spaces, so no name in them may contain one. Since a box may lie in a scene or a place, a
 * name shared by the two would leave its spot unclear.
 */
namespace Ulmarin.WorldBuilder.Source;

/// <param name="Spirit">Speeds cultivation, and picks the monsters' tier: up to 0.5, 1, 5, 9, and above.</param>
/// <param name="Roads">The places further north to which a road leads.</param>
internal sealed record Place(
    string Name, string Motto, decimal Spirit, float X, float Y, string Roads, Scenery Scenery, Scene[] Scenes);

/// <param name="Offers">What can be done here: any of 修炼, 炼器, 炼丹, 传道 and 丢弃.</param>
internal sealed record Scene(string Name, string Motto, string Offers, bool Wild = false);

/// <param name="At">A scene, or a place for its open ground.</param>
internal sealed record Box(string Name, string At, string Holds);

/// <summary>白岩乡, from the gentle south to the fierce north. New characters appear in the first place.</summary>
internal static class Places
{
    /// <summary>
    /// A road is written once, at its southern end, and leads to a place with a larger Y that
    /// stands later in this list; 问天台 is the northern end, so its Roads is empty. Spirit bounds
    /// include their upper value: 赤铜山 at 1 still meets tier 2 and 浮云墟 at 5 would be tier 3, while
    /// 葬剑峡 at 6 is tier 4. Raising a Spirit past a bound therefore also changes the beasts of the
    /// wild scenes. Offers may be empty, as in 迷香林. When renaming a place or moving an offer, check
    /// the answers in Texts.Conversations, which send players to 白岩镇, 芦花渡 and 浮云墟 by name.
    /// </summary>
    public static readonly Place[] All =
    [
        new("青萝坞", "藤萝深处，草木初醒", Spirit: 0.3m, X: 0.48f, Y: 0.11f, Roads: "白岩镇 芦花渡 青竹岭",
            new(Seed: 11, "#E9E0C8", "#A3B3AE", "#2F5A52", "#C87866", Relief: 0.45f, Motif.Pines),
            [
                new("听泉洞", "一滴一声，最宜静坐", "修炼 丢弃"),
                new("兔儿坡", "草浅风软，小兽不避人", "丢弃", Wild: true),
                new("守山草庐", "柴门不锁，药炉常温", "炼丹 丢弃"),
            ]),
        new("白岩镇", "半街炊烟，半街闲话", Spirit: 0.2m, X: 0.19f, Y: 0.20f, Roads: "赤铜山 青竹岭",
            new(Seed: 23, "#F0E4CE", "#BDB2A2", "#564A42", "#D08A52", Relief: 0.25f, Motif.Roofs),
            [
                new("归云客栈", "楼上一间清静房", "修炼 丢弃"),
                new("半盏茶楼", "茶只半盏，故事管够", "丢弃"),
                new("石家铁铺", "打锄头，也打飞剑", "炼器 丢弃"),
                new("济生堂", "但愿架上药生尘", "炼丹"),
            ]),
        new("芦花渡", "秋水无人问，芦花自白头", Spirit: 0.5m, X: 0.78f, Y: 0.19f, Roads: "桃夭谷",
            new(Seed: 37, "#E7E7D8", "#AEBDBF", "#46626B", "#D9A865", Relief: 0.08f, Motif.Water),
            [
                new("乌篷船", "系缆听雨，随波入定", "修炼 丢弃"),
                new("浅水苇荡", "苇叶一响，不是风便是兽", "丢弃", Wild: true),
                new("河伯祠", "香火虽冷，笔墨尚存", "传道"),
            ]),
        new("青竹岭", "万竿摇翠，一径通幽", Spirit: 0.8m, X: 0.46f, Y: 0.31f, Roads: "栖霞观 黑松岗",
            new(Seed: 41, "#E6E8CF", "#A6BC9C", "#35603F", "#D6B25E", Relief: 0.5f, Motif.Bamboo),
            [
                new("扫叶亭", "叶扫不尽，心却空了", "修炼 传道"),
                new("幽篁深处", "那一节青的，未必是竹", "丢弃", Wild: true),
                new("竹溪丹房", "引溪水洗药，借竹火温炉", "炼丹 丢弃"),
            ]),
        new("桃夭谷", "花开不记年，误了许多人", Spirit: 0.9m, X: 0.84f, Y: 0.38f, Roads: "栖霞观 沉星泽",
            new(Seed: 53, "#F3E3DA", "#CFAFB2", "#70464F", "#DB8B7C", Relief: 0.38f, Motif.Blossom),
            [
                new("落英坪", "坐久不知花满衣", "修炼 丢弃"),
                new("迷香林", "香气越浓，越要留神", "", Wild: true),
                new("醉仙酒窖", "酒瓮与丹炉同出一窑", "炼丹 丢弃"),
            ]),
        new("赤铜山", "锤声落处，山骨皆红", Spirit: 1m, X: 0.14f, Y: 0.39f, Roads: "黑松岗",
            new(Seed: 67, "#EFDFC6", "#C7A68A", "#6B4030", "#C4613F", Relief: 0.6f, Motif.Embers),
            [
                new("歇肩石", "矿工坐出来的一方凹", "修炼 丢弃"),
                new("地火炉", "炉火三百年不曾熄", "炼器 丢弃"),
                new("废矿坑", "人撤走了，凿石声还在", "丢弃", Wild: true),
            ]),
        new("栖霞观", "钟声过岭，晚霞归檐", Spirit: 2m, X: 0.59f, Y: 0.47f, Roads: "浮云墟",
            new(Seed: 79, "#F2E2C9", "#C0A9A6", "#54445A", "#D2694C", Relief: 0.62f, Motif.Pagoda),
            [
                new("餐霞台", "朝饮清露，暮食流霞", "修炼"),
                new("藏经阁", "前人留白处，正待后人书", "传道 修炼"),
                new("三昧丹室", "文火养性，武火炼形", "炼丹 丢弃"),
                new("镇妖塔底", "封条旧了，里头的还没老", "", Wild: true),
            ]),
        new("黑松岗", "白日如夜，过客结伴", Spirit: 3m, X: 0.30f, Y: 0.54f, Roads: "葬剑峡 浮云墟",
            new(Seed: 83, "#DEDDD0", "#949E98", "#252F2E", "#C9BE98", Relief: 0.55f, Motif.Pines),
            [
                new("破山神庙", "神像没了头，屋顶还挡雨", "修炼 丢弃"),
                new("啸月林", "松涛里夹着别的声音", "丢弃", Wild: true),
                new("断旗寨", "来路不问，赃物回炉", "炼器 丢弃"),
            ]),
        new("沉星泽", "星落于此，至今未熄", Spirit: 4.5m, X: 0.84f, Y: 0.59f, Roads: "焚天崖",
            new(Seed: 97, "#DEE1E4", "#9CA8BE", "#303D5E", "#E0CC8E", Relief: 0.15f, Motif.Water),
            [
                new("观星矶", "低头看水，便见满天", "修炼 传道"),
                new("蜃雾洲", "雾里楼台，近看是牙", "丢弃", Wild: true),
                new("鲛人水榭", "以泪为引，以潮为火", "炼丹 丢弃"),
            ]),
        new("浮云墟", "云上开市，仙凡同价", Spirit: 5m, X: 0.53f, Y: 0.67f, Roads: "焚天崖 玄霜岭",
            new(Seed: 103, "#EEE8DA", "#B4BCC6", "#4E6278", "#D9A04E", Relief: 0.7f, Motif.Clouds),
            [
                new("枕云居", "一枕白云，不收房钱", "修炼 丢弃"),
                new("万宝楼", "只换不卖，出门不认", "丢弃"),
                new("百工坊", "左炉炼器，右鼎炼丹", "炼器 炼丹 传道 丢弃"),
            ]),
        new("葬剑峡", "十万断剑，夜夜自鸣", Spirit: 6m, X: 0.14f, Y: 0.69f, Roads: "玄霜岭",
            new(Seed: 113, "#E3E0D8", "#A5A5A6", "#383B43", "#AE4A40", Relief: 0.95f, Motif.Pines),
            [
                new("面壁崖", "石上剑痕，各是一部经", "修炼 传道"),
                new("万剑荒冢", "剑气养凶物，铁锈作苔生", "丢弃", Wild: true),
                new("洗锋池", "旧铁入水，新刃出寒", "炼器"),
            ]),
        new("焚天崖", "天火坠处，石头也会烧", Spirit: 8m, X: 0.82f, Y: 0.79f, Roads: "问天台",
            new(Seed: 127, "#EDD9C4", "#BE9181", "#4C2624", "#C8452F", Relief: 0.85f, Motif.Embers),
            [
                new("涅火梧桐", "枯了九回，又绿了九回", "修炼"),
                new("流焰谷", "脚下是河，河里是火", "丢弃", Wild: true),
                new("天工火眼", "凡铁入此，不化即仙", "炼器 炼丹 丢弃"),
            ]),
        new("玄霜岭", "雪落无声，千年一寸", Spirit: 10m, X: 0.25f, Y: 0.85f, Roads: "问天台",
            new(Seed: 139, "#E9EDEE", "#B2C3CE", "#425D72", "#D8C9B0", Relief: 0.8f, Motif.Snow),
            [
                new("寒玉窟", "念头一起，便结成霜", "修炼 丢弃"),
                new("风吼冰原", "冰下有影，随人而行", "丢弃", Wild: true),
                new("雪莲药圃", "花开一瞬，守候一生", "炼丹"),
            ]),
        new("问天台", "到此无路，唯有向天", Spirit: 15m, X: 0.56f, Y: 0.89f, Roads: "",
            new(Seed: 149, "#ECE5DC", "#B0A8C0", "#3B3556", "#D4AE52", Relief: 1f, Motif.Clouds),
            [
                new("忘机石", "坐断古今，不问归期", "修炼"),
                new("无字碑", "碑上本无字，等你来写", "传道 修炼"),
                new("九重雷池", "越此一步，天也动怒", "丢弃", Wild: true),
            ]),
    ];

    // Each take costs an action point, so the beginner's box holds few kinds.
    public static readonly Box[] Boxes =
    [
        new("前人留下的行囊", At: "青萝坞", "桃木剑 粗麻道衣 吐纳诀 弹火术 甘草回春丹×5 青石铁×6 凝露草×6 素绢册【木】"),
    ];
}
