/*
 * Builds the settings page: a tab for each group in MenuOptions and a last one for graphics. Each
 * tab has its details first and the list entries after them, the same order of children as on the
 * airport page. What starts open comes from the stored settings, or from the group's first choice.
 * Names and notes are matched to commands by index, so the tables here have to follow the order of
 * MenuOptions.All and GraphicsLevels.All.
 */
using Skavel.Sim;
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>The control modes with their keys, weather and time with a picture of each, and the graphics levels.</summary>
internal static class SettingsPage
{
    /// <summary>
    /// The leading captions belong to MenuOptions.All by index, and the last to graphics. A new
    /// group needs its caption before the last one.
    /// </summary>
    private static readonly string[] TabCaptions = ["Controls", "Weather", "Time of day", "Graphics"];
    private static readonly string[] LevelNames = ["Low", "Medium", "High"];

    /// <summary>In the order of <see cref="GraphicsLevels.All"/>.</summary>
    private static readonly (string Name, string Note, Icon Icon, string[] Levels)[] Graphics =
    [
        ("Anti-aliasing", "Smooth edges", MenuIcons.Edges, ["Off", "2 samples a pixel", "Up to 8 samples a pixel"]),
        ("Physics rate", "Steps of the flight model", MenuIcons.Pulse, ["30 steps a second", "40 steps a second", "50 steps a second"]),
        ("Shadows", "Cast by the aircraft", MenuIcons.Shade, ["Off", "Hard edges", "Soft and finer"]),
        ("Textures", "Detail of paint and ground", MenuIcons.Weave, ["An eighth of the resolution", "Half resolution", "Full resolution"]),
    ];

    /// <summary>Returns the graphics panel, which leaves the aircraft in view to show what the levels do.</summary>
    public static SceneObject Build(Pane page)
    {
        foreach ((int place, MenuOptions options) in MenuOptions.All.Index())
            AddOptions(page.Group(TabCaptions[place], shown: place == 0), options);
        Pane graphics = page.Group(TabCaptions[^1], shown: false);
        AddGraphics(graphics);
        // Graphics is not among the MenuOptions, so its command is appended to line up with the
        // last caption.
        page.Tabs(MenuOptions.All.Select(options => options.Command).Append("graphics").Zip(TabCaptions), open: 0);
        return graphics.Node;
    }

    private static void AddOptions(Pane panel, MenuOptions options)
    {
        // Falls back to the first choice, so that one card is in view even before anything has
        // been stored.
        string chosen = options.Group.Chosen(panel.Node.World.Settings) ?? options.Group.FirstChoice!;
        foreach ((string command, string key) in options.Options)
        {
            Pane card = panel.Group("Detail", shown: key == chosen).Card(Detail);
            // A control mode has its text at the top, to leave the space from 136 down for the
            // table of keys. Weather and time have a picture instead, with the text below it.
            float top = options == MenuOptions.Control ? 44 : 382;
            card.Write(Option.For(key).Name, Headline, 24, top, UiKit.Ink);
            card.Write(Option.For(key).Story, Paragraph, 24, top + 30, HudKit.Dim, wrapWidth: Detail.Width - 48);
            if (options == MenuOptions.Control)
                ListKeys(card, byPad: key == Keys.Gamepad);
            else
                Postcard.HangInRegion(card, command, atTime: options == MenuOptions.Weather);
        }
        // A separate loop, so that the entries follow all the details instead of alternating with
        // them.
        foreach ((int row, (string command, string key)) in options.Options.Index())
            panel.Entry(command, Row(row), Option.For(key).Name, Option.For(key).Note, Option.For(key).Icon);
    }

    private static void ListKeys(Pane card, bool byPad)
    {
        AddColumn(card.At(24, 136), "FLYING", KeyTable.Flying, 152);
        AddColumn(card.At(364, 136), "SYSTEMS", KeyTable.Systems, 124);
        AddColumn(card.At(644, 136), "VIEW", KeyTable.View, 124);

        void AddColumn(Pane column, string heading, IReadOnlyList<KeyTable.Row> rows, float keysAt)
        {
            column.Heading(heading, 0, 0);
            foreach ((int line, KeyTable.Row row) in rows.Index())
            {
                float y = 36 + line * 36;
                column.Write(row.Purpose, new(Body, Anchors.Left), 0, y, UiKit.Ink);
                column.Keycaps(row.Names(byPad), keysAt, y);
            }
        }
    }

    private static void AddGraphics(Pane panel)
    {
        const float Width = 296;
        foreach ((int category, GraphicsLevels levels) in GraphicsLevels.All.Index())
        {
            // A group for each category, of which only the first is shown; this agrees with the
            // entry in row 0 that starts chosen below.
            Pane detail = panel.Group("Levels", shown: category == 0);
            foreach ((int level, string command) in levels.LevelCommands.Index())
            {
                Rect area = new(Detail.X + level * (Width + 2 * Gap), ListTop, Width, 64);
                // Only anti-aliasing depends on the display. The other categories, and a null from
                // SmoothingNote, use the fixed text of the table.
                string? shown = levels == GraphicsLevels.Render ? SmoothingNote(panel.Node.World.Quality, level) : null;
                detail.Entry(command, area, LevelNames[level], shown ?? Graphics[category].Levels[level]);
            }
        }
        foreach ((int row, (string name, string note, Icon icon, _)) in Graphics.Index())
            panel.Entry(GraphicsLevels.All[row].Command, Row(row), name, note, icon).StartChosen(row == 0);
    }

    /// <summary>What an anti-aliasing level gives on this display; null where no renderer has said what it offers.</summary>
    private static string? SmoothingNote(GraphicsQuality quality, int level)
    {
        int asked = GraphicsLevels.Render.Value(level);
        // With no known sample counts, or with smoothing switched off, the fixed text is already
        // right.
        if (quality.OfferedSamples.Count == 0 || asked == 0)
            return null;
        // The order of the cases matters, as the last matches any count. If 8 samples are asked
        // for and 4 are given, the first three fail and the text is "4 samples a pixel on this
        // display". If 8 are given and each is shaded, the second case takes it before the plain
        // count can.
        return GraphicsQuality.SmoothingFor(asked, quality.OfferedSamples, quality.ShadingEachSampleOffered) switch
        {
            { Samples: 0 } => "Off on this display",
            { ShadesEachSample: true, Samples: int samples } => $"{samples} samples a pixel, each shaded",
            { Samples: int samples } when samples == asked => $"{samples} samples a pixel",
            { Samples: int samples } => $"{samples} samples a pixel on this display",
        };
    }
}
