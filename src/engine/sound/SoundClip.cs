namespace Skavel.Engine;

/// <summary>A mono sound with samples from -1 to 1, at <see cref="Mixer.SampleRate"/>. It never changes.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public string Name => name;
    public ReadOnlySpan<float> Samples => samples;
    public float Seconds => (float)samples.Length / Mixer.SampleRate;

    public override string ToString() => name;
}
