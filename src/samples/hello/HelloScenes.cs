namespace Skavel.Samples;

internal static class HelloScenes
{
    private const string OutputTag = "Output";

    public static void BuildServer(Scene scene)
    {
        SamplePage page = Page(scene, "Server");
        page.Startup.Add(new Basic_1_Server());
        page.Controls.AddHint("The server listens as long as this scene is open. Open the client in a second copy on this machine.");
    }

    public static void BuildClient(Scene scene)
    {
        SamplePage page = Page(scene, "Client");
        Basic_1_Client client = page.Startup.Add(new Basic_1_Client());
        page.Controls.AddButton("Say hi", client.OnHiServerSend, leading: true);
        page.Controls.AddButton("Say hello", client.OnHelloServerSend, leading: true);
        page.Controls.AddHint("The client connects once, as this scene opens, so open the server first.");
    }

    public static void Show(World world, BasicMessageDefine.Greeting greeting)
    {
        string text = greeting.msg ?? "";
        world.Scene.FindTagged(OutputTag)?.Find<TextField>()?.Text = text;
        // The greeting is the peer's text. The network log writes its control characters as their codes and thins a flood
        // of greetings, so that one client cannot write megabytes a second into the server's log.
        LogManager.Instance.Write("{0}", text);
    }

    private static SamplePage Page(Scene scene, string role)
    {
        SamplePage page = new(scene, Topic.Hello, role);
        page.Controls.AddOutput("Server address").Text = $"{Basic_1_Server.Address}:{Basic_1_Server.Port}";
        page.Controls.AddSpace();
        page.AddCard().AddDisplay("Last greeting", textSize: 40).Owner.Tag = OutputTag;
        return page;
    }
}
