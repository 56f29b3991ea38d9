/*
 * Gathers the texts of the source tables into the records that ShippedWorld writes out. TextPack
 * and ScenePack each flatten several tables into one dictionary, while Items and Tabs yield one
 * record for each file. The private helpers build the keys, which must be distinct within a pack
 * because ToDictionary throws on a repeat.
 */
using Ulmarin.WorldBuilder.Source;

namespace Ulmarin.WorldBuilder;

/// <summary>Files the texts under the keys by which the game asks for them.</summary>
internal static class Packs
{
    private const string PackType = "Chinese";
    private const string HeadingColour = "#2F6F62";

    public static Language TextPack()
    {
        // The numbered series start differently: the first opening text is 开局1, but the first
        // loading tip is 载入语0, and the demons' subkinds count from 0 as well.
        IEnumerable<(string Key, string Text)> entries =
        [
            .. Multipliers(),
            .. Texts.Fixed,
            .. Numbered("开局", Texts.Opening, first: 1),
            .. Numbered("载入语", Texts.LoadingTips, first: 0),
            .. Conversations(),
            .. Texts.Demons.SelectMany(demon => Numbered(demon.Kind, demon.Subkinds.Words(), first: 0)),
            .. ItemLabels(),
            .. Texts.Items.Select(item => (DescriptionKey(item.Name), item.Description)),
        ];
        return new(PackType, entries.ToDictionary());
    }

    /// <summary>
    /// Each place is put ahead of its own scenes. Both go into the same dictionary, so a scene may
    /// not bear the name of a place.
    /// </summary>
    public static sLanguage ScenePack() => new(PackType, Places.All
        .SelectMany(place => place.Scenes.Select(scene => (scene.Name, scene.Motto)).Prepend((place.Name, place.Motto)))
        .ToDictionary());

    /// <summary>
    /// The record carries just the key of its description. The text itself is filed in TextPack
    /// under the same DescriptionKey.
    /// </summary>
    public static IEnumerable<Item> Items() =>
        Texts.Items.Select(item => new Item(item.Name, DescriptionKey(item.Name), item.Icon, item.Type));

    /// <summary>
    /// The rank is the chapter's position in the guide, from 0, so moving a chapter renumbers the
    /// tabs.
    /// </summary>
    public static IEnumerable<Tab> Tabs() =>
        Guide.Chapters.Select((chapter, rank) => new Tab(chapter.Title, rank, Page(chapter)));

    private static string Page(Chapter chapter) =>
        string.Join("\n\n",
            chapter.Sections.Select(section => $"<color={HeadingColour}>{section.Heading}</color>\n{section.Text}"));

    private static string DescriptionKey(string item) => item + "介绍";

    private static IEnumerable<(string, string)> Numbered(string key, IEnumerable<string> texts, int first) =>
        texts.Select((text, index) => ($"{key}{first + index}", text));

    /// <summary>
    /// 练气 gives 练气倍率 with 4 and 练气领悟倍率 with 15. The stage with the empty name gives the bare key 倍率
    /// with 0.
    /// </summary>
    private static IEnumerable<(string, string)> Multipliers() =>
    [
        .. Balance.Realms.Select(realm => ($"{realm.Name}倍率", $"{realm.Power}")),
        .. Balance.Realms.Select(realm => ($"{realm.Name}领悟倍率", $"{realm.Insight}")),
        .. Balance.Stages.Select(stage => ($"{stage.Name}倍率", $"{stage.Quarters}")),
    ];

    private static IEnumerable<(string, string)> Conversations()
    {
        foreach (var (topic, exchanges) in Texts.Conversations)
        {
            // A line and its answer share a number, counted from 1, and differ by the 回答 in the
            // key.
            foreach (var (index, (line, answer)) in exchanges.Index())
            {
                yield return ($"{topic}{index + 1}", line);
                yield return ($"{topic}回答{index + 1}", answer);
            }
        }
    }

    private static IEnumerable<(string, string)> ItemLabels()
    {
        foreach (var (itemClass, label, kinds) in Texts.ItemLabels)
        {
            yield return ($"物品大种类{(int)itemClass}", label);
            // The first character of each word completes the key and the rest is the text, so a
            // kind's number can have just one digit.
            foreach (var kind in kinds.Words())
                yield return (label + kind[0], kind[1..]);
        }
    }
}
