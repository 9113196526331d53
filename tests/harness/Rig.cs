namespace Skavel.Harness;

/// <summary>
/// Runs scenes with no window, on a stepped clock, with scripted input. An error in the engine's log fails the test at the end
/// of that frame, unless the test has said that it expects it.
/// </summary>
public sealed class Rig : IDisposable
{
    private static readonly AssetCache SharedAssets = new() { KeepsEverything = true };

    private readonly List<string> unexpected = [];
    private readonly List<string> expected = [];

    /// <summary>Starts in an empty scene, to which a test may add objects directly.</summary>
    public Rig(SceneCatalog? scenes = null, SettingsStore? settings = null)
    {
        EngineLog log = new();
        log.Written += Record;
        World = new(scenes ?? [], settings ?? new(), log) { Assets = SharedAssets, Random = new(1), Device = Device };
    }

    public World World { get; }
    public RecordingDevice Device { get; } = new();
    public Scene Scene => World.Scene;
    public SettingsStore Settings => World.Settings;
    public InputFeed Feed => World.Input.Feed;
    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>Every line of the log so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Loads a scene and runs its first frame.</summary>
    public Rig Load(string scene)
    {
        World.Scenes.Load(scene);
        Step();
        return this;
    }

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Scenes.AwaitBuilding();
            World.Step(FrameSeconds);
            FailOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and returns the seconds that this took. Not holding in time fails the test.</summary>
    public float RunUntil(Func<bool> condition, float within, Action? eachFrame = null)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > within)
                throw new TimeoutException($"The condition did not hold within {within} s.");
            eachFrame?.Invoke();
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>Holds a key for some frames and runs the frame of its release.</summary>
    public void Press(Key key, int frames = 1)
    {
        Feed.SetKey(key, true);
        Step(frames);
        Feed.SetKey(key, false);
        Step();
    }

    /// <summary>Holds the pointer at a screen position for some frames and runs the frame of its release.</summary>
    public void Click(Vector2 position, int frames = 1)
    {
        Feed.MovePointer(position);
        Feed.SetPointer(true);
        Step(frames);
        Feed.SetPointer(false);
        Step();
    }

    public void Click(Widget widget, int frames = 1) => Click(widget.ScreenRect.Centre, frames);

    /// <summary>Clicks the active object of that name: a widget, or a thing in the main camera's view.</summary>
    public void Click(string name, int frames = 1)
    {
        SceneObject target = Scene.Find(name) ?? throw new ArgumentException($"No active object is named \"{name}\".", nameof(name));
        Click(target.Find<Widget>()?.ScreenRect.Centre ?? World.MainCamera!.ToScreen(target.Position), frames);
    }

    /// <summary>The first component of a type on an active object.</summary>
    public T Get<T>() where T : class => World.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public void Dispose()
    {
        World.Quit();
        FailOnErrors();
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error && !expected.Any(line.Contains))
            unexpected.Add(line);
    }

    private void FailOnErrors()
    {
        if (unexpected.Count == 0)
            return;
        string report = string.Join('\n', unexpected);
        unexpected.Clear();
        throw new InvalidOperationException($"The engine logged an error:\n{report}");
    }
}
