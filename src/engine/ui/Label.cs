namespace Skavel.Engine;

/// <summary>A text, aligned in its widget's rectangle as its style says.</summary>
public sealed class Label(string text, TextStyle style) : Widget
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>When set, the first of several lines is set apart in this style and colour, with an alignment of its own.</summary>
    public (TextStyle Style, Color Color)? Heading { get; init; }

    protected internal override void Draw(UiBatch batch)
    {
        ReadOnlySpan<char> body = Text;
        if (Heading is { } heading && body.IndexOf('\n') is >= 0 and int end)
        {
            batch.AddText(body[..end], heading.Style, LocalRect, ToScreen, heading.Color);
            body = body[(end + 1)..].TrimStart(' ');
        }
        batch.AddText(body, Style, LocalRect, ToScreen, Color, Wraps);
    }
}
