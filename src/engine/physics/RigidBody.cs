namespace Skavel.Engine;

/// <summary>Moves its object under forces. The centre of mass is the object's origin; vectors are in world axes.</summary>
public sealed class RigidBody : Component
{
    /// <summary>With a single pass over the wheels' grip, a parked body creeps down a slope.</summary>
    private const int GripPasses = 8;

    private Vector3 force, torque;

    public float Mass { get; set; } = 1;

    /// <summary>The moments of inertia about the object's own x, y and z.</summary>
    public Vector3 Inertia { get; set; } = Vector3.One;

    /// <summary>Per second: each step divides the velocity by 1 + drag x step.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }
    public bool UsesGravity { get; set; } = true;

    /// <summary>Stays where it is and ignores forces. It keeps its velocities for when it is let go.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>The collider that bumps against fixed colliders. The body's other colliders only meet rays and triggers.</summary>
    public Collider? Hull { get; set; }

    public float HullFriction { get; set; } = 0.6f;

    /// <summary>The share of its speed with which the hull rebounds.</summary>
    public float HullBounce { get; set; } = 0.2f;

    internal List<Wheel> Wheels { get; } = [];
    internal PoseHistory Poses { get; } = new();

    /// <summary>Acts through the next physics step.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    /// <summary>Acts through the next physics step.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += newtonMetres;

    protected override void OnDisable() => Poses.Forget();

    internal void AddForceAt(Vector3 newtons, Vector3 arm)
    {
        force += newtons;
        torque += Vector3.Cross(arm, newtons);
    }

    internal Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    /// <summary>The impulse along a direction that would bring the point at the arm's end to rest in that direction.</summary>
    internal float ImpulseToStop(Vector3 arm, Vector3 direction)
    {
        Vector3 leverage = Vector3.Cross(arm, direction);
        return -Vector3.Dot(VelocityAt(arm), direction) / (1 / Mass + Vector3.Dot(leverage, DivideByInertia(leverage)));
    }

    internal void ApplyImpulse(Vector3 impulse, Vector3 arm)
    {
        Velocity += impulse / Mass;
        AngularVelocity += DivideByInertia(Vector3.Cross(arm, impulse));
    }

    internal void Integrate(float seconds)
    {
        Poses.BeforeStep(Owner);
        if (!IsKinematic)
        {
            foreach (Wheel wheel in Wheels)
                wheel.Support(seconds);
            Accelerate(seconds);
            for (int pass = 0; pass < GripPasses; pass++)
            {
                foreach (Wheel wheel in Wheels)
                    wheel.Grip(seconds);
            }
            Owner.Position += Velocity * seconds;
            Owner.Rotation = Rotations.About(AngularVelocity, AngularVelocity.Length() * seconds * Maths.DegreesPerRadian) * Owner.Rotation;
        }
        force = torque = Vector3.Zero;
    }

    /// <summary>Pushes the hull out of a fixed collider and takes away the speed with which it went in.</summary>
    internal bool BounceOff(Collider ground)
    {
        bool touched = false;
        foreach (Vector3 probe in Hull!.Probes)
        {
            Vector3 point = Hull.Owner.ToWorldPoint(probe), arm = point - Owner.Position;
            float depth = ground.Depth(point, out Vector3 normal);
            if (depth <= 0 || IsKinematic)
                continue;
            touched = true;
            Owner.Position += normal * depth;
            float push = MathF.Max(0, ImpulseToStop(arm, normal)) * (1 + HullBounce);
            ApplyImpulse(normal * push, arm);
            Vector3 velocity = VelocityAt(arm), slide = (velocity - normal * Vector3.Dot(velocity, normal)).Normalized();
            ApplyImpulse(slide * MathF.Max(ImpulseToStop(arm, slide), -HullFriction * push), arm);
        }
        return touched;
    }

    private void Accelerate(float seconds)
    {
        Vector3 gravity = UsesGravity ? Physics.Gravity : Vector3.Zero;
        Velocity = (Velocity + (force / Mass + gravity) * seconds) / (1 + Drag * seconds);
        AngularVelocity = (AngularVelocity + DivideByInertia(torque) * seconds) / (1 + AngularDrag * seconds);
        if (AngularVelocity.Length() > MaxAngularSpeed)
            AngularVelocity = AngularVelocity.Normalized() * MaxAngularSpeed;
    }

    private Vector3 DivideByInertia(Vector3 moment) => Owner.Rotation.Rotate(Owner.ToLocalDirection(moment) / Inertia);
}
