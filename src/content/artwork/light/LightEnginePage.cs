/*
 * Paints the fixed artwork of an engine and map display once, lays the moving parts and readouts
 * over it, and hands those back in the parameters object. One table of gauges drives both the
 * painted scales and the sliding pointers, so the two stay aligned. The engine strip and the rest
 * go on separate faces that share one coordinate system. On each face, later additions cover
 * earlier ones, so the order of calls in Build is also the drawing order.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>
/// The light aircraft's multi-function display, on a face of 400 by 300 units: the engine strip, which may stand alone, and a map
/// with the heading up.
/// </summary>
public static class LightEnginePage
{
    private const float DialY = 76, ScaleWidth = 112, RingRadius = 112;

    /// <summary>
    /// Build picks the pointers by index, so the order here must match its assignments. The green
    /// limits are shares of the scale's width.
    /// </summary>
    private static readonly Gauge[] Gauges =
    [
        new("FFLOW GPH", Y: 6, Full: 5.2f, GreenFrom: 0, GreenTo: 0.9f),
        new("OIL PRES", Y: -22, Full: 5.8f, GreenFrom: 0.2f, GreenTo: 0.88f),
        new("OIL TEMP", Y: -50, Full: 2, GreenFrom: 0.2f, GreenTo: 0.88f),
        new("EGT", Y: -78, Full: 5.6f, GreenFrom: 0, GreenTo: 0.9f),
        new("VAC", Y: -106, Full: 5.6f, GreenFrom: 0.5f, GreenTo: 0.82f),
    ];

    public static Rect StripArea => new(-200, -150, 130, 283);
    public static Rect MapArea => new(-70, -150, 270, 283);

    /// <param name="strip">Takes the engine strip, within <see cref="StripArea"/>.</param>
    /// <param name="rest">Takes the map's symbols and the top bar.</param>
    public static GARMIN.MFD_parameters Build(Face strip, Face rest)
    {
        // The column's origin is centred across the strip but keeps the face's y = 0, so only X is
        // rewritten, to -65.
        Face column = strip.At("Engine strip", StripArea.Centre.X, 0)
            .Paint(StripArea with { X = -StripArea.Width / 2 }, PaintStrip);
        // With its origin at the middle of the map area, the aircraft and the ring share one
        // centre.
        Face map = rest.At("Map symbols", MapArea.Centre.X, MapArea.Centre.Y);
        SceneObject[] pointers = [.. Gauges.Select(gauge => Pointer(column, gauge))];
        map.Picture("Own aircraft", Square(16), sheet => sheet.Aeroplane(28));
        rest.Picture("Top bar", new(-200, 132, 400, 18), sheet =>
        {
            LightFlightPage.PaintRadioBar(sheet);
            sheet.Text("GS", -88, 142, 8.5f, Dim, Left);
            sheet.Text("TRK", 10, 142, 8.5f, Dim, Left);
        });

        // The hole in the ring has a radius of 82, just inside the figures, which reach in to
        // about 86.7.
        return new()
        {
            FFLOW_GPH = pointers[0],
            OIL_PRES = pointers[1],
            OIL_TEMP = pointers[2],
            EGT = pointers[3],
            VAC = pointers[4],
            RPM_idle = column.At("Tachometer", 0, DialY).Turning("Needle", clockwise: -Vector3.UnitY)
                .Paint(Square(Tachometer.Radius), Tachometer.PaintNeedle).Part,
            RPM_engine = column.Text("Engine speed", 10, DialY - 27, 16, White),
            Elect_Volt_M = column.Text("Volts", 58, -123, 11, White, Anchors.Right),
            Elect_Amper_M = column.Text("Amperes", 58, -140, 11, White, Anchors.Right),
            ARROW_NORTH = map.Card("North", 180).Paint(Square(RingRadius + 16), PaintRing, hole: RingRadius - 30).Part,
            GS = rest.Text("Ground speed", -66, 142, 11, Magenta, Anchors.Left),
            tracking = rest.Text("Track", 40, 142, 11, Magenta, Anchors.Left),
        };
    }

    private static void PaintStrip(Sheet sheet)
    {
        sheet.Fill(Color.Hex(0x0B0D10));
        sheet.Line(Edge, 1.5f, new(64, -150), new(64, 133));
        // Shifts the origin so that the dial is painted about the same point on which the needle
        // turns.
        sheet.Placed(0, DialY, 0, () => Tachometer.PaintDial(sheet));
        sheet.Text("RPM", -57, DialY - 29, 9, Dim, Left);
        foreach (Gauge gauge in Gauges)
        {
            const float left = -ScaleWidth / 2;
            sheet.Text(gauge.Caption, left, gauge.Y + 17, 9, Dim, Left);
            // For OIL PRES, 0.2 and 0.88 of 112 from -56 give a green band from -33.6 to 42.6.
            sheet.Rule(left + gauge.GreenFrom * ScaleWidth, left + gauge.GreenTo * ScaleWidth, gauge.Y + 2.5f, Green, 5);
            sheet.Rule(-left - 6, -left, gauge.Y + 2.5f, Red, 5);
            sheet.Line(White, 1.4f, new(left, gauge.Y + 7), new(left, gauge.Y), new(-left, gauge.Y), new(-left, gauge.Y + 7));
        }
        sheet.Text("VOLTS", -57, -123, 9, Dim, Left);
        sheet.Text("AMPS", -57, -140, 9, Dim, Left);
    }

    private static void PaintRing(Sheet sheet)
    {
        sheet.Arc(0, 360, RingRadius, White, 1.4f);
        sheet.Rose(RingRadius, 13, letters: true);
        sheet.Figure(Arrowhead(0, RingRadius + 14, 14, 13), Cyan, Black, 1);
    }

    /// <summary>
    /// The origin is the scale's left end, where the pointer's tip rests at zero. For OIL TEMP, a
    /// local x of -1 out of -2 moves it 56 units, to mid-scale.
    /// </summary>
    private static SceneObject Pointer(Face column, Gauge gauge) =>
        column.At(gauge.Caption, -ScaleWidth / 2, gauge.Y).Sliding("Pointer", new(ScaleWidth, 0), new(-gauge.Full, 0, 0))
            .Paint(new(-7, -1, 14, 13), sheet => sheet.Figure(Arrowhead(0, 0, 12, -11), White, Black, 1)).Part;

    /// <param name="Full">How far along -x the instrument slides the pointer to reach the end of the scale.</param>
    private sealed record Gauge(string Caption, float Y, float Full, float GreenFrom, float GreenTo);
}
