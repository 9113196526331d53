/*
 * Builds the Cessna's interior below the outside model's body: the cut shell pieces, the panel
 * with its displays and standby instruments, and the yokes. The constructor makes what the rest
 * hangs on; Animate, FitParkingBrake and FitDoorLatch then add moving controls and gaze targets to
 * that panel and door. Panel positions come from CessnaPanel, imported statically, so the painted
 * artwork and the solid parts share one set of coordinates. Shapes are modelled in their parent's
 * coordinates, moved to the pivot, and handed to Board.Fit together with the mount that turns or
 * slides them.
 */
using Skavel.Sim;
using static Skavel.Content.CessnaPanel;

namespace Skavel.Content;

/// <summary>The Cessna's cabin as the pilot sees it, with its instruments and moving controls.</summary>
internal sealed class CessnaCockpit
{
    /// <summary>Its xy plane is the panel's face, and its x and y are the aircraft's.</summary>
    private readonly SceneObject panel;

    public CessnaCockpit(CessnaOutside outside, AeroplaneController flight)
    {
        SceneObject cabin = outside.Body.Create("Cabin");
        cabin.Layer = Layers.kokpit;
        CessnaShell shell = CessnaShell.Shared(cabin.World.Assets);
        Array.ForEach(shell.CabinPieces, piece => piece.Show(cabin, outside.Finishes.Matt));
        // The cabin gets a door and window mount of its own, apart from those on the outside body.
        // Both pairs come from the same two helpers, so their hinges and travel agree, but turning
        // one pair does not turn the other.
        Door = CessnaOutside.HangDoor(cabin).Show(shell.DoorLining, outside.Finishes.Matt);
        Window = CessnaOutside.HangWindow(Door);
        Windscreen = shell.InnerWindscreen.Show(cabin.Create("Windscreen"), RainGlass.Surfaces(cabin.World.Assets)[0]).Owner;

        panel = cabin.Create("Panel", new(0, 0, CessnaCabin.PanelZ));
        Board = new(panel, outside.Finishes);
        Face.Show(panel, CessnaCabin.Panel, DisplayWidth, FlightDisplay, MapDisplay);

        SceneObject left = Board.Place("Flight display", FlightDisplay), right = Board.Place("Map display", MapDisplay);
        Screens = LightGlass.Build(left, right, DisplayWidth, flight);
        AutopilotUnit.Light<AUTOPILOT>(Board.Place("Autopilot", Autopilot), width: 0.2f, flight);
        Standby.Airspeed(Board.Place("Standby airspeed", new(-0.148f, 0.759f)), diameter: 0.078f, flight);
        Standby.Attitude(Board.Place("Standby attitude", new(-0.064f, 0.759f)), diameter: 0.078f, flight);
        Standby.Compass(panel.Create("Compass", new(0, 1.113f, 0.1f)), diameter: 0.06f, flight);
        ChecklistCard.Build(panel, new(0.398f, 0.91f, -0.002f), width: 0.15f, "CESSNA 172",
            "#START", "1  Mixture rich, before the key", "2  Master and avionics on", "3  Key on", "4  Parking brake off",
            "5  Full throttle, lift off at 56 kt");

        LeftYoke = FitYoke(-YokeX, rest: new(0.248f, 0.63f, 0.15f));
        RightYoke = FitYoke(YokeX, rest: new(-0.273f, 0.63f, 0.15f));
        // Only the left yoke gets this target, centred on its hub.
        Board.Target("STURVALACTIVE", new(-YokeX, YokeY), new(0.05f));
        // The box spans the hull's greatest half width of 0.56 to each side, and runs from the
        // cabin's end at z = -2 to just past the firewall at 1.07.
        GazeTargets.Backdrop(cabin, new(new(-0.56f, 0.1f, -2), new(0.56f, 1.6f, 1.1f)));
    }

    public Mount Door { get; }
    public Mount Window { get; }
    public SceneObject Windscreen { get; }
    public Switchboard Board { get; }
    public Screens Screens { get; }
    public SceneObject LeftYoke { get; }
    public SceneObject RightYoke { get; }
    public PanelFace Face { get; } = new("Cessna panel", Area, Paint);

    /// <summary>Fits the controls that follow the pilot's hands and feet.</summary>
    public void Animate(AircraftParts parts, SceneObject mixture)
    {
        Vector3 axle = new(0, 0.47f, -0.04f);
        Shape pointer = Shapes.Box(0.014f, 0.004f, 0.01f).Move(axle + new Vector3(-0.03f, 0.012f, -0.042f)).Paint(Finishes.White);
        // The three trim targets are stacked without gap or overlap. Measured from the axle, MINUS
        // covers y 0.005 to 0.055, ELEVATOR_TRIM -0.025 to 0.005, and PLUS -0.095 to -0.025.
        // Change one height or centre and its neighbours must follow.
        GazeTargets.Add(panel, "MINUS", axle + new Vector3(0, 0.03f, -0.055f), new(0.08f, 0.05f, 0.01f));
        GazeTargets.Add(panel, "ELEVATOR_TRIM", axle + new Vector3(0, -0.01f, -0.06f), new(0.08f, 0.03f, 0.01f));
        GazeTargets.Add(panel, "PLUS", axle + new Vector3(0, -0.06f, -0.065f), new(0.08f, 0.07f, 0.01f));

        // The component receives the yokes that the constructor made, and creates the throttle,
        // pedals and trim parts here, so a second call would add a second set to the panel.
        panel.Add(new throttlecessna
        {
            skript = parts.Plane,
            control = parts.Cockpit,
            tiltH = parts.Hud.Steering.TiltH,
            tiltV = parts.Hud.Steering.TiltV,
            sturvalL = LeftYoke,
            sturvalR = RightYoke,
            mixture = mixture,
            throttle = Board.Plunger("THR", Throttle, pulled: new(0, -0.05f, 0), stroke: 0.07f, Finishes.Rubber),
            PedalL = FitPedals(-0.07f, rest: -0.02f),
            PedalR = FitPedals(0.07f, rest: 0.05f),
            Trimmer = Board.TrimWheel(axle),
            Trimmeridle =
                Board.Fit(Mount.Hinge(panel, "Trim pointer", axle, Vector3.UnitX, new(0, 90, 35), new(0, 90, 0)), pointer),
        });
    }

    public SceneObject FitParkingBrake()
    {
        // The root lies just under the panel's lower edge at y = 0.6, with the same x as the
        // PARKING BRAKE label that CessnaPanel.Paint draws above it.
        Vector3 root = new(-0.42f, 0.585f, -0.02f);
        GazeTargets.Add(panel, "brakepark", root - new Vector3(0, 0, 0.04f), new(0.1f, 0.06f, 0.12f));
        Shape handle = new(
            Shapes.Cylinder(0.006f, 0.14f, 8).Move(0, 0, 0.06f).Paint(Finishes.Chrome),
            Shapes.RoundedBox(0.085f, 0.018f, 0.018f, 0.008f).Move(0.028f, 0, -0.012f).Paint(Finishes.Red));
        return Board.Fit(Mount.Hang(panel, "Parking brake", root, Rotations.Euler(90, 0, 0), cessnainstructor.BrakePull.Off),
            handle.Move(root));
    }

    /// <summary>Fits the door's lever, and the gaze colliders of door and window.</summary>
    public SceneObject FitDoorLatch()
    {
        // The lever and the two door lock targets are children of the door, and the window's catch
        // and target belong to the window, which hangs on the door. All of them therefore swing
        // along when the door opens.
        SceneObject door = Door.Body;
        Vector3 pivot = new(-0.515f, 0.735f, 0.08f), windowCatch = new(-0.52f, 0.935f, 0.1f);
        GazeTargets.Add(door, "DOORLOCK", pivot + new Vector3(0, 0, 0.05f), new(0.05f, 0.08f, 0.18f));
        // At x = -0.58 this one sits outside the skin, near the outer handle, while the target
        // above it is on the cabin side.
        GazeTargets.Add(door, "DOORLOCKOUT", new(-0.58f, 0.84f, -0.3f), new(0.02f, 0.08f, 0.18f));
        GazeTargets.Add(Window.Body, "WINDOWLOCK", windowCatch, new(0.04f, 0.06f, 0.12f));
        Board.Fit(Window, Shapes.RoundedBox(0.03f, 0.014f, 0.08f, 0.006f).Move(windowCatch).Paint(Finishes.Black));
        Shape lever = Shapes.RoundedBox(0.025f, 0.014f, 0.14f, 0.006f).Move(pivot + new Vector3(0, 0, 0.06f))
            .Paint(Finishes.Chrome);
        return Board.Fit(Mount.Hinge(door, "Door latch", pivot, -Vector3.UnitX, cessnainstructor.DoorLatch), lever);
    }

    private SceneObject FitYoke(float x, Vector3 rest)
    {
        Vector3[] horn = Curve.Path(4, new(0, -0.008f, 0), new(0.075f, -0.016f, -0.004f), new(0.118f, 0, -0.012f),
            new(0.125f, 0.05f, -0.016f), new(0.112f, 0.1f, -0.008f));
        // The horn is swept for one side and mirrored. The red button goes on the outboard tip
        // only, by the sign of x: the left yoke has it at x = -0.112 from the hub, the right one
        // at 0.112.
        Shape yoke = new(
            Shapes.Sweep(Outline.Ellipse(0.03f, 0.028f, 10), horn).Add(Shapes.Sphere(0.016f, 10).Move(horn[^1])).BothSides()
                .Paint(Finishes.Black),
            Shapes.RoundedBox(0.11f, 0.052f, 0.045f, 0.018f, 3).Paint(Finishes.Black),
            Shapes.RoundedBox(0.06f, 0.02f, 0.004f, 0.002f, 1).Move(0, 0.002f, -0.022f).Paint(Finishes.Steel),
            Shapes.Sphere(0.005f, 6).Move(horn[^1] * new Vector3(MathF.Sign(x), 1, 1) + new Vector3(0, 0.006f, -0.013f))
                .Paint(Finishes.Red),
            Shapes.Cylinder(0.011f, 0.3f).Move(0, 0, 0.15f).Paint(Finishes.Steel));
        // The hub stands 0.09 in front of the panel's face, and the 0.3 long shaft runs forward
        // from it to z = 0.21, so it passes through the face.
        Vector3 hub = new(x, YokeY, -0.09f);
        return Board.Fit(Mount.Hang(panel, "Yoke", hub, Rotations.Euler(90, 0, 0), rest, new(90, 90, 90)), yoke.Move(hub));
    }

    /// <summary>One foot's pedal for both seats.</summary>
    private SceneObject FitPedals(float offset, float rest)
    {
        Shape pedal = Switchboard.Pedal();
        // Move changes the shape it is called on, so the first pedal has to be a copy. For the
        // left foot, with an offset of -0.07, the pair lands at x = -0.305 and 0.165.
        Shape both = new(pedal.Copy().Move(offset - YokeX, 0.41f, 0.28f), pedal.Move(offset + YokeX, 0.41f, 0.28f));
        // Both seats' pedals are one object and slide together by 0.05: from -0.02 to 0.03 for the
        // left foot, and from 0.05 to 0.1 for the right.
        return Board.Fit(Mount.Slide(panel, "Pedals", new(0, 0, 0.04f), new(0, rest, 0), new(0, rest + 0.05f, 0)), both);
    }
}
