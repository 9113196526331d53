namespace Skavel.Content;

/// <summary>Bakes the colours and normals of the ground, for the "terrain" shader and for maps.</summary>
internal sealed class PatchPainter(Landscape land, Region region, Texture grain)
{
    /// <summary>Along each side of a patch at full detail. The outermost texels lie on its edges.</summary>
    private const int MostTexels = 161;

    /// <summary>The most times that the detail along a side can be halved.</summary>
    public const int MostHalvings = 3;

    /// <param name="square">The patch.</param>
    /// <param name="reused">A material that this painter made for another patch, to paint over.</param>
    /// <param name="halvings">
    /// How many times the detail along a side is halved, as the texture level asks: a flight keeps hundreds of patches, out of
    /// sight as well as in it.
    /// </param>
    public Material Dress(Rect square, Material? reused, int halvings)
    {
        int texels = ((MostTexels - 1) >> halvings) + 1, samples = texels + 2;

        // Three rows of samples at a time are all that the normals need, and small enough to leave the large-object heap alone.
        float spacing = square.Width / (texels - 1), finest = square.Width / (MostTexels - 1);
        Ground[] rows = new Ground[3 * samples];
        SampleRow(0);
        SampleRow(1);

        Texture colors = Reuse("_Colors"), relief = Reuse("_Relief");
        for (int z = 0; z < texels; z++)
        {
            SampleRow(z + 2);
            int below = z % 3 * samples, middle = (z + 1) % 3 * samples, above = (z + 2) % 3 * samples;
            for (int x = 0; x < texels; x++)
            {
                int at = middle + x + 1;
                Vector2 fall = new(rows[at - 1].Height - rows[at + 1].Height, rows[below + x + 1].Height - rows[above + x + 1].Height);
                (GroundPaint paint, Vector3 normal) = Paint(
                    square.Min + new Vector2(x, z) * spacing, rows[at], fall / (2 * spacing), spacing, finest);
                int i = z * texels + x;
                colors.Pixels[i] = (paint.Color with { A = paint.Lamps }).Pack();
                relief.Pixels[i] = new Color(0.5f + normal.X / 2, 0.5f + normal.Z / 2, paint.Forest, paint.Rock).Pack();
            }
        }

        colors.Commit();
        relief.Commit();

        // After what stands on it, so that the ground under a runway or a wood is never shaded.
        return (reused ?? new Material("terrain") { Order = 1 }).Set("_Colors", colors).Set("_Relief", relief).Set("_Grain", grain)
            .SetKeyword("MIDDLE", square.Width <= 8 * TerrainData.FinestPatch)
            .SetKeyword("NEAR", square.Width == TerrainData.FinestPatch);

        void SampleRow(int row)
        {
            int start = row % 3 * samples;
            for (int x = 0; x < samples; x++)
                rows[start + x] = land.At(square.Min + new Vector2(x - 1, row - 1) * spacing, spacing);
        }

        Texture Reuse(string name) =>
            reused?.FindTexture(name) is { } old && old.Width == texels ? old : new(texels, texels) { Mipmapped = false };
    }

    /// <summary>
    /// A picture of an area from above, north up and lit from the north-west, with that many pixels from west to east.
    /// </summary>
    public Texture Chart(Rect area, int pixels)
    {
        float spacing = area.Width / pixels;
        Vector3 light = Vector3.Normalize(new(-1, 1.6f, 1));
        return Texture.Generate(pixels, (int)MathF.Round(area.Height / spacing), (u, v) =>
        {
            Vector2 point = area.Min + area.Size * new Vector2(u, v);
            Ground ground = land.At(point, spacing);
            Vector2 beside = new(land.HeightAt(point + new Vector2(spacing, 0), spacing),
                land.HeightAt(point + new Vector2(0, spacing), spacing));
            (GroundPaint paint, Vector3 normal) = Paint(point, ground, (new Vector2(ground.Height) - beside) / spacing, spacing, spacing);
            return paint.Color.Shade(0.5f + 0.65f * Vector3.Dot(normal, light));
        });
    }

    private (GroundPaint Paint, Vector3 Normal) Paint(Vector2 point, in Ground ground, Vector2 fall, float spacing, float finest)
    {
        GroundPaint paint = new(region.Biome, point, ground, fall.Length(), spacing, finest);
        paint.Apply(region.Water);
        return (paint, ground.Height < 0 ? Vector3.UnitY : Vector3.Normalize(new(fall.X, 1, fall.Y)));
    }
}
