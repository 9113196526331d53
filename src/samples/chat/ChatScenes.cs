namespace Skavel.Samples;

/// <summary>The two ends of the flight-data link, without a flight.</summary>
internal static class ChatScenes
{
    public static void BuildServer(Scene scene)
    {
        SamplePage page = Page<VKT_ChatServer>(scene, "Server");
        Card stage = page.AddCard();
        page.Startup.Add(new BinaryChatServerScene
        {
            Message = stage.AddOutput("Last text for the server alone"),
            Imessage = stage.AddDisplay("Last text relayed", textSize: 20),
        });
        page.Controls.AddButton("Start server", () => VKT_ChatServer.Instance(scene.World)?.init(), leading: true);
        page.Controls.AddHint("The server relays what one client broadcasts to all of them, the sender included.");
    }

    public static void BuildClient(Scene scene)
    {
        SamplePage page = Page<VKT_ChatClient>(scene, "Client");
        TextField received = page.AddCard().AddDisplay("Last broadcast", textSize: 20);
        page.Startup.Add(new BinaryChatClientScene { Message = received });
        page.Controls.AddButton("Connect", () => VKT_ChatClient.Instance(scene.World)?.init(), leading: true);
        page.Controls.AddHint("Discovery finds the server. A simulator whose link is on is one too.");
    }

    private static SamplePage Page<T>(Scene scene, string role) where T : NetworkSingleton<T>, new()
    {
        SamplePage page = new(scene, Topic.Chat, role);
        page.Controls.AddOutput("Port").Text = VKT_ChatServer.Port;
        page.Startup.Add(new ReleaseWithScene<T>());
        return page;
    }
}
