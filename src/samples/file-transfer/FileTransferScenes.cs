/*
 * Builds the two pages of the file transfer. Page makes what both share, the end point fields and
 * the picture frame; each builder hands these to its startup object, adds that to the page's
 * startup and ties the buttons to its methods.
 */
namespace Skavel.Samples;

internal static class FileTransferScenes
{
    public static void BuildServer(Scene scene)
    {
        (SamplePage page, TextField address, TextField port, Image picture) = Page(scene, "Server");
        FileTransServerButtonTrigger server = new() { serverIP = address, serverPort = port, rawImage = picture };
        page.Startup.Add(server);
        page.Controls.AddButton("Start server", server.OnStartServer, leading: true);
        page.Controls.AddButton("Load the picture", server.OnLoadImage);
        // The startup object was added above without its button, and its OnCreate hides that
        // button, so this assignment must come before OnCreate runs.
        server.sendButton = page.Controls.AddButton("Send it", server.OnSendImage);
        page.Controls.AddHint("Start the server, load the picture, and send it once a client has connected.");
    }

    public static void BuildClient(Scene scene)
    {
        (SamplePage page, TextField address, TextField port, Image picture) = Page(scene, "Client");
        FileTransClientButtonTrigger client = new() { serverIP = address, serverPort = port, rawImage = picture };
        page.Startup.Add(client);
        page.Controls.AddButton("Connect", client.OnStartClient, leading: true);
        // Works without a connection, since it loads the client's own default picture into the
        // frame that a received one would replace.
        page.Controls.AddButton("Show my own picture", client.OnLoadImage);
        page.Controls.AddHint(Topic.ClientHint);
    }

    private static (SamplePage, TextField, TextField, Image) Page(Scene scene, string role)
    {
        SamplePage page = new(scene, Topic.FileTransfer, role);
        (TextField address, TextField port) = page.AddEndPoint("10070");
        return (page, address, port, PictureFrame.AddTo(page.AddCard(), "Picture", "No picture yet"));
    }
}
