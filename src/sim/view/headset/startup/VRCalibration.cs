namespace Skavel.Sim;

/// <summary>Hides the object named "Logo" after two seconds, and loads the next scene five seconds later.</summary>
public sealed class VRCalibration : Component
{
    public required string LevelToLoad;

    /// <summary>The logo has had its turn.</summary>
    public bool isLogo;

    public void Loader()
    {
        if (isLogo)
            World.Scenes.Load(LevelToLoad);
        else
            Scene.Find("Logo")?.Active = false;
        isLogo = true;
    }

    protected override void OnCreate() => CallLater(Loader, 2, period: 5);
}
