namespace Skavel.Sim;

/// <summary>Keeps a painted shadow flat on the ground below its parent, and hides it when that is far.</summary>
public sealed class LiesOnGround : Component
{
    private const float Reach = 60, Clearance = 0.04f;

    public required Model Shadow;

    protected override void OnLateFrame()
    {
        SceneObject caster = Owner.Parent!;
        RayHit? below = World.Physics.Cast(new(caster.Position, -Vector3.UnitY), Layers.Ground, Reach);
        Shadow.Enabled = below is not null;
        if (below is not { } ground)
            return;
        Owner.LocalPosition = caster.ToLocalVector(Vector3.UnitY * (Clearance - ground.Distance));
        Owner.Rotation = Rotations.Facing(Vector3.Cross(caster.Right, ground.Normal), ground.Normal);
    }
}
