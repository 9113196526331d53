/*
 * Builds the sounds of an aircraft's mechanisms from two shared parts: Knock for whatever strikes
 * and Motor for whatever turns. The other methods lay these along a track at set times, with noise
 * and tones between. Track.Mix brings each part to a root-mean-square level before adding it, so
 * the levels in a recipe compare its parts with each other and not with the final loudness. Random
 * parts use fixed seeds, so a recipe gives the same sound each time.
 */
namespace Skavel.Content;

/// <summary>
/// Switches, motors, latches and horns. A size of 1 is a light aircraft's; larger things sound lower and take longer.
/// </summary>
internal static class MechanismSounds
{
    /// <summary>Something struck: a few modes that are not harmonics of each other, the higher dying sooner.</summary>
    public static Track Knock(float seconds, float pitch, float decay)
    {
        Track track = new(seconds);
        // Both the level and the life of a mode shrink with its ratio: the one at 2.43 is mixed at
        // 1 / 5.9, about 0.17, and dies 2.43 times as fast as the first.
        foreach (float mode in (float[])[1, 1.59f, 2.43f, 3.87f])
            track.Mix(1 / (mode * mode), track.Layer().Tone(_ => pitch * mode, 1).Swell(Envelope.Decay(decay / mode)));
        // The contact itself: a burst of noise a third as long as the ring, centred on three times
        // the pitch.
        return track.Mix(0.7f, track.Layer().Burst(0, 1, decay / 3, new(1)).Band(3 * pitch, 0.7f));
    }

    public static Track Switch(float size) => new Track(0.14f)
        .Mix(0.3f, Knock(0.05f, 2300 / size, 0.003f))
        .Mix(1, Knock(0.1f, 1500 / size, 0.005f), at: 0.028f)
        .Mix(0.4f, Knock(0.1f, 260 / size, 0.012f), at: 0.028f);

    /// <summary>
    /// The click of the lever has a fixed size of 1.6, so only the motor changes with the aircraft.
    /// </summary>
    public static Track Flaps(float size) => Motor(1.9f * size, 210 / size).Mix(0.4f, Switch(1.6f));

    public static Track Gear(float size)
    {
        // Size lowers the pitches here but leaves the times alone: the motor runs from 0.15 to
        // 5.05 s, and the last two knocks land at 4.5 and 4.85 s, while it slows.
        Track track = new(5.5f);
        return track
            .Mix(1, Motor(4.9f, 330 / size), at: 0.15f)
            .Mix(1.1f, track.Layer().Noise(2).LowPass(220).Swell(Envelope.Through((0, 0), (2, 1), (5, 0.1f))))
            .Mix(1, Knock(0.5f, 110 / size, 0.06f))
            .Mix(1, Knock(0.5f, 95 / size, 0.07f), at: 4.5f)
            .Mix(1.2f, Knock(0.5f, 80 / size, 0.08f), at: 4.85f);
    }

    public static Track ParkingBrake(float size)
    {
        Track track = new(0.6f);
        // Clicks 42 ms apart climb from 1100 to 1350 Hz at size 1. The last comes at 0.21 s, ahead
        // of the deeper knock at 0.29 s.
        for (int tooth = 0; tooth < 6; tooth++)
            track.Mix(0.5f, Knock(0.05f, (1100 + 50 * tooth) / size, 0.005f), at: 0.042f * tooth);
        return track.Mix(0.8f, Knock(0.25f, 190 / size, 0.03f), at: 0.29f);
    }

    public static Track DoorOpening(float size) => new Track(0.8f)
        .Mix(1, Knock(0.1f, 900 / size, 0.01f))
        .Mix(1, Knock(0.25f, 210 / size, 0.03f), at: 0.09f)
        .Mix(0.2f, new Track(0.7f).Noise(1).Band(900, 0.6f).Swell(Envelope.Through((0, 0), (0.1f, 1), (0.7f, 0))), at: 0.1f);

    public static Track DoorClosing(float size) => new Track(0.55f)
        .Mix(1, Knock(0.5f, 95 / size, 0.06f))
        .Mix(0.4f, Knock(0.2f, 380 / size, 0.025f))
        .Mix(0.5f, Knock(0.1f, 1200 / size, 0.008f), at: 0.07f);

    /// <summary>A loop of a wheel's clatter over its chain.</summary>
    public static Track TrimWheel()
    {
        Track track = new(1, loops: true);
        // Half a tooth's offset keeps the spacing even across the seam. The last knock starts at
        // 13.5 / 14 = 0.964 s and lasts 0.07 s, so its end wraps round to the start. Pitches cycle
        // through 520, 610 and 565 Hz.
        for (int tooth = 0; tooth < 14; tooth++)
            track.Mix(tooth % 2 == 0 ? 1 : 0.6f, Knock(0.07f, 520 + 45 * (tooth * 5 % 3), 0.009f), at: (tooth + 0.5f) / 14);
        return track.Mix(0.25f, track.Layer().Noise(1).Band(300, 2)).Mix(0.15f, track.Layer().Tone(_ => 98, 1, 0.6f, 0.5f, 0.3f));
    }

    /// <summary>A reed that the airflow blows.</summary>
    public static Track StallHorn()
    {
        Track track = new(2.2f);
        // Bends the 830 Hz reed from 747 Hz up to full pitch in 0.3 s, and lets it sag to about
        // 772 Hz at the end.
        Func<float, float> blow = Envelope.Through((0, 0.9f), (0.3f, 1), (1.8f, 1.01f), (2.2f, 0.93f));
        Func<float, float> flutter = Envelope.Waver(1, 0.004f, 11);
        return track
            .Mix(1, track.Layer().Tone(time => 830 * blow(time) * flutter(time), 0.7f, 1, 0.5f, 0.3f, 0.12f))
            .Mix(0.15f, track.Layer().Noise(1).Band(1700, 3))
            .Swell(Envelope.Through((0, 0), (0.12f, 1)));
    }

    /// <summary>A light aircraft's autopilot letting go.</summary>
    public static Track Beeps() => new Track(1.3f).Tone(_ => 1320, 1, 0.12f, 0.25f, 0, 0.06f)
        .Swell(time => Maths.SmoothStep(0, 0.25f, float.SinPi(8 * time)));

    /// <summary>An airliner's autopilot letting go.</summary>
    public static Track Wailer() => new Track(2).Tone(time => 420 + 480 * (time * 2.5f % 1), 1, 0.5f, 0.45f, 0.2f, 0.15f)
        .Swell(time => Maths.SmoothStep(0, 0.3f, MathF.Abs(float.SinPi(2.5f * time))));

    private static Track Motor(float seconds, float pitch)
    {
        Track track = new(seconds);
        // The length must exceed 0.5 s, or these points fall out of order. A pitch of 210 starts
        // at 84 Hz, reaches 210 after 0.2 s and drops back to 84 at the end.
        Func<float, float> speed = Envelope.Through((0, 0.4f), (0.2f, 1), (seconds - 0.3f, 0.93f), (seconds, 0.4f));
        Func<float, float> load = Envelope.Waver(1, 0.012f, 5);
        return track
            .Mix(1, track.Layer().Tone(time => pitch * speed(time) * load(time), 1, 0.7f, 0.3f, 0.5f, 0.15f, 0.25f, 0.1f))
            .Mix(0.6f, track.Layer().Noise(1).Band(time => 6 * pitch * speed(time), 2).Swell(Envelope.Waver(1, 0.4f, 23)))
            .Swell(Envelope.Through((0, 0), (0.15f, 1), (seconds - 0.3f, 1), (seconds, 0)));
    }
}
