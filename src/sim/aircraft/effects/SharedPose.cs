namespace Skavel.Sim;

/// <summary>Gives its object the local pose of another, under a different parent: a wheel's looks on a leg that folds away.</summary>
public sealed class SharedPose : Component
{
    public required SceneObject Leader;

    protected override void OnLateFrame() => (Owner.LocalPosition, Owner.LocalRotation) = (Leader.LocalPosition, Leader.LocalRotation);
}
