namespace Skavel.Sim;

/// <summary>
/// A flat mirror in the xz plane of its object. A second camera, mirrored in that plane and clipped at it, draws into a texture
/// that the surface's material looks up.
/// </summary>
public abstract class PlanarMirror(int textureSize, float clipPlaneOffset) : Component
{
    protected const string ReflectionTexture = "_ReflectionTex", ProjectionMatrix = "_ProjMatrix";

    /// <summary>From clip space to a texture's 0..1.</summary>
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>Pixels along a side of the reflection.</summary>
    public int m_TextureSize = textureSize;

    /// <summary>Metres by which the mirror lies above the surface, so that what touches it shows no seam.</summary>
    public float m_ClipPlaneOffset = clipPlaneOffset;

    /// <summary>What the mirror shows. It never shows water.</summary>
    public LayerMask m_ReflectLayers = LayerMask.All;

    public static Matrix4x4 CalculateReflectionMatrix(Plane plane) => Matrix4x4.CreateReflection(plane);

    /// <summary>A projection whose near plane is <paramref name="clipPlane"/>, given in the camera's space.</summary>
    public static Matrix4x4 CalculateObliqueMatrix(Matrix4x4 projection, Vector4 clipPlane)
    {
        Matrix4x4.Invert(projection, out Matrix4x4 inverse);
        Vector4 farCorner = Vector4.Transform(new Vector4(sgn(clipPlane.X), sgn(clipPlane.Y), 1, 1), inverse);
        Matrix4x4 byOutput = Matrix4x4.Transpose(projection);
        byOutput.Z = clipPlane * (2 / Vector4.Dot(clipPlane, farCorner)) - byOutput.W;
        return Matrix4x4.Transpose(byOutput);
    }

    /// <summary>The mirror's plane in a camera's space; <paramref name="sideSign"/> -1 turns it over.</summary>
    public Vector4 CameraSpacePlane(Camera camera, Vector3 position, Vector3 normal, float sideSign)
    {
        Vector3 point = Vector3.Transform(position + normal * m_ClipPlaneOffset, camera.View);
        Vector3 facing = Vector3.TransformNormal(normal, camera.View).Normalized() * sideSign;
        return new(facing, -Vector3.Dot(point, facing));
    }

    /// <summary>Gives a reflection camera the viewer's backdrop and lens.</summary>
    protected static void UpdateCameraModes(Camera src, Camera dest)
    {
        (dest.Backdrop, dest.Background) = (src.Backdrop, src.Background);
        (dest.NearPlane, dest.FarPlane, dest.FieldOfView) = (src.NearPlane, src.FarPlane, src.FieldOfView);
        (dest.Orthographic, dest.OrthographicSize) = (src.Orthographic, src.OrthographicSize);
    }

    protected Camera CreateReflectionCamera(Camera viewer) =>
        Scene.Create($"Mirror Refl Camera id{GetHashCode()} for {viewer.GetHashCode()}").Add(new Camera { ShowsShadows = false });

    /// <summary>Makes the reflection camera see what the viewer would see in the mirror.</summary>
    protected void Aim(Camera reflection, Camera viewer)
    {
        (Vector3 position, Vector3 normal) = (Owner.Position, Owner.Up);
        UpdateCameraModes(viewer, reflection);
        Plane surface = new(normal, -Vector3.Dot(normal, position) - m_ClipPlaneOffset);
        reflection.CustomView = CalculateReflectionMatrix(surface) * viewer.View;
        Vector4 clipPlane = CameraSpacePlane(reflection, position, normal, 1);
        reflection.CustomProjection = CalculateObliqueMatrix(viewer.Projection, clipPlane);
        reflection.Layers = m_ReflectLayers.Without(Layers.Water);
        reflection.Owner.Position = viewer.Owner.Position;
        reflection.Owner.Euler = viewer.Owner.Euler with { X = 0 };
    }

    /// <summary>
    /// Takes a point, with the object's scale undone and then placed in the world, to its spot in the reflection.
    /// </summary>
    protected Matrix4x4 TextureProjection(Camera viewer, Matrix4x4 placement) =>
        Matrix4x4.CreateScale(Vector3.One / Owner.Scale) * placement * viewer.View * viewer.Projection * ClipToTexture;

    private static float sgn(float a) => a > 0 ? 1 : a < 0 ? -1 : 0;
}
