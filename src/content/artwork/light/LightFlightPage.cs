/*
 * Lays out the flight display and hands its moving parts to a LightFlightDisplay. Build first
 * places a face for each instrument, then makes on these faces the horizon, tapes, drums, card and
 * pointers that the display receives. What stays still is painted into one picture by PaintFixed,
 * which calls PaintAttitude and PaintTapes. Both halves take their positions from the same
 * constants, so a frame and the part that moves in it shift together. The calibration that shapes
 * the parts also goes into the result, so both must come from the same one.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The light aircraft's flight display, on a face of 400 by 300 units.</summary>
public static class LightFlightPage
{
    /// <summary>
    /// The reaches are half heights, measured from the middle of a scale. At 0.28 units to a foot,
    /// the altitude tape's reach of 68 covers about 243 feet either way.
    /// </summary>
    private const float BankRadius = 72, RoseRadius = 57, TapeReach = 68, ClimbReach = 56, PerFoot = 0.28f;

    /// <summary>The height of the aircraft symbol and of the tapes' indices.</summary>
    private const float Level = 45;

    /// <summary>The x of the aircraft symbol, of the tapes' inner edges and of the vertical-speed scale.</summary>
    private const float Middle = -22, SpeedX = -128, AltitudeX = 78, ClimbX = 154;

    /// <summary>
    /// Keeps the rose's disc, 58 units in radius, between y -147 and -31, just clear of the face's
    /// lower edge at -150.
    /// </summary>
    private const float RoseY = -89;

    private static readonly Color Smoke = new(0.02f, 0.03f, 0.06f, 0.48f);

    public static Rect Area => Around(0, 0, 400, 300);

    /// <param name="outside">What the sky and the ground cover, if more than <see cref="Area"/>.</param>
    public static LightFlightDisplay Build(Face face, DisplayCalibration calibration, SpeedBand[] bands, Rect? outside = null)
    {
        Face attitude = face.At("Attitude", Middle, Level), rose = face.At("Rose", Middle, RoseY);
        Face speed = face.At("Airspeed", SpeedX, Level), height = face.At("Height", AltitudeX, Level);
        Face climb = face.At("Climb", ClimbX, Level);

        // The area is given in the face's coordinates but the horizon in those of the attitude
        // face, so the outline is moved back by that face's origin: the left edge at -200 becomes
        // -178.
        Model horizon =
            attitude.Horizon(Outline.Of(outside ?? Area).Moved(-Middle, -Level), calibration, 0x0B3FC4, 0x4C8DF2, 0x7A4F22, 0x45290F);
        Face roll = attitude.RollPointer(BankRadius), ladder = roll.Ladder(55, calibration);
        face.Picture("Fixed", Area, PaintFixed);
        Face card = rose.Card("Card", 180.6f).Paint(Square(RoseRadius + 1), sheet => sheet.Rose(RoseRadius, 12, letters: true));
        // Counted from the speed face, whose origin is the tape's right edge, this is the
        // rectangle that PaintTapes backs with smoke; change both together.
        Face speedTape = speed.SpeedTape(new(-60, -TapeReach, 60, 2 * TapeReach), calibration, 2.6f, 5, bands);
        SceneObject strip = AltitudeStrip(height, calibration);
        speed.Picture("Speed box", new(-62, -24, 62, 48), sheet => sheet.DrumBox(-59, -27, -8, -2));
        height.Picture("Altitude box", new(0, -24, 78, 48), sheet => sheet.DrumBox(6, 48, 76, 1));

        return new()
        {
            Primary = new()
            {
                Calibration = calibration,
                GYRO = horizon,
                attitude_roll = roll.Part,
                pitch = ladder.Part,
                HSI_Indicator = attitude.BankArcs(BankRadius),
                spd = speedTape.Part,
                SPD = speed.SpeedDrums(-10, 18),
                spdkts = speed.Text("Knots", -3, -TapeReach - 9, 11, White, Anchors.Right),
                ASI_Indicator = speed.BarPair("Trend", 1, -30, Magenta),
                ALT = height.AltitudeDrums(74, 16.5f),
                VSI_Indicator = climb.BarPair("Climb bars", 1, ClimbReach, Magenta),
                compass = card.Part,
                heading_bug = card.HeadingBug(RoseRadius - 6, Cyan),
            },
            ALT_panel = strip,
            VSI = ClimbPointer(climb, calibration),
            ALT_NUM = height.Text("Selected altitude", 72, TapeReach + 10, 12.5f, Cyan, Anchors.Right, room: 58),
            degree = rose.Text("Heading", 2, RoseRadius + 14, 14, White),
            hdgdegree = face.Text("Selected heading", -103, -61, 12, Cyan, Anchors.Right),
            time = face.Text("Clock", 196, -140, 10.5f, White, Anchors.Right),
            oil_pressure = Warning(face, "OIL PRESSURE", -92, Red, White),
            low_vacuum = Warning(face, "LOW VACUUM", -113, Black, Yellow),
        };
    }

    /// <summary>The bar of radio frequencies along the top of both displays.</summary>
    internal static void PaintRadioBar(Sheet sheet)
    {
        PaintBar(sheet, Area.X, Area.Width);
        sheet.Text("NAV", -196, 142, 8.5f, Dim, Left);
        sheet.Text("110.30", -166, 142, 10, White, Left);
        sheet.Text("118.10", 163, 142, 10, Green, Right);
        sheet.Text("COM", 196, 142, 8.5f, Dim, Right);
    }

    /// <summary>An empty stretch of that bar.</summary>
    internal static void PaintBar(Sheet sheet, float left, float width)
    {
        // The height of 17 on top of 133 ends at 150, the upper edge of the face.
        sheet.Block(new(left, 133, width, 17), Color.Hex(0x0B0D10));
        sheet.Rule(left, left + width, 133, Edge, 1);
    }

    private static void PaintFixed(Sheet sheet)
    {
        PaintRadioBar(sheet);
        sheet.Placed(Middle, Level, 0, () => PaintAttitude(sheet));
        // Only the height is shifted here, so PaintTapes counts y from the aircraft symbol but x
        // from the middle of the face, and adds SpeedX, AltitudeX and ClimbX itself.
        sheet.Placed(0, Level, 0, () => PaintTapes(sheet));
        sheet.Placed(Middle, RoseY, 0, () =>
        {
            sheet.Disc(RoseRadius + 1, Smoke);
            sheet.Arc(0, 360, 27, Dim, 1);
            sheet.Aeroplane(26);
            sheet.Box(Around(0, RoseRadius + 14, 54, 20));
            sheet.Fill(Arrowhead(0, RoseRadius - 2, 9, -6), White);
        });
        // The boxes must match the texts that Build places. This one ends at x -100 with its
        // middle at y -61, where the selected heading is right-aligned at -103; the next one holds
        // the clock in the same way.
        sheet.Box(new(-188, -70, 88, 18));
        sheet.Text("HDG", -184, -61, 9.5f, Dim, Left);
        sheet.Box(new(84, -149, 115.4f, 18));
        sheet.Text("LCL", 88, -140, 9, Dim, Left);
        sheet.Box(new(-199.4f, -149, 96, 18));
        sheet.Text("XPDR", -195, -140, 9, Dim, Left);
        sheet.Text("7000", -108, -140, 10.5f, Green, Right);
    }

    private static void PaintAttitude(Sheet sheet)
    {
        sheet.Arc(-60, 60, BankRadius, White);
        sheet.BankScale(BankRadius);
        foreach (int side in (int[])[-1, 1])
        {
            // Mirroring reverses the order of the corners on one side, which does no harm because
            // Outline turns clockwise corners round.
            sheet.Figure(Outline.Of((0, 0), (side * 46, -14), (side * 25, -14)), Yellow, Black, 1);
            sheet.Placed(side * 84, 0, -90 * side, () => sheet.Figure(Needle(24, 5), Yellow, Black, 1));
        }
    }

    private static void PaintTapes(Sheet sheet)
    {
        sheet.Figure(Outline.Of(new Rect(SpeedX - 60, -TapeReach, 60, 2 * TapeReach)), Smoke, Edge);
        sheet.Box(new(SpeedX - 60, -TapeReach - 18, 60, 18));
        sheet.Text("KT", SpeedX - 56, -TapeReach - 9, 9, Dim, Left);

        sheet.Figure(Outline.Of(new Rect(AltitudeX, -TapeReach, 76, 2 * TapeReach)), Smoke, Edge);
        sheet.Box(new(AltitudeX, TapeReach, 76, 19));
        // The notched marker stands at the same height as the selected altitude, which Build
        // writes to its right.
        sheet.Fill(
            Outline.Of((0, -6), (6, -6), (6, -3), (3, 0), (6, 3), (6, 6), (0, 6)).Moved(AltitudeX + 4, TapeReach + 10), Cyan);
        sheet.Box(new(AltitudeX, -TapeReach - 18, 76, 18));
        sheet.Text("29.92IN", AltitudeX + 38, -TapeReach - 9, 10, Cyan);

        // The backing goes 8 units beyond ClimbReach at both ends, so the outermost marks and
        // their figures do not sit on its edge.
        sheet.Figure(Outline.Of(new Rect(ClimbX, -ClimbReach - 8, 28, 2 * ClimbReach + 16)), Smoke, Edge);
        foreach (int climb in Every(500, -2000, 2000))
        {
            float y = climb / DisplayCalibration.FullClimb * ClimbReach;
            sheet.Rule(ClimbX, ClimbX + (climb % 1000 == 0 ? 10 : 6), y, White);
            // The remainder is also 0 for negative thousands, so -2000 gets a long mark and the
            // figure 2, without a sign. Zero has the long mark alone.
            if (climb % 1000 == 0 && climb != 0)
                sheet.Text($"{Math.Abs(climb) / 1000}", ClimbX + 19, y, 10.5f, White);
        }
    }

    // The first column has the whole numbers, so that 1000 and 10000 read rightly from below. The next two brighten the
    // thousands and the ten-thousands once these are reached.
    private static SceneObject AltitudeStrip(Face face, DisplayCalibration calibration)
    {
        const float lowShift = -5;
        Face strip = face.At("Altitude strip");
        Counter whole = new(-0.2f, 0.001f, 100, 5);
        Figures(whole).Material().Color = Color.Hex(0xDDE3EA);
        Figures(new(-0.02f, 0.0001f, 100) { Skipped = 3 });
        Figures(whole with { Digits = 1, Skipped = 4 });
        strip.AltitudeMarks(TapeReach, PerFoot, 20, whole.Zero);

        (float low, float high) = calibration.FiguresX;
        // Maps the calibration's two column positions onto the face: high lands at 0 and low at
        // lowShift. If low were 0 and high 0.5, the stretch would be 10 and the strip would sit at
        // -5, so a column at 0 would show at -5 and one at 0.5 at 0. The two must differ, as their
        // difference is the divisor.
        float stretch = lowShift / (low - high);
        (strip.Part.LocalPosition, strip.Part.LocalScale) = (new(-high * stretch, 0, 0), new(stretch, 1, 1));
        // Undoes the stretch within each column, so that figures and marks keep their true width.
        // This has to follow all that adds children to the strip; a later one would stay
        // stretched.
        foreach (SceneObject column in strip.Part.Children)
            (column.LocalPosition, column.LocalScale) = (new(high, 0, 0), new(1 / stretch, 1, 1));
        return strip.Part;

        // Figures a hundred feet apart are 28 units apart, by the same PerFoot that AltitudeMarks
        // gets, so that figures and marks agree.
        SceneObject Figures(Counter counter) => strip.Figures("Figures", counter, 70, TapeReach, 12.5f, 100 * PerFoot).Part;
    }

    private static SceneObject ClimbPointer(Face scale, DisplayCalibration calibration)
    {
        // The offset of 26 cancels the tip's x of -26, so the pointer touches the left edge of the
        // scale. Its full travel on the face is ClimbReach, as for the marks in PaintTapes.
        Face pointer = scale.At("Pointer", 26, 0)
            .Sliding("Climb pointer", new(0, ClimbReach), new(0, 0, calibration.ClimbPointerReach));
        pointer.Paint(new(-27, -9, 47, 18), sheet =>
            sheet.Figure(Outline.Of((-26, 0), (-20, 8), (19.4f, 8), (19.4f, -8), (-20, -8)), Black, Edge, 1));
        pointer.Write("", 9.5f, White);
        return pointer.Part;
    }

    /// <summary>
    /// The picture is a unit larger all round than the plate, which leaves room for the edge line.
    /// The text also names the object.
    /// </summary>
    private static SceneObject Warning(Face face, string text, float y, Color ground, Color ink) =>
        face.At(text, 136, y).Paint(Around(0, 0, 126, 20), sheet =>
        {
            sheet.Figure(Outline.Rectangle(124, 18), ground, Edge);
            sheet.Text(text, 0, 0, 10.5f, ink);
        }).Part;
}
