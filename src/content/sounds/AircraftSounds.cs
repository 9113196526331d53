/*
 * Turns one aircraft's engine voice, mechanism size and autopilot tone into finished clips. A
 * factory picks the combination, and each property passes a label, a peak level and a recipe to
 * Clip, which asks the asset cache for the result. No clip is held here, so reading a property
 * again goes back to the cache. Cockpit asks for all of them but Engine and Trim in one go.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The clips of one aircraft, each made when first asked for.</summary>
public sealed class AircraftSounds
{
    private readonly AssetCache assets;
    private readonly string name;
    private readonly EngineVoice engine;
    /// <summary>
    /// Divides the pitches of the mechanisms and stretches the flaps' motor. The engine's voice,
    /// the stall horn, the trim wheel and the disconnect tone do not depend on it.
    /// </summary>
    private readonly float size;
    private readonly Func<Track> disconnect;

    private AircraftSounds(AssetCache assets, string name, EngineVoice engine, float size, Func<Track> disconnect) =>
        (this.assets, this.name, this.engine, this.size, this.disconnect) = (assets, name, engine, size, disconnect);

    /// <summary>A loop at middling power: idle is near pitch 0.6, and full power near 1.6.</summary>
    public SoundClip Engine => Clip("engine", 0.7f, engine.Running);

    public SoundClip Starter => Clip("starter", 0.55f, engine.Cranking);

    /// <summary>The engine catches.</summary>
    public SoundClip Startup => Clip("start-up", 0.6f, engine.Catching);

    /// <summary>A loop of the engine running down.</summary>
    public SoundClip Combust => Clip("run-down", 0.3f, engine.RunningDown);

    public SoundClip Shutdown => Clip("shutdown", 0.4f, engine.Stopping);
    public SoundClip Switch => Clip("switch", 0.45f, () => MechanismSounds.Switch(size));
    public SoundClip Flaps => Clip("flaps", 0.3f, () => MechanismSounds.Flaps(size));
    public SoundClip Gear => Clip("gear", 0.55f, () => MechanismSounds.Gear(size));
    public SoundClip ParkingBrake => Clip("parking brake", 0.45f, () => MechanismSounds.ParkingBrake(size));
    public SoundClip DoorOpen => Clip("door opening", 0.45f, () => MechanismSounds.DoorOpening(size));
    public SoundClip DoorClose => Clip("door closing", 0.6f, () => MechanismSounds.DoorClosing(size));
    public SoundClip StallHorn => Clip("stall horn", 0.3f, MechanismSounds.StallHorn);
    public SoundClip AutopilotDisconnect => Clip("autopilot disconnect", 0.22f, disconnect);

    /// <summary>A loop.</summary>
    public SoundClip Trim => Clip("trim", 0.3f, MechanismSounds.TrimWheel);

    /// <summary>The clips that the cockpit systems play.</summary>
    public CockpitSounds Cockpit => new()
    {
        startersound = Starter,
        startupsound = Startup,
        combustsound = Combust,
        shutdownsound = Shutdown,
        apdisconnect = AutopilotDisconnect,
        switchsound = Switch,
        flapssound = Flaps,
        parkbrakesound = ParkingBrake,
        doorsoundopen = DoorOpen,
        doorsoundclose = DoorClose,
        gearsound = Gear,
        stallhorn = StallHorn,
    };

    public static AircraftSounds Piston(AssetCache assets) => new(assets, "piston", PistonVoice.Petrol, 1, MechanismSounds.Beeps);

    public static AircraftSounds TwinDiesel(AssetCache assets) =>
        new(assets, "twin diesel", PistonVoice.TwinDiesel, 1.1f, MechanismSounds.Beeps);

    /// <summary>
    /// At 1.45 the switch's 1500 Hz knock drops to about 1034 Hz, and the flaps' motor runs for 1.9
    /// * 1.45 = 2.755 s.
    /// </summary>
    public static AircraftSounds Turbofan(AssetCache assets) =>
        new(assets, "turbofan", new TurbofanVoice(), 1.45f, MechanismSounds.Wailer);

    /// <summary>
    /// The label goes into the key as well as the clip's name, as in "piston flaps", so it must
    /// differ between properties that sound different. The peak alone sets how high the finished
    /// clip reaches, because ToClip scales the whole track to it after the recipe has run.
    /// </summary>
    private SoundClip Clip(string what, float peak, Func<Track> make) =>
        assets.Get($"{name} {what}", () => make().ToClip($"{name} {what}", peak));
}
