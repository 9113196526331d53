/*
 * Pauses by setting the clock's scale to 0, and takes that same 0 as the sign that the menu is
 * open, so there is no separate flag to keep in step. OnGui handles the corner icon first and then
 * draws the menu, whose buttons act as they are drawn. OnStart applies the stored audio choice and
 * the platform's options, which decide whether OnFrame heeds the keys and how many buttons
 * ShowMenu lays out.
 */
namespace Skavel.Sim;

/// <summary>The demonstrations' pause menu, which an icon in the screen's top right corner opens.</summary>
public sealed class DemoControl : Component
{
    /// <summary>The scene that a restart opens.</summary>
    public const string RestartScene = "OceanIndie";

    /// <summary>Pixels.</summary>
    public const float cornerTextureSize = 48, menuWidth = 400, menuHeight = 270, menuHeaderHeight = 46;

    /// <inheritdoc cref="menuWidth"/>
    public const float buttonWidth = 375, buttonHeight = 60;

    public const string AudioKey = "Play audio";

    public required Texture pauseIcon, menuBackground, resumeButton, restartButton, fullscreenButton, muteButton, quitButton;
    /// <summary>
    /// The initialiser belongs to quitEnabled alone; fullScreenAvailable starts false.
    /// </summary>
    public bool fullScreenAvailable, quitEnabled = true;

    /// <summary>Whether Escape quits, and Enter and the menu key pause.</summary>
    public bool directKeyQuit = true;

    /// <summary>
    /// ShowMenu sets both before its first button, and MenuButton then takes one row a call, so the
    /// order of the calls is the order on the screen.
    /// </summary>
    private GuiStack rows;
    private float rowHeight;

    public bool AudioEnabled
    {
        // Audio counts as on until a choice has been stored.
        get => Settings.GetInt(AudioKey, 1) != 0;
        set
        {
            // Stored first, because UpdateAudio reads the setting back through the getter.
            Settings.SetInt(AudioKey, value ? 1 : 0);
            UpdateAudio();
        }
    }

    public static void Restart(World world)
    {
        world.Find<DemoControl>()?.Owner.Destroy();
        world.Clock.Scale = 1;
        world.Scenes.Load(RestartScene);
    }

    public void UpdateAudio() => World.Sound.Volume = AudioEnabled ? 1 : 0;

    public void FlipFullscreen() => Device.ToggleFullScreen();

    public void FlipMute() => AudioEnabled = !AudioEnabled;

    /// <summary>
    /// The earlier scale isn't kept: 0.5 goes to 0 and comes back as 1.
    /// </summary>
    public void FlipPause() => Clock.Scale = Clock.Scale == 0 ? 1 : 0;

    /// <summary>Draws the menu's next row, and tells whether the pointer was let go on it.</summary>
    public bool MenuButton(Texture icon)
    {
        Rect row = rows.Row(rowHeight);
        // The width shrinks in step with the height, which keeps the icon's shape.
        Vector2 size = new Vector2(buttonWidth, buttonHeight) * rowHeight / buttonHeight;
        Rect button = new(row.Centre - size / 2, size);
        World.Gui.Picture(button, icon);
        return World.Gui.IsReleased(button);
    }

    protected override void OnStart()
    {
        UpdateAudio();
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            (fullScreenAvailable, directKeyQuit) = (true, false);
    }

    protected override void OnFrame()
    {
        if (!directKeyQuit)
            return;
        if (Input[Key.Escape].Pressed)
            World.QuitRequested = true;
        else if (Input[Key.Enter].Pressed || Input[Key.Menu].Pressed)
            Clock.Scale = 0;
    }

    protected override void OnGui()
    {
        Rect corner = new(World.ScreenSize.X - cornerTextureSize, 0, cornerTextureSize, cornerTextureSize);
        if (World.Gui.IsPressed(corner))
            FlipPause();
        World.Gui.Picture(corner, pauseIcon);
        if (Clock.Scale == 0)
            ShowMenu();
    }

    private void ShowMenu()
    {
        Vector2 size = new(menuWidth, menuHeight);
        GuiStack menu = new(new((World.ScreenSize - size) / 2, size), gap: 0);
        World.Gui.Picture(menu.Rest, menuBackground);
        menu.Row(menuHeaderHeight);

        // Four buttons at their full height would not fit under the header, so they shrink until they do.
        int count = 3 + (fullScreenAvailable ? 1 : 0) + (quitEnabled ? 1 : 0);
        // The header leaves 270 - 46 = 224 pixels: three buttons keep their 60, four get 56 and
        // five get 44.8.
        rowHeight = MathF.Min(buttonHeight, menu.Rest.Height / count);
        rows = GuiStack.Spread(menu.Rest, count, rowHeight);
        if (MenuButton(resumeButton))
            Clock.Scale = 1;
        // The flag is tested first so that a hidden button takes no row, which must agree with the
        // count above.
        if (fullScreenAvailable && MenuButton(fullscreenButton))
            FlipFullscreen();
        if (MenuButton(muteButton))
            FlipMute();
        if (MenuButton(restartButton))
            Restart(World);
        if (quitEnabled && MenuButton(quitButton))
            World.QuitRequested = true;
    }
}
