using Skavel.Sim;
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>What is shown around the aircraft while the flight loads: where it goes, how to take off, and the bar.</summary>
internal sealed class LoadingScreen
{
    private readonly Text3D title, note;
    /// <summary>The take-off steps by keyboard and by gamepad, each with and without a mixture to set.</summary>
    private readonly Dictionary<(bool ByPad, bool HasMixture), Pane> steps = [];

    public LoadingScreen(Pane screen)
    {
        Header.WriteName(screen);
        title = screen.Write("", Headline, 352, PageTop + 20, UiKit.Ink);
        note = screen.Write("", Paragraph, 352, PageTop + 46, UiKit.Ink);
        foreach (bool byPad in (bool[])[false, true])
        {
            foreach (bool hasMixture in (bool[])[false, true])
                steps[(byPad, hasMixture)] = ListSteps(screen, byPad, hasMixture);
        }

        Rect track = new(Margin, 672, Pane.Width - 2 * Margin, 8);
        screen.Heading("LOADING", Margin, 652);
        screen.Patch(track, HudKit.Groove, 4, Plate.ButtonOrder);
        Bar = screen.Patch(track, HudKit.Lit, 4);
    }

    public Model Bar { get; }

    public void Show(vrmenuactivation menu, Exhibit? aircraft, Destination? destination)
    {
        // The first scene flow outlives its menu, and goes on filling the material that it was given there.
        Bar.Material = menu.SceneManger?.loading_bar ?? Bar.Material;
        title.Text = destination?.Name ?? "";
        note.Text = $"{aircraft?.Name}, lined up on runway {destination?.Airport?.Number:00}";
        (bool, bool) shown = (menu.World.Settings.IsChosen(Keys.Gamepad), Fleet.Chosen(menu.World.Settings).HasMixture);
        foreach (((bool, bool) kind, Pane card) in steps)
            card.Node.Active = kind == shown && !menu.vr;
    }

    private static Pane ListSteps(Pane screen, bool byPad, bool hasMixture)
    {
        (string Action, string Keys)[] steps =
        [
            ("Power on", $"{Key(Controls.Master)} {Key(Controls.Avionics)}"),
            .. hasMixture ? [("Mixture rich", Key(Controls.MixtureSwitch))] : ((string, string)[])[],
            ("Start the engine", Key(Controls.Ignition)),
            ("Release the brake", Key(Controls.Brake)),
            ("Full throttle", Key(Controls.ThrottleUp)),
            ("Raise the nose", byPad ? "Stick↓" : "↓"),
            ("Pause, all keys", Key(Controls.Pause)),
        ];
        Pane card = screen.Card(new(Margin, 196, ListWidth, 68 + steps.Length * 40));
        card.Heading("TO TAKE OFF", 20, 28);
        foreach ((int line, (string action, string keys)) in steps.Index())
        {
            card.Write(action, new(Body, Anchors.Left), 20, 70 + line * 40, UiKit.Ink);
            card.Keycaps(keys, 180, 70 + line * 40);
        }
        return card;

        string Key(string button) => KeyTable.RowOf(button).Names(byPad).Split(' ')[0];
    }
}
