namespace Skavel.Sim;

/// <summary>A set of displays with a small engine model of its own.</summary>
public abstract class FlightInstruments : Component
{
    /// <summary>The flight model.</summary>
    public required AeroplaneController skript;

    private bool hasMixtureLever;

    /// <summary>The cockpit state.</summary>
    public raycastcentertime buttoncontrol => skript.skript;

    /// <summary>The aircraft's root.</summary>
    public SceneObject plane => skript.Owner;

    /// <summary>The key or the mixture is off.</summary>
    protected bool IsCutOff => !buttoncontrol.key || hasMixtureLever && !buttoncontrol.mixture;

    /// <summary>While the engine is neither cut off nor running it is being started, and the model holds its values.</summary>
    protected bool IsEngineRunning => !IsCutOff && skript.StarterEnginePower == AeroplaneController.EngineRunning;

    /// <summary>The engine's power as a share of its greatest.</summary>
    protected float Power => skript.EnginePower / skript.maxEnginePower;

    protected int Knots => (int)(2 * skript.ForwardSpeed);

    // The DA42's diesels run whatever the mixture flag says.
    protected override void OnStart() => hasMixtureLever = World.Find<DA42_instructor>() is null;
}
