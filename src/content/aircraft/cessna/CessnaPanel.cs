using SkiaSharp;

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

    public static Vector2 LightSwitch(int index) => new(-0.395f + 0.04f * index, 0.764f);

    /// <summary>At night the lettering is lit from behind.</summary>
    public static Texture Artwork(AssetCache assets, bool night) =>
        assets.Get($"Cessna panel, night {night}", () => Sheet.Paint(1664, 768, Area, sheet => Paint(sheet, night)));

    private static void Paint(Sheet sheet, bool night)
    {
        Color face = Color.Hex(night ? 0x34363A : 0x62666C);
        Color ink = Color.Hex(night ? 0xFFE9B8 : 0xEEF0F2), dark = Color.Hex(0x1D1F22);
        sheet.Fill(face);
        Plate(new(-0.497f, 0.855f, 0.086f, 0.155f));
        Plate(new(-0.505f, 0.735f, 0.3f, 0.063f));
        Plate(new(-0.505f, 0.735f, 0.086f, 0.11f));
        sheet.Fill(Outline.Of(new Rect(-0.52f, 0.6f, 1.04f, 0.115f)), face.Shade(0.72f));
        sheet.Line(dark, 0.002f, new(-0.52f, 0.715f), new(0.52f, 0.715f));
        sheet.Dot(-YokeX, YokeY, 0.02f, dark);
        sheet.Dot(YokeX, YokeY, 0.02f, dark);
        Plate(new(-0.062f, 0.805f, 0.034f, 0.234f));

        Label("MASTER", Master, 0.031f);
        Label("AVIONICS", Avionics, 0.031f);
        Label("IGNITION", Key, 0.042f);
        Label("OFF", Key - new Vector2(0.022f, 0), 0.026f, 0.006f);
        Label("ON", Key + new Vector2(0.022f, 0), 0.026f, 0.006f);
        sheet.Dot(Key.X, Key.Y, 0.018f, Finishes.Steel.Shade(0.6f));
        for (int i = 0; i < Lights.Length; i++)
            Label(Lights[i], LightSwitch(i), 0.023f, 0.0072f);

        Label("THROTTLE", Throttle, 0.034f);
        Label("MIXTURE", Mixture, 0.034f);
        Label("PARKING BRAKE", new(-0.42f, 0.622f), 0);
        DrawFlapGate();
        DrawAudioPanel();
        DrawBreakers();
        sheet.Text(CessnaPaint.Registration, 0.4f, 0.765f, 0.014f, ink);

        void Plate(Rect area) => sheet.Fill(Outline.Of(area).Rounded(0.007f), dark);

        void Label(string text, Vector2 control, float above, float height = 0.008f) =>
            sheet.Text(text, control.X, control.Y + above, height, ink);

        void DrawFlapGate()
        {
            Label("FLAPS", FlapsUp + new Vector2(0.012f, 0), 0.015f, 0.007f);
            sheet.Line(Color.Black, 0.007f, FlapsUp + new Vector2(0, 0.005f), FlapsUp - new Vector2(0, FlapStroke + 0.005f));
            for (int notch = 0; notch <= 3; notch++)
                sheet.Text(notch == 0 ? "UP" : $"{notch}0°", FlapsUp.X + 0.02f, FlapsUp.Y - FlapStroke * notch / 3, 0.007f, ink,
                    SKTextAlign.Left);
        }

        void DrawAudioPanel()
        {
            string[] keys = ["COM1", "COM2", "MKR", "NAV1", "NAV2", "DME", "SPKR"];
            for (int i = 0; i < keys.Length; i++)
            {
                float y = 1.018f - 0.026f * i;
                sheet.Fill(Outline.Rectangle(0.027f, 0.017f).Rounded(0.003f).Moved(-0.045f, y), Color.Hex(0x3B3F45));
                sheet.Text(keys[i], -0.045f, y, 0.005f, ink);
            }
            sheet.Dot(-0.045f, 0.825f, 0.008f, Finishes.Red);
        }

        void DrawBreakers()
        {
            foreach (float x in Curve.Steps(-0.48f, -0.3f, 7).Concat(Curve.Steps(0.31f, 0.48f, 6)))
            {
                foreach (float y in (float[])[0.688f, 0.655f])
                {
                    sheet.Dot(x, y, 0.0075f, Color.Hex(0x55595F));
                    sheet.Dot(x, y, 0.0055f, Color.Black);
                    sheet.Text("5", x, y, 0.005f, ink);
                }
            }
        }
    }
}
