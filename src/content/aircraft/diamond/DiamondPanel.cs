/*
 * Keeps the places of the DA42's controls and displays next to the code that paints the plates,
 * labels and slots around them, so that a moved control takes its artwork along. Paint draws the
 * panel and PaintConsole the console, each on the artwork it is given. Plates go down before what
 * lies on them, since later paint covers earlier. The plates have fixed rectangles of their own,
 * so a control that moves far needs its plate moved as well.
 */
namespace Skavel.Content;

/// <summary>
/// Where everything is on the DA42's instrument panel, as the pilot sees it, and on its console, in (x, z); and their artwork.
/// </summary>
internal static class DiamondPanel
{
    /// <summary>
    /// The strokes are the metres a lever travels: the power levers go from z = 0.44 at idle to
    /// 0.55, each LeverX to one side of the middle.
    /// </summary>
    public const float DisplayWidth = 0.34f, StandbyY = 1.021f, FlapStroke = 0.044f, PowerStroke = 0.11f, LeverX = 0.023f;

    /// <summary>
    /// Corner and size: the panel reaches from x = -0.59 to 0.59 and from y = 0.63 to 1.08.
    /// </summary>
    public static readonly Rect Area = new(-0.59f, 0.63f, 1.18f, 0.45f), ConsoleArea = new(-0.075f, -0.08f, 0.15f, 0.84f);
    public static readonly Vector2 FlightDisplay = new(-0.235f, 0.862f), MapDisplay = new(0.145f, 0.862f);
    public static readonly Vector2 Key = new(-0.51f, 0.682f), Master = new(-0.43f, 0.685f), Avionics = new(-0.365f, 0.685f);
    public static readonly Vector2 Gear = new(-0.15f, 0.692f), FlapsUp = new(-0.027f, 0.707f), Autopilot = new(0.185f, 0.695f);

    /// <summary>The nose wheel's, then the left and the right wheel's.</summary>
    public static readonly Vector2[] GearLamps = [new(-0.095f, 0.703f), new(-0.109f, 0.679f), new(-0.081f, 0.679f)];

    /// <summary>On the console. The power levers' place is that of idle.</summary>
    public static readonly Vector2 ParkingBrake = new(-0.035f, 0.68f), Power = new(0, 0.44f), TrimWheel = new(0, 0.27f);

    /// <summary>The light switches from left to right.</summary>
    public static readonly string[] Lights = ["LAND", "TAXI", "NAV", "STROBE"];

    /// <summary>
    /// Switches stand 43 mm apart, so index 3, STROBE, is at -0.345 + 0.129 = -0.216. The index is
    /// that of the label in Lights.
    /// </summary>
    public static Vector2 LightSwitch(int index) => new(-0.345f + 0.043f * index, 1.005f);

    /// <summary>From 0, flaps up, to 2.</summary>
    public static Vector2 FlapLamp(int index) => FlapsUp + new Vector2(0.062f, -FlapStroke * index / 2);

    public static void Paint(PanelArtwork art)
    {
        art.Plate(new(-0.372f, 0.986f, 0.19f, 0.056f));
        // A name added to Lights gets a label by itself, but the plate ends at x = -0.182 and has
        // no room for a fifth.
        for (int i = 0; i < Lights.Length; i++)
            art.Label(Lights[i], LightSwitch(i), 0.024f, 0.0076f);

        art.Plate(new(-0.555f, 0.645f, 0.228f, 0.09f));
        art.Label("START", Key, 0.041f);
        art.KeyPlate(Key, 0.025f);
        art.Label("MASTER", Master, 0.038f);
        art.Label("AVIONICS", Avionics, 0.038f);

        art.Plate(new(-0.195f, 0.645f, 0.135f, 0.09f));
        art.Label("GEAR UP", Gear, 0.031f);
        art.Label("DN", Gear - new Vector2(0.025f, 0), -0.015f);
        art.Label("LOCKED", GearLamps[0], -0.048f, 0.006f);
        // The slot reaches 16 mm above and below the middle of the gear lever.
        art.Sheet.Line(Color.Black, 0.01f, Gear + new Vector2(0, 0.016f), Gear - new Vector2(0, 0.016f));

        art.Plate(new(-0.052f, 0.645f, 0.105f, 0.09f));
        art.FlapGate(FlapsUp, FlapStroke, "UP", "APP", "LDG");
        // The three gear lamps and three flap lamps get the same seat: a steel disc, then a
        // smaller dark one that leaves a rim of 1.5 mm. The flap lamps lie at y = 0.707, 0.685 and
        // 0.663, level with the stops of the lever.
        foreach (Vector2 lamp in GearLamps.Concat(Enumerable.Range(0, 3).Select(FlapLamp)))
        {
            art.Sheet.Dot(lamp.X, lamp.Y, 0.0095f, Finishes.Steel.Shade(0.6f));
            art.Sheet.Dot(lamp.X, lamp.Y, 0.008f, Color.Hex(0x101612));
        }

        // Halfway between the displays, at x = -0.045. They are 0.34 wide with centres 0.38 apart,
        // so the gap there is 0.04.
        art.AudioPanel((FlightDisplay + MapDisplay) / 2);
        art.Plate(new(0.335f, 0.7f, 0.2f, 0.255f));
        art.Label("CIRCUIT BREAKERS", new(0.435f, 0.938f), 0);
        art.Breakers(Curve.Steps(0.357f, 0.513f, 6), [.. Curve.Steps(0.725f, 0.905f, 5)]);
        // Taken from the same registration as the lettering on the fuselage, so the two agree.
        art.Label(DiamondLines.Registration.Letters, new(0.14f, StandbyY), 0, 0.014f);
        art.Label("APPROACH 78 KT", new(0.31f, StandbyY), 0);
        foreach (float side in (float[])[-1, 1])
            DrawVent(art.Sheet, 0.43f * side, 1.008f);
    }

    public static void PaintConsole(PanelArtwork art)
    {
        art.Plate(new(-0.068f, 0.62f, 0.136f, 0.12f));
        art.Label("PARKING", ParkingBrake + new Vector2(0.06f, 0), 0.01f, 0.009f);
        art.Label("BRAKE", ParkingBrake + new Vector2(0.06f, 0), -0.008f, 0.009f);
        art.Sheet.Line(Color.Black, 0.012f, ParkingBrake - new Vector2(0, 0.035f), ParkingBrake + new Vector2(0, 0.035f));

        art.Plate(new(-0.068f, 0.395f, 0.136f, 0.205f));
        art.Label("POWER MAX", Power, PowerStroke + 0.033f, 0.01f);
        art.Label("IDLE", Power, -0.029f, 0.01f);
        // One slot for each lever, 12 mm longer than its stroke at both ends: from z = 0.428 to
        // 0.562.
        foreach (float x in (float[])[-LeverX, LeverX])
            art.Sheet.Line(Color.Black, 0.01f, Power + new Vector2(x, -0.012f), Power + new Vector2(x, PowerStroke + 0.012f));

        // The plate runs from z = 0.17 to 0.37, which puts the trim wheel at its middle and the
        // two nose labels equally far from it.
        art.Plate(new(-0.068f, 0.17f, 0.136f, 0.2f));
        art.Label("NOSE DOWN", TrimWheel, 0.082f, 0.009f);
        art.Label("NOSE UP", TrimWheel, -0.082f, 0.009f);
        art.Label("TRIM", TrimWheel + new Vector2(0.042f, 0), 0, 0.009f);
    }

    /// <summary>
    /// The dark disc leaves a steel rim of 3 mm. The outer slats end about 17.5 mm from the centre,
    /// from 15 across and 9 up, and so stay within its radius of 19.
    /// </summary>
    private static void DrawVent(Sheet sheet, float x, float y)
    {
        sheet.Dot(x, y, 0.022f, Finishes.Steel);
        sheet.Dot(x, y, 0.019f, PanelArtwork.Dark);
        foreach (float slat in (float[])[-0.009f, 0, 0.009f])
            sheet.Line(Color.Hex(0x55595F), 0.003f, new(x - 0.015f, y + slat), new(x + 0.015f, y + slat));
    }
}
