namespace Skavel.Content;

/// <summary>A rounded rectangle in an object's xy plane.</summary>
internal sealed record Window(SceneObject Frame, Rect Area, float Radius);

/// <summary>A moving picture, such as a compass rose, of which only what lies in a fixed window shows.</summary>
internal sealed class WindowedModel(Mesh mesh, Material material, Window window) : Drawable
{
    protected override void AddMaterials(List<Material> materials) => materials.Add(material);

    protected override void Submit(DrawList list)
    {
        Matrix4x4.Invert(window.Frame.LocalToWorldAround(Owner.PrecisePosition), out Matrix4x4 toFrame);
        Matrix4x4 toCentre = Matrix4x4.CreateTranslation(new(-window.Area.Centre, 0));
        material.Set("_ToWindow", Owner.LocalToWorldAround(Owner.PrecisePosition) * toFrame * toCentre);
        list.Add(this, mesh, material.Set("_Window", new Vector3(window.Area.Size / 2, window.Radius)));
    }
}
