namespace VKT;

public sealed partial class TCBforSACK
{
    /// <summary>A datagram this far ahead of the next one due is not kept, which bounds the reorder queue.</summary>
    private const int ReceiveWindow = 1000;

    private readonly byte[] recvQueuePopBuffer = new byte[BufferSize];
    private readonly CircularBuffer recvQueue = new(queuebufferSize);

    public Lock RecvLock { get; } = new();

    /// <summary>When the last acknowledgement step ran, in <see cref="AsyncIO_Udp.NowTicks"/>. The send worker's alone.</summary>
    public long LastAckSendTick { get; set; }

    /// <summary>The number of the next datagram due in the stream.</summary>
    public int RecvDatagramSeq { get; set; } = 1;

    /// <summary>Numbers still to be acknowledged, each once, in order of arrival.</summary>
    public List<int> ToAckDatagrams { get; } = [];

    /// <summary>Datagrams that wait for those before them, by number.</summary>
    public Dictionary<int, UdpDatagramRecv> RecvDatagramQueue { get; } = [];

    /// <summary>Bytes of the stream not yet consumed as whole messages.</summary>
    public int ReadableSize => recvQueue.ReadableSize;

    /// <summary>Whether the peer sent an impossible message size. Nothing marks where its next message starts.</summary>
    public bool IsRecvBroken { get; private set; }

    /// <summary>
    /// Notes the datagram for acknowledgement, also when it is a repeat, and returns whether it is kept.
    /// One that can be of no use is not acknowledged either, so that the sender does not take it for delivered.
    /// </summary>
    public bool tryPushRecvReliableDatagram(UdpDatagramRecv udpDatagramRecv)
    {
        var header = udpDatagramRecv.udpDatagramHeader;
        var number = header.datagramSequence;
        if (IsRecvBroken || header.sendSize == 0 || number < 1 || number - RecvDatagramSeq >= ReceiveWindow)
            return false;

        if (!ToAckDatagrams.Contains(number))
            ToAckDatagrams.Add(number);
        return number >= RecvDatagramSeq && RecvDatagramQueue.TryAdd(number, udpDatagramRecv);
    }

    /// <summary>Appends the datagrams that are due, while the ring has room. The caller then takes them off the queue.</summary>
    public bool tryAssembleReliableDatagram()
    {
        var first = RecvDatagramSeq;
        while (RecvDatagramQueue.TryGetValue(RecvDatagramSeq, out var datagram))
        {
            var size = datagram.udpDatagramHeader.sendSize;
            if (recvQueue.isFull(size) || !recvQueue.push(datagram.SerializedBuffer, UdpDatagram.HeaderSerializedSize, size))
                break;
            RecvDatagramSeq++;
        }
        return RecvDatagramSeq > first;
    }

    /// <summary>Peeks at the stream, in a buffer that the next call overwrites; null when it holds too few bytes.</summary>
    public byte[]? readFromRecvQueue(int readSize) => Peek(recvQueue, recvQueuePopBuffer, readSize);

    public bool popFromRecvQueue(int popSize) => recvQueue.pop(popSize);

    /// <summary>Gives the incoming stream up for good. The outgoing one goes on.</summary>
    internal void BreakRecvStream()
    {
        IsRecvBroken = true;
        recvQueue.clear();
        RecvDatagramQueue.Clear();
    }
}
