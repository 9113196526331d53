/*
 * Turns a bare window into the moving map's panel: the picture becomes the window's own texture,
 * and a card hung below it carries three zoom keys and the table. The window must have its size
 * and corner radius beforehand, since the rim and the card are measured from them. The keys are
 * handed out for others to act on, while the table's labels go straight to Navi, which fills them.
 */
using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>Dresses the map's window: the picture, and below it a card with the zoom keys and the flight-plan table.</summary>
internal sealed class MapPanel
{
    private const float CardHeight = 142, KeyWidth = 34, KeyHeight = 28, HeadingsY = -40, RowsY = -56;

    private static readonly Icon Centre = new(Icon.Circle(12, 12, 6) + "M12 2.5V8M12 16v5.5M2.5 12H8M16 12h5.5");

    private readonly Image card;

    public MapPanel(Image window, Texture picture)
    {
        (window.Texture, window.Color) = (picture, Color.White);
        window.Place("Rim", 0, 0, new Image { Stretch = Vector2.One, CornerRadius = window.CornerRadius, Outline = 2, Color = Glass });
        card = window.Card("Flight plan", Anchors.Top, 0, -window.Size.Y - Gap, window.Size.X, CardHeight);
        card.Color = Glass with { A = 0.97f };
        ZoomOut = AddKey("Zoom out", Icon.Minus, 3);
        ZoomIn = AddKey("Zoom in", Icon.Plus, 2);
        Reset = AddKey("Reset zoom", Centre, 1);

        // The window is inactive while it is closed, and the table must be filled at the start.
        window.Owner.Parent!.Add(new Navi { lines = AddTable() });
    }

    public Image ZoomIn { get; }
    public Image ZoomOut { get; }
    public Image Reset { get; }

    private Image AddKey(string name, Icon icon, int fromRight)
    {
        // Key wants the distance from the left, so the place is counted back from the right edge:
        // 1 is the outermost key, a Gap from the edge.
        Image key = card.Key(name, card.Size.X - fromRight * (KeyWidth + Gap), Gap, KeyWidth, KeyHeight);
        key.Show(icon, 18);
        return key;
    }

    private Label[] AddTable()
    {
        TextStyle bold = new(14, Anchors.TopLeft) { Bold = true }, row = new(12, Anchors.TopRight);
        // The label for the airport is placed by the width of these same words, measured again
        // below; change both together.
        card.Write("FLIGHT PLAN FROM", Small(Anchors.TopLeft), Margin, -12, Dim);
        card.Place("Rule", 0, 21, new Image { Anchor = Anchors.Bottom, Size = new(card.Size.X - 2 * Margin, 1), Color = Groove });
        card.Write("TOTAL", Small(Anchors.BottomLeft), Margin, 5, Dim);
        // Navi gets these by position, not by name, so the order is fixed although it is not that
        // on the screen: the fourth is the total, under the distances, and the fifth the airport
        // in the title.
        return
        [
            Column("WAYPOINT", Margin, row with { Align = Anchors.TopLeft, Bold = true }, MapArt.Course),
            Column("COURSE", -168, row, UiKit.Ink),
            Column("DISTANCE", -88, row, UiKit.Ink),
            card.Write("", row with { Align = Anchors.BottomRight, Bold = true }, -88, 3, UiKit.Ink),
            card.Write("", bold, Margin + Width("FLIGHT PLAN FROM", 10), -10, UiKit.Ink),
            Column("ALTITUDE", -Margin, row, UiKit.Ink),
        ];
    }

    /// <summary>
    /// A heading and one label for all the rows beneath. Both share x and alignment, so a negative
    /// x is the column's right edge, counted from the card's.
    /// </summary>
    private Label Column(string heading, float x, TextStyle style, Color color)
    {
        card.Write(heading, Small(style.Align), x, HeadingsY, Dim);
        return card.Write("", style, x, RowsY, color);
    }
}
