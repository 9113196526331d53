/*
 * Lends datagrams to a session and takes them back, with the cleaning done in free rather than
 * alloc, so an idle datagram holds no reference to a session.
 */
namespace VKT;

/// <summary>A session's idle datagrams. Safe from any thread.</summary>
public abstract class UdpDatagramPool<TDatagram> where TDatagram : UdpDatagram, new()
{
    private readonly TObjectPool<TDatagram> udpDatagramPool = new();

    public int Count => udpDatagramPool.Count;

    /// <summary>A datagram with a cleared header.</summary>
    public TDatagram alloc(UdpSession session)
    {
        var datagram = udpDatagramPool.alloc();
        datagram.LinkedSession = session;
        return datagram;
    }

    public void free(TDatagram? datagram)
    {
        if (datagram is null)
            return;

        // Both resets come before the return to the pool, because another thread may take the
        // datagram as soon as it is there.
        datagram.udpDatagramHeader.initHeader();
        datagram.LinkedSession = null;
        udpDatagramPool.free(datagram);
    }
}

public sealed class UdpDatagramSendPool : UdpDatagramPool<UdpDatagramSend>;

public sealed class UdpDatagramRecvPool : UdpDatagramPool<UdpDatagramRecv>;
