/*
 * Paints the page with the steps for connecting and lays a collider over its painted button, so
 * that a press there can be found.
 */
using Skavel.Link;
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>What the second display shows until it has found a simulator.</summary>
internal static class WelcomePage
{
    private static readonly string[] Steps =
    [
        "Start a flight, on this computer or another on the network.",
        $"Press {KeyTable.Hint(Controls.Link)} there, or the Link key, so that it shows ACTIVE.",
        "Press CONNECT here, or Enter.",
    ];

    public static Face Build(Face screen)
    {
        Face page = screen.At("Welcome").Paint(DisplayCase.Screen, Paint);
        // Bears the same name as the CONNECT key on the case, so both stand for one command.
        page.Body.Create(GARMIN_CLIENT.ConnectKey, new(Connect.Centre, 0)).Add(new BoxCollider(new(Connect.Size, 1)));
        return page;
    }

    /// <summary>
    /// Shared by the collider, the painted button and its label, so they move together.
    /// </summary>
    private static Rect Connect => Around(0, -88, 150, 34);

    private static void Paint(Sheet sheet)
    {
        sheet.Fill(UiKit.Backdrop);
        LightFlightPage.PaintBar(sheet, DisplayCase.Screen.X, DisplayCase.Screen.Width);
        sheet.Text("SKAVEL", 0, 92, 24, White);
        sheet.Text("Second display", 0, 64, 10, UiKit.Accent);
        foreach ((int index, string step) in Steps.Index())
        {
            // Steps stand at 22, -7 and -36. A fourth at -65 would crowd the button, whose top is
            // at -71.
            float y = 22 - 29 * index;
            sheet.Dot(-182, y, 10, UiKit.Control);
            sheet.Text($"{index + 1}", -182, y, 9, White);
            sheet.Text(step, -163, y, 9, Dim, Left);
        }
        sheet.Fill(Outline.Of(Connect).Rounded(9), UiKit.Accent);
        sheet.Text("CONNECT", 0, Connect.Centre.Y, 12, UiKit.Backdrop);
    }
}
