/*
 * Paints two textures for a livery, a side view and the airline's name, and gives the functions
 * that map vertices onto the side view. Sheet coordinates are the aircraft's own z and y in
 * metres, so paint and mesh line up without a separate layout. PaintSide works from back to front:
 * base, scheme, emblem, nacelle and winglet, seams, openings. The side view ignores x and so
 * serves both sides; the name has its own sheet, because on one side it would read backwards.
 */
using static Skavel.Content.BoeingLines;

namespace Skavel.Content;

/// <summary>
/// The 737's liveries: a side view, with nacelle and winglet drawn in the sky above the cabin, and the airline's name.
/// </summary>
public static class BoeingPaint
{
    /// <summary>
    /// Added to y both when painting and when mapping, so the two must agree. The engine axis at
    /// 1.04 lands at 8.04, well above the cabin roof at 4.86.
    /// </summary>
    private const float NacelleShift = 7, WingletShift = 4;

    private static readonly Rect Side = new(-23, 0.2f, 40.5f, 12.2f);
    private static readonly Color Seam = Color.Hex(0x20242A, alpha: 0.16f), DoorEdge = Color.Hex(0x59616B);

    /// <summary>The side view and the name.</summary>
    public static Texture[] Textures(AssetCache assets, Livery livery) => assets.Get<Texture[]>($"737 in {livery.Name}", () =>
    [
        Sheet.Paint(3712, 1120, Side, sheet => PaintSide(sheet, livery), keepsDetail: false),
        Sheet.Paint(1280, 160, BoeingShell.TitleArea, sheet => PaintTitle(sheet, livery)),
    ]);

    internal static Vector2 FromSide(Vertex vertex) => At(vertex.Position.Z, vertex.Position.Y);

    internal static Vector2 OnNacelle(Vertex vertex) => At(vertex.Position.Z, vertex.Position.Y + NacelleShift);

    internal static Vector2 OnWinglet(Vertex vertex) => At(vertex.Position.Z, vertex.Position.Y + WingletShift);

    /// <summary>A spot that has the plain base colour, and one that has the belly's.</summary>
    internal static Vector2 Plain(Vertex _) => At(15, 10);

    /// <summary>
    /// This point lies under the lowest fill: grey for Swoosh and Cheatline, the main colour for
    /// TwoTone.
    /// </summary>
    internal static Vector2 Belly(Vertex _) => At(0, 0.6f);

    /// <summary>
    /// Turns metres into a share of the sheet, which spans z from -23 to 17.5 and y from 0.2 to
    /// 12.4. Plain's (15, 10) gives about (0.94, 0.80).
    /// </summary>
    private static Vector2 At(float z, float y) => (new Vector2(z, y) - Side.Min) / Side.Size;

    private static void PaintSide(Sheet sheet, Livery livery)
    {
        sheet.Fill(livery.Base);
        switch (livery.Scheme)
        {
            case Scheme.Swoosh:
                Below(sheet, Color.Hex(0xC3C8CD), (17.5f, 0.6f), (10, 1.3f), (3, 1.9f), (-23, 1.9f));
                // Each fill covers most of the one before, and what stays visible is a stripe. At
                // the bottom the edges lie at z = -2.5, -4 and -4.6: 1.5 of accent, 0.6 of base,
                // then the main colour. They all meet at (-14.9, 7).
                Below(sheet, livery.Accent, (-2.5f, 0.2f), (-8.5f, 1.9f), (-11.7f, 3.7f), (-13.1f, 5.6f), (-14.9f, 7), (-15.5f, 13),
                    (-23, 13));
                Below(sheet, livery.Base, (-4, 0.2f), (-9.5f, 1.9f), (-12.3f, 3.7f), (-13.4f, 5.6f), (-14.9f, 7), (-15.5f, 13),
                    (-23, 13));
                Below(sheet, livery.Main, (-4.6f, 0.2f), (-9.9f, 1.9f), (-12.55f, 3.7f), (-13.55f, 5.6f), (-14.9f, 7), (-15.5f, 13),
                    (-23, 13));
                break;
            case Scheme.Cheatline:
                // Stacked from the top down, so the order matters. At z = 11 the edges are 2.9,
                // 2.48, 2.4 and 2.27, which leaves bands of 0.42, 0.08 and 0.13 above the grey.
                Below(sheet, livery.Main, (17.5f, 2.3f), (15, 2.72f), (11, 2.9f), (-12.5f, 2.9f), (-23, 4.1f));
                Below(sheet, livery.Base, (17.5f, 2.29f), (15, 2.42f), (11, 2.48f), (-12.5f, 2.48f), (-23, 3.9f));
                Below(sheet, livery.Accent, (17.5f, 2.27f), (15, 2.36f), (11, 2.4f), (-12.5f, 2.4f), (-23, 3.85f));
                Below(sheet, Color.Hex(0xC3C8CD), (17.5f, 2.26f), (15, 2.27f), (11, 2.27f), (-12.5f, 2.27f), (-23, 3.8f));
                sheet.Fill(Outline.Of((-9.8f, 4.9f), (-15.5f, 13), (-23.5f, 13), (-23.5f, 4.9f)), livery.Main);
                break;
            case Scheme.TwoTone:
                Below(sheet, livery.Accent, (17.5f, 1.7f), (13, 2.2f), (4, 2.6f), (-6, 2.75f), (-13, 3.9f), (-15.1f, 6.6f),
                    (-15.5f, 13), (-23, 13));
                Below(sheet, livery.Main, (17.5f, 1.62f), (13, 2.08f), (4, 2.42f), (-6, 2.5f), (-13.5f, 3.7f), (-15.4f, 6.6f),
                    (-15.8f, 13), (-23, 13));
                break;
        }
        // The emblem is drawn about its own origin, which this puts on the fin.
        sheet.Placed(-19.3f, 8.3f, 0, () => PaintEmblem(sheet, livery));
        PaintNacelleAndWinglet(sheet, livery);
        DrawSeams(sheet);
        DrawOpenings(sheet);
    }

    private static void PaintEmblem(Sheet sheet, Livery livery)
    {
        switch (livery.Scheme)
        {
            case Scheme.Swoosh:
                foreach (int feather in (int[])[0, 1, 2])
                {
                    Outline wing = Outline.Of((2.3f, -1.5f), (0.3f, 0.1f), (-2.4f, 2.7f), (-0.9f, -0.35f)).Rounded(1.1f, 8);
                    sheet.Placed(0.25f * feather, -0.72f * feather, -13 * feather, () =>
                        sheet.Fill(wing, feather == 1 ? livery.Base : livery.Accent));
                }
                break;
            case Scheme.Cheatline:
                sheet.Disc(1.35f, livery.Base);
                sheet.Fill(Outline.Of((1.1f, 0), (-0.75f, 0.85f), (-0.25f, 0), (-0.75f, -0.85f)), livery.Accent);
                break;
            case Scheme.TwoTone:
                sheet.Disc(1.3f, livery.Accent);
                // The waves have the main colour, which also lies behind the disc. Their ends
                // beyond its rim therefore vanish, and the disc looks cut into strips.
                foreach (float y in (float[])[-0.2f, -0.62f, -1.04f])
                    sheet.Line(livery.Main, 0.17f, Curve.Steps(-1.4f, 1.4f, 40)
                        .Select(x => new Vector2(x, y + 0.1f * float.SinPi(1.6f * x))));
                break;
        }
    }

    private static void PaintNacelleAndWinglet(Sheet sheet, Livery livery)
    {
        sheet.Block(new(0, NacelleShift - 0.5f, 5, 3.2f), livery.Main);
        sheet.Block(new(3.72f, NacelleShift - 0.5f, 0.14f, 3.2f), livery.Accent);
        foreach (float z in (float[])[2.32f, 3.4f])
            sheet.Line(Seam with { A = 0.5f }, 0.025f, new(z, NacelleShift - 0.5f), new(z, NacelleShift + 2.5f));
        // Three blocks with the same top, at 6.3 before the shift. The accent starts at 3.85 and
        // the main colour at 4.1, so a band of 0.25 remains between them.
        sheet.Block(new(-8.5f, WingletShift + 3, 3.8f, 3.3f), Color.Hex(0xC3C8CD));
        sheet.Block(new(-8.5f, WingletShift + 3.85f, 3.8f, 2.45f), livery.Accent);
        sheet.Block(new(-8.5f, WingletShift + 4.1f, 3.8f, 2.2f), livery.Main);
    }

    private static void DrawSeams(Sheet sheet)
    {
        foreach (float z in (float[])[16.3f, 13.7f, 11.3f, 8.1f, 4.1f, -4.1f, -9.7f, -13.9f, -17.1f, -20.8f])
            sheet.Line(z > 16 ? DoorEdge : Seam, 0.016f, new(z, 0.8f), new(z, Fuselage.At(z).Top));
        foreach (float y in (float[])[1.6f, 2.75f, 3.65f, 4.5f])
            sheet.Line(Seam with { A = 0.08f }, 0.014f, new(11.3f, y), new(-13.9f, y));
        sheet.Block(new(-22.5f, 3.4f, 0.85f, 1.1f), Finishes.Steel);
        // Follows the fin's leading edge, from (-14, 4.4) to (-20.4, 11.88). At y = 6.5 that edge
        // has reached z = -15.8, where the line begins.
        sheet.Line(Finishes.Chrome, 0.3f, new(-15.8f, 6.5f), new(-20.4f, 11.88f));
    }

    private static void DrawOpenings(Sheet sheet)
    {
        // The opening is 0.41 high, so a sill 0.205 below WindowLine centres it there. It is
        // larger than the 0.24 by 0.34 pane, and the rest shows as a frame.
        foreach (float z in Windows)
            sheet.Fill(Opening(z, WindowLine - 0.205f, 0.31f, 0.41f), Color.Hex(0xA9AFB6));
        foreach (float z in (float[])[12.35f, -15.2f])
        {
            sheet.Stroke(Opening(z, CabinFloor, 0.86f, 1.86f), Finishes.White, 0.09f);
            sheet.Stroke(Opening(z, CabinFloor, 0.86f, 1.86f), DoorEdge, 0.04f);
            sheet.Block(Symbols.Around(z, CabinFloor - 0.07f, 0.95f, 0.09f), Finishes.Steel);
            sheet.Block(Symbols.Around(z, 3.02f, 0.34f, 0.07f), Finishes.Steel);
            sheet.Dot(z, 3.45f, 0.075f, Finishes.Black);
        }
        // These are the places of windows 20 and 22: 10.9 - 0.508 * 20 = 0.74.
        foreach (float z in (float[])[0.74f, -0.276f])
            sheet.Stroke(Opening(z, 2.62f, 0.52f, 1), DoorEdge, 0.035f);
        foreach (float z in (float[])[8.8f, -10.9f])
            sheet.Stroke(Opening(z, 1.3f, 1.22f, 0.85f), Seam with { A = 0.4f }, 0.022f);

        static Outline Opening(float z, float sill, float width, float height) =>
            Outline.Of(new Rect(z - width / 2, sill, width, height)).Rounded(0.13f);
    }

    private static void PaintTitle(Sheet sheet, Livery livery)
    {
        (string name, float slant) = livery.Scheme switch
        {
            Scheme.Swoosh => ($"{livery.Name} Airways", 0.2f),
            Scheme.Cheatline => ($"{livery.Name.ToUpperInvariant()} EXPRESS", 0),
            _ => ($"fly {livery.Name}", 0.12f),
        };
        Vector2 centre = BoeingShell.TitleArea.Centre;
        sheet.Text(name, centre.X, centre.Y + 0.07f, 0.72f, livery.Main, slant: slant);
    }

    /// <summary>Fills all that lies under a smooth line through (z, y).</summary>
    private static void Below(Sheet sheet, Color color, params (float Z, float Y)[] knots)
    {
        // Knots run from nose to tail, and at least one is needed. The outline closes at y = 0,
        // below the sheet's edge at 0.2, so the fill reaches the bottom.
        Func<float, float> height = Curve.Through(knots);
        IEnumerable<(float, float)> line = Curve.Steps(knots[0].Z, knots[^1].Z, 400).Select(z => (z, height(z)));
        sheet.Fill(Outline.Of([.. line, (knots[^1].Z, 0), (knots[0].Z, 0)]), color);
    }
}
