using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The two display units of a light aircraft's glass cockpit, each 0.7 times as high as it is wide.</summary>
public static class LightGlass
{
    /// <summary>The object whose model shows the map.</summary>
    private const string MapName = "Map picture";

    private static readonly Rect ScreenArea = Around(0, 9, 400, 300);

    /// <summary>Hangs the units, facing -z, on two objects that are already in place.</summary>
    /// <param name="width">Of each unit, in metres.</param>
    /// <param name="bands">The speed tape's colours; the Cessna's unless given.</param>
    public static Screens Build(
        SceneObject pfd, SceneObject mfd, float width, AeroplaneController flight, SpeedBand[]? bands = null)
    {
        Screens screens = new(pfd);
        Face flightFace = screens.Add(Case(pfd, width), ScreenArea, "light flight display");
        Face engineFace = screens.Add(Case(mfd, width), ScreenArea, "light multi-function display");
        Rect map = LightEnginePage.MapArea;
        engineFace.At(MapName)
            .Backdrop(Shapes.Quad(map.Width, map.Height).Move(new(map.Centre, 0)), Material.Unlit(Color.Hex(0x0A1A2C)));
        pfd.Add(new GARMIN
        {
            skript = flight,
            PFD = LightFlightPage.Build(flightFace, DisplayCalibration.LightAircraft, bands ?? SpeedBand.Cessna),
            MFD = LightEnginePage.Build(engineFace, engineFace),
        });
        Housing.HideFromAfar(screens.Screen);
        return screens;
    }

    /// <summary>
    /// Shows a nearly square picture, centred on the aircraft with its heading up, on an aircraft's multi-function display.
    /// </summary>
    /// <returns>The object that shows it, if the aircraft has such a display.</returns>
    public static SceneObject? ShowMap(SceneObject aircraft, Texture picture)
    {
        Model? map = aircraft.Subtree().FirstOrDefault(part => part.Name == MapName)?.AllBelow<Model>().First();
        map?.Material.Texture = picture;
        return map?.Owner;
    }

    private static SceneObject Case(SceneObject on, float width)
    {
        Housing housing = new Housing(on, "Display unit", width, new(480, 336), Color.Hex(0x2A2D32)).Well(ScreenArea);
        for (int key = 0; key < 12; key++)
        {
            float x = (key - 5.5f) * 33;
            housing.Key(Around(x, -155, 25, 13)).Paint(sheet => sheet.Fill(Arrowhead(x, -152, 8, 6), Dim));
        }
        (string Caption, float X, float Y)[] knobs =
            [("NAV", -1, 104), ("HDG", -1, 38), ("ALT", -1, -128), ("COM", 1, 104), ("BARO", 1, 38), ("FMS", 1, -128)];
        foreach ((string caption, float side, float y) in knobs)
            housing.Knob(221 * side, y, 13).Paint(sheet => sheet.Text(caption, 221 * side, y + 22, 7, Dim));
        string[] keys = ["MENU", "FPL", "CLR", "ENT"];
        for (int key = 0; key < keys.Length; key++)
            housing.Key(Around(221, -6 - 23 * key, 29, 15), keys[key], 6);
        return housing.Knob(-221, 148, 7).Knob(221, 148, 7).Finish();
    }
}
