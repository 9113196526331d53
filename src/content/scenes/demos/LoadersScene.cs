/*
 * Puts three background loaders side by side in one panel, each writing its percentage to a label
 * made by Row. START has its loader from the beginning, Juneau's waits for a click, and the
 * ocean's is not even created until its button is pressed. Both buttons first call
 * LeaveStartBehind, so an unused START loader does not carry over into the next scene.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Three ways of loading another scene in the background while a percentage counts up.</summary>
internal static class LoadersScene
{
    private const float RowHeight = 52, PanelWidth = 460;

    public static void Build(Scene scene)
    {
        DemoStage stage = new DemoStage(scene, "Loaders", "Each loader builds its scene while this one goes on, and counts the share "
                + "built. The first lets Juneau in once it is ready; the others open the ocean as soon as it is built, and outlast "
                + "this scene.")
            .Outdoors()
            .Hint("Click", "Start a load");
        stage.Prop("Lighthouse", new(0, 0, 4), Toys.Lighthouse().Scale(5), Color.White);

        Image panel = stage.Canvas.Card("Loads", Anchors.TopLeft, HudKit.Margin, -44, PanelWidth, 3 * RowHeight + 16);
        Label behind = Row(panel, 2, "The ocean, behind START at the top left");
        Label loading = panel.Write("Loading…", new(15, Anchors.TopLeft) { Bold = true }, 12, -12 - 2 * RowHeight - 12, UiKit.Accent);
        // Hidden from the start, and handed to the START loader as its yukle object.
        loading.Owner.Active = false;
        progress start = scene.Create("Start loader").Add(new progress { pas = behind, yukle = loading.Owner });

        Label juneau = Row(panel, 0, "Juneau, with its activation held back");
        LoadLevel level = scene.Create("Juneau loader").Add(new LoadLevel { textPourcentage = juneau });
        panel.AddButton("Load Juneau", Anchors.TopLeft, new(12, -8 - 12), new(150, 32), () =>
        {
            LeaveStartBehind();
            level.ChargementScene();
        });

        Label ocean = Row(panel, 1, "The ocean, from the moment it is made");
        prog? loader = null;
        panel.AddButton("Load the ocean", Anchors.TopLeft, new(12, -8 - 12 - RowHeight), new(150, 32), () =>
        {
            LeaveStartBehind();
            // Created at the first click only; later clicks find the loader set and do not begin a
            // second load.
            loader ??= scene.Create("Ocean loader").Add(new prog { pas = ocean });
        });

        // The START loader outlasts the scene, button and all; unused, it is not to follow the other loads.
        void LeaveStartBehind()
        {
            // No operation means that START was never pressed. A load that is under way is left
            // alone.
            if (start.asyncOperation is null)
                start.Owner.Destroy();
        }
    }

    /// <summary>A row's explanation, and the label on its right that shows the percentage.</summary>
    private static Label Row(Image panel, int row, string what)
    {
        // Rows run downwards from the panel's top left corner: row 0 has its top at -8, row 1 at
        // -60 and row 2 at -112. The buttons and the loading text repeat this sum, so a change
        // here has to be made there too.
        float top = -8 - row * RowHeight;
        panel.Write(what, new(12, Anchors.TopLeft), 174, top - 6, HudKit.Dim);
        return panel.Write("", new(20, Anchors.TopLeft) { Bold = true }, 174, top - 22, UiKit.Ink);
    }
}
