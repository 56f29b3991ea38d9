namespace Ulmarin;

// Looking is free, and a theft always succeeds.
public sealed partial class ButtonClick
{
    /// <summary>Draws what can be stolen from the other character.</summary>
    public void 点击进入偷窃面板()
    {
        var id = DrawPrize(Game.载入.资产);
        Game.TheftPrize.Visible = id != 0;
        if (id == 0)
        {
            Announce($"<#000000>{Game.载入.信息.玩家名字}<#0000ff>已经没有物品了。");
            ShowTheftResult(succeeded: false);
        }
        else
        {
            Game.偷窃确认按钮.Name = Game.偷窃属性按钮.Name = $"{id}";
            Game.TheftPrize.Show(Goods.Of(id));
        }
        Game.RefreshSheet();
    }

    public void 点击偷窃确认()
    {
        var victim = Game.载入;
        if (!victim.物品存在判断(Number)) return;
        var theft = Game.tu.add事件(Player.信息.编号, victim.信息.编号, EventKind.Theft, "");
        Player.已装备物品.事件.Add(theft);
        victim.已装备物品.事件.Add(theft);
        victim.丢弃(Number, 1);
        Game.更改载入存档();
        Player.AddItemTo物品栏(Number, 1);
        ShowTheftResult(succeeded: true);
        Spend(ActionPoints.Theft);
    }

    /// <summary>
    /// First a category, then an entry of it, so one pill is as much at risk as twenty swords. 0 if there is nothing.
    /// </summary>
    private static int DrawPrize(PlayerData.个人资产 bag)
    {
        Dictionary<int, int>[][] tables =
        [
            [bag.丹药],
            [bag.头, bag.戒指, bag.武器, bag.胸甲, bag.衣服, bag.裤子, bag.面具, bag.鞋子, bag.项链],
            [bag.道术],
            [bag.功法],
            [bag.材料],
        ];
        var categories = Array.ConvertAll(tables, group => group.SelectMany(table => table.Keys).Where(id => id != 0).ToList());
        var last = categories.Length - 1;
        var drawn = Dice.Between(0, last);
        if (categories.All(ids => ids.Count == 0)) return 0;
        while (categories[drawn].Count == 0)
        {
            // An empty first or last category is left out of the next draw; any other may come up again.
            var lowest = drawn == 0 ? 1 : 0;
            var highest = drawn == last ? last - 1 : last;
            drawn = Dice.Between(lowest, highest);
        }
        return Dice.Pick(categories[drawn]);
    }

    private static void ShowTheftResult(bool succeeded)
    {
        var result = Game.偷窃面板.Find("偷窃结果");
        (result.Find("偷窃成功").Visible, result.Find("偷窃失败").Visible) = (succeeded, !succeeded);
        result.Show();
        Clock.Restart(偷窃结果延时);
    }

    private static async Task 偷窃结果延时()
    {
        await Wait.Seconds(1.5);
        Game.偷窃面板.Find("偷窃结果").Hide();
        Game.偷窃面板.Hide();
    }
}
