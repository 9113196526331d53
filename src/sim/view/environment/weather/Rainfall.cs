namespace Skavel.Sim;

/// <summary>Rain around the camera: a box of drops that repeats, smeared along the way that they pass the main camera.</summary>
public sealed class Rainfall(Mesh drops, Material streaks) : Drawable
{
    /// <summary>Metres along a side of the box.</summary>
    public const float Box = 22;

    /// <summary>Seconds over which the eye blurs a drop, and the metres at which that blur is cut short.</summary>
    private const float Blur = 0.05f, LongestSmear = 2.2f;

    private Vector3 fallen;
    private Vector3? lastEye;

    /// <summary>The drops' own speed, with the wind, in m/s.</summary>
    public required Vector3 Velocity { get; init; }

    protected override void OnCreate() => streaks.Set("_Box", Box).Set("_Smear", Velocity * Blur).Set("_Fall", Velocity * Blur);

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0 || World.MainCamera is not { } camera)
            return;
        fallen = WithinBox(fallen + Velocity * Clock.Delta / Box);

        // Measured from this object, which the floating origin moves along with the camera.
        Vector3 eye = camera.Owner.PrecisePosition - Owner.PrecisePosition;
        Vector3 smear = (Velocity - (eye - (lastEye ?? eye)) / Clock.Delta) * Blur;
        streaks.Set("_Smear", smear.Normalized() * MathF.Min(smear.Length(), LongestSmear));
        lastEye = eye;
    }

    protected override void AddMaterials(List<Material> materials) => materials.Add(streaks);

    protected override void Submit(DrawList list)
    {
        if (list.Camera.Orthographic)
            return;
        streaks.Set("_Drift", WithinBox(fallen - (list.Eye - Owner.PrecisePosition) / Box));
        list.Add(this, drops, streaks, Matrix4x4.Identity);
    }

    private static Vector3 WithinBox(Vector3 boxes) => boxes - Vector3.Truncate(boxes);
}
