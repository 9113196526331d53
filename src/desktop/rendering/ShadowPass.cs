using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>One shadow map, fitted tightly around the things near the camera that cast shadows.</summary>
internal sealed unsafe class ShadowPass(Gpu gpu) : IDisposable
{
    /// <summary>The map's reach grows in steps of this factor, so that a turning propeller does not make shadows shimmer.</summary>
    private const float ReachStep = 1.2f;

    private readonly Material depthOnly = new("shadow") { TwoSided = true };
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint map = gpu.Gl.GenTexture();
    private int size;
    private Variant variant;

    /// <summary>What the map holds. The second of two eyes, which are siblings and see the same casters, finds it ready.</summary>
    private (long Frame, SceneObject? Head, LayerMask Layers, int Casters) drawn;

    private bool isReady;

    /// <summary>From world axes centred on the camera to the map: x and y from -1 to 1, z from 0 (nearest the sun) to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public float TexelMetres { get; private set; }

    public void Fit(DrawList list, GraphicsQuality quality)
    {
        Variant softness = quality.Shadows == ShadowQuality.Soft ? Variant.SOFT_SHADOWS : 0;
        variant = list.ShadowCasters.Count == 0 ? 0 : Variant.SHADOWS | softness;
        if (variant == 0)
            return;
        (long, SceneObject?, LayerMask, int) wanted =
            (list.Camera.World.Clock.Frame, list.Camera.Owner.Parent, list.Camera.Layers, list.ShadowCasters.Count);
        (isReady, drawn) = (drawn == wanted && drawn.Head is not null, wanted);
        if (size != quality.ShadowMapSize)
            Resize(quality.ShadowMapSize);

        // Texels are counted from the first caster, not from the world: they then fly along with an aircraft and keep still on it.
        Matrix4x4 toLight = Matrix4x4.CreateTranslation(-list.ShadowCasters[0].Transform.Translation)
            * Matrix4x4.CreateFromQuaternion(list.Sun!.Owner.Rotation.Inverse());
        Bounds bounds = Bounds.Empty;
        foreach (DrawItem caster in list.ShadowCasters)
            bounds = bounds.Including(caster.Mesh.Bounds.Transformed(caster.Transform * toLight));
        float reach = MathF.Pow(ReachStep, MathF.Ceiling(MathF.Log(MathF.Max(bounds.Size.X, bounds.Size.Y) * 0.51f + 0.01f, ReachStep)));
        TexelMetres = 2 * reach / size;
        Vector2 centre = Vector2.Round(bounds.Centre.AsVector2() / TexelMetres) * TexelMetres;
        ToMap = toLight
            * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 1 - bounds.Min.Z)
            * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / (bounds.Size.Z + 2));
    }

    /// <summary>Only what a shadow can fall on pays for looking it up.</summary>
    public Variant VariantFor(Bounds receiver)
    {
        Bounds onMap = receiver.Transformed(ToMap);
        return onMap.Min.X < 1 && onMap.Max.X > -1 && onMap.Min.Y < 1 && onMap.Max.Y > -1 && onMap.Max.Z > 0 ? variant : 0;
    }

    public void Draw(DrawList list)
    {
        if (variant == 0 || isReady)
            return;
        Surface.Bind(gpu.Gl, framebuffer, new(0, 0, size, size));
        gpu.Clear(null);
        if (gpu.Use(depthOnly, 0) is not { } program)
            return;
        foreach (DrawItem caster in list.ShadowCasters)
            gpu.Draw(program, caster.Mesh, caster.Transform);
    }

    /// <summary>Lets go of the head whose map was drawn last.</summary>
    public void Forget() => (drawn, isReady) = (default, false);

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteTexture(map);
    }

    private void Resize(int newSize)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        GL gl = gpu.Gl;
        size = newSize;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(Flat, map);
        gl.TexImage2D(
            Flat, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareFunc, (int)GLEnum.Gequal);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
