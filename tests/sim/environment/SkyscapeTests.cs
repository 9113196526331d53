/*
 * Loads a whole flight at SABA under one chosen weather and checks the haze, the rain, the ambient
 * tint and the sunlight, and for the storm also the lightning. The weather is chosen before the
 * scene loads, and two steps then let the scene's components apply it.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class SkyscapeTests
{
    [Theory]
    [InlineData(Keys.Clear, 20_000, 60_000, false, false)]
    [InlineData(Keys.Foggy, 500, 1500, false, false)]
    [InlineData(Keys.Rainy, 4000, 8000, true, false)]
    [InlineData(Keys.Stormy, 2000, 4000, true, true)]
    public void EachWeatherBringsItsOwnAirToAFlight(string weather, float nearest, float furthest, bool rains, bool flashes)
    {
        using Rig rig = new(new() { ["Flight"] = scene => FlightScene.Build(scene, Region.Named("SABA")) });
        OneHotKeyGroup.Weather.Choose(rig.Settings, weather);
        rig.Load("Flight").Step(2);
        // The tint is asserted to be white below, so a flash has to lift green above 1 to pass.
        float calm = rig.Scene.Atmosphere.AmbientTint.G;

        Assert.InRange(rig.Scene.Atmosphere.HazeDistance, nearest, furthest);
        Assert.Equal(rains, rig.World.Find<Rainfall>() is not null);

        // Clouds grey the sky, not the light: the greys stay neutral and the sun shines as on a clear day.
        Assert.Equal(Color.White, rig.Scene.Atmosphere.AmbientTint);
        Assert.InRange(rig.Get<NimbraLight>().sunLight!.Get<Light>().Intensity, 0.5f, 2);
        if (flashes)
            rig.RunUntil(() => rig.Get<Lightning>().Bolt.IsRunning && rig.Scene.Atmosphere.AmbientTint.G > calm, within: 12);
    }
}
