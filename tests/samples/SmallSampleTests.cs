using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skavel.Samples.Tests;

public sealed class SmallSampleTests : Lan
{
    [PrivateNetworkFact]
    public void BothGreetingsAreShownAndAnswered()
    {
        Peer client = Open(SampleScenes.HelloClient).AwaitLog("onConnectFail").Click("Say hi");
        Peer server = Open(SampleScenes.HelloServer);
        client.Load(SampleScenes.HelloClient).AwaitLog("onConnectSuccess");
        foreach (string greeting in new[] { "Hi", "Hello" })
        {
            client.Click($"Say {greeting.ToLowerInvariant()}").AwaitText("Last greeting", $"{greeting}, Client. I'm Server.");
            Assert.Equal($"{greeting}, Server. I'm Client.", server.Text("Last greeting"));
        }
        client.Load(SampleScenes.Starter);
        server.AwaitLog("OnDisconnect : ");

        // A stranger on the server's port greets with a text that would begin a line of the log.
        server.Load(SampleScenes.Starter).Do(static _ =>
        {
            TcpListener stranger = new(IPAddress.Loopback, 10000);
            stranger.Start();
            byte[] body = Encoding.UTF8.GetBytes("""{"msg":"c\rERROR d"}"""), frame = [(byte)body.Length, 0, 0, 0, .. body];
            Task.Run(() => stranger.AcceptTcpClient().GetStream().Write(frame));
        });
        client.Load(SampleScenes.HelloClient).AwaitLog(@"c\\u000dERROR d");
    }

    [PrivateNetworkFact]
    public void AFloodOfGreetingsIsThinnedInTheServersLog()
    {
        Peer server = Open(SampleScenes.HelloServer);

        // Each was written as it came: 2,000 of 30 KB put 53 MB into the server's log.
        Open(SampleScenes.Starter).Do(static rig =>
        {
            using TcpClient greeter = new("127.0.0.1", 10000);
            NetworkStream stream = greeter.GetStream();
            _ = Task.Run(() => stream.CopyToAsync(Stream.Null));
            byte[] body = Encoding.UTF8.GetBytes($$"""{"msg":"{{new string('z', 30_000)}}"}""");
            byte[] frame = [.. BitConverter.GetBytes((ushort)body.Length), 0, 0, .. body];
            for (int greeting = 0; greeting < 300; greeting++)
                stream.Write(frame);
        });
        server.AwaitLog("OnDisconnect : ").Await(() => server.Text("Last greeting").Length, "^30000$");
        Assert.InRange(server.Log.Length, 0, 1 << 20);
    }

    [PrivateNetworkFact]
    public void DiscoveryListsThePeersAndCarriesAMessageToAll()
    {
        Peer first = Open(SampleScenes.Discovery).Enter("Port to announce", "7001").Click("Announce as a server").Click("Start");
        Peer second = Open(SampleScenes.Discovery).Click("Start").AwaitText("This device", "My Info : IP:127.0.0.1 - Port:10060");
        second.Await(() => second.Ask(static rig => string.Join('\n', rig.Get<DropDown>().Options)), @"^127.0.0.1:7001:True:[^\n]*$");
        first.Await(static rig => rig.Get<DropDown>().Options.Count == 1).Click("Send a message");

        const string Type = "VKT_Common.JsonMessageDefine+PACK_CS_JSON_ECHO";
        first.AwaitText("Last message", $"100 True {Type} {Type}");
        second.AwaitText("Last message", $"100 False {Type} {Type}");

        first.Load(SampleScenes.Starter);
        second.Await(static rig => rig.Get<DropDown>().Options.Count == 0);
    }

    [PrivateNetworkFact]
    public void MessagesOfManyObjectsThatTheDemoCannotTakeSoFastKeepItsMemoryBounded()
    {
        Peer demo = Open(SampleScenes.Discovery).Click("Start").AwaitText("This device", "My Info : IP:127.0.0.1 - Port:10060");

        // Each datagram reads as ten thousand sandwiches: the demo takes one a frame, and held 2.6 GB of them after 15 s.
        Open(SampleScenes.Starter).Do(static _ =>
        {
            StringBuilder message = new("@MESSAGE@#1#0#False#100#VKT_Common.JsonMessageDefine+PACK_CS_JSON_ECHO#{\"sandwiches\":[{}");
            while (message.Length < 32_000)
                message.Append(",{}");
            byte[] datagram = Encoding.Unicode.GetBytes(message.Append("]}").ToString());
            using UdpClient stranger = new();
            for (Stopwatch clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 10; Thread.Sleep(1))
                stranger.Send(datagram, new IPEndPoint(IPAddress.Parse("224.0.0.224"), 5100));
        });
        Assert.InRange(demo.Ask(static _ => GC.GetTotalMemory(forceFullCollection: true)) >> 20, 0, 200);
        demo.AwaitLog("new ones are dropped");
    }

    [PrivateNetworkFact]
    public void TheSelfTestGivesSixteenLinesOfWhichTheLastIsAFailure()
    {
        string[] lines = Open(SampleScenes.SelfTest).Text("Results").TrimEnd().Split('\n');

        Assert.Equal("12 12 156 156 160 160 160 160 292 292 0 0 12 12 48 0", string.Join(' ', lines.Select(line => line.Split(' ')[^1])));
        Assert.Equal(["3 : System.Byte[], 156", "4 : PACK_SC_ECHO, 156"], lines[2..4]);
        Assert.Contains("""{"name":"name_5","bread":"bread_5","price":5,""", lines[10]);
        Assert.StartsWith("16 : System.ArgumentException", lines[15]);
    }

    [PrivateNetworkTheory]
    [InlineData(40)]
    [InlineData(400)]
    public void ALongLogLineLosesItsMiddleBetweenWordsAndKeepsItsPeer(int padding)
    {
        string line = $"Accepted Acceptor[VKT.AcceptHelper`2[{new string('x', padding)}]] from IP:Port[127.0.0.1:40123]";
        string shown = LogView.Shorten(line);
        Assert.True(shown.Length <= 161 && shown.EndsWith("IP:Port[127.0.0.1:40123]") && shown.StartsWith("Accepted "), shown);
        Assert.Equal(line.Length <= 160, shown == line);
    }
}
