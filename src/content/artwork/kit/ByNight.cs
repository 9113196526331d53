using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Tells what it is given, once at the start of a flight, whether the flight is at night.</summary>
internal sealed class ByNight(Action<bool> apply) : Component
{
    protected override void OnStart() => apply(Settings.IsChosen(Keys.Night));
}
