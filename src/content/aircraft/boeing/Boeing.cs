/*
 * Describes the 737 to the flight scene and, through Dress, turns a bare flying body into this
 * aircraft. Dress builds the outside first and the flight deck upon it, then hands their moving
 * parts to the components that drive them: AddSystems for switches, lights and gear,
 * AnimateOutside for wheels, fans and spoilers, AnimateDeck for levers and yokes,
 * AddNightAndShadow for textures and shadow. Those components share objects, such as the gear
 * lever and the systems' sound source, so a part replaced in one method may be in use in another.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The 737-800 in flight: its outside and its flight deck, wired to their components.</summary>
internal static class Boeing
{
    /// <summary>
    /// Must stay above Type: static initialisers run in the order of the text, and Type's seats
    /// read this value. Below it, they would be worked out from a zero vector.
    /// </summary>
    private static readonly Vector3 CaptainsEyes = BoeingLines.Deck - new Vector3(DeckShell.SeatX, 0, 0);

    /// <summary>
    /// Made once and shared by all who ask for it. What belongs to a single aircraft therefore
    /// comes from a call, as NewSetup does with a fresh component each time.
    /// </summary>
    public static AircraftType Type { get; } = new()
    {
        Name = "Boeing 737-800",
        Airframe = Airframe.Boeing737,
        NewSetup = () => new b737_800config(),
        HasRetractableGear = true,

        // The gear lights and lever stand in the panel's bottom right corner; above them is the windscreen.
        StickClearance = 365,

        // The captain's seat; the same, sitting up to land; low over the pedestal; the jump seat.
        Seats =
        [
            CaptainsEyes,
            CaptainsEyes + new Vector3(0, 0.09f, 0.16f),
            BoeingLines.Deck + new Vector3(0, -0.2f, -0.18f),
            BoeingLines.Deck + new Vector3(-0.04f, 0, -0.52f),
        ],
        SeatedPitch = 11,
        SeatedFieldOfView = 56,
        OutsideViews =
        [
            new(new(0, 15, -56), new(0, 5, 15)),
            new(new(-2.45f, 3.65f, -7.2f), new(-9, 2.6f, 2)),
            new(new(17, 3, 29), new(0, 3, 3)),
            new(new(0, 12.8f, -20), new(0, 5, 20)),
            new(new(-1.2f, 0.1f, -9.5f), new(-1.2f, 0.6f, 10)),
        ],
        OrbitCentre = new(0, 0.5f, -2),
        OrbitScale = 1.3f,
        Dress = Dress,
    };

    /// <summary>
    /// The order follows what each step needs: the deck takes the outside, the systems take both,
    /// and the fans take the systems' sound source. Shade comes last, when AnimateDeck has already
    /// hung the pedals on the deck's body.
    /// </summary>
    private static void Dress(AircraftParts parts)
    {
        AircraftSounds sounds = AircraftSounds.Turbofan(parts.Root.World.Assets);
        parts.Setup.arcrftsound = sounds.Engine;
        // The builder set the lamp 0.15 above the first seat's eyes, on the centre line; here it
        // keeps that height and moves 0.1 aft.
        parts.CockpitLight.Owner.LocalPosition = BoeingLines.Deck + new Vector3(0, 0.15f, -0.1f);

        BoeingOutside outside = BoeingOutside.Parked(parts.Root, Livery.Chosen(parts.Root.World.Settings));
        FlightDeck deck = new(outside, parts.Plane);
        b737instructor systems = AddSystems(parts, outside, deck, sounds.Cockpit);
        AnimateOutside(parts, outside, deck.Pedestal.SpeedBrake, systems.sound);
        AnimateDeck(parts, deck, sounds.Trim);
        AddNightAndShadow(parts.Root, outside, deck);
        deck.Shade();
    }

    /// <summary>
    /// Several fields bear the names of other controls than the ones they hold here: apu takes the
    /// switch labelled AVIONICS, key the start selector and mixturecontrol the engines' start
    /// levers. Go by the right-hand side when changing one.
    /// </summary>
    private static b737instructor AddSystems(AircraftParts parts, BoeingOutside outside, FlightDeck deck, CockpitSounds clips)
    {
        BoeingLights lights = new(outside);
        // The travels come from the class that receives the switches, so both sides work from the
        // same figures.
        SwitchTravels travels = b737instructor.Switches;
        return outside.Body.Add(new b737instructor
        {
            skript = parts.Cockpit,
            plane = parts.Root,
            clips = clips,
            sound = outside.Body.Add(new SoundSource()),
            landlightswitch = deck.Overhead.Switch("LAND_SWITCH", "LANDING", -287, travels.Light),
            taxilightswitch = deck.Overhead.Switch("TAXI_SWITCH", "TAXI", -218, travels.Light),
            power = deck.Overhead.Switch("POWER", "BATTERY", -135, travels.Master),
            apu = deck.Overhead.Switch("APU", "AVIONICS", -55, b737instructor.Avionics),
            key = deck.Overhead.StartSelector(55, travels.Key),
            navlightswitch = deck.Overhead.Switch("NAV_SWITCH", "NAV", 155, travels.Light),
            strobelightswitch = deck.Overhead.Switch("STROBE_SWITCH", "STROBE", 217, travels.Light),
            bcnlightswitch = deck.Overhead.Switch("BCN_SWITCH", "BEACON", 288, travels.Light),
            land_light = lights.Landing,
            taxi_light = lights.Taxi,
            nav_light = lights.Navigation,
            strobe_light = lights.Strobes,
            bcn_light = lights.Beacon,
            screen = deck.Panel.Screens.Screen,
            screen_reflect = deck.Panel.Screens.DarkScreen,
            mixturecontrol = deck.Pedestal.StartLevers,
            brake = deck.Pedestal.ParkingBrake,
            flaps = deck.Pedestal.Flaps,
            FlapsBody = outside.Flaps,
            flaps_needle = deck.Panel.FlapNeedle,
            flaps_ext = deck.Panel.FlapsOut,
            gear = deck.Panel.GearLever,
            gear_light_up = deck.Panel.GearInTransit,
            gear_light_dn = deck.Panel.GearLocked,
            gear_front = outside.NoseGear.Leg.Part,
            gear_left = outside.Left.Gear.Leg.Part,
            gear_right = outside.Right.Gear.Leg.Part,
            gear_door_L = outside.Left.NoseDoor,
            gear_door_R = outside.Right.NoseDoor,
            door = deck.Door,
            window = deck.Window,
            window_handle = deck.WindowHandle,
            sturvalL = deck.Captain.Group,
            sturvalR = deck.Copilot.Group,
            window_surface = RainGlass.Surfaces(parts.Root.World.Assets),
            Window_objects = deck.Panes,
        });
    }

    /// <summary>
    /// The speed brake lever stands on the flight deck but is passed in here, because the component
    /// that has the spoilers takes it too. The starter is the systems' own sound source, not a
    /// second one.
    /// </summary>
    private static void AnimateOutside(AircraftParts parts, BoeingOutside outside, SceneObject speedBrake, SoundSource starter)
    {
        outside.NoseGear.Follow(parts.NoseWheel);
        outside.Left.Gear.Follow(parts.LeftWheel);
        outside.Right.Gear.Follow(parts.RightWheel);
        outside.Body.Add(new aleron { aircraft = parts.Plane, rudder = outside.Rudder });
        SceneObject[] fans = [outside.Left.Fan, outside.Right.Fan];
        outside.Body.Add(new propellerrotate { plane = parts.Plane, propellorModel = fans, sound = starter, maxRpm = 2 });
        outside.Body.Add(new Spoiler
        {
            plane = parts.Plane,
            touch_sensor = parts.Plane.Touchsdown,
            engineL = outside.Left.Reverser,
            engineR = outside.Right.Reverser,
            spoilerl = outside.Left.Spoilers[0],
            spoilerL = outside.Left.Spoilers[1],
            spoilerr = outside.Right.Spoilers[0],
            spoilerR = outside.Right.Spoilers[1],
            spdbrk = speedBrake,
            smokewheel = BoeingGear.TyreSmoke(outside.Body),
        });
    }

    /// <summary>
    /// Joins the deck's levers to the on-screen controls. The gear lever and parking brake are the
    /// same objects that AddSystems gave to the systems, so each has two components concerned with
    /// it.
    /// </summary>
    private static void AnimateDeck(AircraftParts parts, FlightDeck deck, SoundClip trim)
    {
        deck.Panel.GearLever.Add(new gear { landgear = parts.Hud.Quadrant.Gear });
        deck.Pedestal.ParkingBrake.Add(new brake { brakegui = parts.Hud.Quadrant.Brake });
        // The throttle component below gets a clip but no source, and this one sits on the same
        // object. It starts disabled, so the loop is silent until something enables it.
        deck.Body.Add(new SoundSource { Loop = true, Enabled = false });
        deck.Body.Add(new throttle
        {
            skript = parts.Plane,
            tiltH = parts.Hud.Steering.TiltH,
            tiltV = parts.Hud.Steering.TiltV,
            throttle_obj = deck.Pedestal.Thrust,
            trimmer_idle = deck.Pedestal.TrimPointer,
            trimmer_roller = deck.Pedestal.TrimWheels,
            trim_sound = trim,
            x = deck.Captain.Wheel,
            y = deck.Captain.Column,
            x1 = deck.Copilot.Wheel,
            y1 = deck.Copilot.Column,
            pedalL = FlyingControls.Pedals(deck.Body, deck.Finishes, side: -1),
            pedalR = FlyingControls.Pedals(deck.Body, deck.Finishes, side: 1),
        });
    }

    private static void AddNightAndShadow(SceneObject root, BoeingOutside outside, FlightDeck deck)
    {
        AssetCache assets = root.World.Assets;
        (Material Material, Texture Day, Texture Night)[] looks =
        [
            (outside.CabinWindows, BoeingOutside.WindowGlass(assets, lit: false), BoeingOutside.WindowGlass(assets, lit: true)),
            .. deck.Fascias.Select(fascia => fascia.Finish(deck.Finishes)),
        ];
        root.Add(new B737nightmode
        {
            material = [.. looks.Select(look => look.Material)],
            daytexture = [.. looks.Select(look => look.Day)],
            nighttexture = [.. looks.Select(look => look.Night)],
        });
        // Points are (x, z) down the right side from nose to tail: the engine juts out between 3.8
        // and 5.9, the wing tip is at 17.6 and the tailplane reaches 7.1.
        SceneObject shadow = PaintedShadow.Build(root,
            (0.3f, 17.3f), (1.4f, 14.8f), (1.88f, 11), (1.88f, 3.2f), (3.8f, 1.8f), (3.8f, 4.3f), (5.9f, 4.3f), (5.9f, 0.5f),
            (17.6f, -5.6f), (17.6f, -7), (5.8f, -4), (1.88f, -4), (1.7f, -13.5f), (1, -18.3f), (7.1f, -22.5f), (7.1f, -23.7f),
            (0.3f, -21.8f));
        root.Add(new cessna_shadow { shadow = shadow });
    }
}
