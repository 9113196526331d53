namespace Skavel.Sim;

/// <summary>
/// Writes a stick's deflection to two virtual axes, which it owns while it is enabled. It holds at most one finger.
/// </summary>
public abstract class JoystickAbstract : Component
{
    protected const int NoFinger = -1;

    /// <summary>The knob. While it is hidden the axes follow "Mouse X" and "Mouse Y" instead of the stick.</summary>
    public Image? coystik;

    public Vector2 deadZone;

    /// <summary>Whether values outside the dead zone are rescaled to start from 0.</summary>
    public bool normalize;

    public string horizontalAxisName = Controls.Horizontal, verticalAxisName = Controls.Vertical;
    public AxisOption axesToUse;
    public bool invertX, invertY;
    public Vector2 startPosition;

    /// <summary>The deflection.</summary>
    protected Vector2 position;

    private VirtualAxis? horizontalVirtualAxis, verticalVirtualAxis;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    /// <summary>The finger that holds this stick, or -1.</summary>
    public int lastFingerId { get; private set; } = NoFinger;

    /// <summary>Whether the stick has each axis.</summary>
    public bool useX => axesToUse != AxisOption.OnlyVertical;

    public bool useY => axesToUse != AxisOption.OnlyHorizontal;

    /// <summary>The image on the stick's own object, if there is one.</summary>
    protected Image? gui => Owner.Find<Image>();

    /// <summary>Another stick has taken that finger.</summary>
    public void LatchedFinger(int fingerId)
    {
        if (lastFingerId == fingerId)
            ResetJoystick();
    }

    public void ResetJoystick() => lastFingerId = NoFinger;

    protected override void OnEnable()
    {
        horizontalVirtualAxis = axesToUse == AxisOption.OnlyVertical ? null : Input.Virtual.Register(horizontalAxisName, Log);
        verticalVirtualAxis = axesToUse == AxisOption.OnlyHorizontal ? null : Input.Virtual.Register(verticalAxisName, Log);
    }

    protected override void OnDisable()
    {
        if (horizontalVirtualAxis is not null)
            Input.Virtual.Remove(horizontalVirtualAxis.Name);
        if (verticalVirtualAxis is not null)
            Input.Virtual.Remove(verticalVirtualAxis.Name);
    }

    protected override void OnFrame()
    {
        Settle();
        if (Input.Touches.Count == 0)
            ResetJoystick();
        foreach (Touch touch in Input.Touches)
            Track(touch);

        Vector2 value = coystik is { Enabled: false } ? new(Input.Axis(Controls.MouseX), Input.Axis(Controls.MouseY)) : position;
        horizontalVirtualAxis?.Value = Shaped(value.X, deadZone.X, invertX);
        verticalVirtualAxis?.Value = Shaped(value.Y, deadZone.Y, invertY);
    }

    /// <summary>Brings <see cref="position"/> up to date before this frame's touches are looked at.</summary>
    protected abstract void Settle();

    /// <summary>Whether a finger at that screen position takes hold.</summary>
    protected abstract bool Catches(Vector2 screenPosition);

    /// <summary>Each frame, for the finger that holds the stick.</summary>
    protected virtual void Follow(Touch touch)
    {
    }

    private void Track(Touch touch)
    {
        if (lastFingerId != touch.Finger && Catches(touch.Position))
        {
            foreach (JoystickAbstract stick in World.Running<JoystickAbstract>())
                stick.LatchedFinger(touch.Finger);
            lastFingerId = touch.Finger;
        }

        if (lastFingerId != touch.Finger)
            return;
        Follow(touch);
        if (touch.IsOver)
            ResetJoystick();
    }

    private float Shaped(float value, float dead, bool inverted)
    {
        if (MathF.Abs(value) < dead)
            return 0;
        if (normalize)
            value = MathF.Sign(value) * (MathF.Abs(value) - dead) / (1 - dead);
        return inverted ? -value : value;
    }
}
