namespace Skavel.Sim;

/// <summary>An on-screen stick: a handle that follows the finger over a background and eases back when it is let go.</summary>
public class joystik : Component, IPointerListener
{
    public required Widget background;
    public required Image handle;

    /// <summary>
    /// False from a release until the next drag. It starts true, so nothing springs back before the first release.
    /// </summary>
    private bool touch = true;

    /// <summary>The deflection in stick radii. It keeps its value after a release.</summary>
    private Vector2 input;

    public enum Axes
    {
        Both,
        Horizontal,
        Vertical,
    }

    /// <summary>How far the handle moves, in stick radii.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    public float DeadZone { get; set => field = MathF.Abs(value); }
    public Axes AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? Snap(input.X, Axes.Horizontal) : input.X;
    public float Vertical => SnapY ? Snap(input.Y, Axes.Vertical) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public virtual void OnPointerDown(Vector2 position)
    {
        OnPointerDrag(position);
        Device.Play(Haptic.LightImpact);
    }

    public void OnPointerDrag(Vector2 position)
    {
        Vector2 radius = background.LocalRect.Size / 2;
        input = background.ToLocal(position) / radius;
        if (AxisOptions != Axes.Both)
            input = input.WithElement(AxisOptions == Axes.Horizontal ? 1 : 0, 0);
        HandleInput(input.Length(), input.Normalized(), radius);
        handle.Position = input * radius * HandleRange;
        handle.Color = Color.Bytes(255, 255, 255, 100);
        touch = true;
    }

    public virtual void OnPointerUp(Vector2 position) => touch = false;

    /// <summary>The position at which the background lies under a screen position.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition)
    {
        Widget area = Owner.Get<Widget>();
        Vector2 position = area.ToLocal(screenPosition) - area.LocalRect.Min - background.Anchor * area.LocalRect.Size;
        return float.IsNaN(position.X) ? Vector2.Zero : position;
    }

    protected override void OnStart()
    {
        if (Owner.FindAbove<Canvas>() is null)
            Log.Error("The Joystick is not placed inside a canvas");
        background.Pivot = handle.Pivot = handle.Anchor = Anchors.Centre;
        handle.Position = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (touch)
            return;
        handle.Position = Maths.Lerp(handle.Position, Vector2.Zero, 10 * Clock.Delta);
        handle.Color = Color.Bytes(255, 255, 255, 50);
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= DeadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    /// <summary>To one of eight directions, or to either end of a single axis.</summary>
    private float Snap(float value, Axes axis)
    {
        float fromUp = MathF.Abs(MathF.Atan2(input.X, input.Y)) * Maths.DegreesPerRadian;
        bool alongOtherAxis = axis == Axes.Horizontal ? fromUp is < 22.5f or > 157.5f : fromUp is > 67.5f and < 112.5f;
        return AxisOptions == Axes.Both && alongOtherAxis ? 0 : MathF.Sign(value);
    }
}
