using Silk.NET.OpenGL;
using Texture = Skavel.Engine.Texture;

namespace Skavel.Desktop;

/// <summary>Something to draw on: colour and float depth.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> buffers = [];

    /// <param name="colorTexture">A texture of the same size that receives the colour; it stays its owner's.</param>
    public Surface(GL gl, int width, int height, int samples = 0, uint? colorTexture = null)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        if (colorTexture is { } texture)
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        else
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Draws from now on into the given pixels of it, or into all.</summary>
    public void Bind(Rect? area = null) => Bind(gl, framebuffer, area ?? new(0, 0, Width, Height));

    public static void Bind(GL gl, uint framebuffer, Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        Clip(gl, area);
    }

    public static void Clip(GL gl, Rect area) => gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Copies the colour to a surface of the same size, or for null to the window: all of it, or an area.</summary>
    public void CopyTo(Surface? target, Rect? area = null)
    {
        Rect from = area ?? new(0, 0, Width, Height);
        (int x, int y, int width, int height) = ((int)from.X, (int)from.Y, (int)from.Width, (int)from.Height);
        Bind();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target?.framebuffer ?? 0);
        gl.BlitFramebuffer(x, y, x + width, y + height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The colour, made opaque.</summary>
    public Texture Read()
    {
        Texture picture = new(Width, Height);
        ReadInto(picture);
        return picture;
    }

    /// <summary>As much of it, from the lower left corner, as a picture holds.</summary>
    public void ReadInto(Texture picture)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        foreach (ref uint pixel in picture.Pixels.AsSpan())
            pixel |= 0xFF000000;
        picture.Commit();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
