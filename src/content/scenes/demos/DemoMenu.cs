/*
 * Paints the pause menu's pictures at the sizes DemoControl declares and hands them over in a new
 * DemoControl. Button and the menu background both go through Plate and differ only in size,
 * colour and the depth of the caption's band.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The pictures of the demonstrations' pause menu.</summary>
internal static class DemoMenu
{
    public static DemoControl Make(AssetCache assets) => new()
    {
        pauseIcon = Icon.Pause.Picture(assets),
        menuBackground = Plate(DemoControl.menuWidth, DemoControl.menuHeight, UiKit.Panel, "Paused", DemoControl.menuHeaderHeight),
        resumeButton = Button("Resume"),
        fullscreenButton = Button("Full screen"),
        muteButton = Button("Sound on or off"),
        restartButton = Button("Restart"),
        quitButton = Button("Quit"),
    };

    private static Texture Button(string caption) =>
        Plate(DemoControl.buttonWidth, DemoControl.buttonHeight, UiKit.Control, caption, DemoControl.buttonHeight);

    /// <summary>A rounded plate with a caption in the middle of a band along its top.</summary>
    private static Texture Plate(float width, float height, Color color, string caption, float band) =>
        Sheet.Paint((int)width, (int)height, new(-width / 2, -height / 2, width, height), sheet =>
        {
            sheet.Fill(Outline.Rectangle(width, height - 8).Rounded(10), color);
            // The sheet's origin is its centre. A button passes its whole height as the band,
            // which gives 0 and a centred caption; the menu's shallower header band lifts "Paused"
            // by half the difference.
            sheet.Text(caption, 0, (height - band) / 2, 15, UiKit.Ink);
        });
}
