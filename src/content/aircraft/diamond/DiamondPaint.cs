/*
 * Draws the DA42's side view for a livery, stripes first and seams over them, in metres with z
 * across and y up. CompositePaint fills in the base colour and then calls PaintSide through Work.
 * The nacelle shares the sheet with the fuselage, drawn higher up so that the two don't overlap.
 * Its painting and its texture mapping use the same shift and have to change together.
 */
namespace Skavel.Content;

/// <summary>The DA42's liveries.</summary>
public static class DiamondPaint
{
    /// <summary>Metres by which the side view shows the nacelle higher than it is, clear of the fuselage.</summary>
    private const float NacelleShift = 2.1f;

    /// <summary>
    /// The coloured wing tip starts at 6.42, just where the winglet begins to curve up, and the
    /// tailplane's at 1.5.
    /// </summary>
    public static CompositePaint Work { get; } = new("Diamond", Tip: 6.42f, TailTip: 1.5f, Aileron: (4.72f, 6.15f), PaintSide);

    /// <summary>
    /// Moves a copy of the vertex, for the lookup alone. A nacelle point at z = 0, y = 0.5 is
    /// looked up at y = 2.6, which gives (6 / 9, 3.1 / 4), about (0.67, 0.78).
    /// </summary>
    internal static Vector2 OnNacelle(Vertex vertex) =>
        CompositePaint.FromSide(vertex with { Position = vertex.Position + Vector3.UnitY * NacelleShift });

    private static void PaintSide(Sheet sheet, Livery livery)
    {
        PaintFuselage(sheet, livery);
        sheet.Stroke(DiamondLines.Canopy, CompositePaint.Seam, 0.012f);
        sheet.Stroke(Outline.Of((1.6f, 0.62f), (2.2f, 0.6f), (2.2f, 0.76f), (1.6f, 0.87f)).Rounded(0.06f), CompositePaint.Seam,
            0.006f);
        sheet.Line(CompositePaint.Seam, 0.006f, new(2.42f, 0.2f), new(2.42f, 0.9f));
        // Within this call the nacelle is drawn at its true heights; its top, at 0.925, lands at
        // 3.025, still below the sheet's upper edge at 3.5.
        sheet.Placed(0, NacelleShift, 0, () => PaintNacelle(sheet, livery));
    }

    private static void PaintFuselage(Sheet sheet, Livery livery)
    {
        (Color main, Color accent) = (livery.Main, livery.Accent);
        // A scheme without a case here gets no stripes, just the base colour and the seams. Bands
        // are lists of z, height and width, and later ones cover earlier ones.
        switch (livery.Scheme)
        {
            case Scheme.Swoosh:
                // A width of 0 at both ends lets the band taper to a point.
                sheet.Band(main, (2.55f, 0.5f, 0), (1.4f, 0.52f, 0.17f), (0, 0.58f, 0.2f), (-1.3f, 0.66f, 0.2f),
                    (-2.5f, 0.95f, 0));
                sheet.Band(accent, (1.9f, 0.38f, 0), (0, 0.43f, 0.05f), (-1.4f, 0.5f, 0.08f), (-2.5f, 0.8f, 0));
                sheet.Band(main, (-3.9f, 0.62f, 0), (-4.6f, 0.95f, 0.25f), (-5.1f, 1.5f, 0.62f), (-5.9f, 2.1f, 0.9f));
                sheet.Band(accent, (-4.3f, 0.6f, 0), (-4.9f, 0.88f, 0.12f), (-5.3f, 1.2f, 0.16f), (-5.9f, 1.5f, 0.18f));
                break;
            case Scheme.Cheatline:
                sheet.Band(main, (2.75f, 0.54f, 0.08f), (1.4f, 0.59f, 0.17f), (-1, 0.6f, 0.17f), (-2.4f, 0.55f, 0.1f),
                    (-4.2f, 0.6f, 0.04f));
                sheet.Band(accent, (2.4f, 0.63f, 0), (1.4f, 0.72f, 0.035f), (-1, 0.73f, 0.035f), (-2.4f, 0.64f, 0));
                // These three bars are level and run from z = -4 to -6, past both edges of the
                // fin, so that its own shape trims them.
                sheet.Band(main, (-4, 1.55f, 0.3f), (-6, 1.55f, 0.3f));
                sheet.Band(accent, (-4, 1.31f, 0.07f), (-6, 1.31f, 0.07f));
                sheet.Band(main, (-4, 0.36f, 0.52f), (-6, 0.36f, 0.52f));
                break;
            case Scheme.TwoTone:
                // The accent goes first and is wider by 0.09 or a multiple of it; the main colour
                // then covers all but a thin rim. At z = -6 both are 4.2 wide and the rim is gone.
                foreach ((Color color, float more) in (ReadOnlySpan<(Color, float)>)[(accent, 0.09f), (main, 0)])
                {
                    sheet.Band(color, (2.75f, 0, 1.04f + more), (0.5f, 0, 1.3f + more), (-1.3f, 0, 1.26f + more),
                        (-2.7f, 0, 1.14f + more / 2), (-3.8f, 0, 1.2f + more / 2), (-4.5f, 0, 1.9f + 2 * more),
                            (-5.1f, 0, 4.1f + 3 * more), (-6, 0, 4.2f));
                }
                break;
        }
    }

    private static void PaintNacelle(Sheet sheet, Livery livery)
    {
        switch (livery.Scheme)
        {
            case Scheme.Swoosh:
                sheet.Band(livery.Main, (1.35f, 0.56f, 0), (0.6f, 0.62f, 0.14f), (-0.7f, 0.56f, 0));
                sheet.Band(livery.Accent, (1.15f, 0.48f, 0), (0.6f, 0.51f, 0.04f), (0, 0.53f, 0));
                break;
            case Scheme.Cheatline:
                sheet.Band(livery.Main, (1.55f, 0.62f, 0.14f), (0.3f, 0.62f, 0.12f), (-0.6f, 0.54f, 0));
                sheet.Band(livery.Accent, (1.55f, 0.73f, 0.03f), (0.3f, 0.72f, 0.03f), (-0.2f, 0.66f, 0));
                break;
            case Scheme.TwoTone:
                // Both bands are equally wide here, but the main one lies 0.04 lower, which leaves
                // a strip of accent along its upper edge.
                sheet.Band(livery.Accent, (1.55f, 0.37f, 0.56f), (0.3f, 0.37f, 0.56f), (-1.2f, 0.25f, 0.3f));
                sheet.Band(livery.Main, (1.55f, 0.33f, 0.56f), (0.3f, 0.33f, 0.56f), (-1.2f, 0.22f, 0.3f));
                break;
        }
        sheet.Line(CompositePaint.Seam, 0.006f, new(0.5f, 0.15f), new(0.5f, 0.95f));
        // Short black strokes that lean back by 0.025 over a rise of 0.07.
        foreach (float z in Curve.Steps(0.62f, 0.82f, 4))
            sheet.Line(Finishes.Black, 0.018f, new(z, 0.77f), new(z - 0.025f, 0.84f));
    }
}
