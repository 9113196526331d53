namespace Skavel.Engine;

/// <summary>Makes the widget on its object a track along which a handle, one of its children, is dragged.</summary>
public sealed class Slider : Component, IPointerListener
{
    private float value;

    public required Widget Handle { get; init; }

    /// <summary>A child that is stretched from the low end of the track to the handle.</summary>
    public Widget? Fill { get; init; }

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Whether it runs from bottom to top instead of from left to right.</summary>
    public bool Vertical { get; init; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set => this.value = value;
    }

    private int Axis => Vertical ? 1 : 0;

    public void OnPointerDown(Vector2 position) => OnPointerDrag(position);

    public void OnPointerDrag(Vector2 position)
    {
        Widget track = Owner.Get<Widget>();
        Rect ends = track.LocalRect;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(ends.Min[Axis], ends.Max[Axis], track.ToLocal(position)[Axis]));
    }

    protected override void OnLateFrame()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        (Handle.Anchor, Handle.Pivot) = (Anchors.Centre.WithElement(Axis, share), Anchors.Centre);
        Fill?.Anchor = Anchors.Centre.WithElement(Axis, 0);
        Fill?.Stretch = Vector2.Zero.WithElement(Axis, share);
    }
}
