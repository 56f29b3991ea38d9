namespace Ulmarin;

// The place's scale is always the zoom bar's value plus the least zoom, whoever moved either.
public sealed partial class GlobalController
{
    public const float LeastZoom = 0.38f, FirstZoomBar = 0.5f;

    private const string ZoomKey = "sf";

    /// <summary>The zoom bar, from 0 to 1.</summary>
    public Slider 场景大小对象;

    /// <summary>The value of the bar that was last applied.</summary>
    public float 场景大小数值 = FirstZoomBar;

    public void SetZoom(float scale)
    {
        场景大小对象.Value = scale - LeastZoom;
        FollowZoomBar();
    }

    /// <summary>Runs in every frame in which the bar is shown.</summary>
    public void FollowZoomBar()
    {
        if (Math.Abs(场景大小对象.Value - 场景大小数值) < 1e-4) return;
        场景大小数值 = 场景大小对象.Value;
        SceneAndNPC.Instance.SceneButtonRoot.Scale = 场景大小数值 + LeastZoom;
        App.Current.Preferences.Set(ZoomKey, 场景大小数值 + LeastZoom);
    }

    private void RestoreZoom() => SetZoom(App.Current.Preferences.GetFloat(ZoomKey, LeastZoom + FirstZoomBar));
}
