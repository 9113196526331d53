/*
 * Lays out the navigation page round the aircraft's place low on the screen. Build makes the
 * turning compass card, the heading bug and the texts, and returns them for the instruments to
 * drive; PaintFixed draws captions, range arcs and the aircraft, which stay still.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The airliner's navigation display, on a face of 300 by 300 units: the arc of the compass that lies ahead.</summary>
internal static class AirlinerNavigationPage
{
    private const float Radius = 200, AircraftY = -96;

    public static Boeing_Flight_Instruments.ND_parameters Build(Face face, out Text3D clock)
    {
        face.Picture("Fixed", AirlinerGlass.ScreenArea, PaintFixed);
        Face card = face.Within(new(-149, -126, 298, 250)).At("Rose", 0, AircraftY).Card("Card", 180);
        // The hole leaves out everything within 166 units of the centre, where the fixed range
        // arcs and track line show through.
        card.Paint(Square(Radius + 2), sheet =>
        {
            sheet.Arc(0, 360, Radius, White, 1.8f);
            sheet.Rose(Radius, 15, letters: false, 5, 10);
        }, hole: Radius - 34);
        // The bug is a child of the card, so it turns with the card and its own angle is relative
        // to it.
        Face bug = card.Turning("Heading bug", clockwise: Vector3.UnitY, new(180, 0, 0));
        bug.Paint(new(-10, 0, 20, Radius + 9), sheet =>
        {
            sheet.Fill(Bug(Radius), Magenta);
            // Dashes 9 long start every 18 units, from 8 to 188.
            foreach (int y in Every(18, 8, (int)Radius - 10))
                sheet.Line(Magenta, 1.8f, new(0, y), new(0, y + 9));
        });
        clock = face.Text("Clock", 146, 137, 11, White, Anchors.Right);
        return new()
        {
            compass = card.Part,
            hdg_bug = bug.Part,
            hdg_deg = face.Text("Selected heading", -108, -138, 13, Magenta, Anchors.Left),
            gs = face.Text("Ground speed", -123, 137, 13, White, Anchors.Left),
            tas = face.Text("True airspeed", -49, 137, 13, White, Anchors.Left),
        };
    }

    private static void PaintFixed(Sheet sheet)
    {
        sheet.Text("GS", -146, 135.5f, 9.5f, Dim, Left);
        sheet.Text("TAS", -82, 135.5f, 9.5f, Dim, Left);
        sheet.Text("HDG", -146, -139, 9.5f, Magenta, Left);
        sheet.Text("MAG", 146, -139, 9.5f, Green, Right);
        // From here the origin is the aircraft, the same point as the card's centre.
        sheet.Placed(0, AircraftY, 0, () =>
        {
            foreach (float range in (float[])[50, 100, 150])
                sheet.Arc(-90, 90, range, Edge, 1.1f);
            sheet.Spoke(0, 0, Radius - 34, White, 1.4f);
            sheet.Stroke(Arrowhead(0, 0, 20, 28), White, 2);
            sheet.Stroke(Arrowhead(0, Radius + 2, 13, -12), White, 1.8f);
        });
    }
}
