namespace Skavel.Sim;

/// <summary>
/// A diagnostic: logs while the main camera looks at the control named "vr". It looks every physics step, so the line is
/// thinned as other lines that may come every frame are.
/// </summary>
public sealed class ray_test : Component
{
    protected override void OnPhysicsStep()
    {
        if (World.MainCamera?.Owner is { } eye && World.Physics.Cast(new(eye.Position, eye.Forward))?.Collider.Owner.Name == "vr")
            Log.Recurring("ay senii");
    }
}
