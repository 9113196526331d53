namespace Skavel.Sim;

/// <summary>
/// Keeps its object on whatever the main camera looks at, at a steady size to the eye, so that both eyes see it in one place.
/// </summary>
public sealed class OnGazedSurface : Component
{
    /// <summary>Metres at which it rests when nothing is nearer.</summary>
    public float Farthest = 20;

    protected override void OnLateFrame()
    {
        if (World.MainCamera?.Owner is not { } eye)
            return;
        if (Owner.Parent != eye)
            Owner.SetParent(eye);
        float distance = (World.Physics.Cast(new(eye.Position, eye.Forward), reach: Farthest)?.Distance ?? Farthest) / eye.Scale.Z;
        (Owner.LocalPosition, Owner.LocalScale) = (new(0, 0, distance), new(distance));
    }
}
