namespace Skavel.Sim;

/// <summary>Slides its own object a little with the pitch axis.</summary>
public sealed class throttleupdown : Component
{
    /// <summary>The vertical mouse axis of the last frame.</summary>
    public float a;

    public float speed = 7;

    protected override void OnFrame()
    {
        a = Input.Axis(Controls.MouseY);
        Owner.SlideToward(0.5f, 15.01f + 0.02f * a, 0, speed);
    }
}
