using Skavel.Sim;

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
        // After the other opaque things, so that the water under the land is never shaded.
        Material water = new Material("water") { Order = 2 }
            .Set("_Deep", Deep)
            .Set("_Shallow", Shallow)
            .Set("_Surf", Surf)
            .Set("_Waves", scenery.World.Assets.Get("Waves", Waves.Make));
        SceneObject sea = scenery.Create("Sea", new(0, Level, 0));
        sea.Layer = Layers.Water;
        Mesh disc = Disc();
        sea.Add(new Model(disc, water));
        sea.Add(new WaterUnderLand(disc));
        scenery.Scene.Atmosphere.Floor = (water, Outermost * MathF.Cos(MathF.PI / Sectors));
        sea.Add(new ReflectMainView());
        sea.Add(new MirrorReflection { m_TextureSize = 384, m_ReflectLayers = LayerMask.Of(Layers.TERRAIN) });
        Depths?.ShowOn(sea);
        return sea;
    }

    private const int Sectors = 40;
    private const float Outermost = 1_000_000;

    // Haze is worked out at the vertices, so the rings lie close near the camera and widen out to the horizon.
    private static Mesh Disc()
    {
        const int Rings = 24;
        const float Innermost = 40;
        Mesh disc = new();
        for (int ring = 0; ring <= Rings; ring++)
        {
            float radius = ring == 0 ? 0 : Innermost * MathF.Pow(Outermost / Innermost, (ring - 1f) / (Rings - 1));
            for (int sector = 0; sector < Sectors; sector++)
            {
                (float x, float z) = float.SinCosPi(2f * sector / Sectors);
                int here = disc.AddVertex(new(new(x * radius, 0, z * radius))), next = ring * Sectors + (sector + 1) % Sectors;
                if (ring > 0)
                    disc.Indices.AddRange([here, next, next - Sectors, here, next - Sectors, here - Sectors]);
            }
        }
        return disc.Commit();
    }
}
