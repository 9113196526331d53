namespace Skavel.Engine;

/// <summary>A text, aligned in its widget's rectangle as its style says.</summary>
public sealed class Label(string text, TextStyle style) : Widget
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    protected internal override void Draw(UiBatch batch) => batch.AddText(Text, Style, LocalRect, ToScreen, Color, Wraps);
}
