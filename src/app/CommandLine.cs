using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skavel.App;

/// <summary>Reads the options. A mistake in them is one line on the error stream and exit code 2.</summary>
internal static class CommandLine
{
    private const int LargestSide = 16384;

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        Option<string> scene = Option<string>("--scene", "NAME", $"The scene to open (default: {Scenes.First}).");
        Option<bool> list = Option<bool>("--list-scenes", null, "Print the name of every scene.");
        Option<string> file = Option<string>("--settings", "FILE", "The settings file (default: in your configuration folder).");
        Option<string[]> set = Option<string[]>("--set", "KEY=VALUE", "Store a setting first; may be repeated.");
        Option<(int, int)?> size = Option<(int, int)?>("--size", "WxH", "The window's size (default: 1280x720).");
        Option<string> frames = Option<string>("--frames", "N", "Run N frames of 1/30 s without waiting, print their times and exit.");
        Option<string> screenshot = Option<string>("--screenshot", "FILE", "Save the last frame as a PNG.");
        size.CustomParser = ParseSize;

        RootCommand command = new("Skavel, a flight simulator.") { scene, list, file, set, size, frames, screenshot };
        command.SetAction(given =>
        {
            if (given.GetValue(list))
                return ListScenes();
            string name = given.GetValue(scene) ?? Scenes.First;
            string[][] pairs = [.. (given.GetValue(set) ?? []).Select(pair => pair.Split('=', 2))];
            if (!Scenes.All().ContainsKey(name))
                return Refuse($"There is no scene named \"{name}\"; --list-scenes names them all.");
            if (pairs.Any(pair => pair is not [not "", _]))
                return Refuse("--set takes KEY=VALUE.");
            int? count = given.GetValue(frames) is { } text ? WholeNumber(text) : null;
            if (count < 1)
                return Refuse("--frames takes a number from 1 up.");
            return launch(new(
                name,
                given.GetValue(file) is { Length: > 0 } path ? path : DefaultSettingsFile(),
                [.. pairs.Select(pair => (pair[0], pair[1]))],
                given.GetValue(size) ?? (1280, 720),
                count,
                given.GetValue(screenshot)));
        });

        ParseResult parsed = command.Parse(arguments);
        return parsed.Errors is [ParseError first, ..] ? Refuse(first.Message) : parsed.Invoke();
    }

    private static Option<T> Option<T>(string name, string? valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    private static int ListScenes()
    {
        foreach (string name in Scenes.All().Keys)
            Console.WriteLine(name);
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"skavel: {reason}");
        return 2;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        int[] sides = [.. result.Tokens[0].Value.Split('x').Select(WholeNumber)];
        if (sides is [> 0 and <= LargestSide, > 0 and <= LargestSide])
            return (sides[0], sides[1]);
        result.AddError("--size takes a width and a height, such as 1280x720.");
        return null;
    }

    private static int WholeNumber(string text) => int.TryParse(text, out int number) ? number : 0;

    private static string DefaultSettingsFile() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skavel",
        "settings.json");
}
