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

    protected override void OnPhysicsStep()
    {
        fuselage.TurnToward(c + value, 0, 0, speed);

        bool running = skript.s.StarterEnginePower == AeroplaneController.EngineRunning;
        if (!skript.key)
            ignition = true;
        else if (ignition && running)
            (b, ignition) = (-0.5f, false);

        (c, speed) = running ? (b - skript.s.Throttle, 12) : (0, 4);
        if (running && (c < -0.5f || fuselage.LocalEuler.X == 359.5f))
            b = -0.3f;
    }
}
