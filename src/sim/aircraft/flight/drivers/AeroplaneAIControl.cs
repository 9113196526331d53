namespace Skavel.Sim;

/// <summary>Flies the aircraft on its object toward a target, wandering a little to either side.</summary>
public sealed class AeroplaneAIControl : Component
{
    public SceneObject? target;
    public float rollSensitivity = 0.2f;
    public float pitchSensitivity = 0.5f;

    /// <summary>Metres.</summary>
    public float lateralWanderDistance = 5;

    public float lateralWanderSpeed = 0.11f;

    /// <summary>Degrees.</summary>
    public float maxClimbAngle = 45, maxRollAngle = 45;

    /// <summary>How much firmer the controls are moved for each metre a second.</summary>
    public float speedEffect = 0.01f;

    /// <summary>The altitude in feet up to which the wings stay level after take-off.</summary>
    public float takeoffHeight = 20;

    private AeroplaneController plane = null!;
    private float noiseSeed;
    private bool airborne;

    protected override void OnCreate()
    {
        plane = Owner.Get<AeroplaneController>();
        noiseSeed = World.Random.Between(0, 100);
    }

    protected override void OnPhysicsStep()
    {
        if (target is null)
        {
            plane.Move(0, 0, 0, 0, false);
            return;
        }

        float wander = (Noise.Perlin((float)Clock.Now * lateralWanderSpeed, noiseSeed) * 2 - 1) * lateralWanderDistance;
        Vector3 aim = Owner.ToLocalPoint(target.Position + Owner.Right * wander);
        float bearing = MathF.Atan2(aim.X, aim.Z);
        float pitch = (Within(-MathF.Atan2(aim.Y, aim.Z), maxClimbAngle) - plane.PitchAngle) * pitchSensitivity;
        float roll = airborne ? (Within(bearing, maxRollAngle) - plane.RollAngle) * rollSensitivity : 0;
        float yaw = airborne ? bearing : 0;
        airborne |= plane.Altitude > takeoffHeight;

        float firmness = 1 + plane.ForwardSpeed * speedEffect;
        plane.Move(roll * firmness, pitch * firmness, yaw * firmness, 0.5f, false);
    }

    private static float Within(float radians, float degrees) =>
        Math.Clamp(radians, -degrees * Maths.RadiansPerDegree, degrees * Maths.RadiansPerDegree);
}
