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

    private readonly Paving paving = new(airport.Profile);
    private readonly Rect runway = airport.Runway;

    /// <summary>Markings are this share of their size on a runway for airliners.</summary>
    private readonly float scale = Math.Clamp(airport.Width / 45, 0.45f, 1);

    public (Mesh Slabs, Mesh Paint) Make()
    {
        paving.Lay(runway, Color.Hex(0x58595C), 6, point => 0.88f + 0.2f * MathF.Abs(point.X) / (runway.Width / 2));
        paving.Lay(airport.Apron, Color.Hex(0x9C9A94), (int)(airport.Apron.Width / 20) + 1);
        foreach (Rect taxiway in airport.Taxiways)
            Taxiway(taxiway);
        Stands();
        End(runway.Y, 1, airport.Number);
        End(runway.Max.Y, -1, (airport.Number + 17) % 36 + 1);
        foreach (float x in (float[])[runway.X + 0.8f, runway.Max.X - 0.8f])
            paving.Line(new(x, runway.Y), new(x, runway.Max.Y), 0.8f * scale, White);
        for (float z = runway.Y + 84 * scale; z < runway.Max.Y - 114 * scale; z += 50 * scale)
            paving.Line(new(0, z), new(0, z + 30 * scale), 0.8f * scale, White);
        return paving.Finish();
    }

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
        for (float x = 2.7f * scale; x < runway.Width / 2 - 2.5f * scale; x += 3.5f * scale)
            Pair(x, 5 * scale, 30 * scale, 1.8f * scale);
        Figure(number / 10, -7.5f * scale);
        Figure(number % 10, 2 * scale);
        float aim = MathF.Min(runway.Height * 0.22f, 400);
        Pair(runway.Width * 0.24f, aim, 45 * scale, 6 * scale);
        for (float z = 150; airport.IsMajor && z < 950; z += z == 300 ? 300 : 150)
        {
            for (int bar = 0; bar < 3 - (int)(z / 350); bar++)
                Pair(9.5f + 3.2f * bar, z, 22, 1.8f);
        }

        Vector2 At(float x, float z) => new(x * direction, threshold + z * direction);

        void Pair(float x, float z, float length, float width)
        {
            paving.Line(At(x, z), At(x, z + length), width, White);
            paving.Line(At(-x, z), At(-x, z + length), width, White);
        }

        void Figure(int figure, float left)
        {
            Vector2[] path = [.. Figures[figure].Split(' ')
                .Select(p => At(left + (p[0] - '0') * 2.75f * scale, (54 + (p[1] - '0') * 4.5f) * scale))];
            foreach ((Vector2 from, Vector2 to) in path.Zip(path.Skip(1)))
            {
                Vector2 overlap = (to - from).Normalized() * 0.7f * scale;
                paving.Line(from - overlap, to + overlap, 1.4f * scale, White);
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
