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
        Texture pictures = scenery.World.Assets.Get("Cumulus", Photograph);
        Material material = new Material("cloud") { Blending = Blending.Alpha, TwoSided = true, Order = -10 }
            .Set(Material.MainTexture, pictures)
            .Set("_Covers", scenery.World.Assets.Get("Cumulus covers", () => Covers(pictures)))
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

    /// <summary>
    /// For each picture, the part of its cell that it covers at all, as the cell's shares (x and y from, x and y to), a texel
    /// wider on each side for the filtering: a sprite need not draw the rest, whose pixels it would throw away.
    /// </summary>
    internal static Texture Covers(Texture pictures)
    {
        (int columns, int rows) = (Towers.Length, Angles);
        (int width, int height) = (pictures.Width / columns, pictures.Height / rows);
        Texture covers = new(columns, rows) { Smooth = false, Mipmapped = false, KeepsDetail = true };
        for (int cell = 0; cell < columns * rows; cell++)
        {
            (int row, int column) = Math.DivRem(cell, columns);
            (int left, int bottom, int right, int top) = (width, height, -1, -1);
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    if (pictures.Pixels[(row * height + y) * pictures.Width + column * width + x] >> 24 == 0)
                        continue;
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                    (bottom, top) = (Math.Min(bottom, y), Math.Max(top, y));
                }
            }

            // Bytes that round outward, so that nothing covered falls outside.
            uint From(int texel, int size) => (uint)Math.Clamp(MathF.Floor(255f * (texel - 1) / size), 0, 255);
            uint To(int texel, int size) => (uint)Math.Clamp(MathF.Ceiling(255f * (texel + 2) / size), 0, 255);
            covers.Pixels[cell] = right < 0
                ? 0
                : From(left, width) | From(bottom, height) << 8 | To(right, width) << 16 | To(top, height) << 24;
        }
        covers.Commit();
        return covers;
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
