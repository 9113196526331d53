namespace Skavel.Sim;

/// <summary>On a gaze control: shows its outline while the gaze of the headset view rests on it.</summary>
public sealed class Outline_Controller : Component
{
    public required Drawable Outline;

    private raycastcentertime skript = null!;
    private double touchedAt;

    /// <summary>The gaze sends this in each physics step that it rests here.</summary>
    public void RayTouch() => (Outline.Enabled, touchedAt) = (true, Clock.Now);

    protected override void OnStart() => skript = World.Find<raycastcentertime>()!;

    protected override void OnFrame()
    {
        bool gazeMovedOn = Clock.Now - touchedAt > 2 * Clock.FixedStep;
        if (Outline.Enabled && (gazeMovedOn || skript.ox.Color == Color.Red || Settings.GetInt(Keys.Headset) == 0))
            Outline.Enabled = false;
    }
}
