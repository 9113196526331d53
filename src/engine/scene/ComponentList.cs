namespace Skavel.Engine;

/// <summary>Every created component of a world, in the order of creation, which is also the order of their callbacks.</summary>
internal sealed class ComponentList(EngineLog log)
{
    private readonly List<Component> all = [];
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Queue<Component> awaitingStart = [];
    private bool anyDestroyed;

    public void Add(Component component)
    {
        all.Add(component);
        foreach ((Type type, List<Component> list) in byType)
        {
            if (type.IsInstanceOfType(component))
                list.Add(component);
        }
    }

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void NoteDestroyed() => anyDestroyed = true;

    /// <summary>The components of a type. The list is made at the first request and kept up to date from then on.</summary>
    public List<Component> OfType<T>()
    {
        if (!byType.TryGetValue(typeof(T), out List<Component>? list))
            byType[typeof(T)] = list = all.FindAll(static component => component is T);
        return list;
    }

    public void StartNew()
    {
        while (awaitingStart.TryDequeue(out Component? component))
            component.Start();
    }

    public void Run(Callback callback)
    {
        StartNew();

        // By index: callbacks add to the list. What they add or wake starts before the next pass.
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(callback);
        }
    }

    public void Notify<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> call) where TListener : class =>
        Notify(OfType<TListener>(), argument, call);

    public void Notify<TListener, TArgument>(List<Component> among, TArgument argument, Action<TListener, TArgument> call)
    {
        for (int i = 0; i < among.Count; i++)
        {
            Component component = among[i];
            try
            {
                if (component.IsRunning && component is TListener listener)
                    call(listener, argument);
            }
            catch (Exception e)
            {
                log.Error(component, e);
            }
        }
    }

    /// <summary>Only between passes: the lists must not shrink while someone walks them.</summary>
    public void DropDestroyed()
    {
        if (!anyDestroyed)
            return;
        anyDestroyed = false;
        all.RemoveAll(static component => component.IsDestroyed);
        foreach (List<Component> list in byType.Values)
            list.RemoveAll(static component => component.IsDestroyed);
    }
}
