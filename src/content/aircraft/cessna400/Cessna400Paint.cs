/*
 * Describes the aircraft's paintwork to CompositePaint: a few measurements, and PaintSide as the
 * callback that draws the side view. PaintSide lays on the chosen scheme's bands, then the wheel
 * fairings' bands and the seams, so that the seams stay visible over the colours.
 */
namespace Skavel.Content;

/// <summary>The Cessna 400's liveries.</summary>
public static class Cessna400Paint
{
    public static CompositePaint Work { get; } = new("Cessna 400", Tip: 5.15f, TailTip: 1.85f, Aileron: (3.6f, 5), PaintSide);

    private static void PaintSide(Sheet sheet, Livery livery)
    {
        (Color main, Color accent) = (livery.Main, livery.Accent);
        // A band's points run from nose to tail as z, height and width, and a width of 0 brings it
        // to a point. Later bands cover earlier ones. A scheme without a case here still gets the
        // fairing bands and seams.
        switch (livery.Scheme)
        {
            case Scheme.Swoosh:
                sheet.Band(main, (2.15f, 0.68f, 0), (1, 0.74f, 0.2f), (-0.8f, 0.68f, 0.24f), (-2.3f, 0.56f, 0.16f),
                    (-4, 0.7f, 0));
                sheet.Band(accent, (1.7f, 0.84f, 0), (0.6f, 0.885f, 0.04f), (-0.8f, 0.85f, 0.05f), (-2.2f, 0.7f, 0));
                sheet.Band(main, (-3.4f, 0.98f, 0), (-4.1f, 1.3f, 0.25f), (-4.6f, 1.75f, 0.55f), (-5.2f, 2.2f, 0.7f));
                sheet.Band(accent, (-3.9f, 1, 0), (-4.6f, 1.33f, 0.12f), (-5.2f, 1.7f, 0.15f));
                break;
            case Scheme.Cheatline:
                sheet.Band(main, (2.3f, 0.7f, 0.08f), (1, 0.72f, 0.17f), (-1.2f, 0.69f, 0.17f), (-2.6f, 0.62f, 0.1f),
                    (-4.7f, 0.76f, 0.05f));
                sheet.Band(accent, (2, 0.8f, 0), (1, 0.85f, 0.035f), (-1.2f, 0.82f, 0.035f), (-2.2f, 0.73f, 0));
                sheet.Band(main, (-3.5f, 1.85f, 0.28f), (-5.3f, 1.85f, 0.28f));
                sheet.Band(accent, (-3.5f, 1.62f, 0.07f), (-5.3f, 1.62f, 0.07f));
                break;
            case Scheme.TwoTone:
                // The accent goes on first, a little higher and wider than the main colour (0.45
                // and 0.76 against 0.42 and 0.72 at z 0), so a strip of it shows above.
                sheet.Band(accent, (2.3f, 0.4f, 0.7f), (0, 0.45f, 0.76f), (-2.5f, 0.4f, 0.58f), (-3.5f, 0.4f, 0.7f),
                    (-4.4f, 1.2f, 2.4f));
                sheet.Band(main, (2.3f, 0.37f, 0.66f), (0, 0.42f, 0.72f), (-2.5f, 0.37f, 0.56f), (-3.56f, 0.37f, 0.68f),
                    (-4.52f, 1.2f, 2.4f), (-5.3f, 1.2f, 2.4f));
                break;
        }
        // The cast gives the collection expression a type, which foreach needs.
        foreach (float axle in (float[])[Cessna400Lines.MainHub.Z, Cessna400Lines.NoseHub.Z])
            sheet.Band(main, (axle + 0.36f, -0.26f, 0), (axle, -0.25f, 0.06f), (axle - 0.7f, -0.2f, 0.03f));
        sheet.Stroke(Cessna400Lines.Door, CompositePaint.Seam, 0.01f);
        sheet.Line(CompositePaint.Seam, 0.006f, new(1.25f, 0.2f), new(1.25f, 1.1f));
        sheet.Line(CompositePaint.Seam, 0.012f, new(-4.5f, 0.7f), new(-4.86f, 2.25f));
    }
}
