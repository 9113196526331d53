namespace Skavel.Sim;

/// <summary>Fades a picture that covers the whole screen.</summary>
public sealed class alphadecreaseguitexture : Component
{
    public required Texture myGUITexture;
    public float alpha = 1;

    /// <summary>-1 fades it out, 1 in.</summary>
    public int fadeDir = -1;

    /// <summary>Per second.</summary>
    public float fadeSpeed = 0.1f;

    /// <summary>The depth at which it is drawn from its second frame on, over everything of a greater depth.</summary>
    public int drawDepth = -1000;

    protected override void OnGui()
    {
        alpha = Maths.Clamp01(alpha + fadeDir * fadeSpeed * Clock.Delta);
        World.Gui.AddBox(new(Vector2.Zero, World.ScreenSize), Matrix3x2.Identity, Color.White with { A = alpha }, myGUITexture);
        World.Gui.Depth = drawDepth;
    }
}
