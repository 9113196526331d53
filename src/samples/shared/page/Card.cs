namespace Skavel.Samples;

/// <summary>A panel that is filled with rows from its top down. Each control's object is named after its title.</summary>
internal sealed class Card
{
    private const float Margin = SamplePage.Gap, TitleHeight = 20, RowHeight = 38, RowGap = 10;

    private readonly Image panel;
    private float used = Margin;

    public Card(Image panel)
    {
        this.panel = panel;
        (panel.Color, panel.CornerRadius) = (UiKit.Panel, 12);
    }

    public TextField AddField(string title, string text = "", bool masked = false) =>
        AddTitled(title, new TextField { Masked = masked, Text = text }, RowHeight);

    public TextField AddOutput(string title, float height = RowHeight, float textSize = 16) =>
        AddTitled(title, new TextField { ReadOnly = true, TextSize = textSize }, height);

    /// <summary>Fills the rest of the card with an output field for one short text, set large.</summary>
    public TextField AddDisplay(string title, float textSize) =>
        Fill(title, new TextField { ReadOnly = true, TextSize = textSize, Align = Anchors.Centre });

    /// <param name="leading">Whether it is the one to press first.</param>
    public Image AddButton(string caption, Action clicked, bool leading = false)
    {
        Image face = Fit(panel.AddButton(caption, Anchors.Top, default, default, clicked), RowHeight);
        if (leading)
            face.Color = UiKit.Accent.Shade(0.62f);
        return face;
    }

    public Toggle AddToggle(string caption)
    {
        Toggle toggle = panel.AddToggle(caption, Anchors.Top, default, 0);
        Fit(toggle.Owner.Get<Widget>(), 28);
        return toggle;
    }

    /// <summary>Says how to try the sample, at the foot of the card.</summary>
    public void AddHint(string text)
    {
        Label hint = new(text, new(13, Anchors.BottomLeft) { LineSpacing = 1.45f })
        {
            Anchor = Anchors.Bottom,
            Size = new(-2 * Margin, 0),
            Stretch = Vector2.UnitX,
            Color = UiKit.FaintInk,
            Wraps = true,
        };
        panel.Place("Hint", 0, Margin + 4, hint);
    }

    public void AddSpace() => used += RowGap;

    public T AddTitled<T>(string title, T widget, float height) where T : Widget
    {
        Label label = new(title, new(13, Anchors.TopLeft)) { Color = UiKit.FaintInk };
        Fit(panel.Place("Title", 0, 0, label), TitleHeight - RowGap);
        return Fit(panel.Place(title, 0, 0, widget), height);
    }

    /// <summary>Adds a last row that takes all the height that is left.</summary>
    public T Fill<T>(string title, T widget) where T : Widget
    {
        AddTitled(title, widget, -used - TitleHeight - Margin).Stretch = Vector2.One;
        return widget;
    }

    private T Fit<T>(T widget, float height) where T : Widget
    {
        (widget.Anchor, widget.Position) = (Anchors.Top, new(0, -used));
        (widget.Size, widget.Stretch) = (new(-2 * Margin, height), Vector2.UnitX);
        used += height + RowGap;
        return widget;
    }
}
