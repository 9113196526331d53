namespace Skavel.Sim;

/// <summary>
/// The only writer of the volume in a flight: silence while the flight stands still, be it paused, frozen from the headset or
/// crashed, and otherwise what the player has chosen.
/// </summary>
public sealed class FlightVolume : Component
{
    public required RigidBody Aircraft;

    protected override void OnLateFrame() =>
        World.Sound.Volume = Clock.Scale == 0 || Aircraft.IsKinematic ? 0 : Settings.GetFloat(Keys.Sound);
}
