namespace Skavel.Engine;

/// <summary>Plays a figure's layers of animation, and holds the flags by which their states change.</summary>
public sealed class Animator(params AnimationLayer[] layers) : Component
{
    private readonly HashSet<int> raised = [];

    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>Stands for the name of a flag or a state, within this run of the program.</summary>
    public static int Hash(string name) => name.GetHashCode(StringComparison.Ordinal);

    public bool IsRaised(int flag) => raised.Contains(flag);

    public void Raise(int flag) => raised.Add(flag);

    public void Lower(int flag) => raised.Remove(flag);

    protected override void OnLateFrame()
    {
        foreach (AnimationLayer layer in layers)
            layer.Advance(this, Clock.Delta);
    }
}
