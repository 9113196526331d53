namespace Skavel.Sim;

/// <summary>
/// What the DA42 has beyond the parts of its <see cref="DA42_instructor"/>, which is on the same object: an avionics switch for
/// the autopilot, and a second exhaust.
/// </summary>
public sealed class TwinExtras : Component
{
    public required raycastcentertime State;
    public required SceneObject Avionics;
    public required Particles LeftExhaust;

    private Particles RightExhaust => field ??= Owner.Get<DA42_instructor>().smoke_engine;

    protected override void OnFrame()
    {
        DA42_instructor.Switches.Master.Turn(Avionics, State.apu);
        if (RightExhaust.IsPlaying && !LeftExhaust.IsPlaying)
            LeftExhaust.Play();
    }
}
