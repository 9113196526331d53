using System.Net.Sockets;

namespace VKT;

/// <summary>A listener on one address and port. Disposing it frees the port; its sessions stay connected.</summary>
public abstract class IAcceptHelper : IDisposable
{
    /// <summary>The session class made for each accepted connection.</summary>
    public Type? SessionType { get; set; }

    /// <summary>The dispatch helper class that those sessions share.</summary>
    public Type? DispatchExporterType { get; set; }

    /// <summary>The local address as it was given; "" is any address.</summary>
    public string? IP { get; set; }

    public string? Port { get; set; }

    public Socket? ListenSocket { get; set; }

    /// <summary>The receive ring of each session made here, known once the first has been made; 0 until then.</summary>
    internal int SessionRingBytes { get; set; }

    /// <summary>Set by the first disposal. A listener closed on purpose ends its accepts quietly.</summary>
    protected bool disposedValue;

    /// <summary>Whether the listener has been disposed, so that its failing accepts are its ending, not faults.</summary>
    internal bool IsDisposed => Volatile.Read(ref disposedValue);

    ~IAcceptHelper() => Dispose(false);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    public virtual bool StartAccept() => AsyncIO.StartAccept(null, this);

    public abstract object AllocSession();

    protected virtual void Dispose(bool disposing)
    {
        if (disposedValue)
            return;
        Volatile.Write(ref disposedValue, true);
        if (disposing)
            ListenSocket?.Close();
    }

    /// <summary>Binds and listens; false, after a log entry, when it cannot. Throws for an unusable dispatch helper.</summary>
    protected bool _Create(string? ipString, string? portString, int backLog, Type dispatchExporterType)
    {
        IP = ipString;
        Port = portString;
        DispatchExporterCollection.Instance.GetBound(dispatchExporterType);
        try
        {
            var endPoint = Utility.RequireIPEndPoint(ipString, portString);

            // Address reuse stays off: with it, a second server could share the port and take some of the clients.
            ListenSocket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            ListenSocket.Bind(endPoint);
            ListenSocket.Listen(backLog);
            return true;
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "Accept failed, IP({0}), Port({1})", ipString, portString);
            ListenSocket?.Close();
            return false;
        }
    }
}
