namespace Skavel.Engine;

/// <summary>One playing of a clip as the sound device hears it. The main thread sets it; the device's thread mixes it.</summary>
internal sealed class Voice(SoundClip clip)
{
    private readonly Lock gate = new();
    private Vector2? wantedGain;
    private Vector2? gain;
    private float pitch = 1;
    private bool loop;
    private bool fadingOut;
    private double cursor;

    public void Set(Vector2 leftAndRight, float newPitch, bool looping)
    {
        lock (gate)
            (wantedGain, pitch, loop) = (leftAndRight, MathF.Max(newPitch, 0), looping);
    }

    public void FadeOut()
    {
        lock (gate)
            fadingOut = true;
    }

    /// <summary>Adds the next samples to interleaved stereo. False once there is nothing more to come.</summary>
    public bool MixInto(Span<float> stereo)
    {
        lock (gate)
        {
            if (wantedGain is not { } wanted)
                return !fadingOut;

            // The gain glides across the block, because a jump would click.
            Vector2 now = gain ?? wanted;
            gain = fadingOut ? Vector2.Zero : wanted;
            Vector2 glide = (gain.Value - now) / (stereo.Length / 2);
            ReadOnlySpan<float> samples = clip.Samples;
            for (int i = 0; i < stereo.Length; i += 2, cursor += pitch, now += glide)
            {
                if (cursor >= samples.Length && !loop)
                    return false;
                cursor %= samples.Length;
                int index = (int)cursor;
                float next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                float sample = float.Lerp(samples[index], next, (float)(cursor - index));
                stereo[i] += sample * now.X;
                stereo[i + 1] += sample * now.Y;
            }
            return !fadingOut;
        }
    }
}
