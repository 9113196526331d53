namespace Skavel.Engine;

/// <summary>The flare of a lamp: a bright spot that faces the camera and stays visible from far away.</summary>
/// <param name="color">The lamp's colour.</param>
/// <param name="size">Metres across.</param>
/// <param name="leastScreenShare">The share of the picture's height below which it does not shrink.</param>
public sealed class Glow(Color color, float size, float leastScreenShare = 0.012f) : Drawable
{
    private static readonly Material Flare = Material.Sprite(Blending.Additive).SetKeyword("FLARE");

    private readonly Mesh mesh = new();

    protected override void OnCreate()
    {
        mesh.AddSprite(Vector3.Zero, size, color, leastScreenShare);
        mesh.Commit().Bounds = mesh.Bounds.Grown(size);
    }

    protected internal override void Submit(DrawList list) => list.Add(this, mesh, Flare);

    protected internal override void AddMaterials(List<Material> materials) => materials.Add(Flare);
}
