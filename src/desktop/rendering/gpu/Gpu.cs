using Silk.NET.OpenGL;
using Texture = Skavel.Engine.Texture;

namespace Skavel.Desktop;

/// <summary>
/// OpenGL in the engine's terms: it keeps copies of the meshes and textures in use, and sets a material's state. Depth runs
/// from 1 at the near plane to 0 at infinity, which in a float buffer is exact from centimetres to hundreds of kilometres.
/// </summary>
internal sealed unsafe class Gpu : IDisposable
{
    private const int TrianglesAFlush = 10_000;

    private readonly World world;
    private readonly ShaderLibrary shaders;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly Texture white = Texture.Generate(1, 1, (_, _) => Color.White);
    private (Material?, ShaderProgram?) inUse;

    /// <summary>Triangles drawn since OpenGL was last told to start on what it has.</summary>
    private int unflushed;

    public Gpu(GL gl, World world)
    {
        Gl = gl;
        this.world = world;
        world.Quality.OfferedSamples = OfferedSamples(gl);
        world.Quality.ShadingEachSampleOffered = Version(gl) >= 40 || gl.IsExtensionPresent("GL_ARB_sample_shading");
        if (world.Quality.ShadingEachSampleOffered)
            gl.MinSampleShading(1);

        // Without clip control OpenGL squeezes depth into a range that spoils the float's precision; shaders then write a logarithm.
        bool clipControl = gl.IsExtensionPresent("GL_ARB_clip_control");
        if (clipControl)
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        shaders = new(gl, world.Log, clipControl ? 0 : Variant.LOG_DEPTH);

        string renderer = gl.GetStringS(StringName.Renderer);
        bool software = renderer.Contains("pipe");
        IReadOnlyList<int> offered = world.Quality.OfferedSamples;
        world.Log.Info($"OpenGL {Version(gl) / 10}.{Version(gl) % 10} on {renderer}; samples a pixel: {(offered.Count > 0 ? string.Join(", ", offered) : "none")}");
        bool anisotropic = !software && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        meshes = new(_ => new(gl));
        textures = new(texture => new(gl, texture, anisotropic, blendsSizes: !software));

        gl.ClearDepth(0);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Dither);

        // Shaders put out colour multiplied by alpha, so one function serves for covering and for adding.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }

    /// <summary>How many programs have been compiled, for tests.</summary>
    public int CompiledPrograms => shaders.Compiled;

    /// <summary>Releasing all, as at a change of scene, keeps the programs that were made ready for the scene that comes.</summary>
    public void BeginFrame(bool releaseAll, IReadOnlySet<ShaderProgram> kept)
    {
        meshes.BeginFrame(releaseAll);
        textures.BeginFrame(releaseAll);

        // Software OpenGL keeps machine code for every variant that a program has been drawn with, which adds up over flights.
        if (releaseAll)
            shaders.ReleaseAllBut(kept);
    }

    /// <summary>Clears the depth of the bound area, and its colour if one is given.</summary>
    public void Clear(Color? color)
    {
        inUse = default;
        Gl.DepthMask(true);
        if (color is { } fill)
            Gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>The program that draws a material in a variant; null if its shader is broken.</summary>
    public ShaderProgram? ProgramFor(Material material, Variant variant) => shaders.Get(material, variant);

    /// <summary>
    /// Makes a material current; null if its shader is broken. Say so if it has <paramref name="changed"/> since the last draw.
    /// </summary>
    public ShaderProgram? Use(Material material, Variant variant, bool changed = false)
    {
        ShaderProgram? program = shaders.Get(material, variant);
        if (program is null || !changed && inUse == (material, program))
            return program;
        inUse = (material, program);
        program.Use(material, this);
        Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        Switch(EnableCap.CullFace, !material.TwoSided);
        Switch(EnableCap.DepthTest, material.DepthTested);
        Gl.DepthMask(material.Blending == Blending.Opaque);
        return program;
    }

    /// <inheritdoc cref="ShaderLibrary.ReadsTime"/>
    public bool ReadsTime(Material material) => shaders.ReadsTime(material);

    public void Draw(ShaderProgram program, Mesh mesh, in Matrix4x4 transform, bool mirroredView = false)
    {
        Gl.FrontFace(transform.GetDeterminant() < 0 == mirroredView ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        program.SetModel(transform);
        meshes.Get(mesh).Draw(mesh);

        // Software OpenGL sorts all the triangles of a picture into tiles before its threads fill any; handed over in parts,
        // the first ones are filled while the thread that draws sorts the rest.
        unflushed += mesh.Indices.Count / 3;
        if (unflushed < TrianglesAFlush)
            return;
        Gl.Flush();
        unflushed = 0;
    }

    /// <summary>Null binds plain white.</summary>
    public void BindTexture(int unit, Texture? texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        textures.Get(texture ?? white).Bind(world.Quality.TextureLimit);
    }

    public Surface SurfaceOf(RenderTexture target)
    {
        BindTexture(ShaderProgram.FirstMaterialUnit, target);
        return textures.Get(target).Surface;
    }

    /// <summary>For tests: how many textures OpenGL holds copies of.</summary>
    public int CachedTextures => textures.Count;

    /// <inheritdoc cref="GpuCache{TSource, TCopy}.Release"/>
    public void Release(Texture texture) => textures.Release(texture);

    public void Dispose()
    {
        BeginFrame(releaseAll: true, kept: new HashSet<ShaderProgram>());
    }

    private static int Version(GL gl) => gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion);

    /// <summary>
    /// The sample counts that both the colour and the depth of a <see cref="Surface"/> can have. The most that the driver names
    /// for all formats is not enough: a driver may offer fewer for these, or only some counts below it.
    /// </summary>
    private static int[] OfferedSamples(GL gl)
    {
        if (Version(gl) < 42 && !gl.IsExtensionPresent("GL_ARB_internalformat_query"))
            return [.. new[] { 2, 4, 8, 16, 32 }.Where(count => count <= gl.GetInteger((GetPName)GLEnum.MaxSamples))];
        return [.. CountsFor(InternalFormat.Rgba8).Intersect(CountsFor(InternalFormat.DepthComponent32f)).Order()];

        int[] CountsFor(InternalFormat format)
        {
            gl.GetInternalformat(GLEnum.Renderbuffer, (GLEnum)format, GLEnum.NumSampleCounts, 1, out int number);
            int[] counts = new int[Math.Max(number, 0)];
            if (number > 0)
                gl.GetInternalformat(GLEnum.Renderbuffer, (GLEnum)format, GLEnum.Samples, (uint)number, counts);
            return counts;
        }
    }
}
