using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skavel.Engine;

/// <summary>A picture. Call <see cref="Commit"/> after changing its pixels.</summary>
public class Texture
{
    public Texture(int width, int height) : this(width, height, new uint[width * height])
    {
    }

    protected Texture(int width, int height, uint[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Packed by <see cref="Color.Pack"/>, with the colour multiplied by alpha; the bottom row comes first.</summary>
    public uint[] Pixels { get; }

    /// <summary>Whether it tiles, or its edge pixels go on.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether it is interpolated when enlarged.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Whether it has reduced copies for the distance.</summary>
    public bool Mipmapped { get; set; } = true;

    /// <summary>
    /// Exempt from <see cref="GraphicsQuality.TextureLimit"/> and sampled a little sharper: for lettering and instruments.
    /// </summary>
    public bool KeepsDetail { get; set; }

    public int Version { get; private set; }

    /// <summary>Paints a picture on a transparent canvas whose origin is the top left corner.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (SKCanvas canvas = new(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        Texture texture = new(width, height);
        FlipRows(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), texture.Pixels, width);
        return texture;
    }

    /// <summary>Makes a picture from the colour at each pixel centre's (u, v), on all cores.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt)
    {
        Texture texture = new(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Color color = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
                texture.Pixels[y * width + x] = color.Shade(Maths.Clamp01(color.A)).Pack();
            }
        });
        return texture;
    }

    /// <summary>Reads a PNG or JPEG file. Null if it is neither, is damaged, or would take more than 64 MiB.</summary>
    /// <param name="reused">A texture to overwrite and return if it has the picture's size.</param>
    public static Texture? Decode(ReadOnlySpan<byte> file, Texture? reused = null)
    {
        const long MostPixels = 4096 * 4096, LongestSide = 8192;
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            return null;
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        if ((long)width * height > MostPixels || Math.Max(width, height) > LongestSide)
            return null;
        using SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        Texture texture = reused?.Width == width && reused.Height == height ? reused : new(width, height) { KeepsDetail = true };
        FlipRows(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), texture.Pixels, width);
        texture.Commit();
        return texture;
    }

    public void Commit() => Version++;

    /// <summary>The picture as the bytes of an image file.</summary>
    public byte[] Encode(SKEncodedImageFormat format, int quality = 100)
    {
        using SKBitmap bitmap = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        FlipRows(Pixels, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), Width);
        using SKData data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private static void FlipRows(ReadOnlySpan<uint> from, Span<uint> to, int width)
    {
        for (int start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
    }
}
