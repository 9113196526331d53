namespace Skavel.Sim;

/// <summary>Holds a figure's elbow at fixed angles in the world.</summary>
public sealed class Pilot_Motion : Component
{
    public required SceneObject elbow;

    protected override void OnFrame() => elbow.Euler = new(-4, -165.41f, -180.1f);
}
