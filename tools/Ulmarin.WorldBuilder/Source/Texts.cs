namespace Ulmarin.WorldBuilder.Source;

/// <summary>The words of the language pack.</summary>
internal static class Texts
{
    /// <summary>A new life's waking voice. Each line takes ten years: a fourth could kill a grass spirit.</summary>
    public static readonly string[] Opening =
    [
        "起初只有黑暗。后来有了雨声，有了冷暖，有了一个小小的念头：这个在听雨的，是谁？……原来是我。",
        "寒来暑往，又是十年。我看见花开了会谢，人来了会走，才明白自己也有尽头。"
            + "可风里有一缕清气，吸进去，心就亮一分。我不想就这样老去。",
        "那便修行吧。先「进入」一处清静的场景，点「修炼」静坐；待领悟圆满，再点顶栏的「突破」。山外的天地，到那时自会为我打开。",
    ];

    public static readonly string[] LoadingTips =
    [
        "修炼与赶路都不耗行动点，也不催人老。",
        "行动点用尽，便是十年过去，丹药的药效也随之散去。",
        "「摸鱼」并非虚度：两项资质都会慢慢见长。",
        "自筑基起，每入一重大境界，寿元便翻一倍。",
        "装备的属性，要靠它附带的技能才算到你身上。",
        "败给野兽不会丧命；与人死斗，输了便是一世。",
        "灵气越浓的地方悟道越快，野兽也越凶。",
        "交易是以一换一，你出的东西品质不能比对方的低。",
        "从箱子里取过东西再离开，剩下的便没有了。",
        "修炼再久也不会自动存档，临走前记得点「存档」。",
    ];

    /// <summary>Three exchanges to a topic. The first answer of 询问 is the gossip: who, did what, to whom.</summary>
    public static readonly (string Topic, (string Line, string Answer)[] Exchanges)[] Conversations =
    [
        ("问候",
        [
            ("道友有礼了。", "有礼有礼。山高路远，遇上便是缘分。"),
            ("许久不见，别来无恙？", "托福。你我这样的，一别动辄十年，还能再见就是好事。"),
            ("路过宝地，叨扰了。", "说什么叨扰。这里平日只有风来，你坐，你坐。"),
        ]),
        ("询问",
        [
            ("近来乡里可有什么新鲜事？", "你还不知道？{0}{1}{2}！可别说是我讲的。"),
            ("再往北去，是什么光景？", "越往北灵气越浓，野兽也越凶。尽头是问天台，听说那儿有块石头会说话。"),
            ("何处可以开炉，何处可以著书？", "白岩镇的铁铺能炼器，药堂能炼丹；要传道，去芦花渡的河伯祠。"
                + "浮云墟的百工坊三样俱全。"),
        ]),
        ("论道",
        [
            ("敢问，何为道？", "饿了吃饭，困了睡觉。难的是吃饭时只吃饭，睡觉时只睡觉。"),
            ("人与妖，修的可是同一个道？", "雨落在瓦上，也落在叶上。你几时见它挑过地方？"),
            ("若终究难逃一死，修行又有何用？", "灯总要灭的。可这一盏亮过，下一盏便好点些。"),
        ]),
        ("请教",
        [
            ("我悟道太慢，可有法子？", "每回悟得多少，全看领悟资质。"
                + "先「摸鱼」或服伐髓丹把资质养起来，再去灵气浓的地方「悟道」。"),
            ("斗法总是落败，该从何处补起？", "先修一部好功法，它的属性随境界成倍地涨。"
                + "再学一门攻击道术，最寻常的也抵得上近两拳。"),
            ("怎样才能炼出好东西？", "贵精不贵多。一份下品材料抵十六份废品，一份中品抵八十一份；"
                + "有三份极品，便多半能锻出神话之器。"),
        ]),
        ("闲谈",
        [
            ("今日天色不错。", "是啊。上回见到这样好的云，我还以为往后天天都有。"),
            ("此地为何叫白岩乡？", "老辈人说，先有一块白石头，坐得久了，身边才慢慢长出山来。"),
            ("你可有什么放不下的？", "出门那年，灶上还炖着一锅汤。也不知后来是谁熄的火。"),
        ]),
    ];

    /// <summary>Fifteen subkinds to a kind of demon: nine common ones, then the six that luck or merit brings.</summary>
    public static readonly (string Kind, string Subkinds)[] Demons =
    [
        ("树", "老槐 垂柳 青松 翠柏 山桑 野榆 红枫 银杏 香樟 梧桐 月桂 大椿 若木 扶桑 建木"),
        ("草", "狗尾草 车前草 蒲公英 青萝 艾蒿 芦苇 菖蒲 浮萍 含羞草 紫芝 雪参 忘忧草 还魂草 绛珠草 瑶草"),
        ("花", "牵牛 野菊 山茶 杜鹃 海棠 碧桃 栀子 芍药 腊梅 幽兰 夜昙 雪莲 彼岸花 并蒂莲 混沌青莲"),
        ("禽", "麻雀 家燕 乌鸦 喜鹊 八哥 白鹭 鸿雁 夜枭 苍鹰 丹顶鹤 孔雀 青鸟 火凤 大鹏 金乌"),
        ("兽", "野兔 狸猫 黄鼬 山羊 野猪 赤狐 苍狼 黑熊 花鹿 白猿 黑虎 玄龟 九尾狐 白泽 麒麟"),
    ];

    /// <summary>The label of each class of item, and of its kinds by their digit.</summary>
    public static readonly (ItemClass Class, string Label, string Kinds)[] ItemLabels =
    [
        (ItemClass.Equipment, "装备", "1头 2武器 3面具 4项链 5戒指 6衣服 7胸甲 8裤子 9鞋子"),
        (ItemClass.Pill, "丹药", "1回春丹 2回灵丹 3大力丹 4伐髓丹 5悟道丹 6万寿丹"),
        (ItemClass.Material, "材料", "1矿石 2药材 3碎片 4书籍"),
        (ItemClass.Art, "道术", "0功法 1攻击 2防御 3速度 4狂暴 5控制 6治疗 9本能"),
        (ItemClass.Skill, "装备技能", "1攻伐 2守御 3灵巧"),
        (ItemClass.Money, "金钱", "1灵石"),
    ];

    /// <summary>The texts that the game asks for by a fixed key.</summary>
    public static readonly (string Key, string Text)[] Fixed =
    [
        ("MSG_GetItem", "获得了<#0000ff>{0}<#000000>个<#00ffff>{1}"),
        ("MSG_SQItem", "失去了<#0000ff>{0}<#000000>个<#00ffff>{1}"),

        // The stats are settled under these very names.
        ("状态1", "丹药-虚弱"),
        ("状态2", "丹药-虚弱"),
        ("状态3", "丹药-狂暴"),
        ("状态5", "丹药-悟道"),
    ];

    /// <summary>The item assets, each with the character on its seal.</summary>
    public static readonly (string Name, string Icon, ItemType Type, string Description)[] Items =
    [
        ("法器", "器", ItemType.装备, "穿戴在身的器物，属性凭技能生效。"),
        ("灵丹", "丹", ItemType.道具, "药材炼成，每服一粒耗一点行动点。"),
        ("矿石", "矿", ItemType.材料, "炼器所用，品级越高，成器越好。"),
        ("药材", "药", ItemType.材料, "炼丹所用，投得越多，成丹越多。"),
        ("灵石", "石", ItemType.资产, "修士的钱财，可换品质不高于它的东西。"),
    ];
}
