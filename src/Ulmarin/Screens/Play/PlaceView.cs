using SkiaSharp;

namespace Ulmarin;

/// <summary>
/// A place: open ground above and below, and its scenes between, the one that is entered first. It lays
/// them out by their roles, so their order as siblings says only which is drawn on top.
/// </summary>
internal sealed class PlaceView : Node
{
    public const float Across = SceneCard.OpenWidth + Space.XL;

    private readonly Node[] openGround = [OpenGround("null1"), OpenGround("null2")];
    private readonly SceneCard[] scenes;

    public PlaceView(PlacePlan place)
    {
        scenes = [.. place.Scenes.Select(scene => new SceneCard(scene))];
        this.Holding([.. scenes, .. openGround]);
    }

    protected override float ContentHeight(float width) => Lines().Sum(line => HeightOf(line, width) + Space.L) - Space.L;

    protected override void Arrange(SKRect room)
    {
        var y = room.Top;
        foreach (var line in Lines())
        {
            var (height, share) = (HeightOf(line, room.Width), room.Width / line.Length);
            foreach (var (i, node) in line.Index()) node.PlaceIn(SKRect.Create(room.Left + (i * share), y, share, height));
            y += height + Space.L;
        }
    }

    /// <summary>It keeps one row's room even when empty, so that the scenes do not jump as people come and go.</summary>
    private static Node OpenGround(string name) =>
        Stack(new Node().Tall(Space.Occupant), new Grid { Columns = 4, Gap = Space.M, Pack = Align.Centre }.Named("Content"))
            .Named(name).Padded(Space.L, 0);

    private static float HeightOf(Node[] line, float width) => line.Max(node => node.HeightIn(width));

    private IEnumerable<Node[]> Lines() =>
    [
        [openGround[0]],
        .. scenes.Where(scene => scene.IsOpen).Chunk(1),
        .. scenes.Where(scene => !scene.IsOpen).Chunk(2),
        [openGround[1]],
    ];
}
