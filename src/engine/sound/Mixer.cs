namespace Skavel.Engine;

/// <summary>Mixes the playing sources into stereo, as heard from the main camera.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the mix is bent toward 1 instead of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private float appliedVolume;

    /// <summary>
    /// The listener's volume, 0 to 1. It outlasts the scene. A level outside that, which a hand-written setting can ask for, is
    /// taken as the nearer end: louder than full would only drive the mix into its limiter, and a negative level would turn it over.
    /// </summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Set by whoever will keep calling <see cref="Mix"/>. Without an output, sources only keep time.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a block of interleaved stereo. The sound device calls this on its own thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo))
                    voices.RemoveAt(i);
            }
        }
        float from = appliedVolume;
        appliedVolume = Volume;
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = Limit(stereo[i] * float.Lerp(from, appliedVolume, (float)i / stereo.Length));
    }

    internal Voice? StartVoice(SoundClip clip)
    {
        if (!HasOutput)
            return null;
        Voice voice = new(clip);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    internal void Update(World world)
    {
        SceneObject? listener = HasOutput ? world.MainCamera?.Owner : null;
        foreach (SoundSource source in world.Running<SoundSource>())
            source.Update(world.Clock.RealDelta, listener);
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
