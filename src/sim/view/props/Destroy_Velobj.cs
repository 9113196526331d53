namespace Skavel.Sim;

/// <summary>Removes another object at the start.</summary>
public sealed class Destroy_Velobj : Component
{
    /// <summary>The object to remove.</summary>
    public required SceneObject kub;

    protected override void OnStart() => kub.Destroy();
}
