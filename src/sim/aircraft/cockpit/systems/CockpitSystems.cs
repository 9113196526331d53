namespace Skavel.Sim;

/// <summary>
/// Turns the cockpit state into what the pilot sees and hears, and clears its sound requests. Each aircraft runs the steps here,
/// and its own, in its own order. Nothing else starts or stops the engine.
/// </summary>
public abstract partial class CockpitSystems(SwitchTravels switches) : Component
{
    /// <summary>The cockpit state.</summary>
    public required raycastcentertime skript;

    /// <summary>The aircraft's root, which carries the flight model.</summary>
    public required SceneObject plane;

    public required CockpitSounds clips;

    /// <summary>The ignition key and the master switch.</summary>
    public required SceneObject key, power;

    /// <summary>The powered displays, and their dark glass.</summary>
    public required SceneObject screen, screen_reflect;

    /// <summary>The flap lever, and the flaps themselves.</summary>
    public required SceneObject flaps, FlapsBody;

    /// <summary>The parking-brake lever.</summary>
    public required SceneObject brake;

    public required SceneObject door, window;
    public required SceneObject navlightswitch, landlightswitch, strobelightswitch, taxilightswitch;
    public required SceneObject nav_light, land_light, strobe_light, taxi_light;

    /// <summary>The left and right yokes or sticks.</summary>
    public required SceneObject sturvalL, sturvalR;

    /// <summary>Dry glass, then glass in the rain.</summary>
    public required Material[] window_surface;

    /// <summary>The panes that take one of <see cref="window_surface"/>. The Cessna names its one pane on its own.</summary>
    public SceneObject[] Window_objects = [];

    /// <summary>Plays everything but the engine and the stall horn.</summary>
    public SoundSource sound_other { get; private set; } = null!;

    protected AeroplaneController Flight => field ??= plane.Get<AeroplaneController>();

    protected bool ParkingBrakeSet => Flight.a == 0;

    protected override void OnCreate()
    {
        sound_other = Owner.Add(new SoundSource());
        ApplyRainGlass();
        if (skript.key)
            RunIgnition();
    }

    /// <summary>If a request is set, plays its clip and clears it. Says whether it was.</summary>
    protected bool Consume(ref bool request, SoundClip? clip)
    {
        if (!request)
            return false;
        request = false;
        sound_other.Clip = clip;
        sound_other.Play();
        return true;
    }

    /// <summary>The sound of gear coming down waits until the aircraft is in the air.</summary>
    protected bool ConsumeGearSound() => (skript.gear || !Flight.IsNearGround) && Consume(ref skript.soungear, clips.gearsound);

    protected void ConsumeDoorSound(bool opening) =>
        Consume(ref skript.sounclick, opening ? clips.doorsoundopen : clips.doorsoundclose);

    protected void SoundAutopilotDisconnect()
    {
        if (!skript.autopilot_ap)
            Consume(ref skript.sounap, clips.apdisconnect);
    }

    protected void SwitchLights()
    {
        Consume(ref skript.sounswitch, clips.switchsound);
        SwitchLight(navlightswitch, nav_light, skript.nav_switch);
        SwitchLight(landlightswitch, land_light, skript.land_switch);
        SwitchLight(strobelightswitch, strobe_light, skript.strobe_switch);
        SwitchLight(taxilightswitch, taxi_light, skript.taxi_switch);
    }

    protected void SwitchLight(SceneObject lever, SceneObject light, bool on)
    {
        switches.Light.Turn(lever, on);
        light.Active = on;
    }

    /// <summary>Moves the master switch and powers the displays.</summary>
    protected void SwitchPower(bool displaysOn)
    {
        switches.Master.Turn(power, skript.power);
        screen.Active = displaysOn;
        screen_reflect.Active = !displaysOn;
    }

    protected void ShowYokes(bool shown) => sturvalL.Active = sturvalR.Active = shown;

    /// <summary>In the headset view the yokes hide the switches, so there they show only on request.</summary>
    protected void ShowYokesOutsideHeadset() => ShowYokes(skript.sturvalactive || !Settings.IsChosen(Keys.Headset));

    protected virtual IEnumerable<SceneObject> Panes => Window_objects;

    protected void ApplyRainGlass()
    {
        foreach (SceneObject pane in Panes)
            pane.Get<Model>().Material = window_surface[Settings.IsChosen(Keys.Rainy) ? 1 : 0];
    }
}
