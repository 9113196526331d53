namespace Skavel.Engine;

/// <summary>
/// A tree of objects. It is built in silence, possibly on another thread: no callback runs until it becomes the current scene,
/// so a builder may wire components in any order, and may touch nothing of the world but its settings, assets and log.
/// </summary>
public sealed class Scene
{
    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }
    public string Name { get; }
    public Atmosphere Atmosphere { get; } = new();
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>In a scene whose origin floats, an object that is fixed to the ground; what hangs in the air moves with it.</summary>
    public SceneObject? Anchor { get; set; }

    internal List<SceneObject> RootList { get; } = [];
    internal bool IsLive { get; private set; }

    /// <summary>How many objects have been made in this scene: the measure of a build's progress.</summary>
    internal int Made => made;

    private int made;

    /// <summary>Makes a root object.</summary>
    public SceneObject Create(string name, Vector3 position = default) => new(this, name, null) { LocalPosition = position };

    /// <summary>The first active object of exactly that name. It searches the tree: keep the result.</summary>
    public SceneObject? Find(string name) => Search(RootList, name, static (node, wanted) => node.Name == wanted);

    /// <summary>The first active object with that tag.</summary>
    public SceneObject? FindTagged(string tag) => Search(RootList, tag, static (node, wanted) => node.Tag == wanted);

    /// <summary>Counts an object made in this scene; a builder's thread counts while another reads.</summary>
    internal void CountMade() => Interlocked.Increment(ref made);

    /// <summary>Every object, active or not, parents first.</summary>
    public IEnumerable<SceneObject> AllObjects() => RootList.SelectMany(root => root.Subtree());

    /// <summary>Every material that its drawables, live or not, may draw with, and its sky's.</summary>
    public List<Material> Materials()
    {
        List<Material> materials = [];
        foreach (SceneObject root in RootList)
        {
            foreach (Drawable drawable in root.AllBelow<Drawable>())
                drawable.AddMaterials(materials);
        }
        if (Atmosphere.Sky is { } sky)
            materials.Add(sky);
        return materials;
    }

    internal void GoLive(List<SceneObject> survivors)
    {
        IsLive = true;
        foreach (SceneObject survivor in survivors)
            survivor.MoveRootTo(this);
        foreach (SceneObject root in RootList.ToArray())
            root.RefreshComponents();
    }

    internal void DestroyAll(List<SceneObject> except)
    {
        while (RootList.Find(root => !except.Contains(root)) is { } doomed)
            doomed.Destroy();
    }

    private static SceneObject? Search(IReadOnlyList<SceneObject> nodes, string wanted, Func<SceneObject, string, bool> matches)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            SceneObject node = nodes[i];
            if (node.Active && (matches(node, wanted) ? node : Search(node.Children, wanted, matches)) is { } found)
                return found;
        }
        return null;
    }
}
