/*
 * Builds a hidden set-up card with a series of growing discs for its opening, and two toggles that
 * choose between full screen and a viewer. HlvxUIAppearScript gets the panel, the card and the
 * frames and also serves the Close button, while DisplayModePanelScript takes the choice. The
 * joystick demo gives Build to its rig as the VRSetup resource.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A set-up panel that opens like an iris, with the choice of two viewers.</summary>
internal static class IrisPanel
{
    private const int Frames = 20;

    public static SceneObject Build(Scene scene)
    {
        AssetCache assets = scene.World.Assets;
        Canvas canvas = scene.Create("VRSetup").Add(new Canvas());
        Image panel = canvas.Place("Panel", 0, 0, new Image { Stretch = Vector2.One, BlocksPointer = true });
        panel.Owner.Active = false;
        Image card = panel.Card("Card", Anchors.Centre, 0, 0, 340, 230);
        card.Write("Headset set-up", new(24, Anchors.Top) { Bold = true }, 0, -24, UiKit.Ink);
        // Frame 1 has a radius of 0.0375 and frame 20 one of 0.75. The last passes the square's
        // corners, which lie 0.707 from its middle, so it leaves none of the square uncovered.
        HlvxUIAppearScript iris = canvas.Owner.Add(new HlvxUIAppearScript
        {
            lineTex = HeadsetArt.Line(assets),
            setupTex = HeadsetArt.Sliders.Picture(assets),
            animationPanel = [.. Enumerable.Range(1, Frames).Select(frame => Disc(0.75f * frame / Frames))],
            mainUIgo = panel,
            alphaPanel = card,
        });
        card.AddButton("Close", Anchors.Bottom, new(0, 24), new(120, 40), iris.CLoseUIPanel);

        Toggle full = card.AddToggle("Full screen", Anchors.Top, new(0, -74), 260);
        Toggle viewer = card.AddToggle("Halvex viewer, 55 mm", Anchors.Top, new(0, -112), 260);
        DisplayModePanelScript modes = new() { displayModes = [new("Full screen", full, 0), new("Halvex", viewer, 55)] };
        (full.Switched, viewer.Switched) = (modes.ToogleVRDevice_FullScreen, modes.ToogleVRDevice_Halvex);
        // Added after the assignment, which would otherwise replace it. Handlers run in order, so
        // the display is refreshed once the choice is made.
        full.Switched += _ => modes.ShowPresentMode();
        viewer.Switched += _ => modes.ShowPresentMode();
        card.Owner.Add(modes);
        return canvas.Owner;
    }

    private static Texture Disc(float radius) =>
        Sheet.Paint(128, 128, new(-0.5f, -0.5f, 1, 1), sheet => sheet.Dot(0, 0, radius, Color.White));
}
