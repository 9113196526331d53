/*
 * Draws a list of options under a bar and lets a pointer press choose one. Drawing and hit testing
 * share one numbering of rows: row 0 is the bar, and row n shows option n - 1. Both rely on
 * RowsShown, so a press can only reach a row that is drawn.
 */
namespace Skavel.Samples;

/// <summary>A bar that shows the chosen option, and below it, while open, as many options as the widget has room for.</summary>
public sealed class DropDown : Widget, IPointerListener
{
    private const float RowHeight = 34, Padding = 10;

    private static readonly TextStyle Style = new(15, Anchors.Left);

    private int chosen;

    public DropDown() => BlocksPointer = true;

    public IReadOnlyList<string> Options { get; set; } = [];
    public bool IsOpen { get; set; }

    /// <summary>What the bar says while there are no options.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>
    /// One row of the height goes to the bar: a widget 200 high has room for 5 whole rows, so at
    /// most 4 options show.
    /// </summary>
    private int RowsShown => IsOpen ? Math.Min(Options.Count, (int)(LocalRect.Height / RowHeight) - 1) : 0;

    public void OnPointerDown(Vector2 position)
    {
        // Counts rows down from the top edge: a press 50 below it gives 50 / 34, row 1, which is
        // option 0.
        int row = (int)((LocalRect.Max.Y - ToLocal(position).Y) / RowHeight);
        if (row > RowsShown)
            return;
        // A press on the bar keeps the choice and only opens or closes the list; a press on an
        // option also closes it.
        chosen = row == 0 ? chosen : row - 1;
        IsOpen = !IsOpen;
    }

    protected override void Draw(UiBatch batch)
    {
        // The options can be replaced by a shorter list at any time. The first one then stands in,
        // while the old index is kept and counts again if the list grows.
        int current = chosen < Options.Count ? chosen : 0;
        Rect last = Row(RowsShown);
        batch.AddBox(last with { Height = LocalRect.Max.Y - last.Y }, ToScreen, UiKit.Backdrop, radius: 6);
        batch.AddBox(Row(0), ToScreen, UiKit.Control, radius: 6);
        DrawText(batch, 0, Options.Count > 0 ? Options[current] : Placeholder, Style, UiKit.Ink);
        DrawText(batch, 0, IsOpen ? "↑" : "↓", Style with { Align = Anchors.Right }, UiKit.FaintInk);
        for (int option = 0; option < RowsShown; option++)
            DrawText(batch, option + 1, Options[option], Style, option == current ? UiKit.Accent : UiKit.Ink);
    }

    /// <summary>
    /// Y grows upwards, so a higher row number gives a lower Y: with the top at 200, row 0 starts
    /// at 166 and row 1 at 132.
    /// </summary>
    private Rect Row(int row) => LocalRect with { Y = LocalRect.Max.Y - (row + 1) * RowHeight, Height = RowHeight };

    private void DrawText(UiBatch batch, int row, string text, TextStyle style, Color color) =>
        batch.AddText(text, style, Row(row) with { X = LocalRect.X + Padding, Width = LocalRect.Width - 2 * Padding }, ToScreen, color);
}
