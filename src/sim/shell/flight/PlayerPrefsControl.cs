namespace Skavel.Sim;

/// <summary>Keeps the chosen aircraft as a flight begins and removes the others. A scene need hold only the chosen one.</summary>
public sealed class PlayerPrefsControl : Component
{
    public SceneObject? Cessna_172, Diamond_da42, Boeing_737, Cessna_400;

    /// <summary>The control-mode keys as read at creation: joystick, gamepad, on-screen controls, tilt.</summary>
    public int joystick, yoke, button, tilt;

    /// <summary>The aircraft keys as read at creation.</summary>
    public int cessna_172, diamond_da_42, boeing_737, cessna_400;

    protected override void OnCreate()
    {
        (joystick, yoke, button, tilt) =
            (Settings.GetInt(Keys.Joystick), Settings.GetInt(Keys.Gamepad), Settings.GetInt(Keys.OnScreenControls), Settings.GetInt(Keys.Tilt));
        (cessna_172, diamond_da_42, boeing_737, cessna_400) = (Settings.GetInt(Keys.Cessna172), Settings.GetInt(Keys.DiamondDA42),
            Settings.GetInt(Keys.Boeing737), Settings.GetInt(Keys.Cessna400));

        // An absent key becomes a stored 0; the 737's is not written back.
        (string Key, int Value)[] writtenBack = [(Keys.Joystick, joystick), (Keys.Gamepad, yoke), (Keys.OnScreenControls, button),
            (Keys.Tilt, tilt), (Keys.Cessna172, cessna_172), (Keys.DiamondDA42, diamond_da_42), (Keys.Cessna400, cessna_400)];
        foreach ((string key, int value) in writtenBack)
            Settings.SetInt(key, value);

        // The Cessna 400 does not fly: the 172 stands in for it.
        SceneObject?[] aircraft = [Cessna_172, Diamond_da42, Boeing_737, Cessna_400];
        int chosen = Array.IndexOf([cessna_172, diamond_da_42, boeing_737, cessna_400], 1);
        if (chosen < 0)
            return;
        SceneObject? kept = aircraft[chosen == 3 ? 0 : chosen];
        kept?.Active = true;
        foreach (SceneObject? other in aircraft)
        {
            if (other != kept)
                other?.Destroy();
        }
    }
}
