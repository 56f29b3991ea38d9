/*
 * Turns comprehension points into a higher realm, or into a new technique or spell written in a
 * book. Both creation pages share one pick, the book in Game.自己物品编号 and the points in
 * Game.ConfirmedAmount, and 传道确认解锁 must run after either changes so that the page shows it. Which
 * page is open is not stored but read from the panel's visibility.
 */
namespace Ulmarin;

/// <summary>
/// The member names double as node names under the panel, so renaming one breaks the lookup in
/// 点击进入创法面板.
/// </summary>
public enum CreationPage { 功法 = 1, 道术 }

// The two uses of comprehension: breaking through, and writing a technique or a spell into a blank book.
public sealed partial class ButtonClick
{
    private static CreationPage OpenPage => Game.传道面板.Find("面板/功法").Visible ? CreationPage.功法 : CreationPage.道术;

    /// <summary>The level number from which a creation's quality is rolled.</summary>
    public static int CreationPower(int book, int points) => points * new ItemId(book).Tier * new ItemId(book).Tier;

    public static void 传道确认解锁(CreationPage a)
    {
        var (confirm, cost, bookDisplay) = a == CreationPage.功法
            ? (Game.功法确认按钮, Game.功法消耗领悟文本, Game.功法书籍品质)
            : (Game.道术确认按钮, Game.道术消耗领悟文本, Game.道术书籍品质);
        // Null when the picked id is 0 or otherwise no key of the material list; the confirm
        // button then stays locked, whatever the points.
        var book = Game.daojv.材料list.GetValueOrDefault(Game.自己物品编号);
        confirm.Interactable = book is not null && Game.ConfirmedAmount != 0;
        cost.Text = Game.ConfirmedAmount != 0 ? $"{Game.ConfirmedAmount}" : "消耗领悟点数";
        bookDisplay.Caption = book is null ? "点击选择" : $"【{book.灵气}】{book.品质}";
    }

    public void 境界突破()
    {
        var growth = Player.成长;
        if (growth.境界领悟 < Game.领悟上限计算(false)) return;
        growth.境界领悟 = 0;
        // The points go first, and the decade that they end may be the last.
        Player.行动点消耗(ActionPoints.Breakthrough);
        if (!Game.PlayerLives) return;

        Player.境界改变(growth.境界, growth.境界阶段);
        // Life and spirit are raised to half the limit computed after the realm change, never
        // lowered: with a limit of 1000, 200 becomes 500 and 700 stays.
        growth.生命 = Math.Max(growth.生命, Game.生命上限计算(false) / 2);
        growth.灵气 = Math.Max(growth.灵气, Game.灵气上限计算(false) / 2);
        Game.RefreshSheet();
        Game.Hint($"突破至{growth.境界}{growth.境界阶段}！");
        if (!Game.传道面板.Visible) return;
        Game.丢弃数量窗口.Close();
        // The comprehension was set to 0 above, so an amount picked earlier can no longer be paid.
        PickPoints(0);
    }

    public void 点击进入创法面板(CreationPage a)
    {
        foreach (var page in Enum.GetValues<CreationPage>()) Game.传道面板.Find($"面板/{page}").Visible = page == a;
        Game.传道面板.Find("面板/按钮组").Choose(a);
        Game.ClearPick();
        传道确认解锁(a);
    }

    /// <summary>The button is named after its kind.</summary>
    public void 道术种类切换(int a)
    {
        (Game.道术种类, Game.道术类型文本.Text) = (a, Name);
        道术种类按钮刷新(Name);
    }

    /// <param name="a">True creates a technique, false a spell.</param>
    public void 创造功法道术(bool a)
    {
        var (book, points) = (Game.自己物品编号, Game.ConfirmedAmount);
        if (!Game.StillHolds(book, 1)) return;
        // A book of tier 3 with 100 points gives a power of 100 * 3 * 3 = 900.
        var (power, element) = (CreationPower(book, points), Game.daojv.材料list[book].灵气);
        var id = a ? Game.daojv.功法添加(power, element) : Game.daojv.道术添加(Game.道术种类, power, element);
        // Must precede the steps below, which use up the book and the points.
        if (!WasMade(id)) return;

        Player.丢弃(book, 1);
        Deliver(id, 1, EventKind.Creation, "恭喜你创法成功！");
        Player.境界领悟改变(-points);
        Game.ClearPick();
        传道确认解锁(OpenPage);
        Spend(ActionPoints.Craft);
    }

    private static void 道术种类按钮刷新(string a) => Game.道术类型按钮组.Choose(a);

    private static void PickBook(int id)
    {
        Game.自己物品编号 = id;
        Game.传道面板.Find("面板/选择书籍面板").Hide();
        传道确认解锁(OpenPage);
    }

    private static void PickPoints(int points)
    {
        Game.ConfirmedAmount = points;
        传道确认解锁(OpenPage);
    }
}
