using static Skavel.Content.Masonry;

namespace Skavel.Content;

/// <summary>The tall buildings of Baku. They go some way into the ground, which is not level.</summary>
internal static class Skyline
{
    private static readonly int[] Facades = [0x7FA4C0, 0xD8D0BC, 0x5C84A4, 0xE8E4DC, 0x9CB4BC];

    /// <summary>Three glass towers that curl to a point, standing in a ring.</summary>
    public static Shape FlameTowers() => new(Enumerable.Range(0, 3).Select(i =>
    {
        float height = 215 - 20 * i;
        return Round(10, 0x5C94C8,
            Curve.Steps(-0.15f, 1, 12).Select(t => (30 * (1 - t * t * t) * (0.85f + 0.5f * t * (1 - t)), t * height)))
            .Bend(point => point with { X = point.X * 0.7f, Z = point.Z + 62 - 30 * MathF.Pow(point.Y / height, 4) })
            .Smooth().Glazed(4, 4).Turn(0, 120 * i, 0);
    }));

    public static Shape TelevisionTower() => new(
        Round(10, 0xD8D4CC, (13, -30), (7, 40), (4.5f, 165), (15, 176), (15, 186), (4, 194), (3, 240)),
        Round(6, 0xC84030, (1.8f, 240), (0.5f, 310)));

    /// <summary>A cluster of office towers, tallest in the middle. Each seed gives another.</summary>
    public static Shape Downtown(int seed)
    {
        RandomSource random = new(seed);
        return new(Enumerable.Range(0, 34).Select(i =>
        {
            Vector3 place = random.InsideSphere() with { Y = 0 };
            float height = 80 + 130 * (1 - place.Length()) * random.Next(), width = random.Between(26, 44);
            float depth = random.Between(22, 32);
            int facade = Facades[i % Facades.Length];
            return new Shape(Block(width, height, depth, facade), Block(width * 0.6f, height + 10, depth * 0.6f, facade))
                .Glazed(4, 4).Turn(0, random.Between(0, 90), 0).Move(place * new Vector3(1100, 0, 550) - new Vector3(0, 30, 0));
        }));
    }
}
