/*
 * Assembles the parts that aircraft types have in common: body, flight model, sensors, wheels,
 * sound, cabin lamp and cameras. Build takes the numbers from the type's airframe, joins the
 * components to one another and to the controls of the Hud, and returns them as AircraftParts,
 * onto which the type's own Dress adds the looks. The type must name at least one seat, as the
 * lamp is placed by the first.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Makes an object into a flying aircraft of a type, with its cameras, wired to the on-screen controls.</summary>
internal static class AircraftBuilder
{
    public static AircraftParts Build(SceneObject root, AircraftType type, Hud hud)
    {
        Airframe frame = type.Airframe;
        RigidBody body = root.Add(new RigidBody
        {
            Mass = frame.Mass,
            Drag = frame.Drag,
            AngularDrag = frame.AngularDrag,
            Inertia = frame.Inertia,
        });
        root.Add(new FlightVolume { Aircraft = body });
        AeroplaneController plane = AddFlightModel(root, frame, hud);
        AddCrashSensor(root, frame, hud);
        ContactShade.Build(root, frame);

        AircraftSetup setup = root.Add(type.NewSetup());
        (setup.plane, setup.kamera) = (root, hud.Toolbar.Viewpoint);

        Wheel nose = AddWheel(root, "Nose wheel", frame.NoseWheel, side: 1);
        nose.Owner.Tag = Tags.NoseWheel;
        return new()
        {
            Root = root,
            Plane = plane,
            Cockpit = plane.skript,
            Setup = setup,
            EngineAudio = root.Add(new AeroplaneAudio { Source = root.Create("Engine sound").Add(new SoundSource()) }),
            NoseWheel = nose,
            LeftWheel = AddWheel(root, "Left wheel", frame.MainWheel, side: -1),
            RightWheel = AddWheel(root, "Right wheel", frame.MainWheel, side: 1),
            CockpitLight = CockpitLight(root.Create("Cockpit light", type.Seats[0] with { X = 0 } + new Vector3(0, 0.15f, 0))),
            Cameras = new(type, plane, setup, hud),
            Hud = hud,
        };
    }

    /// <summary>By day a little white light in the cabin's shade; at night the warm, dim flood of the panel's lamps.</summary>
    private static Light CockpitLight(SceneObject lamp)
    {
        // Only the colour follows the time of day: the intensity stays at 0.45, and the night is
        // dimmer because its colour is darker.
        Light light = lamp.Add(new Light(LightKind.Point) { Range = 2.5f, Intensity = 0.45f, Layers = Layers.Cabins });
        lamp.Add(new ByNight(night => light.Color = night ? new Color(0.56f, 0.45f, 0.33f) : Color.White));
        return light;
    }

    /// <summary>
    /// The controller and the cockpit component refer to each other, so the cockpit is added first
    /// and gets its link, s, once the controller exists. Build reads the cockpit back through
    /// plane.skript.
    /// </summary>
    private static AeroplaneController AddFlightModel(SceneObject root, Airframe frame, Hud hud)
    {
        SceneObject contact = root.Create("Wheel contact");
        Vector3[] tyres = [Tread(frame.NoseWheel), Tread(frame.MainWheel)];
        contact.Add(GroundSensor(tyres));

        raycastcentertime cockpit = root.Add(new raycastcentertime { Aircraft = root });
        AeroplaneController plane = cockpit.s = root.Add(new AeroplaneController
        {
            skript = cockpit,
            Touchsdown = contact.Add(new touchsdown()),
            PWR = hud.Quadrant.Throttle,
            YAW = hud.Steering.Rudder,
            joystick = hud.Steering.Knob,
            brake = hud.Quadrant.Brake,
            plus = hud.Quadrant.Trim.More,
            minus = hud.Quadrant.Trim.Less,
            go = true,
        });
        root.Add(new AeroplaneUserControl2Axis());
        root.Add(new PilotLevers { Plane = plane });
        root.Add(new Aircraft_Wheel_System { plane = plane });
        return plane;

        // The tyre's lowest point with the leg fully out. For the Cessna's nose wheel that is 0.08
        // - (0.5 + 0.2) = -0.62, which is 0.12 below the ground when the origin rests at 0.5, so
        // the sensor still touches while the aircraft stands.
        static Vector3 Tread(WheelSite wheel) => wheel.Anchor - Vector3.UnitY * (wheel.Travel + wheel.Radius);
    }

    private static void AddCrashSensor(SceneObject root, Airframe frame, Hud hud)
    {
        SceneObject sensor = root.Create("Crash sensor");
        sensor.Add(GroundSensor(frame.Extremities));
        sensor.Add(new crash { Aircraft = root, Crash_panel = hud.CrashPanel, Panel_Control = hud.Panel.Owner });
    }

    /// <summary>
    /// Union drops equal points, so one on the centre line, its own mirror image, counts once: the
    /// Cessna's four extremities become five points.
    /// </summary>
    private static PointsCollider GroundSensor(Vector3[] rightSide) =>
        new([.. rightSide.Union(rightSide.Select(Mirrored))]) { IsTrigger = true, Touches = Layers.Ground };

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private static Wheel AddWheel(SceneObject root, string name, WheelSite site, int side)
    {
        SceneObject anchor = root.Create(name, site.Anchor with { X = site.Anchor.X * side });
        anchor.Layer = Layers.aircraft;
        // Measured from the anchor, this puts the hub one radius above the ground while the origin
        // rests at 0.5. For the Cessna's nose wheel: 0.2 - 0.5 - 0.08 = -0.38.
        Vector3 hubAtRest = new(0, site.Radius - 0.5f - site.Anchor.Y, 0);
        // The order matters: the first child is the one that rolls, the second only steers.
        anchor.Create("Hub", hubAtRest);
        anchor.Create("Strut", hubAtRest);
        return anchor.Add(new Wheel
        {
            Radius = site.Radius,
            Travel = site.Travel,
            Spring = site.Spring,
            Damper = site.Damper,
            Ground = Layers.Ground,
        });
    }
}
