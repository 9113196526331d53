using Skavel.Link;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The second display's case, with its keys: wide enough for the engine strip beside the flight page.</summary>
internal static class DisplayCase
{
    /// <summary>Metres.</summary>
    public const float Width = 0.4f;

    /// <summary>The x of the keys and knobs on either side, and the y of the screen's centre.</summary>
    private const float SideX = 289, ScreenY = 14;

    /// <summary>In its own units; the shape of a wide window.</summary>
    public static Vector2 Size => new(624, 351);

    /// <summary>The screen, about its own centre.</summary>
    public static Rect Screen => Around(0, 0, LightFlightPage.Area.Width + LightEnginePage.StripArea.Width, 300);

    /// <summary>Returns the screen's face.</summary>
    public static Face Build(SceneObject on, bool hasTutorial)
    {
        Housing housing = new Housing(on, "Wide display unit", Width, Size, Color.Hex(0x2A2D32), corner: 4)
            .Well(Screen with { Y = Screen.Y + ScreenY });
        for (int key = 1; key <= 12; key++)
        {
            float x = (key - 6.5f) * 44.5f;
            housing.Key(Around(x, -156, 38, 19), key == 1 ? "ENGINE" : "", 6, GARMIN_CLIENT.SoftKey + key);
            if (key > 1)
                housing.Paint(sheet => sheet.Fill(Arrowhead(x, -152.5f, 9, 7), Dim));
        }
        AddRadio(housing, -SideX, "NAV", GARMIN_CLIENT.NavSwapKey);
        AddRadio(housing, SideX, "COM", GARMIN_CLIENT.ComSwapKey);
        housing.Key(Around(SideX, -118, 37, 24), "CONNECT", 4.8f, GARMIN_CLIENT.ConnectKey);
        if (hasTutorial)
            housing.Key(Around(-SideX, -118, 37, 24), "TUTORIAL", 4.8f, GARMIN_CLIENT.TutorialKey);
        return new Face(housing.Finish(), "second display", detail: 3).At("Screen", 0, ScreenY);
    }

    private static void AddRadio(Housing housing, float x, string name, string swapKey) =>
        housing.Knob(x, 152, 7).Key(Around(x, 124, 32, 16), "SWAP", 5.5f, swapKey).Knob(x, 76, 13)
            .Paint(sheet => sheet.Text(name, x, 99, 7, Dim));
}
