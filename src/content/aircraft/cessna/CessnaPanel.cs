/*
 * Keeps the positions that the cockpit's solid controls and the painted panel have in common, and
 * draws the artwork through Paint, which CessnaCockpit hands to its PanelFace along with Area.
 * Moving a constant moves both the label and the control placed by it. Coordinates written out
 * inside Paint, such as the plates, stay where they are.
 */
namespace Skavel.Content;

/// <summary>
/// Where everything is on the Cessna's instrument panel, in metres as the pilot sees it, and the panel's artwork.
/// </summary>
internal static class CessnaPanel
{
    public const float DisplayWidth = 0.34f, YokeX = 0.235f, YokeY = 0.7f, FlapStroke = 0.054f;

    public static readonly Rect Area = new(-0.52f, 0.6f, 1.04f, 0.48f);
    public static readonly Vector2 FlightDisplay = new(-0.235f, 0.922f);
    public static readonly Vector2 MapDisplay = new(0.145f, 0.922f), Autopilot = new(0.085f, 0.765f);
    public static readonly Vector2 Master = new(-0.45f, 0.965f), Avionics = new(-0.45f, 0.89f), Key = new(-0.463f, 0.79f);
    public static readonly Vector2 Throttle = new(-0.05f, 0.665f), Mixture = new(0.018f, 0.665f), FlapsUp = new(0.076f, 0.69f);

    /// <summary>The light switches from left to right.</summary>
    public static readonly string[] Lights = ["BCN", "LAND", "TAXI", "NAV", "STROBE"];

    /// <summary>
    /// Index 0 is at x = -0.395 and index 4 at -0.235. A sixth switch would land at -0.195, past
    /// the end of its plate at -0.205.
    /// </summary>
    public static Vector2 LightSwitch(int index) => new(-0.395f + 0.04f * index, 0.764f);

    public static void Paint(PanelArtwork art)
    {
        art.Plate(new(-0.497f, 0.855f, 0.086f, 0.155f));
        art.Plate(new(-0.505f, 0.735f, 0.3f, 0.063f));
        art.Plate(new(-0.505f, 0.735f, 0.086f, 0.11f));
        // The darker lower strip is filled before the yoke holes and labels, which would otherwise
        // be covered.
        art.Sheet.Fill(Outline.Of(new Rect(-0.52f, 0.6f, 1.04f, 0.115f)), art.Face.Shade(0.72f));
        art.Sheet.Line(PanelArtwork.Dark, 0.002f, new(-0.52f, 0.715f), new(0.52f, 0.715f));
        art.Sheet.Dot(-YokeX, YokeY, 0.02f, PanelArtwork.Dark);
        art.Sheet.Dot(YokeX, YokeY, 0.02f, PanelArtwork.Dark);

        art.Label("MASTER", Master, 0.031f);
        art.Label("AVIONICS", Avionics, 0.031f);
        art.Label("IGNITION", Key, 0.042f);
        art.KeyPlate(Key, 0.026f);
        for (int i = 0; i < Lights.Length; i++)
            art.Label(Lights[i], LightSwitch(i), 0.023f, 0.0072f);

        art.Label("THROTTLE", Throttle, 0.034f);
        art.Label("MIXTURE", Mixture, 0.034f);
        // Its x repeats that of the handle in CessnaCockpit.FitParkingBrake.
        art.Label("PARKING BRAKE", new(-0.42f, 0.622f), 0);
        art.FlapGate(FlapsUp, FlapStroke, "UP", "10°", "20°", "30°");
        art.AudioPanel((FlightDisplay + MapDisplay) / 2);
        // The two rows leave the middle, from -0.3 to 0.31, free for the yokes and levers.
        art.Breakers(Curve.Steps(-0.48f, -0.3f, 7).Concat(Curve.Steps(0.31f, 0.48f, 6)), 0.688f, 0.655f);
        art.Label(CessnaLines.Registration.Letters, new(0.4f, 0.765f), 0, 0.014f);
    }
}
