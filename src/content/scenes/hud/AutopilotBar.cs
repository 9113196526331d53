using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>
/// Top right: the autopilot's key, and the selected heading and altitude, each of which is also the key of its hold.
/// </summary>
public sealed class AutopilotBar
{
    private const float KeyHeight = BarHeight - 2 * Gap, StepWidth = 26, Join = 1;

    internal AutopilotBar(Widget panel)
    {
        Card = panel.Card("Autopilot", Anchors.TopRight, -Margin, -Margin, Gap, BarHeight);
        Engage = AddKey("AP", 44, 2 * Gap);
        Caption = Engage.Place("Caption", 0, 0, new Label("AP", new(15, Anchors.Centre) { Bold = true }));
        (Heading, HeadingHold) = AddSelector("Selected heading", 58, 2 * Gap);
        (Altitude, AltitudeHold) = AddSelector("Selected altitude", 68, Gap);
    }

    /// <summary>Says under the bar what the pilot must still do while the autopilot is on and holds nothing.</summary>
    internal void AddAdvice(Widget panel, raycastcentertime cockpit, Image mapWindow)
    {
        Image card = panel.Card("Autopilot advice", Anchors.TopRight, -Margin, -BarHeight - Margin - Gap, Card.Size.X, 26);
        Advice = card.Write("", new(12, Anchors.Centre), 0, 0, UiKit.Ink);
        card.Owner.Add(new ShowAdvice(cockpit, Advice, mapWindow, card));
    }

    public Label? Advice { get; private set; }

    private sealed class ShowAdvice(raycastcentertime cockpit, Label text, Image mapWindow, Image card) : Component
    {
        protected override void OnLateFrame()
        {
            // The light aircraft's autopilot works only with the master switch and the avionics on.
            text.Text = !cockpit.autopilot_ap ? ""
                : !(cockpit.power && cockpit.apu) && World.Find<AutopilotBase>() is not null ? "It needs the master switch and avionics"
                : !cockpit.autopilot_hdg && !cockpit.autopilot_alt ? "It holds nothing: click HDG or ALT"
                : "";

            // Below the map while that is open.
            card.Enabled = text.Enabled = text.Text != "";
            float below = mapWindow.Enabled ? mapWindow.Position.Y - mapWindow.Size.Y : -BarHeight - Margin;
            card.Position = card.Position with { Y = below - Gap };
        }
    }

    public Image Card { get; }
    public Image Engage { get; }
    public Label Caption { get; }
    public Stepper Heading { get; }
    public Image HeadingHold { get; }
    public Stepper Altitude { get; }
    public Image AltitudeHold { get; }

    private (Stepper, Image Hold) AddSelector(string name, float width, float gapAfter)
    {
        Image less = AddKey($"{name} less", StepWidth, Join);
        Image hold = AddKey(name, width, Join);
        Image more = AddKey($"{name} more", StepWidth, gapAfter);
        less.Show(Icon.Minus, 14);
        more.Show(Icon.Plus, 14);
        return (new(less, more, hold.Readout("Value", 15, 8)), hold);
    }

    private Image AddKey(string name, float width, float gapAfter)
    {
        Image key = Card.Key(name, Card.Size.X, Gap, width, KeyHeight);
        Card.Size += new Vector2(width + gapAfter, 0);
        return key;
    }
}
