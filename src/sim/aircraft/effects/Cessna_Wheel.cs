namespace Skavel.Sim;

/// <summary>Rolls wheels about their own x with the aircraft's speed.</summary>
public sealed class Cessna_Wheel : Component
{
    public required AeroplaneController plane;
    public required SceneObject[] Wheel;

    protected override void OnFrame()
    {
        foreach (SceneObject wheel in Wheel)
            wheel.Turn(-140 * plane.ForwardSpeed * Clock.Delta, 0, 0);
    }
}
