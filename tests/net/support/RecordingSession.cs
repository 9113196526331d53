/*
 * Keeps a TCP session's life as words in Events and its received messages in Inbox, which Handlers
 * fills. An accepted session also enters TcpHelper's client table, where TcpTest.Accepted looks
 * for it. The sealed classes at the end differ only in their serializer pair.
 */
using System.Collections.Concurrent;
using VKT.Message;
using VKT_Common;

namespace VKT.Tests;

/// <summary>Keeps its events and messages. An accepted one enters the session table.</summary>
public class RecordingSession<TSerializer, TDeserializer> : TCPSession<TSerializer, TDeserializer>, IRecording
    where TSerializer : Serializer, new()
    where TDeserializer : Deserializer, new()
{
    public ConcurrentQueue<object> Inbox { get; } = new();

    public string Events { get; private set; } = "";

    /// <summary>
    /// Echo and chunk messages count too, since they derive from PACK_Number; text messages are
    /// skipped.
    /// </summary>
    public IEnumerable<int> Numbers => Inbox.OfType<Protocol.PACK_Number>().Select(message => message.n);

    public override int OnAccept()
    {
        Record("accept");
        TcpHelper.Instance.AddClientSession(GetHashCode(), this);
        return 0;
    }

    public override int OnConnectSuccess() => Record("connect");

    public override int OnConnectFail() => Record("fail");

    public override int OnDisconnect() => Record("disconnect");

    private int Record(string name)
    {
        // Trim drops the space that the empty start would leave: accept and then disconnect give
        // "accept disconnect".
        Events = $"{Events} {name}".Trim();
        return 0;
    }
}

public sealed class SmallSession : RecordingSession<BinaryMessageSerializer, BinaryMessageDeserializer>;

public sealed class LargeSession : RecordingSession<VideoStreamMessageSerializer, VideoStreamMessageDeserializer>;

public sealed class TextSession : RecordingSession<JsonMessageSerializer, JsonMessageDeserializer>;
