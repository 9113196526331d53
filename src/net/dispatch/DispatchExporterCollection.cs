namespace VKT;

/// <summary>The one instance of each dispatch helper class, which all sessions that name the class share.</summary>
public sealed class DispatchExporterCollection : Singleton<DispatchExporterCollection>
{
    private readonly Dictionary<Type, IDispatchHelper> messageDispatchExporters = [];

    /// <summary>Registers the type without binding it; false when it is no dispatch helper.</summary>
    public bool Add(Type type) => Get(type) is not null;

    /// <summary>The shared instance, made at first use; null when the type is no dispatch helper.</summary>
    public IDispatchHelper? Get(Type type)
    {
        lock (messageDispatchExporters)
        {
            if (messageDispatchExporters.TryGetValue(type, out var registered))
                return registered;
            return Utility.GetInstance(type) is IDispatchHelper made ? messageDispatchExporters[type] = made : null;
        }
    }

    /// <summary>The shared instance with its table bound; throws when there can be none.</summary>
    internal IDispatchHelper GetBound(Type type)
    {
        var helper = Get(type) ?? throw new InvalidOperationException($"{type} is not DispatchHelper");
        return helper.Init() ? helper : throw new InvalidOperationException($"{type} init failed");
    }
}
