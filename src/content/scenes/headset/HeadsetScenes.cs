namespace Skavel.Content;

/// <summary>The headset's scenes that stand apart from the menu and the flights.</summary>
public static class HeadsetScenes
{
    public static SceneCatalog AddHeadsetScenes(this SceneCatalog scenes)
    {
        scenes[StartupScenes.PhoneStartName] = StartupScenes.BuildPhoneStart;
        scenes[StartupScenes.LogoName] = StartupScenes.BuildLogo;
        scenes[JoystickDemoScene.Name] = JoystickDemoScene.Build;
        scenes[ReducedResolutionScene.Name] = ReducedResolutionScene.Build;
        return scenes;
    }
}
