namespace Skavel.Link;

/// <summary>The component through which a network singleton reaches the controls of its scene.</summary>
public abstract class IScene(string sceneName) : Component
{
    public string SceneName => sceneName;
}
