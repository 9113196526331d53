namespace Skavel.Engine;

/// <summary>
/// What a light that shines from afar along the object's forward axis leaves in the lens, unless something is in its way.
/// </summary>
/// <param name="mesh">The spots, for the material's shader to lay out on the screen.</param>
/// <param name="material">Its colour's alpha is set to how much of the light reaches the camera.</param>
public sealed class LensFlare(Mesh mesh, Material material) : Drawable
{
    private const float FadeSeconds = 0.2f;

    private float strength;

    /// <summary>The layers that hide the light.</summary>
    public LayerMask HiddenBy { get; init; }

    protected override void OnLateFrame()
    {
        bool seen = World.MainCamera is { } camera && IsAhead(camera)
            && World.Physics.Cast(new(camera.Owner.Position, -Owner.Forward), HiddenBy, camera.FarPlane) is null;
        strength = Maths.MoveToward(strength, seen ? 1 : 0, Clock.RealDelta / FadeSeconds);
        material.Color = material.Color with { A = strength };
    }

    protected internal override void AddMaterials(List<Material> materials) => materials.Add(material);

    protected internal override void Submit(DrawList list)
    {
        if (strength > 0 && list.Camera is { CustomView: null, Orthographic: false } && IsAhead(list.Camera))
            list.Add(this, mesh, material, Matrix4x4.CreateTranslation(-Owner.Forward));
    }

    private bool IsAhead(Camera camera) => Vector3.Dot(camera.Owner.Forward, -Owner.Forward) > 0.5f;
}
