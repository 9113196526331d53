namespace Skavel.Sim;

/// <summary>Beside a sky manager whose clock runs: fades the ambient light between the day's and the night's.</summary>
public sealed class AmbientFollowsSun() : NimbraCompanion("The ambient light has no sky to follow.")
{
    protected override void OnFrame()
    {
        if (Manager is { } sky)
            TimeOfDayPreset.Night.LightUp(Scene.Atmosphere, TimeOfDayPreset.Day, Maths.SmoothStep(-0.25f, 0.35f, sky.SunDir.Y));
    }
}
