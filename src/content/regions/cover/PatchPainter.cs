using System.Buffers;

namespace Skavel.Content;

/// <summary>Bakes the colours and normals of the ground, for the "terrain" shader and for maps.</summary>
internal sealed class PatchPainter(Landscape land, Region region, Texture grain)
{
    /// <summary>Along each side of a patch; the shader has the same figure.</summary>
    private const int Texels = 161;

    /// <summary>With a border, for the normals at the edge.</summary>
    private const int Samples = Texels + 2;

    public Material Dress(Rect square)
    {
        float spacing = square.Width / (Texels - 1);
        Ground[] samples = ArrayPool<Ground>.Shared.Rent(Samples * Samples);
        for (int i = 0; i < Samples * Samples; i++)
            samples[i] = land.At(square.Min + new Vector2(i % Samples - 1, i / Samples - 1) * spacing, spacing);

        Texture colors = NewTexture(), relief = NewTexture();
        for (int i = 0; i < Texels * Texels; i++)
        {
            (int z, int x) = Math.DivRem(i, Texels);
            int at = (z + 1) * Samples + x + 1;
            Vector2 fall = new(samples[at - 1].Height - samples[at + 1].Height,
                samples[at - Samples].Height - samples[at + Samples].Height);
            (GroundPaint paint, Vector3 normal) = Paint(square.Min + new Vector2(x, z) * spacing,
                samples[at], fall / (2 * spacing), spacing);
            colors.Pixels[i] = (paint.Color with { A = paint.Lamps }).Pack();
            relief.Pixels[i] = new Color(0.5f + normal.X / 2, 0.5f + normal.Z / 2, paint.Forest, paint.Rock).Pack();
        }
        ArrayPool<Ground>.Shared.Return(samples);

        // After what stands on it, so that the ground under a runway or a wood is never shaded.
        return new Material("terrain") { Order = 1 }.Set("_Colors", colors).Set("_Relief", relief).Set("_Grain", grain)
            .SetKeyword("MIDDLE", square.Width <= 8 * TerrainData.FinestPatch)
            .SetKeyword("NEAR", square.Width == TerrainData.FinestPatch);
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
            (GroundPaint paint, Vector3 normal) = Paint(point, ground, (new Vector2(ground.Height) - beside) / spacing, spacing);
            return paint.Color.Shade(0.5f + 0.65f * Vector3.Dot(normal, light));
        });
    }

    private static Texture NewTexture() => new(Texels, Texels) { Mipmapped = false };

    private (GroundPaint Paint, Vector3 Normal) Paint(Vector2 point, in Ground ground, Vector2 fall, float spacing)
    {
        GroundPaint paint = new(region.Biome, point, ground, fall.Length(), spacing);
        paint.Apply(region.Water);
        return (paint, ground.Height < 0 ? Vector3.UnitY : Vector3.Normalize(new(fall.X, 1, fall.Y)));
    }
}
