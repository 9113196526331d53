/*
 * Builds a bar that grows from nothing as its readouts are added, so the order of the AddReadout
 * calls is their order from left to right. Three gauge cards hang in a row below it, built
 * inactive; other code fills the labels and shows the gauges through the properties.
 */
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>Top centre: the five readouts, and below them the places of the three gauges.</summary>
public sealed class ReadoutBar
{
    private const float GaugeSize = 150;

    private readonly Image card;

    internal ReadoutBar(Widget panel)
    {
        card = panel.Card("Readouts", Anchors.Top, 0, -Margin, 0, BarHeight);
        Weather = AddReadout("Weather", 120, 15);
        Speed = AddReadout("Speed", 112, 20);
        Heading = AddReadout("Heading", 96, 20);
        Altitude = AddReadout("Altitude", 112, 20);
        Time = AddReadout("Time", 100, 15);
        SpeedGauge = AddGauge(panel, "Speed gauge", -1);
        HeadingGauge = AddGauge(panel, "Heading gauge", 0);
        AltitudeGauge = AddGauge(panel, "Altitude gauge", 1);
    }

    public Label Speed { get; }
    public Label Heading { get; }
    public Label Altitude { get; }
    public Label Weather { get; }
    public Label Time { get; }

    /// <summary>Cards that are hidden until a long press on their readout.</summary>
    public Image SpeedGauge { get; }

    public Image HeadingGauge { get; }
    public Image AltitudeGauge { get; }

    private static Image AddGauge(Widget panel, string name, int column)
    {
        // Columns -1, 0 and 1 put the gauges left of, at and right of the middle, one Margin apart
        // and one Margin below the bar.
        Image gauge = panel.Card(name, Anchors.Top, column * (GaugeSize + Margin), -BarHeight - 2 * Margin, GaugeSize, GaugeSize);
        gauge.Owner.Active = false;
        return gauge;
    }

    private Label AddReadout(string name, float width, float valueSize)
    {
        // The card's width so far is where the next cell starts, so it is read before the card
        // grows. Speed, after Weather's 120, starts at 120 behind a rule and leaves the card 232
        // wide.
        float left = card.Size.X;
        if (left > 0)
            card.Place("Rule", left, 0, new Image { Anchor = Anchors.Left, Size = new(1, 28), Color = Groove });
        card.Size += new Vector2(width, 0);
        Widget cell = card.Place("Cell", left, 0, new Widget { Anchor = Anchors.Left, Size = new(width, BarHeight) });
        return cell.Readout(name, valueSize, 10);
    }
}
