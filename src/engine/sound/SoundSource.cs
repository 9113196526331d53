namespace Skavel.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the world's real time, not the sound device, so that what depends on
/// it behaves the same with a device and without.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>
    /// Metres from the main camera within which it is heard in full; beyond, it fades with distance and comes from its side.
    /// Without a value it is heard alike everywhere.
    /// </summary>
    public float? FullVolumeRange { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is not { Seconds: > 0 })
            return;
        IsPlaying = true;
        voice = World.Sound.StartVoice(Clip);
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        voice?.FadeOut();
        Finish();
    }

    /// <summary>The samples last played, oldest first, at the source's volume and pitch. Distance plays no part.</summary>
    public void ReadOutput(Span<float> output)
    {
        output.Clear();
        if (!IsPlaying)
            return;
        ReadOnlySpan<float> samples = Clip!.Samples;
        for (int i = 0; i < output.Length; i++)
        {
            int index = (int)Math.Floor(Position * Mixer.SampleRate - (output.Length - i) * Pitch);
            if (Loop)
                index = (index % samples.Length + samples.Length) % samples.Length;
            if (index >= 0 && index < samples.Length)
                output[i] = samples[index] * Volume;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Update(float realSeconds, SceneObject? listener)
    {
        if (!IsPlaying)
            return;
        voice?.Set(Gains(listener), Pitch, Loop);
        Position += realSeconds * Pitch;
        if (Loop)
            Position %= Clip!.Seconds;
        else if (Position >= Clip!.Seconds)
            Finish();
    }

    // The voice is let go, not cut: it runs a little behind, and has the clip's tail still to play.
    private void Finish() => (voice, IsPlaying, Position) = (null, false, 0);

    private Vector2 Gains(SceneObject? listener)
    {
        if (FullVolumeRange is not { } range || listener is null)
            return new(Volume);
        Vector3 offset = listener.ToLocalDirection(Owner.PrecisePosition - listener.PrecisePosition);
        float distance = MathF.Max(offset.Length(), range);
        float pan = 0.5f * offset.X / distance;
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * (Volume * range / distance);
    }
}
