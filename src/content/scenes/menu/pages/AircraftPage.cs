/*
 * Builds the menu's aircraft page once, in the constructor: a list entry and a hidden information
 * panel for each exhibit, and a button for each livery. No click is handled here. The labels and
 * panels are exposed as arrays in the order of the lists they come from, so they can be matched to
 * a livery or an exhibit by index.
 */
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>The list of aircraft, the liveries, and what is said of each aircraft above and below the turntable.</summary>
internal sealed class AircraftPage
{
    private const float Left = 352, LiveryTop = 424, FiguresTop = 552;

    public AircraftPage(Pane page)
    {
        foreach ((int row, Exhibit exhibit) in Exhibit.All.Index())
            page.Entry(exhibit.Command, Row(row, PageTop), exhibit.Name, exhibit.Kind);
        page.Heading("LIVERY", Margin + 2, LiveryTop - 16);
        LiveryLabels = [.. Livery.All.Select((livery, place) => AddLivery(page, livery, place))];
        InformationPanels = [.. Exhibit.All.Select(exhibit => Describe(page.Group($"About the {exhibit.Name}", shown: false), exhibit))];
    }

    public Text3D[] LiveryLabels { get; }

    /// <summary>In the order of <see cref="Exhibit.All"/>.</summary>
    public SceneObject[] InformationPanels { get; }

    private static Text3D AddLivery(Pane page, Livery livery, int place)
    {
        // Three buttons to a row: place 4 falls in column 1 of row 1, at x = Margin + 96 and y =
        // 424 + 100 = 524.
        Rect area = new(Margin + place % 3 * 96, LiveryTop + place / 3 * 100, 88, 92);
        Pane button = page.Area($"{place + 1}", area);
        Text3D label = button.Write(livery.Name, new(Body, Anchors.Centre), area.Width / 2, 74, Color.White);
        Model swatch = button.Patch(new(22, 12, 44, 44), Color.White, 22);
        swatch.Material.Texture = page.Assets.Get($"{livery.Name} swatch", () => Swatch(livery));
        button.Pressable(area.Size, label);
        return label;
    }

    private static Texture Swatch(Livery livery)
    {
        Texture swatch = Texture.Generate(64, 64, (u, v) =>
        {
            // Tilts the bands by lowering the value as u grows. At u = 0.5 it equals v, so Main
            // lies below 0.43, Accent from 0.455 to 0.55 and Base above 0.575, with a narrow blend
            // between them.
            float across = v - 0.45f * (u - 0.5f);
            Color lower = Color.Lerp(livery.Main, livery.Accent, Maths.InverseLerp(0.43f, 0.455f, across));
            return Color.Lerp(lower, livery.Base, Maths.InverseLerp(0.55f, 0.575f, across));
        });
        swatch.KeepsDetail = true;
        return swatch;
    }

    private static SceneObject Describe(Pane panel, Exhibit exhibit)
    {
        panel.Write(exhibit.Name, Headline, Left, PageTop + 20, UiKit.Ink);
        panel.Write(exhibit.Story, Paragraph, Left, PageTop + 46, UiKit.Ink, wrapWidth: 880);
        Pane card = panel.Card(new(Detail.X, FiguresTop, Detail.Width, 64));
        (string, string) runway = exhibit.Flies ? ("RUNWAY NEEDED", $"{exhibit.RunwayNeeded:N0} m") : ("STATUS", "Not available");
        // The runway or status goes last, after the exhibit's own figures. With four of those it
        // is place 4, at x = 24 + 720 = 744.
        foreach ((int place, (string name, string value)) in exhibit.Figures.Append(runway).Index())
        {
            float x = 24 + place * 180;
            card.Write(name, Note, x, 20, HudKit.Dim);
            card.Write(value, Name, x, 42, UiKit.Ink);
        }
        return panel.Node;
    }
}
