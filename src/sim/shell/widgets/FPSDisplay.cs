namespace Skavel.Sim;

/// <summary>Writes the frame time and the frame rate in the screen's top left corner.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>The smoothed frame time in seconds.</summary>
    private float deltaTime;

    protected override void OnFrame() => deltaTime += (Clock.Delta - deltaTime) * 0.1f;

    protected override void OnGui()
    {
        Vector2 screen = World.ScreenSize;
        int height = (int)screen.Y * 2 / 100;
        Span<char> text = stackalloc char[64];
        text.TryWrite($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", out int length);
        Rect line = new(0, screen.Y - height, screen.X, height);
        World.Gui.AddText(text[..length], new(height, Anchors.TopLeft), line, Matrix3x2.Identity, new(0, 0, 0.5f));
    }
}
