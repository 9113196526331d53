namespace Skavel.Sim;

/// <summary>The ways in which instruments write to the parts of a display.</summary>
public static class DisplayParts
{
    /// <summary>The property that says how much of an arc is lit, 0 to 1.</summary>
    public const string Progress = "_Progress";

    /// <summary>A heading, such as 007°.</summary>
    public const string Heading = "000°";

    public static void Show<T>(this Text3D readout, T value, string? format = null) where T : ISpanFormattable =>
        readout.Text = Formatted(value, format, readout.Text);

    public static void Show<T>(this Label readout, T value, string? format = null) where T : ISpanFormattable =>
        readout.Text = Formatted(value, format, readout.Text);

    public static Material Material(this SceneObject part) => part.Get<Model>().Material;

    /// <summary>Moves a tape or a drum to a texture offset.</summary>
    public static void Scroll(this SceneObject part, float v, float u = 0) => part.Material().TextureOffset = new(u, v);

    /// <summary>
    /// Lights the first child's arc for a positive share and the second's for a negative; the other keeps its length.
    /// </summary>
    public static void ShowArc(this SceneObject pair, float share)
    {
        if (share != 0)
            pair[share > 0 ? 0 : 1].Material().Set(Progress, MathF.Abs(share));
    }

    /// <summary>
    /// Shows the warning under the first child in a steep left bank, and that under the second in a steep right bank.
    /// </summary>
    public static void WarnOfBank(this SceneObject pair, float roll)
    {
        pair[0][0].Active = roll > PrimaryDisplay.SteepBank;
        pair[1][0].Active = roll < -PrimaryDisplay.SteepBank;
    }

    /// <summary>Feet a minute, cut toward zero to a multiple of 50.</summary>
    public static int InFifties(float verticalSpeed) => (int)(verticalSpeed / 50) * 50;

    // Makes a new string only when the text changes. What rounds to zero has no sign.
    private static string Formatted<T>(T value, string? format, string shown) where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[48];
        value.TryFormat(text, out int length, format, null);
        text = text[..length];
        if (text is ['-', ..] && !text.ContainsAnyInRange('1', '9'))
            text = text[1..];
        return text.SequenceEqual(shown) ? shown : new(text);
    }
}
