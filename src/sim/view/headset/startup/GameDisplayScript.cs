namespace Skavel.Sim;

/// <summary>Blends a material between two colours, and fades the calibrating picture in over the screen.</summary>
public sealed class GameDisplayScript : Component
{
    private const float Noticeable = 0.01f;

    public required Material mat;
    public Color color1, color2;
    public required Texture calibratingTex;

    /// <summary>The blend, and the picture's opacity, from 0 to 1.</summary>
    public float t, texT;

    /// <summary>
    /// Covers the screen with the picture turned a quarter turn anticlockwise, so that its width runs up the screen's height:
    /// stretched to the screen, or scaled to fill it with what does not fit cropped.
    /// </summary>
    public void CoverScreen(float opacity, bool cropped = true)
    {
        Vector2 screen = World.ScreenSize, room = new(screen.Y, screen.X), size = room;
        if (cropped)
            size = new Vector2(calibratingTex.Width, calibratingTex.Height) * MathF.Max(
                room.X / calibratingTex.Width, room.Y / calibratingTex.Height);
        Matrix3x2 turned = Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(screen.X, 0);
        World.Gui.AddBox(new((room - size) / 2, size), turned, Color.White with { A = opacity }, calibratingTex);
    }

    protected override void OnCreate() => mat.Color = Color.Lerp(color1, color2, t);

    protected override void OnGui()
    {
        if (t > Noticeable)
            mat.Color = Color.Lerp(color1, color2, t);
        if (texT > Noticeable)
            CoverScreen(texT);
    }
}
