using Skavel.Content;
using Skavel.Samples;

namespace Skavel.App;

/// <summary>Every scene of the program.</summary>
public static class Scenes
{
    /// <summary>The scene that opens unless another is asked for.</summary>
    public const string First = "SABA";

    public static SceneCatalog All() => new SceneCatalog
    {
        ["SABA"] = Flight,
        ["PAJN"] = Flight,
        ["UBBB"] = Flight,
        ["VNLK"] = Flight,
    }.AddSamples();

    private static void Flight(Scene scene) => FlightScene.Build(scene, Region.Named(scene.Name));
}
