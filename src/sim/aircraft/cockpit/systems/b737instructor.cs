/*
 * Each frame carries the cockpit state in skript, and the flap setting in Flight, over to the
 * moving parts, lamps and sounds. Simple switches and levers ease toward the pose that their
 * Travel gives for a flag. The gear, flaps and window also measure how far a part has really
 * moved, so that their lights, or the next stage of a sequence, follow the motion and not the
 * command. Ignition works the other way, writing the engine's state into Flight.
 */
namespace Skavel.Sim;

/// <summary>
/// The 737's cockpit systems. Its engines light as soon as key and fuel are both on and the last clip has ended.
/// </summary>
public sealed class b737instructor() : CockpitSystems(Switches)
{
    /// <summary>The fuel levers.</summary>
    public required SceneObject mixturecontrol;

    /// <summary>The avionics switch.</summary>
    public required SceneObject apu;

    public required SceneObject bcnlightswitch, bcn_light;

    /// <summary>The gear lever.</summary>
    public required SceneObject gear;

    public required SceneObject gear_front, gear_left, gear_right, gear_door_L, gear_door_R;

    /// <summary>Each child has a text: red while the gear is in transit, and green while it is down and locked.</summary>
    public required SceneObject gear_light_up, gear_light_dn;

    /// <summary>The caption that is green while the flaps are out.</summary>
    public required Text3D flaps_ext;

    public required SceneObject flaps_needle, window_handle;

    /// <summary>
    /// The previous frame's stages of the window, kept so that each is logged once as it begins.
    /// </summary>
    private bool windowWasOpen, windowWasSliding;

    /// <summary>
    /// Static because the constructor hands it to the base class before an instance exists.
    /// </summary>
    public static SwitchTravels Switches { get; } = new(
        Key: new(default, new(0, 25, 0), 6),
        Master: new(default, new(50, 0, 0), 5),
        Light: new(default, new(18, 0, 0), 10));

    public static Travel Avionics => new(new(0, 90, 0), new(0, 90, 40), 5);

    /// <summary>From released to set.</summary>
    public static Travel ParkingBrake => new(new(0, 90, -15), new(0, 90, 40), 5);

    /// <summary>Door and window slide.</summary>
    public static Travel Door => new(default, new(0, 0.8f, 0), 2);

    /// <summary>
    /// Y falls from 15.0682 shut to 14.6407 open; MoveWindow's test for a nearly shut window
    /// depends on this.
    /// </summary>
    public static Travel Window => new(new(0.8438f, 15.0682f, 0.2295f), new(1.0128f, 14.6407f, 0.1114f), 2);
    public static Travel WindowHandle => new(default, new(0, 0, 260), 3);

    /// <summary>
    /// The 85 degree swing of the left leg sets the scale for the limits of 80 and 5 in MoveGear.
    /// </summary>
    public static GearTravels Gear { get; } = new(
        Lever: new(new(0, 90, 128), new(0, 90, 85), 6),
        Front: new(new(0, 90, 0), new(0, 90, 111), 0.4f),
        Left: new(new(90, 0, 0), new(90, 0, -85), 0.4f),
        Right: new(new(90, 0, 0), new(90, 0, 85), 0.4f),
        LeftDoor: new(new(99.5f, 0, 70), new(99.5f, 0, 0), 1.6f),
        RightDoor: new(new(99.5f, 0, -70), new(99.5f, 0, 0), 1.6f));

    protected override void OnFrame()
    {
        SoundAutopilotDisconnect();
        MoveGear();
        RunEngine();
        MoveFlaps();
        Consume(ref skript.sounparkbrake, clips.parkbrakesound);
        ParkingBrake.Turn(brake, ParkingBrakeSet);
        MoveWindow();
        ConsumeDoorSound(skript.doorlock);
        Door.Slide(door, skript.doorlock);
        ApplyRainGlass();
        SwitchLight(bcnlightswitch, bcn_light, skript.bcn_switch);
        SwitchLights();
        // Needs power as well, so the switch drops back when the power goes off.
        Avionics.Turn(apu, skript.apu && skript.power);
        SwitchPower(displaysOn: skript.apu && skript.power);
        MixtureLever.Slide(mixturecontrol, skript.mixture);
        ShowYokesOutsideHeadset();
    }

    protected override void RunIgnition()
    {
        // Cleared ahead of the tests, so a refused start uses up the request too.
        skript.sounstart = false;
        if (sound.IsPlaying || !EngineIsStopped || !skript.mixture)
            return;
        PlayEngine(clips.startupsound);
        // AeroplaneController turns throttle into power only at exactly this value.
        Flight.StarterEnginePower = AeroplaneController.EngineRunning;
    }

    private static void Tint(SceneObject lights, Color color)
    {
        for (int i = 0; i < lights.Children.Count; i++)
            lights[i].Get<Text3D>().Color = color;
    }

    private void MoveGear()
    {
        if (ConsumeGearSound())
        {
            Tint(gear_light_up, Color.Red);
            if (skript.gear)
                Tint(gear_light_dn, Color.Grey);
        }
        Gear.MoveLegs(gear, gear_front, gear_left, gear_right, up: skript.gear);
        // The left leg alone stands for all three.
        float raised = Gear.Left.Swing(gear_left);
        // The legs ease toward their ends, so 5 degrees of slack count as arrival. Testing the
        // command too keeps a leg that is just leaving one end from passing as arrived there.
        bool stowed = skript.gear && raised > 80, locked = !skript.gear && raised < 5;
        Gear.MoveDoors(gear_door_L, gear_door_R, skript.gear, stowed);
        if (stowed || locked)
            Tint(gear_light_up, Color.Grey);
        if (locked)
            Tint(gear_light_dn, Color.Green);
    }

    // Each child of the flaps' body is one panel.
    private void MoveFlaps()
    {
        Consume(ref skript.sounflaps, clips.flapssound);
        flaps.TurnToward(0, 90, 1.5f * Flight.flaps, 5);
        for (int i = 0; i < FlapsBody.Children.Count; i++)
            FlapsBody[i].RollToward(1.5f * Flight.flaps, 0.5f);
        // Reads the panel and not the setting, so the caption lags with the slow panels.
        flaps_ext.Color = MathF.Abs(Maths.AngleBetween(0, FlapsBody[0].LocalEuler.Z)) > 1 ? Color.Green : Color.Grey;

        // The dial is uneven, so its marks are listed; at other settings the needle is left alone.
        float? needle = Flight.flaps switch { 0 => 0, 10 => 150, 20 => 210, 30 => 243, _ => null };
        if (needle is { } degrees)
            flaps_needle.RollToward(degrees, 1);
    }

    // The handle moves first when it opens, and last when it shuts.
    private void MoveWindow()
    {
        bool open = skript.windowlock;
        if (!open)
            Window.Slide(window, open);
        // Within about 0.003 of shut, the handle may start back.
        if (open || window.LocalPosition.Y > 15.065f)
        {
            ConsumeDoorSound(open);
            WindowHandle.Turn(window_handle, open);
        }
        // Swing measures the shorter way round, so the full 260 degrees reads as 100 and still
        // passes.
        bool sliding = open && WindowHandle.Swing(window_handle) > 90;
        if (sliding)
            Window.Slide(window, open);

        if (open && !windowWasOpen)
            Log.Info($"okok{window_handle.LocalEuler.Z}");
        if (sliding && !windowWasSliding)
            Log.Info($"okok{window_handle.LocalEuler.Z}360");
        (windowWasOpen, windowWasSliding) = (open, sliding);
    }
}
