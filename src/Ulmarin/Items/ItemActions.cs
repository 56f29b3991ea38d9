namespace Ulmarin;

// The actions of the bag's pop-ups. Each button is named after the item that its pop-up shows.
public sealed partial class 事件控制
{
    private ItemId Item => new(int.Parse(Name));

    private string ItemName => Node.Parent.Find<Label>("物品名字").Text;

    public static void 限时效果(int 编号)
    {
        var status = LanguageController.GetlocalT("状态" + new ItemId(编号).Kind);
        Player.成长.状态.TryAdd(status, []);
        Player.成长.状态[status].Put(编号);
        Game.RefreshSheet();
    }

    public void 穿戴装备()
    {
        Game.ForgetPick(Item.Value);
        var owned = Player.物品存在判断(Item.Value);
        if (owned)
        {
            TakeOff(Item.Kind);
            Player.已装备物品.Slot(Item.Kind) = Item.Value;
            Player.资产.TableOf(Item.Value)!.Take(Item.Value);
        }
        Game.Hint(owned ? $"已装备【{ItemName}】！" : $"【{ItemName}】不存在！");
        RefreshAll();
    }

    public void 卸下装备()
    {
        TakeOff(Item.Kind);
        Game.Hint($"【{ItemName}】已卸下！");
        RefreshAll();
    }

    public void 使用丹药()
    {
        var id = Item.Value;
        Game.ForgetPick(id);
        if (!Player.资产.丹药.ContainsKey(id)) return;
        TakeEffect(Game.daojv.丹药list[id], (PillKind)Item.Kind);
        Player.资产.丹药.Take(id);
        Player.行动点消耗(ActionPoints.Pill);
        RefreshAll();
    }

    /// <summary>Throws one away for good: it is not left on the map.</summary>
    public void 丢弃()
    {
        if (Player.物品存在判断(Item.Value)) Player.资产.TableOf(Item.Value)!.Take(Item.Value);
        RefreshAll();
    }

    /// <summary>The book stays in the bag. Learning a thing again only sets its proficiency back.</summary>
    public void 修炼功法道术()
    {
        var id = Item.Value;
        var isNew = !Player.成长.功法熟练度.ContainsKey(id);
        Player.成长.功法熟练度[id] = 1;
        if (isNew)
        {
            if (Item.IsTechnique) Player.已装备物品.功法 = id;
            else Player.已装备物品.道术[id] = 1;
            Game.Hint($"已修炼【{Game.daojv.Record(id).Name}】！");
        }
        RefreshAll();
    }

    // Four hooks for events of the world. No button carries them.
    public void 交易事件() => NoteCharacters();

    public void 战斗事件() => NoteCharacters();

    public void 采集事件() => NoteCharacters();

    public void 制造事件()
    {
        NoteCharacters();
        var catalogue = Game.daojv;
        Player.AddItemTo物品栏(catalogue.制造装备(Dice.Roll(1, 10), Dice.Roll(0, 1316), NamePools.Draw(catalogue.灵气属性)), 1);
        Player.AddItemTo物品栏(catalogue.功法添加(Dice.Roll(0, 5), NamePools.Draw(catalogue.灵气属性)), 1);
    }

    private static void TakeOff(int slot)
    {
        ref var worn = ref Player.已装备物品.Slot(slot);
        if (worn != 0) Player.资产.Equipment()[slot - 1].Put(worn);
        worn = 0;
    }

    private static void TakeEffect(装备道具.丹药 pill, PillKind kind)
    {
        switch (kind)
        {
            case PillKind.回春丹:
                Player.生命改变(pill.生命回复);
                break;
            case PillKind.回灵丹:
                Player.灵气改变(pill.灵气回复);
                break;
            case PillKind.伐髓丹:
                Player.灵气亲和改变(pill.灵气亲和);
                Player.悟性改变(pill.悟性提升);
                break;
            case PillKind.万寿丹:
                Player.LengthenLife(pill.寿命);
                break;
        }
        if (kind is PillKind.回春丹 or PillKind.回灵丹 or PillKind.大力丹 or PillKind.悟道丹) 限时效果(pill.编号);
    }

    private static bool FightListShows(string group) => Game.战斗面板.Find($"面板/列表/{group}").IsShown;

    /// <summary>The bag is usable beside any dialog, so any list may be showing what has just changed.</summary>
    private static void RefreshAll()
    {
        Lists.RefreshUI(true);
        Lists.Refresh状态();
        Lists.Refresh功法();
        Lists.RefreshOpenChooser();
        if (FightListShows("道术")) Lists.Refresh战斗道术(1);
        if (FightListShows("装备技能")) Lists.Refresh战斗道术(2);
        Game.RefreshSheet();
    }
}
