namespace Skavel.Engine;

/// <summary>A named node of the scene tree, with a pose and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Stopped if the object goes sooner, or they would keep its whole scene in memory.</summary>
    private List<Routine>? pendingEnds;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        ActiveInScene = parent?.ActiveInScene ?? true;
        Siblings.Add(this);
        scene.CountMade();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras, lights and rays choose by it. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }
    public World World => Scene.World;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. Switching it off also hides and stops everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsLastSibling => Siblings[^1] == this;

    /// <summary>Counts the times that the object became inactive, so that routines notice even a short one.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public SceneObject this[int child] => children[child];

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Create(string name, Vector3 localPosition = default) => new(Scene, name, this) { LocalPosition = localPosition };

    /// <summary>Attaches a component. In the current scene, on an active object, it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Moves the object to the end of another's children, or to the roots. It keeps its local pose unless told otherwise.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"\"{Name}\" cannot lie below itself.", nameof(parent));
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        RefreshActivity();
    }

    /// <summary>Puts the object after its siblings, which on a canvas is on top of them.</summary>
    public void MakeLastSibling() => SetParent(Parent);

    /// <summary>Calls the parameterless method of that name on each of this object's running components that has one.</summary>
    public void Send(string message) =>
        Notify<Component, string>(message, static (component, name) => NamedMethods.Find(component, name)?.Invoke(component, null));

    /// <summary>
    /// Calls each of this object's running components that is a <typeparamref name="TListener"/>, logging what they throw.
    /// </summary>
    public void Notify<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> call) =>
        World.Components.Notify(components, argument, call);

    /// <summary>Disables and destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        pendingEnds?.ForEach(static end => end.Stop());
        for (int i = 0; i < components.Count; i++)
            components[i].TakeDown();
        foreach (SceneObject child in children.ToArray())
            child.Destroy();
        ActiveInScene = false;
        Siblings.Remove(this);
    }

    /// <summary>Destroys the object after some game time, whether or not it is active then.</summary>
    public void DestroyAfter(float seconds) =>
        (pendingEnds ??= []).Add(World.Routines.Start(null, Routine.Delayed(Destroy, seconds, null)));

    public override string ToString() => Name;

    /// <summary>Brings the components here and below in line with the objects' activity.</summary>
    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            child.RefreshComponents();

            // A callback removed this child or an earlier one; refreshing twice does no harm, skipping would.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    internal void MoveRootTo(Scene scene)
    {
        Siblings.Remove(this);
        foreach (SceneObject node in Subtree())
            node.Scene = scene;
        Siblings.Add(this);
    }

    // The flags of the whole subtree change before any callback runs, so that callbacks see a consistent tree.
    private void RefreshActivity()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    private bool UpdateActiveFlags()
    {
        bool active = Active && !IsDestroyed && Parent?.ActiveInScene != false;
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        if (!active)
            Deactivations++;
        foreach (SceneObject child in children)
            child.UpdateActiveFlags();
        return true;
    }
}
