namespace Skavel.Sim;

/// <summary>Shows the runway lights at every time of day but daytime.</summary>
public sealed class Runway_Lights : Component
{
    public required SceneObject RunwayLights;

    protected override void OnFrame() => RunwayLights.Active = !Settings.IsChosen(Keys.Day);
}
