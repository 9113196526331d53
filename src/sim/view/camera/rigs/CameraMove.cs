namespace Skavel.Sim;

/// <summary>Carries a rig along with the aircraft and turns it with its heading, but keeps it level.</summary>
public sealed class CameraMove : Component
{
    public required SceneObject plane;

    /// <summary>What it follows.</summary>
    public bool position, rotation;

    // Late, so that it also follows a shift of the world's origin in the same frame.
    protected override void OnLateFrame()
    {
        if (position)
            Owner.Position = plane.Position;
        if (rotation)
            Owner.TurnToward(0, plane.LocalEuler.Y, 0, 200);
    }
}
