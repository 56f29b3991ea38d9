using SkiaSharp;

namespace Ulmarin;

/// <summary>
/// Builds every list of goods, each from scratch at every change. Each feature adds its lists in its own folder.
/// </summary>
public sealed partial class ItemController : Singleton<ItemController>
{
    private readonly Dictionary<string, Item> ItemIndexLib = [];

    /// <summary>The row of every list in a dialog; a tap on it opens the item menu.</summary>
    public Func<Goods, Node> 场景物品ItemSlot;

    public ILookup<ItemType, Item> ItemTypeLib { get; private set; }

    /// <summary>The tint of a slot's tab for the 品质 of the piece worn there; white for any other text.</summary>
    public static SKColor 品质颜色(string 品质)
    {
        var colour = Enumerable.Range(0, Quality.Tiers).Where(tier => Quality.Name(tier) == 品质).Select(Quality.Colour);
        return SKColor.Parse(colour.FirstOrDefault("#FFFFFF")).WithAlpha(205);
    }

    public void Init()
    {
        foreach (var item in Shipped.ReadFolder<Item>("Item")) ItemIndexLib.Add(item.Index, item);
        ItemTypeLib = ItemIndexLib.Values.ToLookup(item => item.Type);
    }

    public Item? GetItemFromIndex(string index) => ItemIndexLib.GetValueOrDefault(index);

    /// <summary>The one way in which a list of goods is filled.</summary>
    private void Fill(Node list, IEnumerable<Goods> goods, Func<Goods, Node>? template = null)
    {
        list.DestroyChildren();
        foreach (var stack in goods) list.Add((template ?? 场景物品ItemSlot)(stack));
    }
}
