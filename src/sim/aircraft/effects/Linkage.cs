namespace Skavel.Sim;

/// <summary>
/// Turns its object by a share of the angle through which another has turned. Both start in the same local pose.
/// </summary>
public sealed class Linkage : Component
{
    public required SceneObject Leader;
    public required float Share;

    private Quaternion rest;

    protected override void OnCreate() => rest = Owner.LocalRotation;

    protected override void OnLateFrame() => Owner.LocalRotation = Quaternion.Slerp(rest, Leader.LocalRotation, Share);
}
