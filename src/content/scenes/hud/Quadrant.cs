/*
 * Lays out trim above flaps in the left column, the throttle in the right, and the brake and gear
 * keys beneath. The constructor builds it all on one card, from heights that derive from each
 * other, and hands out the widgets as properties. After that the code's one task per frame is
 * Percentage, which copies the throttle's position into the figure on its handle. SeatSide moves
 * the whole through Card and lifts the stick by its height.
 */
using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>
/// Bottom left, where the pilot sees only the cabin wall: throttle, trim, flaps, brake and gear. From the right seat, bottom right.
/// </summary>
public sealed class Quadrant
{
    private const float Column = 62, StepHeight = 24, ReadoutHeight = 42, CaptionHeight = 38;
    /// <summary>
    /// Steps of 24 and a readout of 42 make a stepper 90 high. The lever is as high as two of them
    /// with the double gap between, so both columns end level.
    /// </summary>
    private const float StepperHeight = 2 * StepHeight + ReadoutHeight, LeverHeight = 2 * StepperHeight + 2 * Gap;

    private readonly Image card;

    internal Quadrant(Widget panel, bool hasGear)
    {
        const float Height = LeverHeight + CaptionHeight + 4 * Gap;
        card = panel.Card("Quadrant", Anchors.BottomLeft, Margin, Margin, 2 * Column + 3 * Gap, Height);
        Trim = AddStepper("Trim", Gap, Controls.TrimNoseDown, Controls.TrimNoseUp);
        Flaps = AddStepper("Flaps", StepperHeight + 3 * Gap, Controls.FlapsUp, Controls.FlapsDown);
        Throttle = AddThrottle();
        // Without gear the brake key spans both columns and the gap between them. The gear key is
        // still built, then switched off, so Gear is never null.
        Brake = AddCaption("BRAKE", Gap, hasGear ? Column : 2 * Column + Gap, Controls.Brake);
        Gear = AddCaption("GEAR", Column + 2 * Gap, Column, Controls.Gear);
        Gear.Owner.Parent!.Active = hasGear;
    }

    /// <summary>The card that holds them all.</summary>
    public Image Card => card;

    public Slider Throttle { get; }
    public Stepper Trim { get; }
    public Stepper Flaps { get; }
    public Label Brake { get; }
    public Label Gear { get; }

    /// <summary>The upper key is the one for less, as a flap lever or a trim wheel moves.</summary>
    private Stepper AddStepper(string name, float top, string less, string more)
    {
        Image group = new()
        {
            Anchor = Anchors.TopLeft,
            Size = new(Column, StepperHeight),
            Color = Color.White with { A = 0.05f },
            CornerRadius = 7,
        };
        // Place counts y upwards, Key downwards from the top, hence the minus here alone.
        Label readout = card.Place(name, Gap, -top, group).Readout("Value", 15, StepHeight + 7);
        return new(
            AddStep($"{name} less", top, Icon.Minus, less),
            AddStep($"{name} more", top + StepHeight + ReadoutHeight, Icon.Plus, more),
            readout);
    }

    private Image AddStep(string name, float top, Icon icon, string button)
    {
        Image key = card.Key(name, Gap, top, Column, StepHeight);
        key.Show(icon, 15, x: -19);
        return key.Hint(button, Anchors.Right, 5);
    }

    /// <summary>
    /// Returns the label, not the key. The constructor reaches the key as the label's parent to
    /// hide the gear.
    /// </summary>
    private Label AddCaption(string text, float left, float width, string button) =>
        card.Key(text, left, LeverHeight + 3 * Gap, width, CaptionHeight).Hint(button, Anchors.TopRight)
            .Place("Caption", 0, 0, new Label(text, new(12, new(0.5f, 0.4f)) { Bold = true }) { Stretch = Vector2.One });

    private Slider AddThrottle()
    {
        Widget column = new() { Anchor = Anchors.TopRight, Size = new(Column, LeverHeight) };
        card.Place("Throttle", -Gap, -Gap, column);
        column.Hint(Controls.ThrottleUp, Anchors.Top).Hint(Controls.ThrottleDown, Anchors.Bottom);

        Widget track = column.Place("Track", 0, 0, new Widget { Size = new(Column, LeverHeight - 62), BlocksPointer = true });
        track.Place("Groove", 0, 0, new Image { Size = new(8, 0), Stretch = Vector2.UnitY, Color = Groove, CornerRadius = 4 });
        Image fill = track.Place("Fill", 0, 0, new Image { Size = new(8, 0), Color = UiKit.Accent, CornerRadius = 4 });
        Image handle = track.Handle(48, 26);
        Slider lever = track.Owner.Add(new Slider { Handle = handle, Fill = fill, Min = -1, Vertical = true, Value = -1 });
        Label figure = handle.Write("", new(12, Anchors.Centre) { Bold = true }, 0, 0, UiKit.Backdrop);
        figure.Owner.Add(new Percentage(lever, figure));
        return lever;
    }

    private sealed class Percentage(Slider lever, Label figure) : Component
    {
        private static readonly string[] Figures = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

        /// <summary>
        /// Maps -1 to 1 onto 0 to 100: 0.25 gives 62.5, which rounds to the even 62. The lever must
        /// stay in that range, as there are just 101 texts, made once to spare a new string per
        /// frame.
        /// </summary>
        protected override void OnLateFrame() => figure.Text = Figures[(int)MathF.Round(50 * (lever.Value + 1))];
    }
}
