namespace Ulmarin;

// Discarding goods, which leaves a box, and taking goods from a box.
public sealed partial class ButtonClick
{
    /// <summary>What is left in the copy of the open box. The stored box never changes.</summary>
    private static Dictionary<int, int> OpenBox => Game.turen.地图物资0.物资 ?? [];

    /// <summary>Leaves on the ground what would be lost with the open box, as if it had been discarded.</summary>
    public static void DropRestOfLootedBox()
    {
        if (!Game.物资盒销毁) return;
        Game.物资表 = OpenBox;
        DropDiscards();
    }

    public void 打开丢弃面版()
    {
        Game.物资表 = [];
        Game.丢弃面版.Show();
        Lists.RefreshUI(显示对象);
    }

    /// <summary>Everything discarded since the panel opened becomes one box.</summary>
    public void 点击完丢弃返回() => DropDiscards();

    public void 点击物资盒()
    {
        Game.物资盒编号 = OccupantId;
        Game.turen.地图物资0 = SaveJson.Copy(Game.turen.物资[OccupantId]);
        Game.物资盒面版.Caption = Game.turen.地图物资0.物资名字 ?? "";
        Game.物资盒面版.Show();
        Lists.Refresh物资();
    }

    /// <summary>A take costs the same whatever its size, so the window opens on the whole stack.</summary>
    public void 点击拾取按钮进入确认拾取面板()
    {
        Game.物资盒物品名称.Text = Game.daojv.Record(Number).Name;
        Game.拾取个数数量条.Max = OpenBox.GetValueOrDefault(Number);
        Game.拾取个数数量条.MoveTo(Game.拾取个数数量条.Max);
    }

    public void 点击拾取数量条()
    {
        Game.物品拾取数量 = (int)Game.拾取个数数量条.Value;
        Game.RefreshSheet();
    }

    public void 点击拾取确认()
    {
        var amount = Math.Min(Game.物品拾取数量, OpenBox.GetValueOrDefault(MenuItem));
        if (amount < 1)
        {
            Game.丢弃面版数量提示.Show();
            return;
        }
        OpenBox.Take(MenuItem, amount);
        Player.AddItemTo物品栏(MenuItem, amount);
        Game.物资盒销毁 = true;
        Lists.Refresh物资();
        Spend(ActionPoints.PickUp);
    }

    /// <summary>A box that anything was taken from leaves the map, with whatever is still in it.</summary>
    public void 点击完拾取返回()
    {
        if (!Game.物资盒销毁) return;
        SceneAndNPC.Instance.SceneButtonRoot.TryFind($"{Game.物资盒编号}")?.Destroy();
        Game.地图物资及人物添加(Game.物资盒编号, false);
        Game.物资盒销毁 = false;
    }

    private static void Discard(int id, int amount)
    {
        if (Game.物资表.Count == 0) SceneAndNPC.Instance.RemoveView();
        Game.物资表.Put(id, amount);
        Player.丢弃(id, amount);
    }

    private static void DropDiscards()
    {
        if (Game.物资表.Count == 0) return;
        Game.turen.地图物资生成("");
        Game.物资表 = [];
        SceneAndNPC.Instance.AddNPC();
    }

    /// <summary>The last step of an action on goods: it can end the decade, and the life with it.</summary>
    private static void Spend(int actionPoints)
    {
        Player.行动点消耗(actionPoints);
        Lists.RefreshUI(true);
        Game.RefreshSheet();
    }
}
