/*
 * Registers the build method of each demonstration under the name that the scene is loaded by, and
 * returns the same catalog for chaining.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The small scenes that show what no flight uses.</summary>
public static class DemoScenes
{
    public static SceneCatalog AddDemoScenes(this SceneCatalog scenes)
    {
        scenes["Sensors"] = SensorsScene.Build;
        scenes["Sticks"] = SticksScene.Build;
        scenes["Cameras"] = CamerasScene.Build;
        scenes["Drivers"] = DriversScene.Build;
        scenes["Props"] = PropsScene.Build;
        scenes["Sky"] = SkyScene.Build;
        scenes["Loaders"] = LoadersScene.Build;
        // The key is DemoControl's own constant, so renaming it there renames the entry here too.
        scenes[DemoControl.RestartScene] = OceanScene.Build;
        return scenes;
    }
}
