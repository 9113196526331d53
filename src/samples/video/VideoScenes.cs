/*
 * Builds the server and client scenes of the video sample. Both start from Page, which lays out
 * the shared controls and creates the video's camera, its VideoPlay and the label over the stage;
 * each then adds its own start-up component and buttons. Cinema links the two layers in every
 * frame, fitting the camera to the label.
 */
namespace Skavel.Samples;

internal static class VideoScenes
{
    public static void BuildServer(Scene scene)
    {
        (SamplePage page, TextField address, TextField port) = Page(scene, "Server");
        VideoPlayServerButtonTrigger server = new() { serverIP = address, serverPort = port };
        // Comes after Page, because the component looks up the scene's VideoPlay in its OnCreate.
        // The text fields are already assigned by then.
        page.Startup.Add(server);
        page.Controls.AddButton("Start server", server.OnStartServer, leading: true);
        page.Controls.AddSpace();
        page.Controls.AddButton("Play", server.OnVideoPlay);
        page.Controls.AddButton("Pause", server.OnVideoPause);
        page.Controls.AddButton("Stop", server.OnVideoStop);
        page.Controls.AddHint("A command takes effect on every screen at the same whole second, about a second after the press.");
    }

    public static void BuildClient(Scene scene)
    {
        (SamplePage page, TextField address, TextField port) = Page(scene, "Client");
        VideoPlayClientButtonTrigger client = new() { serverIP = address, serverPort = port };
        page.Startup.Add(client);
        page.Controls.AddButton("Connect", client.OnStartClient, leading: true);
        page.Controls.AddHint(Topic.ClientHint + " The two machines' clocks must agree.");
    }

    private static (SamplePage, TextField, TextField) Page(Scene scene, string role)
    {
        SamplePage page = new(scene, Topic.Video, role);
        page.Camera.Layers = default;
        // Has to be created under this name before the VideoPlay below, whose OnCreate finds the
        // camera by it and adds the player there.
        Camera camera = scene.Create(VideoPlay.CameraName).Add(new Camera { Depth = 1, NearPlane = 1, Backdrop = Backdrop.Color });
        VideoPlay play = scene.Create(VideoPlay.OwnerName).Add(new VideoPlay());
        Label notice = new("", new(18, Anchors.Centre)) { Size = new(-SamplePage.Gap), Stretch = Vector2.One, Color = UiKit.Ink };
        page.Stage.Place("Notice", 0, 0, notice).Owner.Add(new Cinema(camera, play, notice));
        (TextField address, TextField port) = page.AddEndPoint("10100");
        return (page, address, port);
    }

    /// <summary>Keeps the video's camera behind a label that fills the stage, and says there why there is no picture.</summary>
    private sealed class Cinema(Camera camera, VideoPlay play, Label notice) : Component
    {
        protected override void OnFrame()
        {
            Rect area = notice.ScreenRect;
            // The viewport is given in shares of the screen: an area 400 wide that starts at 200
            // on a screen 1600 wide becomes 0.25 wide from 0.125. Working it out in each frame
            // lets the picture follow changes of layout or window size.
            camera.Viewport = new(area.Min / World.ScreenSize, area.Size / World.ScreenSize);
            // Needs VideoPlay's OnCreate to have run, since that sets videoPlayer. A null Problem
            // empties the label, so an old notice goes away by itself.
            notice.Text = play.videoPlayer.Problem ?? "";
        }
    }
}
