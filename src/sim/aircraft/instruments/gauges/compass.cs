namespace Skavel.Sim;

/// <summary>A rose that goes where one object goes, and is turned as another is.</summary>
public sealed class compass : Component
{
    /// <summary>Gives it its local rotation.</summary>
    public required SceneObject worldTarget;

    /// <summary>Gives it its place.</summary>
    public required SceneObject player;

    protected override void OnFrame() => (Owner.Position, Owner.LocalRotation) = (player.Position, worldTarget.LocalRotation);
}
