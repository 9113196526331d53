namespace Skavel.Sim;

/// <summary>Makes the reduced buffer, and has its object's camera and the one tagged "UICamera" draw into it.</summary>
public sealed class SetRes : Component
{
    public const string UiCameraTag = "UICamera";

    /// <summary>What the screen's size is divided by.</summary>
    public int pixelScale = 1;

    /// <summary>The buffer of the latest start, in whichever scene; null before the first.</summary>
    public static RenderTexture? SceneBuffer(World world) => world.Find<Shared>()?.Buffer;

    protected override void OnStart()
    {
        (int width, int height) = ((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        pixelScale = height > 1400 ? 4 : height > 1000 ? 3 : 2;
        World.Lasting<Shared>().Buffer = new(Math.Max(1, width / pixelScale), Math.Max(1, height / pixelScale)) { Smooth = false };
        Redirect();
    }

    protected override void OnFrame()
    {
        if (Owner.Get<Camera>().Target is null)
            Redirect();
    }

    private void Redirect()
    {
        Owner.Get<Camera>().Target = SceneBuffer(World);
        Scene.FindTagged(UiCameraTag)?.Get<Camera>().Target = SceneBuffer(World);
    }

    private sealed class Shared : Component
    {
        public RenderTexture? Buffer;
    }
}
