namespace Skavel.Engine;

/// <summary>A scene that is being built in the background.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Task<Scene?> building) => Building = building;

    /// <summary>While false, the finished scene waits and the old one goes on.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene is current, or its load has failed or was overtaken by another.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>0 while it is being built, 0.9 while it waits for activation, 1 when done.</summary>
    public float Progress => IsDone ? 1 : Building.IsCompleted ? 0.9f : 0;

    internal Task<Scene?> Building { get; }
}
