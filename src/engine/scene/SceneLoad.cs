namespace Skavel.Engine;

/// <summary>A scene that is being built in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be let in.</summary>
    public const float Built = 0.9f;

    private readonly Scene? scene;
    private readonly int expected;

    /// <param name="building">Fills <paramref name="scene"/>, or fails.</param>
    /// <param name="scene">The scene being filled, if there is one of that name.</param>
    /// <param name="expected">How many objects the scene is expected to have when it is built.</param>
    internal SceneLoad(Task<Scene?> building, Scene? scene, int expected)
    {
        Building = building;
        this.scene = scene;
        this.expected = Math.Max(1, expected);
    }

    /// <summary>While false, the finished scene waits and the old one goes on.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene is current, or its load has failed or was overtaken by another.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The scene was built and has become current; never so for a load that failed or was overtaken.</summary>
    public bool IsActivated { get; internal set; }

    /// <summary>
    /// While it is being built, the share of its objects made so far, scaled to stay below <see cref="Built"/>; then
    /// <see cref="Built"/> while it waits for activation, and 1 when done.
    /// </summary>
    public float Progress => IsDone ? 1 : Building.IsCompleted ? Built : BuildingShare();

    internal Task<Scene?> Building { get; }

    private float BuildingShare()
    {
        float share = (float)(scene?.Made ?? 0) / expected;
        return MathF.Min(Built * share, MathF.BitDecrement(Built));
    }
}
