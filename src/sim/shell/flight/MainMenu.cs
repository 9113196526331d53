namespace Skavel.Sim;

/// <summary>The button that leaves a flight for the menu.</summary>
public sealed class MainMenu : Component
{
    public const string SceneName = "MenuVR";

    public required Image menu_but;

    protected override void OnFrame()
    {
        if (menu_but.Enabled && menu_but.Tapped)
            World.Scenes.Load(SceneName);
    }
}
