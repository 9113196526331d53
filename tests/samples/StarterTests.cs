/*
 * Tours the starter menu and its samples in processes of their own, joined by the private loopback
 * network that Lan makes. The tests drive each process through Peer, whose calls return when the
 * other side has answered, so steps run in the order written. Static lambdas run in the peer,
 * where TcpHelper.Instance and LookAround.Instance are that process's own.
 */
using System.Net.NetworkInformation;

namespace Skavel.Samples.Tests;

public sealed class StarterTests : Lan
{
    [PrivateNetworkFact]
    public void TheMenuOpensEverySceneInTurnAndEscapeLeadsBack()
    {
        // ToArray makes the lazy Select do its clicking inside the peer, while the rig is at hand;
        // the 17 places match the 17 names expected below.
        string[] opened = Open(SampleScenes.Starter).Ask(static rig => Enumerable.Range(0, 17).Select(place =>
        {
            // Looked up afresh on every pass, because Escape has loaded the menu again since the
            // last one.
            rig.Click(rig.Scene.Find("Page")!.AllBelow<Button>().ElementAt(place).Owner.Get<Widget>());
            rig.Step();
            string name = rig.Scene.Name;
            rig.Press(Key.Escape);
            Assert.Equal(SampleScenes.Starter, rig.Scene.Name);
            return name;
        }).ToArray());

        Assert.Equal(
            "Basic_1_Server Basic_1_Client 2_EchoServerScene 2_EchoClientScene 3_BinaryChatServer 3_BinaryChatClient 4_Zentor_Test "
                + "5_Ruvo_LLAPI 6_LookAround 7_FileTransServer 7_FileTransClient 8_ScreenShareServer 8_ScreenShareClient "
                + "9_LoginServer_Mysql 9_LoginClient 10_VideoServer 10_VideoClient",
            string.Join(' ', opened));
    }

    [PrivateNetworkFact]
    public void LeavingASampleEndsItsSessionsAndFreesTheFrameworkForTheNext()
    {
        (Peer server, Peer client) = (Open(SampleScenes.Starter), Open(SampleScenes.Starter));
        (string, string)[] tour =
        [
            (SampleScenes.EchoServer, SampleScenes.EchoClient),
            (SampleScenes.FileServer, SampleScenes.FileClient),
            (SampleScenes.EchoServer, SampleScenes.EchoClient),
        ];
        // The echo pair comes round twice, with the file pair between, so the same server must
        // start again in a process that has already run it.
        foreach ((string serverScene, string clientScene) in tour)
        {
            // Without ClearLog, the lines of an earlier round would satisfy AwaitLog at once.
            server.ClearLog().Load(serverScene).Click("Start server");
            client.ClearLog().Load(clientScene).Click("Connect").AwaitLog("onConnectSuccess");
            server.AwaitLog("OnAccept").Click("All samples (Esc)").Do(static rig =>
            {
                rig.Step();
                Assert.Equal(0, TcpHelper.Instance.GetClientSessionCount());
                Assert.False(TcpHelper.Instance.IsRunning || LookAround.Instance.IsRunning);
                Assert.Empty(IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners());
            });
            // The server's closing reaches the client over the network, so this polls instead of
            // asserting at once.
            client.Await(static _ => IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpConnections()
                .All(connection => connection.State != TcpState.Established));
            client.Load(SampleScenes.Starter);
        }
    }

    [PrivateNetworkFact]
    public void AClientWithNoServerGivesUpAndALaterPressConnects()
    {
        // The braces look like a format placeholder, and the log must show them as typed.
        Peer client = Open(SampleScenes.VideoClient).Enter("Port", "1").Enter("Server address", "{0}");
        client.Click("Connect").AwaitLog(@"NORMAL : \{0\}").AwaitLog("ERROR : Failed to find server!!");

        Open(SampleScenes.VideoServer).Click("Start server");
        client.Click("Connect").AwaitLog("onConnectSuccess").AwaitText("Port", "10100").AwaitText("Server address", "127.0.0.1");
    }
}
