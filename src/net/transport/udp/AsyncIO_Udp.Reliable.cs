/*
 * Turns messages into a byte stream for each peer and moves it as numbered datagrams that are
 * repeated until acknowledged. A request only appends to the peer's ring and wakes the send
 * thread; cutting, resending and acknowledging then work from the control block. Cutting and
 * resending share SendLock, while acknowledging takes RecvLock because it empties the list that
 * the receiving side fills. A data datagram stays in the resend queue until its number is in
 * AckedDatagrams, whereas an ACK is sent once and not tracked.
 */
using System.Buffers.Binary;
using System.Net;

namespace VKT;

// The sending half of a reliable stream: the request, and the three steps that the send worker runs for each peer.
internal static partial class AsyncIO_Udp
{
    private const long ResendAfterTicks = 100 * TimeSpan.TicksPerMillisecond;
    private const long AckEveryTicks = 30 * TimeSpan.TicksPerMillisecond;
    private const int MaxResendsPerPass = 30;
    private const int Window = 1024;

    /// <summary>
    /// True means that the whole message is in the ring, not that anything was sent. False also
    /// covers exceptions, which are logged here.
    /// </summary>
    public static bool RequestReliableSendTo<T>(UdpSession session, IPEndPoint endPoint, T managedData) where T : UdpMessageHeader
    {
        try
        {
            session.tryGetTCBforSACK(endPoint, out var tcbForSACK);
            lock (tcbForSACK.SendLock)
            {
                if (!tcbForSACK.pushToSendQueue(managedData, out _))
                    return false;
            }
            UdpHelper.Instance.NotifySendThread();
            return true;
        }
        catch (Exception e)
        {
            Log.WriteException(
                e, "UdpSession({0}) packet({1}) reliable send to ({2}) begin failed", session, managedData, endPoint);
            return false;
        }
    }

    /// <summary>Cuts and sends one new datagram. If the send cannot begin, the resend step tries again.</summary>
    public static bool ReliableSendTo(UdpSession session, IPEndPoint endPoint, TCBforSACK tcbForSACK)
    {
        lock (tcbForSACK.SendLock)
        {
            var datagram = session.UdpDatagramSendPool.alloc(session);
            // Window caps the cut at 1,024 bytes, but the payload limit of 1,024 - 26 = 998 is
            // lower, so a longer backlog takes several calls.
            if (!tcbForSACK.tryMakeReliableSend(datagram, Window, DateTime.Now.Ticks, Window))
            {
                session.UdpDatagramSendPool.free(datagram);
                return false;
            }

            // The datagram is in the resend queue by now, so it needs a due time even if the
            // transmit fails, and must not be freed here.
            datagram.ResendTick = NowTicks + ResendAfterTicks;
            return TryTransmit(session, endPoint, datagram);
        }
    }

    /// <summary>Releases the acknowledged datagrams and resends the overdue ones, oldest first.</summary>
    public static bool ReliableReSendTo(UdpSession session, IPEndPoint endPoint, TCBforSACK tcbForSACK, long nowTicks)
    {
        lock (tcbForSACK.SendLock)
        {
            // Must precede the loop: removing entries from the queue while it is enumerated would
            // throw.
            ReleaseAcknowledged(session, tcbForSACK);

            var resends = 0;
            foreach (var (number, datagram) in tcbForSACK.ReSendDatagramQueue)
            {
                // An acknowledged number can still be here if the socket held its datagram during
                // the release above.
                if (datagram.IsSending || tcbForSACK.AckedDatagrams.Contains(number))
                    continue;
                // The count is compared before it grows, so 30 resends pass and the 31st candidate
                // ends the pass.
                if (resends++ == MaxResendsPerPass || datagram.ResendTick > nowTicks)
                    break;
                if (!TryTransmit(session, endPoint, datagram))
                    return false;
                datagram.ResendTick = nowTicks + ResendAfterTicks;
            }
            return true;
        }
    }

    /// <summary>Reports the numbers received since the last step, unless that was too recent.</summary>
    public static bool ReliableSendAckDatagram(UdpSession session, IPEndPoint endPoint, TCBforSACK tcbForSACK, long nowTicks)
    {
        if (nowTicks < tcbForSACK.LastAckSendTick + AckEveryTicks)
            return false;

        // Set before sending, so a failed attempt also waits 30 ms; its numbers stay listed.
        tcbForSACK.LastAckSendTick = nowTicks;
        lock (tcbForSACK.RecvLock)
        {
            var numbers = tcbForSACK.ToAckDatagrams;
            while (numbers.Count > 0)
            {
                // 998 / 4 gives at most 249 numbers in a datagram: 600 go out as 249, 249 and 102.
                var count = Math.Min(numbers.Count, UdpDatagram.MaxPayload / sizeof(int));
                var datagram = MakeAck(session, numbers, count);
                if (!TryTransmit(session, endPoint, datagram))
                {
                    session.UdpDatagramSendPool.free(datagram);
                    return false;
                }
                numbers.RemoveRange(0, count);
            }
            return true;
        }
    }

    // A datagram that the socket still holds is left for a later pass.
    private static void ReleaseAcknowledged(UdpSession session, TCBforSACK tcbForSACK)
    {
        foreach (var number in tcbForSACK.AckedDatagrams)
        {
            // Freeing it now would let the pool hand out a buffer that the socket is still
            // reading.
            if (tcbForSACK.ReSendDatagramQueue.GetValueOrDefault(number) is { IsSending: true })
                continue;
            session.UdpDatagramSendPool.free(tcbForSACK.ackDatagram(number));
            // A HashSet allows removal during its own enumeration.
            tcbForSACK.AckedDatagrams.Remove(number);
        }
    }

    private static UdpDatagramSend MakeAck(UdpSession session, List<int> numbers, int count)
    {
        var datagram = session.UdpDatagramSendPool.alloc(session);
        datagram.udpDatagramHeader.setControlBit_ACK();
        // Must be set before serializeHeader, which derives SerializedSize from it, and Payload
        // ends there.
        datagram.udpDatagramHeader.sendSize = (ushort)(count * sizeof(int));
        datagram.udpDatagramHeader.sendTick = DateTime.Now.Ticks;
        datagram.serializeHeader();
        for (var i = 0; i < count; i++)
            BinaryPrimitives.WriteInt32LittleEndian(datagram.Payload[(i * sizeof(int))..], numbers[i]);
        return datagram;
    }

    private static bool TryTransmit(UdpSession session, IPEndPoint endPoint, UdpDatagramSend datagram)
    {
        try
        {
            Transmit(session, endPoint, datagram);
            return true;
        }
        catch (Exception e)
        {
            Log.WriteException(e, "UdpSession({0}) reliable send to ({1}) begin failed", session, endPoint);
            return false;
        }
    }
}
