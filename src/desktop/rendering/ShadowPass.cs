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

    /// <summary>
    /// The casters that the map holds, each with its transform's translation taken from the first caster's: the map is drawn
    /// again only when one of them has moved against the others or the sun has turned.
    /// </summary>
    private readonly List<(Mesh Mesh, int Version, Matrix4x4 Placement)> drawn = [];

    private int size;
    private Variant variant;

    /// <summary>The sun's rotation and the light's axes to the map's, as the map was drawn.</summary>
    private (Quaternion Sun, Matrix4x4 FromLight) drawnFrame;

    private bool isReady;

    /// <summary>From world axes centred on the camera to the map: x and y from -1 to 1, z from 0 (nearest the sun) to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public float TexelMetres { get; private set; }

    /// <summary>Times the map has been drawn.</summary>
    public int DrawnMaps { get; private set; }

    public void Fit(DrawList list, GraphicsQuality quality)
    {
        Variant softness = quality.Shadows == ShadowQuality.Soft ? Variant.SOFT_SHADOWS : 0;
        variant = list.ShadowCasters.Count == 0 ? 0 : Variant.SHADOWS | softness;
        if (variant == 0)
            return;
        if (size != quality.ShadowMapSize)
            Resize(quality.ShadowMapSize);

        // Texels are counted from the first caster, not from the world: they then fly along with an aircraft and keep still on it,
        // and while nothing moves against it nor the sun turns, the map that was drawn holds.
        Vector3 origin = list.ShadowCasters[0].Transform.Translation;
        Quaternion sun = list.Sun!.Owner.Rotation;
        isReady = Holds(list.ShadowCasters, origin, sun);
        if (isReady)
        {
            ToMap = Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateFromQuaternion(drawnFrame.Sun.Inverse()) * drawnFrame.FromLight;
            return;
        }
        Matrix4x4 toLight = Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateFromQuaternion(sun.Inverse());
        Bounds bounds = Bounds.Empty;
        foreach (DrawItem caster in list.ShadowCasters)
            bounds = bounds.Including(caster.Mesh.Bounds.Transformed(caster.Transform * toLight));
        float reach = MathF.Pow(ReachStep, MathF.Ceiling(MathF.Log(MathF.Max(bounds.Size.X, bounds.Size.Y) * 0.51f + 0.01f, ReachStep)));
        TexelMetres = 2 * reach / size;
        Vector2 centre = Vector2.Round(bounds.Centre.AsVector2() / TexelMetres) * TexelMetres;
        Matrix4x4 fromLight = Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 1 - bounds.Min.Z)
            * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / (bounds.Size.Z + 2));
        ToMap = toLight * fromLight;
        drawnFrame = (sun, fromLight);
        drawn.Clear();
        foreach (DrawItem caster in list.ShadowCasters)
            drawn.Add((caster.Mesh, caster.Mesh.Version, Placement(caster.Transform, origin)));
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
        {
            Forget();
            return;
        }
        foreach (DrawItem caster in list.ShadowCasters)
            gpu.Draw(program, caster.Mesh, caster.Transform);
        DrawnMaps++;
    }

    /// <summary>Lets go of the casters whose map was drawn last, and so of the map.</summary>
    public void Forget() => (isReady, drawnFrame) = (Clear(drawn), default);

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteTexture(map);
    }

    /// <summary>
    /// Whether the map drawn last shows these casters under this sun to within a tenth of a texel: they are the casters that it
    /// was drawn with, none has changed its shape, and no point of any has moved by more than that against the first caster and
    /// the sun, however they turned.
    /// </summary>
    private bool Holds(List<DrawItem> casters, Vector3 origin, Quaternion sun)
    {
        if (casters.Count != drawn.Count || casters.Count == 0)
            return false;
        (Vector4 now, Vector4 then) = (Vector4.Normalize(sun.AsVector4()), Vector4.Normalize(drawnFrame.Sun.AsVector4()));
        float sunTurn = 2 * MathF.Min(Vector4.Distance(now, then), Vector4.Distance(now, -then)), most = 0.1f * TexelMetres;
        for (int i = 0; i < casters.Count; i++)
        {
            (Mesh mesh, int version, Matrix4x4 placement) = drawn[i];
            DrawItem caster = casters[i];
            if (caster.Mesh != mesh || mesh.Version != version)
                return false;

            // A point of the mesh lies within its radius of the mesh's origin, and that origin where the placement puts it.
            Matrix4x4 current = Placement(caster.Transform, origin), change = current - placement;
            float radius = Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max)).Length();
            float moved = Turn(change) * radius + change.Translation.Length() + sunTurn * (current.Translation.Length() + radius);
            if (!(moved <= most))
                return false;
        }
        return true;
    }

    /// <summary>A caster's transform with its translation from the first caster's.</summary>
    private static Matrix4x4 Placement(Matrix4x4 transform, Vector3 origin) => transform with { Translation = transform.Translation - origin };

    /// <summary>
    /// How far at most a change of transform moves a point at unit distance from its origin: the root of its squared entries.
    /// </summary>
    private static float Turn(in Matrix4x4 change) =>
        MathF.Sqrt(new Vector3(change.M11, change.M12, change.M13).LengthSquared()
            + new Vector3(change.M21, change.M22, change.M23).LengthSquared()
            + new Vector3(change.M31, change.M32, change.M33).LengthSquared());

    private static bool Clear<T>(List<T> list)
    {
        list.Clear();
        return false;
    }

    private void Resize(int newSize)
    {
        drawn.Clear();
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
