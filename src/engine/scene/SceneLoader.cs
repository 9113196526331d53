namespace Skavel.Engine;

/// <summary>Replaces the current scene by another, always between two frames. A scene that cannot be built is logged as an error.</summary>
public sealed class SceneLoader
{
    /// <summary>What a scene not built before is taken to make: about as many objects as a flight.</summary>
    private const int TypicalSize = 1000;

    private readonly World world;
    private readonly SceneCatalog catalog;
    private readonly List<SceneObject> kept = [];
    private readonly List<(SceneObject Parent, Task<SceneObject> Building)> parts = [];

    /// <summary>How many objects each scene had when it was last built, which tells how far its next build has come.</summary>
    private readonly Dictionary<string, int> sizes = [];

    private string? requested;
    private SceneLoad? background;

    internal SceneLoader(World world, SceneCatalog catalog)
    {
        this.world = world;
        this.catalog = catalog;
        Current = new(world, "");
        Current.GoLive(survivors: []);
    }

    public Scene Current { get; private set; }

    /// <summary>Builds the scene at the start of the next frame, which waits for it.</summary>
    public void Load(string name) => requested = name;

    /// <summary>Builds the scene on another thread while the frames go on.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        AbandonBackground();
        Scene scene = new(world, name);
        return background = new(Task.Run(() => Build(scene)), scene, sizes.GetValueOrDefault(name, TypicalSize));
    }

    /// <summary>Fills a new object on another thread, under a scene builder's rules, and then hangs it under a parent.</summary>
    public void AddInBackground(SceneObject parent, Action<SceneObject> fill) => parts.Add((parent, Task.Run(() =>
    {
        SceneObject part = new Scene(world, "").Create(parent.Name);
        fill(part);
        return part;
    })));

    /// <summary>Blocks until all in the background has been built: for runs on a stepped clock, which do not wait for real time.</summary>
    public void AwaitBuilding()
    {
        background?.Building.Wait();
        while (background is { } load && !Prepared(load))
        {
        }
        foreach ((_, Task building) in parts)
            Task.WaitAny(building);
    }

    internal void Keep(SceneObject root)
    {
        root.SetParent(null, keepWorldPose: true);
        if (!kept.Contains(root))
            kept.Add(root);
    }

    internal void Update()
    {
        AddFinishedParts();
        if (requested is { } name)
        {
            requested = null;
            AbandonBackground();
            Activate(Build(new(world, name)));
        }
        else if (background is { Building.IsCompleted: true } load && Prepared(load) && load.AllowActivation)
        {
            background = null;
            load.IsActivated = Activate(load.Building.Result);
            load.IsDone = true;
        }
    }

    private void AddFinishedParts()
    {
        while (parts.FindIndex(static part => part.Building.IsCompleted) is >= 0 and int finished)
        {
            (SceneObject parent, Task<SceneObject> building) = parts[finished];
            parts.RemoveAt(finished);
            if (building.Exception?.InnerException is { } failure)
                world.Log.Error($"A part of \"{parent.Name}\"", failure);
            else if (!parent.IsDestroyed)
            {
                building.Result.MoveRootTo(parent.Scene);
                building.Result.SetParent(parent);
                building.Result.RefreshComponents();
            }
        }
    }

    /// <summary>Whether the renderer is ready for a built scene; it gets ready while the scene waits, and the frames go on.</summary>
    private bool Prepared(SceneLoad load) =>
        load.Building.Status != TaskStatus.RanToCompletion || load.Building.Result is not { } scene ||
        world.Renderer?.Prepare(scene, load.AllowActivation) != false;

    private void AbandonBackground()
    {
        background?.IsDone = true;
        background = null;
    }

    private Scene? Build(Scene scene)
    {
        if (!catalog.TryGetValue(scene.Name, out Action<Scene>? fill))
        {
            world.Log.Error($"There is no scene named \"{scene.Name}\".");
            return null;
        }
        try
        {
            world.Assets.BeginScene();
            fill(scene);
            return scene;
        }
        catch (Exception e)
        {
            world.Log.Error($"Scene \"{scene.Name}\"", e);
            return null;
        }
    }

    /// <summary>Makes a built scene the current one; a scene that could not be built leaves the current one as it is.</summary>
    private bool Activate(Scene? next)
    {
        if (next is null)
            return false;
        sizes[next.Name] = next.Made;
        kept.RemoveAll(root => root.IsDestroyed || root.Parent is not null);
        Current.DestroyAll(except: kept);
        world.Components.DropDestroyed();
        world.Assets.DropUnused();
        world.Settings.Save();

        Current = next;
        world.Clock.SceneStart = world.Clock.Now;

        // Keys pressed while the scene was built were lost to it, and so are those still held: none acts before it starts.
        world.Input.ForgetHeld();
        next.GoLive(survivors: kept);
        return true;
    }
}
