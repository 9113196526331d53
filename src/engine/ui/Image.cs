namespace Skavel.Engine;

/// <summary>A plain or textured rectangle, which may be rounded up to a disc and hollow. Its edges are sharp at any scale.</summary>
public sealed class Image : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Scales the alpha of its own colour, whatever that is, and not that of what lies on it as opacity does.</summary>
    public float OwnOpacity { get; set; } = 1;

    public Texture? Texture { get; set; }
    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a rim of this width is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>The share of its width that is drawn, limited to 0..1, from the left unless <see cref="FillsFromRight"/>.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public bool FillsFromRight { get; init; }

    /// <summary>Whether a part of it is drawn as a slice from the top instead.</summary>
    public bool FillsClockwise { get; init; }

    protected internal override void Draw(UiBatch batch)
    {
        Color color = Color with { A = Color.A * OwnOpacity };
        Rect part = new(FillsFromRight ? 1 - FillAmount : 0, 0, FillAmount, 1);
        if (FillsClockwise && FillAmount < 1)
            batch.AddSlice(LocalRect, ToScreen, color, Texture, FillAmount);
        else
            batch.AddBox(LocalRect, ToScreen, color, Texture, CornerRadius, Outline, part);
    }
}
