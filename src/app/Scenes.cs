using Skavel.Content;

namespace Skavel.App;

/// <summary>Every scene of the program.</summary>
public static class Scenes
{
    /// <summary>The scene that opens unless another is asked for.</summary>
    public const string First = "SABA";

    public static SceneCatalog All() => new()
    {
        ["SABA"] = scene => FlightScene.Build(scene, FlightScene.FlatGround),
    };
}
