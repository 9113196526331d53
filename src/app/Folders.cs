namespace Skavel.App;

/// <summary>Where the program keeps its files, as each desktop system expects.</summary>
internal static class Folders
{
    public static string SettingsFile => Path.Combine(Configuration, "Skavel", "settings.json");

    public static string LogFile => Path.Combine(State, "Skavel", "skavel.log");

    /// <summary>On Linux the configuration folder, normally ~/.config.</summary>
    private static string Configuration => OperatingSystem.IsMacOS()
        ? Path.Combine(Home, "Library", "Application Support")
        : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static string State
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            if (OperatingSystem.IsMacOS())
                return Path.Combine(Home, "Library", "Logs");

            // A relative path is not one, by the rules of the desktop's folders.
            string? state = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
            return state is { Length: > 0 } && Path.IsPathRooted(state) ? state : Path.Combine(Home, ".local", "state");
        }
    }

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
}
