namespace Skavel.Content;

/// <summary>
/// Four-cylinder four-stroke engines with propellers, built up stroke by stroke from their revolutions a minute.
/// </summary>
internal sealed class PistonVoice : EngineVoice
{
    /// <summary>No two cylinders fire alike, which gives the lope at half the crankshaft's rate.</summary>
    private static readonly float[] Cylinders = [1, 0.7f, 0.9f, 0.6f];

    /// <summary>A big air-cooled flat four with short exhaust stacks.</summary>
    public static PistonVoice Petrol { get; } =
        new() { Speeds = [1], Rpm = 1500, Exhaust = 115, Bark = 900, Knock = 0.1f, Blades = 2 };

    /// <summary>Two geared turbodiesels, slightly out of step, so that they beat.</summary>
    public static PistonVoice TwinDiesel { get; } =
        new() { Speeds = [1, 1.0139f], Rpm = 2160, Exhaust = 160, Bark = 620, Knock = 0.24f, Blades = 1.75f, Turbo = 0.03f };

    /// <summary>Each engine's speed as a share of the first's.</summary>
    private float[] Speeds { get; init; } = [];

    private float Rpm { get; init; }

    /// <summary>The exhaust's resonance, and the frequency above which the muffler takes over.</summary>
    private float Exhaust { get; init; }

    private float Bark { get; init; }
    private float Knock { get; init; }
    private float Turbo { get; init; }

    /// <summary>The propeller blades that pass in one turn of the crankshaft.</summary>
    private float Blades { get; init; }

    public override Track Running() => Engines(new(LoopSeconds, loops: true), _ => Rpm, _ => 1);

    public override Track Cranking()
    {
        Track track = new(1.7f);
        Func<float, float> spin = Envelope.Through((0, 0.2f), (0.3f, 1), (1.7f, 1.1f)), labour = Envelope.Waver(1, 0.13f, 6.5f);
        return track
            .Mix(0.8f, track.Layer().Tone(time => 190 * spin(time) * labour(time), 1, 0.8f, 0.7f, 0.3f, 0.5f).Swell(labour))
            .Mix(0.3f, track.Layer().Noise(1).Band(time => 1900 * spin(time) * labour(time), 4))
            .Mix(1, Engines(track.Layer(), time => 195 * spin(time), _ => 0.2f))
            .Mix(0.6f, MechanismSounds.Knock(0.15f, 420, 0.02f));
    }

    public override Track Catching()
    {
        Track track = new(2.2f);
        Func<float, float> rpm = Envelope.Through((0, 220), (0.25f, 420), (0.8f, 0.95f * Rpm), (1.8f, 0.6f * Rpm));
        return Engines(track, rpm, Envelope.Through((0, 1.3f), (0.2f, 0.6f), (0.5f, 1.2f), (2, 0.6f)));
    }

    public override Track RunningDown() => Engines(new(LoopSeconds, loops: true), _ => 0.5f * Rpm, _ => 0.25f);

    public override Track Stopping() =>
        Engines(new(2.2f), Envelope.Through((0, 0.5f * Rpm), (1, 300), (1.9f, 40)), Envelope.Through((0, 0.4f), (1.8f, 0.15f)))
            .Swell(Envelope.Through((0.8f, 1), (2.1f, 0.2f)))
            .Mix(0.35f, MechanismSounds.Knock(0.4f, 85, 0.07f), at: 1.65f);

    /// <param name="firing">How hard the cylinders fire; near 0 they only pump air.</param>
    private Track Engines(Track track, Func<float, float> rpm, Func<float, float> firing)
    {
        Random random = new(7);
        Track exhaust = track.Layer(), valves = track.Layer(), blades = track.Layer(), turbos = track.Layer();
        foreach (float speed in Speeds)
        {
            int stroke = 0;
            for (float time = 0; time < track.Seconds - 0.002f; time += 30 / (rpm(time) * speed))
            {
                float strength = Cylinders[stroke++ % 4] * (0.85f + 0.3f * random.NextSingle());
                exhaust.Burst(time + 0.0005f * random.NextSingle(), strength * firing(time), 0.0035f, random, thump: 0.6f);
                valves.Burst(time + 0.004f, strength, 0.0012f, random);
            }
            blades.Tone(time => rpm(time) * speed / 60 * Blades, 1, 0.8f, 0.5f, 0.35f, 0.2f, 0.12f);
            turbos.Tone(time => rpm(time) * speed * 1.3f, 1, 0.3f);
        }
        Func<float, float> wash = time => MathF.Pow(rpm(time) / Rpm, 1.5f);
        return track
            .Mix(1, exhaust.HighPass(35).Resonate(Exhaust, 3, 3).Resonate(2.9f * Exhaust, 4, 3).LowPass(Bark).Saturate(2))
            .Mix(Knock, valves.Band(2100, 1.5f).Resonate(3400, 8, 3).LowPass(5000))
            .Mix(0.4f, blades.Swell(wash))
            .Mix(Turbo, turbos.Swell(wash))
            .Mix(0.22f, track.Layer().Noise(3).Band(600, 0.6f).LowPass(2500).Swell(wash));
    }
}
