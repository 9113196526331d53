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

    /// <summary>What a finger's travel is measured against.</summary>
    public Measure sensitivityRelativeTo;

    /// <summary>The pixels of travel that make a full deflection, measured when the area is taken.</summary>
    public float sensitivityRelativeX, sensitivityRelativeY;

    public enum ReturnStyle
    {
        Linear,
        Curved,
    }

    public enum Measure
    {
        ZoneSize,
        Resolution,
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
        MeasureTravel();
    }

    /// <summary>The area's width and height, or the screen's dots per inch (100 where it tells none).</summary>
    protected void MeasureTravel() => (sensitivityRelativeX, sensitivityRelativeY) = sensitivityRelativeTo == Measure.ZoneSize
        ? (touchZoneRect.Width, touchZoneRect.Height)
        : (Device.DotsPerInch > 0 ? Device.DotsPerInch : 100, Device.DotsPerInch > 0 ? Device.DotsPerInch : 100);

    protected override bool Catches(Vector2 screenPosition) => touchZoneRect.Contains(screenPosition);

    protected void ReturnToCentre()
    {
        Vector2 step = autoReturnSpeed * Clock.Delta;
        position -= autoReturnStyle == ReturnStyle.Curved
            ? position * Vector2.Min(step, Vector2.One)
            : Vector2.Clamp(position, -step, step);
    }
}
