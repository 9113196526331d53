namespace Skavel.Content;

// Taking pieces out of a surface: windows, doors, hatches, patches of colour and decals.
public sealed partial class Shape
{
    /// <summary>Takes out the triangles whose centres pass a test, and returns them.</summary>
    public Shape Take(Func<Vector3, bool> wanted)
    {
        List<Vertex> taken = [], kept = [];
        for (int i = 0; i < indices.Count; i += 3)
        {
            Vector3 centre = (PositionAt(i) + PositionAt(i + 1) + PositionAt(i + 2)) / 3;
            (wanted(centre) ? taken : kept).AddRange([vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]]);
        }
        SetCorners(kept);
        return new Shape().SetCorners(taken);
    }

    /// <summary>
    /// Cuts exactly along an outline, as seen in a view, right through the shape; takes out what lies inside and returns it.
    /// <paramref name="where"/> limits what is taken, for instance to one side.
    /// </summary>
    public Shape Cut(Outline outline, View view, Func<Vector3, bool>? where = null)
    {
        for (int i = 0; i < outline.Points.Count; i++)
            Score(outline.Points[i], outline.Points[(i + 1) % outline.Points.Count], view);
        return Take(centre => outline.Contains(view.Flatten(centre)) && where?.Invoke(centre) != false);
    }

    /// <summary>
    /// A new shape that lies just above this one and carries a whole texture across a rectangle of a view. Seen from the far side
    /// of the view, as on a left flank, lettering needs <paramref name="mirrored"/>.
    /// </summary>
    public Shape Decal(Rect area, View view, Func<Vector3, bool>? where = null, bool mirrored = false, float lift = 0.003f) =>
        Copy().Cut(Outline.Of(area), view, where).Inflate(lift).Paint(Color.White).Map(vertex =>
        {
            Vector2 uv = (view.Flatten(vertex.Position) - area.Min) / area.Size;
            return mirrored ? uv with { X = 1 - uv.X } : uv;
        });

    // Splits the edges of every triangle that a stroke passes through. Neighbours split the shared edge at the same point, so
    // that no crack opens between them.
    private void Score(Vector2 start, Vector2 end, View view)
    {
        const float onTheLine = 1e-4f;
        Vector2 along = (end - start).Normalized();
        float length = Vector2.Distance(start, end);
        List<Vector2> places = vertices.ConvertAll(vertex =>
        {
            Vector2 offset = view.Flatten(vertex.Position) - start;
            float aside = Outline.Cross(along, offset);
            return new Vector2(Vector2.Dot(along, offset), MathF.Abs(aside) < onTheLine ? 0 : aside);
        });

        HashSet<(Vector3, Vector3)> severed = [];
        for (int i = 0; i < indices.Count; i += 3)
        {
            if (!Touches(i))
                continue;
            for (int corner = i; corner < i + 3; corner++)
                severed.UnionWith([Edge(corner), (Edge(corner).To, Edge(corner).From)]);
        }

        // By index: the halves are appended, and may have another edge to split.
        for (int corner = 0; corner < indices.Count; corner++)
        {
            if (Crossing(corner) is not { } share || !severed.Contains(Edge(corner)))
                continue;
            int from = indices[corner], to = indices[NextCorner(corner)], middle = vertices.Count;
            vertices.Add(Between(vertices[from], vertices[to], share));
            places.Add(new(float.Lerp(places[from].X, places[to].X, share), 0));
            indices.AddRange([middle, to, indices[NextCorner(NextCorner(corner))]]);
            indices[NextCorner(corner)] = middle;
        }

        (Vector3 From, Vector3 To) Edge(int corner) => (Spot(PositionAt(corner)), Spot(PositionAt(NextCorner(corner))));

        float? Crossing(int corner)
        {
            float a = places[indices[corner]].Y, b = places[indices[NextCorner(corner)]].Y;
            return a * b < 0 ? a / (a - b) : null;
        }

        bool Touches(int first)
        {
            float least = float.MaxValue, most = float.MinValue;
            for (int corner = first; corner < first + 3; corner++)
            {
                Vector2 a = places[indices[corner]], b = places[indices[NextCorner(corner)]];
                if ((a.Y == 0 ? 0 : Crossing(corner)) is { } share)
                    (least, most) = (MathF.Min(least, float.Lerp(a.X, b.X, share)), MathF.Max(most, float.Lerp(a.X, b.X, share)));
            }
            return least < length && most > 0;
        }
    }

    private static Vertex Between(Vertex a, Vertex b, float share) => new(
        Vector3.Lerp(a.Position, b.Position, share),
        Vector3.Lerp(a.Normal, b.Normal, share).Normalized(),
        Vector2.Lerp(a.Uv, b.Uv, share),
        Color.Lerp(Color.Unpack(a.Color), Color.Unpack(b.Color), share).Pack());
}
