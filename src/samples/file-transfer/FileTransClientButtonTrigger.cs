using static VKT_Common.FileTransMessageDefine;

namespace Skavel.Samples;

public sealed class FileTransClientButtonTrigger() : PictureStartup(Pictures.Default)
{
    public void OnStartClient() => StartClient<FileTransClientSession, FileTransClientMessageDispatcher>();
}

/// <summary>The connection to the server, and the file that is arriving on it.</summary>
public sealed class FileTransClientSession : VideoStreamSession
{
    /// <summary>The largest file that a client takes: many times the sample's picture, and far from all of memory.</summary>
    public const int MostFileBytes = 32 << 20;

    /// <summary>The file so far; null before the first start. It grows with what arrives, not with what was announced.</summary>
    public byte[]? rawImageBytes;

    /// <summary>The bytes of it that have arrived.</summary>
    public int recvedSize;

    public int AnnouncedSize { get; private set; }

    /// <summary>Why a file that the server announced cannot be taken, or null when it can.</summary>
    public static string? Refusal(int fileSize) => fileSize switch
    {
        < 0 => $"a size of {fileSize} bytes",
        > MostFileBytes => $"{fileSize} bytes, more than the {MostFileBytes} that a client takes",
        _ => null,
    };

    public void Begin(int fileSize)
    {
        if (Refusal(fileSize) is { } reason)
            throw new ArgumentOutOfRangeException(nameof(fileSize), reason);
        (AnnouncedSize, rawImageBytes, recvedSize) = (fileSize, [], 0);
    }

    /// <summary>Whether a chunk of this length is the next part of the announced file.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(rawImageBytes))]
    public bool Fits(int length) => rawImageBytes is not null && length <= AnnouncedSize - recvedSize;

    public void Append(ReadOnlySpan<byte> chunk)
    {
        if (!Fits(chunk.Length))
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
        if (FileTransClientSession.Refusal(start.fileSize) is { } reason)
            return HangUp(session, $"file:{start.fileName} - refused, {reason}");
        session.Begin(start.fileSize);
        return Caption($"Start File Trans : {start.fileName}");
    }

    public int onSC_FILE_TRANS_SEND(FileTransClientSession session, object message)
    {
        PACK_SC_FILE_TRANS_SEND send = (PACK_SC_FILE_TRANS_SEND)message;
        if (!send.HasPossibleSize)
            return HangUp(session, $"A chunk that claims {send.sendSize} bytes cannot be");
        ReadOnlySpan<byte> chunk = send.Bytes;
        if (!session.Fits(chunk.Length))
        {
            return HangUp(session, session.rawImageBytes is null
                ? "A chunk came before any file was announced"
                : $"A chunk of {chunk.Length} bytes goes past the announced {session.AnnouncedSize} bytes");
        }
        session.Append(chunk);
        return Caption($"Total Recved Size : {session.recvedSize / 1024}/kb");
    }

    /// <summary>A server that breaks the protocol gets nothing more: the line says why, and the connection ends.</summary>
    private int HangUp(FileTransClientSession session, string reason)
    {
        session.Disconnect();
        return Refuse(reason);
    }

    public int onSC_FILE_TRANS_END(FileTransClientSession session, object message)
    {
        string name = ((PACK_SC_FILE_TRANS_END)message).fileName;
        if (session.rawImageBytes is not { } file)
            return HangUp(session, $"file:{name} - ended, but it never began");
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
