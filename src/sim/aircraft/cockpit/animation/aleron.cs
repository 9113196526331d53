namespace Skavel.Sim;

/// <summary>Deflects the rudder, about its local z, from the pose that it had at creation.</summary>
public sealed class aleron : Component
{
    public required AeroplaneController aircraft;
    public required SceneObject rudder;

    /// <summary>Degrees at full right rudder.</summary>
    public float angle = 20;

    /// <summary>The easing rate, per second.</summary>
    public float smooth = 5;

    private Vector3 rest;

    protected override void OnCreate() => rest = rudder.LocalEuler;

    protected override void OnFrame() => rudder.TurnToward(rest.X, rest.Y, rest.Z + aircraft.YawInput * angle, smooth);
}
