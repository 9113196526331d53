/*
 * The constructor lays a veil over the whole canvas and a card on it with three columns of keys,
 * advice, settings and buttons. The Pause component, added to the canvas, gets the pause key, the
 * layer seen while flying, and the objects that belong to the paused state. The Settings component
 * reads its slider and toggle from the card but also lives on the canvas. All of it starts hidden
 * under the inactive veil.
 */
using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>What covers a paused flight: every key, what a pilot must know, the settings, and the ways out.</summary>
public sealed class PauseOverlay
{
    private const float Inset = 36, ColumnWidth = 316, RowHeight = 29;

    private const string Advice =
        "Thrust builds and fades slowly. The parking brake is also the landing brake. Less throttle lowers the nose, so trim for "
        + "the approach. Altitude hold needs about 80 % throttle and flaps up. The Cessna starts only if the mixture is rich "
        + "before the key turns. The 737 needs 2,400 m of runway: Juneau or Baku.";

    private static readonly Vector2 ButtonSize = new(116, 42);

    internal PauseOverlay(Canvas canvas, Image pauseKey, SceneObject whileFlying)
    {
        Image veil = new() { Stretch = Vector2.One, Color = UiKit.Backdrop with { A = 0.55f }, BlocksPointer = true };
        Image card = canvas.Place("Paused", 0, 0, veil).Card("Card", Anchors.Centre, 0, 0, 3 * ColumnWidth + 2 * Inset, 536);
        (card.Color, card.CornerRadius) = (UiKit.Panel, 16);
        card.Write("Paused", new(30, Anchors.TopLeft) { Bold = true }, Inset, -Inset, UiKit.Ink);

        AddKeys(card, 0, "FLYING", KeyTable.Flying);
        AddKeys(card, 1, "SYSTEMS", KeyTable.Systems);
        AddKeys(card, 2, "VIEW", KeyTable.View);
        AddHeading(card, "GOOD TO KNOW", Inset, 344);
        // The text box ends at 369 + 70 = 439 from the top. The buttons begin at 536 - 36 - 42 =
        // 458, so longer advice soon runs into them.
        card.Place("Advice", Inset, -369, new Label(Advice, new(14, Anchors.TopLeft) { LineSpacing = 1.5f })
        {
            Anchor = Anchors.TopLeft,
            Size = new(3 * ColumnWidth, 70),
            Color = Dim,
            Wraps = true,
        });

        // These two are needed while the overlay is hidden as well.
        Settings = canvas.Owner.Add(AddSettings(card));
        // Made before the buttons, since Resume needs its Toggle; its list of paused objects
        // therefore starts empty and is filled once the buttons exist.
        Pause pause = canvas.Owner.Add(new Pause { pause = pauseKey, ButtonsOther = [whileFlying], ButtonsPaused = [] });

        Image resume = AddButton(card, "Resume", 0, pause.Toggle), help = AddButton(card, "Help", 2);
        resume.Color = Color.Hex(0x1283C4);
        Menu = AddButton(card, "Menu", 1);
        Menu.Owner.Add(new MainMenu { menu_but = Menu });
        pause.ButtonsPaused = [veil.Owner, card.Owner, resume.Owner, Menu.Owner, help.Owner];
        veil.Owner.Active = false;
    }

    public Settings Settings { get; }
    public Image Menu { get; }

    /// <summary>
    /// Rows start 116 from the top and the next heading lies at 344, so seven rows of 29 fit,
    /// ending at 319; an eighth would end at 348.
    /// </summary>
    private static void AddKeys(Widget card, int column, string heading, IReadOnlyList<KeyTable.Row> rows)
    {
        float left = Inset + column * ColumnWidth, top = 116;
        AddHeading(card, heading, left, 96);
        foreach (KeyTable.Row row in rows)
        {
            Label line = new(row.Purpose, new(14, Anchors.Left))
            {
                Anchor = Anchors.TopLeft,
                Size = new(ColumnWidth, RowHeight),
                Color = UiKit.Ink,
            };
            // The choice between pad and keyboard names is made here, once, when the overlay is
            // built.
            card.Place(row.Purpose, left, -top, line).Keycaps(row.Names(byPad: card.World.Settings.IsChosen(Keys.Gamepad)), 140);
            top += RowHeight;
        }
    }

    private static void AddHeading(Widget card, string text, float left, float top) =>
        card.Write(text, new(12, Anchors.TopLeft) { Bold = true }, left, -top, UiKit.Accent);

    private static Settings AddSettings(Widget card)
    {
        float y = Inset + 7;
        card.Write("Look speed", new(15, Anchors.BottomLeft), Inset, y + 8, UiKit.Ink);
        Slider slider = card.AddSlider("Look speed slider", Anchors.BottomLeft, new(Inset + 104, y), 180);
        slider.Value = 0.8f;
        Toggle remember = card.AddToggle("Keep this speed", Anchors.BottomLeft, new(Inset + ColumnWidth, y), 180);
        return new() { sensitivitySlider = slider, saveSetting = remember };
    }

    /// <summary>Counted from the right. A button without an action is watched by a component of its own.</summary>
    private static Image AddButton(Widget card, string caption, int place, Action? clicked = null)
    {
        // Offsets run left and up from the bottom right corner. Place 0 lies at -36 and place 1 at
        // -36 - (116 + 12) = -164.
        Vector2 position = new(-Inset - place * (ButtonSize.X + Margin), Inset);
        return card.AddButton(caption, Anchors.BottomRight, position, ButtonSize, clicked ?? (() => { }));
    }
}
