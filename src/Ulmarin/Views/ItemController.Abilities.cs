/*
 * Rebuilds three lists about the player from nothing at each call: the statuses, the worn
 * technique with its spells, and the spells with their costs. Each refresh empties its list, looks
 * the ids up in the catalogue and passes a title and details to AddRow, which makes the row from a
 * template. The details are rich text joined from Entry pieces, where each piece closes the colour
 * that the piece before it left open.
 */
using SkiaSharp;

namespace Ulmarin;

// The player's statuses, technique and spells. 重 counts stacks, or hundreds of proficiency.
public sealed partial class ItemController
{
    private static readonly SKColor Grey = new(29, 29, 29, 45), Red = new(191, 29, 29, 45), Green = new(53, 203, 37, 45);

    public Node 状态SlotTransform, 角色功法SlotTransform, 战斗道术SlotTransform;
    public Func<Node> 状态ItemSlot, 角色功法ItemSlot, 角色道术ItemSlot, 战斗道术ItemSlot;

    public void Refresh状态()
    {
        状态SlotTransform.DestroyChildren();
        foreach (var (status, tint) in new[] { (Statuses.Weakness, Grey), (Statuses.Frenzy, Red), (Statuses.Insight, Green) })
        {
            // A status without a table gives null here, and the empty list in its place makes the
            // loop run zero times.
            foreach (var (id, stacks) in Player.成长.状态.GetValueOrDefault(status) ?? [])
            {
                var pill = Game.daojv.丹药list[id];
                // Insight shows its own two gains, worked out by Statuses from the stacks, while
                // the other statuses show the pill's combat stats multiplied by the stacks.
                var details = status == Statuses.Insight ? InsightLines(pill, stacks) : StatLines(pill, stacks);
                AddRow(状态SlotTransform, 状态ItemSlot, id, $"状态-{status}\n{pill.名字}\n{stacks}重", details, tint);
            }
        }
    }

    public void Refresh功法()
    {
        角色功法SlotTransform.DestroyChildren();
        var worn = Player.已装备物品.功法;
        // An id of 0 means that no technique is worn; the spells below are listed all the same.
        if (worn != 0)
        {
            var technique = Game.daojv.功法list[worn];
            AddRow(角色功法SlotTransform, 角色功法ItemSlot, worn, Title(technique.名字, worn), StatLines(technique, 1), Red);
        }
        foreach (var id in Player.已装备物品.道术.Keys)
        {
            var spell = Game.daojv.道术list[id];
            // Entry leaves its last colour open, so the text closes it by hand.
            var details = $"{Entry("品质", spell.品质)}{Entry("\n灵气", spell.灵气)}</color>";
            AddRow(角色功法SlotTransform, 角色道术ItemSlot, id, Title(spell.名字, id), details, Green);
        }

        // The integer division drops the remainder: a proficiency of 250 shows as 2重, and one
        // below 100 as 0重.
        static string Title(string name, int id) => $"{name}\n{Player.成长.功法熟练度[id] / 100}重";
    }

    /// <param name="aaa">1 lists the spells; any other value only empties the list.</param>
    public void Refresh战斗道术(int aaa)
    {
        战斗道术SlotTransform.DestroyChildren();
        if (aaa != 1) return;
        foreach (var (id, level) in Player.已装备物品.道术)
        {
            var spell = Game.daojv.道术list[id];
            var cost = $"{Entry("消耗", spell.消耗灵气)}</color>灵气   <color=#FF7500>{spell.消耗生命}</color>生命";
            // The cast requires the template of this list to build a Button, since the next line
            // switches the row on or off.
            var row = (Button)AddRow(战斗道术SlotTransform, 战斗道术ItemSlot, id, $"{spell.名字}【{level / 100}重】", cost, Green);
            // Having exactly the 灵气 that the spell costs is enough.
            row.Interactable = Player.成长.灵气 >= spell.消耗灵气;
        }
    }

    /// <summary>Closes the colour of the value before it, and opens its own.</summary>
    private static string Entry(string label, object value) => $"</color>{label}:<color=#FF7500>{value}";

    /// <summary>
    /// The stats follow the order of the enum's values, and 速度 starts a new line, which breaks the
    /// text in two.
    /// </summary>
    private static string StatLines(ICombatStats source, int times) => string.Concat(Enum.GetValues<CombatStat>()
        .Select(stat => Entry(stat == CombatStat.速度 ? $"\n{stat}" : $"{stat}", source.Stat(stat) * times)));

    private static string InsightLines(装备道具.丹药 pill, int stacks) =>
        Entry("灵气亲和", Statuses.InsightGain(pill.灵气亲和, stacks)) + "\n" + Entry("悟性提升", Statuses.InsightGain(pill.悟性提升, stacks));

    private static Node AddRow(Node list, Func<Node> template, int id, string title, string details, SKColor tint)
    {
        // The template is called anew for each row, and the row carries its id as its name.
        var row = list.Add(template());
        (row.Name, row.Tint) = ($"{id}", tint);
        row.SetText("名称", title);
        row.SetText("属性", details);
        return row;
    }
}
