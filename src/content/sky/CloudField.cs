using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The day's cumulus: one sprite a cloud, in a field that repeats without end.</summary>
internal static class CloudField
{
    private const float Side = 60_000;
    private const int PictureSize = 320, Angles = 11;

    /// <summary>For each shape, how far it builds up.</summary>
    private static readonly float[] Towers = [1, 0.65f, 0.35f, 0.1f];

    public static SceneObject Build(SceneObject scenery, float cloudBase)
    {
        Material material = new Material("cloud") { Blending = Blending.Alpha, TwoSided = true, Order = -10 }
            .Set(Material.MainTexture, scenery.World.Assets.Get("Cumulus", Photograph))
            .Set("_Cells", new Vector3(Towers.Length, Angles, 0))
            .Set("_Reach", Side / 2)
            .Set("_Tallness", Cumulus.Tallness);
        SceneObject field = scenery.Create("Clouds", new(0, cloudBase + 400, 0));

        // The box only marks out the field.
        field.Add(new BoxCollider(new(Side, 500, Side)) { Enabled = false });
        field.Add(new Particles(material) { RepeatsEvery = Side, EndTint = Color.White });
        field.Add(new Clouds { density = 0.46f, noiseScale = 0.00023f, minSize = 800, maxSize = 4800, stepSize = 2000 });
        return field;
    }

    // Each shape from each height angle, in the order and at the spacing that the cloud shader expects.
    private static Texture Photograph()
    {
        Cumulus[] shapes = [.. Towers.AsParallel().AsOrdered().Select((tower, index) => new Cumulus(index + 1, tower))];
        Texture pictures = Texture.Generate(PictureSize * shapes.Length, PictureSize * Angles, (u, v) =>
        {
            (float column, float row) = (u * shapes.Length, v * Angles);
            float step = 2f * (int)row / (Angles - 1) - 1;
            return shapes[(int)column].Look(column % 1 - 0.5f, row % 1 - 0.5f, 90 * step * MathF.Sqrt(MathF.Abs(step)));
        });
        pictures.Mipmapped = false;
        return pictures;
    }
}
