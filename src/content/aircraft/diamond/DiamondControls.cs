/*
 * Builds the controls that the pilot moves and passes them to a throttle_DA42 component, which
 * animates them. Sticks and pedals hang from the cabin, while the power levers, trim wheel and
 * parking brake sit on a console object laid flat. The constructor sets up the console and its
 * switchboard first, because the Fit methods use both. The sticks and the parking brake are also
 * exposed for the aircraft's other systems.
 */
using Skavel.Sim;
using static Skavel.Content.DiamondPanel;

namespace Skavel.Content;

/// <summary>The DA42's sticks, pedals and console, which follow the pilot's hands and feet.</summary>
internal sealed class DiamondControls
{
    private static readonly float StickX = DiamondCabin.StickPivot.X;

    private readonly SceneObject cabin;

    /// <summary>Its xy plane is the console's top, and its x and y are the aircraft's x and z.</summary>
    private readonly SceneObject console;

    /// <summary>
    /// Made on the console, so the places given to it are in the console's coordinates.
    /// </summary>
    private readonly Switchboard board;

    public DiamondControls(SceneObject cabin, Finishes finishes, AircraftParts parts)
    {
        this.cabin = cabin;
        console = cabin.Create("Console", new(0, DiamondCabin.ConsoleY, 0));
        // Lays the console flat. Its y now points forward and its z down, so whatever stands above
        // the top has a negative z: the power levers' knobs, at -0.1, are 0.1 above it.
        console.LocalEuler = new(90, 0, 0);
        board = new(console, finishes);
        Face.Show(console, Outline.Of(ConsoleArea));

        (LeftStick, RightStick) = (FitStick(-StickX), FitStick(StickX));
        // Only the left stick, the pilot's, gets a gaze target.
        GazeTargets.Add(cabin, "STURVALACTIVE", DiamondCabin.StickPivot with { X = -StickX }, new(0.09f));
        ParkingBrake = FitParkingBrake();

        // With z pointing down, the wheel's axle is 0.035 below the console's top, and the
        // pointer, 0.043 above the axle, just clears it by 0.008.
        Vector3 axle = new(TrimWheel, 0.035f);
        Shape pointer = Shapes.Box(0.016f, 0.004f, 0.012f).Move(axle + new Vector3(-0.03f, 0, -0.043f)).Paint(Finishes.White);
        // The three targets meet without overlapping: about the wheel's centre they cover 0.025 to
        // 0.095, -0.025 to 0.025, and -0.095 to -0.025. Changing one length means moving its
        // neighbours.
        board.Target("MINUS", TrimWheel + new Vector2(0, 0.06f), new(0.1f, 0.07f));
        board.Target("ELEVATOR_TRIM", TrimWheel, new(0.1f, 0.05f));
        board.Target("PLUS", TrimWheel - new Vector2(0, 0.06f), new(0.1f, 0.07f));
        cabin.Add(new throttle_DA42
        {
            skript = parts.Plane,
            control = parts.Cockpit,
            tiltH = parts.Hud.Steering.TiltH,
            tiltV = parts.Hud.Steering.TiltV,
            sturvalL = LeftStick,
            sturvalR = RightStick,
            throttle = FitPowerLevers(),
            PedalL = FitPedals(-0.08f),
            PedalR = FitPedals(0.08f),
            Trimmer = board.TrimWheel(axle),
            Trimmeridle = board.Fit(Mount.Hinge(console, "Trim pointer", axle, Vector3.UnitX, default, new(-33, 0, 0)), pointer),
        });
    }

    public PanelFace Face { get; } = new("Diamond console", ConsoleArea, PaintConsole);
    public SceneObject LeftStick { get; }
    public SceneObject RightStick { get; }
    public SceneObject ParkingBrake { get; }

    // The animator turns a stick about its y for pitch and its z for roll.
    private SceneObject FitStick(float x)
    {
        // The stick is modelled with its pivot at the origin. The shaft ends at the grip's first
        // point, and the knob and buttons are placed from its last, so they follow if the curve
        // changes.
        Vector3[] grip = Curve.Path(3, new(0, 0.215f, 0.005f), new(0, 0.27f, 0.01f), new(0, 0.33f, 0.03f));
        Shape stick = new(
            Shapes.Tube(0.011f, 8, Curve.Path(3, default, new(0, 0.11f, 0.02f), grip[0])).Paint(Finishes.Steel),
            Shapes.Sweep(Outline.Ellipse(0.034f, 0.04f, 10), grip,
                size: Curve.Through((0, 0.85f), (0.4f, 1), (0.7f, 0.85f), (1, 1.2f)))
                .Add(Shapes.Sphere(0.024f, 10).Scale(0.95f, 0.6f, 1.1f).Move(grip[^1])).Paint(Finishes.Black),
            Shapes.Sphere(0.0055f, 6).Move(grip[^1] + new Vector3(-0.009f, 0.011f, -0.01f)).Paint(Finishes.Red),
            Shapes.Sphere(0.0055f, 6).Move(grip[^1] + new Vector3(0.008f, 0.013f, -0.003f)).Paint(Finishes.Steel));
        Vector3 pivot = DiamondCabin.StickPivot with { X = x };
        // A mount takes its shape in the parent's coordinates, hence the move to the same pivot.
        return board.Fit(Mount.Hang(cabin, "Stick", pivot, Rotations.Facing(Vector3.UnitZ, Vector3.UnitX)), stick.Move(pivot));
    }

    private SceneObject FitPowerLevers()
    {
        // The target is centred on the middle of the stroke and is 0.03 longer, so it covers the
        // levers from end to end with 0.015 to spare.
        GazeTargets.Add(console, "THR", new(Power.X, Power.Y + PowerStroke / 2, -0.05f), new(0.1f, PowerStroke + 0.03f, 0.1f));
        Shape levers = new Shape(
            Shapes.Box(0.005f, 0.018f, 0.1f).Move(0, 0, -0.045f).Paint(Finishes.Chrome),
            Shapes.RoundedBox(0.043f, 0.03f, 0.026f, 0.011f).Move(0, 0, -0.1f).Paint(Finishes.Black)).Move(LeverX, 0, 0)
                .BothSides();
        Mount slide = Mount.Slide(console, "Power levers", new(0, PowerStroke, 0), new(0, 0.3f, 0), new(0, 0.4f, 0));
        // Both levers are one shape on one slide, so the engines' power moves together.
        return board.Fit(slide, levers.Move(new(Power, 0)));
    }

    private SceneObject FitParkingBrake()
    {
        Shape lever = new(
            Shapes.Box(0.004f, 0.008f, 0.045f).Move(0, 0, -0.02f).Paint(Finishes.Chrome),
            Shapes.RoundedBox(0.026f, 0.016f, 0.016f, 0.007f).Move(0, 0, -0.048f).Paint(Finishes.Red));
        return board.Flip("brakepark", DiamondPanel.ParkingBrake, DA42_instructor.ParkingBrake, lever, new(0.08f, 0.09f));
    }

    /// <summary>One foot's pedal for both seats.</summary>
    private SceneObject FitPedals(float offset)
    {
        // The hinge lies at floor level and the pedals 0.13 above it. For the left foot, at -0.08,
        // they stand at x -0.335 and 0.175, and turn as one piece.
        Vector3 pivot = new(0, DiamondLines.Floor, 1.02f), foot = pivot + new Vector3(offset, 0.13f, 0);
        Shape both = new(Switchboard.Pedal().Move(-StickX, 0, 0), Switchboard.Pedal().Move(StickX, 0, 0));
        return board.Fit(Mount.Hinge(cabin, "Pedals", pivot, Vector3.UnitX, default, new(8, 0, 0)), both.Move(foot));
    }
}
