/*
 * Describes the Cessna as an aircraft type and, when asked to dress a set of parts, builds the
 * model and connects it to the components that run it. Dress goes from the outside in: the rocking
 * body, the exterior, the cockpit fitted to it, then the systems component that holds references
 * to both. The steps after that need the finished systems, for their sound and mixture control.
 * Nearly everything hangs from the rocking body; the shadow and the push-back tug are built on the
 * root.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The Cessna 172 in flight: its model and cockpit, wired to their components.</summary>
internal static class Cessna
{
    /// <summary>
    /// Serves as the first seat and as the pivot of the rocking body. It must stay above Type,
    /// because static initialisers run in textual order and Type would otherwise read a zero
    /// vector.
    /// </summary>
    private static readonly Vector3 PilotsEyes = new(-0.235f, 1.24f, -0.06f);

    /// <summary>
    /// Built once and shared, so NewSetup is a function that makes a fresh configuration at each
    /// call, and Dress is passed as a method to run on a given set of parts.
    /// </summary>
    public static AircraftType Type { get; } = new()
    {
        Name = "Cessna 172",
        Airframe = Airframe.Cessna172,
        NewSetup = () => new cessnaconfig(),
        Seats = [PilotsEyes, new(-0.03f, 1.02f, 0.02f), new(0.235f, 1.24f, -0.06f), new(0, 1.27f, -0.62f)],
        SeatedPitch = 14,
        OutsideViews =
        [
            new(new(0, 3.4f, -12.5f), new(0, 1.3f, 4)),
            new(new(-6.4f, 0.9f, -3), new(0, 0.8f, -0.4f)),
            new(new(3.8f, 1, 6), new(0, 0.7f, 0)),
            new(new(0, 2.75f, -5.2f), new(0, 1.3f, 6)),
        ],
        OrbitCentre = new(0, 0.1f, -1),
        OrbitScale = 1.2f,
        Dress = Dress,
    };

    private static void Dress(AircraftParts parts)
    {
        // The body rocks about the pilot's eyes, so that the panel keeps its distance.
        Mount rocking = Mount.Hang(parts.Root, "Fuselage", PilotsEyes, Quaternion.Identity, restEuler: new(-0.6f, 0, 0));
        // Attached to the rocking body, so whatever is later added to outside.Body rocks with it.
        CessnaOutside outside = new(rocking.Body, Livery.Chosen(parts.Root.World.Settings));
        // Each wheel's owner needs at least two children, as the first two are handed over to be
        // dressed. The x and z of its position tell the nose wheel from the main ones and left
        // from right.
        foreach (Wheel wheel in (Wheel[])[parts.NoseWheel, parts.LeftWheel, parts.RightWheel])
            outside.DressWheel(wheel.Owner[0], wheel.Owner[1], wheel.Owner.LocalPosition.X, wheel.Owner.LocalPosition.Z);
        PilotFigure.Seat(outside.Body, CessnaCabin.PilotSeat, outside.Finishes, parts.Plane);

        CessnaCockpit cockpit = new(outside, parts.Plane);
        // Must come after the cockpit, whose switchboard, screens and yokes it reads, and before
        // the propeller and the cockpit's animation, which take its sound and its mixture control.
        cessnainstructor systems = AddSystems(parts, outside, cockpit);
        outside.Propeller.Couple(parts.Plane, systems.sound);
        cockpit.Animate(parts, systems.mixturecontrol);
        outside.Body.Add(new aleron { aircraft = parts.Plane, rudder = outside.Rudder.Part });
        outside.Body.Add(new cessna_fuselage { skript = parts.Cockpit, fuselage = rocking.Part });

        // Half the plan view in (x, z), from the nose round the wing and tailplane to the tail. It
        // is a separate hand-made outline, so a change to the wings isn't followed here.
        SceneObject shadow = PaintedShadow.Build(parts.Root,
            (0.35f, 2), (0.55f, 0.43f), (2.55f, 0.43f), (5.5f, 0.28f), (5.5f, -0.82f), (2.55f, -1.2f), (0.5f, -1.2f),
            (0.16f, -4), (1.72f, -4.3f), (1.72f, -5.05f), (0.1f, -5.35f));
        PanelFace.AddNightMode(parts.Root, outside.Paint[0], shadow, cockpit.Face);
    }

    /// <summary>
    /// Fills in the one component that works the cockpit. Several initialisers build a fitting as
    /// they run, such as the switches, the parking brake and the door latch, so evaluating one
    /// twice would fit it twice. The component is handed to Add only once its fields are set.
    /// </summary>
    private static cessnainstructor AddSystems(AircraftParts parts, CessnaOutside outside, CessnaCockpit cockpit)
    {
        AssetCache assets = parts.Root.World.Assets;
        AircraftSounds sounds = AircraftSounds.Piston(assets);
        // The engine's sounds go to the setup, while the cockpit's go to the systems component
        // below.
        parts.Setup.arcrftsound = sounds.Engine;
        CessnaLights lights = new(outside.Body);
        Switchboard board = cockpit.Board;
        SwitchTravels travels = cessnainstructor.Switches;
        return outside.Body.Add(new cessnainstructor
        {
            skript = parts.Cockpit,
            plane = parts.Root,
            clips = sounds.Cockpit,
            sound = outside.Body.Add(new SoundSource()),
            smoke_engine = Exhaust.Smoke(outside.Body, CessnaAirframe.ExhaustPipe),
            PushBack =
                Tug.Build(parts.Root, parts.NoseWheel.Owner.LocalPosition with { Y = CessnaLines.Ground }, outside.Finishes),
            key = board.Key(CessnaPanel.Key, travels.Key),
            power = board.Rocker("POWER", CessnaPanel.Master, travels.Master, Finishes.Red),
            apu = board.Rocker("APU", CessnaPanel.Avionics, cessnainstructor.Avionics, Finishes.White),
            mixturecontrol = board.Plunger("MIXTURE", CessnaPanel.Mixture, CockpitSystems.MixtureLever.Off, 0.05f, Finishes.Red),
            screen = cockpit.Screens.Screen,
            screen_reflect = cockpit.Screens.DarkScreen,
            bcnlightswitch = LightSwitch(0),
            landlightswitch = LightSwitch(1),
            taxilightswitch = LightSwitch(2),
            navlightswitch = LightSwitch(3),
            strobelightswitch = LightSwitch(4),
            bcn_light = lights.Beacon,
            land_light = lights.Landing,
            taxi_light = lights.Taxi,
            nav_light = lights.Navigation,
            strobe_light = lights.Strobes,
            flaps = board.FlapLever(CessnaPanel.FlapsUp, CessnaPanel.FlapStroke),
            FlapsBody = outside.Flaps.Part,
            brake = cockpit.FitParkingBrake(),
            door = cockpit.Door.Part,
            door_out = outside.Door.Part,
            door_latch = cockpit.FitDoorLatch(),
            door_handle = outside.DoorHandle.Part,
            window = cockpit.Window.Part,
            window_out = outside.Window.Part,
            sturvalL = cockpit.LeftYoke,
            sturvalR = cockpit.RightYoke,
            window_surface = RainGlass.Surfaces(assets),
            Window_front = cockpit.Windscreen,
        });

        // The index picks both the control's name and its place, so the order of
        // CessnaPanel.Lights must match the calls above: beacon 0, landing 1, taxi 2, navigation
        // 3, strobes 4.
        SceneObject LightSwitch(int i) =>
            board.Toggle($"{CessnaPanel.Lights[i]}_SWITCH", CessnaPanel.LightSwitch(i), travels.Light);
    }
}
