namespace Skavel.App;

/// <summary>What the command line asks for.</summary>
/// <param name="Frames">Run this many frames without waiting and report their times; null runs until the window is closed.</param>
internal sealed record LaunchOptions(
    string Scene,
    string SettingsFile,
    IReadOnlyList<(string Key, string Value)> Settings,
    (int Width, int Height) Size,
    int? Frames,
    string? Screenshot);
