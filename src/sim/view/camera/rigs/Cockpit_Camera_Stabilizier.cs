namespace Skavel.Sim;

/// <summary>Leans the pilot's head a little against the aircraft's pitch.</summary>
public sealed class Cockpit_Camera_Stabilizier : Component
{
    public required AeroplaneController plane;

    protected override void OnFrame() => Owner.TurnToward(Math.Clamp(plane.angle_pitch / -20, -2.5f, 2.5f), 0, 0, 1);
}
