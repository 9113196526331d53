namespace Skavel.Sim;

/// <summary>A part that tilts with the throttle.</summary>
public sealed class sturval : Component
{
    /// <summary>The flight model.</summary>
    public required AeroplaneController s;

    /// <summary>Unused.</summary>
    public Material? engine;

    /// <summary>Unused.</summary>
    public float speed = 0.4f;

    protected override void OnFrame() => Owner.TurnToward(0, 90, -55 * s.Throttle, 10);
}
