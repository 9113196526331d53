namespace Skavel.Samples;

/// <summary>
/// A sample's start-up component: it installs the log, drains the network queue, and releases all when it goes.
/// </summary>
public abstract class SampleStartup : Component, IApplicationListener
{
    protected SampleStartup() => Network = new(this);

    public NetworkUser Network { get; }

    protected static LogManager NetworkLog => LogManager.Instance;

    public virtual void Release() => Network.Release();

    public void OnQuit() => Release();

    protected override void OnCreate() => NetworkUser.InstallLog(Log);

    protected override void OnFrame() => Network.Drain();

    protected override void OnDestroy() => Release();
}
