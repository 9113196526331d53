namespace Skavel.Engine;

/// <summary>Shows a mesh with a material.</summary>
public sealed class Model(Mesh mesh, Material material) : Drawable
{
    private Material? own;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material as it was given, which other models may share.</summary>
    public Material Material { get; set; } = material;

    /// <summary>A material for this model alone: the first use replaces <see cref="Material"/> by a copy.</summary>
    public Material OwnMaterial => own == Material ? own : Material = own = Material.Copy();

    protected internal override void Submit(DrawList list) => list.Add(this, Mesh, Material);

    protected internal override void AddMaterials(List<Material> materials) => materials.Add(Material);
}
