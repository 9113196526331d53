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

    /// <summary>
    /// Metres within which a matt surface, seen from its front only and with no haze to show, is drawn as close by, lit at its
    /// vertices: a cockpit. A polished one would gain little, and would compile a program more for the pixels' gloss.
    /// </summary>
    public float CloseReach { get; set; } = 3;

    /// <summary>
    /// Whether the frame is drawn out of sight, to have the driver compile what the scene draws with: each camera then also
    /// draws what the lamps that are dark now would light, so that switching them on later compiles nothing.
    /// </summary>
    public bool Rehearsing { get; set; }

    private readonly DrawList list = new();

    /// <summary>The ways of drawing under the dark lamps that the camera drawn last has made, once each.</summary>
    private readonly HashSet<DrawState> rehearsed = [];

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
        rehearsed.Clear();
        if (Rehearsing)
            list.GatherDarkLamps();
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
            sky.DrawBackdrop(skyMaterial, SkyShown(camera));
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

    /// <summary>
    /// The part of the view, as a x + b y + c >= 0 on the screen from -1 to 1, where the sky may show above the atmosphere's
    /// floor: rays that fall more steeply than to the floor's far edge meet it. Null for all of the view.
    /// </summary>
    private Vector3? SkyShown(Camera camera)
    {
        if (world.Scene.Atmosphere.Floor is not { } floor || camera.Orthographic || camera.CustomProjection is not null
            || list.View.GetDeterminant() < 0 || Drawn(floor.Material) is not { } item)
            return null;

        // Only as far as the far plane, which is no nearer than any point of the floor within that distance of the eye.
        float height = -item.Transform.M42;
        float reach = MathF.Min(floor.Reach, MathF.Sqrt(MathF.Max(camera.FarPlane * camera.FarPlane - height * height, 0)));
        return height > 0 && reach > 0 ? AboveEdge(list.View, list.Projection, height / reach, camera.PixelRect.Size) : null;
    }

    private DrawItem? Drawn(Material material)
    {
        foreach (DrawItem item in list.Opaque)
        {
            if (item.Material == material)
                return item;
        }
        return null;
    }

    /// <summary>
    /// Where on the screen, from -1 to 1, rays rise by more than -drop for each metre that they go across; a little more, so
    /// that no pixel at the edge is left out.
    /// </summary>
    internal static Vector3 AboveEdge(Matrix4x4 view, Matrix4x4 projection, float drop, Vector2 pixels)
    {
        // The ray through (x, y) is (x / p11, y / p22, 1) in the camera's axes, and rises by a x + b y + c in the world's. None
        // reaches further across than its own length, which is greatest at a corner.
        Vector3 rise = new(view.M21 / projection.M11, view.M22 / projection.M22, view.M23);
        float longest = new Vector3(1 / projection.M11, 1 / projection.M22, 1).Length();
        float slack = new Vector2(rise.X, rise.Y).Length() * 4 / MathF.Min(pixels.X, pixels.Y);
        return rise + new Vector3(0, 0, drop * longest + slack);
    }

    private void DrawItems(List<DrawItem> items)
    {
        bool mirroredView = list.View.GetDeterminant() < 0;
        Span<Vector4> lamps = stackalloc Vector4[MostLamps * 3];
        foreach (DrawItem item in items)
        {
            int lampCount = GatherLamps(item, list.Lamps, lamps);
            float farthest = Vector3.Max(Vector3.Abs(item.Bounds.Min), Vector3.Abs(item.Bounds.Max)).Length();
            bool clear = farthest * frame.HazePerMetre < UnseenHaze;
            bool close = clear && farthest < CloseReach && !item.Material.TwoSided && item.Material.HasKeyword("MATT");
            Variant variant = shadows.VariantFor(item.Bounds) | (lampCount > 0 ? Variant.LAMPS : 0) | (close ? Variant.CLOSE : 0);
            if (gpu.Use(item.Material, variant) is not { } program)
                continue;
            program.SetLamps(lamps[..(lampCount * 3)]);
            program.SetClear(clear);
            sightings.BeforeDraw(item.Material);
            gpu.Draw(program, item.Mesh, item.Transform, mirroredView);
            sightings.AfterDraw();
            if (lampCount == 0 && list.DarkLamps.Count > 0)
                DrawUnderDarkLamps(item, variant | Variant.LAMPS, clear, lamps, mirroredView);
        }
    }

    /// <summary>Draws an item again as the dark lamps that reach it would light it, if it has not been drawn so already.</summary>
    private void DrawUnderDarkLamps(in DrawItem item, Variant variant, bool clear, Span<Vector4> lamps, bool mirroredView)
    {
        int lampCount = GatherLamps(item, list.DarkLamps, lamps);
        if (lampCount == 0 || gpu.Use(item.Material, variant) is not { } program)
            return;
        if (!rehearsed.Add(DrawState.Of(program, item.Material)))
            return;
        program.SetLamps(lamps[..(lampCount * 3)]);
        program.SetClear(clear);
        gpu.Draw(program, item.Mesh, item.Transform, mirroredView);
    }

    /// <summary>Three vectors for each lamp that reaches the item: place and range, light, axis and the cosine of half its cone.</summary>
    private int GatherLamps(in DrawItem item, List<Light> among, Span<Vector4> lamps)
    {
        int count = 0;
        foreach (Light lamp in among)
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
