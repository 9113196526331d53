namespace Skavel.Samples;

internal static class ScreenShareScenes
{
    private const string Port = "10080";
    private const int Rockets = 6;

    public static void BuildServer(Scene scene)
    {
        SamplePage page = new(scene, Topic.ScreenShare, "Server");
        (TextField address, TextField port) = page.AddEndPoint(Port);
        ScreenCapture capture = scene.Create("Capture").Add(new ScreenCapture_RenderTexture { jpgQuality = 80 });
        ScreenShareServerButtonTrigger server = new() { serverIP = address, serverPort = port, screenCapture = capture };
        page.Startup.Add(server);
        page.Controls.AddButton("Start server", server.OnStartServer, leading: true);
        page.Controls.AddHint("Clients see what the camera sees, at half the window's size and without these panels.");

        RocketRange.Build(page.Camera);
        scene.Create("Tower", new(0.8f, 0, 2)).Add(RocketRange.Tower());
        SceneObject hub = scene.Create("Roundabout", new(0.8f, 0, 2));
        hub.Add(new Roundabout());
        for (int i = 0; i < Rockets; i++)
        {
            Quaternion turn = Rotations.Euler(0, 360f * i / Rockets, 0);
            SceneObject rocket = hub.Create("Rocket", turn.Rotate(new(2.2f, 1 + i % 3 * 0.6f, 0)));
            rocket.LocalRotation = turn * Rotations.Euler(-90, 0, 0);
            rocket.Add(RocketRange.Rocket());
        }
    }

    public static void BuildClient(Scene scene)
    {
        SamplePage page = new(scene, Topic.ScreenShare, "Client");
        (TextField address, TextField port) = page.AddEndPoint(Port);
        ScreenShareClientButtonTrigger client = new() { serverIP = address, serverPort = port };
        page.Startup.Add(client);
        page.Controls.AddButton("Connect", client.OnStartClient, leading: true);
        page.Controls.AddHint(Topic.ClientHint);
        PictureFrame.AddTo(page.AddCard(), "The server's view", "No picture yet");
    }

    /// <summary>Gives the server something that moves.</summary>
    private sealed class Roundabout : Component
    {
        private const float DegreesPerSecond = 40;

        protected override void OnFrame() =>
            Owner.LocalRotation = Rotations.Euler(0, (float)(Clock.RealNow * DegreesPerSecond % 360), 0);
    }
}
