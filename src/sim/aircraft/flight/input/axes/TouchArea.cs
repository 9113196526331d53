namespace Skavel.Sim;

/// <summary>
/// The base of sticks that are worked anywhere in an area of the screen, and return to the centre by themselves.
/// </summary>
public abstract class TouchArea : JoystickAbstract
{
    /// <summary>Without one, the stick's own image is the area.</summary>
    public Image? touchZone;

    /// <summary>The share of the area's width and height that does not count.</summary>
    public float touchZonePadding;

    /// <summary>Per second, for each axis.</summary>
    public Vector2 autoReturnSpeed = new(4);

    public ReturnStyle autoReturnStyle = ReturnStyle.Curved;

    public enum ReturnStyle
    {
        Linear,
        Curved,
    }

    /// <summary>In screen pixels.</summary>
    protected Rect touchZoneRect
    {
        get
        {
            Rect whole = (touchZone ?? gui)?.ScreenRect ?? default;
            return new(whole.Min + whole.Size * touchZonePadding / 2, whole.Size * (1 - touchZonePadding));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        position = startPosition;
    }

    protected override bool Catches(Vector2 screenPosition) => touchZoneRect.Contains(screenPosition);

    protected void ReturnToCentre()
    {
        Vector2 step = autoReturnSpeed * Clock.Delta;
        position -= autoReturnStyle == ReturnStyle.Curved
            ? position * Vector2.Min(step, Vector2.One)
            : Vector2.Clamp(position, -step, step);
    }
}
