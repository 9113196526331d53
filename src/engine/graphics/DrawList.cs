namespace Skavel.Engine;

/// <summary>One mesh to draw. Its matrix and bounds are in world axes centred on the camera.</summary>
public readonly record struct DrawItem(
    Mesh Mesh, Material Material, Matrix4x4 Transform, Bounds Bounds, int Layer, float Distance, int Sequence);

/// <summary>
/// What one camera sees, in the order in which to draw it: all that a renderer needs of the scene. Everything is relative to
/// the camera, which keeps the numbers small however far it is from the origin. The lists are reused from one camera to the next.
/// </summary>
public sealed class DrawList
{
    private readonly Plane[] sides = new Plane[5];
    private float shadowDistance;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's place in the world.</summary>
    public PrecisePoint Eye { get; private set; }

    /// <summary>From world axes centred on the camera to the camera's own.</summary>
    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Near to far, so that hidden pixels are not shaded.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>Far to near.</summary>
    public List<DrawItem> Blended { get; } = [];

    public List<DrawItem> ShadowCasters { get; } = [];
    public Light? Sun { get; private set; }

    /// <summary>The point and spot lights.</summary>
    public List<Light> Lamps { get; } = [];

    /// <summary>
    /// The point and spot lights of the scene that are switched off or give no light now, gathered only when asked for.
    /// </summary>
    public List<Light> DarkLamps { get; } = [];

    public void Gather(Camera camera)
    {
        SetViewpoint(camera);
        GatherLights();
        GraphicsQuality quality = camera.World.Quality;
        shadowDistance = camera.ShowsShadows && quality.Shadows != ShadowQuality.Off && Sun is not null ? quality.ShadowDistance : -1;
        Opaque.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        foreach (Drawable drawable in camera.World.Running<Drawable>())
            Submit(drawable);
        Opaque.Sort(static (a, b) => (a.Material.Order, a.Distance, a.Sequence).CompareTo((b.Material.Order, b.Distance, b.Sequence)));
        Blended.Sort(static (a, b) => (a.Material.Order, b.Distance, a.Sequence).CompareTo((b.Material.Order, a.Distance, b.Sequence)));
    }

    /// <summary>Lets go of everything that was gathered, so that a scene that has been left is not kept alive by the last frame.</summary>
    public void Clear()
    {
        Camera = null!;
        Sun = null;
        Lamps.Clear();
        DarkLamps.Clear();
        Opaque.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
    }

    /// <summary>Adds a mesh at the pose of the drawable's object.</summary>
    public void Add(Drawable source, Mesh mesh, Material material) => Add(source, mesh, material, source.Owner.LocalToWorldAround(Eye));

    /// <summary>Adds a mesh with a matrix to world axes centred on the camera.</summary>
    public void Add(Drawable source, Mesh mesh, Material material, in Matrix4x4 transform)
    {
        if (mesh.Indices.Count == 0 || material is { Blending: Blending.Alpha, Color.A: 0 })
            return;
        int layer = source.Owner.Layer;
        Bounds bounds = mesh.Bounds.Transformed(transform);
        float gap = bounds.DistanceTo(Vector3.Zero);
        bool opaque = material.Blending == Blending.Opaque;
        DrawItem item = new(mesh, material, transform, bounds, layer, bounds.Centre.Length(), Opaque.Count + Blended.Count);
        if (source.CastsShadow && opaque && gap <= shadowDistance)
            ShadowCasters.Add(item);
        float reach = Camera.LayerDistances[layer] > 0 ? Camera.LayerDistances[layer] : Camera.FarPlane;
        if (gap <= MathF.Min(reach, source.VisibleWithin) && Sees(bounds))
            (opaque ? Opaque : Blended).Add(item);
    }

    /// <summary>Whether any part of a box, in world axes centred on the camera, may be in the picture.</summary>
    public bool Sees(Bounds bounds)
    {
        Vector3 centre = bounds.Centre, extent = bounds.Size / 2;
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), extent) < 0)
                return false;
        }
        return true;
    }

    private void Submit(Drawable drawable)
    {
        try
        {
            if (Camera.Layers.Contains(drawable.Owner.Layer))
                drawable.Submit(this);
        }
        catch (Exception e)
        {
            Camera.World.Log.Error(drawable, e);
        }
    }

    private void SetViewpoint(Camera camera)
    {
        Camera = camera;
        Eye = camera.CustomView is { } view && Matrix4x4.Invert(view, out Matrix4x4 pose)
            ? PrecisePoint.From(pose.Translation)
            : camera.Owner.PrecisePosition;
        View = camera.View with { Translation = Vector3.Zero };
        Projection = camera.Projection;

        Matrix4x4 clip = Matrix4x4.Transpose(View * Projection);
        sides[0] = new(clip.W + clip.X);
        sides[1] = new(clip.W - clip.X);
        sides[2] = new(clip.W + clip.Y);
        sides[3] = new(clip.W - clip.Y);
        sides[4] = new(clip.W + clip.Z);
    }

    /// <summary>Gathers <see cref="DarkLamps"/> for the camera that was gathered last, if it shows lamps at all.</summary>
    public void GatherDarkLamps()
    {
        DarkLamps.Clear();
        if (!Camera.ShowsLamps)
            return;
        foreach (SceneObject root in Camera.World.Scene.Roots)
        {
            foreach (Light lamp in root.AllBelow<Light>())
            {
                if (lamp is { Kind: not LightKind.Directional, IsDestroyed: false } && !(lamp.IsRunning && lamp.Brightness > 0))
                    DarkLamps.Add(lamp);
            }
        }
    }

    private void GatherLights()
    {
        Sun = null;
        Lamps.Clear();
        DarkLamps.Clear();
        foreach (Light light in Camera.World.Running<Light>())
        {
            if (light.Kind == LightKind.Directional)
                Sun = light.Brightness > (Sun?.Brightness ?? 0) ? light : Sun;
            else if (light.Brightness > 0 && Camera.ShowsLamps)
                Lamps.Add(light);
        }
    }
}
