namespace Skavel.Engine;

/// <summary>A component that has something to show. While it runs, each camera that sees its object's layer asks it what.</summary>
public abstract class Drawable : Component
{
    /// <summary>Whether it is drawn into the shadow map, which covers only what is near the camera.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>Metres from the camera beyond which it is left out.</summary>
    public float VisibleWithin { get; set; } = float.PositiveInfinity;

    protected internal abstract void Submit(DrawList list);

    /// <summary>
    /// Adds the materials that it may draw with, so that a renderer can make ready to draw them before the scene goes live.
    /// </summary>
    protected internal virtual void AddMaterials(List<Material> materials)
    {
    }
}
