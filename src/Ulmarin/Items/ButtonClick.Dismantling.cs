/*
 * Carries a dismantling from choice to ore: PickPiece stores the piece and the count confirmed in
 * the quantity window, and 点击分解确认 later checks that pick against the bag and swaps the pieces for
 * ore.
 */
namespace Ulmarin;

public sealed partial class ButtonClick
{
    /// <summary>The chooser always opens on the weapons.</summary>
    public void 点击选择分解装备() => Lists.Refresh分解装备(2);

    public void A分解装备切换(int a) => Lists.Refresh分解装备(a);

    public void 点击分解确认()
    {
        // Copied first, because ClearPick zeroes both fields; the pick is gone even when
        // StillHolds then refuses.
        var (piece, count) = (Game.自己物品编号, Game.ConfirmedAmount);
        Game.ClearPick();
        Game.ShowPieceToDismantle(null);
        if (!Game.StillHolds(piece, count)) return;

        Game.物资表 = Furnace.Dismantle(new ItemId(piece).Tier, count);
        foreach (var (ore, amount) in Game.物资表) Player.AddItemTo物品栏(ore, amount);
        Player.丢弃(piece, count);
        Lists.Refresh分解后材料();
        Spend(ActionPoints.Craft);
    }

    private static void PickPiece(int id, int amount)
    {
        (Game.自己物品编号, Game.ConfirmedAmount, Game.物资表) = (id, amount, []);
        Game.炼制面板.Find("面板/分解/更改装备面板").Hide();
        Game.ShowPieceToDismantle(Goods.Of(id, amount) with { Kind = Goods.SlotNames[new ItemId(id).Kind - 1] });
        Lists.Refresh分解后材料();
    }
}
