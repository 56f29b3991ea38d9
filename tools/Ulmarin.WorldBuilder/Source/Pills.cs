/*
 * Holds the ready-made pills as nested data: one family per PillKind, five tiers to a family and
 * five recipe words to a tier, so the six families give 150 pills. Nothing is computed here; a
 * pill's name and description are put together from the table by its reader. Neither a tier's
 * number nor a word's rank is written down, so both follow from position alone.
 */
namespace Ulmarin.WorldBuilder.Source;

/// <param name="Recipes">Five words, from the weakest pill to the strongest; each is followed by the kind's name.</param>
internal sealed record PillTier(string Recipes, string Lore);

/// <param name="Effect">Ends the description of every pill of the kind.</param>
internal sealed record PillFamily(PillKind Kind, string Effect, PillTier[] Tiers);

/// <summary>The ready-made pills that refining yields without research.</summary>
internal static class Pills
{
    /// <summary>
    /// Keep the order of tiers and words, since moving one changes which pill it stands for. The
    /// first word of the first tier gives 甘草 + 回春丹 = 甘草回春丹, the very name that the beginner's box
    /// in Places holds, so renaming 甘草 means changing that box too. A word must not recur within a
    /// family, or two pills would share a name.
    /// </summary>
    public static readonly PillFamily[] Families =
    [
        new(PillKind.回春丹, "服下回复生命，但攻防速暴皆损，至本轮十年终了方消。",
        [
            new("甘草 艾叶 陈皮 三七 当归", "乡下郎中的方子，苦得实在。"),
            new("竹沥 桃胶 松脂 杏露 茯苓", "草木精华所凝，入口即化。"),
            new("紫芝 玉髓 血参 霞浆 珠泪", "断骨可续，修士远行必备。"),
            new("雪莲 凤血 龙涎 梧实 麟角", "一息尚存，便拉得回来。"),
            new("九转 造化 瑶池 补天 不死", "阎王点了名，也得划掉。"),
        ]),
        new(PillKind.回灵丹, "服下回复灵气，但攻防速暴皆损，至本轮十年终了方消。",
        [
            new("薄荷 井华 晨露 芦根 山泉", "含在舌下，丹田微微一凉。"),
            new("清溪 竹风 烟岚 松涛 花雨", "封着一口山间清气。"),
            new("月华 星辉 潮音 云母 流霞", "如涸池逢雨，转眼水满。"),
            new("地脉 天河 冰魄 离火 罡风", "一粒抵得一条小灵脉。"),
            new("太初 鸿蒙 混元 归墟 无极", "其中灵气，比天地还老。"),
        ]),
        new(PillKind.大力丹, "服下攻击、暴击大增，防御、速度受损，至本轮十年终了。",
        [
            new("牛筋 羊角 猪鬃 马骨 鹿茸", "庙会上卖的，居然不全是假药。"),
            new("熊胆 虎骨 豹尾 狼牙 猿臂", "吞下去，骨节一阵爆响。"),
            new("扛鼎 裂碑 伏象 断流 撼树", "服后莫与人握手。"),
            new("搬山 倒海 擒蛟 射日 逐鹿", "古之力士，多半靠它成名。"),
            new("擎天 拔岳 摘星 翻天 辟地", "只恨天地没有把手。"),
        ]),
        new(PillKind.伐髓丹, "服下永久提升修炼资质与领悟资质。",
        [
            new("皂角 苦参 黄连 青盐 蝉衣", "出一身黑汗，人便清爽些。"),
            new("涤尘 去浊 通络 舒筋 净血", "如细砂淘洗经脉，又痒又疼。"),
            new("易筋 换骨 玉肌 冰心 蛇蜕", "一夜之间，旧衣都不合身了。"),
            new("脱胎 羽化 琉璃 无垢 金蝉", "凡骨寸寸褪去，内外通明。"),
            new("先天 道胎 仙骨 返真 化龙", "等于教天地重生你一回。"),
        ]),
        new(PillKind.悟道丹, "服下两项资质暂时提升，至本轮十年终了。",
        [
            new("粗茶 莲心 菖蒲 远志 柏子", "书生赶考也吃，聊胜于无。"),
            new("静夜 听雨 观鱼 扫叶 闻钟", "往日读不懂的，忽然顺眼了。"),
            new("明镜 止水 灵犀 慧剑 心灯", "心头云开，照见来路。"),
            new("坐忘 梦蝶 观棋 面壁 拈花", "恍惚一瞬，像已想了百年。"),
            new("天机 众妙 希夷 齐物 知常", "大道就在眼前，只是说不出。"),
        ]),
        new(PillKind.万寿丹, "服下永久增加寿元。",
        [
            new("枸杞 黑豆 胡麻 山药 红枣", "镇上老人做寿，都爱讨一粒。"),
            new("黄精 首乌 菊泉 松子 桂浆", "白发根里，又见青丝。"),
            new("龟龄 鹤算 椿年 柏心 鹿衔", "服过的人，常要送别故人。"),
            new("蟠桃 火枣 交梨 碧藕 玄霜", "仙家席上的果子，炼作一丸。"),
            new("天齐 南山 沧海 日月 长生", "看沧海变桑田，也不过再等等。"),
        ]),
    ];
}
