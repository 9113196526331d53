using Skavel.Sim;

namespace Skavel.Content;

/// <summary>What the sun leaves in the lens.</summary>
internal static class SunFlares
{
    /// <summary>Always a chain of ghosts; a streak and a halo besides when the camera looks up toward the morning sun.</summary>
    public static SceneObject Build(SceneObject sun, SceneObject camera)
    {
        SceneObject flares = Flare(sun, "Ghosts",
            new(0.62f, 0.05f, Color.Hex(0xFFD9A0, 0.07f)),
            new(0.35f, 0.10f, Color.Hex(0x9CFFC8, 0.04f)),
            new(-0.2f, 0.035f, Color.Hex(0xFFFFFF, 0.08f)),
            new(-0.45f, 0.13f, Color.Hex(0xA0B4FF, 0.05f)),
            new(-0.6f, 0.06f, Color.Hex(0xFFB080, 0.06f)),
            new(-1, 0.24f, Color.Hex(0xC8A0FF, 0.035f)));
        flares.Add(new LightFlare
        {
            kamera = camera,
            light1 = Flare(flares, "Streak", new Spot(1, 0.05f, Color.Hex(0xFFF0DC, 0.6f), Stretch: 24, Rim: 0)),
            light2 = Flare(flares, "Halo", new Spot(1, 0.5f, Color.Hex(0xFFC8A0, 0.07f))),
        });
        return flares;
    }

    private static SceneObject Flare(SceneObject parent, string name, params Spot[] spots)
    {
        Mesh mesh = new();
        foreach (Spot spot in spots)
            mesh.AddSprite(new(spot.Along, spot.Stretch, spot.Rim), spot.Size, spot.Color);
        mesh.Commit().Bounds = Bounds.Around(Vector3.Zero, new(4));
        Material material = new("flare") { Blending = Blending.Additive, TwoSided = true, DepthTested = false, Order = 10 };
        SceneObject flare = parent.Create(name);
        flare.Add(new LensFlare(mesh, material) { HiddenBy = Layers.Ground });
        return flare;
    }

    /// <summary>A sprite in the flare shader's terms.</summary>
    private readonly record struct Spot(float Along, float Size, Color Color, float Stretch = 0, float Rim = 1);
}
