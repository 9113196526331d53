/*
 * Turns the program's arguments into LaunchOptions and hands them to the launch callback, whose
 * result becomes the exit code. Run first looks for options without their value, then lets the
 * parser report its errors, and only then invokes the action, which checks the values one after
 * another. The first fault found ends the run through Refuse, so launch is called only when every
 * check has passed. Listing the scenes takes a separate way out and never launches.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Skavel.Desktop;

namespace Skavel.App;

/// <summary>Reads the options. A mistake in them is one line on the error stream and exit code 2.</summary>
internal static class CommandLine
{
    private const int LargestSize = 16384;

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch, LogFile log)
    {
        Option<string> scene = Option<string>("--scene", "NAME", $"The scene to open (default: {Scenes.First}).");
        Option<bool> list = Option<bool>("--list-scenes", null, "Print the name of every scene.");
        Option<string> file = Option<string>("--settings", "FILE", $"The settings file (default: {Folders.SettingsFile}).");
        Option<string[]> set = Option<string[]>("--set", "KEY=VALUE", "Store a setting first; may be repeated.");
        Option<(int, int)?> size = Option<(int, int)?>("--size", "WxH", "The window's size (default: 1280x720).");
        Option<string> frames = Option<string>("--frames", "N", "Run N frames of 1/30 s without waiting, print their times and exit.");
        Option<string> screenshot = Option<string>("--screenshot", "FILE", "Save the last frame as a PNG.");
        // An error added by ParseSize appears among the parse errors, so a bad size is refused
        // before the action runs.
        size.CustomParser = ParseSize;

        RootCommand command = new($"Skavel, a flight simulator. What it reports is kept in {log.Path} too.")
        {
            scene, list, file, set, size, frames, screenshot,
        };
        command.SetAction(given =>
        {
            // Comes before the other checks, so a wrong scene name or setting beside --list-scenes
            // is not reported.
            if (given.GetValue(list))
                return ListScenes(log);
            string name = given.GetValue(scene) ?? Scenes.First;
            // Splits at the first equals sign only, so A=B=C stores B=C under A. A= gives an empty
            // value and is accepted; A and =B fail the pattern below.
            string[][] pairs = [.. (given.GetValue(set) ?? []).Select(pair => pair.Split('=', 2))];
            if (!Scenes.All().ContainsKey(name))
                return Refuse(log, $"There is no scene named \"{name}\"; --list-scenes names them all.");
            if (pairs.Any(pair => pair is not [not "", _]))
                return Refuse(log, "--set takes KEY=VALUE.");
            int? count = given.GetValue(frames) is { } text ? WholeNumber(text) : null;
            // Without --frames the count is null, and null < 1 is false, so it passes. Text that
            // is no number has become 0 and is refused here.
            if (count < 1)
                return Refuse(log, "--frames takes a number from 1 up.");
            string settings = given.GetValue(file) ?? Folders.SettingsFile;
            if (SettingsFault(settings) is { } settingsFault)
                return Refuse(log, settingsFault);
            string? picture = given.GetValue(screenshot);
            if (picture is not null && ScreenshotFault(picture) is { } screenshotFault)
                return Refuse(log, screenshotFault);
            return launch(new(
                name,
                settings,
                [.. pairs.Select(pair => (pair[0], pair[1]))],
                given.GetValue(size) ?? (1280, 720),
                count,
                picture));
        });

        // Must run before Parse, which would read these arguments differently.
        if (MissingValue(command, arguments) is { } bare)
            return Refuse(log, $"{bare.Name} needs its value: {bare.Name} {bare.HelpName}.");
        ParseResult parsed = command.Parse(arguments);
        return parsed.Errors is [ParseError first, ..] ? Refuse(log, first.Message) : parsed.Invoke();
    }

    /// <summary>
    /// An option that takes a value but is followed by another option, or by nothing. The parser would take the next word for
    /// its value, or blame the word after it.
    /// </summary>
    private static Option? MissingValue(RootCommand command, string[] arguments)
    {
        // Every name and alias leads to its option, so a word counts as an option only if it
        // matches one exactly. A value joined on, as in --frames=5, is not looked up as --frames.
        Dictionary<string, Option> options = command.Options
            .SelectMany(option => option.Aliases.Append(option.Name).Select(name => (name, option)))
            .ToDictionary(pair => pair.name, pair => pair.option);
        for (int i = 0; i < arguments.Length && arguments[i] != "--"; i++)
        {
            // HelpName is null for options that take no value, which are skipped. In "--settings
            // --frames 5" the word after --settings is itself an option, so --settings is
            // returned; a lone "--frames" at the end is caught by the length test.
            if (options.TryGetValue(arguments[i], out Option? option) && option.HelpName is not null
                && (i + 1 == arguments.Length || options.ContainsKey(arguments[i + 1])))
                return option;
        }
        return null;
    }

    /// <summary>
    /// The order of the cases matters: the empty name is caught first. A file that does not exist
    /// yet is no fault.
    /// </summary>
    private static string? SettingsFault(string path) => path switch
    {
        "" => "--settings takes the name of a file.",
        _ when Directory.Exists(path) => $"--settings names a folder, not a file: {path}",
        _ when FileKinds.IsSpecial(path) => $"--settings names something other than a file: {path}",
        _ => null,
    };

    /// <summary>
    /// The empty name must be caught before GetFullPath, which throws on it. GetFullPath also gives
    /// a bare name such as shot.png the current directory as its folder, so that the last check has
    /// one to test.
    /// </summary>
    private static string? ScreenshotFault(string path) => path switch
    {
        "" => "--screenshot takes the name of a file.",
        _ when Directory.Exists(path) || path.EndsWith(Path.DirectorySeparatorChar) => $"--screenshot names a folder, not a file: {path}",
        _ when FileKinds.IsSpecial(path) => $"--screenshot names something other than a file: {path}",
        _ when !Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))) => $"--screenshot names a folder that does not exist: {path}",
        _ => null,
    };

    /// <summary>
    /// MissingValue relies on the value's name: pass null only for an option that takes no value.
    /// </summary>
    private static Option<T> Option<T>(string name, string? valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    private static int ListScenes(LogFile log)
    {
        // Writing to the console can fail too, for example when the reader of a pipe has gone;
        // that gives exit code 1, apart from the 2 for mistakes in the options.
        try
        {
            foreach (string name in Scenes.All().Keys)
                Console.WriteLine(name);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"skavel: {e.Message}");
            return 1;
        }
    }

    private static int Refuse(LogFile log, string reason)
    {
        log.Write($"skavel: {reason}");
        return 2;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // Parts that are no numbers become 0, so 1280x and axb fail the range check, and 640x480x2
        // fails because it has three sides.
        int[] sides = [.. result.Tokens[0].Value.Split('x').Select(WholeNumber)];
        if (sides is [> 0 and <= LargestSize, > 0 and <= LargestSize])
            return (sides[0], sides[1]);
        result.AddError($"--size takes a width and a height of 1 to {LargestSize} pixels, such as 1280x720.");
        return null;
    }

    /// <summary>
    /// The 0 for unreadable or overflowing text works as a failure mark only because both callers
    /// demand at least 1.
    /// </summary>
    private static int WholeNumber(string text) => int.TryParse(text, out int number) ? number : 0;
}
