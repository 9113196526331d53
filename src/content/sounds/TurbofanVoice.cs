/*
 * Synthesises a pair of jet engines for each stage from cranking to stopping. Each stage gives
 * Engines a track and two curves over time: spool, the shaft speed as a share of full, which moves
 * the pitches, and flame, which shapes the two low roars. Engines layers tones and filtered noise
 * into that track and returns it for any last touches.
 */
namespace Skavel.Content;

/// <summary>Two turbofans: the jets' rumble and roar, the fans' whine and buzz, and the cores' whistle.</summary>
internal sealed class TurbofanVoice : EngineVoice
{
    private const float ShaftHertz = 52, FanBlades = 24;

    public override Track Running() => Engines(new(LoopSeconds, loops: true), _ => 1, _ => 1);

    public override Track Cranking() => Engines(new(2), Envelope.Through((0, 0.05f), (2, 0.25f)), _ => 0.1f);

    public override Track Catching()
    {
        Track track = new(6), igniters = track.Layer();
        Random random = new(5);
        // Five sparks, from 0.5 to 2.18 s, tick on until the flame begins its steep rise at 2 s.
        for (float time = 0.5f; time < 2.3f; time += 0.42f)
            igniters.Burst(time, 1, 0.004f, random);
        Func<float, float> flame = Envelope.Through((0, 0.08f), (2, 0.15f), (2.4f, 1), (5, 0.7f));
        return Engines(track, Envelope.Through((0, 0.05f), (2.2f, 0.28f), (5.5f, 0.7f)), flame)
            .Mix(0.08f, igniters.Band(2600, 3))
            .Swell(Envelope.Through((0, 0), (0.7f, 1), (4.5f, 1), (6, 0.3f)));
    }

    public override Track RunningDown() => Engines(new(LoopSeconds, loops: true), _ => 0.6f, _ => 0.2f);

    /// <summary>
    /// Starts from the 0.6 at which RunningDown holds the spool, so the pitch carries on from that
    /// loop. The flame fades faster than the shaft slows.
    /// </summary>
    public override Track Stopping() =>
        Engines(new(5), time => 0.6f * MathF.Exp(-time / 2.6f), Envelope.Decay(1.2f)).Swell(Envelope.Through((0, 1), (5, 0.1f)));

    private static Track Engines(Track track, Func<float, float> spool, Func<float, float> flame)
    {
        Track fans = track.Layer(), buzz = track.Layer(), cores = track.Layer();
        foreach (float speed in (float[])[1, 1.006f])
        {
            // At full spool the fans whine at 24 * 52 = 1248 Hz and about 1255.5 Hz, beating some
            // 7.5 times a second. The slight wobble makes three whole swings in a 4 s loop, so it
            // meets itself at the seam.
            Func<float, float> shaft = time => ShaftHertz * speed * spool(time) * (1 + 0.0015f * float.SinPi(1.5f * time));
            fans.Tone(time => FanBlades * shaft(time), speed == 1 ? 1 : 0.5f, 0.3f);
            cores.Tone(time => 71 * shaft(time), 1);
            buzz.Tone(time => 3 * shaft(time), 0.8f, 0.5f, 1, 0.4f, 0.7f, 0.3f);
        }
        return track
            .Mix(0.9f, track.Layer().Noise(1).LowPass(130).Resonate(70, 2, 2).Swell(flame))
            .Mix(0.8f, track.Layer().Noise(2).Band(time => 120 + 300 * spool(time), 0.6f).LowPass(2200).Swell(flame))
            .Mix(0.16f, track.Layer().Noise(3).Band(time => 3200 * spool(time), 1).LowPass(6000))
            .Mix(0.14f, track.Layer().Noise(4).Band(time => FanBlades * ShaftHertz * spool(time), 14))
            .Mix(0.22f, fans)
            .Mix(0.2f, buzz.Swell(spool))
            .Mix(0.06f, cores);
    }
}
