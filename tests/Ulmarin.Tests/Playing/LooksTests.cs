/*
 * Plays short scripted scenes and judges the result as a player would see it: the text on screen,
 * where lines break, which seal a person carries and which frames overlap. Each test starts a
 * play, taps controls by the names they show, then reads the stage's nodes. The play is disposed
 * at the end of the test, and that also fails on errors logged meanwhile.
 */
using static Ulmarin.Tests.Cast;
using static Ulmarin.Trials.BeginnersGoods;

namespace Ulmarin.Tests;

public sealed class LooksTests
{
    [Theory]
    [InlineData("牛小满 切磋", "切到「手动」", true)]
    [InlineData("牛小满 切磋 手动", "切到「手动」", false)]
    [InlineData("背包 120001 510002", "被动·单体", true)]
    [InlineData("背包 功法 410001", "主动·单体", true)]
    [InlineData("牛小满 交易", "废品=普通", true)]
    [InlineData("牛小满 属性", "牛小满的属性", true)]
    [InlineData("牛小满 属性 关闭 人物", "的属性", false)]
    public void The_words_follow_what_is_shown(string taps, string words, bool shown)
    {
        using var play = Play.Initiate().Give(Sword).Give(Spell);
        // Gives the sword the skill 510002, the same id that the third row taps.
        Game.daojv.装备list[Sword].技能 = [510002];

        // Each space parts two taps: after 牛小满 and 切磋 the offer 切到「手动」 must show, and after a
        // third tap on 手动 it must be gone.
        Assert.Equal(shown, play.Taps(taps.Split(' ')).ScreenText().Contains(words));
    }

    [Theory]
    [InlineData("备忘 山河")]
    [InlineData("牛小满 交易")]
    public void The_ladder_of_quality_breaks_only_between_two_rungs(string taps)
    {
        using var play = Play.Initiate().Taps(taps.Split(' '));
        var rungs = RichText.Strip(Quality.Ladder()).Split('　');

        var lines = play.OnScreen().OfType<Label>().SelectMany(label => label.ShownLines).ToList();

        // A rung broken across two lines would be whole in neither of them, so no line would
        // contain it.
        Assert.All(rungs, rung => Assert.Contains(lines, line => line.Contains(rung)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flight_that_succeeds_and_a_loss_are_both_stamped_败退(bool flee)
    {
        using var play = Play.NewLife().Tap(Boy).Tap(flee ? "切磋" : "死斗");
        if (flee) play.Mighty().Tap("手动");
        else Player.成长.生命 = 1;

        while (!play.Shows("战斗面板/面板/战斗结果"))
        {
            // Flight may fail, so the loop tries it again every 0.3 seconds until the result panel
            // shows.
            if (flee && !Game.战斗道术列表.Visible) play.Tap("道术", "对战按钮组").Tap(ItemId.Flight, "战斗面板");
            play.Wait(0.3);
        }

        Assert.Equal(FightResult.Lost, Game.战斗结果);
        Assert.Contains("败退", play.ScreenText());
    }

    [Theory]
    [InlineData(Boy, "人")]
    [InlineData("阿萝", "妖")]
    public void A_person_has_one_seal_in_the_place_and_on_the_card(string name, string glyph)
    {
        using var play = Play.NewLife().Tap("进入", "听泉洞");
        var button = play.App.Input.ControlAt(play.PointOf(name))!;

        play.Tap(button);

        // Single also fails on a node with no seal or with two.
        Assert.All<Node>([button, Game.点击人物面板], node =>
            Assert.Equal(glyph, node.Descendants().OfType<Seal>().Single().Glyph));
    }

    [Theory]
    [InlineData("牛小满 交易")]
    [InlineData("人物")]
    [InlineData("进入")]
    public void The_longest_hint_covers_no_button(string taps)
    {
        using var play = Play.Initiate().Taps(taps.Split(' '));
        Player.境界领悟改变(100_000);

        Game.Hint("已装备【七个字长的名字】！");

        Assert.DoesNotContain(play.Tappable(), control => control.StageFrame.IntersectsWith(Game.修炼提示.Parent.StageFrame));
    }

    [Fact]
    public void Two_numbers_on_one_side_keep_clear_of_each_other()
    {
        using var play = Play.NewLife().Taps(Boy, "切磋", "手动");
        Lists.伤害显示(true, -1234);
        play.Frame().Frame();
        Lists.伤害显示(true, 5678);

        // The pattern matches only while exactly two numbers are on screen, so the frames are
        // compared until one has gone.
        while (play.Frame().OnScreen().FindAll(Lists.显示伤害.Children.Contains) is [var first, var second])
            Assert.False(first.StageFrame.IntersectsWith(second.StageFrame));
    }
}
