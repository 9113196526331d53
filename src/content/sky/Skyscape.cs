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
        scenery.Scene.Anchor = scenery;
        scenery.Scene.Atmosphere.HazeDistance = 50_000;
        SceneObject sun = scenery.Create("Sun");
        sun.LocalEuler = new(120, 90, 0);
        sun.Add(new Light(LightKind.Directional) { Intensity = 0.7f });
    }
}
