using static Skavel.Content.Masonry;

namespace Skavel.Content;

/// <summary>A building at an airport. Its model is centred, faces -z, and is given the colour of the airport's roofs.</summary>
internal sealed record Facility(float Frontage, float Depth, Func<int, Shape> Model)
{
    private const int White = 0xEEEAE0, Steel = 0xB9BEC2, Dark = 0x3A4046;

    /// <summary>A low hall with a veranda and a pavilion over its door.</summary>
    public static Facility Lodge(float frontage) => new(frontage, 18, roof => new(
        Block(frontage - 4, 4.2f, 11, White).Glazed(2.4f, 4),
        Hipped(frontage, 3.2f, 18, roof).Move(0, 4.2f, 0),
        Block(8, 8.4f, 8, White).Glazed(2, 4.6f),
        Hipped(11, 2.6f, 11, roof).Move(0, 8.4f, 0),
        new(Curve.Steps(-0.48f, 0.48f, (int)frontage / 4)
            .Select(x => Block(0.25f, 4.2f, 0.25f, White).Move(x * frontage, 0, -8.4f)))));

    /// <summary>A glass hall under a row of vaults, with a boarding bridge to each.</summary>
    public static Facility Terminal(int gates) => new(gates * 50, 50, roof =>
        new(Enumerable.Range(0, gates).Select(gate => Gate(roof).Move((gate - (gates - 1) / 2f) * 50, 0, 0))));

    public static Facility Hangar(float span) => new(span, span, roof => new(
        Block(span, span * 0.26f, span, Steel),
        Vault(span + 0.6f, span * 0.14f, span + 0.6f, roof).Move(0, span * 0.26f, 0),
        Block(span * 0.5f, span * 0.23f, 0.2f, Dark).Move(0, 0, -span / 2),
        Block(span * 0.2f, span * 0.24f, 0.5f, White).Move(span * 0.35f, 0, -span / 2).BothSides()));

    public static Facility Tower(float height)
    {
        float cab = 2.4f + height * 0.07f;
        return new(3 * cab, 3 * cab, roof => new(
            Round(8, White, (cab * 0.8f, 0), (cab * 0.6f, height - 2), (cab, height), (cab, height + 0.8f)),
            Round(8, Dark, (cab * 0.95f, height + 0.8f), (cab * 1.12f, height + 3.2f)).Map(_ => new(0.5f)),
            Round(8, roof, (0, height + 3.2f), (cab * 1.3f, height + 3.2f), (0.1f, height + 4.6f), (0.04f, height + 8))));
    }

    private static Shape Gate(int roof) => new(
        Block(50, 14, 44, Steel).Glazed(2.5f, 7),
        Vault(50, 6, 50, roof).Move(0, 14, 0),
        Block(3, 3, 24, White).Move(-8, 3.5f, -34).Glazed(1.5f, 3.3f),
        Block(1.2f, 3.5f, 1.2f, Dark).Move(-8, 0, -42));
}
