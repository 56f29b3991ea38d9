namespace Ulmarin;

/// <summary>The characters that names are made of. One that stands several times is drawn more often.</summary>
internal static class NamePools
{
    public const string People =
        "震南洛栩嘉光琛潇闻鹏绮蕾辰鸿昭慧飞寒闻白丹翠闻梦杉芷雨凡画璃墨鹏烟白琴桃沐珩瑾梦鸿逸琳璃怡音澜昭翠晓羽枫晓" +
        "梦天春渊峰震秋雅歌绮冬翠云松丹潇诗薇柳萱素翠越朗长雪蓉思瑾丹寒岚飞菊紫朗初飞音墨露静冬宁闻桃沐永洛润彤亦念" +
        "蕾冰溪栩山远语春川南清岚锦霜原江轩元蘅墨宇小璃长碧涵怡虹芷薇霖栩之天荷越瑶梦茗远原嘉昭真鹤语霞晴玉冬寒冰震" +
        "安棠霞晴若文书珂怀翠念明春栩逸青轩琴千芳碧昭霖朗逸绮枫柔芷渊璃秋音幼涵念香苓兰琳之川晖涵向山书辕露江原川明" +
        "蕾蕾松江蓉晴润音怀光卉亦清逸梦鹏承风曦桐竹梅泉思菲辰潇元亦川鸿白锦珂烟晨梅琪杉画雅莲蕾曦川梅虹山之雨萱虹露" +
        "溪凡鸿丹柳芷芳晓曦初芸灵川飞霞辕岩文羽雪妙霖寒涛语梅寒香瑶梦河辰秋诗星泉霖若芸琛南芸绮霞芳素柳松千寒小玉泽" +
        "青杏锦蕾墨慧然梦松清诗雪安卉承夏思鹏澜向初峰瑜珩虹月辕悦宇天语棠灵菲凌蕾明泉烟竹光枫原妙远逸珂承忆柳朗凌荷" +
        "棠昭珩翠风竹梦云然永露雁静亦曦幼蕾翠涵绮翠星安昭悦岩燕琳晴沐翠鸿沐天晨如小润瑜芳澜碧蘅雪澜鹤远素霞雪绮永冬" +
        "向蕾妙岩瑾芷歌寒雁瑜寒冬长映晓千越闻玉文杉璃兰静妙烟悦寒慧光晴元慧薇光琴蕾雅峰念寒香幼映闻河承冬翠烟南逸珩" +
        "诗寒朗琪棠羽寒怀泉文映凡真怀羽诗语梦安虹寒松亦文琪天溪萱语光如梦渊春泽书卉珂静竹朗春山芷卉向彤小玉幼";

    public const string Items =
        "圣神嗜血彗星帕米尔璀璨音翼影流破虚铭岩逆枷王希望锁无物失深寒英印川缺晓之特雕刻扭曲力奥术限制鸣咏火炎亚庇环碎创杯" +
        "焰屈秋二罪能淤回异邪泪海六尘命血魔慕湮红玉陨不界风阳朴难锁菲祸光央态魅惩元沐守质度次落争巨觉针灵炫彩空古贪牢金目" +
        "归冠功祈诈见宁白北五蓝劫燃罚云反器耀欧颂庇未凡系黑溃羽越结晶启息抗悦零憎天恒爆芒妄咒纹忌焚离华狂狱饰泉孤雪昼愿曜" +
        "析赤疾诺溃瞳泣暗藏傅灵冬七黄葵苍卑囚锢紫闪冥蜕尔难青昆亡绯澜冥高九嘉杀沙兮刺赐促猝辰沉朝毕因湮音苦传雨超赞新心";

    /// <summary>An entry of a list; never its last, which is kept out of every draw.</summary>
    public static T Draw<T>(IReadOnlyList<T> entries) => entries[Dice.Roll(0, entries.Count - 1)];

    public static string Draw(string pool, int length) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, length)).Select(_ => pool[Dice.Roll(0, pool.Length - 1)]));
}
