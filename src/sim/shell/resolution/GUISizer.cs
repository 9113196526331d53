namespace Skavel.Sim;

/// <summary>Draws a picture that was laid out for a screen of 1920 by 1200, from the top left corner of the real one.</summary>
public sealed class GUISizer : Component
{
    public required Texture Image;

    /// <summary>From the pixels of a screen of that size to the real screen's.</summary>
    public Matrix3x2 AutoResize(int screenWidth, int screenHeight) =>
        Matrix3x2.CreateScale(World.ScreenSize / new Vector2(screenWidth, screenHeight));

    protected override void OnGui() =>
        World.Gui.AddBox(new(0, 1200 - Image.Height, Image.Width, Image.Height), AutoResize(1920, 1200), Color.White, Image);
}
