namespace Skavel.Sim;

/// <summary>The colours in which on-screen keys and captions show a switch. Components compare them exactly.</summary>
public static class KeyColors
{
    public static Color On => Color.Bytes(0, 255, 100, 128);
    public static Color Off => Color.Bytes(255, 255, 255, 128);

    public static Color Key(bool on) => on ? On : Off;

    /// <summary>Whether a key is green, of whatever shade.</summary>
    public static bool IsOn(Color key) => key is { R: 0, G: 1 };

    public static Color Caption(bool on) => on ? Color.Green : Color.White;
}
