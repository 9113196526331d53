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

    /// <summary>Fills the screen with the picture, cropping what does not fit.</summary>
    public void CoverScreen(float opacity)
    {
        Vector2 screen = World.ScreenSize, size = new(calibratingTex.Width, calibratingTex.Height);
        size *= MathF.Max(screen.X / size.X, screen.Y / size.Y);
        World.Gui.AddBox(new((screen - size) / 2, size), Matrix3x2.Identity, Color.White with { A = opacity }, calibratingTex);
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
