/*
 * Builds the overhead panel once, in its constructor, then lets the caller fit the working
 * switches into its front row. The fascia is laid out in millimetres about its middle, while
 * mounts and targets on its face are in metres, hence the divisions by 1000. The dummy modules
 * come from a text table: each column shares out its depth among its rows of three controls.
 * Switch and StartSelector return the moving part for the caller to wire up, and neither checks
 * for overlap.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The panel above the pilots. The switches that work stand in a row along its front edge.</summary>
internal sealed class OverheadPanel
{
    /// <summary>
    /// Millimetres from the middle, so the front edge is y = -360. The front row fills -360 to
    /// -250, and the switches' -312 must stay inside it.
    /// </summary>
    private const float Width = 660, Height = 720, FrontRow = 110, SwitchY = -312;

    /// <summary>
    /// The rest is for show: modules in columns from the left, each from the front. A knob's label starts with *.
    /// </summary>
    private static readonly (string Title, string Controls)[][] Systems =
    [
        [("FUEL", "L FWD,CTR,R FWD,L AFT,*X FEED,R AFT"), ("NAVIGATION", "VHF,IRS,FMC"),
            ("FLT CONTROL", "A,YAW,B,SPLR A,ALTN,SPLR B")],
        [("GENERATORS", "GEN 1,APU,GEN 2"), ("STANDBY PWR", "DRIVE 1,BUS,DRIVE 2,GND,XFR,GALLEY"),
            ("METERS", "*DC,TEST,*AC,CAB,IFE,MAINT")],
        [("WIPERS", "*L,CALL,*R"), ("CABIN SIGNS", "SMOKE,EXIT,BELTS"), ("COOLING", "SUPPLY,FAN,EXH"),
            ("LIGHTING", "*PANEL,DOME,*C/B")],
        [("HYD PUMPS", "ENG 1,ELEC,ENG 2"), ("ANTI-ICE", "WING,ENG 1,ENG 2,PROBE A,TAT,PROBE B"),
            ("WINDOW HEAT", "L,TEST,R,L FWD,OVHT,R FWD")],
        [("PRESSURE", "*FLT,VALVE,*LAND"), ("BLEED AIR", "1,APU,2,L PACK,ISOL,R PACK"),
            ("AIR TEMP", "*CONT,*FWD,*AFT,TRIM,L FAN,R FAN")],
    ];

    private readonly Switchboard board;

    public OverheadPanel(SceneObject deck, Finishes finishes)
    {
        Fascia = new(deck, "Overhead panel", new(0, 0.4f, 0.2f), tilt: -62, new(Width, Height));
        // The board fits things to the fascia's face, so the fascia has to exist first.
        board = new(Fascia.Face, finishes);
        // The housing is 20 mm larger than the fascia on each side and starts 4 mm behind the
        // face, so the two surfaces don't coincide.
        Shapes.RoundedBox(0.7f, 0.76f, 0.2f, 0.02f, 1).Move(0, 0, 0.104f).Paint(DeckShell.Frame).Show(Fascia.Face, finishes.Matt);
        // Gives each column's middle: with five columns of 132 mm they are -264, -132, 0, 132 and
        // 264. LayOutColumn has the 132 written in, so another column count needs that changed
        // too.
        foreach ((int column, var modules) in Systems.Index())
            LayOutColumn(Width * ((column + 0.5f) / Systems.Length - 0.5f), modules);
        foreach ((float left, float width) in (ReadOnlySpan<(float, float)>)[(-330, 150), (-180, 170), (-10, 130), (120, 210)])
            Fascia.Module(new(left, -Height / 2, width, FrontRow));
    }

    public Fascia Fascia { get; }

    /// <summary>Fits a labelled switch in the front row, some millimetres from the middle.</summary>
    public SceneObject Switch(string control, string label, float x, Travel travel)
    {
        Fascia.Label(label, x, SwitchY + 41, 10).Label("ON", x, SwitchY + 22).Label("OFF", x, SwitchY - 24);
        return board.Toggle(control, new Vector2(x, SwitchY) / 1000, travel);
    }

    public SceneObject StartSelector(float x, Travel travel)
    {
        // The knob sits 10 mm nearer the front edge than the toggles do. Fit is given no control
        // name, so the KEY target is registered separately at the same spot.
        Vector3 at = new(x / 1000, SwitchY / 1000 - 0.01f, 0);
        Fascia.Label("ENGINE START", x, SwitchY + 41, 10).Label("OFF", x - 14, SwitchY + 20).Label("ON", x + 14, SwitchY + 20);
        board.Target("KEY", at.AsVector2(), new(0.07f));
        Shape knob = new(
            Shapes.Cylinder(0.018f, 0.012f).Paint(Finishes.Steel),
            Shapes.RoundedBox(0.012f, 0.044f, 0.044f, 0.005f, 1).Paint(Finishes.White));
        return board.Fit(Mount.Hinge(Fascia.Face, "Start selector", at, -Vector3.UnitZ, travel), knob.Turn(0, 0, 12.5f).Move(at));
    }

    // Every row of three controls has its row of unlit annunciators.
    private void LayOutColumn(float x, (string Title, string Controls)[] modules)
    {
        const float heading = 30;
        string[][][] rows = [.. modules.Select(module => module.Controls.Split(',').Chunk(3).ToArray())];
        // What the headings leave is shared by the rows, so every column ends at the rear edge.
        // FUEL's column has 3 headings and 5 rows: (720 - 110 - 90) / 5 = 104 mm a row.
        float pitch = (Height - FrontRow - heading * modules.Length) / rows.Sum(module => module.Length);
        float y = FrontRow - Height / 2;
        foreach ((int i, string[][] module) in rows.Index())
        {
            float height = heading + pitch * module.Length;
            Fascia.Module(new(x - 66, y, 132, height)).Label(modules[i].Title, x, y + height - 17, 8);
            foreach ((int row, string[] controls) in module.Index())
                LayOutRow(x, y + pitch * row, controls);
            y += height;
        }
    }

    private void LayOutRow(float middle, float y, string[] controls)
    {
        foreach ((int place, string label) in controls.Index())
        {
            // Places 0, 1 and 2 fall at -41, 0 and 41 mm, so a row should hold three labels. An
            // empty label would throw at the test of its first character.
            float x = middle + 41 * (place - 1);
            if (label[0] == '*')
                Fascia.Knob(label[1..], x, y + 30);
            else
                Fascia.Toggle(label, x, y + 30);
            (string legend, int glass) = place == 1 ? ("VALVE", 0x35608F) : ("FAULT", 0x8A6526);
            Fascia.Window(Around(x, y + 76, 32, 16), legend, Color.Hex(glass), 5.5f);
        }
    }
}
