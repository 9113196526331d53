namespace Skavel.Sim;

/// <summary>A mirror on its object's model: before any camera that sees it draws, it draws that camera's reflection.</summary>
public sealed class MirrorReflections() : PlanarMirror(textureSize: 256, clipPlaneOffset: 0.07f), IDrawListener
{
    /// <summary>Whether the reflection goes without lamps.</summary>
    public bool m_DisablePixelLights = true;

    /// <summary>The reflection camera of each viewing camera.</summary>
    public readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];

    private bool isDrawing;

    public RenderTexture? m_ReflectionTexture { get; private set; }

    /// <summary>Some mirror of this world is drawing its reflection, in which mirrors make none of their own.</summary>
    private bool s_InsideRendering
    {
        get
        {
            foreach (MirrorReflections mirror in World.Running<MirrorReflections>())
            {
                if (mirror.isDrawing)
                    return true;
            }
            return false;
        }
    }

    public void OnBeforeSceneDrawn(Camera camera)
    {
        if (Owner.Find<Model>() is not { Enabled: true } surface || !camera.Layers.Contains(Owner.Layer) || s_InsideRendering)
            return;
        Camera reflection = ReflectionCameraFor(camera);
        Aim(reflection, camera);
        Draw(reflection);
        surface.Material.Set(ReflectionTexture, m_ReflectionTexture)
            .Set(ProjectionMatrix, TextureProjection(camera, Owner.LocalToWorld));
    }

    protected override void OnDisable()
    {
        foreach (Camera reflection in m_ReflectionCameras.Values)
            reflection.Owner.Destroy();
        m_ReflectionCameras.Clear();
        m_ReflectionTexture = null;
    }

    private Camera ReflectionCameraFor(Camera viewer)
    {
        if (m_ReflectionTexture?.Width != m_TextureSize)
            m_ReflectionTexture = new(m_TextureSize, m_TextureSize);
        if (!m_ReflectionCameras.TryGetValue(viewer, out Camera? reflection) || reflection.IsDestroyed)
            m_ReflectionCameras[viewer] = reflection = CreateReflectionCamera(viewer);
        (reflection.Enabled, reflection.Target, reflection.ShowsLamps) = (false, m_ReflectionTexture, !m_DisablePixelLights);
        return reflection;
    }

    private void Draw(Camera reflection)
    {
        isDrawing = true;
        try
        {
            World.Renderer?.Draw(reflection);
        }
        finally
        {
            isDrawing = false;
        }
    }
}
