namespace Skavel.Engine;

/// <summary>The scenes of the program by name, each with the function that fills it.</summary>
public sealed class SceneCatalog : OrderedDictionary<string, Action<Scene>>;
