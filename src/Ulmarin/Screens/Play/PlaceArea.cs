/*
 * Builds the main view of a place: a backdrop, a zoomable viewport over it, and a header and zoom
 * bar on top. SceneAndNPC receives factories for occupants and for each place, and
 * BindSceneButtons leaves further factories on Game, so nodes are made only when a factory is
 * called. PlayScreen then adds its dialogs to the returned stack, above all of this.
 */
using SkiaSharp;

namespace Ulmarin;

/// <summary>场景界面: the landscape, the place's view to pan and zoom, its name and the zoom bar.</summary>
internal static class PlaceArea
{
    private const float ZoomBarWidth = 200, PanSlack = 200;

    // What the view keeps clear at its top and at its bottom.
    private const float HeaderRoom = 92, ZoomBarRoom = 72;

    public static Node Build(IEnumerable<PlacePlan> places)
    {
        var (landscape, motto) = (Backdrop(), Text(size: TextSize.Note).In(Palette.Mist));
        // The opening scale uses the same FirstZoomBar that the slider is set to below; change
        // both together, or bar and view start out of step.
        var root = new Node { Scale = GlobalController.LeastZoom + GlobalController.FirstZoomBar }.Named("SceneButtonRoot")
            .Wide(PlaceView.Across).Centred();
        // Place names are the dictionary's keys, so two places with one name would make
        // ToDictionary throw. Game.载入 is read inside the lambda, when a person's button is made,
        // not while this screen is built.
        root.Attach(new SceneAndNPC
        {
            NPCButtonPrefab = () => Occupant(Seal.GlyphOf(Game.载入), Palette.Jade, c => c.点击人物()),
            物品盒ButtonPrefab = () => Occupant("物", Palette.Bronze, c => c.点击物资盒()),
            Templates = places.ToDictionary(place => place.Name, place => (Func<Node>)(() =>
            {
                (landscape.Artwork, motto.Text) = (new Landscape(place.Scenery), place.Motto);
                // Making the view also swaps the shared backdrop and motto just above, so each
                // call changes what the whole area shows.
                return new PlaceView(place);
            })),
        });
        BindSceneButtons();

        var view = new Viewport(root) { Pans = true, Slack = PanSlack, Wheeled = root.Attach(new UIScale()).Wheel };
        var header = Row(
            Caption(size: TextSize.Figure).Bold(), motto,
            Row(Text("灵气", TextSize.Note).In(Palette.Gold), Text(size: TextSize.Note).Named("灵气值").In(Palette.Gold))
                .Spaced(Space.XS));
        var zoomBar = Slider().Wide(ZoomBarWidth).Watching(_ => Game.FollowZoomBar()).Keep(out Game.场景大小对象);
        zoomBar.Value = GlobalController.FirstZoomBar;
        var zoom = Row(Text("缩放", TextSize.Fine), zoomBar);

        return Stack(
                landscape,
                view.Padded(new Insets(0, HeaderRoom, 0, ZoomBarRoom)),
                header.Spaced(Space.L).Named("地图信息").On(Looks.Plaque).Tall(Space.Control).Padded(Space.L, 0)
                    .Aligned(Align.Start, Align.Start).Shifted(Space.L, -Space.Margin.Top),
                zoom.Spaced(Space.S).On(Looks.Veil).Padded(Space.M, 0).Aligned(Align.End, Align.End).Shifted(-Space.L, Space.M))
            .Named("场景界面").With(area => area.Attach(new Sound(Music.Theme, loops: true)));
    }

    private static void BindSceneButtons()
    {
        Game.怪物pf = () => Occupant("兽", Palette.Cinnabar, c => c.点击怪物());
        Game.场景修炼pf = () => Button("", c => c.打开修炼面版());
        Game.场景丢弃pf = () => Button("", c => c.打开丢弃面版());
        Game.场景炼器pf = () => Opens(Workshop.Forge, c => c.点击进入炼制面板(CraftingView.Forging));
        Game.场景炼丹pf = () => Opens(Workshop.Pills, c => c.点击进入炼制面板(CraftingView.Refining));
        Game.场景传道pf = () => Opens(Workshop.Creation, c => c.点击进入创法面板(CreationPage.功法));

        // The button carries two actions: one opens the panel for its workshop, the other enters
        // the view passed in.
        static Button Opens(Workshop workshop, Action<ButtonClick> prepare) =>
            Button("", c => c.打开功能面版(workshop)).Does(prepare);
    }

    /// <summary>
    /// The caption starts empty. The height is the same Space.Occupant that PlaceView reserves on
    /// empty open ground, so the first arrival there does not push the scenes about.
    /// </summary>
    private static Button Occupant(string glyph, SKColor colour, Action<ButtonClick> binding) =>
        Pressable(Style.Plain).Tall(Space.Occupant).Padded(Space.S, 0).Does(binding)
            .Holding(Row(new Seal(glyph, colour, Space.SmallSeal), Caption(size: TextSize.Large).Growing())
            .Spaced(Space.S));
}
