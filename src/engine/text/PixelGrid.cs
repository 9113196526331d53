namespace Skavel.Engine;

/// <summary>Where the screen's pixels lie in an object's xy plane.</summary>
/// <param name="Scale">Pixels for each of the object's units.</param>
/// <param name="Origin">The object's origin on the screen.</param>
internal readonly record struct PixelGrid(float Scale, Vector2 Origin)
{
    /// <summary>Pixels added before rounding, so that the letters of a line that lies between two rows all take the same one.</summary>
    private const float TieBreak = 0.01f;

    /// <summary>Null unless the object squarely faces a perspective camera that fills the screen.</summary>
    public static PixelGrid? Under(SceneObject plane, DrawList list)
    {
        Camera camera = list.Camera;
        Matrix4x4 seen = plane.LocalToWorldAround(list.Eye) * list.View;
        float askew = MathF.Abs(seen.M12) + MathF.Abs(seen.M13) + MathF.Abs(seen.M21) + MathF.Abs(seen.M23);
        if (camera.Orthographic || camera.Target is not null || camera.Viewport != Rect.Unit || seen.M43 <= 0 || askew >= seen.M11 * 1e-5f)
            return null;
        float pixelsPerMetre = list.Projection.M22 * camera.PixelRect.Height / 2 / seen.M43;
        return new(seen.M11 * pixelsPerMetre, camera.PixelRect.Centre + new Vector2(seen.M41, seen.M42) * pixelsPerMetre);
    }

    /// <summary>The nearest corner of a pixel, in the object's units.</summary>
    public Vector2 Snap(Vector2 point) => (Vector2.Round(Origin + point * Scale + new Vector2(TieBreak)) - Origin) / Scale;
}
