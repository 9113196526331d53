namespace VKT;

/// <summary>Base of the process-wide plain objects: one <typeparamref name="T"/>, made at first use by any thread.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly Lock _lock = new();
    private static volatile T? _instance;
    private static volatile bool applicationIsQuitting;

    /// <summary>The one instance. Null only after <see cref="NotifyDestroyed"/>, which the framework never calls.</summary>
    public static T Instance => applicationIsQuitting ? null! : _instance ?? Create();

    public void NotifyDestroyed() => applicationIsQuitting = true;

    private static T Create()
    {
        lock (_lock)
            return _instance ??= new T();
    }
}
