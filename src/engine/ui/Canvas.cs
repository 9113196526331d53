namespace Skavel.Engine;

/// <summary>
/// The root of widgets that lie over the picture; later children cover earlier ones, and later canvases earlier ones. It fills
/// the screen and scales with it, and is never less than 1280 by 720 of its own units.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly Vector2 LeastSize = new(1280, 720);

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(World.ScreenSize.X / LeastSize.X, World.ScreenSize.Y / LeastSize.Y);

    public override Rect LocalRect => new(Vector2.Zero, World.ScreenSize / ScaleFactor);
    public override Matrix3x2 ToScreen => Matrix3x2.CreateScale(ScaleFactor);
}
