/*
 * Lays out the primary flight display: attitude in the middle, speed tape to the left, altitude
 * tape and climb scale to the right, and the top of a compass rose below. Build creates the moving
 * parts and returns them for the instruments to drive; PaintFixed and PaintTapes draw the still
 * parts into one picture. Both sides work from the same constants, so a part and its scale must be
 * moved together.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The airliner's primary flight display, on a face of 300 by 300 units.</summary>
internal static class AirlinerFlightPage
{
    /// <summary>
    /// Level and Middle are the attitude's centre, and the tapes share its Level. PerFoot is face
    /// units for a foot, so a reach of 92 units shows about 418 feet above and below the present
    /// altitude.
    /// </summary>
    private const float Level = 10, Middle = -19, SpeedX = -98, AltitudeX = 56, TapeReach = 92, BankRadius = 68, PerFoot = 0.22f;
    private const float RoseRadius = 104, RoseY = -214;

    /// <summary>The vertical-speed needle turns about a point this far right of its scale.</summary>
    private const float ClimbX = 137, NeedleArm = 36;

    public static Boeing_Flight_Instruments.FlightDisplay Build(Face face, out Text3D clock)
    {
        DisplayCalibration calibration = DisplayCalibration.Airliner;
        Face attitude = face.At("Attitude", Middle, Level), speed = face.At("Airspeed", SpeedX, Level);
        Face height = face.At("Height", AltitudeX, Level);

        Model horizon =
            attitude.Horizon(Outline.Rectangle(144, 160).Rounded(20), calibration, 0x0A78DC, 0x1488EA, 0x7E4A16, 0x6E3F12);
        // The ladder is made on the roll face, so it banks with the roll pointer and only needs
        // its own movement for pitch.
        Face roll = attitude.RollPointer(BankRadius), ladder = roll.Ladder(52, calibration);
        face.Picture("Fixed", AirlinerGlass.ScreenArea, PaintFixed);
        // The rose's centre lies below the screen. The window ends at y -89 and the rose's top is
        // at -214 + 104 = -110, so only the upper 39 units of it show above the window's lower
        // edge.
        Face card = face.Within(new(-148, -149, 296, 60)).At("Rose", Middle, RoseY).Card("Card", 180.6f)
            .Paint(Square(RoseRadius + 1), sheet => sheet.Rose(RoseRadius, 12, letters: false, 5, 30), hole: RoseRadius - 28);
        Face speedTape =
            speed.SpeedTape(new(-50, -TapeReach, 50, 2 * TapeReach), calibration, 1.7f, 10, new SpeedBand(340, 500, Red));
        Face tape = height.At("Altitude tape"), radio = attitude.At("Radio altitude", 0, -68);
        // Figures 200 feet apart stand 200 * 0.22 = 44 units apart, the same scale as the marks
        // below, so figures and marks move as one tape.
        tape.Figures("Figures", new(0, Boeing_Flight_Instruments.TapePerFoot, 200, 5), 61, TapeReach, 11.5f, 200 * PerFoot);
        tape.AltitudeMarks(TapeReach, PerFoot, 100, 0);
        Counter radioCounter =
            new(Boeing_Flight_Instruments.RadioZero, Boeing_Flight_Instruments.RadioPerFoot, 10, 5) { Rests = true };
        // This readout sits over the black block that PaintFixed draws at the same offset from the
        // attitude's centre.
        radio.Figures("Figures", radioCounter, 26, 8, 12, 20);
        speed.Picture("Speed box", new(-53, -24, 54, 48), sheet => sheet.DrumBox(-51, -22, -5, 0));
        height.Picture("Altitude box", new(-1, -24, 72, 48), sheet => sheet.DrumBox(4, 44, 69, 0));
        clock = face.Text("Clock", 147, -141, 10, White, Anchors.Right);

        // The two climb readouts hang on this face, which is returned as VSI; the needle is
        // separate, as VSI_needle.
        Face climb = face.At("Climb");
        climb.Text("Up", 149, Level + 86, 9, White, Anchors.Right);
        climb.Text("Down", 149, Level - 100, 9, White, Anchors.Right);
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
                SPD = speed.SpeedDrums(-6.5f, 16.5f),
                spdkts = speed.Text("Knots", -25, TapeReach + 14, 13, White),
                ASI_Indicator = speed.BarPair("Trend", 1, -34, Green),
                ALT = height.AltitudeDrums(67.5f, 15.5f),
                VSI_Indicator = null,
                compass = card.Part,
                heading_bug = card.HeadingBug(RoseRadius, Magenta),
            },
            AltitudeTape = tape.Part,
            ALT_panel = radio.Part,
            ALT_NUM = [height.Text("Selected altitude", 60, TapeReach + 14, 13, Magenta, Anchors.Right, room: 60)],
            VSI = climb.Part,
            VSI_needle = ClimbNeedle(face),
            tracking = face.Text("Heading", Middle, RoseY + RoseRadius + 22, 13, White),
            degree = face.Text("Selected heading", -146, -141, 11, Magenta, Anchors.Left),
            hdg_sel = face.At("Heading mode", Middle, 139).Write("HDG SEL", 10.5f, Green).Owner,
            alt_sel = face.At("Altitude mode", 76, 139).Write("ALT HOLD", 10.5f, Green).Owner,
        };
    }

    private static void PaintFixed(Sheet sheet)
    {
        // These lines part the mode texts along the top, which are written at y 139.
        foreach (float x in (float[])[Middle - 47, Middle + 47])
            sheet.Line(Edge, 1.4f, new(x, 130), new(x, 148));
        sheet.Placed(Middle, Level, 0, () =>
        {
            sheet.BankScale(BankRadius);
            // One wing is listed and its x negated for the other side, so the pair stays
            // symmetrical.
            foreach (int side in (int[])[-1, 1])
            {
                (float X, float Y)[] wing = [(24, 3), (62, 3), (62, -3), (30, -3), (30, -12), (24, -12)];
                sheet.Figure(Outline.Of(wing.Select(point => (side * point.X, point.Y))), Black, White);
            }
            sheet.Box(Square(3), White);
            sheet.Block(Around(0, -68, 58, 18), Black);
        });
        // Only y is shifted here, so PaintTapes gives x on the whole face but y from the tapes'
        // centre line.
        sheet.Placed(0, Level, 0, () => PaintTapes(sheet));
        sheet.Placed(Middle, RoseY, 0, () =>
        {
            sheet.Disc(RoseRadius, Slate);
            sheet.Fill(Arrowhead(0, RoseRadius, 11, -9), White);
        });
        sheet.Text("H", -112, -141, 9, Magenta);
    }

    private static void PaintTapes(Sheet sheet)
    {
        sheet.Block(new(SpeedX - 50, -TapeReach, 50, 2 * TapeReach), Slate);
        sheet.Block(new(AltitudeX, -TapeReach, 63, 2 * TapeReach), Slate);
        sheet.Text("STD", AltitudeX + 28, -TapeReach - 20, 11, Green);
        (float X, float Y)[] upper = [(128, 24), (122, 28), (122, 76), (138, 76), (149, 44)];
        // The lower half is the upper one mirrored and taken in reverse, so that the outline goes
        // round once without crossing itself.
        sheet.Fill(Outline.Of([.. upper, .. upper.Reverse().Select(point => (point.X, -point.Y))]), Slate);
        foreach (int climb in Every(500, -2000, 2000))
        {
            // The needle turns about a point NeedleArm to the right of the scale, so it crosses
            // the scale at arm times the tangent of its angle. Marks for equal steps of climb thus
            // spread towards the ends. TanPi takes half turns, hence the division by 180.
            float y = NeedleArm * float.TanPi(climb * Boeing_Flight_Instruments.NeedleDegreesPerClimb / 180);
            sheet.Rule(ClimbX - 3, ClimbX + (climb == 0 ? 7 : 2), y, White);
            if (climb % 1000 == 0 && climb != 0)
                sheet.Text($"{Math.Abs(climb) / 1000}", ClimbX - 8, y + 6 * Math.Sign(climb), 9, White);
        }
    }

    /// <summary>
    /// The pivot, at x 137 + 36 = 173, is beyond the screen's edge at 150. The needle is painted
    /// from 80 to 18 units left of it, and the window trims that to the strip from 136 to 150.
    /// </summary>
    private static SceneObject ClimbNeedle(Face face) =>
        face.Within(new(ClimbX - 1, Level - 76, 14, 152)).At("Pivot", ClimbX + NeedleArm, Level)
            .Turning("Climb needle", Vector3.UnitY)
            .Paint(new(-80, -3, 62, 6), sheet => sheet.Rule(-80, -18, 0, White, 2.6f)).Part;
}
