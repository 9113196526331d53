namespace Skavel.Sim;

/// <summary>
/// The Cessna 172's cockpit systems. Its engine catches only if the mixture was rich before the key was turned.
/// </summary>
public sealed class cessnainstructor() : LightAircraftSystems(Switches)
{
    public required SceneObject mixturecontrol;

    /// <summary>The avionics switch.</summary>
    public required SceneObject apu;

    public required SceneObject bcnlightswitch, bcn_light;

    /// <summary>The door's inside lever; <see cref="LightAircraftSystems.door_handle"/> is the one outside.</summary>
    public required SceneObject door_latch;

    /// <summary>The outside halves of the door and its window.</summary>
    public required SceneObject door_out, window_out;

    /// <summary>The windscreen, the one pane that takes the glass of the weather.</summary>
    public required SceneObject Window_front;

    public static SwitchTravels Switches { get; } = new(
        Key: new(new(90, 0, 0), new(90, 0, 70), 6),
        Master: new(new(0, 90, 0), new(0, 90, -25), 5),
        Light: new(default, new(-70, 0, 0), 5));

    public static Travel Avionics => new(new(0, 90, 0), new(0, 90, -28), 5);
    public static Travel Door => new(default, new(0, 0, 50), 3);
    public static Travel DoorLatch => new(new(0, 90, 0), new(0, 90, 40), 4);
    public static Travel DoorHandle => new(default, new(0, 0, -50), 4);
    public static Travel Window => new(default, new(0, -17, 0), 3);

    /// <summary>The parking brake is set by pulling its handle and then twisting it.</summary>
    public static Travel BrakePull => new(new(0.2371f, 0.66f, -0.0323f), new(0.2371f, 0.6f, -0.0323f), 5);

    public static Travel BrakeTwist => new(default, new(0, 90, 0), 5);

    protected override IEnumerable<SceneObject> Panes => [Window_front];

    protected override void OnFrame()
    {
        ShowTug();
        WarnOfStall();
        MoveDoor();
        MoveWindow();
        SwitchLight(bcnlightswitch, bcn_light, skript.bcn_switch);
        SwitchLights();
        Avionics.Turn(apu, skript.apu && skript.power);
        SwitchPower(displaysOn: skript.apu && skript.power);
        MoveParkingBrake();
        MoveFlaps();
        RunEngine();
        MixtureLever.Slide(mixturecontrol, skript.mixture);
        ShowYokesOutsideHeadset();
        SoundAutopilotDisconnect();
    }

    protected override void RunIgnition()
    {
        if (Crank())
            Flight.StarterEnginePower = AeroplaneController.EngineRunning;
    }

    // The handles move first when it opens, and last when it shuts.
    private void MoveDoor()
    {
        bool open = skript.doorlock;
        if (!open)
            SwingDoor(open);
        if (open || door.LocalEuler.Z < 1)
        {
            ConsumeDoorSound(open);
            (DoorLatch with { Rate = open ? 4 : 5 }).Turn(door_latch, open);
            DoorHandle.Turn(door_handle, open);
        }
        if (open && door_latch.LocalEuler.Z > 39)
            SwingDoor(open);
    }

    private void SwingDoor(bool open)
    {
        Door.Turn(door, open);
        Door.Turn(door_out, open);
    }

    private void MoveWindow()
    {
        Window.Turn(window, skript.windowlock);
        Window.Turn(window_out, skript.windowlock);
        if (skript.windowlock || Window.Swing(window) < 1)
            ConsumeDoorSound(skript.windowlock);
    }

    private void MoveParkingBrake()
    {
        Consume(ref skript.sounparkbrake, clips.parkbrakesound);
        (BrakePull with { Rate = ParkingBrakeSet ? 5 : 6 }).Slide(brake, ParkingBrakeSet);
        if (ParkingBrakeSet ? brake.LocalPosition.Y < 0.61f : brake.LocalPosition.Y > 0.65f)
            BrakeTwist.Turn(brake, ParkingBrakeSet);
    }

    private void MoveFlaps()
    {
        Consume(ref skript.sounflaps, clips.flapssound);
        flaps.SlideToward(0, 0, -0.001f * Flight.flaps, 5);
        FlapsBody.TurnToward(Flight.flaps, 0, 0, 1);
    }
}
