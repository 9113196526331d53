/*
 * Lays out three steps and a start button along the bottom of the board, and keeps the texts and
 * icons that change. The constructor builds them with empty texts, and Show fills them from the
 * menu's state, so it has to be called again whenever the aircraft, airport, settings or open page
 * change. A card with advice shares the start button's place and is active only while there is
 * advice to give.
 */
using Skavel.Sim;
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>The way to a flight, along the bottom of every page: aircraft, airport, conditions, and the start control.</summary>
internal sealed class FlightBar
{
    /// <summary>
    /// Pitch runs from the left edge of one step to that of the next, which leaves 312 - 280 = 32
    /// between them.
    /// </summary>
    private const float Top = 632, Height = 60, StepWidth = 280, Pitch = 312;

    private readonly (Text3D Value, Text3D Note, Model Icon) aircraft, airport, conditions;
    private readonly Pane waiting;
    private readonly Text3D advice;

    public FlightBar(Pane board)
    {
        aircraft = AddStep(board, 0, "AIRCRAFT", MenuIcons.Aircraft);
        airport = AddStep(board, 1, "MISSIONS", MenuIcons.Pin);
        conditions = AddStep(board, 2, "SETTINGS", MenuIcons.Sun);

        Rect area = Place(3);
        waiting = board.Card(area);
        advice = waiting.Write("", new(Body, Anchors.Centre), area.Width / 2, Height / 2, Caution);

        Pane start = board.Area(vrmenuactivation.StartCommand, area);
        start.Write("Fly", Headline with { Align = Anchors.Centre }, area.Width / 2, Height / 2, Color.Hex(0x04200E));
        start.Pressable(area.Size, label: null).Node.Get<ButtonFace>().Rest = Color.Hex(0x1FE04A);
        Start = start.Node;
    }

    public SceneObject Start { get; }

    public void Show(vrmenuactivation menu, Exhibit? onShow, Destination? destination)
    {
        // Null until an aircraft has been clicked in this menu, even if one is on the turntable.
        Exhibit? picked = menu.aircraft == vrmenuactivation.Nothing ? null : onShow;
        // The one on show is lit in the list from the last time, but a flight needs it clicked again.
        string name = picked?.Name ?? onShow?.Name ?? "Aircraft";
        Fill(aircraft, name, picked?.Kind ?? (onShow is null ? "Click one in the list" : "Click it in the list"), caution: picked is null);

        // Stays false while either side is unknown, since a null on the left of the comparison is
        // not equal to false.
        bool tooShort = destination?.Airport is { } field && picked?.Fits(field) == false;
        // The caller passes null for an airport that cannot be flown. A destination that is not
        // null must have an Airport, because its length is read without a test.
        string runway = destination is null ? "Not available" : $"{destination.Code}  ·  {destination.Airport!.Length:N0} m";
        Fill(airport, destination?.Name ?? "Airport", tooShort ? "Too short for this aircraft" : runway, tooShort || destination is null);

        SettingsStore settings = menu.World.Settings;
        Option weather = Option.Flown(OneHotKeyGroup.Weather, settings), time = Option.Flown(OneHotKeyGroup.TimeOfDay, settings);
        Fill(conditions, $"{weather.Name}  ·  {time.Name}", Option.Chosen(OneHotKeyGroup.ControlMode, settings)?.Note ?? "", false);

        // Clear weather says nothing, so then the time of day gives the picture.
        Icon sky = weather == Option.For(Keys.Clear) ? time.Icon : weather.Icon;
        conditions.Icon.Material.Texture = sky.Picture(menu.World.Assets);

        // The first reason that applies wins. With an aircraft that is only on show and no
        // airport, the text is about the aircraft, because choosing an airport would not help yet.
        // An empty text means that nothing is missing, and the line after this hides the card on
        // that basis.
        advice.Text =
            onShow?.Flies == false ? "This aircraft is only on show"
            : picked is null ? onShow is null ? "Pick an aircraft to fly" : $"Click {onShow.Name} to fly"
            : destination is null ? "Pick another airport to fly"
            : menu.ABOUTMENU[0].Active ? "Open another page to fly"
            : "";
        waiting.Node.Active = advice.Text != "";
    }

    private static Rect Place(int step) => new(Margin + step * Pitch, Top, StepWidth, Height);

    private static (Text3D, Text3D, Model) AddStep(Pane board, int step, string command, Icon icon)
    {
        Pane button = board.Entry(command, Place(step), "", "", icon);
        // Centred in the gap after the step, 16 past its right edge; the last arrow points at the
        // start button.
        board.Show(MenuIcons.Onward, Place(step).Max.X + (Pitch - StepWidth) / 2, Top + Height / 2, 20, UiKit.FaintInk);
        // Relies on the order in which Entry adds its children: the note at 1 and the icon at 2. A
        // change there has to be followed here.
        return (button.Label(), button.Node[1].Get<Text3D>(), button.Node[2].Get<Model>());
    }

    private static void Fill((Text3D Value, Text3D Note, Model Icon) step, string value, string note, bool caution) =>
        (step.Value.Text, step.Note.Text, step.Note.Color) = (value, note, caution ? Caution : HudKit.Dim);
}
