namespace Ulmarin;

/// <summary>What a fight yields.</summary>
public static class Loot
{
    /// <summary>Leaves a box with a copy of all that the dead carried and wore, if that is anything.</summary>
    public static void 尸骨物资结算(PlayerData victim)
    {
        var (bag, worn) = (victim.资产, victim.已装备物品);
        Dictionary<int, int>[] tables =
        [
            bag.丹药, bag.功法, bag.头, bag.戒指, bag.材料, bag.武器, bag.胸甲, bag.衣服,
            bag.裤子, bag.道具, bag.道术, bag.金钱, bag.面具, bag.鞋子, bag.项链,
        ];
        int[] pieces = [worn.头, worn.戒指, worn.武器, worn.胸甲, worn.衣服, worn.裤子, worn.面具, worn.鞋子, worn.项链];

        Game.物资表 = [];
        foreach (var (id, count) in tables.SelectMany(table => table)) Game.物资表.Put(id, count);
        foreach (var id in pieces.Where(id => id != 0)) Game.物资表.Put(id);
        if (Game.物资表.Count > 0) Game.turen.地图物资生成(victim.信息.玩家名字);
    }

    /// <summary>
    /// The last digit of the monster's id names the tier that its drops favour, the digit before it their family.
    /// </summary>
    public static void 怪物奖励结算()
    {
        var monster = Game.载入.信息;
        Log.Info($"SM{monster.玩家名字}{Player.成长.生命}");
        var carriesOre = monster.编号 / 10 % 10 != 0;
        var material = ItemId.Of(carriesOre ? MaterialKind.Ore : MaterialKind.Herb, DrawTier(), Dice.Between(1, 5));

        if (Dice.Between(1, 9) == 5)
        {
            if (carriesOre) Player.AddItemTo物品栏(ItemId.Of(ItemClass.Money, 1, DrawTier(), 1), Dice.Between(1, 9));
            else Player.AddItemTo物品栏(ItemId.Of(MaterialKind.Book, DrawTier(), Dice.Between(1, 8)), 1);
        }
        Player.AddItemTo物品栏(material, Dice.Between(1, 4));
        Player.境界领悟改变(Dice.Between(2, 9) + (10 * DrawTier()));
        Lists.RefreshUI(true);

        int DrawTier() => 装备道具.DrawFavouring((int)(monster.编号 % 10) - 1, 90, 2);
    }
}
