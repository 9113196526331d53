using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The dial and the needle of the engine speed, in the cockpit and on the screen.</summary>
internal static class Tachometer
{
    public const int Radius = 47;

    private const float Start = -105;

    public static void PaintDial(Sheet sheet)
    {
        sheet.Arc(Bearing(1700), Bearing(2500), Radius - 4.5f, Green, 6);
        sheet.Arc(Bearing(2500), -Start, Radius - 4.5f, Red, 6);
        sheet.Arc(Start, -Start, Radius - 1, White, 2);
        foreach (int rpm in Every(500, 0, 2500))
            sheet.Spoke(Bearing(rpm), Radius - 10, Radius - 1, White);
    }

    /// <summary>The needle at zero.</summary>
    public static void PaintNeedle(Sheet sheet)
    {
        sheet.Placed(0, 0, Start, () => sheet.Fill(Needle(Radius - 4, 4.5f), White));
        sheet.Dot(0, 0, 5, Edge);
    }

    private static float Bearing(float rpm) => Start + rpm / LightEngineModel.RpmPerDegree;
}
