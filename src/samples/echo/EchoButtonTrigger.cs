/*
 * Loads the echo scenes and starts either end of the echo, writing the outcome to the log.
 */
namespace Skavel.Samples;

/// <summary>What the buttons of both echo scenes do.</summary>
public sealed class EchoButtonTrigger : Component
{
    public void OnEchoServer() => World.Scenes.Load(SampleScenes.EchoServer);

    public void OnEchoClient() => World.Scenes.Load(SampleScenes.EchoClient);

    public void OnStartBinaryJsonEchoServer() => Start("Server", () => VKT_EchoServer.Instance(World)?.Init());

    public void OnStartBinaryJsonEchoClient() => Start("Client", () => VKT_EchoClient.Instance(World)?.init());

    /// <summary>
    /// The result is nullable because the instance may be null. Comparing with true logs that case
    /// as failed, just like an init that returns false.
    /// </summary>
    private static void Start(string role, Func<bool?> init)
    {
        LogManager.Instance.Write("Start Binary/Json Echo {0}", role);
        LogManager.Instance.Write("VKT_Echo{0}.Instance.init() {1}", role, init() == true ? "success" : "failed");
    }
}
