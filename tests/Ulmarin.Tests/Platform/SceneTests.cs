/*
 * Checks the node tree, pointer input, layout and repainting through the public face of an app.
 * Each test builds its own BareApp, puts nodes on its stage, then sends taps, frames or paints and
 * compares what the handlers recorded or where things lie. The stage is 1920 by 1080 with y
 * growing downwards, so (960, 540) is its middle. Input tests pass event times in seconds by hand,
 * which lets them replay late, repeated or backward stamps.
 */
using SkiaSharp;
using static Ulmarin.Widgets;

namespace Ulmarin.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_path_starts_at_any_depth_tries_every_namesake_and_finds_what_is_hidden_but_not_what_is_destroyed()
    {
        using var bare = new BareApp();
        var (stage, wanted) = (bare.App.Stage, new Node().Named("名字").Hidden());
        stage.Holding(
            Stack(Stack(new Node().Named("场景")).Named("青竹岭")).Named("视图"),
            Stack(Stack(Row(wanted)).Named("青竹岭")).Named("地图"));

        // The first 青竹岭 holds no 名字, so the search has to go on to the second one.
        Assert.Same(wanted, stage.Find("青竹岭/名字"));
        // Parent passes over the unnamed Row to the nearest named node, while Container is the Row
        // itself. A path may likewise skip unnamed nodes but not a named one, which is why 地图/名字
        // finds nothing.
        Assert.Equal("青竹岭", wanted.Parent.Name);
        Assert.Null(stage.TryFind("地图/名字"));

        var row = wanted.Container!;
        wanted.Destroy();
        Assert.Null(stage.TryFind("青竹岭/名字"));
        Assert.Empty(row.Children);
    }

    [Fact]
    public void The_last_sibling_takes_the_tap_and_a_disabled_or_filled_one_swallows_it()
    {
        using var bare = new BareApp();
        var taps = "";
        var (lower, upper) = (Button("下", _ => taps += "下"), Button("上", _ => taps += "上"));
        var cover = Stack().On(Looks.Scrim).Hidden();
        // Later siblings lie on top, so upper takes the first tap and, once sent to the back,
        // lower takes the second. The disabled lower swallows the third, the hidden one lets the
        // fourth through to upper, and the filled cover swallows the fifth.
        bare.App.Stage.Holding(lower, upper, cover);

        Tap();
        upper.SendToBack();
        Tap();
        lower.Interactable = false;
        Tap();
        lower.Hide();
        Tap();
        cover.Show();
        Tap();

        Assert.Equal("上下上", taps);

        void Tap()
        {
            bare.Tap(960, 540);
            bare.App.Frame(1);
        }
    }

    /// <param name="frame">How long the frame between the halves took to run, whatever the pause between them.</param>
    [Theory]
    [InlineData(true, 0.12, 0.12, 3, "一")]
    [InlineData(true, 0.12, 0.9, 3, "一")]
    [InlineData(true, 0.6, 0.6, 0, "一二")]
    [InlineData(true, 0.6, 0, 0, "一二")]
    [InlineData(true, 0.12, 0.12, 80, "一二")]
    [InlineData(false, 0.12, 0.12, 0, "一一")]
    [InlineData(true, -37, 0, 0, "一二")]
    public void The_second_half_of_a_double_click_reaches_no_button_but_the_first_ones(bool bringsUp, double pause,
        double frame, float moved, string expected)
    {
        using var bare = new BareApp();
        var taps = "";
        var second = Button("二", _ => taps += "二").Hidden();
        // The first tap may bring the second button up under the pointer, on top of the first
        // because it is the later sibling.
        bare.App.Stage.Holding(Button("一", _ => (taps, second.Visible) = (taps + "一", bringsUp)), second);

        bare.Tap(960, 540, time: 40);
        bare.App.Frame(frame);
        // Only the event times and the distance decide: 0.12 apart is a double click even after a
        // frame of 0.9, whereas 0.6 apart, 80 units away or a clock set back by 37 seconds makes a
        // new click. When no button came up, both halves count for the first.
        bare.Tap(960 + moved, 540, time: 40 + pause);

        Assert.Equal(expected, taps);
    }

    /// <param name="pause">
    /// From the release to the next press. A driver may stamp its echo a little before the release, or hand it over with
    /// the press's own time.
    /// </param>
    [Theory]
    [InlineData(0.0003, false, false, 1)]
    [InlineData(-0.001, false, false, 1)]
    [InlineData(-0.05, false, false, 1)]
    [InlineData(-0.05, true, false, 1)]
    [InlineData(-0.02, false, false, 1)]
    [InlineData(-0.05, false, true, 1)]
    [InlineData(-37, false, false, 2)]
    [InlineData(0.002, true, false, 1)]
    [InlineData(0.002, false, true, 1)]
    [InlineData(0.08, false, true, 2)]
    [InlineData(0.08, false, false, 2)]
    public void A_click_handed_over_again_within_a_few_milliseconds_is_one_click(double pause, bool byFinger, bool left,
        int expected)
    {
        using var bare = new BareApp();
        var taps = 0;
        bare.App.Stage.Holding(Button("聆听", _ => taps++));
        var (input, spot) = (bare.App.Input, new SKPoint(960, 540));

        Click(40);
        if (left) input.PointerMove(new SKPoint(100, 100));
        // The first click runs from 40 to 40.05, so a pause of -0.05 repeats its press time
        // exactly and -0.02 falls between press and release. Such a copy is dropped even if the
        // pointer has moved away meanwhile, but 0.08 after the release is a click of its own.
        Click(40.05 + pause);

        Assert.Equal(expected, taps);

        void Click(double at)
        {
            if (byFinger)
            {
                input.TouchDown(7, spot, at);
                input.TouchUp(7, spot, at + 0.05);
            }
            else
            {
                input.PointerDown(spot, at);
                input.PointerUp(spot, at + 0.05);
            }
        }
    }

    /// <summary>A busy desktop hands over the clicks of the pointer's device at once, and its own copies later.</summary>
    [Fact]
    public void A_double_click_handed_over_again_after_both_halves_is_two_clicks()
    {
        using var bare = new BareApp();
        var taps = 0;
        bare.App.Stage.Holding(Button("聆听", _ => taps++));
        var (input, spot) = (bare.App.Input, new SKPoint(960, 540));

        // The third press copies the first click, not the latest, so comparing with the last click
        // alone would not recognise it.
        foreach (var at in (double[])[40, 40.2, 40, 40.2])
        {
            input.PointerDown(spot, at);
            input.PointerUp(spot, at + 0.05);
        }

        Assert.Equal(2, taps);
    }

    /// <summary>
    /// A busy desktop hands over at once the clicks of the pointer's device, then its own copies of them when it is let
    /// go, each at the spot where it was made or all at the last.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clicks_on_two_spots_handed_over_again_are_two_clicks_wherever_the_copies_land(bool atLastSpot)
    {
        using var bare = new BareApp();
        var taps = "";
        bare.App.Stage.Add(Tabs(Button("聆听", _ => taps += "聆"), Button("存档", _ => taps += "存")));
        var (input, first, second) = (bare.App.Input, new SKPoint(500, 540), new SKPoint(1400, 540));

        Click(first, 40);
        input.PointerMove(second);
        Click(second, 40.4);
        // The copy is known by its time, not its place: at the last spot it carries the stamp of a
        // click made on the other button, and counting it would give 存 once too often.
        Click(atLastSpot ? second : first, 40);
        Click(second, 40.4);

        Assert.Equal("聆存", taps);

        void Click(SKPoint at, double time)
        {
            input.PointerDown(at, time);
            input.PointerUp(at, time + 0.001);
        }
    }

    [Fact]
    public void A_copy_of_an_earlier_click_leaves_the_press_that_is_held_alone()
    {
        using var bare = new BareApp();
        var taps = "";
        bare.App.Stage.Add(Tabs(Button("聆听", _ => taps += "聆"), Button("存档", _ => taps += "存")));
        var (input, first, second) = (bare.App.Input, new SKPoint(500, 540), new SKPoint(1400, 540));

        input.PointerDown(first, 40);
        input.PointerUp(first, 40.1);
        input.PointerMove(second);
        input.PointerDown(second, 40.6);
        // The copy arrives while the second button is held. Neither its press nor its release may
        // replace or end that hold, or the real release at 40.8 would click nothing.
        input.PointerDown(first, 40);
        input.PointerUp(first, 40.1);
        input.PointerUp(second, 40.8);

        Assert.Equal("聆存", taps);
    }

    /// <param name="answered">
    /// How long after the first press it reached the game and was answered: at once on an idle desktop, only once both
    /// presses are made on a busy one.
    /// </param>
    [Theory]
    [InlineData(0.12, 0.12, 0, 1)]
    [InlineData(0.12, 0.9, 0, 1)]
    [InlineData(0.6, 0, 0, 2)]
    [InlineData(-37, 0, 0, 2)]
    [InlineData(0.6, 0, 1.1, 1)]
    [InlineData(1, 0, 1.5, 1)]
    [InlineData(2, 0, 1.5, 2)]
    public void A_double_click_on_the_close_button_or_presses_before_it_is_answered_close_once(double pause,
        double frame, double answered, int expected)
    {
        using var bare = new BareApp();
        var closes = 0;
        bare.App.OnClose = () => closes++;

        bare.App.Close(time: 40, now: 40 + answered);
        bare.App.Frame(frame);
        // A press cannot be handled before it is made or before the first is answered, hence the
        // larger of the two. With 0.6 and 1.1 the second press, at 40.6, precedes the answer at
        // 41.1 and is dropped; with 2 and 1.5 it follows the answer by half a second and closes
        // again.
        bare.App.Close(time: 40 + pause, now: 40 + Math.Max(pause, answered));

        Assert.Equal(expected, closes);
    }

    [Fact]
    public void A_press_released_off_its_button_clicks_nothing()
    {
        using var bare = new BareApp();
        var taps = 0;
        bare.App.Stage.Add(Tabs(Button("左", _ => taps++), Button("右", _ => taps++)));

        // One release lands on the other button, the other straight above the pressed one.
        foreach (var release in new[] { new SKPoint(1400, 540), new SKPoint(500, 100) })
        {
            bare.App.Input.PointerDown(new SKPoint(500, 540));
            bare.App.Input.PointerUp(release);
        }

        Assert.Equal(0, taps);
    }

    [Theory]
    [InlineData(1920, 540, 480, 0)]
    [InlineData(960, 1000, 0, 230)]
    public void A_window_of_another_shape_centres_the_stage_for_the_eye_and_for_the_pointer(int width, int height, int left,
        int top)
    {
        using var bare = new BareApp();
        var corner = bare.App.Stage.Add(new Node().Wide(20).Tall(20).Aligned(Align.Start, Align.Start).On(Looks.Paper));
        using var screen = new Screen(bare.App, width, height);
        screen.Paint();
        using var pixels = screen.Pixels();

        // Both windows show the stage at half size, 960 by 540, leaving (1920 - 960) / 2 = 480 at
        // the left or (1000 - 540) / 2 = 230 at the top. Five pixels into the picture are thus ten
        // stage units, the middle of the corner node.
        Assert.Equal(corner.Look.Fill, pixels.GetPixelColor(left + 5, top + 5));
        Assert.Equal(new SKPoint(10, 10), screen.ToStage(new SKPoint(left + 5, top + 5)));
    }

    [Fact]
    public void Positions_point_up_and_grids_fill_row_by_row()
    {
        using var bare = new BareApp();
        var raised = new Node().Wide(100).Tall(100).Centred().Shifted(10, 200);
        var grid = Grid(3, Enumerable.Range(0, 4).Select(_ => new Node().Tall(50))).Wide(320).Aligned(Align.Start, Align.Start);
        bare.App.Stage.Holding(raised, grid).Settle();

        // Centred alone the node would lie at (910, 490); a shift of (10, 200) moves it right by
        // 10 and up by 200.
        Assert.Equal(SKRect.Create(920, 290, 100, 100), raised.StageFrame);
        // Three columns of 100 and two gaps of 10 fill the width of 320. The fourth child opens a
        // second row at 50 + 10, making the grid 110 tall.
        Assert.Equal(SKRect.Create(220, 0, 100, 50), grid.Children[2].StageFrame);
        Assert.Equal(SKRect.Create(0, 60, 100, 50), grid.Children[3].StageFrame);
        Assert.Equal(110, grid.Frame.Height);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_builds_only_the_rows_in_view()
    {
        using var bare = new BareApp();
        var (tapped, built) = (new List<int>(), 0);
        // The thousand rows exist from the start, but the text of each is made through AddLater,
        // where built counts it.
        var rows = Column(Enumerable.Range(0, 1000).Select(i => Pressable(Style.Plain).Tall(100).Does(_ => tapped.Add(i))
            .With(row => row.AddLater(() => Text($"{built++}"))))).Spaced(0);
        bare.App.Stage.Add(new Viewport(rows).Tall(300).Aligned(Align.Stretch, Align.Start));
        var input = bare.App.Input;

        input.PointerDown(new SKPoint(500, 250));
        input.PointerMove(new SKPoint(500, 50));
        input.PointerUp(new SKPoint(500, 50));
        bare.App.Frame(0.1);
        // The drag scrolled by 200, so y 50 shows 250 in the list, row 2. The drag began and ended
        // on that same row, yet must not count as a tap.
        bare.Tap(500, 50);
        bare.Tap(500, 350); // Row 5 lies there, outside the viewport.
        // The wheel overshoots and stops at the end, 100000 - 300 = 99700, so the tap at 250 meets
        // 99950, row 999.
        input.Wheel(new SKPoint(500, 50), -5000);
        bare.Tap(500, 250);

        Assert.Equal([2, 999], tapped);
        Assert.InRange(built, 1, 12);
    }

    [Fact]
    public void Only_what_changed_is_repainted()
    {
        using var bare = new BareApp();
        var (figure, behind) =
            (Text("1").Wide(100).Tall(50).Centred(), Text("1").Wide(100).Tall(50).Aligned(Align.Start, Align.Start));
        bare.App.Stage.Holding(behind, Stack(figure).On(Looks.Paper));
        using var screen = new Screen(bare.App, 1920, 1080);
        screen.Paint();

        Assert.Empty(screen.Paint());
        behind.Text = "2";
        // The paper stack covers the whole stage, so a change beneath it must repaint nothing.
        Assert.Empty(screen.Paint());
        figure.Text = "2";
        // The figure's frame is (910, 515, 100, 50); the repainted area may exceed it by five on
        // each side.
        Assert.True(SKRectI.Create(905, 510, 110, 60).Contains(Assert.Single(screen.Paint())));
    }

    [Fact]
    public void A_second_service_of_a_type_destroys_itself()
    {
        using var bare = new BareApp();
        var (first, second) = (bare.App.Stage.Add(new Node().Hidden()), bare.App.Stage.Add(new Node()));
        // The first service sits on a hidden node and still holds the place; the later one takes
        // its whole node down with it.
        var service = first.Attach(new SaveController());
        second.Attach(new SaveController());

        Assert.Same(service, SaveController.Instance);
        Assert.True(second.IsDestroyed);
    }
}
