/*
 * Builds the strip at the top of the board and, inside each tab, the page that the tab opens. The
 * page builders fill the panes exposed here, and Show later refreshes what depends on the menu's
 * state: sound, headset and the caption of the About tab. WriteName is static so that the loading
 * screen can draw the same name without the tabs.
 */
using Skavel.Sim;
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>The top of every page: the name, the tabs, and the switches for sound and headset.</summary>
internal sealed class Header
{
    private const float Top = 28, Height = 48;

    private readonly Pane board, sound;
    private readonly Material speaker;

    public Header(Pane board)
    {
        this.board = board;
        WriteName(board);
        Aircraft = AddTab("AIRCRAFT", "Aircraft", new(Detail.X, Top, 160, Height), open: true);
        Airports = AddTab("MISSIONS", "Airport", new(Detail.X + 168, Top, 160, Height));
        Settings = AddTab("SETTINGS", "Settings", new(Detail.X + 336, Top, 160, Height));
        Headset = board.Button(vrmenuactivation.HeadsetCommand, new(900, Top, 124, Height), "Headset", MenuIcons.Headset);
        sound = board.Button("soundoff", new(1032, Top, 112, Height), "Sound", MenuIcons.Sound);
        // The material of the button's icon is kept so that Show can swap its texture without
        // building the button again.
        speaker = sound.Node[1].Get<Model>().Material;
        About = AddTab("about", "About", new(1152, Top, 96, Height), style: new(Body, Anchors.Centre));
    }

    /// <summary>The pages, each the first child of its tab.</summary>
    public Pane Aircraft { get; }

    public Pane Airports { get; }
    public Pane Settings { get; }
    public Pane About { get; }
    public Pane Headset { get; }

    public static void WriteName(Pane board)
    {
        board.Show(MenuIcons.Aircraft, Margin + 20, Top + Height / 2, 40, UiKit.Accent).Owner.LocalEuler = new(0, 0, -45);
        board.Write("SKAVEL", Headline, Margin + 52, Top + Height / 2 - 7, UiKit.Ink);
        board.Write("FLIGHT SIMULATOR", Note, Margin + 53, Top + Height / 2 + 17, HudKit.Dim);
    }

    public void Show(vrmenuactivation menu)
    {
        bool muted = menu.World.Sound.Volume == 0, barred = menu.World.Settings.IsChosen(Keys.Boeing737);
        sound.Label().Text = muted ? "Muted" : "Sound";
        speaker.Texture = (muted ? MenuIcons.Muted : MenuIcons.Sound).Picture(board.Assets);
        // Headset view comes first, so the label is green while it is on, whatever aircraft is
        // chosen. Otherwise it is faint for the Boeing, which has no headset view.
        Headset.Label().Color = menu.vr ? Color.Green : barred ? UiKit.FaintInk with { A = 0.5f } : Color.White;
        // The label sits on the tab's own object, which is the parent of the page.
        About.Node.Parent!.Get<Text3D>().Color = KeyColors.Caption(About.Node.Active);
    }

    private Pane AddTab(string command, string caption, Rect area, bool open = false, TextStyle? style = null)
    {
        Pane tab = board.Area(command, area);
        Text3D label = Pane.Lettering(caption, style ?? Name with { Align = Anchors.Centre }, KeyColors.Caption(open));
        // The page hangs under its tab, so the tab's offset is taken off again. A tab at (Detail.X
        // + 168, 28) moves its page back by that much, and coordinates on the page then count from
        // the board's corner, as elsewhere.
        return tab.Pressable(area.Size, tab.Node.Add(label)).At(-area.X, -area.Y).Group(caption + " page", shown: open);
    }
}
