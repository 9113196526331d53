using Skavel.Sim;
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>What is shown around the aircraft while the flight loads: where it goes, how to take off, and the bar.</summary>
internal sealed class LoadingScreen
{
    private readonly Text3D title, note;
    private readonly Pane keyboardSteps, padSteps;

    public LoadingScreen(Pane screen)
    {
        Header.WriteName(screen);
        title = screen.Write("", Headline, 352, PageTop + 20, UiKit.Ink);
        note = screen.Write("", Paragraph, 352, PageTop + 46, UiKit.Ink);
        keyboardSteps = ListSteps(screen, byPad: false);
        padSteps = ListSteps(screen, byPad: true);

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
        padSteps.Node.Active = menu.World.Settings.IsChosen(Keys.Gamepad) && !menu.vr;
        keyboardSteps.Node.Active = !padSteps.Node.Active && !menu.vr;
    }

    private static Pane ListSteps(Pane screen, bool byPad)
    {
        (string Action, string Keys)[] steps =
        [
            ("Power on", $"{Key(Controls.Master)} {Key(Controls.Avionics)}"),
            ("Mixture rich", Key(Controls.MixtureSwitch)),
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
