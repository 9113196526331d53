/*
 * Describes the aircraft in Type, whose Dress callback turns a set of bare AircraftParts into the
 * finished model. Dress works from the outside in: the exterior first, then the cockpit fitted
 * into its moving parts, then the controls in that cockpit's cabin. AddSystems then hands the
 * pieces to the components that move them, and returns the one whose sound source the propellers
 * share. The shadow and night mode come last, because they draw on what was built before.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The Diamond DA42 in flight: its model and cockpit, wired to their components.</summary>
internal static class Diamond
{
    /// <summary>
    /// One description serves every aircraft of the type, so NewSetup is a function that makes a
    /// fresh configuration at each call, and Dress keeps its own results in the parts it is given.
    /// </summary>
    public static AircraftType Type { get; } = new()
    {
        Name = "Diamond DA42",
        Airframe = Airframe.DA42,
        NewSetup = () => new DA42_config(),
        HasRetractableGear = true,
        HasMixture = false,
        Seats = [new(-0.235f, 1.22f, 0.1f), new(-0.03f, 0.96f, -0.02f), new(0.235f, 1.22f, 0.1f), new(0, 1.26f, -0.28f)],
        SeatedPitch = 14,
        OutsideViews =
        [
            new(new(0, 4, -13.5f), new(0, 1.4f, 4)),
            new(new(-7, 2.2f, -4.6f), new(0, 0.6f, -0.4f)),
            new(new(4.6f, 1.3f, 7), new(0, 0.6f, 0)),
            new(new(0, 2.6f, -5.1f), new(0, 1.1f, 6)),
        ],
        OrbitCentre = new(0, 0.1f, -0.8f),
        OrbitScale = 1.4f,
        HiddenFromOutside = [Layers.kokpit, Layers.TwinCabin],
        Dress = Dress,
    };

    private static void Dress(AircraftParts parts)
    {
        DiamondOutside outside = new(parts.Root, Livery.Chosen(parts.Root.World.Settings));
        // The visible wheels have no motion of their own; they copy the poses of the wheels in
        // parts.
        outside.Gear.Follow(parts.NoseWheel, parts.LeftWheel, parts.RightWheel);
        outside.Body.Add(new aleron { aircraft = parts.Plane, rudder = outside.Rudder });
        PilotFigure.Seat(outside.Body, DiamondCabin.PilotSeat, outside.Finishes, parts.Plane);

        DiamondCockpit cockpit = new(outside, parts.Plane);
        DiamondControls controls = new(cockpit.Cabin, outside.Finishes, parts);
        DA42_instructor systems = AddSystems(parts, outside, cockpit, controls);
        // This has to wait for AddSystems, which creates the sound source.
        Array.ForEach(outside.Propellers, propeller => propeller.Couple(parts.Plane, systems.sound));

        // Its systems show the sticks only on request, in every view.
        parts.Cockpit.sturvalactive = true;

        // The outline is given as x and z for the right side only, from the nose at z 2.7 to the
        // tail at -5.82. The steps between x 1.4 and 2.05 are the nacelle, and 6.7 is the wing
        // tip, as in DiamondAirframe.Wing.
        SceneObject shadow = PaintedShadow.Build(parts.Root,
            (0.12f, 2.7f), (0.55f, 1.5f), (0.65f, 0.68f), (1.4f, 0.56f), (1.5f, 1.6f), (1.95f, 1.6f), (2.05f, 0.52f),
                (6.7f, 0.3f),
            (6.7f, -0.6f), (0.55f, -1.1f), (0.2f, -2.6f), (0.1f, -4.95f), (1.72f, -5.25f), (1.72f, -5.82f));
        PanelFace.AddNightMode(parts.Root, outside.Paint[0], shadow, cockpit.Face, controls.Face);
    }

    /// <summary>
    /// Fits the switches, levers and lamps while it fills in the components, so the initialisers
    /// below build scene objects as well as assign them. The cockpit and controls must be complete
    /// by then: FitLamps, for one, hangs its lamps under the cockpit's screen.
    /// </summary>
    private static DA42_instructor AddSystems(
        AircraftParts parts, DiamondOutside outside, DiamondCockpit cockpit, DiamondControls controls)
    {
        AssetCache assets = parts.Root.World.Assets;
        AircraftSounds sounds = AircraftSounds.TwinDiesel(assets);
        parts.Setup.arcrftsound = sounds.Engine;
        DiamondLights lights = new(outside.Body);
        Switchboard board = cockpit.Board;
        SwitchTravels travels = DA42_instructor.Switches;
        // ExhaustPipe is the right-hand one, and multiplying its x by -1 gives the left. The right
        // pipe's smoke goes to DA42_instructor below.
        outside.Body.Add(new TwinExtras
        {
            State = parts.Cockpit,
            Avionics = board.Rocker("APU", DiamondPanel.Avionics, travels.Master, Finishes.White),
            LeftExhaust = Exhaust.Smoke(outside.Body, DiamondAirframe.ExhaustPipe * new Vector3(-1, 1, 1)),
        });
        // The first gear lamp belongs to the nose leg, and the rest light together for the main
        // legs. The tug is placed at the nose wheel's anchor, but with its height lowered to the
        // ground.
        return outside.Body.Add(new DA42_instructor
        {
            skript = parts.Cockpit,
            plane = parts.Root,
            clips = sounds.Cockpit,
            sound = outside.Body.Add(new SoundSource()),
            smoke_engine = Exhaust.Smoke(outside.Body, DiamondAirframe.ExhaustPipe),
            PushBack = Tug.Build(parts.Root, Airframe.DA42.NoseWheel.Anchor with { Y = DiamondLines.Ground }, outside.Finishes),
            key = board.Key(DiamondPanel.Key, travels.Key),
            power = board.Rocker("POWER", DiamondPanel.Master, travels.Master, Finishes.Red),
            screen = cockpit.Screens.Screen,
            screen_reflect = cockpit.Screens.DarkScreen,
            speed_idle = cockpit.SpeedNeedle,
            gyro = cockpit.Gyro,
            landlightswitch = LightSwitch(0),
            taxilightswitch = LightSwitch(1),
            navlightswitch = LightSwitch(2),
            strobelightswitch = LightSwitch(3),
            land_light = lights.Landing,
            taxi_light = lights.Taxi,
            nav_light = lights.Navigation,
            strobe_light = lights.Strobes,
            gear = cockpit.FitGearLever(),
            gear_front = outside.Gear.Nose,
            gear_left = outside.Gear.Left,
            gear_right = outside.Gear.Right,
            gear_door_L = outside.Gear.LeftDoor,
            gear_door_R = outside.Gear.RightDoor,
            gear_light_front = cockpit.FitLamps(Lamps.Green, DiamondPanel.GearLamps[..1]),
            gear_light_back = cockpit.FitLamps(Lamps.Green, DiamondPanel.GearLamps[1..]),
            flaps = board.FlapLever(DiamondPanel.FlapsUp, DiamondPanel.FlapStroke),
            FlapsBody = outside.Flaps,
            flaps_up = cockpit.FitLamps(Lamps.Green, DiamondPanel.FlapLamp(0)),
            flaps_mid = cockpit.FitLamps(Lamps.Warm, DiamondPanel.FlapLamp(1)),
            flaps_bottom = cockpit.FitLamps(Lamps.Warm, DiamondPanel.FlapLamp(2)),
            brake = controls.ParkingBrake,
            door = outside.Door.Part,
            door_handle = cockpit.FitCanopyHandle(),
            window = outside.Window.Part,
            window_latch = cockpit.FitWindowLatch(),
            sturvalL = controls.LeftStick,
            sturvalR = controls.RightStick,
            window_surface = RainGlass.Surfaces(assets),
            Window_objects = [cockpit.Windscreen],
        });

        // The index picks both the name and the place, so DiamondPanel must keep its lights in the
        // order landing, taxi, navigation, strobe: 2 has to give the navigation light in both.
        SceneObject LightSwitch(int i) =>
            board.Toggle($"{DiamondPanel.Lights[i]}_SWITCH", DiamondPanel.LightSwitch(i), travels.Light);
    }
}
