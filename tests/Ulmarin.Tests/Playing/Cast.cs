namespace Ulmarin.Tests;

/// <summary>Sets the stage for a test, without the hours of play that it would take.</summary>
internal static class Cast
{
    /// <summary>The herd boy on the birthplace's open ground.</summary>
    public const string Boy = "牛小满";

    public static long BoyId => Game.ren.人物m.Keys.Single(id => Game.ren.Exactly(id, 人物列表.FirstYear)?.信息.玩家名字 == Boy);

    public static PlayerData TheBoy => Game.ren.Latest(BoyId, Game.Year)!;

    public static List<long> Occupants => Game.turen.Occupants(Player.位置.最小地图, Game.Year);

    extension(Play play)
    {
        public Play Give(int id, int count = 1)
        {
            Player.AddItemTo物品栏(id, count);
            Lists.RefreshUI(true);
            return play.Frame();
        }

        /// <summary>Makes the player win any fight at the first blow.</summary>
        public Play Mighty()
        {
            (Player.成长.攻击, Player.成长.防御) = (10_000, 10_000);
            return play;
        }

        /// <summary>Makes the player lose any fight at the first blow.</summary>
        public Play Frail()
        {
            (Player.成长.攻击, Player.成长.防御, Player.成长.生命) = (0, 0, 0);
            return play;
        }

        /// <summary>The next action point spent ends the decade, and the decade the life.</summary>
        public Play AtDeathsDoor()
        {
            (Player.成长.行动点, Player.成长.寿元) = (1, Player.成长.年龄);
            return play;
        }

        public Play DieOfAge()
        {
            play.AtDeathsDoor();
            Player.行动点消耗(1);
            return play.Frame();
        }

        /// <summary>Picks a row in a dialog, acts on it, and confirms an amount.</summary>
        public Play Pick(int id, string action, int amount)
        {
            play.Tap(id, "场景界面").Tap(action, "场景物品选择面板");
            var slider = play.Tappable().OfType<Slider>().Single();
            while (slider.Value != amount) play.Tap(slider.Value < amount ? "加" : "减");
            return play.Tap("确定");
        }
    }

    /// <summary>What a list shows, as "id×count" for each row.</summary>
    public static string Rows(Node list) =>
        string.Join(' ', list.Children.Cast<GoodsRow>().Select(row => $"{row.Goods!.Id}×{row.Goods.Count}"));
}
