namespace Skavel.Sim;

/// <summary>A dial in the screen's top left corner whose pointer turns with an object's right side, seen along x.</summary>
public sealed class rotat : Component
{
    public required SceneObject Target;

    /// <summary>The pointer, and the dial behind it.</summary>
    public required Texture myRotatingTexture, aTexture;

    protected override void OnGui()
    {
        (int x, int y) = ((int)World.ScreenSize.X / 14, (int)World.ScreenSize.Y / 14);
        float angle = MathF.Atan2(Target.Right.Z, Target.Right.Y) * Maths.DegreesPerRadian;
        World.Gui.Picture(new(x - 60, y - 50, 121, 121), aTexture);
        World.Gui.Picture(new(x - 40, y - 40, 80, 80), myRotatingTexture, angle);
    }
}
