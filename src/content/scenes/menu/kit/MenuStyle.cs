namespace Skavel.Content;

/// <summary>The menu's colours, type sizes and grid. Its rectangles count from the top left, as a <see cref="Pane"/> does.</summary>
internal static class MenuStyle
{
    // Each size of type costs a glyph atlas when the menu opens, so there are few.
    public const float Small = 12, Body = 15, Large = 18, Title = 30;

    public const float Margin = 32, Gap = 8;

    /// <summary>The top of the pages, and of what lies under a page's own row of tabs.</summary>
    public const float PageTop = 96, ListTop = 148;

    public const float ListWidth = 280;

    /// <summary>The card beside a page's list.</summary>
    public static Rect Detail => new(328, ListTop, 920, 468);

    public static Color Card => Color.Hex(0x0B121C);
    public static Color Edge => HudKit.Dim with { A = 0.14f };
    public static Color Keycap => Color.Hex(0x3A4D68);
    public static Color Caution => Color.Hex(0xFFB74A);

    public static TextStyle Heading => new(Small, Anchors.Left) { Bold = true };
    public static TextStyle Note => new(Small, Anchors.Left);
    public static TextStyle Name => new(Large, Anchors.Left) { Bold = true };
    public static TextStyle Headline => new(Title, Anchors.Left) { Bold = true };
    public static TextStyle Paragraph => new(Body, Anchors.TopLeft) { LineSpacing = 1.5f };

    /// <summary>A place in a page's list.</summary>
    public static Rect Row(int row, float top = ListTop) => new(Margin, top + row * (64 + Gap), ListWidth, 64);
}
