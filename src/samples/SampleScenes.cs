/*
 * Ties each sample scene's name to the method that builds it. Callers load a scene by one of the
 * constants, as the echo buttons do, and AddSamples enters the matching builders in the catalog.
 * Most samples have a server and a client scene, each with a name and a builder of its own.
 */
namespace Skavel.Samples;

/// <summary>The starter menu and the scenes that it opens.</summary>
public static class SampleScenes
{
    /// <summary>
    /// A constant registers nothing by itself: a new scene needs its line in AddSamples too.
    /// Constants are compiled into the assemblies that use them, so those must be rebuilt when a
    /// value changes.
    /// </summary>
    public const string Starter = "SampleStarter";
    public const string HelloServer = "Basic_1_Server", HelloClient = "Basic_1_Client";
    public const string EchoServer = "2_EchoServerScene", EchoClient = "2_EchoClientScene";
    public const string ChatServer = "3_BinaryChatServer", ChatClient = "3_BinaryChatClient";
    public const string SelfTest = "4_Zentor_Test";
    public const string PeerToPeer = "5_Ruvo_LLAPI";
    public const string Discovery = "6_LookAround";
    public const string FileServer = "7_FileTransServer", FileClient = "7_FileTransClient";
    public const string ScreenServer = "8_ScreenShareServer", ScreenClient = "8_ScreenShareClient";
    public const string LoginServer = "9_LoginServer_Mysql", LoginClient = "9_LoginClient";
    public const string VideoServer = "10_VideoServer", VideoClient = "10_VideoClient";

    public static SceneCatalog AddSamples(this SceneCatalog catalog)
    {
        // The entries are the methods themselves, not their results, so registering builds no
        // scene.
        catalog[Starter] = StarterMenu.Build;
        catalog[HelloServer] = HelloScenes.BuildServer;
        catalog[HelloClient] = HelloScenes.BuildClient;
        catalog[EchoServer] = EchoScenes.BuildServer;
        catalog[EchoClient] = EchoScenes.BuildClient;
        catalog[ChatServer] = ChatScenes.BuildServer;
        catalog[ChatClient] = ChatScenes.BuildClient;
        catalog[SelfTest] = SelfTestScene.Build;
        catalog[PeerToPeer] = PeerToPeerScene.Build;
        catalog[Discovery] = DiscoveryScene.Build;
        catalog[FileServer] = FileTransferScenes.BuildServer;
        catalog[FileClient] = FileTransferScenes.BuildClient;
        catalog[ScreenServer] = ScreenShareScenes.BuildServer;
        catalog[ScreenClient] = ScreenShareScenes.BuildClient;
        catalog[LoginServer] = LoginScenes.BuildServer;
        catalog[LoginClient] = LoginScenes.BuildClient;
        catalog[VideoServer] = VideoScenes.BuildServer;
        catalog[VideoClient] = VideoScenes.BuildClient;
        return catalog;
    }
}
