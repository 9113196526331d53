/*
 * Builds the fog, rain and storm objects below the sky, which Skyscape hands to the weather
 * component. Each starts in Clouded, which makes an inactive object with its Overcast; Rain and
 * Storm then add a Shower, and Storm also sound and lightning.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The three objects that the weather switches on. A storm comes together with the fog.</summary>
internal static class BadWeather
{
    public static SceneObject Fog(SceneObject sky) =>
        Clouded(sky, "Fog", new() { Visibility = 750, Brightness = 1.15f, Relief = 0 });

    public static SceneObject Rain(SceneObject sky)
    {
        SceneObject rain = Clouded(sky, "Rain", new() { Visibility = 5500, Brightness = 0.66f, Relief = 0.42f });
        // This falls about 7 degrees off the vertical; the storm's shower, with 5.8 sideways to 12
        // down, about 26.
        rain.Add(Shower(drops: 4000, new(1, -9, 0.5f)));
        return rain;
    }

    public static SceneObject Storm(SceneObject sky)
    {
        SceneObject storm = Clouded(sky, "Storm", new() { Visibility = 3400, Brightness = 0.3f, Relief = 1 });
        storm.Add(Shower(drops: 5000, new(5, -12, 3)));
        storm.Add(new SoundSource { Clip = Sounds.Rain(sky.World.Assets), Loop = true, Volume = 0.5f });
        Material glow = Material.Unlit(Color.Hex(0xDCE2FF), blending: Blending.Additive);
        glow.TwoSided = true;
        // Bolt starts with an empty mesh beside five ready shapes, whose seeds 1 to 5 make them
        // alike in each run. The thunder does not sound on enabling; Lightning holds its source.
        storm.Add(new Lightning
        {
            Bolt = storm.Create("Bolt").Add(new Model(new(), glow)),
            Shapes = [.. Enumerable.Range(1, 5).Select(LightningBolt.Make)],
            Thunder = storm.Add(new SoundSource { Clip = Sounds.Thunder(sky.World.Assets), PlayOnEnable = false, Volume = 0.7f }),
        });
        return storm;
    }

    private static SceneObject Clouded(SceneObject sky, string name, Overcast overcast)
    {
        SceneObject weather = sky.Create(name);
        // Switched off before any component is added, so that none is added to an active object.
        weather.Active = false;
        weather.Add(overcast);
        return weather;
    }

    /// <summary>
    /// Order -5 places the rain after the clouds at -10 and before the lens flares at 10.
    /// </summary>
    private static Rainfall Shower(int drops, Vector3 velocity) =>
        new(Drops(drops), new("rain") { Blending = Blending.Alpha, TwoSided = true, Order = -5 }) { Velocity = velocity };

    private static Mesh Drops(int count)
    {
        // The fixed seed repeats the same drops, so the storm's first 4000 are the rain's.
        RandomSource random = new(1);
        Mesh drops = new();
        for (int i = 0; i < count; i++)
            drops.AddSprite(new(random.Next(), random.Next(), random.Next()), 1, new(1, 1, 1, random.Between(0.2f, 0.6f)));
        // The bounds come from Rainfall.Box, since the drops' own coordinates are bare random
        // shares and not their final places.
        drops.Commit().Bounds = Bounds.Around(Vector3.Zero, new(Rainfall.Box));
        return drops;
    }
}
