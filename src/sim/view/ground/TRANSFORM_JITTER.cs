namespace Skavel.Sim;

/// <summary>
/// The floating origin: when its object has strayed, it goes back to the origin and the scenery moves by as much, so that
/// coordinates near the viewer stay small enough to be exact.
/// </summary>
public sealed class TRANSFORM_JITTER : Component
{
    /// <summary>Metres along any one axis.</summary>
    private const float Limit = 700;

    public required SceneObject scenery;

    /// <summary>The metres of travel along x, y and z that have been taken away so far.</summary>
    public float a, b, c;

    protected override void OnFrame()
    {
        Vector3 strayed = Owner.LocalPosition;
        if (MathF.Abs(strayed.X) <= Limit && MathF.Abs(strayed.Y) <= Limit && MathF.Abs(strayed.Z) <= Limit)
            return;
        (a, b, c) = (a + strayed.X, b + strayed.Y, c + strayed.Z);
        scenery.LocalPosition = new(-a, -b, -c);
        Owner.LocalPosition = Vector3.Zero;
    }
}
