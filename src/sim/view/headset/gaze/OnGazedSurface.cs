namespace Skavel.Sim;

/// <summary>
/// While it runs, keeps a reticle on whatever the main camera looks at, so that both eyes see it in one place. The reticle is
/// modelled for a distance of one metre, and keeps that size to the eye.
/// </summary>
public sealed class OnGazedSurface : Component
{
    /// <summary>Metres at which it rests when nothing is nearer.</summary>
    private const float Farthest = 20;

    /// <summary>The sine of the angle off the gaze within which a control lends the reticle its distance.</summary>
    private const float NearControl = 0.12f;

    public required SceneObject Reticle;

    /// <summary>The gaze controls of the scene, found when it starts to run.</summary>
    private BoxCollider[] controls = [];

    protected override void OnEnable() => controls =
    [
        .. Scene.AllObjects().SelectMany(part => part.AllBelow<BoxCollider>())
            .Where(box => raycastcentertime.IsControl(box.Owner.Name)),
    ];

    protected override void OnLateFrame()
    {
        if (World.MainCamera?.Owner is not { } eye)
            return;
        if (Reticle.Parent != eye)
            Reticle.SetParent(eye);
        Ray gaze = new(eye.Position, eye.Forward);
        RayHit? hit = World.Physics.Cast(gaze, reach: Farthest);
        float metres = hit is { } on && !raycastcentertime.IsControl(on.Collider.Owner.Name)
            ? Beside(gaze, on.Distance)
            : hit?.Distance ?? Farthest;
        float distance = metres / eye.Scale.Z;
        (Reticle.LocalPosition, Reticle.LocalScale, Reticle.Active) = (new(0, 0, distance), new(distance), true);
    }

    /// <summary>
    /// Between controls the gaze meets only the invisible walls behind them. There the reticle lies at the distance of the
    /// nearest control beside the gaze, on the panel or among the keys, so that both eyes see it in the same place on them.
    /// </summary>
    private float Beside(Ray gaze, float behind)
    {
        float distance = behind;
        foreach (BoxCollider control in controls)
        {
            if (!control.Owner.ActiveInScene)
                continue;
            Vector3 to = control.WorldBounds.Centre - gaze.Origin;
            float along = Vector3.Dot(to, gaze.Direction);
            if (along > 0 && along < distance && (to - along * gaze.Direction).Length() < NearControl * along)
                distance = along;
        }
        return distance;
    }

    protected override void OnDisable() => Reticle.Active = false;
}
