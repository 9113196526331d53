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
    private readonly List<Camera> cameras = [];
    private readonly UiBatch widgets = new();
    private Scene? drawnScene;
    private Surface? picture;

    /// <summary>Where the cameras draw while anti-aliasing is on.</summary>
    private Surface? multisampled;

    public Renderer(GL gl, World world)
    {
        this.world = world;
        gpu = new(gl, world);
        uiPass = new(gpu);
        sightings = new(gl);
        cameraPass = new(gpu, world, uiPass, sightings);
        effectPass = new(gpu);
        world.Renderer = this;
    }

    public void Draw()
    {
        bool newScene = drawnScene != world.Scene;
        gpu.BeginFrame(releaseAll: newScene);
        if (newScene)
        {
            cameraPass.Forget();
            uiPass.Forget();
            sightings.Forget();
        }
        drawnScene = world.Scene;
        Surface screen = FitSurfaces();
        DrawCameras(multisampled ?? screen);
        multisampled?.CopyTo(screen);
        foreach (Camera camera in cameras)
        {
            if (camera is { PostEffect: { } effect, Target: null })
                effectPass.Draw(effect, screen, camera.PixelRect);
        }

        screen.Bind();
        widgets.Clear();
        foreach (Canvas canvas in world.Running<Canvas>())
            DrawCanvas(canvas);
        uiPass.Draw(widgets, world.ScreenSize);
        uiPass.Draw(world.Gui, world.ScreenSize);
        screen.CopyTo(null);
    }

    public void Draw(Camera camera) => cameraPass.Draw(camera, SurfaceOf(camera));

    public void DrawOver(Camera camera, Material material) => cameraPass.DrawOver(camera, SurfaceOf(camera), material);

    public void Copy(Texture source, RenderTexture target, Material material)
    {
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

    public void ReadFrame(Texture into) => picture?.ReadInto(into);

    public Texture Capture() => (picture ?? throw new InvalidOperationException("Nothing has been drawn yet.")).Read();

    public void Dispose()
    {
        picture?.Dispose();
        multisampled?.Dispose();
        uiPass.Dispose();
        cameraPass.Dispose();
        sightings.Dispose();
        gpu.Dispose();
    }

    private Surface FitSurfaces()
    {
        (int width, int height) = ((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        int samples = world.Quality.AntiAliasing > 1 ? Math.Min(world.Quality.AntiAliasing, gpu.MostSamples) : 0;
        if (picture is not null && (picture.Width, picture.Height, multisampled?.Samples ?? 0) == (width, height, samples))
            return picture;
        picture?.Dispose();
        multisampled?.Dispose();
        multisampled = samples > 0 ? new(gpu.Gl, width, height, samples) : null;
        return picture = new(gpu.Gl, width, height);
    }

    private void DrawCameras(Surface screen)
    {
        cameras.Clear();
        foreach (Camera camera in world.Running<Camera>())
        {
            if (!camera.Draws)
                continue;
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }

        if (!cameras.Exists(static camera => camera.Target is null && camera.Viewport == Rect.Unit && camera.Backdrop != Backdrop.None))
        {
            screen.Bind();
            gpu.Clear(Color.Black);
        }
        sightings.BeginFrame(cameras);
        foreach (Camera camera in cameras)
        {
            if (!sightings.Rests(camera))
                Draw(camera);
        }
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
