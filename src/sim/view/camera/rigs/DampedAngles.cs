namespace Skavel.Sim;

/// <summary>A direction of view that follows its goal like a critically damped spring.</summary>
public struct DampedAngles
{
    /// <summary>Degrees up, and to the right.</summary>
    public Vector2 Value;

    /// <summary>Degrees a second.</summary>
    public Vector2 Velocity;

    public readonly Quaternion Rotation => Rotations.Euler(-Value.X, Value.Y, 0);

    public void Approach(Vector2 goal, float smoothingSeconds, float seconds)
    {
        float rate = 2 / MathF.Max(smoothingSeconds, 1e-4f), decay = MathF.Exp(-rate * seconds);
        Vector2 offset = Value - goal, drift = (Velocity + rate * offset) * seconds;
        Value = goal + (offset + drift) * decay;
        Velocity = (Velocity - rate * drift) * decay;
    }
}
