namespace Skavel.Sim;

/// <summary>
/// Rocks the fuselage on its undercarriage: a jolt when the engine starts, and the nose rising with the throttle.
/// </summary>
public sealed class cessna_fuselage : Component
{
    /// <summary>The cockpit state.</summary>
    public required raycastcentertime skript;

    public required SceneObject fuselage;

    /// <summary>The pitch at rest, in degrees; negative is nose up.</summary>
    public float value = -0.6f;

    /// <summary>The next start will jolt. Turning the key off arms it.</summary>
    private bool ignition = true;

    /// <summary>Degrees of pitch that the running engine adds at idle, and in all.</summary>
    private float b, c;

    private float speed;

    /// <summary>The fuselage's local pitch after this step's turn, in degrees. Nothing reads it.</summary>
    public float z;

    /// <summary>Cleared while the key is off, and never set. Nothing reads it.</summary>
    public bool plane_started;

    /// <summary>Whether the engine gives any power, as of this frame. Nothing reads it.</summary>
    public bool shut;

    /// <summary>Unused.</summary>
    public bool start, geri;

    /// <summary>Unused.</summary>
    public float forward_speed;

    protected override void OnFrame() => shut = skript.s.StarterEnginePower > 0.01f;

    protected override void OnPhysicsStep()
    {
        fuselage.TurnToward(c + value, 0, 0, speed);
        z = fuselage.LocalEuler.X;

        bool running = skript.s.StarterEnginePower == AeroplaneController.EngineRunning;
        if (!skript.key)
            ignition = true;
        else if (ignition && running)
            (b, ignition) = (-0.5f, false);

        if (!skript.key)
            plane_started = false;

        (c, speed) = running ? (b - skript.s.Throttle, 12) : (0, 4);
        if (running && (c < -0.5f || fuselage.LocalEuler.X == 359.5f))
            b = -0.3f;
    }
}
