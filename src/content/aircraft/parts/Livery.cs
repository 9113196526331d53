using Skavel.Sim;

namespace Skavel.Content;

/// <summary>How a livery's colours are laid out; each aircraft draws the three in its own way.</summary>
public enum Scheme
{
    Swoosh,
    Cheatline,
    TwoTone,
}

/// <summary>A paint scheme. Every aircraft can wear each of the six.</summary>
public sealed record Livery(string Name, Scheme Scheme, Color Base, Color Main, Color Accent)
{
    public static IReadOnlyList<Livery> All { get; } =
    [
        new("Harbour", Scheme.Swoosh, Finishes.White, Color.Hex(0x143C82), Color.Hex(0xD9A52B)),
        new("Signal", Scheme.Cheatline, Finishes.White, Color.Hex(0xBE1E24), Color.Hex(0x2A2D33)),
        new("Lagoon", Scheme.TwoTone, Finishes.White, Color.Hex(0x0C7C86), Color.Hex(0xF08A24)),
        new("Claret", Scheme.Swoosh, Color.Hex(0xF1ECE0), Color.Hex(0x741528), Color.Hex(0x8D9299)),
        new("Bush", Scheme.Cheatline, Color.Hex(0xF2C21B), Color.Hex(0x1F2226), Color.Hex(0xC8321F)),
        new("Graphite", Scheme.TwoTone, Color.Hex(0xD5D9DD), Color.Hex(0x2C3138), Color.Hex(0x7DC242)),
    ];

    public static Livery Chosen(SettingsStore settings) => All.ElementAtOrDefault(settings.GetInt(Keys.Livery)) ?? All[0];
}
