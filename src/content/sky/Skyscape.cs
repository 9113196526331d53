using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The sky over a flight: sun, moon, stars, clouds, haze and the weather.</summary>
public static class Skyscape
{
    /// <param name="scenery">The root that the floating origin shifts.</param>
    /// <param name="aircraft">The aircraft's root; it gets the weather.</param>
    /// <param name="cockpitLight">An object with a light, which the time of day dims.</param>
    /// <param name="cloudBase">The height of the clouds' bases in the scenery's coordinates.</param>
    public static void Build(SceneObject scenery, SceneObject aircraft, SceneObject cockpitLight, float cloudBase = 1200)
    {
        SceneObject sky = BuildClear(scenery, aircraft, cockpitLight, cloudBase);
        SceneObject fog = BadWeather.Fog(sky), rain = BadWeather.Rain(sky), storm = BadWeather.Storm(sky);
        aircraft.Add(new weather { plane = aircraft, foggyweather = fog, rainyweather = rain, stormyweather = storm });
    }

    /// <summary>The sky without weather, for a viewer who need not be an aircraft. Returns the sky manager's object.</summary>
    public static SceneObject BuildClear(SceneObject scenery, SceneObject viewer, SceneObject cockpitLight, float cloudBase = 1200)
    {
        scenery.Scene.Anchor = scenery;
        SceneObject sky = scenery.Create("Sky"), sun = Luminary(sky, "Sun"), moon = Luminary(sky, "Moon");
        moon.LocalEuler = new(14, 292, 0);
        sky.Add(new NimbraManager
        {
            clouds = CloudField.Build(scenery, cloudBase),
            kokpitlight = cockpitLight,
            m_sunLight = sun,
            m_moonLight = moon,
            SkyboxMaterial = new Material("sky").Set("_Patterns", scenery.World.Assets.Get("Sky patterns", SkyPatterns.Make)),
            TimeOfDay = 14,
            Longitude = 280,
        });
        sky.Add(new NimbraLight { SunIntensity = 1.36f, MoonIntensity = 0.26f, LightColor = Sunlight() });
        sky.Add(new LightingControl { mainSceneLight = sun, modifiedMaterials = [] });
        SceneObject flares = SunFlares.Build(sun, viewer);
        sky.Add(new SkyConditions { ClearVisibility = 33_000, Flares = flares });
        return sky;
    }

    private static SceneObject Luminary(SceneObject sky, string name) =>
        sky.Create(name).Add(new Light(LightKind.Directional)).Owner;

    private static Gradient Sunlight() => ThroughTheDay(
        night: new(0.66f, 0.78f, 1),
        dawn: new(1.16f, 0.9f, 0.68f),
        day: new(1, 0.965f, 0.89f),
        dusk: new(1.2f, 0.85f, 0.55f));

    private static Gradient ThroughTheDay(Color night, Color dawn, Color day, Color dusk) =>
        new((0.235f, night), (0.26f, dawn), (0.36f, day), (0.64f, day), (0.735f, dusk), (0.765f, night));
}
