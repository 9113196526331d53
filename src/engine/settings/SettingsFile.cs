using System.Text;
using System.Text.Json;

namespace Skavel.Engine;

/// <summary>A text, or a number when <paramref name="Text"/> is null. A double holds every int and every float exactly.</summary>
internal readonly record struct SettingValue(double Number, string? Text);

/// <summary>A settings file that cannot be one, which is left alone.</summary>
public sealed class SettingsFileException(string message) : IOException(message);

/// <summary>The store on disk: one flat JSON object, replaced as a whole, so that a kill leaves either the old file or the new.</summary>
internal sealed class SettingsFile(string path, EngineLog log)
{
    private const int LargestSize = SettingsStore.LargestFile;

    /// <summary>How many of the entries that hold neither a number nor a text are named one by one; a file can hold thousands.</summary>
    private const int OddEntriesNamed = 10;

    /// <summary>Set when a file that could not be read could not be moved away either.</summary>
    private bool mustNotOverwrite;

    /// <summary>The entries that hold neither a number nor a text, as they were written, until the program sets or deletes them.</summary>
    private Dictionary<string, string> unread = [];

    /// <summary>The keys of such entries that the program has set or deleted since the last save.</summary>
    private readonly HashSet<string> forgotten = [];

    /// <summary>Reads the file; one that is missing, empty or set aside gives an empty store.</summary>
    /// <exception cref="SettingsFileException">The path is a folder, or a file far too large to hold settings.</exception>
    public Dictionary<string, SettingValue> Read()
    {
        FileInfo info = new(path);
        if (Directory.Exists(path))
            throw new SettingsFileException($"The settings file {path} is a folder.");
        if (!info.Exists || LeadsNowhere(info))
            return [];
        if (info.Length > LargestSize)
            throw new SettingsFileException($"The settings file {path} is too large to be one ({info.Length} bytes).");
        try
        {
            return Parse(ReadBounded(), unread, tell: true);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || (IsFileError(e) && e is not SettingsFileException))
        {
            SetAside();
            return [];
        }
    }

    /// <summary>Forgets an entry that could not be read, once the program has given the key a value of its own or deleted it.</summary>
    public bool Forget(string key) => unread.Remove(key) && forgotten.Add(key);

    /// <summary>Replaces the file with the values, or with what another copy of the program saved there since, under this copy's changes.</summary>
    /// <param name="before">The values as this copy last read or wrote them.</param>
    public bool Write(Dictionary<string, SettingValue> values, Dictionary<string, SettingValue> before)
    {
        if (mustNotOverwrite)
            return false;

        try
        {
            // Another copy of the program that shares the file keeps what it saved there in the meantime.
            (Dictionary<string, SettingValue> Values, Dictionary<string, string> Unread) merged = Merged(values, before) ?? (values, unread);
            // Laid out for reading, a file can come out larger than the one read; it must stay one that can be read again.
            using MemoryStream json = new();
            WriteJson(json, merged.Values, merged.Unread);
            if (json.Length > LargestSize)
                throw new SettingsFileException($"they would be too large to be read again ({json.Length} bytes).");
            SavedFile.Replace(path, json.WriteTo);
            unread = merged.Unread;
            forgotten.Clear();
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warning($"The settings could not be saved to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Reads no more than the largest size, even where the file grows while it is read.</summary>
    private byte[] ReadBounded()
    {
        using FileStream stream = new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        byte[] buffer = new byte[LargestSize + 1];
        int length = 0, read;
        while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
            length += read;
        if (length > LargestSize)
            throw new SettingsFileException($"The settings file {path} is too large to be one.");
        return buffer[..length];
    }

    /// <summary>
    /// The file as it is now, with what this copy has changed since it last read or wrote it put in; null where it is gone or
    /// cannot be read, and this copy's values replace it whole.
    /// </summary>
    private (Dictionary<string, SettingValue>, Dictionary<string, string>)? Merged(
        Dictionary<string, SettingValue> values, Dictionary<string, SettingValue> before)
    {
        Dictionary<string, SettingValue> now;
        Dictionary<string, string> raw = [];
        try
        {
            if (!File.Exists(path))
                return null;
            now = Parse(ReadBounded(), raw, tell: false);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsFileError(e))
        {
            return null;
        }
        foreach (string key in values.Keys.Union(before.Keys).Union(forgotten))
        {
            bool has = values.TryGetValue(key, out SettingValue value), had = before.TryGetValue(key, out SettingValue old);
            if (has == had && value == old && !forgotten.Contains(key))
                continue;
            if (has)
                now[key] = value;
            else
                now.Remove(key);
            raw.Remove(key);
        }
        return (now, raw);
    }

    private Dictionary<string, SettingValue> Parse(byte[] bytes, Dictionary<string, string> unread, bool tell)
    {
        ReadOnlyMemory<byte> content = bytes.AsMemory();
        if (content.Span.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];
        Dictionary<string, SettingValue> values = [];
        if (content.Span.Trim(" \t\r\n"u8).IsEmpty)
            return values;

        using JsonDocument document = JsonDocument.Parse(content);
        int odd = 0;
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = new(0, entry.Value.GetString());
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out double number) && double.IsFinite(number))
                values[entry.Name] = new(number, null);
            else
            {
                values.Remove(entry.Name);
                unread[entry.Name] = entry.Value.GetRawText();
                if (tell && ++odd <= OddEntriesNamed)
                    log.Warning($"The setting \"{Abridged(entry.Name)}\" in {path} holds {Abridged(entry.Value.GetRawText())}, which is "
                        + "neither a number nor a text; it is left out, and kept in the file until it is set again.");
            }
        }
        if (odd > OddEntriesNamed)
        {
            log.Warning($"{odd - OddEntriesNamed} more settings in {path} hold neither a number nor a text; they are left out too, and "
                + "kept in the file until they are set again.");
        }
        foreach (string key in values.Keys)
            unread.Remove(key);
        return values;
    }

    private static string Abridged(string json)
    {
        string line = string.Join(' ', json.Split((char[])[' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
        return line.Length <= 40 ? line : $"{line[..37]}...";
    }

    private static void WriteJson(Stream stream, Dictionary<string, SettingValue> values, Dictionary<string, string> unread)
    {
        using Utf8JsonWriter json = new(stream, new() { Indented = true });
        json.WriteStartObject();
        IEnumerable<string> keys = values.Keys.Concat(unread.Keys.Where(key => !values.ContainsKey(key)));
        foreach (string key in keys.Order(StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (!values.TryGetValue(key, out SettingValue value))
                json.WriteRawValue(unread[key], skipInputValidation: true);
            else if (value.Text is null)
                json.WriteNumberValue(value.Number);
            else
                json.WriteStringValue(value.Text);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Whether the file is a link to a file that is not there yet, which is missing as much as a file is. The first save makes
    /// that file, and the link stays.
    /// </summary>
    private static bool LeadsNowhere(FileInfo info)
    {
        try
        {
            return info.LinkTarget is not null && info.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // Links in a ring, which the read that follows sets aside.
            return false;
        }
    }

    private void SetAside()
    {
        unread.Clear();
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
