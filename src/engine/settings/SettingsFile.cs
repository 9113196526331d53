using System.Text.Json;

namespace Skavel.Engine;

/// <summary>A text, or a number when <paramref name="Text"/> is null. A double holds every int and every float exactly.</summary>
internal readonly record struct SettingValue(double Number, string? Text);

/// <summary>The store on disk: one flat JSON object, replaced as a whole, so that a kill leaves either the old file or the new.</summary>
internal sealed class SettingsFile(string path, EngineLog log)
{
    /// <summary>Set when a file that could not be read could not be moved away either.</summary>
    private bool mustNotOverwrite;

    public Dictionary<string, SettingValue> Read()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(path));
            Dictionary<string, SettingValue> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? new(0, entry.Value.GetString())
                    : new(entry.Value.GetDouble(), null);
            }
            return values.Values.All(value => double.IsFinite(value.Number)) ? values : throw new FormatException();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException || IsFileError(e))
        {
            SetAside();
            return [];
        }
    }

    public bool Write(Dictionary<string, SettingValue> values)
    {
        if (mustNotOverwrite)
            return false;

        // Two copies of the program may share the file, so each drafts under a name of its own.
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            FileStreamOptions options = new() { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (FileStream stream = new(draft, options))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warning($"The settings could not be saved to {path}: {e.Message}");
            return false;
        }
    }

    private static void WriteJson(Stream stream, Dictionary<string, SettingValue> values)
    {
        using Utf8JsonWriter json = new(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach ((string key, SettingValue value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text is null)
                json.WriteNumber(key, value.Number);
            else
                json.WriteString(key, value.Text);
        }
        json.WriteEndObject();
    }

    private void SetAside()
    {
        string aside = $"{path}.unreadable";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.unreadable-{n}";
        try
        {
            File.Move(path, aside);
            log.Warning($"The settings could not be read; the file is now {aside}.");
        }
        catch (Exception e) when (IsFileError(e))
        {
            mustNotOverwrite = true;
            log.Warning($"The settings in {path} could not be read, and changes will not be saved.");
        }
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
