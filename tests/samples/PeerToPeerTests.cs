using System.Diagnostics;
using System.Text;
using LiteNetLib;
using static UdpMessageDefine;

namespace Skavel.Samples.Tests;

public sealed class PeerToPeerTests : Lan
{
    [PrivateNetworkFact]
    public void ThreePeersOnOneMachineFormAMeshAndShareEverything()
    {
        Peer[] peers = [Open(SampleScenes.PeerToPeer), Open(SampleScenes.PeerToPeer), Open(SampleScenes.PeerToPeer)];
        foreach (Peer peer in peers)
            peer.Click(peer == peers[0] ? "Start as the first peer" : "Join");
        All(peers, static rig => rig.Get<P2PController>().GetConnectList().Count() == 2);

        peers[1].Enter("Nickname", "Ada").Enter("Message", "runway #2").Click("Send");
        foreach (Peer peer in peers)
            peer.AwaitText("Chat", "Ada : runway #2\n");

        // Whoever presses next must switch it on again, though another switched it off.
        peers[1].Click("Disable");
        All(peers, static rig => rig.Scene.Find("Tower") is null);
        peers[2].AwaitText("Disable", "Enable").Click("Disable");
        All(peers, static rig => rig.Scene.Find("Tower") is not null);

        peers[2].Await(static rig => rig.Get<RuvoLLAPI_ButtonTrigger>().lastInpuDelta > 0.5f);
        peers[2].Do(static rig => rig.Click(new Vector2(640, 360)));
        All(peers, static rig =>
            rig.Scene.Roots.Any(root => root is { Name: "Rocket", Position: { X: > -0.1f and < 0.1f, Y: > 0 and < 1 } }));

        // Only the first peer may say whom to connect to.
        peers[2].ClearLog();
        peers[1].Do(static rig => rig.Get<P2PController>().Broadcast(
            QosType.Reliable, -98, new P2P_Message.CONNECT_INFO { ConnectionList = [new() { IP = "127.0.0.1", Port = "9" }] }, false));
        Assert.DoesNotContain("request connect", peers[2].AwaitLog("messageId:-98").Log);

        peers[0].Load(SampleScenes.Starter);
        All(peers[1..], static rig => rig.Get<P2PController>().GetConnectList().Count() == 1);
    }

    [PrivateNetworkFact]
    public void AnUnreadableFrameCostsAnEntryWithoutATraceAndAFloodingPeerIsCutOffWhileTheOthersGoOn()
    {
        Peer[] peers = [Open(SampleScenes.PeerToPeer).Click("Start as the first peer"), Open(SampleScenes.PeerToPeer).Click("Join")];
        All(peers, static rig => rig.Get<P2PController>().GetConnectList().Count() == 1);

        // A frame that cannot be read is told of in a line, not with this program's calls.
        peers[1].Do(static rig => rig.Get<P2PController>().Broadcast(QosType.Reliable, 77, new PACK_P2P_CHAT(), false));
        peers[0].AwaitLog(@"ParseMessage Failed:77#UdpMessageDefine\+PACK_P2P_CHAT#.*\n \*\*\[Exception\]\*\*System.Collections.Generic.KeyNotFoundException: ");
        Assert.DoesNotMatch(@"(?m)^\s+at ", peers[0].Log);

        // Messages are taken one a frame; without a bound this peer's backlog grew by gigabytes in seconds.
        Peer flooder = Open(SampleScenes.Starter);
        Assert.Equal("Disconnected", flooder.Ask(static _ => FloodUntilCutOff()));
        peers[0].AwaitLog(@"DisconnectEvent : .* connectionId:2 .*error:NoResources");

        peers[1].Enter("Nickname", "Ada").Enter("Message", "still here").Click("Send");
        peers[0].AwaitText("Chat", "Ada : still here\n");
        Assert.Equal(1, peers[0].Ask(static rig => rig.Get<P2PController>().GetConnectList().Count()));
    }

    [PrivateNetworkFact]
    public void PeersThatFloodAndComeBackAgainAndAgainLeaveABoundedBacklog()
    {
        Peer[] peers = [Open(SampleScenes.PeerToPeer).Click("Start as the first peer"), Open(SampleScenes.PeerToPeer).Click("Join")];
        All(peers, static rig => rig.Get<P2PController>().GetConnectList().Count() == 1);

        // Each came back with a fresh connection and left up to 256 messages behind it: 600 MB in 20 s.
        Open(SampleScenes.Starter).Do(static _ => Parallel.For(0, 8, _ => FloodAgainAndAgain(TimeSpan.FromSeconds(12))));
        Assert.InRange(peers[0].Ask(static _ => GC.GetTotalMemory(forceFullCollection: true)) >> 20, 0, 150);

        peers[1].Enter("Nickname", "Ada").Enter("Message", "still here").Click("Send");
        peers[0].AwaitText("Chat", "Ada : still here\n");
    }

    [PrivateNetworkFact]
    public void APeerThatComesAndGoesAgainAndAgainKeepsNobodyWaiting()
    {
        Peer[] peers = [Open(SampleScenes.PeerToPeer).Click("Start as the first peer"), Open(SampleScenes.PeerToPeer).Click("Join")];
        All(peers, static rig => rig.Get<P2PController>().GetConnectList().Count() == 1);

        // Two events a visit, taken one a frame: after these ten seconds a chat line used to wait 40 s and more.
        Open(SampleScenes.Starter).Do(static _ => Parallel.For(0, 8, _ => ComeAndGoAgainAndAgain(TimeSpan.FromSeconds(10))));
        Stopwatch waited = Stopwatch.StartNew();
        peers[1].Enter("Nickname", "Ada").Enter("Message", "still here").Click("Send");
        peers[0].AwaitText("Chat", "Ada : still here\n");
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 10);
    }

    [PrivateNetworkFact]
    public void ASpawnWithoutAPlaceIsRefusedAndOneWithoutAWayToTurnStandsUpright()
    {
        Peer[] peers = [Open(SampleScenes.PeerToPeer).Click("Start as the first peer"), Open(SampleScenes.PeerToPeer).Click("Join")];
        All(peers, static rig => rig.Get<P2PController>().GetConnectList().Count() == 1);

        // A rocket of no place or turn made its body, and the scene's bounds, not a number.
        peers[1].Do(static rig =>
        {
            (Position, Rotation)[] spawns =
            [
                (new() { x = float.NaN, y = 1 }, default),
                (new() { x = 1, y = 1 }, new() { x = 1e-30f, y = 1e-30f }),
                (new() { x = 2, y = 1 }, new() { x = 3e38f, y = 3e38f, z = 3e38f, w = 3e38f }),
                (new() { x = 3, y = 1 }, new() { x = float.PositiveInfinity }),
            ];
            foreach ((Position position, Rotation rotation) in spawns)
                rig.Get<P2PController>().Broadcast(QosType.Reliable, 1, new PACK_SPAWN_OBJECT { position = position, rotation = rotation }, false);
        });
        peers[0].AwaitLog("messageId:1(.|\n)*messageId:1(.|\n)*messageId:1(.|\n)*messageId:1").AwaitLog("LOG_TYPE_ERROR : A rocket at");
        Assert.Equal([1, 2, 3], peers[0].Ask(static rig => rig.Scene.Roots
            .Where(root => root.Name == "Rocket" && float.IsFinite(root.Position.Length()) && MathF.Abs(root.Rotation.Length() - 1) < 1e-3f)
            .Select(root => MathF.Round(root.Position.X))));
    }

    [PrivateNetworkFact]
    public void OnlyTheSharedObjectCanBeSwitched()
    {
        Peer[] peers = [Open(SampleScenes.PeerToPeer).Click("Start as the first peer"), Open(SampleScenes.PeerToPeer).Click("Join")];
        All(peers, static rig => rig.Get<P2PController>().GetConnectList().Count() == 1);

        // A peer that named the camera's tag switched every other peer's view off, and kept the tower from ever being switched.
        peers[1].Do(static rig => rig.Get<P2PController>().Broadcast(
            QosType.Reliable, 2, new PACK_OPERATE_OBJECT { active = false, target_tag = Camera.MainTag }, false));
        peers[0].AwaitLog("LOG_TYPE_ERROR : An order to switch what is tagged MainCamera, which is not shared, is ignored");
        Assert.True(peers[0].Ask(static rig => rig.World.MainCamera is not null));
        peers[1].Click("Disable");
        All(peers, static rig => rig.Scene.Find("Tower") is null && rig.World.MainCamera is not null);
    }

    [PrivateNetworkFact]
    public void TheChatKeepsItsLatestLinesOnly()
    {
        Peer[] peers = [Open(SampleScenes.PeerToPeer).Click("Start as the first peer"), Open(SampleScenes.PeerToPeer).Click("Join")];
        All(peers, static rig => rig.Get<P2PController>().GetConnectList().Count() == 1);

        // All of it was laid out in every frame: a minute of such lines took the frame to half a second.
        peers[1].Do(static rig =>
        {
            for (int line = 0; line < 40; line++)
                rig.Get<P2PController>().Broadcast(QosType.Reliable, 3, new PACK_P2P_CHAT { nickname = $"{line}", chat = new('y', 4000) }, false);
        });
        string chat = peers[0].Await(() => peers[0].Text("Chat"), "(?m)^39 : y+\n$").Text("Chat");
        Assert.InRange(chat.Length, 4000, RuvoLLAPI_ButtonTrigger.MostChatCharacters);
        Assert.Matches("^(\\d+ : y{4000}\n)+$", chat);
    }

    [PrivateNetworkFact]
    public void AServerWhosePortCannotBeOpenedSaysSoAndCanBeStartedAgain()
    {
        Peer peer = Open(SampleScenes.PeerToPeer).Enter("Port", "none").Click("Start as the first peer").AwaitLog(@"Init\(.*\) failed");
        Assert.False(peer.Ask(static rig => rig.Get<P2PController>().IsInit));
        peer.Enter("Port", "7002").Click("Start as the first peer").Await(static rig => rig.Get<P2PController>().Host?.Port == 7002);
    }

    [PrivateNetworkFact]
    public void AFrameNamesItsClassWithoutANamespaceAndHasABoundedSize()
    {
        Assert.Equal(
            """1#UdpMessageDefine+PACK_SPAWN_OBJECT#{"position":{"x":1.5,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":0}}""",
            Encoding.Unicode.GetString(new Talker().Serialize(1, new PACK_SPAWN_OBJECT { position = new() { x = 1.5f } })!));
        Assert.Null(new Talker().Serialize(3, new PACK_P2P_CHAT { chat = new('x', 5120) }));
    }

    [PrivateNetworkTheory]
    [InlineData("3#UdpMessageDefine+PACK_P2P_CHAT#{}", true)]
    [InlineData("-99#P2P_Message+CONNECT_NOTIFY#{}", true)]
    [InlineData("2#UdpMessageDefine+PACK_P2P_CHAT#{}", false)]
    [InlineData("-100#P2P_Message+CONNECT_INFO#{}", false)]
    [InlineData("3#System.Diagnostics.Process#{}", false)]
    [InlineData("3#UdpMessageDefine+PACK_P2P_CHAT#null", false)]
    [InlineData("3#UdpMessageDefine+PACK_P2P_CHAT#{", false)]
    [InlineData("3#UdpMessageDefine+PACK_P2P_CHAT#{}#", false)]
    [InlineData("x#UdpMessageDefine+PACK_P2P_CHAT#{}", false)]
    public void OnlyRegisteredFramesAreRead(string frame, bool accepted) =>
        Assert.Equal(accepted, new Talker().ParseMessage(frame).Ok);

    /// <summary>Joins the first peer on its default port and sends to it as fast as the socket goes, until it hangs up.</summary>
    private static string FloodUntilCutOff()
    {
        NetManager manager = new(new EventBasedNetListener()) { AutoRecycle = true, IPv6Enabled = false };
        manager.Start();
        try
        {
            NetPeer peer = manager.Connect("127.0.0.1", 10050, "")!;
            byte[] junk = new byte[1000];
            for (Stopwatch clock = Stopwatch.StartNew(); clock.Elapsed < Lan.Patience; Thread.Sleep(1))
            {
                manager.PollEvents();
                if (peer.ConnectionState == ConnectionState.Disconnected)
                    break;
                for (int n = 0; n < 100 && peer.ConnectionState == ConnectionState.Connected; n++)
                    peer.Send(junk, DeliveryMethod.Unreliable);
            }
            return $"{peer.ConnectionState}";
        }
        finally
        {
            manager.Stop();
        }
    }

    /// <summary>Joins the first peer, sends it 300 messages of 30 KB as one, leaves, and joins again.</summary>
    private static void FloodAgainAndAgain(TimeSpan time)
    {
        byte[] junk = new byte[30_000];
        for (Stopwatch clock = Stopwatch.StartNew(); clock.Elapsed < time;)
        {
            NetManager manager = new(new EventBasedNetListener()) { AutoRecycle = true, IPv6Enabled = false };
            manager.Start();
            NetPeer peer = manager.Connect("127.0.0.1", 10050, "")!;
            for (int sent = 0; sent < 300 && peer.ConnectionState != ConnectionState.Disconnected && clock.Elapsed < time; Thread.Sleep(1))
            {
                manager.PollEvents();
                for (int n = 0; n < 50 && peer.ConnectionState == ConnectionState.Connected; n++, sent++)
                    peer.Send(junk, DeliveryMethod.ReliableUnordered);
            }
            for (Stopwatch round = Stopwatch.StartNew(); round.Elapsed.TotalSeconds < 2 && peer.ConnectionState == ConnectionState.Connected;)
                manager.PollEvents();
            manager.Stop();
        }
    }

    private static void ComeAndGoAgainAndAgain(TimeSpan time)
    {
        for (Stopwatch clock = Stopwatch.StartNew(); clock.Elapsed < time;)
        {
            NetManager manager = new(new EventBasedNetListener()) { AutoRecycle = true, IPv6Enabled = false };
            manager.Start();
            NetPeer peer = manager.Connect("127.0.0.1", 10050, "")!;
            for (Stopwatch visit = Stopwatch.StartNew(); visit.Elapsed.TotalSeconds < 1 && peer.ConnectionState != ConnectionState.Connected;)
                manager.PollEvents();
            manager.Stop();
        }
    }

    private static void All(Peer[] peers, Func<Rig, bool> condition) => Array.ForEach(peers, peer => peer.Await(condition));

    private sealed class Talker : P2PController
    {
        public Talker() => Accept<PACK_P2P_CHAT>(3);
    }
}
