namespace Skavel.Sim;

/// <summary>Turns its object as the device is tilted.</summary>
public sealed class accelerom : Component
{
    /// <summary>The acceleration, in g.</summary>
    public float x, y;

    protected override void OnFrame()
    {
        (x, y) = (Input.Acceleration.X, Input.Acceleration.Y);
        Owner.SwingToward(y * 90 + 90, x * 90, 0, 2);
    }
}
