/*
 * Drives LookAround over real UDP multicast and checks what it sends, stores and logs. A plain
 * UdpClient on the same group and port plays the outsider: Say sends raw text through it, and
 * Overhear reads what the group carries. After bad input the tests send a valid message through
 * AssertNextMessageGetsThrough, which shows that the receiver has read that far and still works,
 * and then look at its state. Scenarios that need a second process or another network setup are
 * static methods handed to ChildProcess, and these use LookAround.Instance.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using static VKT.Tests.Protocol;

namespace VKT.Tests;

public sealed class DiscoveryTests : NetworkTest
{
    /// <summary>
    /// After the tag come sender id 1, port 2, server flag True, message id 77, payload type and
    /// JSON body. Tests register PACK_Number before they send this.
    /// </summary>
    private const string NumberMessage = "@MESSAGE@#1#2#True#77#VKT.Tests.Protocol+PACK_Number#{}";

    private static readonly IPEndPoint Group = IPEndPoint.Parse("224.0.0.224:5100");
    private static readonly int Me = Environment.ProcessId;

    private readonly LookAround discovery = new();

    /// <summary>A bare member of the group.</summary>
    private readonly UdpClient stranger = new();

    /// <summary>
    /// The network check comes first, so that on a connected machine the constructor fails before
    /// it joins the group. ReuseAddress must be set before Bind, because discovery uses the same
    /// port. The time-out makes Overhear throw when a datagram never comes, instead of hanging.
    /// </summary>
    public DiscoveryTests()
    {
        RequirePrivateNetwork();
        stranger.Client.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        stranger.Client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        stranger.Client.Bind(new IPEndPoint(IPAddress.Any, Group.Port));
        stranger.JoinMulticastGroup(Group.Address);
    }

    /// <summary>Keeps the tests' multicasts, the hostile ones above all, off any real network.</summary>
    internal static void RequirePrivateNetwork() => Assert.True(
        NetworkInterface.GetAllNetworkInterfaces().All(adapter =>
            adapter.NetworkInterfaceType == NetworkInterfaceType.Loopback || adapter.OperationalStatus == OperationalStatus.Down),
        "Discovery tests multicast, so they run only where loopback is the one interface. Run them with scripts/test.");

    public override void Dispose()
    {
        discovery.Stop();
        stranger.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The second Start is refused while the first runs: the beacon still carries port 20000 and
    /// True, and one log line tells of it. What was found stays readable after Stop, and the
    /// server's own beacon adds no peer.
    /// </summary>
    [PrivateNetworkFact]
    public void A_lone_server_finds_itself_and_a_restart_forgets_it()
    {
        discovery.Start("20000", true, 10);
        discovery.Start("1", false, 10);
        Assert.Equal(Encoding.Unicode.GetBytes($"@LOOKAROUND@#{Me}#20000#True"), Overhear($"#{Me}#"));
        WaitUntil(() => discovery.IsSetMyInfo);
        discovery.Stop();

        Assert.Equal((true, Loopback, "20000"), (discovery.IsFoundServer, discovery.ServerIP, discovery.ServerPort));
        Assert.Equal(Loopback, discovery.MyIP);
        Assert.Empty(discovery.GetResponseEndPoint(0));
        Assert.Equal(1, Logged("LookAround has already start"));

        // An infinite period sends no beacon, so IsSetMyInfo cannot turn true before the check
        // below. SetSendFrequence then starts the beacons without a restart.
        discovery.Start("20001", false, Timeout.Infinite);
        Assert.False(discovery.IsSetMyInfo);
        discovery.SetSendFrequence(10);
        WaitUntil(() => discovery.IsSetMyInfo);
        Assert.Equal((false, null), (discovery.IsFoundServer, discovery.ServerIP));
    }

    [PrivateNetworkFact]
    public void A_message_with_a_separator_in_its_text_comes_back()
    {
        discovery.SendMessage(100, new PACK_Text { text = "no. #1" });
        discovery.Start("7", false, 1000);

        var expected = $$"""@MESSAGE@#{{Me}}#7#False#100#VKT.Tests.Protocol+PACK_Text#{"text":"no. \u00231"}""";
        Assert.Equal(Encoding.Unicode.GetBytes(expected), Overhear("@MESSAGE@"));
        var message = NextMessage(discovery);
        Assert.Equal((true, 100, "no. #1"), (message.IsMine, message.ID, ((PACK_Text)message.Message!).text));
    }

    [PrivateNetworkFact]
    public void Two_processes_find_each_other_and_talk()
    {
        using var child = new ChildProcess(ServeUntilGreeted);
        discovery.Start("1", false, 20);
        WaitUntil(() => discovery.GetResponseEndPoint(0).Count == 1);

        Assert.Equal((Loopback, "20000"), (discovery.ServerIP, discovery.ServerPort));
        Assert.StartsWith($"127.0.0.1:20000:True:{child.Id}:", discovery.GetResponseEndPoint(0)[0].ToString());
        discovery.SendMessage(5, new PACK_Number { n = 42 });
        child.AssertPasses();

        // The child has ended, so its beacons have stopped and its entry lapses. The call with 0,
        // which counted the child earlier, must then be empty too.
        WaitUntil(() => discovery.GetResponseEndPoint(1).Count == 0);
        Assert.Empty(discovery.GetResponseEndPoint(0));
    }

    [PrivateNetworkFact]
    public void With_no_route_discovery_falls_back_to_loopback() => RunInOwnNetwork(FindOneself);

    [PrivateNetworkFact]
    public void Our_process_id_from_another_machine_is_a_peer() => RunInOwnNetwork(HearOwnIdFromElsewhere);

    [PrivateNetworkTheory]
    [InlineData("@LOOKAROUND@#1#2#True#5", null)]
    [InlineData("@LOOKAROUND@#one#2#True", "2. lookRecvThread")]
    [InlineData("@LOOKAROUND@#1#2#Perhaps", "2. lookRecvThread")]
    [InlineData("@MESSAGE@#1#2#True#3#System.Object#{}", "2. lookRecvThread")]
    [InlineData("@MESSAGE@#1#2#True#3#VKT.Tests.Protocol+PACK_Number#{", "2. lookRecvThread")]
    [InlineData("hello {0}", "Not command : hello {0}")]
    [InlineData("@LOOKAROUND@# 99996 #7777# True ", "2. lookRecvThread")]
    [InlineData("@LOOKAROUND@#+5#1#True", "2. lookRecvThread")]
    [InlineData("@LOOKAROUND@#1#2#Perhaps\nLOG_TYPE_ERROR : forged", "Perhaps\\u000aLOG_TYPE_ERROR : forged")]
    public void A_malformed_datagram_changes_nothing(string text, string? complaint)
    {
        discovery.Start("1", false, Timeout.Infinite);
        Say(text);
        AssertNextMessageGetsThrough();

        // The valid message sent after the bad one says True in its server field, so this also
        // shows that a message, unlike a beacon, announces no server.
        Assert.False(discovery.IsFoundServer);
        Assert.Empty(discovery.GetResponseEndPoint(0));
        Assert.Equal(complaint is null ? 0 : 1, Logged(complaint ?? "lookRecvThread"));
    }

    [PrivateNetworkFact]
    public void A_sender_of_junk_costs_a_line_of_each_kind_however_much_it_sends()
    {
        discovery.Start("1", false, Timeout.Infinite);
        for (var n = 1; n <= 300; n++)
        {
            Say("junk");
            Say("@LOOKAROUND@#x#1#True");
            if (n % 20 == 0)
                AssertNextMessageGetsThrough();
        }
        discovery.Stop();

        // The log's own thinning would let Repeats.Burst lines of each kind through, so a count of
        // one shows a tighter limit on what a sender of junk can cause.
        Assert.Equal((1, 1, 1), (Logged("Not command : junk"), Logged("2. lookRecvThread"), Logged("IP:")));
        Assert.Equal(0, Logged("   at "));
        Assert.Equal(0, Logged("Failed to recv data"));
    }

    [PrivateNetworkFact]
    public void A_beacon_whose_port_does_not_read_is_logged_without_a_trace_of_this_programs_calls()
    {
        discovery.Start("1", false, Timeout.Infinite);
        // The first port is no number and the second is above int.MaxValue, 2,147,483,647. Both
        // must end in the same short line.
        Say("@LOOKAROUND@#1#notaport#False");
        Say("@LOOKAROUND@#2#99999999999#False");
        AssertNextMessageGetsThrough();

        Assert.Equal((1, 1), (Logged("Port(notaport) Error"), Logged("Port(99999999999) Error")));
        Assert.Equal(0, Logged("   at "));
    }

    [PrivateNetworkFact]
    public void Noise_and_invented_peers_leave_it_working_and_bounded()
    {
        discovery.Start("1", false, Timeout.Infinite);
        var random = new Random(3);
        for (var n = 0; n < 1100; n++)
        {
            // Ids from 1,000,000,000 up lie above any Linux process id, so none is mistaken for
            // this process. The 1100 of them pass the limit of 1024 peers by 76, and the refusals
            // share one log line. The first noise datagram has 65,507 bytes, the largest UDP
            // payload over IPv4.
            var beacon = Encoding.Unicode.GetBytes($"@LOOKAROUND@#{1_000_000_000 + n}#80#False");
            stranger.Send(beacon, Group);
            stranger.Send(Damage(random, beacon), Group);
            stranger.Send(Noise(random, n == 0 ? 65_507 : random.Next(300)), Group);

            // Often enough that the socket's buffer never overflows.
            if (n % 10 == 9)
                AssertNextMessageGetsThrough();
        }

        Assert.Equal(1024, discovery.GetResponseEndPoint(0).Count);
        Assert.Equal(1, Logged("new ones are ignored"));
    }

    [PrivateNetworkFact]
    public void Messages_that_nobody_takes_do_not_pile_up_without_end()
    {
        discovery.RegisterMessageType<PACK_Number>();
        discovery.Start("1", false, Timeout.Infinite);
        // Waiting on DatagramsHeard takes nothing from the queue, as AssertNextMessageGetsThrough
        // would. The count can equal sent exactly because the infinite period keeps discovery's
        // own beacons out of it. Of 4200 messages 4096 are kept and 104 dropped.
        for (var sent = 1; sent <= 4200; sent++)
        {
            Say(NumberMessage);
            if (sent % 100 == 0)
                WaitUntil(() => discovery.DatagramsHeard == sent);
        }
        discovery.Stop();

        Assert.Equal(4096, Enumerable.Range(0, 4200).Count(_ => discovery.PopReponseMessage() is not null));
        Assert.Equal(1, Logged("new ones are dropped"));
    }

    private static void ServeUntilGreeted()
    {
        var server = LookAround.Instance;
        server.RegisterMessageType<PACK_Number>();
        server.Start("20000", true, 20);
        var greeting = NextMessage(server);
        Assert.Equal((false, 5, 42), (greeting.IsMine, greeting.ID, ((PACK_Number)greeting.Message!).n));
        // Port 1 without the server flag is the parent's beacon. Once it is seen the child ends,
        // which is what the parent's last checks wait for.
        WaitUntil(() => server.GetResponseEndPoint(0) is [{ isServer: false, ipEndPoint.Port: 1 }]);
    }

    /// <summary>Runs the scenario where loopback is up and there is nothing else, not even a route for multicast.</summary>
    private static void RunInOwnNetwork(Action scenario) =>
        ChildProcess.Run(scenario, "unshare", "-rn", "sh", "-c", "ip link set lo up && exec \"$@\"", "sh");

    private static void FindOneself()
    {
        LookAround.Instance.Start("1", true, 10);
        Assert.True(LookAround.Instance.IsRunning);
        WaitUntil(() => LookAround.Instance.IsSetMyInfo);
        Assert.Equal(Loopback, LookAround.Instance.ServerIP);
    }

    private static void HearOwnIdFromElsewhere()
    {
        // Linux's IP_TRANSPARENT lets a socket send from an address that is not this machine's.
        using var elsewhere = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // Must come before Bind, which otherwise refuses a foreign address. The option needs
        // network administration rights, which unshare -rn gives inside the new namespace.
        elsewhere.SetRawSocketOption(0, 19, BitConverter.GetBytes(1));
        elsewhere.Bind(IPEndPoint.Parse("192.0.2.7:0"));

        LookAround.Instance.Start("1", false, Timeout.Infinite);
        elsewhere.SendTo(Encoding.Unicode.GetBytes($"@LOOKAROUND@#{Me}#9#False"), new IPEndPoint(IPAddress.Loopback, Group.Port));
        // Waits for either outcome, so that taking the beacon for our own fails at the assertion
        // below and not by a time-out.
        WaitUntil(() => LookAround.Instance.IsSetMyInfo || LookAround.Instance.GetResponseEndPoint(0).Count > 0);

        Assert.Equal("192.0.2.7:9", Assert.Single(LookAround.Instance.GetResponseEndPoint(0)).ipEndPoint.ToString());
    }

    private static RecvMessage NextMessage(LookAround receiver)
    {
        RecvMessage? message = null;
        // Popping removes the message, so the lambda stores it before the test for null; a message
        // popped and not stored would be lost.
        WaitUntil(() => (message = receiver.PopReponseMessage()) is not null);
        return message!;
    }

    private void Say(string text) => stranger.Send(Encoding.Unicode.GetBytes(text), Group);

    private void AssertNextMessageGetsThrough()
    {
        discovery.RegisterMessageType<PACK_Number>();
        Say(NumberMessage);
        Assert.Equal(77, NextMessage(discovery).ID);
    }

    /// <summary>
    /// Receives lazily and stops at the first match, throwing away what came before it. The client
    /// also hears its own multicasts, hence the filter. After 100 datagrams without a match First
    /// throws.
    /// </summary>
    private byte[] Overhear(string part)
    {
        IPEndPoint? source = null;
        return Enumerable.Range(0, 100).Select(_ => stranger.Receive(ref source))
            .First(datagram => Encoding.Unicode.GetString(datagram).Contains(part));
    }
}
