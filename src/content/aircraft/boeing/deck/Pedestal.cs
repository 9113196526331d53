/*
 * Builds the centre stand in the deck's space, in metres, with its levers, trim wheels, gaze
 * targets and two fascias. The constructor does it all and keeps the moving parts as properties
 * for other code to drive. The levers, the trim wheels, the curved top and the painted scale share
 * one axle, so an angle means the same on each: a change to a lever's rest or travel needs the
 * matching change in the scale's slots and legends. Targets are placed separately from the shapes
 * and must be moved along with them.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The stand between the seats: flight computers ahead, the throttle quadrant, and radios behind.</summary>
internal sealed class Pedestal
{
    /// <summary>The levers and the trim wheels turn about this point; the quadrant's top is a drum round it.</summary>
    private static readonly Vector3 Axle = new(0, -0.79f, 0.24f);

    /// <summary>
    /// Metres: the radius of the drum about the axle, and the width of the stand's middle block.
    /// </summary>
    private const float Drum = 0.17f, Width = 0.25f;

    private readonly SceneObject deck;
    private readonly Switchboard board;

    public Pedestal(SceneObject deck, Finishes finishes)
    {
        (this.deck, board) = (deck, new(deck, finishes));
        // Both builders and Lever read the fields, so those are assigned before anything else is
        // built.
        Fascias = [FlightComputers(), Radios()];
        Body().Show(deck, finishes.Matt);
        Texture scales = deck.World.Assets.Get("737 quadrant", PaintScales);
        Scales().Show(deck, Material.Lit(Color.White, texture: scales).Set("_Emission", new Vector3(0.55f)));

        // The grip and the reverse lever are modelled for the right-hand lever only; BothSides
        // makes the left one.
        Shape grip = Shapes.Cylinder(0.017f, 0.052f, 10).Turn(0, 90, 0).Move(0.03f, 0.32f, 0).Paint(Finishes.White);
        Shape reverse = Shapes.Tube(0.005f, 5, new(0.028f, 0.22f, 0), new(0.028f, 0.25f, 0.055f))
            .Add(Shapes.Cylinder(0.01f, 0.036f, 8).Turn(0, 90, 0).Move(0.028f, 0.25f, 0.055f)).Paint(Finishes.Black);
        // Rests 22 degrees aft of upright and travels 55 forward, to 33. Mirroring puts the arms
        // at 28 mm either side, over the two middle slots of the scale. Both move as one object.
        Thrust = Lever("THR", 0, new(new(0, 90, 0), new(0, 90, -55), 0), from: -22, way: 1,
            new Shape(Arm(0.32f).Move(0.028f, 0, 0), grip, reverse).BothSides());
        // Starts 15 degrees forward and travels 45 aft, ending at -30. On the scale that is 45
        // down to -90 mm, where UP and 30 are painted.
        Flaps = Lever("FLAPS", 0.098f, new(new(0, 90, 0), new(0, 90, 45), 0), from: 15, way: -1,
            Arm(0.25f).Add(Shapes.Sphere(0.02f, 8).Scale(1.1f, 0.5f, 1.7f).Move(0, 0.25f, 0).Paint(Finishes.White)));
        // The travel is taken from Spoiler, so the lever's stops change with that class. Its x
        // matches the slot at -98 mm.
        SpeedBrake = Lever("Speed brake", -0.098f, Spoiler.Lever, from: 25, way: -1,
            Arm(0.25f).Add(Shapes.RoundedBox(0.05f, 0.02f, 0.026f, 0.008f, 1).Move(-0.01f, 0.25f, 0).Paint(Finishes.White)));

        // The captain sees the flap lever through the thrust levers' travel, so those have a target at each end of it only.
        GazeTargets.Add(deck, "THR", Axle + new Vector3(0, 0.29f, -0.125f), new(0.11f, 0.07f, 0.11f));
        GazeTargets.Add(deck, "THR", Axle + new Vector3(0, 0.28f, 0.175f), new(0.11f, 0.045f, 0.08f));
        GazeTargets.Add(deck, "FLAPS", Axle + new Vector3(0.098f, 0.22f, 0.04f), new(0.05f, 0.09f, 0.2f));

        // Pivot points shared by the shapes and their targets, so a lever and its target move
        // together when one of these is changed.
        Vector3 fuel = new(0, -0.755f, 0.045f), brake = new(-0.095f, -0.735f, 0.075f);
        GazeTargets.Add(deck, "MIXTURE", fuel + new Vector3(0, 0.025f, 0), new(0.11f, 0.1f, 0.06f));
        Shape startLever = Shapes.Box(0.005f, 0.012f, 0.1f).Move(0, 0, 0.05f).Paint(Finishes.Steel)
            .Add(Shapes.Cylinder(0.013f, 0.028f, 8).Turn(0, 90, 0).Paint(Finishes.White));
        // The pair slides rather than turns: the offset is 55 mm up and 20 mm forward. The travel
        // starts from the same MixtureLever.Off that the Cessna's mixture plunger uses, and the
        // control name is the same too.
        StartLevers =
            board.Fit(Mount.Slide(deck, "Start levers", new(0, 0.055f, 0.02f), CockpitSystems.MixtureLever.Off, default),
                startLever.Move(0.028f, 0, 0).BothSides().Move(fuel));
        GazeTargets.Add(deck, "brakepark", brake, new(0.07f, 0.08f, 0.09f));
        // The handle's middle is 25 mm aft of the hinge, so its 80 mm length reaches 65 mm aft of
        // the pivot and 15 mm ahead of it.
        ParkingBrake = board.Fit(Mount.Hinge(deck, "Parking brake", brake, Vector3.UnitX, b737instructor.ParkingBrake),
            Shapes.RoundedBox(0.032f, 0.012f, 0.08f, 0.005f, 1).Move(brake - new Vector3(0, 0, 0.025f)).Paint(Finishes.Red));

        // Only the left wheel has a target, as a thin slab about its rim: 260 mm across for a
        // wheel of 256 mm.
        GazeTargets.Add(deck, "ELEVATOR_TRIM", Axle - new Vector3(0.15f, 0, 0), new(0.04f, 0.26f, 0.26f));
        // Both wheels are one shape on one hinge, so they cannot turn apart.
        TrimWheels = board.Fit(Mount.Hinge(deck, "Trim wheels", Axle, Vector3.UnitX, default, new(0, 0, 90)),
            TrimWheel().BothSides().Move(Axle));
        // The pointers stand 2 mm proud of the drum. They are modelled 10 degrees aft, which is
        // -30 mm on the scale, the middle of the green band. The turn comes before the move to the
        // axle, so that it swings them round the drum.
        TrimPointer = board.Fit(Mount.Hinge(deck, "Trim pointers", Axle, Vector3.UnitX, new(0, 0, 30), default),
            Shapes.Box(0.016f, 0.008f, 0.006f).Move(Width / 2 - 0.004f, Drum + 0.002f, 0).BothSides().Turn(-10, 0, 0).Move(Axle)
                .Paint(Yellow));
    }

    public Fascia[] Fascias { get; }
    public SceneObject Thrust { get; }
    public SceneObject Flaps { get; }
    public SceneObject SpeedBrake { get; }
    public SceneObject StartLevers { get; }
    public SceneObject ParkingBrake { get; }
    public SceneObject TrimWheels { get; }
    public SceneObject TrimPointer { get; }

    /// <summary>The drum's side view, from the rear.</summary>
    private static IEnumerable<Vector3> Arc =>
        Curve.Steps(-80, 60, 14).Select(degrees => Axle + Rotations.Euler(degrees, 0, 0).Rotate(new(0, Drum, 0)));

    /// <summary>
    /// Raised by half its length so that its foot is at the origin; Lever's turn then tilts it
    /// about the foot.
    /// </summary>
    private static Shape Arm(float length) => Shapes.Box(0.007f, length, 0.02f).Move(0, length / 2, 0).Paint(Finishes.Steel);

    private static Shape TrimWheel()
    {
        Shape wheel =
            Shapes.Lathe(20, (0, -0.014f), (0.115f, -0.014f), (0.128f, -0.007f), (0.128f, 0.007f), (0.115f, 0.014f), (0, 0.01f));
        // Picks a wedge of the disc, up to 38 mm either side at the rim, to be painted white so
        // that turning shows. It must be taken before the disc is turned onto its axle, while X
        // and Y still lie in its plane.
        Shape stripe = wheel.Paint(Finishes.Black).Take(point => point.Y > 0.05f && MathF.Abs(point.X) < point.Y * 0.3f);
        // The wheel's middle is 145 mm out and it is 14 mm thick each way, so it clears the
        // block's side at 125 mm by 6 mm.
        return wheel.Add(stripe.Paint(Finishes.White)).Turn(0, 90, 0).Move(Width / 2 + 0.02f, 0, 0);
    }

    /// <summary>
    /// Three blocks from front to rear views of (z, y). The arc runs from the rear over the top to
    /// z = 0.387, so the front floor corner has to follow it, then the rear one, or the outline
    /// would cross itself. The neighbouring blocks start at 0.385 and 0.075, overlapping the middle
    /// one slightly to leave no gap.
    /// </summary>
    private static Shape Body() => new Shape(
        Flank(Width, [.. Arc.Select(point => (point.Z, point.Y)), (0.39f, DeckShell.Floor), (0.07f, DeckShell.Floor)]),
        Flank(0.44f, (0.385f, -0.715f), (0.615f, -0.565f), (0.8f, -0.565f), (0.8f, DeckShell.Floor), (0.385f, DeckShell.Floor)),
        Flank(0.42f, (-0.5f, -0.795f), (0.075f, -0.795f), (0.075f, DeckShell.Floor), (-0.5f, DeckShell.Floor)))
        .Paint(point => Fascia.Grey.Shade(point.Y < -1 ? 0.5f : 1.15f));

    /// <summary>A block from its side view in (z, y).</summary>
    private static Shape Flank(float width, params (float Z, float Y)[] corners) =>
        Shapes.Extrude(Outline.Of(corners), width, bevel: 0.004f).Turn(0, -90, 0);

    /// <summary>
    /// A strip over the drum, lifted 1 mm so that it doesn't flicker against the block below. The
    /// texture coordinates are swapped so that the sheet's length follows the arc and its width
    /// runs across.
    /// </summary>
    private static Shape Scales() =>
        Shape.Skin(Arc.Select(point => new[] { point with { X = -0.12f }, point with { X = 0.12f } }))
            .Inflate(0.001f).Map(vertex => new(vertex.Uv.Y, vertex.Uv.X));

    // Three millimetres of the drum are a degree.
    private static Texture PaintScales() => Sheet.Paint(480, 840, new(-120, -240, 240, 420), sheet =>
    {
        // On this sheet x is millimetres from the middle and y is three times the degrees forward
        // of upright. The arc's -80 to 60 degrees therefore need y from -240 to 180, which is the
        // sheet's extent.
        sheet.Fill(Fascia.Grey);
        // Each slot runs a little past its lever's travel: the thrust levers cover -66 to 99 mm in
        // slots from -80 to 110.
        foreach ((float x, float from, float to) in
            (ReadOnlySpan<(float, float, float)>)[(-98, -115, 85), (-28, -80, 110), (28, -80, 110), (98, -100, 55)])
            sheet.Line(Black, 11, new(x, from), new(x, to));
        // The settings are 45 mm apart, or 15 degrees of lever: UP at 15 degrees, 10 at 0, 20 at
        // -15 and 30 at -30.
        foreach ((int i, string setting) in ((string[])["UP", "10", "20", "30"]).Index())
            sheet.Text(setting, 76, 45 - 45 * i, 11, White);
        (string Text, float X, float Y)[] legends =
        [
            ("FLAP", 88, 75), ("SPD BRK", -82, 102), ("DOWN", -67, 72), ("UP", -74, -105), ("1", -28, 125), ("2", 28, 125),
            ("RUN", 0, -140), ("CUTOFF", 0, -195), ("PARK", -92, -150),
        ];
        foreach ((string text, float x, float y) in legends)
            sheet.Text(text, x, y, 10, White);
        sheet.Line(Green, 5, new(-117, -60), new(-117, 0));
        sheet.Line(Green, 5, new(117, -60), new(117, 0));
    });

    /// <param name="from">Degrees forward of upright at which it rests.</param>
    /// <param name="way">1 if it travels forward, -1 if aft.</param>
    private SceneObject Lever(string control, float x, Travel travel, float from, int way, Shape upright)
    {
        // Levers differ only in x, which keeps them turning about the common axle.
        Vector3 pivot = Axle with { X = x };
        // The shape is tilted to its rest angle about its foot and only then moved to the pivot;
        // the other order would swing it about the deck's origin. The control name goes into the
        // object's name only, so the caller has to add any target.
        return board.Fit(Mount.Hinge(deck, $"{control} lever", pivot, way * Vector3.UnitX, travel),
            upright.Turn(from, 0, 0).Move(pivot));
    }

    /// <summary>
    /// Three modules fill the 430 mm: the middle one to 63 mm either side, the outer ones from
    /// there to 215. The two trim keys are given control names; the computers' keys are not.
    /// </summary>
    private Fascia FlightComputers()
    {
        Fascia bay = new(deck, "Flight computers", new(0, -0.634f, 0.496f), tilt: 57, new(430, 270));
        bay.Module(Around(0, 0, 126, 270)).Label("STAB TRIM", 0, 105, 10)
            .Key(Around(0, 62, 90, 42), "NOSE DN", 10, control: "MINUS")
            .Key(Around(0, 8, 90, 42), "NOSE UP", 10, control: "PLUS");
        foreach (float x in (float[])[-139, 139])
        {
            bay.Module(Around(x, 0, 152, 270)).Window(Around(x, 72, 112, 96));
            foreach ((int line, string text) in ((string[])["IDENT", "737-800W", "ENG RATING 26K", "<INDEX   POS INIT>"]).Index())
                bay.Label(text, x, 106 - 23 * line, 7, Color.Hex(0x4FD66A));
            // Six keys to a row, read along the string. Index 7, the 5, is in column 1 of row 1,
            // at x - 31.5 and y = -20. The 36 characters fill six rows, and a seventh would run
            // off the fascia.
            foreach ((int i, char letter) in "123ABC456DEF789GHI.0/JKLMNOPQRSTUVWX".Index())
                bay.Key(Around(x - 52.5f + 21 * (i % 6), 2 - 22 * (i / 6), 16, 16), $"{letter}", 7);
        }
        return bay;
    }

    private Fascia Radios()
    {
        Fascia radios = new(deck, "Radios", new(0, -0.788f, -0.235f), tilt: 90, new(410, 520));
        (string Name, string Tuned)[] sets =
            [("VHF 1", "118.70"), ("ATC", "2000"), ("VHF 2", "121.50"), ("NAV 1", "109.90"), ("HF", "8891"), ("NAV 2", "114.10"),
                ("ADF 1", "332.0"), ("WXR", "+2.5"), ("ADF 2", "391.0")];
        foreach ((int i, (string name, string tuned)) in sets.Index())
        {
            // Three sets to a row, front row last: NAV 2, at index 5, lands at x = 136, y = -4.
            float x = 136 * (i % 3 - 1), y = 100 - 104 * (i / 3);
            radios.Module(Around(x, y, 136, 104)).Window(Around(x, y + 24, 84, 24), tuned, Amber, 14).Label(name, x, y - 6, 8)
                .Knob("", x - 38, y - 24, 13).Knob("", x + 38, y - 24, 13).Toggle("", x, y - 30);
        }
        // The fire panel starts at y = 152, where the top row of sets ends. Of the controls on
        // this fascia, only the door key is given a control name.
        return radios.Module(Around(0, 206, 408, 108)).Key(Around(-110, 200, 60, 40), "1", 16, Red)
            .Key(Around(0, 200, 60, 40), "APU", 13, Red)
            .Key(Around(110, 200, 60, 40), "2", 16, Red).Label("FIRE", 0, 238, 9)
            .Module(Around(0, -208, 408, 104)).Key(Around(-100, -205, 130, 46), "FLT DK DOOR", 10, control: "DOORLOCK")
            .Knob("RUDDER TRIM", 90, -215, 24);
    }
}
