/*
 * Drives the chat samples through their buttons, logs and shown texts, with one server peer and
 * one or two clients. OpenChat starts the server first and returns once both ends have seen the
 * connection. Some tests skip the buttons and send by message id: 123 reaches the server alone,
 * 124 is relayed to the clients, and 234 goes from server to client. The last test needs no
 * network and checks the text that FlightDataRecord makes of an aircraft.
 */
using System.Text.RegularExpressions;
using Skavel.Sim;
using static VKT_Common.BinaryChatMessageDefine;

namespace Skavel.Samples.Tests;

public sealed class ChatTests : Lan
{
    [PrivateNetworkFact]
    public void ARecordIsRelayedToEveryClientAndALostServerCanBeJoinedAgain()
    {
        (Peer server, Peer sender) = OpenChat();
        // The click comes before the connection and must only log that nothing is ready; Connect
        // follows.
        Peer listener = Connect(Open(SampleScenes.ChatClient).Click("Broadcast a record").AwaitLog("IsInit set false"));
        // A client's success can be logged before the server has counted it, and a record sent
        // then could miss the listener.
        server.Await(static _ => TcpHelper.Instance.GetClientSessionCount() == 2);

        sender.Click("Broadcast a record").Await(() => sender.Text("Last broadcast"), @"^356a\d+b345c-4d45e.*270h0.05g.*40p$");
        listener.AwaitText("Last broadcast", sender.Text("Last broadcast"));
        Assert.Equal(sender.Text("Last broadcast"), server.Text("Last text relayed"));

        server.Load(SampleScenes.Starter);
        // The log still holds the first onConnectSuccess, which would satisfy the wait inside
        // Connect, so it is cleared here.
        sender.AwaitLog("onDisconnect").Click("Connect").AwaitLog("onConnectFail").ClearLog();
        server.Load(SampleScenes.ChatServer).Click("Start server");
        Connect(sender);
    }

    [PrivateNetworkFact]
    public void TextsAreTakenLiterallyAndTheRelayOutlivesTheServersScene()
    {
        (Peer server, Peer client) = OpenChat();
        // Braces would be placeholders if the text were ever used as a format string, so they must
        // come out unchanged.
        client.Do(static _ => TcpHelper.Instance.SendToAll(123, new PACK_CS_SEND_CHAT_MESSAGE { stringField = "{0}" }));
        server.AwaitText("Last text for the server alone", "{0}\n");
        server.Do(static _ => TcpHelper.Instance.SendToAll(234, new PACK_SC_SEND_CHAT_MESSAGE { stringField = "{1}" }));
        client.AwaitLog(@"NORMAL : \{1\}");
        server.Do(static _ => TcpHelper.Instance.SendToAll(234, new PACK_SC_SEND_CHAT_MESSAGE { stringField = "c\rERROR d" }));
        client.AwaitLog(@"NORMAL : c\\u000dERROR d");

        // With the scene object gone, the broadcasts below must still be relayed and logged.
        server.Do(static rig => rig.Get<BinaryChatServerScene>().Owner.Destroy());
        // 120 braces go in and 99 arrive: an overlong text is cut, not refused.
        client.Do(static _ => TcpHelper.Instance.SendToAll(124, new PACK_CS_BROADCAST_CHAT_MESSAGE { stringField = new('{', 120) }));
        client.AwaitText("Last broadcast", new('{', 99));
        server.AwaitLog(@"Clientden gelen mesaj: \{{99}");

        client.Do(static _ => TcpHelper.Instance.SendToAll(124, new PACK_CS_BROADCAST_CHAT_MESSAGE { stringField = "a\nERROR b\u001b[31m" }));
        server.AwaitLog(@"Clientden gelen mesaj: a\\u000aERROR b\\u001b\[31m");
    }

    [PrivateNetworkFact]
    public void EveryNewTextIsLoggedAndOnlyRepeatsAreThinned()
    {
        (Peer server, Peer client) = OpenChat();
        client.Do(static _ =>
        {
            // "end" is sent last, so once it is logged the 60 texts before it have been handled.
            // The 30 different ones must each be logged, but only 10 to 12 of the 30 equal ones.
            string[] texts = [.. Enumerable.Range(0, 30).Select(n => $"typed {n}"), .. Enumerable.Repeat("same", 30), "end"];
            foreach (string text in texts)
                TcpHelper.Instance.SendToAll(124, new PACK_CS_BROADCAST_CHAT_MESSAGE { stringField = text });
        });
        server.AwaitLog("gelen mesaj: end");
        Assert.Equal(30, Regex.Count(server.Log, "gelen mesaj: typed"));
        Assert.InRange(Regex.Count(server.Log, "gelen mesaj: same"), 10, 12);
    }

    [PrivateNetworkFact]
    public void ARecordRoundsItsNumbersAndShedsDecimalsOnlyToFit()
    {
        using Rig rig = new();
        SceneObject aircraft = rig.Scene.Create("Aircraft").Add(new StandInAircraft()).Owner;
        AeroplaneController plane = aircraft.Get<AeroplaneController>();
        (plane.hdgreal, plane.hdgdeg, plane.Altitude) = (12.345f, -0.7f, 123.456789f);
        (plane.acceleration, plane.EnginePower) = (-0.001f, float.NaN);
        // Each value stands before its letter. The heading 12.345 gives 12.34 before b, -0.7 gives
        // 0 before h, and the altitude keeps four decimals before f. Neither NaN nor "-0" may
        // appear.
        Assert.Equal("0a12.34b0c-4d45e123.4568f0h0.05g0i0k0l500m-15n0.75o40p", FlightDataRecord.Of(plane));

        aircraft.LocalRotation = Rotations.Euler(-12.345f, 0, -23.456f);
        (plane.hdgreal, plane.hdgdeg, plane.angle_pitch, plane.angle_roll) = (123.45f, 359.9f, -12.345f, -123.45f);
        (plane.ForwardSpeed, plane.EnginePower, plane.acceleration, plane.vertical_speed) = (123.45f, 123.45f, -12.34f, -1234.56f);
        string record = FlightDataRecord.Of(plane);
        // Long values push the record towards the limit. The pitch of -12.345 is 347.655 on a full
        // turn and is shortened to 348, while the roll keeps its decimals as 336.544.
        Assert.InRange(record.Length, 98, MaxTextLength);
        Assert.Matches(@"^348a123.45b336.544c.*359h.*-1234.56m-123.45n0.75o40p$", record);
    }

    /// <summary>The button does not wait for discovery, so the user must.</summary>
    private static Peer Connect(Peer client) =>
        client.Await(static _ => LookAround.Instance.IsFoundServer).Click("Connect").AwaitLog("onConnectSuccess");

    private (Peer Server, Peer Client) OpenChat()
    {
        Peer server = Open(SampleScenes.ChatServer).Click("Start server").AwaitLog(@"VKT_ChatServer init\(\) success");
        Peer client = Connect(Open(SampleScenes.ChatClient));
        return (server.AwaitLog("OnAccept"), client);
    }
}
