/*
 * Paints and closes whole games to see whether the glyph cache grows with them.
 */
using SkiaSharp;
using static Ulmarin.Widgets;

namespace Ulmarin.Tests;

/// <summary>The painting library's glyph cache is one for the process, so these run alone.</summary>
[Collection(nameof(Alone))]
public sealed class LetteringTests
{
    [Fact]
    public void A_game_that_is_closed_leaves_nothing_of_its_font_in_the_glyph_cache()
    {
        SKGraphics.PurgeFontCache();
        PaintAGame();
        // One closed game sets the baseline, so only what the next three add can fail the test.
        var cached = SKGraphics.GetFontCacheCountUsed();

        for (var game = 0; game < 3; game++) PaintAGame();

        Assert.Equal(cached, SKGraphics.GetFontCacheCountUsed());
    }

    private static void PaintAGame()
    {
        // Both are disposed on return, the screen before the app, so the caller counts after the
        // game is closed.
        using var bare = new BareApp();
        bare.App.Stage.Holding(Text("灵气复苏").Wide(300).Tall(50).Centred());
        using var screen = new Screen(bare.App, 640, 360);
        screen.Paint();
    }
}

[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
