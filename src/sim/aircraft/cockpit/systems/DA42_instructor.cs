/*
 * Moves the cockpit's levers, door, window, gear, lamps and needles toward what the cockpit state
 * and flight model say, once a frame, and plays requested sounds. Its sequences keep no step
 * counter: door, window and gear read how far their objects have turned to decide what may move
 * next. Starting the engine likewise goes by the clip on the main source, in RunIgnition, which
 * the base class calls while the key is on.
 */
namespace Skavel.Sim;

/// <summary>The DA42's cockpit systems. Its diesels need no mixture, and give power once the catching clip has ended.</summary>
public sealed class DA42_instructor() : LightAircraftSystems(Switches)
{
    /// <summary>The gear lever.</summary>
    public required SceneObject gear;

    public required SceneObject gear_front, gear_left, gear_right, gear_door_L, gear_door_R;

    /// <summary>Lit while the gear is down.</summary>
    public required SceneObject gear_light_front, gear_light_back;

    /// <summary>The flap lamps: up, 10 or 20 degrees, and 30.</summary>
    public required SceneObject flaps_up, flaps_mid, flaps_bottom;

    public required SceneObject window_latch;

    /// <summary>The standby airspeed needle.</summary>
    public required SceneObject speed_idle;

    /// <summary>The standby attitude indicator; its first child is the horizon card.</summary>
    public required SceneObject gyro;

    public static SwitchTravels Switches { get; } = new(
        Key: new(new(-75, 185, 0), new(-75, 185, 50), 6),
        Master: new(new(0, 90, 0), new(0, 90, -25), 5),
        Light: new(new(0.81f, 90, 0), new(0.81f, 90, -20), 5));

    /// <summary>From released to set.</summary>
    public static Travel ParkingBrake => new(new(0, 90, -70), new(0, 90, 0), 5);

    public static Travel Door => new(new(0, 0, 90), new(0, 0, 10), 2);
    public static Travel DoorHandle => new(default, new(0, 90, 0), 4);
    public static Travel Window => new(default, new(0, 0, -100), 3);
    public static Travel WindowLatch => new(new(180, -87, 0), new(180, -87, 90), 3);

    /// <summary>Lever and legs go from down to up, the doors from open to shut.</summary>
    public static GearTravels Gear { get; } = new(
        Lever: new(new(0, 90, 35), new(0, 90, 0), 6),
        Front: new(new(0, -90, 90), new(0, -90, 0), 0.4f),
        Left: new(new(90, 180, 83), new(90, 180, 0), 0.4f),
        Right: new(new(-90, 180, 83), new(-90, 180, 0), 0.4f),
        LeftDoor: new(new(-95.6f, 180, -90), new(-95.6f, 180, 0), 1.6f),
        RightDoor: new(new(-95.6f, 180, 90), new(-95.6f, 180, 0), 1.6f));

    /// <summary>
    /// Only turning the key off stops this engine, Crank disregards the mixture state, and the
    /// running-down clip plays once instead of looping.
    /// </summary>
    protected override bool HasMixture => false;

    protected override void OnFrame()
    {
        MoveStandbyInstruments();
        ShowTug();
        WarnOfStall();
        MoveDoor();
        MoveWindow();
        SwitchLights();
        Consume(ref skript.sounparkbrake, clips.parkbrakesound);
        ParkingBrake.Turn(brake, ParkingBrakeSet);
        MoveFlaps();
        SwitchPower(displaysOn: skript.power);
        RunEngine();
        MoveGear();
        ShowYokes(skript.sturvalactive);
        SoundAutopilotDisconnect();
    }

    protected override void RunIgnition()
    {
        // Must come first: a new key turn puts the starter clip on the source, so a catching clip
        // left over from an abandoned start cannot give power at once.
        Crank();
        if (HasPlayedOut(clips.startupsound))
            Flight.StarterEnginePower = AeroplaneController.EngineRunning;
    }

    private void MoveStandbyInstruments()
    {
        speed_idle.SwingToward(-75, -180, -2.2f * Flight.ForwardSpeed, 2);
        gyro.TurnToward(-75, 185, -Flight.angle_roll, 2);
        // The card stops at 2 either way, so a pitch of 7 is drawn as 2.
        gyro[0].SlideToward(0, Math.Clamp(Flight.angle_pitch, -2, 2), 0, 2);
    }

    // The handle moves first when it opens, and last when it shuts.
    private void MoveDoor()
    {
        bool open = skript.doorlock;
        if (!open)
            Door.Turn(door, open);
        // When shutting, the handle waits until the door is within 0.3 degrees of its shut angle,
        // 90.
        if (open || door.LocalEuler.Z > 89.7f)
        {
            ConsumeDoorSound(open);
            DoorHandle.Turn(door_handle, open);
        }
        // When opening, the door waits until the handle has passed 85 of its 90 degrees.
        if (open && door_handle.LocalEuler.Y > 85)
            Door.Turn(door, open);
    }

    private void MoveWindow()
    {
        bool open = skript.windowlock;
        ConsumeDoorSound(open);
        if (!open)
            (Window with { Rate = 4 }).Turn(window, open);
        if (open || Window.Swing(window) < 5)
            WindowLatch.Turn(window_latch, open);
        // The latch must have made more than 72 of its 90 degrees before the window starts to
        // open.
        if (open && WindowLatch.Swing(window_latch) > 72)
            Window.Turn(window, open);
    }

    private void MoveFlaps()
    {
        Consume(ref skript.sounflaps, clips.flapssound);
        flaps.SlideToward(0, 0, -0.001f * Flight.flaps, 5);
        FlapsBody.TurnToward(0, 90, Flight.flaps, 1);
        flaps_up.Active = Flight.flaps == 0;
        flaps_mid.Active = Flight.flaps is 10 or 20;
        flaps_bottom.Active = Flight.flaps == 30;
    }

    private void MoveGear()
    {
        ConsumeGearSound();
        Gear.MoveLegs(gear, gear_front, gear_left, gear_right, up: skript.gear);
        float raised = Gear.Right.Swing(gear_right);
        // The right leg swings 83 degrees, and its angle stands for the whole gear. At 40 neither
        // flag holds, so the lamps keep their last state: lit until stowed on the way up, dark
        // until locked on the way down.
        bool stowed = skript.gear && raised > 78, locked = !skript.gear && raised < 3;
        Gear.MoveDoors(gear_door_L, gear_door_R, skript.gear, stowed);
        if (stowed || locked)
            gear_light_front.Active = gear_light_back.Active = locked;
    }
}
