/*
 * Animates a floating label: Wake records its starting height and strokes, and Update compares the
 * rise since then with two thresholds to choose between swelling, fading and destroying the node.
 */
namespace Ulmarin;

/// <summary>Makes its label rise and swell, then shrink, thin out and vanish. It counts frames, not time.</summary>
public sealed class 数字移动 : Component, IEveryFrame
{
    private const float SwellsUntil = 40, VanishesAt = 70, Growth = 0.08f, Fading = 0.05f;

    public float initialSpeed = 20, deceleration = 0.9f, opacity = 1;

    private Strokes fullStrokes = new();
    private float y;

    private Label textLabel => (Label)Node;

    public void Update()
    {
        // With the default values a step is 20 × 0.9 = 18: rises of 18 and 36 swell, 54 fades, and
        // 72 fades and destroys.
        Node.Position = Node.Position with { Y = Node.Position.Y + (initialSpeed * deceleration) };
        var rise = Node.Position.Y - y;
        if (rise > SwellsUntil) Fade();
        Node.Scale += rise > SwellsUntil ? -Growth : Growth;
        if (rise > VanishesAt) Node.Destroy();
    }

    protected override void Wake() => (y, fullStrokes) = (Node.Position.Y, textLabel.Strokes);

    private void Fade()
    {
        opacity -= Fading;
        var (face, outline, underlay, colour) = fullStrokes;
        // Scaling the recorded strokes, not the current ones, keeps the fading linear: 0.95, then
        // 0.90.
        textLabel.Strokes = new Strokes(face * opacity, outline * opacity, underlay * opacity, colour);
    }
}
