namespace Skavel.Link;

/// <summary>A server or client that outlives scenes, drains the network queue while it is started, and lets go on quitting.</summary>
public abstract class NetworkSingleton<T> : VeldSingleton<T>, IApplicationListener where T : Component, new()
{
    protected NetworkSingleton() => Network = new(this);

    /// <summary>It listens, or is connected or connecting.</summary>
    public bool IsInit { get; protected set; }

    protected NetworkUser Network { get; }

    /// <summary>Stops discovery and the transport and ends the sessions; it can be started again.</summary>
    public void Stop()
    {
        Network.Stop();
        IsInit = false;
    }

    /// <summary>Stops, and gives up the framework's log too.</summary>
    public virtual void Release()
    {
        Network.Release();
        IsInit = false;
    }

    public void OnQuit() => Release();

    protected override void OnFrame()
    {
        if (IsInit)
            Network.Drain();
    }
}
