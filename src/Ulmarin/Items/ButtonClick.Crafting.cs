/*
 * Lets the player open a workshop, fill a furnace from the bag and turn its content into an
 * artifact or pills. Picks reach Game.物资表 through PutInFurnace, and ShowFurnace has to follow a
 * change there, because it sets the confirm buttons. A confirmation checks the bag again and works
 * out the product while the furnace is still full. It ends in FinishCrafting, which takes the
 * materials, delivers the goods and spends the action points.
 */
namespace Ulmarin;

public enum Workshop { Forge = 1, Pills, Creation }

public enum CraftingView { Forging = 1, Dismantling, Refining }

// Forging and refining. The furnace is 物资表: what is put there stays in the bag until the confirmation.
public sealed partial class ButtonClick
{
    public static readonly IReadOnlyList<string> ArtifactKinds = ["武器", "防具", "特殊"];

    public void 打开功能面版(Workshop a) => (a switch
    {
        Workshop.Forge => Game.炼器面板,
        Workshop.Pills => Game.炼丹面板,
        _ => Game.传道面板,
    }).Show();

    /// <summary>Prepares a view, with an empty furnace and nothing picked.</summary>
    public void 点击进入炼制面板(CraftingView a)
    {
        if (a != CraftingView.Refining)
        {
            Game.炼制面板.Find("面板/制造").Visible = a == CraftingView.Forging;
            Game.炼制面板.Find("面板/分解").Visible = a == CraftingView.Dismantling;
        }
        // Refining also passes true here: it has no tab of its own in this panel, but needs the
        // same clearing of pick and furnace.
        炼器面板切换(a != CraftingView.Dismantling);
    }

    /// <param name="a">True for the forging tab, false for the dismantling tab.</param>
    public void 炼器面板切换(bool a)
    {
        Game.炼制面板.Find("面板/按钮组").Choose(a ? "制造" : "分解");
        Game.ClearPick();
        Game.ShowPieceToDismantle(null);
        EmptyFurnace();
        Lists.Refresh分解后材料();
    }

    /// <summary>
    /// The argument counts from 1, so 1 gives 武器 and 3 gives 特殊; 0 or 4 would throw.
    /// </summary>
    public void 炼制物品切换(int 物品) => Game.炼制物品.Text = ArtifactKinds[物品 - 1];

    public void 炼丹物品切换(int 物品) => (Game.丹药种类, Game.炼丹类型.Text) = (物品, $"{(PillKind)物品}");

    public void 点击选择材料(MaterialKind a) => Lists.Refresh材料(a);

    public void 移除炼器面板材料()
    {
        Game.物资表.Remove(Number);
        ShowFurnace();
    }

    public void 点击炼器制造确认()
    {
        // The materials were never reserved, so the bag may have changed since they were put in.
        if (!HoldsFurnaceContent()) return;
        var (slot, element) = (Furnace.DrawSlot(Game.炼制物品.Text), Furnace.Element(Game.物资表, Game.daojv));
        FinishCrafting(Game.daojv.制造装备(slot, Furnace.Power(Game.物资表), element), 1, EventKind.Forging);
    }

    public void 点击炼制丹药确认()
    {
        if (!HoldsFurnaceContent()) return;
        // The herbs are counted now because FinishCrafting empties the furnace. Four herbs yield 4
        // + Dice.Roll(5, 40) pills.
        var (power, herbs) = (Furnace.Power(Game.物资表), Game.物资表.Values.Sum());
        var id = Game.丹药研发.IsOn ? Game.daojv.丹药炼制(Game.丹药种类, power) : Furnace.DrawKnownPill(Game.丹药种类, power);
        if (WasMade(id)) FinishCrafting(id, herbs + Dice.Roll(5, 10 * herbs), EventKind.Refining);
    }

    private static void PutInFurnace(int id, int amount)
    {
        Game.物资表.Put(id, amount);
        (Game.炼丹面板.Visible ? Game.炼丹面板.Find("面板/炼丹/选择材料面板") : Game.炼制面板.Find("面板/制造/选择材料面板")).Hide();
        ShowFurnace();
    }

    /// <summary>
    /// The discard panel uses the same table, so a fresh one keeps its goods and the furnace's
    /// apart.
    /// </summary>
    private static void EmptyFurnace()
    {
        Game.物资表 = [];
        ShowFurnace();
    }

    private static void ShowFurnace()
    {
        Game.确认制造按钮.Interactable = Game.确认炼丹按钮.Interactable = Game.物资表.Count > 0;
        Lists.Refresh选择材料(Game.炼丹面板.Visible);
    }

    /// <summary>
    /// True for an empty furnace as well; what holds that case back is the confirm button, which
    /// ShowFurnace disables.
    /// </summary>
    private static bool HoldsFurnaceContent() => Game.物资表.All(entry => Game.StillHolds(entry.Key, entry.Value));

    /// <summary>A maker gives 0 when the catalogue has no serial left. Nothing may be consumed then.</summary>
    private static bool WasMade(int id)
    {
        if (id == 0) Game.Alert.Tell("这一种类、这一品质的名目已达到最高999个，无法再添。\n没有消耗任何东西，可以换一种再试。");
        return id != 0;
    }

    /// <summary>
    /// Materials leave the bag before the table is replaced, since the table says what to take.
    /// Spend comes last because it can end the decade and the life.
    /// </summary>
    private static void FinishCrafting(int id, int count, EventKind deed)
    {
        foreach (var (material, used) in Game.物资表) Player.丢弃(material, used);
        EmptyFurnace();
        Deliver(id, count, deed, "恭喜你炼制成功！");
        Spend(ActionPoints.Craft);
    }

    /// <summary>Gives the player what was made. A work of the highest tier goes down in history.</summary>
    private static void Deliver(int id, int count, EventKind deed, string congratulation)
    {
        Player.AddItemTo物品栏(id, count);
        if (new ItemId(id).Tier >= Quality.Top) Game.tu.add事件(Player.信息.编号, Player.信息.编号, deed, Game.daojv.Record(id).Name);
        Game.制造提示属性.Name = $"{id}";
        Game.MadeGoods.Show(Goods.Of(id, count));
        Game.制造提示面板.SetText("提示", congratulation);
        Game.制造提示面板.Show();
    }
}
