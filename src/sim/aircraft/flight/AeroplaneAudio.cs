namespace Skavel.Sim;

/// <summary>On the aircraft's root: plays the engine's loop higher and louder with power, and higher with speed.</summary>
public sealed class AeroplaneAudio : Component
{
    /// <summary>Per second: how fast the sound swells when the engine catches and dies when it is cut.</summary>
    private const float FadeRate = 2;

    public required SoundSource Source;

    /// <summary>The clip's playback speed at idle and at full power.</summary>
    public float IdlePitch = 0.6f, FullPitch = 1.6f;

    /// <summary>Added to the playback speed for each metre a second.</summary>
    public float PitchPerSpeed = 0.002f;

    public float IdleVolume = 0.45f, FullVolume = 0.9f;

    private AeroplaneController plane = null!;

    public void Play(SoundClip? clip)
    {
        (Source.Clip, Source.Loop, Source.Volume) = (clip, true, 0);
        Source.Play();
    }

    protected override void OnCreate() => plane = Owner.Get<AeroplaneController>();

    protected override void OnFrame()
    {
        float power = plane.EnginePower / plane.MaxEnginePower;
        float volume = plane.StarterEnginePower > 0 ? Maths.Lerp(IdleVolume, FullVolume, power) : 0;
        Source.Pitch = Maths.Lerp(IdlePitch, FullPitch, power) + plane.ForwardSpeed * PitchPerSpeed;
        Source.Volume = Maths.Lerp(Source.Volume, volume, FadeRate * Clock.Delta);
    }
}
