/*
 * Makes the weather's and the menu's sounds, each handed to the asset cache as a function that
 * builds and finishes a track. Rain and thunder scatter many short bursts with seeded randomness,
 * then filter the sum.
 */
namespace Skavel.Content;

/// <summary>The clips that belong to no aircraft.</summary>
public static class Sounds
{
    /// <summary>A loop: drops on the windscreen and the roof, over the hiss of those further off.</summary>
    public static SoundClip Rain(AssetCache assets) => assets.Get("rain", () =>
    {
        Random random = new(2);
        Track track = new(5, loops: true);
        foreach ((float pitch, int count, float level) in new[] { (480f, 130, 0.6f), (1500f, 500, 0.7f), (3800f, 1500, 0.6f) })
        {
            Track drops = track.Layer();
            // Squaring the random strength makes faint drops far more common than loud ones. The
            // decay shortens as the pitch rises, from about 3.1 ms at 480 Hz to 0.4 ms at 3800 Hz.
            for (int i = 0; i < count; i++)
                drops.Burst(track.Seconds * random.NextSingle(), MathF.Pow(random.NextSingle(), 2), 1.5f / pitch, random);
            track.Mix(level, drops.Band(pitch, 2.5f));
        }
        track.Mix(0.7f, track.Layer().Noise(1).Band(2400, 0.4f).Swell(Envelope.Waver(1, 0.15f, 0.4f)));
        return track.LowPass(7000).Saturate(1.5f).ToClip("rain", 0.35f);
    });

    /// <summary>A crack, and its echoes rolling away.</summary>
    public static SoundClip Thunder(AssetCache assets) => assets.Get("thunder", () =>
    {
        Random random = new(4);
        Track track = new(7);
        for (int i = 0; i < 45; i++)
        {
            // The power crowds the bursts towards the start: the first fifteen fall within 0.76 s,
            // and the last comes no later than about 5.3 s. Later ones are weaker and longer,
            // which blurs them into a roll.
            float at = 5.5f * MathF.Pow(i / 45f, 1.8f) * (0.8f + 0.2f * random.NextSingle());
            track.Burst(at, (0.3f + random.NextSingle()) * MathF.Exp(-at / 3), 0.03f + 0.06f * at, random);
        }
        return track.LowPass(time => 110 + 1500 * MathF.Exp(-time / 0.3f)).Resonate(60, 1.5f, 4).Saturate(2)
            .ToClip("thunder", 0.7f);
    });

    public static SoundClip MenuClick(AssetCache assets) =>
        assets.Get("menu click", () => MechanismSounds.Knock(0.09f, 880, 0.012f).LowPass(5000).ToClip("menu click", 0.35f));
}
