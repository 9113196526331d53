namespace Skavel.Content;

/// <summary>
/// A sound being made. Operations change it and return it, so that they chain. In a loop whatever passes the end comes round to
/// the start, in filters too, so there is no seam to hide. Times are seconds and frequencies hertz.
/// </summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const float Rate = Mixer.SampleRate;

    private readonly float[] samples = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;

    /// <summary>A silent track of the same length and kind.</summary>
    public Track Layer() => new(seconds, loops);

    public Track Noise(int seed)
    {
        Random random = new(seed);
        return Change((sample, _) => sample + random.NextSingle() * 2 - 1);
    }

    /// <summary>Adds a tone with these strengths of its harmonics. In a loop it is tuned to a whole number of cycles.</summary>
    public Track Tone(Func<float, float> frequency, params float[] harmonics)
    {
        double cycles = 0;
        for (int i = 0; loops && i < samples.Length; i++)
            cycles += frequency(i / Rate) / Rate;
        double tuning = loops ? Math.Round(cycles) / cycles : 1, phase = 0;
        return Change((sample, time) =>
        {
            phase = (phase + tuning * frequency(time) / Rate) % 1;
            for (int i = 0; i < harmonics.Length; i++)
                sample += harmonics[i] * MathF.Sin((float)(Math.Tau * phase * (i + 1)));
            return sample;
        });
    }

    /// <summary>Adds a burst that dies away: noise, and a push of <paramref name="thump"/> times its strength.</summary>
    public Track Burst(float at, float strength, float decay, Random random, float thump = 0)
    {
        int first = (int)(at * Rate);
        for (int i = 0; i < 7 * decay * Rate && (loops || first + i < samples.Length); i++)
        {
            float age = i / (decay * Rate), envelope = MathF.Exp(-age) * MathF.Min(1, 6 * age);
            samples[(first + i) % samples.Length] += strength * envelope * (random.NextSingle() * 2 - 1 + thump);
        }
        return this;
    }

    /// <summary>Mixes in another track, at a root-mean-square level.</summary>
    public Track Mix(float level, Track other, float at = 0)
    {
        float gain = level / MathF.Sqrt(other.samples.Average(sample => sample * sample) + 1e-20f);
        int first = (int)(at * Rate);
        for (int i = 0; i < other.samples.Length && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += gain * other.samples[i];
        return this;
    }

    public Track Swell(Func<float, float> gain) => Change((sample, time) => sample * gain(time));

    /// <summary>Rounds off the peaks, which thickens the sound.</summary>
    public Track Saturate(float drive)
    {
        float gain = drive / samples.Max(MathF.Abs);
        return Change((sample, _) => MathF.Tanh(sample * gain));
    }

    public Track LowPass(float frequency) => LowPass(_ => frequency);

    public Track LowPass(Func<float, float> frequency) => Filter(frequency, 0.7f, low: 1);

    public Track HighPass(float frequency) => Filter(_ => frequency, 0.7f, high: 1);

    public Track Band(float frequency, float sharpness) => Band(_ => frequency, sharpness);

    public Track Band(Func<float, float> frequency, float sharpness) => Filter(frequency, sharpness, band: 1);

    /// <summary>Lifts a band, as a pipe or a cabin does.</summary>
    public Track Resonate(float frequency, float sharpness, float gain) => Filter(_ => frequency, sharpness, 1, gain, 1);

    /// <summary>Finishes it at a peak level. What does not loop starts and ends in silence.</summary>
    public SoundClip ToClip(string name, float peak)
    {
        HighPass(22);
        if (!loops)
            Swell(time => Maths.InverseLerp(0, 0.001f, time) * Maths.SmoothStep(seconds, 0.9f * seconds, time));
        float gain = peak / samples.Max(MathF.Abs);
        return new(name, Swell(_ => gain).samples);
    }

    private Track Change(Func<float, float, float> change)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = change(samples[i], i / Rate);
        return this;
    }

    // A state-variable filter, which stays stable while its frequency moves. A loop's tail is run first, to settle it.
    private Track Filter(Func<float, float> frequency, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        float first = 0, second = 0, damping = 1 / sharpness, tuned = 0, g = 0;
        for (int i = loops ? samples.Length / 2 : samples.Length; i < samples.Length; i++)
            Step(samples[i], i / Rate);
        return Change(Step);

        float Step(float sample, float time)
        {
            float wanted = frequency(time);
            if (wanted != tuned)
                (tuned, g) = (wanted, MathF.Tan(MathF.PI * wanted / Rate));
            float above = (sample - (damping + g) * first - second) / (1 + g * (damping + g));
            float within = g * above + first, below = g * within + second;
            (first, second) = (g * above + within, g * within + below);
            return low * below + band * damping * within + high * above;
        }
    }
}
