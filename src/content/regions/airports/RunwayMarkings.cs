namespace Skavel.Content;

/// <summary>Paves an airport and paints its markings.</summary>
internal sealed class RunwayMarkings(Airport airport)
{
    private static readonly Color White = Color.Hex(0xF2F2EC), Yellow = Color.Hex(0xE8BC30), Rubber = Color.Hex(0x18181A, 0.3f);

    /// <summary>Each figure as a path through pairs of digits: x from 0 to 2 and y from 0 to 4.</summary>
    private static readonly string[] Figures =
    [
        "00 04 24 20 00", "10 14", "04 24 22 02 00 20", "04 24 22 12 22 20 00", "04 02 22 24 20",
        "24 04 02 22 20 00", "24 04 00 20 22 02", "04 24 20", "02 04 24 20 00 02 22", "00 20 24 04 02 22",
    ];

    /// <summary>Metres, as painted on every runway: the threshold's stripes, and the designator's figures.</summary>
    private const float StripeWidth = 1.8f, StripeLength = 30, StripesFrom = 6, FigureHeight = 9, FigureWidth = 3,
        FigureStroke = 0.8f;

    /// <summary>The threshold's stripes for each width of runway, the widest that it reaches.</summary>
    private static readonly (float Width, int Stripes)[] Stripes = [(0, 4), (23, 6), (30, 8), (45, 12), (60, 16)];

    private readonly Paving paving = new(airport.Profile);
    private readonly Rect runway = airport.Runway;

    /// <summary>The tyre marks' spread is this share of that on a runway for airliners.</summary>
    private readonly float scale = Math.Clamp(airport.Width / 45, 0.45f, 1);

    /// <summary>Narrow runways have thinner side and centre lines.</summary>
    private readonly float edge = airport.Width >= 30 ? 0.9f : 0.45f,
        centre = airport.IsMajor ? 0.9f : airport.Width >= 30 ? 0.45f : 0.3f;

    public (Mesh Slabs, Mesh Paint) Make()
    {
        paving.Lay(runway, Color.Hex(0x58595C), 6, point => 0.88f + 0.2f * MathF.Abs(point.X) / (runway.Width / 2));
        paving.Lay(airport.Apron, Color.Hex(0x9C9A94), (int)(airport.Apron.Width / 20) + 1);
        foreach (Rect taxiway in airport.Taxiways)
            Taxiway(taxiway);
        Stands();
        End(runway.Y, 1, airport.Number);
        End(runway.Max.Y, -1, (airport.Number + 17) % 36 + 1);
        foreach (float x in (float[])[runway.X + edge / 2, runway.Max.X - edge / 2])
            paving.Line(new(x, runway.Y), new(x, runway.Max.Y), edge, White);

        // Dashes of 30 m with gaps of 20 m, from beyond one designator to beyond the other.
        float from = runway.Y + Designator + 12, to = runway.Max.Y - Designator - 12;
        int dashes = Math.Max((int)((to - from + 20) / 50), 1);
        float dash = (to - from - 20 * (dashes - 1)) / dashes;
        for (int i = 0; i < dashes; i++)
            paving.Line(new(0, from + i * (dash + 20)), new(0, from + i * (dash + 20) + dash), centre, White);
        return paving.Finish();
    }

    /// <summary>Metres from the threshold to the far side of its designator.</summary>
    private static float Designator => StripesFrom + StripeLength + 12 + FigureHeight;

    private void Taxiway(Rect area)
    {
        paving.Lay(area, Color.Hex(0x68696A));
        Vector2 half = area.Height == runway.Height ? new(0, area.Height / 2) : new(area.Width / 2, 0);
        paving.Line(area.Centre - half, area.Centre + half, 0.3f, Yellow);
    }

    private void Stands()
    {
        float pitch = airport.IsMajor ? 50 : 16, from = airport.BuildingLine - airport.Side * airport.Apron.Width * 0.8f;
        float to = airport.BuildingLine - airport.Side * airport.Apron.Width * 0.3f;
        for (float z = airport.Apron.Y + pitch; z < airport.Apron.Max.Y - pitch / 2; z += pitch)
        {
            paving.Line(new(from, z), new(to, z), 0.25f, Yellow);
            paving.Line(new(to, z - 2), new(to, z + 2), 0.25f, Yellow);
        }
    }

    /// <summary>What a pilot sees who lands over one threshold, along z or against it.</summary>
    private void End(float threshold, float direction, int number)
    {
        TyreMarks(threshold, direction);
        int stripes = Stripes.Last(row => row.Width <= airport.Width).Stripes;
        for (int i = 0; i < stripes / 2; i++)
            Pair(StripeWidth * (1.5f + 2 * i), StripesFrom, StripeLength, StripeWidth);
        float figures = StripesFrom + StripeLength + 12;
        Figure(number / 10, -FigureWidth - 0.9f, figures);
        Figure(number % 10, 0.9f, figures);

        // The aiming point and the touchdown zone, as far in and as large as the runway's length calls for.
        if (airport.Length < 800)
            return;
        (float aim, float length, float width, float inside) = airport.Length switch
        {
            < 1200 => (250f, 45f, 6f, 9f),
            < 2400 => (300f, 45f, 6f, 18f),
            _ => (400f, 60f, airport.Width >= 45 ? 10f : 6f, airport.Width >= 60 ? 22.5f : 18f),
        };
        Pair(inside / 2 + width / 2, aim, length, width);
        for (float z = 150; airport.IsMajor && z < 950; z += z == 300 ? 300 : 150)
        {
            for (int bar = 0; bar < (z <= 300 ? 3 : z <= 750 ? 2 : 1); bar++)
                Pair(inside / 2 + 0.9f + 3.3f * bar, z, 22.5f, 1.8f);
        }

        Vector2 At(float x, float z) => new(x * direction, threshold + z * direction);

        void Pair(float x, float z, float length, float width)
        {
            paving.Line(At(x, z), At(x, z + length), width, White);
            paving.Line(At(-x, z), At(-x, z + length), width, White);
        }

        // A figure's strokes run through a grid of 3 by 5 points, from its left edge and the edge nearer the threshold.
        void Figure(int figure, float left, float near)
        {
            Vector2 step = new((FigureWidth - FigureStroke) / 2, (FigureHeight - FigureStroke) / 4);
            Vector2[] path = [.. Figures[figure].Split(' ').Select(p => At(
                left + FigureStroke / 2 + (p[0] - '0') * step.X, near + FigureStroke / 2 + (p[1] - '0') * step.Y))];
            foreach ((Vector2 from, Vector2 to) in path.Zip(path.Skip(1)))
            {
                Vector2 overlap = (to - from).Normalized() * FigureStroke / 2;
                paving.Line(from - overlap, to + overlap, FigureStroke, White);
            }
        }
    }

    private void TyreMarks(float threshold, float direction)
    {
        RandomSource random = new((int)threshold);
        for (int i = 0; i < runway.Width; i++)
        {
            float x = (i % 2 * 2 - 1) * random.Between(1, 6) * scale;
            float z = threshold + direction * random.Between(100, 480) * scale * scale;
            paving.Line(new(x, z), new(x, z + direction * random.Between(20, 90) * scale),
                random.Between(0.25f, 0.6f) * scale, Rubber);
        }
    }
}
