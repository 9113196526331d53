/*
 * Serves the sending end of the file transfer: it starts the listener, loads the picture and
 * pushes it to the connected clients. RunSendImage finishes one client's start, chunks and end
 * before it turns to the next, and gives up the frame after each chunk so that the scene keeps
 * running. The dispatcher has no handlers because the protocol defines no message from client to
 * server.
 */
using static VKT_Common.FileTransMessageDefine;

namespace Skavel.Samples;

/// <summary>Sends the loaded picture to one client after another, a chunk in each frame.</summary>
public sealed class FileTransServerButtonTrigger() : PictureStartup(Pictures.Transferred)
{
    /// <summary>Hidden until the server listens.</summary>
    public Image sendButton = null!;

    private Routine? run;

    public void OnStartServer()
    {
        StartServer<FileTransServerSession, FileTransServerMessageDispatcher>();
        sendButton.Owner.Active = IsServing;
    }

    public override void OnLoadImage()
    {
        // Loads only once. If no picture was found the field is still null, so another press tries
        // again.
        if (loadBinaryImage is null)
            base.OnLoadImage();
    }

    /// <summary>Does nothing while a transfer runs: two would mix their chunks.</summary>
    public void OnSendImage()
    {
        if (run is not { IsRunning: true })
            run = StartRoutine(RunSendImage());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sendButton.Owner.Active = false;
    }

    private IEnumerable<Wait> RunSendImage()
    {
        foreach ((_, TCPSession session) in TcpHelper.Instance.GetClientSessionEnumerator())
        {
            // Tested inside the loop, so with no client connected a missing picture goes
            // unreported. The local file also keeps one array for the whole of this client's
            // transfer.
            if (loadBinaryImage is not { } file)
            {
                NetworkLog.WriteError("No picture has been loaded");
                yield break;
            }
            // The size has to go ahead of the chunks, because the client refuses a chunk that
            // comes unannounced or runs past the announced size.
            PACK_SC_FILE_TRANS_START start = new() { fileName = loadFileName, fileSize = file.Length };
            session.AsyncSend((int)ENUM_SC_.SC_FILE_TRANS_START, start);
            NetworkLog.Write("Start Send Image - file:{0} - size:{1}/kb", loadFileName, file.Length / 1024);
            // A file of two and a half times MaxSize goes out as two full chunks and a half one.
            // The loop ends only because each chunk's sendSize moves sentSize on.
            for (int sentSize = 0; sentSize < file.Length;)
            {
                PACK_SC_FILE_TRANS_SEND chunk = new() { Bytes = file.AsSpan(sentSize, Math.Min(MaxSize, file.Length - sentSize)) };
                sentSize += chunk.sendSize;
                session.AsyncSend((int)ENUM_SC_.SC_FILE_TRANS_SEND, chunk);
                Caption.Text = $"Sending Image - sentSize:{sentSize / 1024}/kb";
                yield return Wait.NextFrame;
            }
            session.AsyncSend((int)ENUM_SC_.SC_FILE_TRANS_END, new PACK_SC_FILE_TRANS_END { fileName = loadFileName });
            NetworkLog.Write("End Send Image - file:{0}", loadFileName);
        }
    }
}

public sealed class FileTransServerSession : VideoStreamSession
{
    public override int OnAccept() => this.Accepted(listed: true);

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class FileTransServerMessageDispatcher
    : SceneDispatchHelper<FileTransServerSession, FileTransMessageDefine, ENUM_CS_>;
