/*
 * Turns coastline rings into a field of signed distances. Load parses an embedded text resource
 * into rings of spots, while Inland works on rings already given in cells and joins their points
 * into edges. NearestShores supplies each distance, and the sign comes from counting the edges
 * crossed at smaller x on the same row.
 */
using System.Globalization;

namespace Skavel.Content;

/// <summary>Reads the coastlines in assets/coasts and measures how far inland every point of a grid is.</summary>
internal static class Coast
{
    /// <summary>Cells: the distance given where there is no coast at all.</summary>
    private const float Far = 1e4f;

    public static Spot[][] Load(string region)
    {
        using Stream? stream = typeof(Coast).Assembly.GetManifestResourceStream($"coasts/{region}.txt");
        if (stream is null)
            return [];
        using StreamReader reader = new(stream);
        // Each line is one ring of "latitude,longitude" pairs with single spaces between; a
        // doubled space makes an empty pair, on which parsing throws.
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(ring => ring.Split(' ').Select(Parse).ToArray())];

        static Spot Parse(string pair) => new(Number(pair.Split(',')[0]), Number(pair.Split(',')[1]));

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>The distance to the nearest shore, negative at sea, for rings in cells. With no rings, all is land.</summary>
    public static Field Inland(Vector2[][] rings, int width, int height, float metresPerCell)
    {
        // The modulo joins the last point to the first, so a ring closes without repeating its
        // start.
        Stroke[] edges = [.. rings.SelectMany(ring =>
            ring.Select((point, i) => new Stroke(point, ring[(i + 1) % ring.Length], 0, 0, 0)))];
        Field inland = new(width, height);
        if (edges.Length == 0)
            return inland.Fill((_, _) => Far * metresPerCell);

        Vector2[] nearest = NearestShores(edges, width, height);
        Parallel.For(0, height, y =>
        {
            // A corner on the row counts once: of edges running from y 2 to 5 and 5 to 8, only the
            // second crosses row 5. Level edges drop out, so CrossingOf never divides by zero.
            float[] crossings = [.. edges.Where(edge => edge.From.Y > y != edge.To.Y > y)
                .Select(edge => CrossingOf(edge, y)).Order()];
            // With crossings at 3.4 and 8.2, x from 4 to 8 has passed one and is land; from 9 on
            // it has passed two and is sea.
            for (int x = 0, passed = 0; x < width; x++)
            {
                while (passed < crossings.Length && crossings[passed] < x)
                    passed++;
                inland[x, y] = Vector2.Distance(nearest[y * width + x], new(x, y)) * metresPerCell * (passed % 2 == 1 ? 1 : -1);
            }
        });
        return inland;
    }

    private static float CrossingOf(Stroke edge, float y) =>
        float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));

    /// <summary>
    /// Points beside a shore find their nearest spot on it; two sweeps then hand those spots on from neighbour to neighbour.
    /// </summary>
    private static Vector2[] NearestShores(Stroke[] edges, int width, int height)
    {
        Vector2[] nearest = new Vector2[width * height];
        Array.Fill(nearest, new(Far));
        foreach (Stroke edge in edges)
        {
            // Clipping keeps the indices on the grid.
            Vector2 min = Vector2.Max(Vector2.Min(edge.From, edge.To) - Vector2.One, Vector2.Zero);
            Vector2 max = Vector2.Min(Vector2.Max(edge.From, edge.To) + Vector2.One, new(width - 1, height - 1));
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                    Offer(x, y, Vector2.Lerp(edge.From, edge.To, edge.Along(new(x, y))));
            }
        }
        // Each sweep reads spots it has just updated, so its order matters and its rows cannot run
        // in parallel.
        foreach (int step in (int[])[1, -1])
        {
            for (int y = step > 0 ? 1 : height - 2; y >= 0 && y < height; y += step)
            {
                for (int x = step > 0 ? 1 : width - 2; x >= 0 && x < width; x += step)
                {
                    int here = y * width + x;
                    Offer(x, y, nearest[here - step]);
                    Offer(x, y, nearest[here - step * width]);
                    // In the last column of its sweep this wraps to the other end of the row,
                    // harmlessly, as Offer measures the true distance.
                    Offer(x, y, nearest[here - step * (width - 1)]);
                    Offer(x, y, nearest[here - step * (width + 1)]);
                }
            }
        }
        return nearest;

        void Offer(int x, int y, Vector2 shore)
        {
            if (Vector2.DistanceSquared(shore, new(x, y)) < Vector2.DistanceSquared(nearest[y * width + x], new(x, y)))
                nearest[y * width + x] = shore;
        }
    }
}
