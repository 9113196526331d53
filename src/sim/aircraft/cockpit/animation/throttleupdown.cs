namespace Skavel.Sim;

/// <summary>Slides its own object a little with the pitch axis.</summary>
public sealed class throttleupdown : Component
{
    public float speed = 7;

    protected override void OnFrame() => Owner.SlideToward(0.5f, 15.01f + 0.02f * Input.Axis(Controls.MouseY), 0, speed);
}
