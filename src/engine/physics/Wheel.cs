namespace Skavel.Engine;

/// <summary>A sprung wheel of the rigid body above it. Its object is the anchor from which the wheel hangs. Lengths are metres.</summary>
public sealed class Wheel : Component
{
    /// <summary>The greatest sideways or driving force, as a share of the load.</summary>
    private const float TyreGrip = 0.8f;

    private RigidBody body = null!;
    private float spinDegrees;

    // The contact of the present step: the load on it, where it is, its two directions and the impulses given along them so far.
    private float load;
    private Vector3 arm, sideways, rolling;
    private float sidewaysImpulse, rollingImpulse;

    public required float Radius { get; init; }
    public required float Travel { get; init; }
    public required float Spring { get; init; }
    public required float Damper { get; init; }

    /// <summary>The layers that it can stand on.</summary>
    public LayerMask Ground { get; init; } = Physics.DefaultLayers;

    /// <summary>Degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }
    public bool IsOnGround => load > 0;

    /// <summary>How far the hub hangs below the anchor.</summary>
    public float Extension { get; private set; }
    public Quaternion HubRotation => body.Owner.Rotation * Rotations.Euler(spinDegrees, SteerAngle, 0);

    protected override void OnEnable()
    {
        body = Owner.FindAbove<RigidBody>() ?? throw new InvalidOperationException("A wheel needs a rigid body above it.");
        body.Wheels.Add(this);
        Extension = Travel;
    }

    protected override void OnDisable() => body.Wheels.Remove(this);

    /// <summary>Finds the ground and adds the spring's and the motor's forces to the body.</summary>
    internal void Support(float seconds)
    {
        (load, sidewaysImpulse, rollingImpulse, Extension) = (0, 0, 0, Travel);
        if (World.Physics.Cast(new(Owner.Position, -body.Owner.Up), Ground, Travel + Radius, body) is not { } hit)
            return;

        Extension = hit.Distance - Radius;
        arm = hit.Point - body.Owner.Position;
        Vector3 velocity = body.VelocityAt(arm);
        load = MathF.Max(0, Spring * (Travel - Extension) - Damper * Vector3.Dot(velocity, hit.Normal));

        Vector3 heading = (body.Owner.Rotation * Rotations.Euler(0, SteerAngle, 0)).Rotate(Vector3.UnitZ);
        sideways = Vector3.Cross(hit.Normal, heading).Normalized();
        rolling = Vector3.Cross(sideways, hit.Normal);
        float drive = Math.Clamp(MotorTorque / Radius, -TyreGrip * load, TyreGrip * load);
        body.AddForceAt(hit.Normal * load + rolling * drive, arm);
        spinDegrees = Maths.Wrap(spinDegrees + Vector3.Dot(velocity, rolling) / Radius * seconds * Maths.DegreesPerRadian, 360);
    }

    /// <summary>One pass of holding the contact point still, as far as grip and rolling resistance go.</summary>
    internal void Grip(float seconds)
    {
        if (!IsOnGround)
            return;
        Resist(sideways, ref sidewaysImpulse, TyreGrip * load * seconds);

        // Resistance grows with speed at first: this is what gives a steady push a steady walking pace.
        float resistance = MathF.Min(0.06f + 0.04f * MathF.Abs(Vector3.Dot(body.VelocityAt(arm), rolling)), 0.25f);
        Resist(rolling, ref rollingImpulse, resistance * load * seconds);
    }

    private void Resist(Vector3 direction, ref float total, float limit)
    {
        float before = total;
        total = Math.Clamp(total + body.ImpulseToStop(arm, direction), -limit, limit);
        body.ApplyImpulse(direction * (total - before), arm);
    }
}
