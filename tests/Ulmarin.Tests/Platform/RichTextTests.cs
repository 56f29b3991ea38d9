/*
 * Checks tagged text from its parsing to its pixels. RichText.Strip and Colours.Legible are called
 * directly. The tests between them put a Label on a BareApp's stage, then read its lines after
 * Settle or paint it through a Screen and read the picture.
 */
using SkiaSharp;

namespace Ulmarin.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// Text may be cut inside a tag at either end, so "0ff&gt;" and "&lt;#ff" are dropped as
    /// remains of tags. Closing tags without an opening one go too, as does text in a wholly
    /// transparent colour, while an unknown tag such as &lt;b&gt; stays as text.
    /// </summary>
    [Theory]
    [InlineData("<#ff0000>红<color=#FF7500>橙</color><#0000ff55>蓝", "红橙蓝")]
    [InlineData("<align=\"right\">右</align>\n<color=#00000000>缩进</color>字", "右\n字")]
    [InlineData("</color></color></align>多余", "多余")]
    [InlineData("0ff>切在头<#ff", "切在头")]
    [InlineData("lor=#FF7500>切在头<colo", "切在头")]
    [InlineData("ght\">切在引号后<align=\"ri", "切在引号后")]
    [InlineData("\">切在引号上<align=\"", "切在引号上")]
    [InlineData("1 < 2，<b>不是标签", "1 < 2，<b>不是标签")]
    public void Tags_are_applied_or_dropped_and_never_shown(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    /// <remarks>
    /// Each line reads as the side its ink lies on, then the colours of its runs: R and B as tagged, K the label's own,
    /// Y the tagged yellow made legible on paper and y the yellow as it was tagged.
    /// </remarks>
    [Theory]
    [InlineData("<#c00000>田<#0000ff>田</color>田</color>田", "<RBRK")]
    [InlineData("<color=#C00000FF>田田<color=#0000FF>田", "<RB")]
    [InlineData("<#ffff00>田", "<Y")]
    [InlineData("<align=\"right\">田</align>\n田", ">K|<K")]
    [InlineData("<align=\"right\">田</align>田", ">K")]
    [InlineData("<align=\"right\"><#c00000>田\n</color>田", ">R|>K")]
    [InlineData("<#c00000><align=\"right\">田\n</color>田", ">R|>K")]
    public void Each_run_is_drawn_in_the_colour_in_force_on_the_side_that_its_line_begins_on(string text, string drawn)
    {
        SKColor red = new(0xFFC00000), blue = new(0xFF0000FF), own = new(0xFF006000), yellow = new(0xFFFFFF00);
        // Only pixels of exactly these colours count as ink; the blended edges of a glyph match
        // none and are passed over.
        var names = new Dictionary<SKColor, char>
        {
            [red] = 'R',
            [blue] = 'B',
            [own] = 'K',
            [yellow] = 'y',
            [Colours.Legible(yellow, SKColor.Parse("#F4EDDC"))] = 'Y',
        };
        using var bare = new BareApp();
        // The screen has the size of the stage, so StageFrame can be used as pixel coordinates
        // below.
        using var screen = new Screen(bare.App, 1920, 1080);
        var label = bare.App.Stage.On(Looks.Paper).Add(new Label(text, 60) { Wraps = true, Width = 600, Colour = own });
        screen.Paint();
        using var pixels = screen.Pixels();
        var frame = SKRectI.Truncate(label.StageFrame);
        var (columns, rows) = (Enumerable.Range(frame.Left, frame.Width), Enumerable.Range(frame.Top, frame.Height));

        // A line is a band of rows with ink; its runs are the colours met from left to right.
        var inked = rows.Where(y => columns.Any(x => Ink(x, y) is not null)).ToList();
        // A band starts at an inked row with none directly above it and runs until the first gap:
        // rows 10, 11, 12, 70, 71 give two bands. The sample character must therefore have ink in
        // every row of its height, as 田 does; one like 二 would read as two lines.
        var bands = inked.Where((y, i) => i == 0 || inked[i - 1] != y - 1)
            .Select(top => inked.SkipWhile(y => y < top).TakeWhile((y, i) => y == top + i).ToList());
        var lines = bands.Select(band =>
        {
            // Each column takes the first ink from its top, and empty columns are dropped, so the
            // space between two characters of one colour does not split their run.
            var ink = columns.Select(x => band.Select(y => Ink(x, y)).FirstOrDefault(name => name is not null))
                .Select((name, i) => (Name: name, X: frame.Left + i)).Where(column => column.Name is not null).ToList();
            var runs = ink.Where((column, i) => i == 0 || ink[i - 1].Name != column.Name).Select(column => column.Name);
            return (ink[0].X < frame.MidX ? "<" : ">") + string.Concat(runs);
        });

        Assert.Equal(drawn, string.Join('|', lines));

        char? Ink(int x, int y) => names.TryGetValue(pixels.GetPixelColor(x, y), out var name) ? name : null;
    }

    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五，六", "一二三四|五，六")]
    [InlineData("一二三四「五」", "一二三四|「五」")]
    [InlineData("一二三四12345", "一二三四|12345")]
    [InlineData("一\n\n<#ff0000>二", "一||二")]
    public void Lines_break_as_Chinese_wants(string text, string lines)
    {
        using var bare = new BareApp();
        // At size 20 a width of 100 holds five full-width characters. A comma or closing bracket
        // may not begin a line, so 五 moves down with it; an opening bracket may not end one, and a
        // number stays whole.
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
                // Multiplying before dividing makes the last step the whole log. With nine steps
                // the first piece is "<#ff000", cut inside a tag, and painting after each piece
                // makes the label carry on from what it has already drawn.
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
    [InlineData("#707070", "#F4EDDC")]
    [InlineData("#7F7F7F", "#1B2629")]
    public async Task A_tagged_colour_keeps_its_hue_and_gains_contrast(string colour, string surface)
    {
        // A shift the wrong way would never end: bound it, so that the test fails instead.
        var legible = await Task.Run(() => Colours.Legible(SKColor.Parse(colour), SKColor.Parse(surface)))
            .WaitAsync(TimeSpan.FromSeconds(10));

        // The upper bound catches a colour shifted much further than it needs. The surfaces are
        // both pale and dark, so the shift has to go either way.
        Assert.InRange(Colours.Contrast(legible, SKColor.Parse(surface)), 4.5, 5.2);
        // Hue is in degrees and the difference does not wrap at 360, so a new case near red must
        // not cross 0.
        Assert.InRange(legible.Hue - SKColor.Parse(colour).Hue, -15, 15);
    }
}
