using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>A coloured range of an airspeed scale, in knots.</summary>
public readonly record struct SpeedBand(float From, float To, Color Color)
{
    public static SpeedBand[] Cessna => [new(40, 50, White), new(50, 129, Green), new(129, 163, Yellow), new(163, 200, Red)];
    public static SpeedBand[] DA42 => [new(56, 70, White), new(70, 155, Green), new(155, 194, Yellow), new(194, 240, Red)];
}
