/*
 * Turns presses in the starter menu into scene changes. StarterMenu adds one instance to its scene
 * and passes these methods to the tiles as Action delegates, which is why they take no arguments
 * and return nothing. Each hands a name from SampleScenes to Open, which loads it through the
 * component's World.
 */
namespace Skavel.Samples;

/// <summary>What the starter menu's buttons do: each opens one scene.</summary>
public sealed class StarterButtonTrigger : Component
{
    public void OnBasicServer() => Open(SampleScenes.HelloServer);
    public void OnBasicClient() => Open(SampleScenes.HelloClient);
    public void OnEchoServer() => Open(SampleScenes.EchoServer);
    public void OnEchoClient() => Open(SampleScenes.EchoClient);
    public void OnChatServer() => Open(SampleScenes.ChatServer);
    public void OnChatClient() => Open(SampleScenes.ChatClient);
    /// <summary>
    /// Reached from the tile titled "Marshalling": the method, the scene constant and the title all
    /// differ, so search by SampleScenes.SelfTest.
    /// </summary>
    public void OnZentor() => Open(SampleScenes.SelfTest);
    public void OnUDPClient() => Open(SampleScenes.PeerToPeer);
    public void OnLookAround() => Open(SampleScenes.Discovery);
    public void OnFileTransServer() => Open(SampleScenes.FileServer);
    public void OnFileTransClient() => Open(SampleScenes.FileClient);
    public void OnScreenShareServer() => Open(SampleScenes.ScreenServer);
    public void OnScreenShareClient() => Open(SampleScenes.ScreenClient);
    public void OnLoginServer_MySql() => Open(SampleScenes.LoginServer);
    public void OnLoginClient() => Open(SampleScenes.LoginClient);
    public void OnVideoServer() => Open(SampleScenes.VideoServer);
    public void OnVideoClient() => Open(SampleScenes.VideoClient);

    private void Open(string scene) => World.Scenes.Load(scene);
}
