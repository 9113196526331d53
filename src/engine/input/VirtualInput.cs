namespace Skavel.Engine;

/// <summary>A value that one component writes and others read by its name.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name => name;
    public float Value { get; set; }
}

/// <summary>The registry of named axes and buttons that on-screen controls and sensor components write.</summary>
public sealed class VirtualInput
{
    private readonly Dictionary<string, VirtualAxis> axes = [];
    private readonly HashSet<string> heldButtons = [];

    public Vector3 PointerPosition { get; set; }

    /// <summary>The first registration of a name holds; a later one is an error, and its values go nowhere.</summary>
    public VirtualAxis Register(string name, EngineLog log)
    {
        VirtualAxis axis = new(name);
        if (!axes.TryAdd(name, axis))
            log.Error($"The virtual axis \"{name}\" is registered already.");
        return axis;
    }

    public void Remove(string name) => axes.Remove(name);

    /// <summary>0 for a name that nobody has registered.</summary>
    public float Axis(string name) => axes.GetValueOrDefault(name)?.Value ?? 0;

    public bool IsHeld(string button) => heldButtons.Contains(button);

    public void SetHeld(string button, bool held) => _ = held ? heldButtons.Add(button) : heldButtons.Remove(button);
}
