/*
 * Guards against taps that land on something the player did not mean to press. One test
 * double-clicks over the bag's rows and compares the player's save text; the other probes the
 * place of the 死斗 button while a dialog lies over it.
 */
using SkiaSharp;

namespace Ulmarin.Tests;

public sealed class StrayClickTests
{
    [Theory]
    [InlineData("背包 材料")]
    [InlineData("背包 丹药")]
    [InlineData("背包 功法")]
    [InlineData("背包")]
    [InlineData("装备")]
    public void A_double_click_anywhere_on_a_row_of_the_bag_only_opens_it(string page)
    {
        using var play = Play.Initiate();
        var catalogue = Game.daojv;
        foreach (var id in catalogue.材料list.Keys.Concat(catalogue.丹药list.Keys).Concat(catalogue.功法list.Keys))
            Player.AddItemTo物品栏(id, 1);
        for (var i = 0; i < 12; i++) Player.AddItemTo物品栏(catalogue.制造装备(2, 0, "金"), 1);
        play.Taps(page.Split(' '));
        var frames = play.Tappable().OfType<GoodsRow>().Select(row => row.StageFrame).SkipLast(1).ToList();
        // Using, equipping or discarding anything by accident would change this text.
        var before = SaveJson.ToText(Player);

        foreach (var frame in frames)
        {
            // Each spot is a fraction of the row's width and height. The tap on 关闭 needs the
            // double click to have opened something.
            foreach (var (x, y) in new[] { (0.3f, 0.1f), (0.5f, 0.5f), (0.7f, 0.9f), (0.3f, 0.9f), (0.7f, 0.1f) })
                play.DoubleClick(frame.Location + new SKPoint(frame.Width * x, frame.Height * y)).Tap("关闭");
        }

        Assert.Equal(before, SaveJson.ToText(Player));
    }

    [Theory]
    [InlineData("偷窃")]
    [InlineData("交易 103")]
    [InlineData("对话")]
    [InlineData("属性")]
    [InlineData("人物")]
    [InlineData("机缘")]
    [InlineData("设置")]
    public void No_dialog_over_a_person_has_a_button_over_the_fight_to_the_death(string taps)
    {
        using var play = Play.Initiate().Tap(Cast.Boy);
        foreach (var material in Game.daojv.材料list.Keys) Cast.TheBoy.资产.材料[material] = 1;
        var deadly = play.Tappable().Single(control => control.Name == "死斗").StageFrame;

        play.Taps(taps.Split(' '));

        // Dividing by 39 makes the 40 steps reach both edges; at three heights that gives 120
        // points.
        var across = Enumerable.Range(0, 40).Select(step => deadly.Left + (deadly.Width * step / 39));
        var points = across.SelectMany(x => new[] { deadly.Top, deadly.MidY, deadly.Bottom }.Select(y => new SKPoint(x, y)));
        Assert.Empty(points.Select(point => play.App.Input.ControlAt(point)?.Name).OfType<string>().Distinct());
    }
}
