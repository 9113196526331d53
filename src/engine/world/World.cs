namespace Skavel.Engine;

/// <summary>
/// One running program: the current scene and all that its components can reach. Worlds share nothing, so tests run side by
/// side. Except for the log and the settings, a world belongs to the thread that steps it.
/// </summary>
public sealed class World
{
    private readonly UiPointer uiPointer;
    private bool hasQuit;

    public World(SceneCatalog catalog, SettingsStore settings, EngineLog log)
    {
        Settings = settings;
        Log = log;
        Input = new(Clock);
        Components = new(log);
        Routines = new(Clock, log);
        Physics = new(this);
        Scenes = new(this, catalog);
        Gui = new(this);
        uiPointer = new(this);
    }

    public Device Device { get; init; } = new();
    public AssetCache Assets { get; init; } = new();
    public RandomSource Random { get; init; } = new(Environment.TickCount);

    public SettingsStore Settings { get; }
    public EngineLog Log { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; }
    public Physics Physics { get; }
    public Mixer Sound { get; } = new();
    public GraphicsQuality Quality { get; } = new();
    public SceneLoader Scenes { get; }

    /// <summary>The size of the picture in pixels. Screen positions count from its lower left corner.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>What components drew in <see cref="Component.OnGui"/> this frame; it lies over everything else.</summary>
    public Gui Gui { get; }

    /// <summary>Asks whoever runs the world to end the program after this frame.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Null in a world with no window.</summary>
    public IRenderer? Renderer { get; set; }

    public Scene Scene => Scenes.Current;

    /// <summary>The widget that takes the keyboard, if any.</summary>
    public Component? Focus { get; set; }

    /// <summary>The object that the UI's input has selected.</summary>
    public UiSelection Selection { get; } = new();

    /// <summary>While a widget takes the keyboard, keys are no shortcuts.</summary>
    public bool IsTyping => Focus is { IsRunning: true };

    /// <summary>The first running camera tagged <see cref="Camera.MainTag"/>.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera camera in Running<Camera>())
            {
                if (camera.Owner.Tag == Camera.MainTag)
                    return camera;
            }
            return null;
        }
    }

    internal ComponentList Components { get; }
    internal RoutineRunner Routines { get; }

    /// <summary>Runs one frame that took <paramref name="elapsed"/> seconds of real time.</summary>
    public void Step(float elapsed)
    {
        Scenes.Update();
        Clock.BeginFrame(elapsed);
        Input.BeginFrame();
        Components.StartNew();
        RunPhysics();
        uiPointer.Update();
        Components.Run(Callback.Frame);
        Routines.Resume();
        Components.Run(Callback.LateFrame);
        Gui.BeginFrame();
        Components.Run(Callback.Gui);
        Gui.EndFrame();
        Sound.Update(this);
        Components.DropDestroyed();
    }

    /// <summary>The enabled components of a type on active objects, in the order of their creation.</summary>
    public RunningComponents<T> Running<T>() where T : class => new(Components.OfType<T>());

    /// <summary>The first component of a type on an active object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in Components.OfType<T>())
        {
            if (component.Owner.ActiveInScene && !component.IsDestroyed)
                return component as T;
        }
        return null;
    }

    /// <summary>Lets an object outlive its scene. It becomes a root.</summary>
    public void KeepAcrossScenes(SceneObject kept) => Scenes.Keep(kept);

    /// <summary>The world's one component of a type, which is made at its first use and outlives every scene.</summary>
    public T Lasting<T>() where T : Component, new()
    {
        if (Find<T>() is { } made)
            return made;
        SceneObject home = Scene.Create(typeof(T).Name);
        KeepAcrossScenes(home);
        return home.Add(new T());
    }

    /// <summary>Whether a widget that stops the pointer lies under a screen position.</summary>
    public bool IsOverUi(Vector2 screenPosition) => uiPointer.TopmostAt(screenPosition) is not null;

    public void ReportFocus(bool focused) =>
        Components.Notify<IApplicationListener, bool>(focused, static (listener, value) => listener.OnFocusChanged(value));

    public void ReportSuspension(bool suspended) =>
        Components.Notify<IApplicationListener, bool>(suspended, static (listener, value) => listener.OnSuspended(value));

    /// <summary>Runs the quit callbacks, takes every object down and saves the settings.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Components.Notify<IApplicationListener, bool>(true, static (listener, _) => listener.OnQuit());
        Scene.DestroyAll(except: []);
        Settings.Save();
    }

    private void RunPhysics()
    {
        Physics.RestoreSimulatedPoses();
        while (Clock.BeginPhysicsStep())
        {
            Components.Run(Callback.PhysicsStep);
            Physics.Step(Clock.FixedStep);
            Input.EndPhysicsStep();
        }
        Physics.ShowInterpolatedPoses(Clock.StepFraction);
    }
}
