/*
 * Tests the transfer of a picture from a server peer to a client peer, first through the buttons
 * and then with start, chunk and end messages made by hand. Those go out under the ids 0, 1 and 2,
 * and the client shows the outcome in its RawImage text. A malformed transfer must be reported,
 * and the worst ones must also end the connection, so these cases connect again. The last test
 * calls Begin and Append on a session directly.
 */
using static VKT_Common.FileTransMessageDefine;

namespace Skavel.Samples.Tests;

public sealed class FileTransferTests : Lan
{
    [PrivateNetworkFact]
    public void ThePictureArrivesIdenticalAndBrokenOnesAreReported()
    {
        (Peer server, Peer client) = OpenPair(SampleScenes.FileServer, SampleScenes.FileClient);
        server.Click("Send it").AwaitLog("No picture has been loaded").Click("Load the picture");
        byte[] file = server.Ask(static rig => rig.Get<PictureStartup>().loadBinaryImage!);
        // The file must exceed MaxSize, or the transfer would not need a second chunk.
        Assert.True(file.Length > MaxSize);

        // The second press comes while the first transfer runs.
        server.Do(static rig => Array.ForEach([1, 2], _ => rig.Get<FileTransServerButtonTrigger>().OnSendImage()));
        client.AwaitText("RawImage", $"file:FileTransImage - w:960 - h:540 - s:{file.Length / 1024}/kb");
        Assert.Equal(file, client.Ask(static rig =>
            rig.Get<SampleStartup>().Network.Sessions.OfType<FileTransClientSession>().Single().rawImageBytes));
        // Splitting at the start line leaves one piece after the first for each transfer begun, so
        // a single piece proves that the second press started none.
        Assert.Single(server.AwaitLog("End Send Image").Log.Split("Start Send Image")[1..]);

        // One byte over MaxSize leaves a last chunk of a single byte, and a picture cut off there
        // can no longer be shown.
        server.Do(static rig => rig.Get<PictureStartup>().loadBinaryImage = rig.Get<PictureStartup>().loadBinaryImage![..(MaxSize + 1)]);
        server.Click("Send it");
        client.AwaitText("RawImage", "file:FileTransImage - not a picture that can be shown");

        server.Do(static _ =>
        {
            // Six bytes are announced and five sent, so the end message finds one missing. The
            // name holds a path and a placeholder, and both must be shown as plain text.
            TcpHelper.Instance.SendToAll(0, new PACK_SC_FILE_TRANS_START { fileSize = 6 });
            TcpHelper.Instance.SendToAll(1, new PACK_SC_FILE_TRANS_SEND { sendSize = 5 });
            TcpHelper.Instance.SendToAll(2, new PACK_SC_FILE_TRANS_END { fileName = "../{0}" });
        });
        client.AwaitText("RawImage", "file:../{0} - incomplete, 5 of 6 bytes");

        // A server that announces too much, or sends past what it announced, is refused and hung up on.
        foreach ((int announced, string refusal) in new[]
        {
            (int.MaxValue, $"file:huge - refused, {int.MaxValue} bytes, more than the {FileTransClientSession.MostFileBytes} that a client takes"),
            (4, "A chunk of 5 bytes goes past the announced 4 bytes"),
        })
        {
            server.ClearLog();
            // Clearing the log keeps an earlier onConnectSuccess or onDisconnect from satisfying
            // the waits below.
            client.ClearLog().Click("Connect").AwaitLog("onConnectSuccess");
            // The action is static and captures nothing, so the announced size is handed over as
            // text and parsed on the other side.
            server.AwaitLog("OnAccept").Do(static (_, size) =>
            {
                TcpHelper.Instance.SendToAll(0, new PACK_SC_FILE_TRANS_START { fileName = "huge", fileSize = int.Parse(size) });
                TcpHelper.Instance.SendToAll(1, new PACK_SC_FILE_TRANS_SEND { sendSize = 5 });
            }, $"{announced}");
            client.AwaitText("RawImage", refusal).AwaitLog("onDisconnect");
            Assert.Contains($"LOG_TYPE_ERROR : {refusal}", client.Log);
        }
        // The client may have allocated at most 1 GiB in its whole life. Reserving the announced
        // int.MaxValue bytes, almost 2 GiB, would break that.
        Assert.InRange(client.Ask(static _ => GC.GetTotalAllocatedBytes()), 0, 1 << 30);

        client.Click("Show my own picture").Await(() => client.Text("RawImage"), "^w:640 - h:360");
    }

    [PrivateNetworkFact]
    public void AServerThatSendsAChunkOfAnImpossibleSizeOrEndsAFileNeverBegunIsHungUpOn()
    {
        (Peer server, Peer client) = OpenPair(SampleScenes.FileServer, SampleScenes.FileClient);
        foreach ((string send, string refusal) in new[]
        {
            ("chunk", "A chunk that claims -5 bytes cannot be"),
            ("end", "file:x - ended, but it never began"),
        })
        {
            // The first case uses the connection from OpenPair and ends it, so the second needs a
            // new one.
            if (send == "end")
            {
                server.ClearLog();
                client.ClearLog().Click("Connect").AwaitLog("onConnectSuccess");
                server.AwaitLog("OnAccept");
            }
            server.Do(static (_, send) =>
            {
                if (send == "end")
                {
                    TcpHelper.Instance.SendToAll(2, new PACK_SC_FILE_TRANS_END { fileName = "x" });
                    return;
                }
                TcpHelper.Instance.SendToAll(0, new PACK_SC_FILE_TRANS_START { fileSize = 6 });
                TcpHelper.Instance.SendToAll(1, new PACK_SC_FILE_TRANS_SEND { sendSize = -5 });
            }, send);
            client.AwaitText("RawImage", refusal).AwaitLog("onDisconnect");
            Assert.Contains($"LOG_TYPE_ERROR : {refusal}", client.Log);
        }
    }

    [PrivateNetworkFact]
    public void BytesOutsideTheAnnouncedFileAreRefused()
    {
        // The refused calls must leave the session as it was: 2 of 3 bytes are in, 2 more would
        // make 4 and are rejected whole, neither bad Begin restarts the file, and the final byte
        // completes 1, 2, 3.
        FileTransClientSession session = new();
        Assert.Throws<ArgumentException>(() => session.Append([1]));
        session.Begin(3);
        session.Append([1, 2]);
        Assert.Throws<ArgumentException>(() => session.Append([3, 4]));
        Assert.Throws<ArgumentOutOfRangeException>(() => session.Begin(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => session.Begin(FileTransClientSession.MostFileBytes + 1));
        session.Append([3]);
        Assert.Equal([1, 2, 3], session.rawImageBytes);
    }
}
