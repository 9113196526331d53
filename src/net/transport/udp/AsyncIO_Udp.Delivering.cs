using System.Buffers.Binary;
using System.Net;
using VKT.Message;

namespace VKT;

// From received datagrams to messages on the UDP queue. Nothing is read beyond the bytes that arrived.
internal static partial class AsyncIO_Udp
{
    private static void ProcUnreliableUdpDatagram(UdpSession session, IPEndPoint senderEndPoint, UdpDatagramRecv udpDatagram)
    {
        try
        {
            var message = udpDatagram.Payload;
            if (message.Length < UdpMessageHeader.getHeaderSize() || message.Length < UdpMessageHeader.SizeIn(message))
                throw new InvalidDataException($"The message was cut short after {message.Length} bytes");
            DeSerialize(session, message, senderEndPoint);
        }
        catch (Exception e) when (IsPeerFault(e))
        {
            Log.WritePeerFault(e, "Deserialize and dispatch failed");
        }
        catch (Exception e)
        {
            Log.WriteException(e, "Deserialize and dispatch failed");
        }
    }

    /// <summary>Returns whether the peer's control block has taken the datagram over.</summary>
    private static bool ProcReliableUdpDatagram(UdpSession session, IPEndPoint senderEndPoint, UdpDatagramRecv udpDatagram)
    {
        // With no queue to deliver to, silence makes the sender try again later.
        if (DispatcherCollection.Instance.GetDispatcher(DISPATCH_TYPE.DISPATCH_UDP) is null)
            return false;

        var header = udpDatagram.udpDatagramHeader;
        if (header.sendSize > udpDatagram.Payload.Length || session.AdmitSender(senderEndPoint) is not { } block)
            return false;

        if (header.controlbit == (byte)ENUM_UDP_CONTROL_FLAG.UDP_CONTROL_FLAG_ACK)
        {
            RecordAcknowledged(block, udpDatagram.Payload[..header.sendSize]);
            return false;
        }

        lock (block.RecvLock)
        {
            // Gaps that never fill would otherwise keep a thousand datagrams for each peer. Unacknowledged, a refused one
            // comes again; the one due next is always taken, so that each stream goes on.
            if (session.HeldDatagrams >= UdpSession.MostHeldDatagrams && header.datagramSequence > block.RecvDatagramSeq)
                return false;
            if (!block.tryPushRecvReliableDatagram(udpDatagram))
                return false;
            session.HeldDatagrams++;

            // More may wait than the ring holds, and all of it is acknowledged: no resend would set assembly going again.
            while (Assemble(session, block))
                DeliverWholeMessages(session, senderEndPoint, block);
            return true;
        }
    }

    private static void RecordAcknowledged(TCBforSACK block, ReadOnlySpan<byte> numbers)
    {
        lock (block.SendLock)
        {
            for (; numbers.Length >= sizeof(int); numbers = numbers[sizeof(int)..])
            {
                var number = BinaryPrimitives.ReadInt32LittleEndian(numbers);
                if (block.ReSendDatagramQueue.ContainsKey(number))
                    block.AckedDatagrams.Add(number);
            }
        }
    }

    private static bool Assemble(UdpSession session, TCBforSACK block)
    {
        var first = block.RecvDatagramSeq;
        if (!block.tryAssembleReliableDatagram())
            return false;

        for (var number = first; number < block.RecvDatagramSeq; number++)
        {
            block.RecvDatagramQueue.Remove(number, out var assembled);
            session.UdpDatagramRecvPool.free(assembled);
            session.HeldDatagrams--;
        }
        return true;
    }

    private static void DeliverWholeMessages(UdpSession session, IPEndPoint sender, TCBforSACK block)
    {
        var headerSize = UdpMessageHeader.getHeaderSize();
        while (block.readFromRecvQueue(headerSize) is { } header)
        {
            var size = UdpMessageHeader.SizeIn(header);
            if (size < headerSize || size > TCBforSACK.BufferSize)
            {
                Log.WriteError("UdpSession({0}) stream from {1} is broken, messageSize({2})", session, sender, size);
                session.HeldDatagrams -= block.RecvDatagramQueue.Count;
                block.BreakRecvStream();
                return;
            }
            if (block.readFromRecvQueue(size) is not { } message)
                return;

            try
            {
                DeSerialize(session, message.AsSpan(0, size), sender);
            }
            catch (Exception e) when (IsPeerFault(e))
            {
                Log.WritePeerFault(e, "Deserialize and dispatch failed, messageID({0})", UdpMessageHeader.IDIn(message));
            }
            catch (Exception e)
            {
                Log.WriteException(e, "Deserialize and dispatch failed, messageID({0})", UdpMessageHeader.IDIn(message));
            }
            block.popFromRecvQueue(size);
        }
    }

    /// <summary>
    /// A message that the peer cut short or gave an id that nothing handles: it is told without a trace of this program's
    /// calls, which say nothing of the peer.
    /// </summary>
    private static bool IsPeerFault(Exception e) => e is InvalidDataException or KeyNotFoundException;

    private static void DeSerialize(UdpSession session, ReadOnlySpan<byte> message, IPEndPoint senderEndPoint)
    {
        var entry = EntryFor(session, UdpMessageHeader.IDIn(message));
        var payload = MarshalHelper.RawDeSerialize(message, entry.messageType!) ?? throw BodyFormat.TooFewBytesFor(entry);
        var info = new UdpMessageInfo { UdpMessage = payload, RemoteIP = senderEndPoint };
        Deliver(session, entry, info, message.Length + Inbox.Overhead);
    }
}
