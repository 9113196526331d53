namespace Skavel.Sim;

/// <summary>
/// The reflection in a water surface, for one camera's view. All of a world's water surfaces share one texture.
/// </summary>
public sealed class MirrorReflection() : PlanarMirror(textureSize: 512, clipPlaneOffset: 0.1f)
{
    private const int PlainDetail = 100, ReflectiveDetail = 200, SeeThroughDetail = 50;

    public Camera? m_ReflectionCamera;

    /// <summary>The water's material; by default that of the model on this object.</summary>
    public Material? oceanMaterial;

    /// <summary>The camera whose view is reflected; by default the main one.</summary>
    public Camera? cam;

    public bool enableMirrorReflection = true;

    /// <summary>The water's opacity, 0 to 1.</summary>
    public float alpha = 1;

    public RenderTexture? m_ReflectionTexture { get; private set; }

    /// <summary>
    /// Which variant of the water's shader is drawn: 100 plain, 200 reflective, and 50 more if it is see-through.
    /// </summary>
    public int LevelOfDetail => (enableMirrorReflection ? ReflectiveDetail : PlainDetail) + (alpha < 1 ? SeeThroughDetail : 0);

    public static MirrorReflection? instance(World world) => world.Find<MirrorReflection>();

    protected override void OnCreate() => oceanMaterial ??= Owner.Get<Model>().Material;

    protected override void OnLateFrame()
    {
        alpha = Maths.Clamp01(alpha);
        if (oceanMaterial is null)
            return;
        oceanMaterial.SetKeyword("REFLECTIVE", LevelOfDetail >= ReflectiveDetail).Set("_Alpha", alpha);
        oceanMaterial.Blending = LevelOfDetail % PlainDetail == SeeThroughDetail ? Blending.Alpha : Blending.Opaque;
        m_ReflectionCamera?.Enabled = enableMirrorReflection;
        if (enableMirrorReflection && (cam ??= World.MainCamera) is { } viewer)
            Reflect(viewer, oceanMaterial);
    }

    protected override void OnDisable()
    {
        m_ReflectionCamera?.Owner.Destroy();
        (m_ReflectionCamera, m_ReflectionTexture) = (null, null);
    }

    private void Reflect(Camera viewer, Material water)
    {
        m_ReflectionTexture ??= SharedTexture() ?? new(m_TextureSize, m_TextureSize);
        if (m_ReflectionCamera is null)
        {
            m_ReflectionCamera = CreateReflectionCamera(viewer);
            m_ReflectionCamera.Owner.Add(new ReflectionCameraControl(m_ReflectionTexture));
        }
        m_ReflectionCamera.Depth = viewer.Depth - 1;
        Aim(m_ReflectionCamera, viewer);
        water.Set(ReflectionTexture, m_ReflectionTexture).Set(ProjectionMatrix, TextureProjection(viewer, Matrix4x4.Identity));
    }

    private RenderTexture? SharedTexture()
    {
        foreach (MirrorReflection surface in World.Running<MirrorReflection>())
        {
            if (surface.m_ReflectionTexture is { } texture)
                return texture;
        }
        return null;
    }
}
