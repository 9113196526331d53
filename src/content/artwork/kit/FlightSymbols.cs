using Skavel.Sim;
using static Skavel.Content.Symbols;
using static Skavel.Sim.DisplayCalibration;

namespace Skavel.Content;

/// <summary>
/// The moving parts that all flight displays share, painted to the numbers that <see cref="PrimaryDisplay"/> writes.
/// </summary>
internal static class FlightSymbols
{
    /// <summary>Face units for a degree of pitch.</summary>
    private const float PitchScale = 3.4f;

    /// <param name="colors">From the top down: high sky, low sky, far ground, near ground.</param>
    public static Model Horizon(this Face face, Outline outline, DisplayCalibration calibration, params int[] colors) =>
        face.Backdrop(Shapes.Plate(outline).Map(vertex => vertex.Uv / PitchScale), new Material("horizon")
            .Set("_Calibration", new Vector3(calibration.HorizonLevel, HorizonPerDegree, AnglePerDegree))
            .Set("_Sky", Color.Hex(colors[0])).Set("_LowSky", Color.Hex(colors[1]))
            .Set("_Ground", Color.Hex(colors[2])).Set("_LowGround", Color.Hex(colors[3])));

    /// <summary>The part that stays upright with the horizon, with its pointer under the bank scale.</summary>
    public static Face RollPointer(this Face face, float radius) =>
        face.Turning("Roll pointer", clockwise: -Vector3.UnitY).Paint(Around(0, radius - 8, 20, 18), sheet =>
        {
            sheet.Fill(Arrowhead(0, radius - 1, 12, 9), White);
            sheet.Rule(-7, 7, radius - 13, White, 2.5f);
        });

    public static Face Ladder(this Face face, float reach, DisplayCalibration calibration)
    {
        Rect painted = Around(0, 0, 104, PitchScale / calibration.LadderPerDegree);
        Vector2 level = new(0, calibration.LadderLevel);
        return face.Tape("Ladder", Around(0, 0, 100, 2 * reach), painted, level, fade: 9, paint: sheet =>
        {
            foreach (int degrees in Every(5, -80, 80).Where(degrees => degrees != 0))
            {
                float y = degrees * PitchScale, half = degrees % 10 == 0 ? 25 : 12;
                sheet.Rule(-half, half, y, White);
                foreach (int side in degrees % 10 == 0 ? [-1, 1] : Array.Empty<int>())
                    sheet.Text($"{Math.Abs(degrees)}", 38 * side, y, 10.5f, White);
            }
        });
    }

    public static void BankScale(this Sheet sheet, float radius)
    {
        foreach (int bank in (int[])[-60, -45, -30, -20, -10, 10, 20, 30, 45, 60])
            sheet.Spoke(bank, radius, radius + (bank % 30 == 0 ? 10 : 6), White);
        sheet.Fill(Arrowhead(0, radius, 12, -9), White);
    }

    /// <summary>Arcs that follow the roll pointer along the scale, each with a warning at its end.</summary>
    public static SceneObject BankArcs(this Face face, float radius)
    {
        Face pair = face.At("Bank arcs");
        foreach (int side in (int[])[1, -1])
        {
            float end = side * PrimaryDisplay.SteepBank;
            Vector2 mark = Polar(1.26f * end, radius + 5);
            pair.Ribbon("Bank arc", Green, share => (Polar(share * end, radius), Polar(share * end, radius + 4.5f)), steps: 4)
                .At("Bank warning", mark.X, mark.Y).Paint(Square(6), sheet => sheet.Dot(0, 0, 4.2f, Amber)).Part.Active = false;
        }
        return pair.Part;
    }

    /// <summary>Two bars from the index; the first runs the way of <paramref name="length"/>.</summary>
    public static SceneObject BarPair(this Face face, string name, float x, float length, Color color)
    {
        Face pair = face.At(name);
        pair.Bar("First", x, 4, length, color);
        pair.Bar("Second", x, 4, -length, color);
        return pair.Part;
    }

    /// <summary>A speed tape whose right edge is at x = 0, with a figure at every second mark.</summary>
    public static Face SpeedTape(
        this Face face, Rect area, DisplayCalibration calibration, float perKnot, int markStep, params SpeedBand[] bands)
    {
        float knotsPerTurn = 1 / calibration.TapePerKnot;
        Rect painted = new(area.X - 2, -100 * perKnot, area.Width + 4, knotsPerTurn * perKnot);
        string name = $"Speed tape {string.Join(' ', bands.Select(band => band.To))}";
        return face.Tape(name, area, painted, new(SpeedTapeShift, 0), fade: 4, paint: sheet =>
        {
            foreach ((float from, float to, Color color) in bands)
                sheet.Block(new(-5, from * perKnot, 5, (to - from) * perKnot), color);
            foreach (int knots in Every(markStep, 0, (int)knotsPerTurn - 120))
            {
                bool numbered = knots % (2 * markStep) == 0;
                sheet.Rule(numbered ? -11 : -8, 0, knots * perKnot, White);
                if (numbered)
                    sheet.Text($"{knots}", -13, knots * perKnot, 12.5f, White, Right);
            }
        });
    }

    /// <summary>The marks of an altitude tape, from x = 0 to the right; a unit of texture offset is a thousand feet.</summary>
    public static Face AltitudeMarks(this Face face, float reach, float perFoot, int markStep, float zero) =>
        face.Tape("Altitude marks", new(0, -reach, 9, 2 * reach), new(-2, 0, 14, 1000 * perFoot), new(0, zero), sheet =>
        {
            foreach (int feet in Every(markStep, 0, 1000))
                sheet.Rule(0, feet % 100 == 0 ? 8 : 4.5f, feet * perFoot, White);
        });

    public static SceneObject SpeedDrums(this Face face, float right, float height) =>
        face.Drums("Speed", new(KnotsDrumZero, 0.1f) { Rests = true }, 2, right, height, height);

    public static SceneObject AltitudeDrums(this Face face, float right, float height) =>
        face.Drums(
            "Altitude", new(FeetDrumZero, 0.01f, 10, 2) { Rests = true, LeastDigits = 2 }, 3, right, height, 0.85f * height);

    /// <summary>The box behind a row of drums: taller at the rolling end, with a tip at the left or the right.</summary>
    public static void DrumBox(this Sheet sheet, float left, float rolling, float right, float tip)
    {
        (float, float)[] point = [(tip > right ? right : left, 5), (tip, 0), (tip > right ? right : left, -5)];
        (float, float)[] top = [(left, 13), (rolling, 13), (rolling, 19), (right, 19)];
        (float, float)[] bottom = [(right, -19), (rolling, -19), (rolling, -13), (left, -13)];
        sheet.Figure(
            Outline.Of(tip > right ? [.. top, .. point, .. bottom] : [.. top, .. bottom, .. point.Reverse()]), Black, White);
    }

    /// <summary>A card that turns against the heading, from a rest with this Euler x.</summary>
    public static Face Card(this Face face, string name, float restX) =>
        face.Turning(name, clockwise: -Vector3.UnitY, new(restX, 0, 0));

    public static SceneObject HeadingBug(this Face card, float radius, Color color) =>
        card.Turning("Heading bug", clockwise: Vector3.UnitY, new(180, 0, 0))
            .Paint(Around(0, radius + 3.5f, 20, 11), sheet => sheet.Fill(Bug(radius), color)).Part;

    private static SceneObject Drums(
        this Face face, string name, Counter lowest, int others, float right, float height, float lowestHeight)
    {
        Face drums = face.At(name);
        drums.Figures("Lowest", lowest, right, 19, lowestHeight, 1.3f * lowestHeight);
        right -= lowest.Digits * lowestHeight * Face.DigitWidth;
        for (int i = 0; i < others; i++, right -= height * Face.DigitWidth)
            drums.Figures("Higher", new(0, 0.1f) { LeastDigits = 0 }, right, 0.7f * height, height, 2 * height);
        return drums.Part;
    }
}
