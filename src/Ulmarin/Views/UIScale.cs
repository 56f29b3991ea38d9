/*
 * Turns wheel notches and pinches into calls of Game.SetZoom, both starting from the node's
 * current scale.
 */
namespace Ulmarin;

/// <summary>Zooms the place with a pinch of two fingers, or with the wheel.</summary>
public sealed class UIScale : Component, IEveryFrame
{
    private const float ZoomPerNotch = 0.05f;

    private float initialDistance, initialScale;

    public void Wheel(float notches) => Game.SetZoom(Node.Scale + (notches * ZoomPerNotch));

    public void Update()
    {
        if (App.Current.Input.Touches is not [var first, var second]) return;
        var distance = (first.Position - second.Position).Length;
        // A finger landing restarts the pinch, so the scale doesn't jump. Fingers first 200 apart
        // and now 300 give 1.5 times the initial scale.
        if (first.Began || second.Began) (initialDistance, initialScale) = (distance, Node.Scale);
        if (initialDistance > 0) Game.SetZoom(initialScale * distance / initialDistance);
    }
}
