using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Skavel.Engine.Texture;

namespace Skavel.Desktop;

/// <summary>Draws a world's frame: each camera in order of depth, then the canvases, all off screen, and shows the result.</summary>
internal sealed class Renderer : IRenderer, IDisposable
{
    private readonly World world;
    private readonly Gpu gpu;
    private readonly CameraPass cameraPass;
    private readonly EffectPass effectPass;
    private readonly UiPass uiPass;
    private readonly Sightings sightings;
    private readonly Preparation preparation;
    private readonly List<Camera> cameras = [];
    private readonly UiBatch widgets = new();
    private readonly FrameDigest drawn = new(), looked = new();
    private Scene? drawnScene;
    private Surface? picture;

    /// <summary>The digest of the last frame drawn.</summary>
    private ulong lastDrawn;

    private bool drawingFrame;

    /// <summary>Whether a component has drawn or copied on its own since the last frame, which no digest follows.</summary>
    private bool drewOnDemand = true;

    /// <summary>Where the cameras draw while anti-aliasing is on.</summary>
    private Surface? multisampled;

    public Renderer(GL gl, World world)
    {
        this.world = world;
        gpu = new(gl, world);
        uiPass = new(gpu);
        sightings = new(gl);
        preparation = new(gpu);
        cameraPass = new(gpu, world, uiPass, sightings, drawn);
        effectPass = new(gpu);
        world.Renderer = this;
    }

    /// <summary>Whether the last two frames drawn were alike, so that the picture may be standing still.</summary>
    public bool Settled { get; private set; }

    /// <inheritdoc cref="ShadowPass.DrawnMaps"/>
    public int DrawnShadowMaps => cameraPass.DrawnShadowMaps;

    /// <inheritdoc cref="Gpu.CompiledPrograms"/>
    public int CompiledPrograms => gpu.CompiledPrograms;

    /// <inheritdoc cref="Gpu.CachedTextures"/>
    public int CachedTextures => gpu.CachedTextures;

    /// <inheritdoc cref="CameraPass.CloseReach"/>
    public float CloseReach { get => cameraPass.CloseReach; set => cameraPass.CloseReach = value; }

    /// <summary>
    /// A frame that is not to be <paramref name="shown"/> stays in the renderer's own picture. Every running camera draws in it,
    /// those that would rest in this frame too, so that the driver compiles what each of them draws with.
    /// </summary>
    public void Draw(bool shown = true)
    {
        drawingFrame = true;
        drawn.Reset();
        DescribeScreen(drawn);
        bool newScene = drawnScene != world.Scene;
        gpu.BeginFrame(releaseAll: newScene, preparation.ProgramsOf(world.Scene));
        if (newScene)
        {
            cameraPass.Forget();
            uiPass.Forget();
            sightings.Forget();
            preparation.Forget();
        }
        drawnScene = world.Scene;
        Surface screen = FitSurfaces();
        cameraPass.Rehearsing = !shown;
        DrawCameras(multisampled ?? screen, all: !shown);
        cameraPass.Rehearsing = false;
        multisampled?.CopyTo(screen);
        foreach (Camera camera in cameras)
        {
            if (camera is { PostEffect: { } effect, Target: null })
                effectPass.Draw(effect, screen, camera.PixelRect);
        }

        screen.Bind();
        DescribeOverlays(drawn);
        uiPass.Draw(widgets, world.ScreenSize);
        uiPass.Draw(world.Gui, world.ScreenSize);
        if (shown)
            screen.CopyTo(null);

        drawingFrame = false;
        Settled = drawn.Value == lastDrawn && !drewOnDemand;
        (lastDrawn, drewOnDemand) = (drawn.Value, false);
    }

    /// <summary>
    /// Whether drawing now would show just what the last frame showed. It gathers what each camera sees and lays out the
    /// widgets, which costs a small part of drawing them.
    /// </summary>
    public bool WouldLookTheSame()
    {
        if (drewOnDemand || drawnScene != world.Scene)
            return false;
        looked.Reset();
        DescribeScreen(looked);
        foreach (Camera camera in SortCameras())
            cameraPass.Describe(camera, looked);
        DescribeOverlays(looked);
        return looked.Value == lastDrawn;
    }

    public void Draw(Camera camera)
    {
        drewOnDemand |= !drawingFrame;
        cameraPass.Draw(camera, SurfaceOf(camera));
    }

    public void DrawOver(Camera camera, Material material)
    {
        drewOnDemand |= !drawingFrame;
        cameraPass.DrawOver(camera, SurfaceOf(camera), material);
    }

    public void Copy(Texture source, RenderTexture target, Material material)
    {
        drewOnDemand |= !drawingFrame;
        gpu.SurfaceOf(target).Bind();
        effectPass.Cover(material, source);
    }

    public void ReadPixels(Camera camera, Texture into)
    {
        Surface source = SurfaceOf(camera);
        if (source == multisampled)
            multisampled.CopyTo(source = picture!);
        source.ReadInto(into);
    }

    /// <summary>Whether a scene that has not been drawn yet was made ready while it waited to go live.</summary>
    public bool MadeReady(Scene scene) => preparation.Holds(scene);

    public bool Prepare(Scene scene, bool awaited)
    {
        FitSurfaces();
        return preparation.Prepare(scene, awaited, multisampled?.Samples ?? 0, world.Quality.Shadows);
    }

    public void ReadFrame(Texture into) => picture?.ReadInto(into);

    public Texture Capture() => (picture ?? throw new InvalidOperationException("Nothing has been drawn yet.")).Read();

    public void Dispose()
    {
        picture?.Dispose();
        multisampled?.Dispose();
        uiPass.Dispose();
        cameraPass.Dispose();
        sightings.Dispose();
        preparation.Dispose();
        gpu.Dispose();
    }

    private Surface FitSurfaces()
    {
        (int width, int height) = ((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        (int samples, bool shadesEachSample) = world.Quality.Smoothing;
        if (world.Quality.ShadingEachSampleOffered)
            gpu.Switch(EnableCap.SampleShading, shadesEachSample);
        if (picture is not null && (picture.Width, picture.Height, multisampled?.Samples ?? 0) == (width, height, samples))
            return picture;
        picture?.Dispose();
        multisampled?.Dispose();
        multisampled = samples > 0 ? new(gpu.Gl, width, height, samples) : null;
        return picture = new(gpu.Gl, width, height);
    }

    private void DrawCameras(Surface screen, bool all)
    {
        SortCameras(all);
        if (!cameras.Exists(static camera => camera.Target is null && camera.Viewport == Rect.Unit && camera.Backdrop != Backdrop.None))
        {
            screen.Bind();
            gpu.Clear(Color.Black);
        }
        sightings.BeginFrame(cameras);
        foreach (Camera camera in cameras)
        {
            if (all || !sightings.Rests(camera))
                Draw(camera);
        }
    }

    private List<Camera> SortCameras(bool all = false)
    {
        cameras.Clear();
        foreach (Camera camera in world.Running<Camera>())
        {
            if (!camera.Draws && !all)
                continue;
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
        return cameras;
    }

    /// <summary>What every camera's picture is drawn into.</summary>
    private void DescribeScreen(FrameDigest digest)
    {
        GraphicsQuality quality = world.Quality;
        digest.AddIdentity(world.Scene);
        digest.Add(world.ScreenSize);
        (int, int, int, float, int) levels =
            (quality.AntiAliasing, (int)quality.Shadows, quality.ShadowMapSize, quality.ShadowDistance, quality.TextureLimit);
        digest.Add(MemoryMarshal.CreateReadOnlySpan(ref levels, 1));
    }

    /// <summary>The cameras' after-effects, then the canvases, which it lays out anew, and the components' own controls.</summary>
    private void DescribeOverlays(FrameDigest digest)
    {
        foreach (Camera camera in cameras)
        {
            if (camera is { PostEffect: { } effect, Target: null })
            {
                digest.Add(effect);
                digest.Add(camera.PixelRect);
            }
        }
        widgets.Clear();
        foreach (Canvas canvas in world.Running<Canvas>())
            DrawCanvas(canvas);
        digest.Add(widgets);
        digest.Add(world.Gui);
    }

    private Surface SurfaceOf(Camera camera) => camera.Target is { } target ? gpu.SurfaceOf(target) : multisampled ?? FitSurfaces();

    private void DrawCanvas(Canvas canvas)
    {
        try
        {
            canvas.DrawInto(widgets);
        }
        catch (Exception e)
        {
            world.Log.Error(canvas, e);
        }
    }
}
