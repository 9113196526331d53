/*
 * Lays out the main panel and the glare shield, then fits the working parts over them. Printed
 * plates, windows and labels are placed in millimetres on a Fascia, whereas displays, needle,
 * lever and captions are objects on its face in metres, hence the divisions by 1000. The two must
 * agree: each caption sits over a window drawn in LayOut at the same coordinates. Fascias are only
 * laid out here; their lettering is drawn when Finish is called on them.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>What the pilots face: the displays, the gear lever and flap gauge, and the glare shield with the autopilot.</summary>
internal sealed class MainPanel
{
    private const float DisplayWidth = 0.235f, DisplayY = 0.022f;

    /// <summary>Millimetres, like all that is laid out on a fascia.</summary>
    private const float GearX = 138;

    /// <summary>
    /// Centres in metres from left to right, the order in which AirlinerGlass.Build gets the
    /// displays. Neighbours in a pair are 0.24 apart, which leaves 5 mm between displays 0.235
    /// wide.
    /// </summary>
    private static readonly float[] DisplayX = [-0.575f, -0.335f, -0.065f, 0.335f, 0.575f];
    private static readonly Vector2 FlapGauge = new(100, 106);
    /// <summary>
    /// Used both for the windows in LayOut and for the captions in the constructor, which keeps
    /// each legend over its window.
    /// </summary>
    private static readonly (string Name, float X)[] Legs = [("LEFT", GearX - 46), ("NOSE", GearX), ("RIGHT", GearX + 46)];

    /// <summary>Degrees of the needle from its rest, which is at nine o'clock.</summary>
    private static readonly (string Setting, float Degrees)[] FlapMarks =
        [("UP", 0), ("5", 75), ("10", 150), ("20", 205), ("30", 248)];

    public MainPanel(SceneObject deck, Finishes finishes, AeroplaneController flight)
    {
        Fascia panel = new(deck, "Main panel", new(0, -0.375f, 0.665f), tilt: 15, new(1840, 400));
        Fascia glareShield = new(deck, "Glare shield", new(0, -0.145f, 0.58f), tilt: 0, new(1160, 86));
        Fascias = [LayOut(panel), LayOutGlareShield(glareShield)];

        SceneObject face = panel.Face;
        // Spread into an array so that the objects are created once; a lazy query would create
        // them again on each pass.
        SceneObject[] displays = [.. DisplayX.Select(x => face.Create("Display", new(x, DisplayY, 0)))];
        Screens = AirlinerGlass.Build(displays, DisplayWidth, glareShield.Face, autopilotWidth: 0.55f, flight);
        Standby.Attitude(face.Create("Standby attitude", new(-0.065f, -0.143f, 0)), diameter: 0.08f, flight);
        Standby.Compass(deck.Create("Compass", new(0, 0.115f, 0.755f)), diameter: 0.07f, flight);
        // High on the panel, so that the rudder slider of the flat view leaves its last line readable.
        ChecklistCard.Build(face, new(-0.795f, 0.028f, -0.002f), width: 0.175f, "737-800", "#START",
            "1  Battery, avionics on (overhead)", "2  Start levers up, engine start on", "3  Flaps 10, parking brake off",
            "4  Full thrust, lift off at 142 kt", "Needs 2,400 m: Juneau or Baku");

        Switchboard board = new(face, finishes);
        GearLever = FitGearLever(face, board);
        Vector3 dial = new(FlapGauge / 1000, -0.002f);
        // The pivot lies 2 mm in front of the face, towards the pilots. The shape is built in
        // millimetres, scaled to metres and given a quarter turn to rest at nine o'clock, where
        // LayOut prints UP.
        FlapNeedle = board.Fit(Mount.Hinge(face, "Flap needle", dial, -Vector3.UnitZ, default, new(0, 0, 90)),
            Shapes.Plate(Needle(17, 4, tail: 5)).Scale(0.001f).Turn(0, 0, 90).Move(dial));
        FlapsOut = Caption(face, "LE FLAPS\nEXT", new(176, 106));
        (GearInTransit, GearLocked) = (face.Create("Gear in transit"), face.Create("Gear locked"));
        // Each leg has a caption under both parents, so the three of one state can be handled as a
        // group.
        foreach ((string name, float x) in Legs)
        {
            Caption(GearInTransit, name, new(x, 56));
            Caption(GearLocked, name, new(x, 35));
        }
    }

    public Fascia[] Fascias { get; }
    public Screens Screens { get; }
    public SceneObject GearLever { get; }
    public SceneObject GearInTransit { get; }
    public SceneObject GearLocked { get; }
    public SceneObject FlapNeedle { get; }
    public Text3D FlapsOut { get; }

    private static Text3D Caption(SceneObject parent, string text, Vector2 at)
    {
        Text3D caption = parent.Create(text, new(at / 1000, -0.002f))
            .Add(new Text3D(text, new(0.012f, new(0.5f)) { Bold = true }) { Color = Color.Grey });
        string[] lines = text.Split('\n');
        // The lens grows with the longest line and the number of lines: "LE FLAPS\nEXT" has 8
        // characters and 2 lines, which gives 0.0704 by 0.036 m.
        caption.Owner.Add(new SmokedWhileUnlit(caption,
            Lens(caption.Owner, new(0.0078f * lines.Max(line => line.Length) + 0.008f, 0.016f * lines.Length + 0.004f))));
        return caption;
    }

    /// <summary>The smoked glass of an annunciator, through which its legend hardly shows until it lights.</summary>
    /// <summary>In front of the caption, inside its own object, where nothing looks for other captions.</summary>
    private static SceneObject Lens(SceneObject caption, Vector2 size)
    {
        SceneObject lens = caption.Create("Lens", new(0, 0, -0.001f));
        Material smoke = Material.Unlit(Color.Hex(0x08090A, 0.72f), blending: Blending.Alpha);
        smoke.TwoSided = true;
        Shapes.Quad(size.X, size.Y).Show(lens, smoke);
        return lens;
    }

    /// <summary>A caption in grey is unlit, one in any colour lit.</summary>
    private sealed class SmokedWhileUnlit(Text3D caption, SceneObject lens) : Component
    {
        protected override void OnLateFrame()
        {
            // The gap between the strongest and weakest channel tells colour from grey. Grey has a
            // gap of 0 and keeps the lens, while (0.2, 0.9, 0.3) has 0.7 and drops it. White also
            // has 0, so a lit caption needs a distinct hue.
            Color color = caption.Color;
            lens.Active = MathF.Max(color.R, MathF.Max(color.G, color.B)) - MathF.Min(color.R, MathF.Min(color.G, color.B)) < 0.2f;
        }
    }

    private static SceneObject FitGearLever(SceneObject face, Switchboard board)
    {
        // The pivot is 70 mm behind the face, at the height of the slot that LayOut cuts at y -70.
        // The gaze target keeps x and y but is brought forward to z -0.04, where the handle sticks
        // out.
        Vector3 pivot = new(GearX / 1000, -0.07f, 0.07f);
        GazeTargets.Add(face, "GEAR", pivot with { Z = -0.04f }, new(0.07f, 0.16f, 0.08f));
        Shape lever = new(
            Shapes.Cylinder(0.006f, 0.14f, 8).Move(0, 0, -0.07f).Paint(Finishes.Chrome),
            Shapes.Cylinder(0.021f, 0.02f, 14).Turn(0, 90, 0).Move(0, 0, -0.145f).Paint(Finishes.White));
        // The lever is modelled pointing straight at the pilots, then tilted 21 degrees down
        // before it is moved to the pivot.
        return board.Fit(Mount.Hinge(face, "Gear lever", pivot, Vector3.UnitX, b737instructor.Gear.Lever),
            lever.Turn(-21, 0, 0).Move(pivot));
    }

    private static Fascia LayOut(Fascia panel)
    {
        // The four plates abut at x -210, 62 and 214 and fill the panel from -920 to 920, so a
        // change to one width has to be taken up by its neighbour.
        panel.Module(new(-920, -200, 710, 400)).Module(new(-210, -200, 272, 400)).Module(new(62, -200, 152, 400))
            .Module(new(214, -200, 706, 400));
        foreach (int side in (int[])[-1, 1])
        {
            panel.Knob("PFD", side * 660, -135).Knob("ND", side * 605, -135).Knob("PANEL", side * 325, -135)
                .Knob("FLOOD", side * 270, -135);
            panel.Key(Around(side * 460, -125, 56, 26), "YOKE", 9, control: "STURVALACTIVE");
        }
        panel.Knob("AUTO BRAKE", 10, -145, 14).Knob("N1 SET", -150, -145).Window(Around(795, 90, 110, 26), "N738SK", height: 12);

        // The black disc goes over the larger one, leaving a rim 3 mm wide.
        panel.Paint(sheet => sheet.Placed(FlapGauge.X, FlapGauge.Y, 0, () =>
        {
            sheet.Disc(33, Fascia.Gap);
            sheet.Disc(30, Black);
        }));
        foreach ((string setting, float degrees) in FlapMarks)
        {
            // FlapMarks counts from nine o'clock, hence the 90 taken off: "UP" lands at -90 and
            // "10" at 60. The radius of 22 keeps the labels beyond the needle's 17.
            Vector2 at = FlapGauge + Polar(degrees - 90, 22);
            panel.Label(setting, at.X, at.Y, 6.5f);
        }
        panel.Window(Around(176, 106, 60, 32));
        foreach ((_, float x) in Legs)
            panel.Window(Around(x, 56, 40, 15)).Window(Around(x, 35, 40, 15));
        return panel.Window(Around(GearX, -70, 14, 90)).Label("UP", GearX - 32, -30, 10).Label("DN", GearX - 32, -110, 10)
            .Label("LANDING GEAR", GearX, 6, 8);
    }

    private static Fascia LayOutGlareShield(Fascia shield)
    {
        // Plates abut from the middle outwards at 282, 418 and 580, which is half the shield's
        // width. This one leaves 7 mm either side of the 0.55 m autopilot.
        shield.Module(Around(0, 0, 564, 86));
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * 350;
            // Offsets within this module are not multiplied by side, so both pilots find MINS on
            // the left and BARO on the right. The warning keys further down are mirrored, with
            // FIRE outermost.
            shield.Module(Around(x, 0, 136, 86)).Knob("MINS", x - 42, 8, 10).Knob("RANGE", x, 8, 10).Knob("BARO", x + 42, 8, 10);
            // Steps of 28 put the four keys at -42, -14, 14 and 42 from the module's centre, 3 mm
            // apart.
            foreach ((int i, string key) in ((string[])["WXR", "STA", "WPT", "TERR"]).Index())
                shield.Key(Around(x - 42 + 28 * i, -23, 25, 15), key, 5.5f);
            shield.Module(Around(side * 499, 0, 162, 86))
                .Key(Around(side * 546, 0, 40, 34), "FIRE", 7, Color.Hex(0xA8423A))
                .Key(Around(side * 498, 0, 48, 34), "CAUTION", 7, Color.Hex(0xA88434))
                .Key(Around(side * 447, 0, 40, 34), "RECALL", 6, Edge);
        }
        return shield;
    }
}
