using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>
/// The airliner's square display units and its autopilot panel. They face -z, on objects that are already in place.
/// </summary>
public static class AirlinerGlass
{
    internal static Rect ScreenArea => Square(150);

    /// <param name="displays">
    /// From the left: the captain's flight and navigation displays, the engine display and, if there are five, the first
    /// officer's navigation and flight displays.
    /// </param>
    /// <param name="width">Of each display unit, in metres.</param>
    /// <param name="autopilot">Takes the glare-shield panel, which is 0.11 times as high as it is wide.</param>
    public static Screens Build(
        SceneObject[] displays, float width, SceneObject autopilot, float autopilotWidth, AeroplaneController flight)
    {
        Screens screens = new(displays[0]);
        Text3D selectedHeading = AutopilotUnit.Airliner(autopilot, autopilotWidth, flight, screens);
        Side(displays[0], displays[1]).MFD = AirlinerEnginePage.Build(Unit(displays[2], "engine"));
        if (displays.Length == 5)
            Side(displays[4], displays[3]);
        Housing.HideFromAfar(screens.Screen);
        return screens;

        Boeing_Flight_Instruments Side(SceneObject pfd, SceneObject nd) => pfd.Add(new Boeing_Flight_Instruments
        {
            skript = flight,
            PFD = AirlinerFlightPage.Build(Unit(pfd, "flight"), out Text3D left),
            ND = AirlinerNavigationPage.Build(Unit(nd, "navigation"), out Text3D right),
            time_left = left,
            time_right = right,
            hdgdegree = selectedHeading,
        });

        Face Unit(SceneObject on, string page)
        {
            Housing housing = new Housing(on, "Airliner display unit", width, new(330), Color.Hex(0x33373D), corner: 14)
                .Well(ScreenArea);
            Face face = screens.Add(housing.Finish(), ScreenArea, $"airliner {page} display");

            // It lies a little deeper than a page's own backdrop.
            face.At("Black")
                .Backdrop(Shapes.Plate(Outline.Of(ScreenArea)).Move(0, 0, 0.25f), Material.Unlit(Color.Hex(0x030406)));
            return face;
        }
    }
}
