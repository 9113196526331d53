namespace VKT;

/// <summary>Tells a consumer that there is work.</summary>
public abstract class EventNofier
{
    public abstract void notify();
}

/// <summary>Wakes the thread that waits on the event.</summary>
public sealed class DoEventNotifier(AutoResetEvent messageEvent) : EventNofier
{
    public override void notify() => messageEvent.Set();
}

/// <summary>For a consumer that polls.</summary>
public sealed class NotEventNotifier : EventNofier
{
    public override void notify()
    {
    }
}
