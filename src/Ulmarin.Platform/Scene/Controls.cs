namespace Ulmarin.Platform;

/// <summary>A node that the pointer can hover over and press.</summary>
public abstract class Control : Node
{
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    internal bool Hovered { get; set => ChangeState(ref field, value); }

    internal bool Pressed { get; set => ChangeState(ref field, value); }

    protected override bool TakesTaps => true;

    protected virtual void Restyle() => Repaint();

    private void ChangeState(ref bool state, bool value)
    {
        if (state == value) return;
        state = value;
        Restyle();
    }
}

public class Button : Control
{
    public Button(Skin skin) => Skin = skin;

    public event Action? Clicked;

    public Skin Skin
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Runs the listeners, as a tap does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    public void RemoveListeners() => Clicked = null;

    protected override void Restyle() =>
        Look = !Interactable ? Skin.Disabled : Pressed ? Skin.Pressed : Hovered ? Skin.Hover : Skin.Normal;
}

/// <summary>The colours of a slider or a switch, and how thick its track is.</summary>
public sealed record Gauge(SKColor Track, SKColor Fill, SKColor Knob, float Thickness);

/// <summary>A button that flips a switch, drawn at its right edge.</summary>
public sealed class Toggle(Skin skin, Gauge gauge) : Button(skin)
{
    public bool IsOn { get; set => ChangeLook(ref field, value); }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected override void Draw(Painter painter, SKRect dirty, Ground ground)
    {
        var (right, middle, radius) = (Padding.Inside(Bounds).Right, Bounds.MidY, gauge.Thickness / 2);
        var track = new SKRect(right - (3.6f * radius), middle - radius, right, middle + radius);
        painter.Fill(track, radius, IsOn ? gauge.Fill : gauge.Track);
        painter.Disc(new SKPoint(IsOn ? track.Right - radius : track.Left + radius, middle), radius * 0.78f, gauge.Knob);
    }
}

/// <summary>A value from 0 to <see cref="Max"/>: a slider or scrollbar to drag or, without a knob, a bar to read.</summary>
public sealed class Slider(Gauge gauge) : Control
{
    private float value;

    /// <summary>Raised when the player moves the slider.</summary>
    public event Action? Changed;

    public float Max { get; set => ChangeLook(ref field, Math.Max(0, value)); } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => Math.Min(value, Max);
        set => ChangeLook(ref this.value, Math.Clamp(WholeNumbers ? MathF.Round(value) : value, 0, Max));
    }

    protected override bool TakesTaps => HasKnob;

    private bool HasKnob => gauge.Knob.Alpha > 0;

    private float KnobRadius => HasKnob ? Bounds.Height * 0.36f : 0;

    /// <summary>Moves the slider as the player would.</summary>
    public void MoveTo(float newValue)
    {
        Value = newValue;
        Changed?.Invoke();
    }

    internal void DragTo(SKPoint point)
    {
        var track = SKRect.Inflate(StageFrame, -KnobRadius, 0);
        MoveTo((point.X - track.Left) / track.Width * Max);
    }

    protected override void Draw(Painter painter, SKRect dirty, Ground ground)
    {
        var track = SKRect.Inflate(Bounds, -KnobRadius, (gauge.Thickness - Bounds.Height) / 2);
        var end = track.Left + (Max > 0 ? track.Width * Value / Max : 0);
        var radius = Math.Min(6, gauge.Thickness / 2);
        painter.Fill(track, radius, gauge.Track);
        if (end > track.Left) painter.Fill(track with { Right = end }, radius, gauge.Fill);
        if (HasKnob) painter.Disc(new SKPoint(end, track.MidY), KnobRadius * (Hovered || Pressed ? 1 : 0.88f), gauge.Knob);
    }
}
