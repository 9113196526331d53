/*
 * Paints two textures for each livery and gives the mapping that puts them on the model. FromSide
 * and FromAbove turn a vertex into a texture coordinate by the same Side and Plan rectangles that
 * the sheets are painted in, so painting is done in the aircraft's metres. Textures caches the
 * pair under the livery's name; two liveries with one name would share the first one's paint. Base
 * colour, bands and seams are laid down in that order, as later strokes cover earlier ones.
 */
namespace Skavel.Content;

/// <summary>The Cessna's liveries: a side view for fuselage, fin and spats, and a plan for wings and tailplane.</summary>
public static class CessnaPaint
{
    /// <summary>Metres by which the plan shows the tailplane further forward than it is, to save room.</summary>
    private const float TailShift = 2.6f;

    /// <summary>
    /// Side covers z from -6.2 to 2.2 and y from -0.5 to 2.3, in the sheet's own proportion of 3 to
    /// 1. Plan begins at x = 0 because both wings share one half.
    /// </summary>
    private static readonly Rect Side = new(-6.2f, -0.5f, 8.4f, 2.8f), Plan = new(0, -2.8f, 5.6f, 3.4f);
    private static readonly Color Seam = Color.Hex(0x20242A, alpha: 0.3f), Rivet = Color.Hex(0x20242A, alpha: 0.16f);

    /// <summary>The side view and the plan.</summary>
    public static Texture[] Textures(AssetCache assets, Livery livery) => assets.Get<Texture[]>($"Cessna in {livery.Name}", () =>
    [
        Sheet.Paint(2304, 768, Side, sheet => PaintSide(sheet, livery), keepsDetail: false),
        Sheet.Paint(1280, 768, Plan, sheet => PaintPlan(sheet, livery), keepsDetail: false),
    ]);

    /// <summary>
    /// Dropping x gives both flanks the same paint. A vertex at z = -2, y = 0.9 maps to (4.2 / 8.4,
    /// 1.4 / 2.8), the middle of the sheet.
    /// </summary>
    internal static Vector2 FromSide(Vertex vertex) => (View.Side.Flatten(vertex.Position) - Side.Min) / Side.Size;

    internal static Vector2 FromAbove(Vertex vertex)
    {
        // The wing ends at z = -1.2 and the tailplane starts at -3.98, so -3 separates them. A
        // tail point at x = -1, z = -4.5 is looked up at (1, -1.9), which gives about (0.18,
        // 0.26).
        Vector3 point = vertex.Position;
        return (new Vector2(MathF.Abs(point.X), point.Z + (point.Z < -3 ? TailShift : 0)) - Plan.Min) / Plan.Size;
    }

    /// <summary>A spot of the side view that has the plain base colour.</summary>
    internal static Vector2 Plain(Vertex _) => new(0.95f);

    private static void PaintSide(Sheet sheet, Livery livery)
    {
        sheet.Fill(livery.Base);
        // A scheme without a case here still gets the base colour, the spat stripes and the seams.
        switch (livery.Scheme)
        {
            // Each band point is z, height and width; a width of 0.005 draws the end out to a tip.
            case Scheme.Swoosh:
                sheet.Band(livery.Main, (1.86f, 0.6f, 0.005f), (0.8f, 0.63f, 0.17f), (-0.8f, 0.52f, 0.24f),
                    (-2.4f, 0.42f, 0.15f), (-4.3f, 0.62f, 0.005f));
                sheet.Band(livery.Accent, (1.5f, 0.72f, 0.005f), (0.5f, 0.765f, 0.045f), (-0.8f, 0.7f, 0.055f),
                    (-2.1f, 0.555f, 0.005f));
                sheet.Band(livery.Main, (-3.7f, 0.86f, 0.005f), (-4.6f, 1.06f, 0.14f), (-5.3f, 1.55f, 0.46f),
                    (-6.1f, 2.2f, 0.7f));
                sheet.Band(livery.Accent, (-4.3f, 0.84f, 0.005f), (-5, 1.03f, 0.08f), (-5.5f, 1.36f, 0.13f),
                    (-6.1f, 1.7f, 0.15f));
                break;
            case Scheme.Cheatline:
                sheet.Band(livery.Main, (2, 0.6f, 0.1f), (1, 0.58f, 0.2f), (-1.5f, 0.52f, 0.2f), (-3, 0.5f, 0.12f),
                    (-5, 0.66f, 0.06f));
                sheet.Band(livery.Accent, (1.8f, 0.7f, 0.02f), (1, 0.725f, 0.04f), (-1.5f, 0.665f, 0.04f),
                    (-1.9f, 0.64f, 0.005f));
                sheet.Band(livery.Main, (-4, 1.78f, 0.3f), (-6.2f, 1.78f, 0.3f));
                sheet.Band(livery.Accent, (-4, 1.54f, 0.07f), (-6.2f, 1.54f, 0.07f));
                break;
            // The accent goes first and the slightly narrower main colour covers it. Both start at
            // y = 0.02, but at z = 2 the accent reaches 0.70 and the main colour 0.64, which
            // leaves a 0.06 stripe showing on top.
            case Scheme.TwoTone:
                sheet.Band(livery.Accent, (2, 0.36f, 0.68f), (0.5f, 0.36f, 0.68f), (-2.4f, 0.28f, 0.52f), (-3.7f, 0.4f, 0.7f),
                    (-4.5f, 0.85f, 1.6f));
                sheet.Band(livery.Main, (2, 0.33f, 0.62f), (0.5f, 0.33f, 0.62f), (-2.4f, 0.26f, 0.48f), (-3.75f, 0.37f, 0.64f),
                    (-4.6f, 0.85f, 1.6f), (-5.4f, 1.2f, 2.3f), (-6.2f, 1.2f, 2.3f));
                break;
        }
        // These are the z positions of the wheels in CessnaOutside.Parked, and must move with
        // them.
        foreach (float axle in (float[])[-0.4f, 1.3f])
            sheet.Band(livery.Main, (axle + 0.36f, -0.26f, 0.005f), (axle, -0.25f, 0.06f), (axle - 0.7f, -0.2f, 0.03f));
        DrawSeams(sheet);
    }

    private static void DrawSeams(Sheet sheet)
    {
        // The seams end at the hull's top for their z, so they follow a change of the fuselage.
        foreach (float z in (float[])[1.78f, 1.07f, -2.05f, -2.9f, -3.75f])
            Riveted(sheet, new(z, 0.1f), new(z, CessnaLines.Fuselage.At(z).Top));
        Riveted(sheet, new(1.78f, 0.7f), new(1.07f, 0.7f));
        Riveted(sheet, new(-0.5f, 0.24f), new(-4.9f, 0.68f));
        Riveted(sheet, new(-2.05f, 0.93f), new(-4.9f, 0.82f));
        sheet.Stroke(Outline.Of((-0.8f, 0.33f), (-0.8f, 0.83f), (-1.22f, 0.83f), (-1.22f, 0.36f)).Rounded(0.05f), Seam, 0.008f);
        sheet.Dot(-1.16f, 0.72f, 0.014f, Finishes.Steel);
        // The line is drawn along the outline that cuts the door, so it marks the real gap.
        sheet.Stroke(CessnaLines.Door, Seam with { A = 0.7f }, 0.012f);
    }

    private static void PaintPlan(Sheet sheet, Livery livery)
    {
        sheet.Fill(livery.Base);
        (float, float, float)[] tips = [(5.2f, -1.3f, 1.9f), (1.52f, -2.8f, 1.45f)];
        // Each entry is the inner edge, rear edge and depth of a tip. The second is the
        // tailplane's, with TailShift already added to its rear edge.
        foreach ((float tip, float rear, float depth) in tips)
        {
            sheet.Fill(Outline.Of(new Rect(tip, rear, 0.4f, depth)), livery.Main);
            sheet.Fill(Outline.Of(new Rect(tip - 0.1f, rear, 0.05f, depth)), livery.Accent);
        }

        Wing wing = CessnaLines.MainWing;
        foreach (float x in (float[])[0.56f, 1.55f, 2.55f, 3.45f, 4.35f])
            Riveted(sheet, At(x, 0), At(x, 0.7f));
        Riveted(sheet, At(0, 0.25f), At(5.1f, 0.25f));

        // The flaps and ailerons are corrugated.
        foreach (float x in Curve.Steps(0.68f, 5, 36))
            sheet.Line(Rivet, 0.012f, At(x, 0.8f), At(x, 0.98f));
        foreach (float x in Curve.Steps(0.3f, 1.35f, 9))
            sheet.Line(Rivet, 0.012f, OnTail(x, 0.66f), OnTail(x, 0.97f));
        // One stroke draws the gaps of both flap and aileron: it runs out to the trailing edge at
        // x = 2.55, then doubles back to share 0.745 and goes on.
        sheet.Line(Seam with { A = 0.6f }, 0.014f, At(0.58f, 0.685f), At(2.55f, 0.685f), At(2.55f, 1), At(2.55f, 0.745f),
            At(5.1f, 0.745f), At(5.1f, 1));
        sheet.Line(Seam with { A = 0.6f }, 0.014f, OnTail(0, 0.58f), OnTail(1.42f, 0.58f), OnTail(1.42f, 0));

        // The share runs from 0 at the leading edge to 1 at the trailing edge.
        Vector2 At(float x, float share) => View.Top.Flatten(wing.Point(x, share));

        // Adds the shift that FromAbove applies, or the lines would miss the tailplane.
        static Vector2 OnTail(float x, float share) =>
            View.Top.Flatten(CessnaLines.Tailplane.Point(x, share)) + new Vector2(0, TailShift);
    }

    private static void Riveted(Sheet sheet, Vector2 from, Vector2 to)
    {
        sheet.Line(Seam, 0.005f, from, to);
        // Rivets come about every 0.05 and sit 0.015 lower on both axes, beside the line and not
        // on it.
        foreach (float share in Curve.Steps(0, 1, (int)(Vector2.Distance(from, to) / 0.05f)))
            sheet.Dot(float.Lerp(from.X, to.X, share) - 0.015f, float.Lerp(from.Y, to.Y, share) - 0.015f, 0.005f, Rivet);
    }
}
