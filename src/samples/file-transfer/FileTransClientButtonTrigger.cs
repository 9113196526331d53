using static VKT_Common.FileTransMessageDefine;

namespace Skavel.Samples;

public sealed class FileTransClientButtonTrigger() : PictureStartup(Pictures.Default)
{
    public void OnStartClient() => StartClient<FileTransClientSession, FileTransClientMessageDispatcher>();
}

/// <summary>The connection to the server, and the file that is arriving on it.</summary>
public sealed class FileTransClientSession : VideoStreamSession
{
    /// <summary>The file so far; null before the first start. It grows with what arrives, not with what was announced.</summary>
    public byte[]? rawImageBytes;

    /// <summary>The bytes of it that have arrived.</summary>
    public int recvedSize;

    public int AnnouncedSize { get; private set; }

    public void Begin(int fileSize) => (AnnouncedSize, rawImageBytes, recvedSize) = ((int)checked((uint)fileSize), [], 0);

    public void Append(ReadOnlySpan<byte> chunk)
    {
        if (rawImageBytes is null || chunk.Length > AnnouncedSize - recvedSize)
            throw new ArgumentException("The chunk is no part of an announced file.", nameof(chunk));
        if (recvedSize + chunk.Length > rawImageBytes.Length)
            Array.Resize(ref rawImageBytes, (int)Math.Min(AnnouncedSize, 2L * recvedSize + chunk.Length));
        chunk.CopyTo(rawImageBytes.AsSpan(recvedSize));
        recvedSize += chunk.Length;
    }

    public override int OnConnectSuccess() => this.Connected(listed: false);

    public override int OnConnectFail() => this.FailedToConnect();

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class FileTransClientMessageDispatcher
    : SceneDispatchHelper<FileTransClientSession, FileTransMessageDefine, ENUM_SC_>
{
    private Image Picture => PictureFrame.In(World.Scene);

    public int onSC_FILE_TRANS_START(FileTransClientSession session, object message)
    {
        PACK_SC_FILE_TRANS_START start = (PACK_SC_FILE_TRANS_START)message;
        session.Begin(start.fileSize);
        return Caption($"Start File Trans : {start.fileName}");
    }

    public int onSC_FILE_TRANS_SEND(FileTransClientSession session, object message)
    {
        session.Append(((PACK_SC_FILE_TRANS_SEND)message).Bytes);
        return Caption($"Total Recved Size : {session.recvedSize / 1024}/kb");
    }

    public int onSC_FILE_TRANS_END(FileTransClientSession session, object message)
    {
        string name = ((PACK_SC_FILE_TRANS_END)message).fileName;
        byte[] file = session.rawImageBytes ?? throw new InvalidOperationException("A file has ended that never began.");
        if (session.recvedSize < session.AnnouncedSize)
            return Refuse($"file:{name} - incomplete, {session.recvedSize} of {session.AnnouncedSize} bytes");
        if (Texture.Decode(file) is not { } texture)
            return Refuse($"file:{name} - not a picture that can be shown");
        Picture.Texture = texture;
        return Caption($"file:{name} - w:{texture.Width} - h:{texture.Height} - s:{file.Length / 1024}/kb");
    }

    private int Refuse(string reason)
    {
        Log.WriteError(reason);
        return Caption(reason);
    }

    private int Caption(string text)
    {
        PictureFrame.CaptionOf(Picture).Text = text;
        return 0;
    }
}
