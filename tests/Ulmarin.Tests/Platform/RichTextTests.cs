using SkiaSharp;

namespace Ulmarin.Tests;

public sealed class RichTextTests
{
    [Theory]
    [InlineData("<#ff0000>红<color=#FF7500>橙</color><#0000ff55>蓝", "红橙蓝")]
    [InlineData("<align=\"right\">右</align>\n<color=#00000000>缩进</color>字", "右\n字")]
    [InlineData("</color></color></align>多余", "多余")]
    [InlineData("0ff>切在头<#ff", "切在头")]
    [InlineData("lor=#FF7500>切在头<colo", "切在头")]
    [InlineData("1 < 2，<b>不是标签", "1 < 2，<b>不是标签")]
    public void Tags_are_applied_or_dropped_and_never_shown(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五，六", "一二三四|五，六")]
    [InlineData("一二三四「五」", "一二三四|「五」")]
    [InlineData("一二三四12345", "一二三四|12345")]
    [InlineData("一\n\n<#ff0000>二", "一||二")]
    public void Lines_break_as_Chinese_wants(string text, string lines)
    {
        using var bare = new BareApp();
        var label = bare.App.Stage.Add(new Label(text, 20) { Wraps = true, Width = 100 });
        bare.App.Stage.Settle();

        Assert.Equal(lines, string.Join('|', label.ShownLines));
    }

    [Fact]
    public void A_log_that_grew_piece_by_piece_looks_like_one_written_at_once()
    {
        const string Log = "<#ff0000>红色跨过\n换行，<align=\"right\">靠右\n也是</align></color>\n长长长长长长长长长长的一行";

        Assert.Equal(Picture(steps: 1), Picture(steps: 9));

        static byte[] Picture(int steps)
        {
            using var bare = new BareApp();
            using var screen = new Screen(bare.App, 960, 540);
            var label = bare.App.Stage.On(Looks.Paper).Add(new Label("", 40) { Wraps = true, Width = 300 });
            for (var step = 1; step <= steps; step++)
            {
                label.Text = Log[..(Log.Length * step / steps)];
                screen.Paint();
            }
            return screen.ToPng();
        }
    }

    [Theory]
    [InlineData("#00ffff", "#FBF7EC")]
    [InlineData("#DADADA", "#F4EDDC")]
    [InlineData("#550000ff", "#F4EDDC")]
    [InlineData("#0000ff", "#1B2629")]
    [InlineData("#000000", "#1B2629")]
    public void A_tagged_colour_keeps_its_hue_and_gains_contrast(string colour, string surface)
    {
        var legible = Colours.Legible(SKColor.Parse(colour), SKColor.Parse(surface));

        Assert.InRange(Colours.Contrast(legible, SKColor.Parse(surface)), 4.5, 5.2);
        Assert.InRange(legible.Hue - SKColor.Parse(colour).Hue, -15, 15);
    }
}
