/*
 * Builds the server and the client page of the echo sample. Both go through Page, which lays out
 * the controls, hands the text fields and read-outs to the given EchoScene, and adds that scene, a
 * ReleaseWithScene for the role's singleton and the button trigger to the page's startup. The
 * returned trigger then supplies the handlers for the two buttons that each builder adds.
 */
namespace Skavel.Samples;

internal static class EchoScenes
{
    public static void BuildServer(Scene scene)
    {
        (Card controls, EchoButtonTrigger buttons) = Page<VKT_EchoServer>(scene, "Server", new EchoServerScene());
        controls.AddButton("Start server", buttons.OnStartBinaryJsonEchoServer, leading: true);
        controls.AddButton("Be the client", buttons.OnEchoClient);
    }

    public static void BuildClient(Scene scene)
    {
        (Card controls, EchoButtonTrigger buttons) = Page<VKT_EchoClient>(scene, "Client", new EchoClientScene());
        controls.AddButton("Connect", buttons.OnStartBinaryJsonEchoClient, leading: true);
        controls.AddButton("Be the server", buttons.OnEchoServer);
    }

    private static (Card, EchoButtonTrigger) Page<T>(Scene scene, string role, EchoScene echo) where T : NetworkSingleton<T>, new()
    {
        SamplePage page = new(scene, Topic.Echo, role);
        // With this set, the singleton's own initialisation waits for discovery and then
        // overwrites serverIP, so an address typed by hand is replaced.
        echo.useLookAround = true;
        echo.ipList = page.Controls.AddOutput("This machine", height: 84, textSize: 14);
        echo.serverIP = page.AddAddress();
        echo.binaryServerPort = page.AddPort("Binary port", "10020");
        echo.jsonServerPort = page.AddPort("JSON port", "10021");
        echo.outputField_Binary = Readout(page, "Binary echo", left: 0);
        echo.outputField_Json = Readout(page, "JSON echo", left: 0.5f);
        page.Controls.AddSpace();
        page.Controls.AddHint("Each side answers once a frame, so the frame rate sets the pace. Discovery fills in the address.");
        page.Startup.Add(echo);
        page.Startup.Add(new ReleaseWithScene<T>());
        return (page.Controls, page.Startup.Add(new EchoButtonTrigger()));
    }

    /// <summary>
    /// The card takes half of the page from the fraction left, so 0 and 0.5f put the two read-outs
    /// side by side without overlap.
    /// </summary>
    private static Label Readout(SamplePage page, string title, float left)
    {
        Card card = page.AddCard(new(left, 0, 0.5f, 1));
        Label figures = card.Fill(title, new Label("", new(24, Anchors.TopLeft) { LineSpacing = 2.2f }) { Color = UiKit.Ink });
        figures.Position += new Vector2(0, -2 * SamplePage.Gap);
        return figures;
    }
}
