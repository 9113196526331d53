namespace Skavel.Engine;

public enum Backdrop
{
    /// <summary>The scene's sky, or the background colour if it has none.</summary>
    Sky,
    Color,

    /// <summary>What earlier cameras drew stays.</summary>
    None,
}

/// <summary>Draws what lies along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the camera that stands for the player's eyes and ears.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Degrees, from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 0.05f;
    public float FarPlane { get; set; } = 150_000;

    /// <summary>The part of the target that it fills, in shares of the target's size.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Per layer, the metres beyond which things are left out; 0 is the far plane.</summary>
    public float[] LayerDistances { get; } = new float[32];

    /// <summary>Where it draws; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// For a camera whose picture only the scene's own surfaces show, as water shows its reflection: it may rest while none of
    /// them was seen in the last frame, hidden behind hills or a panel, and then the picture keeps what it last held.
    /// </summary>
    public bool RestsWhileUnseen { get; set; }

    /// <summary>A camera that draws nothing still stands for a point of view, as the head does for two eyes.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Redraws its part of the screen, given as the main texture, once all cameras have drawn.</summary>
    public Material? PostEffect { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>A camera with no haze and no shadows suits a map.</summary>
    public bool ShowsHaze { get; set; } = true;

    public bool ShowsShadows { get; set; } = true;
    public bool ShowsLamps { get; set; } = true;

    /// <summary>Replaces the view that follows from the object's pose. A mirrored view turns the faces round by itself.</summary>
    public Matrix4x4? CustomView { get; set; }

    /// <summary>Replaces the usual projection. Its near plane may be oblique.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    public Rect PixelRect
    {
        get
        {
            Vector2 size = Target is null ? World.ScreenSize : new(Target.Width, Target.Height);
            Vector2 min = Vector2.Round(Viewport.Min * size);
            return new(min, Vector2.Max(Vector2.Round(Viewport.Max * size) - min, Vector2.One));
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to the camera's space, in which it looks along +z.</summary>
    public Matrix4x4 View =>
        CustomView ?? Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverse());

    /// <summary>From the camera's space to clip space, whose x, y and z all run from -w to w.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            if (CustomProjection is { } custom)
                return custom;
            float y = 1 / (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.RadiansPerDegree / 2)), x = y / Aspect;
            float sum = FarPlane + NearPlane, span = FarPlane - NearPlane;
            return Orthographic
                ? new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / span, 0, 0, 0, -sum / span, 1)
                : new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, sum / span, 1, 0, 0, -2 * FarPlane * NearPlane / span, 0);
        }
    }

    /// <summary>For the renderer: tells the listeners that this camera is about to draw.</summary>
    public void AnnounceDrawing()
    {
        Owner.Notify<ICameraListener, Camera>(this, static (listener, camera) => listener.OnBeforeDraw(camera));
        World.Components.Notify<IDrawListener, Camera>(this, static (listener, camera) => listener.OnBeforeSceneDrawn(camera));
    }

    /// <summary>For the renderer: tells the listeners that this camera has drawn.</summary>
    public void AnnounceDrawn()
    {
        World.Components.Notify<IDrawListener, Camera>(this, static (listener, camera) => listener.OnSceneDrawn(camera));
        Owner.Notify<ICameraListener, Camera>(this, static (listener, camera) => listener.OnAfterDraw(camera));
    }

    /// <summary>The ray from the camera through a screen position.</summary>
    public Ray RayThrough(Vector2 screenPosition)
    {
        Matrix4x4 projection = Projection;
        Vector2 offset = (screenPosition - PixelRect.Centre) / (PixelRect.Size / 2) / new Vector2(projection.M11, projection.M22);
        return Orthographic
            ? new(Owner.Position + Owner.Rotation.Rotate(new(offset, 0)), Owner.Forward)
            : new(Owner.Position, Owner.Rotation.Rotate(Vector3.Normalize(new(offset, 1))));
    }

    /// <summary>Where a world point in front of the camera appears on the screen.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        Vector4 clip = Vector4.Transform(worldPoint, View * Projection);
        return PixelRect.Centre + new Vector2(clip.X, clip.Y) / clip.W * PixelRect.Size / 2;
    }
}
