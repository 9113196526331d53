namespace Skavel.Sim;

// Starting and stopping the engine. The clip on the main source, and whether it still plays, is the sequence's state.
public abstract partial class CockpitSystems
{
    /// <summary>The engine power below which running down gives way to the last turns.</summary>
    private const float StoppedPower = 1.8f;

    /// <summary>Plays the engine's starting and stopping.</summary>
    public required SoundSource sound;

    /// <summary>From lean to rich.</summary>
    public static Travel MixtureLever => new(new(0, -0.037f, 0), default, 3);

    /// <summary>Whether there is a mixture lever that can starve the engine. Such an engine's running-down clip loops.</summary>
    protected virtual bool HasMixture => true;

    protected bool EngineIsStopped => Flight.StarterEnginePower == 0;

    /// <summary>One frame of the start sequence, while the key is on.</summary>
    protected abstract void RunIgnition();

    protected void RunEngine()
    {
        switches.Key.Turn(key, skript.key);
        if (skript.key)
            RunIgnition();
        if (!EngineIsStopped && (!skript.key || HasMixture && !skript.mixture))
        {
            PlayEngine(clips.combustsound, loop: HasMixture);
            Flight.StarterEnginePower = 0;
        }

        // Whatever key and mixture have done meanwhile: a loop left running would block the next start.
        if (sound.Clip == clips.combustsound && Flight.EnginePower < StoppedPower)
        {
            PlayEngine(clips.shutdownsound);
            skript.sounstart = skript.sounshutdown = false;
        }
    }

    protected void PlayEngine(SoundClip? clip, bool loop = false)
    {
        (sound.Clip, sound.Loop) = (clip, loop);
        sound.Play();
    }

    protected bool HasPlayedOut(SoundClip? clip) => sound.Clip == clip && !sound.IsPlaying;
}
