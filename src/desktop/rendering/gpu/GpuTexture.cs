using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Skavel.Engine.Texture;

namespace Skavel.Desktop;

/// <summary>
/// OpenGL's copy of a texture. Between the sizes of a mipmap it may blend the two nearest, as hardware does for nothing, or take
/// the nearer alone: software OpenGL pays for the second size at every textured pixel, a tenth of the dearest view's work, and the
/// picture differs by a step or two of colour in the finest grain.
/// </summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source, bool anisotropic, bool blendsSizes) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>The texture limit halves no texture below this many pixels a side.</summary>
    private const int LeastReducedSize = 32;

    private readonly uint handle = gl.GenTexture();
    private int? version;

    /// <summary>How many times the uploaded picture was halved.</summary>
    private int halved;
    private Surface? surface;

    /// <summary>For drawing into it, once it has been bound.</summary>
    public Surface Surface => surface ??= new(gl, source.Width, source.Height, colorTexture: handle);

    public void Bind(int textureLimit)
    {
        gl.BindTexture(Flat, handle);
        int halvings = BitOperations.Log2((uint)(Math.Min(source.Width, source.Height) / LeastReducedSize));
        int wanted = source.KeepsDetail || !source.Mipmapped ? 0 : Math.Min(textureLimit, halvings);
        if (version != source.Version || wanted != halved)
            Upload(wanted);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gl.DeleteTexture(handle);
    }

    /// <summary>
    /// Gives OpenGL the picture, halved as often as the texture limit asks: the larger levels would never be sampled, and software
    /// OpenGL keeps every level in memory.
    /// </summary>
    private void Upload(int halvings)
    {
        (version, halved) = (source.Version, halvings);
        fixed (uint* pixels = source.Pixels)
        {
            if (halvings == 0 || source.Pixels.Length == 0)
                Give(pixels, source.Width, source.Height);
            else
            {
                uint* reduced = (uint*)NativeMemory.Alloc((nuint)(Math.Max(source.Width / 2, 1) * Math.Max(source.Height / 2, 1)), sizeof(uint));
                (int width, int height) = Halve(pixels, source.Width, source.Height, reduced);
                for (int time = 1; time < halvings; time++)
                    (width, height) = Halve(reduced, width, height, reduced);
                Give(reduced, width, height);
                NativeMemory.Free(reduced);
            }
        }

        GLEnum filter = source.Smooth ? GLEnum.Linear : GLEnum.Nearest, wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)filter);
        GLEnum sizes = blendsSizes ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(source.Mipmapped ? sizes : filter));
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        if (!source.Mipmapped)
            return;
        gl.GenerateMipmap(Flat);
        if (source.KeepsDetail)
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.6f);
        if (anisotropic)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, 8f);
    }

    private void Give(uint* pixels, int width, int height) =>
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>
    /// Averages each two by two pixels into one, as the next smaller level of a mipmap does; <paramref name="to"/> may be
    /// <paramref name="from"/>, since a pixel is written only after all that it reads. An odd last row or column repeats.
    /// </summary>
    internal static (int Width, int Height) Halve(uint* from, int width, int height, uint* to)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (int y = 0; y < halfHeight; y++)
        {
            uint* low = from + 2 * y * width, high = from + Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                to[y * halfWidth + x] = Average(low[left], low[right], high[left], high[right]);
            }
        }
        return (halfWidth, halfHeight);
    }

    /// <summary>The mean of four pixels, byte by byte, two bytes at a time.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF, Half = 0x00020002;
        uint even = ((a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half) >> 2 & Lanes;
        uint odd = ((a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Half) >> 2 & Lanes;
        return even | odd << 8;
    }
}
