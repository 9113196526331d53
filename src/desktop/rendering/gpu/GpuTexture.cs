using Silk.NET.OpenGL;
using Texture = Skavel.Engine.Texture;

namespace Skavel.Desktop;

/// <summary>OpenGL's copy of a texture.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source, bool anisotropic) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>The texture limit halves no texture below this many pixels a side.</summary>
    private const int LeastReducedSize = 32;

    private readonly uint handle = gl.GenTexture();
    private int? version;
    private int baseLevel;
    private Surface? surface;

    /// <summary>For drawing into it, once it has been bound.</summary>
    public Surface Surface => surface ??= new(gl, source.Width, source.Height, colorTexture: handle);

    public void Bind(int textureLimit)
    {
        gl.BindTexture(Flat, handle);
        if (version != source.Version)
            Upload();
        int halvings = BitOperations.Log2((uint)(Math.Min(source.Width, source.Height) / LeastReducedSize));
        int wanted = source.KeepsDetail || !source.Mipmapped ? 0 : Math.Min(textureLimit, halvings);
        if (wanted != baseLevel)
            gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, baseLevel = wanted);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gl.DeleteTexture(handle);
    }

    private void Upload()
    {
        version = source.Version;
        (uint width, uint height) = ((uint)source.Width, (uint)source.Height);
        fixed (uint* pixels = source.Pixels)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        GLEnum filter = source.Smooth ? GLEnum.Linear : GLEnum.Nearest, wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(source.Mipmapped ? GLEnum.LinearMipmapLinear : filter));
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        if (!source.Mipmapped)
            return;
        gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, baseLevel = 0);
        gl.GenerateMipmap(Flat);
        if (source.KeepsDetail)
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.6f);
        if (anisotropic)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, 8f);
    }
}
