namespace Skavel.Sim;

/// <summary>A reticle that is green while its object points at the collider named "uz".</summary>
public sealed class pointercenter : Component
{
    /// <summary>The reticle's material.</summary>
    public required Material ox;

    protected override void OnFrame()
    {
        if (World.Physics.Cast(new(Owner.Position, Owner.Forward), reach: 100) is { } hit)
            ox.Color = raycastcenter.ReticleColor(hit.Collider.Owner.Name == "uz");
    }
}
