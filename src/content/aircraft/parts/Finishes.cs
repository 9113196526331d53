namespace Skavel.Content;

/// <summary>
/// The materials of an aircraft's unpainted parts, which take their colours from their vertices, and the usual colours.
/// </summary>
public sealed class Finishes
{
    public static Color Rubber => Color.Hex(0x1C1D1F);
    public static Color Black => Color.Hex(0x232528);
    public static Color Steel => Color.Hex(0x9A9FA6);
    public static Color Chrome => Color.Hex(0xD0D4D9);
    public static Color White => Color.Hex(0xF2F3F4);
    public static Color Red => Color.Hex(0xC8241F);

    /// <summary>The cheapest to draw: for whatever fills much of the cockpit view.</summary>
    public Material Matt { get; } = Material.Lit(Color.White);

    public Material Satin { get; } = Material.Lit(Color.White, gloss: 0.45f);
    public Material Polished { get; } = Material.Lit(Color.White, gloss: 0.9f);

    /// <summary>Windows as they look from outside. Their faces point outward, so they cost nothing from the cockpit.</summary>
    public Material Glazing { get; } = Material.Lit(Color.Hex(0x10202A, alpha: 0.5f), gloss: 1);
}
