namespace Skavel.Sim;

/// <summary>Writes numbers and vectors into the immediate-mode GUI without making strings of them.</summary>
internal static class GuiReadings
{
    public static void Reading(this Gui gui, Rect area, string before, Vector3 value, string after = "")
    {
        Span<char> text = stackalloc char[128];

        // The second section of each format keeps the minus sign off a figure that rounds to zero.
        text.TryWrite($"{before}({value.X:0.0;-0.0}, {value.Y:0.0;-0.0}, {value.Z:0.0;-0.0}){after}", out int length);
        gui.Label(area, text[..length]);
    }

    public static void Reading(this Gui gui, Rect area, string before, float value, string? format = null, TextStyle? style = null)
    {
        Span<char> text = stackalloc char[128];
        before.CopyTo(text);
        value.TryFormat(text[before.Length..], out int length, format);
        gui.Label(area, text[..(before.Length + length)], style);
    }
}
