/*
 * Advances NimbraManager's TimeOfDay each frame; the manager wraps it at 24 and moves the sun.
 */
namespace Skavel.Sim;

/// <summary>A time-lapse: runs the sky's clock.</summary>
public sealed class PlayTOD() : NimbraCompanion("Can't not find NimbraManager")
{
    public bool PlayTimelapse = true;

    /// <summary>Hours a second.</summary>
    public float PlaySpeed = 0.1f;

    protected override void OnStart()
    {
        // With SkyUpdate off, the manager's OnFrame returns before wrapping the hour.
        if (PlayTimelapse)
            Manager?.SkyUpdate = true;
    }

    protected override void OnFrame()
    {
        // At 0.1, a full day lasts 240 seconds.
        if (PlayTimelapse)
            Manager?.TimeOfDay += Clock.Delta * PlaySpeed;
    }
}
