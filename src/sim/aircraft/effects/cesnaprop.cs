namespace Skavel.Sim;

/// <summary>Swaps a propeller's blades for a blurred disc while the engine runs.</summary>
public sealed class cesnaprop : Component
{
    public required AeroplaneController plane;

    /// <summary>The blades, and the disc.</summary>
    public required SceneObject propmodel, propholo;

    protected override void OnPhysicsStep()
    {
        propholo.Active = plane.StarterEnginePower == AeroplaneController.EngineRunning;
        propmodel.Active = !propholo.Active;
    }
}
