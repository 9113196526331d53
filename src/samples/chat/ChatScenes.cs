/*
 * Builds the server page and the client page of the chat sample. Both begin in Page, which makes
 * the page, shows the port and ties the network singleton to the scene. Each builder then adds the
 * component that shows received text, and last the buttons that drive a ButtonController.
 */
namespace Skavel.Samples;

/// <summary>The two ends of the flight-data link, without a flight.</summary>
internal static class ChatScenes
{
    public static void BuildServer(Scene scene)
    {
        SamplePage page = Page<VKT_ChatServer>(scene, "Server");
        Card stage = page.AddCard();
        scene.Create("Chat").Add(new BinaryChatServerScene
        {
            Message = stage.AddOutput("Last text for the server alone"),
            Imessage = stage.AddDisplay("Last text relayed", textSize: 20),
        });
        page.Controls.AddButton("Start server", page.Startup.Add(new ButtonController()).InitServer, leading: true);
        page.Controls.AddHint("The server relays what one client broadcasts to all of them, the sender included.");
    }

    public static void BuildClient(Scene scene)
    {
        SamplePage page = Page<VKT_ChatClient>(scene, "Client");
        TextField received = page.AddCard().AddDisplay("Last broadcast", textSize: 20);
        scene.Create("Chat").Add(new BinaryChatClientScene { Message = received });
        // Add returns the component, and Owner leads back to the scene object, which is what the
        // button controller below needs.
        SceneObject aircraft = scene.Create("Aircraft").Add(new StandInAircraft()).Owner;
        ButtonController link = page.Startup.Add(new ButtonController { Aircraft = aircraft });
        page.Controls.AddButton("Connect", link.InitClient, leading: true);
        page.Controls.AddButton("Broadcast a record", link.OnBroadcastBinaryChatMessage_Client);
        page.Controls.AddHint("Discovery needs a second to find the server. The record tells of a climbing turn.");
    }

    /// <summary>
    /// T picks the singleton that ReleaseWithScene handles: the server's on one page, the client's
    /// on the other. The port shown comes from VKT_ChatServer on both, so the two pages agree.
    /// </summary>
    private static SamplePage Page<T>(Scene scene, string role) where T : NetworkSingleton<T>, new()
    {
        SamplePage page = new(scene, Topic.Chat, role);
        page.Controls.AddOutput("Port").Text = VKT_ChatServer.Port;
        page.Startup.Add(new ReleaseWithScene<T>());
        return page;
    }
}
