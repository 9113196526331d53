namespace Skavel.Sim;

/// <summary>
/// While it runs, keeps a reticle on whatever the main camera looks at, so that both eyes see it in one place. The reticle is
/// modelled for a distance of one metre, and keeps that size to the eye.
/// </summary>
public sealed class OnGazedSurface : Component
{
    /// <summary>Metres at which it rests when nothing is nearer.</summary>
    private const float Farthest = 20;

    public required SceneObject Reticle;

    protected override void OnLateFrame()
    {
        if (World.MainCamera?.Owner is not { } eye)
            return;
        if (Reticle.Parent != eye)
            Reticle.SetParent(eye);
        RayHit? hit = World.Physics.Cast(new(eye.Position, eye.Forward), reach: Farthest);
        float distance = (hit?.Distance ?? Farthest) / eye.Scale.Z;
        (Reticle.LocalPosition, Reticle.LocalScale, Reticle.Active) = (new(0, 0, distance), new(distance), true);
    }

    protected override void OnDisable() => Reticle.Active = false;
}
