/*
 * Checks the echo samples in two ways: a server and a client peer run the binary and JSON echoes
 * after failed starts, and the two echo messages are serialized to compare their layouts byte by
 * byte.
 */
namespace Skavel.Samples.Tests;

public sealed class EchoTests : Lan
{
    [PrivateNetworkFact]
    public void BothEchoesRunWithAHeartbeatEvenAfterFailedStarts()
    {
        Peer server = Open(SampleScenes.EchoServer), client = Open(SampleScenes.EchoClient).Enter("Server address", "10.9.9.9");
        server.Enter("JSON port", "none").Click("Start server").AwaitLog(@"JsonMessageDispatcher_Server>\(\) failed");
        // (?s) lets the dot cross line ends, so two separate failures must be logged before the
        // server is started properly.
        client.Click("Connect").AwaitLog("(?s)onConnectFail.*onConnectFail");

        server.Enter("JSON port", "10021").Click("Start server").AwaitLog(@"VKT_EchoServer.Instance.init\(\) success");
        client.Click("Connect");
        foreach (Peer peer in new[] { server, client })
        {
            // \d\d+ asks for at least ten echoes, so one lucky round trip is not enough.
            peer.Await(() => peer.Text("Binary echo"), @"Total count : \d\d+\nTotal size : [1-9]\d*\(kb\)\n Total elapsed");
            peer.Await(() => peer.Text("JSON echo"), @"^Per count : [\d.]+\nTotal count : \d\d+\nTotal elapsed");
        }
        server.AwaitLog(@"(?s)HeartBeat sent Binary:1, Json:1.*HeartBeat reponse : \d{1,5}\n.*HeartBeat reponse : \d{1,5}\b");
    }

    [PrivateNetworkFact]
    public void TheReplyHasTheRequestsFieldsInReverse()
    {
        byte[] request = MarshalHelper.RawSerialize(new BinaryMessageDefine.PACK_CS_ECHO())!;
        byte[] reply = MarshalHelper.RawSerialize(new BinaryMessageDefine.PACK_SC_ECHO { stringField = "x", int64Field = 7 })!;

        Assert.Equal((244, 244), (request.Length, reply.Length));
        // A field of s bytes at offset o in the request lies at 244 - o - s in the reply: the
        // 100-byte text moves from 56 to 88, and the 8-byte integer from 8 to 228.
        Assert.Equal([1, 1, 2, 9, '1', 3, 4, 10], new[] { 0, 4, 8, 52, 56, 156, 160, 240 }.Select(offset => (int)request[offset]));
        Assert.Equal(((byte)'x', (byte)7), (reply[88], reply[228]));
    }
}
