/*
 * Paints one shared texture for the upper view of wing and tailplane, and maps vertices onto it.
 * Sheet coordinates are x and z in metres. OnWing and OnTail turn a span position and a share of
 * the chord into a point, Strip joins such points into an outline, and FromAbove applies the same
 * tail shift to the mesh.
 */
using static Skavel.Content.BoeingLines;
using static Skavel.Content.BoeingWings;

namespace Skavel.Content;

/// <summary>The grey paint of the 737's wings and tailplane, seen from above. It is the same in every livery.</summary>
internal static class BoeingPlan
{
    /// <summary>The tailplane is drawn in the empty corner ahead of the wing.</summary>
    private static readonly Vector2 TailShift = new(9.5f, 21.8f);

    private static readonly Rect Area = new(0, -7.5f, 18, 12);
    private static readonly Color Grey = Color.Hex(0xC3C8CD), Seam = Color.Hex(0x2A2E34, alpha: 0.45f);

    public static Texture Texture(AssetCache assets) => assets.Get("737 wings", () => Sheet.Paint(1536, 1024, Area, sheet =>
    {
        sheet.Fill(Grey);
        PaintWing(sheet);
        sheet.Fill(Strip(OnTail, [0.3f, 7.17f], -0.05f, 0.07f), Color.Hex(0xE2E5E9));
        sheet.Stroke(Strip(OnTail, [1, 6.8f], 0.7f, 1.1f), Seam, 0.03f);
        sheet.Stroke(Strip(OnTail, [0.3f, 6.8f], 0.07f, 0.6f), Seam, 0.012f);
    }, keepsDetail: false));

    /// <summary>
    /// The wing ends well ahead of z = -10 and the tailplane starts at -17.8, so z tells them
    /// apart. The sheet begins at x = 0: map the right half, then mirror it.
    /// </summary>
    public static Vector2 FromAbove(Vertex vertex) =>
        (View.Top.Flatten(vertex.Position) + (vertex.Position.Z < -10 ? TailShift : default) - Area.Min) / Area.Size;

    /// <summary>A spot of plain grey.</summary>
    public static Vector2 Plain(Vertex _) => new(0.1f);

    private static void PaintWing(Sheet sheet)
    {
        // Strips are straight between stations, so the wing's kinks at 4.4 and 5.8 must be among
        // them.
        float[] span = [1.5f, 4.4f, 5.8f, WingTip];
        sheet.Fill(Strip(OnWing, span, 0.17f, 0.58f), Color.Hex(0xA2A8AF));
        sheet.Fill(Strip(OnWing, span, -0.05f, 0.1f), Color.Hex(0xE2E5E9));
        sheet.Stroke(Strip(OnWing, span, 0.1f, 0.6f), Seam, 0.015f);
        foreach (float x in Curve.Steps(5.8f, 16.4f, 4))
            sheet.Line(Seam, 0.03f, OnWing(x, -0.05f), OnWing(x, 0.1f));
        foreach (float x in Curve.Steps(3, 16, 9))
            sheet.Line(Seam with { A = 0.18f }, 0.015f, OnWing(x, 0.1f), OnWing(x, 0.6f));
        foreach ((float root, float tip) in Spoilers)
            sheet.Fill(Strip(OnWing, [root, tip], SpoilerChord, FlapChord), Color.Hex(0x8A9096));
        // A back share of 1.1 puts the rear line behind the trailing edge, off the surface.
        sheet.Stroke(Strip(OnWing, [12.3f, 15.4f], 0.74f, 1.1f), Seam, 0.03f);
        sheet.Stroke(Strip(OnWing, [5.8f, 12.2f], 0.92f, 1.1f), Seam, 0.02f);
        sheet.Stroke(Strip(OnWing, [2.05f, 4.4f, 5.8f], 0.92f, 1.1f), Seam, 0.02f);
    }

    /// <summary>
    /// The back edge runs in reverse, so the outline goes round without crossing itself.
    /// </summary>
    private static Outline Strip(Func<float, float, Vector2> at, float[] stations, float front, float back) =>
        new([.. stations.Select(x => at(x, front)), .. stations.Reverse().Select(x => at(x, back))]);

    private static Vector2 OnWing(float x, float share) => Along(MainWing, x, share);

    private static Vector2 OnTail(float x, float share) => Along(Tailplane, x, share) + TailShift;

    /// <summary>The share may lie outside the chord.</summary>
    private static Vector2 Along(Wing wing, float x, float share) =>
        new(x, float.Lerp(wing.Point(x, 0).Z, wing.Point(x, 1).Z, share));
}
