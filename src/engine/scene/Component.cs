namespace Skavel.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. An exception ends the callback that threw it and is logged; the frame
/// goes on. Rarer callbacks come through interfaces: <see cref="IApplicationListener"/>, <see cref="IContactListener"/>,
/// <see cref="IPointerListener"/>, <see cref="ICameraListener"/> and <see cref="IDrawListener"/>.
/// </summary>
public abstract class Component
{
    private bool created;
    private int guiDepth;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object, in the current scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public World World => Owner.World;

    internal bool HasStarted { get; private set; }

    protected Scene Scene => Owner.Scene;
    protected Clock Clock => World.Clock;
    protected Input Input => World.Input;
    protected SettingsStore Settings => World.Settings;
    protected EngineLog Log => World.Log;
    protected Device Device => World.Device;

    /// <summary>Runs a routine up to its first wait. It ends early when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Starts the routine that this component's method of that name returns.</summary>
    public Routine StartRoutine(string method, params object[] arguments) =>
        StartRoutine((IEnumerable<Wait>)NamedMethods.Require(this, method).Invoke(this, arguments)!);

    /// <summary>Calls an action after some game time, and then again at each period if one is given.</summary>
    public Routine CallLater(Action action, float delay, float? period = null) => StartRoutine(Routine.Delayed(action, delay, period));

    /// <summary>The same for this component's method of that name.</summary>
    public Routine CallLater(string method, float delay, float? period = null) =>
        CallLater(NamedMethods.Require(this, method).CreateDelegate<Action>(this), delay, period);

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Name}\"";

    /// <summary>Once, when the object is first active in the current scene, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame or physics step, after everything that appeared with it has been created.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>At each fixed step, before the bodies move.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's <see cref="OnFrame"/> and after the routines.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>
    /// Last in the frame: the place to draw into <see cref="World.Gui"/>. A depth that it sets there stays the component's
    /// own, for the rest of the call and for the next frames.
    /// </summary>
    protected virtual void OnGui()
    {
    }

    protected virtual void OnDisable()
    {
    }

    private void DrawGui()
    {
        World.Gui.Depth = guiDepth;
        OnGui();
        guiDepth = World.Gui.Depth;
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Brings the component in line with its own switch and its object's, with the callbacks that this takes.</summary>
    internal void Refresh()
    {
        if (!created && IsLive)
        {
            created = true;
            World.Components.Add(this);
            Call(Callback.Create);
        }
        if (IsRunning == (Enabled && IsLive))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            World.Components.AwaitStart(this);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (!IsRunning || HasStarted)
            return;
        HasStarted = true;
        Call(Callback.Start);
    }

    internal void TakeDown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (!created)
            return;
        World.Components.NoteDestroyed();
        Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Gui: DrawGui(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error(this, e);
        }
    }

    private bool IsLive => !IsDestroyed && Owner.ActiveInScene && Scene.IsLive;
}

internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Gui,
    Disable,
    Destroy,
}
