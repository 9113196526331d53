namespace Skavel.Content;

/// <summary>
/// The two textures of a smooth composite aircraft: a side view, and its wing and tailplane unrolled, with the span in metres
/// across and a <see cref="Wing"/>'s own v upward.
/// </summary>
/// <param name="Tip">The x at which the wing's coloured tip begins; <paramref name="TailTip"/> is the tailplane's.</param>
/// <param name="Aileron">The x of its two ends.</param>
/// <param name="PaintSide">Lays a livery's stripes, and the seams, over its base colour.</param>
public sealed record CompositePaint(
    string Aircraft, float Tip, float TailTip, (float From, float To) Aileron, Action<Sheet, Livery> PaintSide)
{
    /// <summary>Where the tailplane's root lies in the unrolled view.</summary>
    private const float TailShift = 7;

    private static readonly Rect Side = new(-6, -0.5f, 9, 4), Unrolled = new(0, 0, 9, 1);

    public static Color Seam => Color.Hex(0x20242A, alpha: 0.5f);

    public static Vector2 FromSide(Vertex vertex) => (View.Side.Flatten(vertex.Position) - Side.Min) / Side.Size;

    public static Vector2 OnWing(Vertex vertex) => vertex.Uv / Unrolled.Size;

    public static Vector2 OnTailplane(Vertex vertex) => (vertex.Uv + new Vector2(TailShift, 0)) / Unrolled.Size;

    /// <summary>A spot of the side view that has the plain base colour.</summary>
    public static Vector2 Plain(Vertex _) => new(0.98f);

    /// <summary>The side view and the wings.</summary>
    public Texture[] Textures(AssetCache assets, Livery livery) => assets.Get<Texture[]>($"{Aircraft} in {livery.Name}", () =>
    [
        Sheet.Paint(2304, 1024, Side, sheet =>
        {
            sheet.Fill(livery.Base);
            PaintSide(sheet, livery);
        }, keepsDetail: false),
        Sheet.Paint(2048, 512, Unrolled, sheet => PaintWings(sheet, livery), keepsDetail: false),
    ]);

    public Material[] Materials(AssetCache assets, Livery livery) =>
        [.. Textures(assets, livery).Select(texture => Material.Lit(Color.White, gloss: 0.8f, texture))];

    private void PaintWings(Sheet sheet, Livery livery)
    {
        sheet.Fill(livery.Base);
        foreach ((float root, float tip) in (ReadOnlySpan<(float, float)>)[(2.2f, Tip), (TailShift + 0.1f, TailShift + TailTip)])
        {
            // The porous metal strip that keeps ice off the leading edge.
            sheet.Block(new(root, 0.482f, tip - root - 0.2f, 0.036f), Finishes.Steel);
            sheet.Block(new(tip, 0, 0.5f, 1), livery.Main);
            sheet.Block(new(tip - 0.09f, 0, 0.05f, 1), livery.Accent);
        }
        sheet.Fill(Outline.Of(new Rect(0.68f, 0.6f, 0.3f, 0.28f)).Rounded(0.02f), Color.Hex(0x55585D));
        sheet.Stroke(Outline.Of(new Rect(Aileron.From, 0.1f, Aileron.To - Aileron.From, 0.8f)), Seam, 0.006f);
        sheet.Stroke(Outline.Of(new Rect(TailShift - 0.1f, 0.16f, TailTip, 0.68f)), Seam, 0.008f);
        foreach (float x in (float[])[Aileron.From, Aileron.To])
        {
            sheet.Block(new(x - 0.006f, 0, 0.012f, 0.1f), Seam);
            sheet.Block(new(x - 0.006f, 0.9f, 0.012f, 0.1f), Seam);
        }
    }
}
