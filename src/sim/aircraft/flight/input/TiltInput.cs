namespace Skavel.Sim;

/// <summary>Turns the device's tilt about one axis into a steering value.</summary>
public sealed class TiltInput : Component
{
    /// <summary>Degrees of tilt per g, near enough for centring.</summary>
    private const float DegreesPerG = 64.2f;

    /// <summary>Beyond this many g along the measured axis, the upright axis tells the angle better.</summary>
    private const float Steep = 0.7f;

    public required AxisMapping mapping;
    public AxisOptions tiltAroundAxis;

    /// <summary>Degrees of tilt for a full deflection.</summary>
    public float fullTiltAngle = 25;

    /// <summary>Degrees added so that the pose at the last centring tap reads 0.</summary>
    public float centreAngleOffset;

    /// <summary>The tilt in degrees, with the offset.</summary>
    public float angle;

    /// <summary>The output, from -1 to 1 in hundredths.</summary>
    public float axisValue;

    /// <summary>A tap on it takes the present pose as level.</summary>
    public required Widget tap_screen;

    /// <summary>The smoothed acceleration, in g.</summary>
    private Vector3 a;

    private VirtualAxis? steerAxis;

    public enum AxisOptions
    {
        ForwardAxis,
        SidewaysAxis,
    }

    public enum MappingType
    {
        NamedAxis,
        MousePositionX,
        MousePositionY,
        MousePositionZ,
    }

    protected override void OnEnable()
    {
        if (mapping.type == MappingType.NamedAxis)
            steerAxis = Input.Virtual.Register(mapping.axisName, Log);
    }

    protected override void OnDisable()
    {
        if (steerAxis is not null)
            Input.Virtual.Remove(steerAxis.Name);
        steerAxis = null;
    }

    protected override void OnPhysicsStep()
    {
        Vector3 raw = Input.Acceleration;
        a = 0.1f * raw + 0.9f * a;
        angle = raw == Vector3.Zero ? 0 : tiltAroundAxis == AxisOptions.ForwardAxis ? Roll(raw.X) : Pitch(raw.Z);
        axisValue = MathF.Round((2 * Maths.InverseLerp(-fullTiltAngle, fullTiltAngle, angle) - 1) * 100) / 100;

        if (mapping.type == MappingType.NamedAxis)
            steerAxis!.Value = axisValue;
        else
            Input.Virtual.PointerPosition =
                Input.Virtual.PointerPosition.WithElement((int)mapping.type - 1, axisValue * World.ScreenSize.X);
    }

    // A pose exactly at the steep limit, or exactly upright, fits neither rule, and keeps the centre that there was.
    private float Roll(float rawX)
    {
        if (tap_screen.Tapped && rawX != 0 && MathF.Abs(rawX) != Steep)
            centreAngleOffset = MathF.Abs(rawX) < Steep ? -DegreesPerG * a.X : -MathF.Sign(rawX) * (DegreesPerG * a.Y + 90);
        return AngleOf(a.X);
    }

    private float Pitch(float rawZ)
    {
        if (tap_screen.Tapped)
        {
            if (rawZ != -Steep)
                centreAngleOffset = rawZ > -Steep ? -DegreesPerG * a.Z : DegreesPerG * a.Y + 90;
            tap_screen.Owner.Active = false;
        }

        return AngleOf(a.Z);
    }

    private float AngleOf(float across) => MathF.Atan2(across, -a.Y) * Maths.DegreesPerRadian + centreAngleOffset;

    /// <summary>Where the value goes: a virtual axis by name, or a coordinate of the virtual pointer.</summary>
    public readonly record struct AxisMapping(MappingType type, string axisName = "");
}
