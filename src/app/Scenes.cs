using Skavel.Content;
using Skavel.Samples;
using Skavel.Sim;

namespace Skavel.App;

/// <summary>Every scene of the program.</summary>
public static class Scenes
{
    /// <summary>The scene that opens unless another is asked for.</summary>
    public const string First = MainMenu.SceneName;

    public static SceneCatalog All() => new SceneCatalog
    {
        [MainMenu.SceneName] = MenuScene.Build,
        ["SABA"] = Flight,
        ["PAJN"] = Flight,
        ["UBBB"] = Flight,
        ["VNLK"] = Flight,
        [DisplayScene.Name] = DisplayScene.Build,
    }.AddHeadsetScenes().AddDemoScenes().AddSamples();

    private static void Flight(Scene scene) => FlightScene.Build(scene, Region.Named(scene.Name));
}
