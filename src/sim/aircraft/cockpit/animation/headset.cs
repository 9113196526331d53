namespace Skavel.Sim;

/// <summary>A model of a headset that turns into place and then slides there.</summary>
public sealed class headset : Component
{
    protected override void OnFrame()
    {
        Owner.SwingToward(-2, 13.27f, 0, 1);
        if (Owner.LocalEuler.X < 5)
            Owner.SlideToward(-398.52f, -82.1f, -193, 2);
    }
}
