namespace Skavel.Content;

/// <summary>A region's open water: one sheet that reaches the horizon wherever the camera goes. It has no collider.</summary>
/// <param name="Level">Height of the surface in the scenery's coordinates.</param>
/// <param name="Deep">The colour of deep water.</param>
/// <param name="Shallow">The colour of a few metres of water over the shore.</param>
public sealed record Sea(float Level, Color Deep, Color Shallow)
{
    /// <summary>Where it is shallow; without it, and outside its area, the water is deep.</summary>
    public DepthMap? Depths { get; init; }

    /// <summary>How much the waves break on the shore: 0 in a fjord, 1 on an ocean island.</summary>
    public float Surf { get; init; } = 1;

    public SceneObject Build(SceneObject scenery)
    {
        SceneObject sea = scenery.Create("Sea", new(0, Level, 0));
        sea.Layer = Sim.Layers.Water;
        sea.Add(new Model(Mesh.Quad(400_000, 400_000), Material.Lit(Color.Lerp(Deep, Shallow, 0.1f), 0.8f)));
        sea.LocalEuler = new(90, 0, 0);
        return sea;
    }
}
