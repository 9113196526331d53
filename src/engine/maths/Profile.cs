namespace Skavel.Engine;

/// <summary>
/// A height along a line: straight between points of (distance, height), given in rising order, and level beyond them.
/// </summary>
public sealed class Profile(params Vector2[] points)
{
    public int Stretches => points.Length - 1;

    public (Vector2 From, Vector2 To) Stretch(int index) => (points[index], points[index + 1]);

    public float At(float distance)
    {
        int next = 1;
        while (next < Stretches && points[next].X < distance)
            next++;
        (Vector2 from, Vector2 to) = Stretch(next - 1);
        return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, distance));
    }
}
