namespace Skavel.Sim;

/// <summary>A long flash of the beacon, then a double flash of the wing-tip strobes.</summary>
public sealed class cessnalightstrobe() : FlashingLights(0.6f,
[
    new(0..1, true, 0.5f), new(0..1, false, 0.3f),
    new(1.., true, 0.1f), new(1..3, false, 0.1f), new(1..3, true, 0.1f), new(1..3, false, 0.6f),
])
{
    /// <summary>The beacon, the two strobes, and a lamp that comes on with the first flash and stays on.</summary>
    public required SceneObject q1, q2, q3, q4;

    protected override SceneObject[] FindLamps() => [q1, q2, q3, q4];
}
