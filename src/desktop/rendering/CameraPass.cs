using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>Draws what one camera sees: the sky map and the shadow map first, then opaque things, the sky, and blended things.</summary>
internal sealed class CameraPass(Gpu gpu, World world, UiPass ui, Sightings sightings, FrameDigest drawn) : IDisposable
{
    private const int MostLamps = 3;

    /// <summary>
    /// Haze that hides less than this of a surface changes no step of its colour, so things wholly within the distance at which
    /// it does so are drawn without it: the cockpit and the aircraft around the eye, whose vertices would each look it up.
    /// </summary>
    private const float UnseenHaze = 1 / 512f;

    private readonly DrawList list = new();

    /// <summary>What a camera would draw, gathered only to be compared.</summary>
    private readonly DrawList looked = new();
    private readonly FrameBlock frame = new(gpu.Gl);
    private readonly ShadowPass shadows = new(gpu);
    private readonly SkyPass sky = new(gpu);

    /// <inheritdoc cref="ShadowPass.DrawnMaps"/>
    public int DrawnShadowMaps => shadows.DrawnMaps;

    public void Draw(Camera camera, Surface target)
    {
        camera.AnnounceDrawing();
        list.Gather(camera);
        Describe(list, drawn);
        shadows.Fit(list, world.Quality);
        frame.Upload(list, world, shadows);
        sky.BindMap(world.Scene.Atmosphere.Sky);
        shadows.Draw(list);

        target.Bind(camera.PixelRect);
        gpu.Clear(camera.Backdrop == Backdrop.None ? null : camera.Background);
        gpu.Switch(EnableCap.ClipDistance0, camera.CustomProjection is not null);
        DrawItems(list.Opaque);
        if (camera.Backdrop == Backdrop.Sky && world.Scene.Atmosphere.Sky is { } skyMaterial)
            sky.DrawBackdrop(skyMaterial);
        DrawItems(list.Blended);
        gpu.Switch(EnableCap.ClipDistance0, false);
        ui.DrawSceneCanvases(camera, drawn);
        camera.AnnounceDrawn();
    }

    /// <summary>Adds to a digest what the camera would draw now, as <see cref="Draw"/> adds it, but draws nothing.</summary>
    public void Describe(Camera camera, FrameDigest digest)
    {
        looked.Gather(camera);
        Describe(looked, digest);
        looked.Clear();
        ui.DescribeSceneCanvases(camera, digest);
    }

    /// <summary>For the camera that was drawn last, whose list and frame values still stand.</summary>
    public void DrawOver(Camera camera, Surface target, Material material)
    {
        target.Bind(camera.PixelRect);
        gpu.Clear(Color.Black);
        if (gpu.Use(material, 0) is not { } program)
            return;
        foreach (DrawItem item in list.Opaque)
            gpu.Draw(program, item.Mesh, item.Transform);
    }

    /// <summary>Drops what the last camera saw: after a change of scene no camera may draw again for a while.</summary>
    public void Forget()
    {
        list.Clear();
        looked.Clear();
        shadows.Forget();
    }

    public void Dispose()
    {
        frame.Dispose();
        shadows.Dispose();
    }

    /// <summary>All that goes into a camera's picture besides its scene canvases.</summary>
    private void Describe(DrawList gathered, FrameDigest digest)
    {
        Camera camera = gathered.Camera;
        Atmosphere air = world.Scene.Atmosphere;
        digest.AddIdentity(camera);
        digest.AddIdentity(camera.Target);
        digest.Add(camera.PixelRect);
        digest.Add((int)camera.Backdrop);
        digest.Add(camera.Background);
        digest.Add(camera.Orthographic);
        digest.Add(camera.NearPlane);
        digest.Add(camera.ShowsHaze);
        digest.Add(gathered.Eye.ToVector());
        digest.Add(gathered.View);
        digest.Add(gathered.Projection);
        digest.Add(air.Sky);
        (Color, Color, Color, Color, Color, float) lighting =
            (air.AmbientSky, air.AmbientEquator, air.AmbientGround, air.AmbientTint, air.HazeTint, air.HazeDistance);
        digest.Add(MemoryMarshal.CreateReadOnlySpan(ref lighting, 1));
        bool timed = air.Sky is { } sky && gpu.ReadsTime(sky);
        if (gathered.Sun is { } sun)
        {
            digest.Add(sun.Owner.Forward);
            digest.Add(sun.Color);
            digest.Add(sun.Intensity);
        }
        foreach (Light lamp in gathered.Lamps)
        {
            digest.Add(lamp.Owner.PrecisePosition - gathered.Eye);
            digest.Add(lamp.Owner.Forward);
            digest.Add(lamp.Color);
            (float, float, float, int, uint) shape = (lamp.Intensity, lamp.Range, lamp.SpotAngle, (int)lamp.Kind, lamp.Layers.Bits);
            digest.Add(MemoryMarshal.CreateReadOnlySpan(ref shape, 1));
        }
        foreach (List<DrawItem> items in (ReadOnlySpan<List<DrawItem>>)[gathered.Opaque, gathered.Blended, gathered.ShadowCasters])
        {
            digest.Add(items.Count);
            foreach (DrawItem item in items)
            {
                digest.Add(item.Mesh);
                digest.Add(item.Material);
                digest.Add(item.Transform);
                digest.Add(item.Layer);
                timed = timed || gpu.ReadsTime(item.Material);
            }
        }

        // Shaders that move with time make a new picture in every frame.
        if (timed)
            digest.Add(BitConverter.DoubleToUInt64Bits(world.Clock.Now));
    }

    private void DrawItems(List<DrawItem> items)
    {
        bool mirroredView = list.View.GetDeterminant() < 0;
        Span<Vector4> lamps = stackalloc Vector4[MostLamps * 3];
        foreach (DrawItem item in items)
        {
            int lampCount = GatherLamps(item, lamps);
            Variant variant = shadows.VariantFor(item.Bounds) | (lampCount > 0 ? Variant.LAMPS : 0);
            if (gpu.Use(item.Material, variant) is not { } program)
                continue;
            program.SetLamps(lamps[..(lampCount * 3)]);
            Vector3 farthest = Vector3.Max(Vector3.Abs(item.Bounds.Min), Vector3.Abs(item.Bounds.Max));
            program.SetClear(farthest.Length() * frame.HazePerMetre < UnseenHaze);
            sightings.BeforeDraw(item.Material);
            gpu.Draw(program, item.Mesh, item.Transform, mirroredView);
            sightings.AfterDraw();
        }
    }

    /// <summary>Three vectors for each lamp that reaches the item: place and range, light, axis and the cosine of half its cone.</summary>
    private int GatherLamps(in DrawItem item, Span<Vector4> lamps)
    {
        int count = 0;
        foreach (Light lamp in list.Lamps)
        {
            Vector3 position = lamp.Owner.PrecisePosition - list.Eye;
            if (count == MostLamps || !lamp.Layers.Contains(item.Layer) || item.Bounds.DistanceTo(position) > lamp.Range)
                continue;
            float cone = lamp.Kind == LightKind.Spot ? MathF.Cos(lamp.SpotAngle / 2 * Maths.RadiansPerDegree) : -4;
            lamps[count * 3] = new(position, 1 / lamp.Range);
            lamps[count * 3 + 1] = FrameBlock.Linear(lamp.Color) * lamp.Intensity;
            lamps[count++ * 3 + 2] = new(lamp.Owner.Forward, cone);
        }
        return count;
    }
}
