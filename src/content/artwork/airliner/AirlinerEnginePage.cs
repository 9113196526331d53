/*
 * Lays out the engine page: four dials above four rows of paired figures. Build makes the dials'
 * sectors, paints what never moves in one picture, adds needles and texts, and returns the moving
 * parts for the flight instruments to drive. PaintFixed and Build place things from the same
 * constants, so boxes and figures stay together only if both follow a change.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The airliner's engine display, on a face of 300 by 300 units. Its dials start at three o'clock.</summary>
internal static class AirlinerEnginePage
{
    private const float Radius = 40, Start = 90, FanSweep = 252, ExhaustSweep = 210, FanY = 100, ExhaustY = 14;
    private const float LeftX = -92, RightX = 76, FirstRow = -50, RowSpacing = 28;

    /// <summary>
    /// The index is the row number from the top, and must match the Row calls in Build.
    /// </summary>
    private static readonly string[] Rows = ["FF", "OIL PRESS", "OIL TEMP", "VIB"];

    public static Boeing_Flight_Instruments.MFD_parameters Build(Face face)
    {
        // The order is fan left, fan right, exhaust left, exhaust right, as y is the outer loop.
        // The indices below depend on it.
        Face[] dials = [.. from y in new[] { FanY, ExhaustY } from x in new[] { LeftX, RightX } select face.At("Dial", x, y)];
        Material[] sectors = [.. dials.Select(Sector)];
        face.Picture("Fixed", AirlinerGlass.ScreenArea, PaintFixed);
        SceneObject[] needles = [.. dials.Select(Needle)];
        return new()
        {
            eng_rpm_L = sectors[0],
            eng_rpm_R = sectors[1],
            egt_rpm_L = sectors[2],
            egt_rpm_R = sectors[3],
            rpm_needle_L = needles[0],
            rpm_needle_R = needles[1],
            egt_needle_L = needles[2],
            egt_needle_R = needles[3],
            n1_n2 = Pair(face, LeftX + 61, RightX + 61, FanY + 17),
            RPM_egt_L = dials[2].Text("Readout", 61, 17, 14, White, Anchors.Right),
            RPM_egt_R = dials[3].Text("Readout", 61, 17, 14, White, Anchors.Right),
            fuel_flow = Row(0),
            oil_press = Row(1),
            oil_temp = Row(2),
            vib = Row(3),
        };

        // Both columns end 4 units inside the right edge of the boxes that PaintFixed draws.
        Text3D Row(int row) => Pair(face, LeftX + 28, RightX + 44, FirstRow - row * RowSpacing);
    }

    private static void PaintFixed(Sheet sheet)
    {
        foreach (float x in (float[])[LeftX, RightX])
        {
            sheet.Placed(x, FanY, 0, () => PaintDial(sheet, FanSweep, marks: 7));
            sheet.Placed(x, ExhaustY, 0, () => PaintDial(sheet, ExhaustSweep, marks: 1));
        }
        sheet.Text("N1", -6, FanY - 24, 12, Cyan);
        sheet.Text("EGT", -6, ExhaustY - 24, 12, Cyan);
        for (int row = 0; row < Rows.Length; row++)
        {
            float y = FirstRow - row * RowSpacing;
            sheet.Text(Rows[row], -2, y, 10.5f, Cyan);
            sheet.Box(new(LeftX - 30, y - 11, 62, 22), Dim);
            sheet.Box(new(RightX - 14, y - 11, 62, 22), Dim);
        }
    }

    private static void PaintDial(Sheet sheet, float sweep, int marks)
    {
        // Marks divide the sweep but leave out its end, which gets the red line instead: 7 marks
        // over 252 degrees lie 36 apart, from 0 to 216. With one mark only the start is drawn.
        sheet.Arc(Start, Start + sweep, Radius, White, 2);
        for (int mark = 0; mark < marks; mark++)
            sheet.Spoke(Start + sweep * mark / marks, Radius - 7, Radius, White);
        sheet.Spoke(Start + sweep, Radius - 2, Radius + 8, Red, 2.5f);
        sheet.Box(new(3, 6, 62, 22), Dim);
    }

    private static Material Sector(Face dial)
    {
        // The ribbon spans 270 degrees, more than either dial's arc, in 27 steps of 10. Its
        // material is returned because the instruments work on that, not on the object.
        const float sweep = 270;
        return dial.Ribbon("Sector", Slate, Spoke, steps: 27, full: sweep / 360).Part.Material();

        static (Vector2, Vector2) Spoke(float share) => (Polar(Start + sweep * share, 1), Polar(Start + sweep * share, Radius));
    }

    /// <summary>
    /// The needle is painted along +x, so unturned it points to three o'clock, where the dials
    /// start.
    /// </summary>
    private static SceneObject Needle(Face dial) => dial.Turning("Needle", clockwise: -Vector3.UnitY)
        .Paint(new(-1, -3, Radius + 2, 6), sheet => sheet.Rule(0, Radius, 0, White, 2.8f)).Part;

    /// <summary>
    /// Only the left text is returned. The right one, named Right, hangs on the left one's face, so
    /// its x is the distance between the two.
    /// </summary>
    private static Text3D Pair(Face face, float left, float right, float y)
    {
        Face first = face.At("Left", left, y);
        first.Text("Right", right - left, 0, 14, White, Anchors.Right);
        return first.Write("", 14, White, Anchors.Right);
    }
}
