namespace Skavel.Sim;

/// <summary>A light aircraft's pilot, whose arm follows the trim.</summary>
public sealed class cessnapilot : Component
{
    /// <summary>The flight model.</summary>
    public required AeroplaneController skript;

    public required SceneObject shoulder, elbow;

    /// <summary>The shoulder's roll in degrees, which the elbow takes back.</summary>
    public float value;

    protected override void OnFrame()
    {
        value = -15 * skript.trimmer - 25;
        shoulder.TurnToward(0, -90, value, 8);
        elbow.TurnToward(0, 0, -90 - value, 8);
    }
}
