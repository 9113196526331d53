namespace Skavel.Content;

/// <summary>One straight piece of a <see cref="Line"/>, in the scenery's coordinates.</summary>
internal readonly record struct Stroke(Vector2 From, Vector2 To, float FromHeight, float ToHeight, float Reach)
{
    public static Stroke[] Of(Landmass land, Line[] lines) =>
    [
        .. from line in lines
           from pair in line.Spots.Zip(line.Spots.Length > 1 ? line.Spots.Skip(1) : line.Spots)
           select new Stroke(land.Locate(pair.First), land.Locate(pair.Second), pair.First.Height,
               pair.Second.Height, line.Reach),
    ];

    /// <summary>How far along it, from 0 to 1, it comes nearest to a point.</summary>
    public float Along(Vector2 point) =>
        Maths.Clamp01(Vector2.Dot(point - From, To - From) / (Vector2.DistanceSquared(From, To) + 1e-6f));

    /// <summary>The distance from a point, and the stroke's height where it is nearest.</summary>
    public (float Distance, float Height) Nearest(Vector2 point)
    {
        float along = Along(point);
        return (Vector2.Distance(point, From + (To - From) * along), FromHeight + (ToHeight - FromHeight) * along);
    }
}
