using System.Globalization;

namespace Skavel.Engine;

/// <summary>
/// The persistent key-value store of integers, floats and texts. It lives in memory, and <see cref="Save"/> writes it out when
/// it differs from its file. An absent key, or one of another kind, reads as the fallback. Any thread may use it.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>The largest settings file that is read. No real one comes near it: a few hundred keys take a few kilobytes.</summary>
    public const int LargestFile = 4 << 20;

    private readonly Lock gate = new();
    private readonly SettingsFile? file;
    private readonly Dictionary<string, SettingValue> values = [];
    private Dictionary<string, SettingValue> saved = [];

    /// <summary>Whether an entry that the file held but could not read has been set or deleted since the last save.</summary>
    private bool unreadForgotten;

    /// <summary>An empty store with no file behind it.</summary>
    public SettingsStore()
    {
    }

    /// <exception cref="SettingsFileException">The path cannot hold settings; nothing has been changed.</exception>
    public SettingsStore(string path, EngineLog log)
    {
        file = new(path, log);
        saved = file.Read();
        values = new(saved);
    }

    public bool Has(string key) => Read(key) is not null;

    /// <summary>
    /// A number with a fraction, which a float or a hand-written value can be, reads as the fallback too. A whole number beyond
    /// an int's range reads as the nearest end of it.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Read(key) is { Text: null, Number: var number } && double.IsInteger(number)
            ? (int)Math.Clamp(number, int.MinValue, int.MaxValue)
            : fallback;

    /// <summary>A number beyond a float's range, which only a typed or hand-written value can be, reads as the fallback too.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        Read(key) is { Text: null, Number: var number } && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetText(string key, string fallback = "") => Read(key)?.Text ?? fallback;

    public void SetInt(string key, int value) => Write(key, new(value, null));

    public void SetFloat(string key, float value) => Write(key, new(float.IsFinite(value) ? value : 0, null));

    public void SetText(string key, string value) => Write(key, new(0, value));

    /// <summary>Stores what a user typed: as a number if it reads as one, else as a text. Double quotes force a text.</summary>
    public void SetParsed(string key, string typed)
    {
        if (double.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number))
            Write(key, new(number, null));
        else
            SetText(key, typed is ['"', .. string quoted, '"'] ? quoted : typed);
    }

    public void Delete(string key)
    {
        lock (gate)
        {
            values.Remove(key);
            unreadForgotten |= file?.Forget(key) == true;
        }
    }

    public void Save()
    {
        lock (gate)
        {
            bool changed = unreadForgotten || values.Count != saved.Count || values.Except(saved).Any();
            if (changed && file is not null && file.Write(values, saved))
                (saved, unreadForgotten) = (new(values), false);
        }
    }

    private SettingValue? Read(string key)
    {
        lock (gate)
            return values.TryGetValue(key, out SettingValue value) ? value : null;
    }

    private void Write(string key, SettingValue value)
    {
        lock (gate)
        {
            values[key] = value;
            unreadForgotten |= file?.Forget(key) == true;
        }
    }
}
