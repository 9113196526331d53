namespace Skavel.Engine;

/// <summary>
/// A root of widgets that stands in the scene, where nearer things hide it. Its <see cref="Widget.Size"/> is centred in its
/// object's xy plane and is read by a viewer who looks along z; or it fills one camera's view at a distance.
/// </summary>
public sealed class SceneCanvas : Widget
{
    /// <summary>When set, only this camera sees the canvas, as high as its picture.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Metres in front of <see cref="Camera"/>.</summary>
    public float PlaneDistance { get; set; } = 1;

    public override Rect LocalRect => new(-Size / 2, Size);

    /// <summary>What are screen pixels to the widgets on it are its own units.</summary>
    public override Matrix3x2 ToScreen => Matrix3x2.Identity;

    /// <summary>From its units to world axes centred on a camera; null if that camera does not see it.</summary>
    public Matrix4x4? PlacementFor(Camera viewer)
    {
        if (Camera is null)
            return viewer.Layers.Contains(Owner.Layer) ? Owner.LocalToWorldAround(viewer.Owner.PrecisePosition) : null;
        if (Camera != viewer)
            return null;
        return Matrix4x4.CreateScale(2 * PlaneDistance / viewer.Projection.M22 / Size.Y)
            * Matrix4x4.CreateTranslation(0, 0, PlaneDistance)
            * Matrix4x4.CreateFromQuaternion(viewer.Owner.Rotation);
    }

    /// <summary>Where a ray from the front meets the plane of its object, in its units.</summary>
    public Vector2? PointHitBy(Ray ray)
    {
        Vector3 origin = Owner.ToLocalPoint(ray.Origin), direction = Owner.ToLocalVector(ray.Direction);
        return origin.Z < 0 && direction.Z > 0 ? (origin - direction * (origin.Z / direction.Z)).AsVector2() : null;
    }

    /// <summary>The topmost widget that stops the pointer at a point.</summary>
    public Widget? WidgetAt(Vector2 point) => UiPointer.TopmostAt(Owner, point);
}
