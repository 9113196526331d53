namespace Skavel.Sim;

/// <summary>
/// The flight model, on the aircraft's root beside its rigid body, and the flight state that instruments, autopilots and cameras
/// share. It is tuned for feel, not taken from real aerodynamics: the formulas and the aircraft's numbers belong together.
/// </summary>
public sealed partial class AeroplaneController : Component
{
    /// <summary>What <see cref="StarterEnginePower"/> holds, exactly, while the engine runs.</summary>
    public const float EngineRunning = 0.05f;

    private const float FeetPerMetre = 3.2808399f;

    // The tuning, which each aircraft's set-up overwrites from its AircraftTuningTable.
    public float maxEnginePower = 40;
    public float lift = 0.002f;
    public float rollEffect = 1;
    public float pitchEffect = 1;
    public float bankedTurnEffect = 0.5f;
    public float aerodynamicEffect = 0.02f;
    public float autoTurnPitch = 0.5f;
    public float autoRollLevel = 0.2f;
    public float autoPitchLevel = 0.2f;
    public float airBrakesEffect = 3;
    public float throttleChangeSpeed = 0.3f;
    public float dragIncreaseFactor = 0.001f;
    public float liftspeedlimit = 60;
    public float pushback_speed;

    /// <summary>Feet above the sea. Only the flight model, and stand-ins for it, write it.</summary>
    public float Altitude { get; internal set; }

    /// <summary>Feet above the ground; about a half while the aircraft stands on its wheels.</summary>
    public float Altitude_AGL;

    /// <summary>The cockpit state.</summary>
    public required raycastcentertime skript;

    /// <summary>The throttle lever's position, 0 to 1.</summary>
    public float Throttle;

    public bool AirBrakes;

    /// <summary>Metres a second along the nose, never negative. Only the flight model, and stand-ins for it, write it.</summary>
    public float ForwardSpeed { get; internal set; }

    /// <summary>From 0 to <see cref="maxEnginePower"/>. It is never a force itself: it is what the thrust builds up to.</summary>
    public float EnginePower;

    /// <summary>Metres a second squared, along the world's z.</summary>
    public float acceleration;

    /// <summary><see cref="EngineRunning"/> or 0. Only the cockpit systems write it.</summary>
    public float StarterEnginePower;

    /// <summary>Radians; positive is right wing down and nose down.</summary>
    public float RollAngle, PitchAngle;

    /// <summary>The commands of this step, from -1 to 1.</summary>
    public float RollInput, PitchInput, YawInput, ThrottleInput;

    /// <summary>1 while the wheel brakes are released, 0 while the parking brake is set.</summary>
    public float a;

    /// <summary>The thrust: a force along the nose, which also drives the nose wheel.</summary>
    public float b;

    /// <summary>The on-screen parking-brake caption: green while the brake is set, else white.</summary>
    public required Label brake;

    /// <summary>Elevator trim, about -1 to 1; positive is nose down.</summary>
    public float trimmer;

    /// <summary>Degrees, 0 to 30.</summary>
    public float flaps;

    /// <summary>The compass heading in degrees.</summary>
    public float hdgreal;

    /// <summary>Shown as feet a minute, though it follows from speed and pitch alone.</summary>
    public float vertical_speed;

    /// <summary>Shown as knots: twice <see cref="ForwardSpeed"/>.</summary>
    public float airspeed;

    /// <summary>Degrees by which the scene's yaw exceeds the compass heading.</summary>
    public float compass_slip;

    /// <summary>The tug is pushing the aircraft backwards.</summary>
    public bool pushback;

    /// <summary>Degrees, -180 to 180; positive is nose down and left wing down.</summary>
    public float angle_pitch, angle_roll;

    /// <summary>The selected heading in degrees: the heading bug and the autopilot's target.</summary>
    public float hdgdeg;

    private float oldVelocity, oldSpeed;
    private double oldTime;

    /// <summary>Metres a second squared along the flight path. The speed-trend arcs show it.</summary>
    public float SpeedTrend { get; private set; }

    public float MaxEnginePower => maxEnginePower;

    public RigidBody Body => field ??= Owner.Get<RigidBody>();

    /// <summary>Low enough for the rudder and the brake to be of use, and too low to raise the gear.</summary>
    public bool IsNearGround => Altitude_AGL <= 2;

    /// <summary>One physics step of flight. The control mode may replace what the driver passes.</summary>
    public void Move(float rollInput, float pitchInput, float yawInput, float throttleInput, bool airBrakes)
    {
        (RollInput, PitchInput, YawInput, ThrottleInput, AirBrakes) = (rollInput, pitchInput, yawInput, throttleInput, airBrakes);
        ClampInputs();
        CalculateRollAndPitchAngles();
        AutoLevel();
        CalculateForwardSpeed();
        ControlThrottle();
        CalculateDrag();
        CaluclateAerodynamicEffect();
        CalculateLinearForces();
        CalculateTorque();
        CalculateAltitude();
    }

    protected override void OnStart() => (originalDrag, originalAngularDrag) = (Body.Drag, Body.AngularDrag);

    protected override void OnPhysicsStep()
    {
        acceleration = (Body.Velocity.Z - oldVelocity) / (float)(Clock.Now - oldTime);
        (oldVelocity, oldTime) = (Body.Velocity.Z, Clock.Now);
        (SpeedTrend, oldSpeed) = ((Body.Velocity.Length() - oldSpeed) / Clock.Delta, Body.Velocity.Length());

        Vector3 angles = Owner.LocalEuler;
        angle_pitch = Folded(angles.X);
        angle_roll = Folded(angles.Z);
        vertical_speed = Altitude_AGL > 1 ? -airspeed * angle_pitch : 0;
        airspeed = 2 * ForwardSpeed;
        hdgreal = angles.Y - compass_slip + (angles.Y < compass_slip ? 360 : 0);

        // A westerly variation would otherwise read past 360.
        if (hdgreal >= 360)
            hdgreal -= 360;
    }

    private static float Folded(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    private void CalculateAltitude()
    {
        Altitude = FeetAbove(LayerMask.Of(Layers.SeaLevel), metresBelowOrigin: 1) ?? Altitude;
        Altitude_AGL = FeetAbove(Layers.Ground, metresBelowOrigin: 0.35f) ?? Altitude_AGL;
    }

    private float? FeetAbove(LayerMask layers, float metresBelowOrigin)
    {
        Ray down = new(Owner.Position - Vector3.UnitY * metresBelowOrigin, -Vector3.UnitY);
        return World.Physics.Cast(down, layers)?.Distance * FeetPerMetre;
    }
}
