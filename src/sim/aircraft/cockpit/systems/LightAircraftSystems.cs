namespace Skavel.Sim;

/// <summary>What the two propeller aircraft share: a starter, a tug and a stall horn.</summary>
public abstract class LightAircraftSystems(SwitchTravels switches) : CockpitSystems(switches)
{
    private const float StallPitch = 30, RecoveredPitch = 5;

    /// <summary>The exhaust's puff when the engine catches.</summary>
    public required Particles smoke_engine;

    /// <summary>The tug.</summary>
    public required SceneObject PushBack;

    public required SceneObject door_handle;

    /// <summary>The mixture was rich when the starter was engaged.</summary>
    private bool mixture_before_starter;

    /// <summary>The nose has been too high and has not come down since.</summary>
    public bool stall { get; private set; }

    /// <summary>The horn has a source of its own, so that it never cuts into the start sequence.</summary>
    public SoundSource Horn { get; private set; } = null!;

    protected override void OnCreate()
    {
        Horn = Owner.Add(new SoundSource { PlayOnEnable = false, Clip = clips.stallhorn });
        base.OnCreate();
    }

    /// <summary>Cranks when the key has been turned. True in the frame in which the engine catches.</summary>
    protected bool Crank()
    {
        if (skript.sounstart)
        {
            PlayEngine(clips.startersound);
            (mixture_before_starter, skript.sounstart) = (skript.mixture, false);
        }
        bool fuelled = !HasMixture || skript.mixture && mixture_before_starter;
        if (!fuelled || !EngineIsStopped || !HasPlayedOut(clips.startersound))
            return false;
        PlayEngine(clips.startupsound);
        smoke_engine.Play();
        return true;
    }

    protected void ShowTug() => PushBack.Active = Flight.pushback;

    protected void WarnOfStall()
    {
        float noseUp = -Maths.AngleBetween(0, plane.LocalEuler.X);
        if (noseUp >= StallPitch && !stall)
            Horn.Play();
        stall = noseUp >= (stall ? RecoveredPitch : StallPitch);
    }
}
