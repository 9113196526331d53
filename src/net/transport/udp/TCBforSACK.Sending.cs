namespace VKT;

/// <summary>
/// The reliable byte stream between a session and one peer, in both directions. The receiver acknowledges each numbered
/// datagram by itself, and the sender keeps each until then. Callers hold <see cref="SendLock"/> or <see cref="RecvLock"/>,
/// never both.
/// </summary>
/// <param name="queuebufferSize">Bytes in each of the two rings.</param>
/// <param name="sendInitNumber">The stream offset of the first byte sent.</param>
public sealed partial class TCBforSACK(int queuebufferSize, int sendInitNumber)
{
    /// <summary>The longest reliable message, in bytes.</summary>
    public const int BufferSize = 1024;

    private readonly byte[] marshalBuffer = new byte[BufferSize];
    private readonly byte[] sendQueuePopBuffer = new byte[BufferSize];
    private readonly CircularBuffer sendQueue = new(queuebufferSize);

    public Lock SendLock { get; } = new();

    /// <summary>The stream offset of the next byte to be cut into a datagram.</summary>
    public int SendUNA { get; set; } = sendInitNumber;

    /// <summary>The number of the next datagram.</summary>
    public int SendDatagramSeq { get; set; } = 1;

    /// <summary>The most datagrams that may wait for their acknowledgement.</summary>
    public int MaxReSendDatagramQueue { get; set; } = 1000;

    /// <summary>Datagrams sent and not yet released, by number.</summary>
    public SortedList<int, UdpDatagramSend> ReSendDatagramQueue { get; } = [];

    /// <summary>Numbers in the resend queue that the peer has acknowledged.</summary>
    public HashSet<int> AckedDatagrams { get; } = [];

    /// <summary>Bytes not yet cut into a datagram.</summary>
    public int SendableSize => sendQueue.ReadableSize;

    /// <summary>The message's body, in a buffer that the next call overwrites.</summary>
    public byte[] marshal<T>(T message, out int marshaledSize)
    {
        marshaledSize = MarshalHelper.Write(message, marshalBuffer);
        return marshalBuffer;
    }

    public bool pushToSendQueue(byte[] serializedData, int pushSize) =>
        !sendQueue.isFull(pushSize) && sendQueue.push(serializedData, pushSize);

    /// <summary>
    /// False when there is no room, the message is too long, or its size field would make the peer lose its place.
    /// </summary>
    public bool pushToSendQueue<T>(T message, out int pushedSize) where T : UdpMessageHeader
    {
        var bytes = marshal(message, out pushedSize);
        return message.messageSize == pushedSize && pushToSendQueue(bytes, pushedSize);
    }

    /// <summary>
    /// Fills the datagram with the next <paramref name="makeSize"/> bytes of the stream, without consuming them.
    /// </summary>
    public bool makeUdpDatagramSend(UdpDatagramSend udpDatagram, int makeSize, long nowTick, int window)
    {
        var header = udpDatagram.udpDatagramHeader;
        header.setControlBit_PSH();
        header.seqNumber = SendUNA;
        header.sendSize = (ushort)makeSize;
        header.sendTick = nowTick;
        header.window = (ushort)window;
        header.datagramSequence = SendDatagramSeq;
        udpDatagram.serializeHeader();
        return sendQueue.readToTargetIndex(udpDatagram.SerializedBuffer, makeSize, UdpDatagram.HeaderSerializedSize);
    }

    /// <summary>Cuts the next datagram and keeps it for resending. False while too many are unacknowledged.</summary>
    public bool tryMakeReliableSend(UdpDatagramSend udpDatagram, int makeSize, long nowTick, int window)
    {
        if (makeSize == 0 || window == 0 || ReSendDatagramQueue.Count >= MaxReSendDatagramQueue)
            return false;

        var size = Math.Min(Math.Min(makeSize, window), Math.Min(UdpDatagram.MaxPayload, SendableSize));
        var failure = !makeUdpDatagramSend(udpDatagram, size, nowTick, window)
            ? $"sendQueue.readToTargetIndex(makeSize:{size}, headerSerializedSize:{UdpDatagram.HeaderSerializedSize}) failed"
            : !popFromSendQueue(size) ? $"sendQueue.pop({size}) failed"
            : !pushSentUdpDatagram(udpDatagram) ? $"pushSentUdpDatagram({SendDatagramSeq}) failed"
            : null;
        if (failure is not null)
        {
            LogManager.Instance.WriteException(
                new InvalidOperationException(failure),
                "tryMakeReliableSend({0}, {1}, {2}) failed, SendUNA({3})", size, nowTick, window, SendUNA);
            return false;
        }

        SendDatagramSeq++;
        SendUNA += size;
        return true;
    }

    public bool pushSentUdpDatagram(UdpDatagramSend udpDatagram) =>
        ReSendDatagramQueue.TryAdd(udpDatagram.udpDatagramHeader.datagramSequence, udpDatagram);

    /// <summary>Takes the datagram of that number off the resend queue; null when it is not there.</summary>
    public UdpDatagramSend? ackDatagram(int udpDatagramSequence) =>
        ReSendDatagramQueue.Remove(udpDatagramSequence, out var datagram) ? datagram : null;

    /// <summary>Peeks at the unsent bytes, in a buffer that the next call overwrites; null when there are too few.</summary>
    public byte[]? readFromSendQueue(int readSize) => Peek(sendQueue, sendQueuePopBuffer, readSize);

    public bool popFromSendQueue(int popSize) => sendQueue.pop(popSize);

    private static byte[]? Peek(CircularBuffer ring, byte[] target, int size) =>
        ring.ReadableSize >= size && ring.read(target, size) ? target : null;
}
