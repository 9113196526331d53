using SkiaSharp;

namespace Skavel.Samples;

/// <summary>The picture files that come with the sample. They are painted when asked for, the same every time.</summary>
public static class Pictures
{
    /// <summary>A PNG of several chunks.</summary>
    public const string Transferred = "FileTransImage";

    /// <summary>A small JPEG.</summary>
    public const string Default = "DefaultImage";

    private const int Ridges = 5;

    private static readonly Palette Sunset = new(Color.Hex(0x25407A), Color.Hex(0xFFB26B), Color.Hex(0x1A1433), Seed: 7);
    private static readonly Palette Mist = new(Color.Hex(0x6F93B8), Color.Hex(0xDCE8F0), Color.Hex(0x1F3A40), Seed: 2);

    /// <summary>Null for a name that no picture has.</summary>
    public static byte[]? Load(string name) => name switch
    {
        Transferred => Texture.Generate(960, 540, Sunset.ColorAt).Encode(SKEncodedImageFormat.Png),
        Default => Texture.Generate(640, 360, Mist.ColorAt).Encode(SKEncodedImageFormat.Jpeg, quality: 90),
        _ => null,
    };

    /// <summary>Ridges that fade with distance under a low sun.</summary>
    private sealed record Palette(Color Zenith, Color Horizon, Color Rock, int Seed)
    {
        public Color ColorAt(float u, float v)
        {
            float fromSun = Vector2.Distance(new(u * 16 / 9, v), new(1.15f, 0.66f));
            Color color = Color.Lerp(Horizon, Zenith, (v - 0.5f) * 2);
            color = Color.Lerp(color, Color.Hex(0xFFF6DC), MathF.Max((0.06f - fromSun) * 300, 0.6f * MathF.Exp(-fromSun * 7)));
            for (int ridge = 1; ridge <= Ridges; ridge++)
            {
                float depth = Crest(u, ridge) - v, nearness = (float)ridge / Ridges;
                color = Color.Lerp(color, Color.Lerp(Horizon, Rock, 0.25f + 0.75f * nearness - depth * (1 - nearness)), depth * 400);
            }

            // The grain keeps the file from compressing into a single chunk.
            return color.Shade(0.98f + 0.04f * (Noise.Hash((int)(u * 4096), (int)(v * 4096)) % 256) / 256);
        }

        private float Crest(float u, int ridge)
        {
            float height = 0.68f - 0.105f * ridge;
            for (int octave = 1; octave <= 32; octave *= 2)
                height += 0.12f / octave * Noise.Signed(u * 3.5f * octave, ridge + 0.37f, Seed + octave);
            return height;
        }
    }
}
