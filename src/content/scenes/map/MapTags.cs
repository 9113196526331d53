namespace Skavel.Content;

/// <summary>
/// Lays out the map's labels, the first ones first: each beside its symbol, inside the picture, and clear of the aircraft and of
/// the others. The label of an airport that is off the picture waits at the edge, on its bearing.
/// </summary>
internal sealed class MapTags(Camera camera, List<MapTag> tags) : Component
{
    private const float Inset = 4, Beside = 21, Row = MapTag.Height + 1;

    // The shifts up and down that are tried, in order.
    private static readonly float[] ByWaypoint = [Beside, -Beside];
    private static readonly float[] ByAirport = [-Beside, Beside, -Beside - Row, Beside + Row];
    private static readonly float[] AtEdge = [0, -Row, Row, -2 * Row, 2 * Row];

    private readonly List<Rect> taken = [];

    protected override void OnLateFrame()
    {
        if (!camera.Draws)
            return;
        taken.Clear();
        taken.Add(Symbols.Square(12));
        foreach (MapTag tag in tags)
        {
            if (tag.Label.Owner.Parent is { ActiveInScene: true } face)
                Place(tag, face.ToLocalVector(face.PrecisePosition - camera.Owner.PrecisePosition).AsVector2());
        }
    }

    private void Place(MapTag tag, Vector2 symbol)
    {
        float reach = MathF.Max(MathF.Abs(symbol.X), MathF.Abs(symbol.Y)) / MapArt.Radius;
        Vector2? place = reach <= 1 ? FindRoom(tag.Fit(), symbol, tag.IsAirport ? ByAirport : ByWaypoint)
            : tag.IsAirport ? FindRoom(tag.Fit(), symbol / reach, AtEdge)
            : null;
        tag.Label.Owner.Active = place is not null;
        tag.Label.Owner.LocalPosition = new(place - symbol ?? default, 0);
    }

    private Vector2? FindRoom(Vector2 size, Vector2 near, float[] shifts)
    {
        Vector2 limit = new Vector2(MapArt.Radius - Inset) - size / 2;
        foreach (float shift in shifts)
        {
            Rect box = new(Vector2.Clamp(near + new Vector2(0, shift), -limit, limit) - size / 2, size);
            if (IsTaken(box))
                continue;
            taken.Add(box);
            return box.Centre;
        }
        return null;
    }

    private bool IsTaken(Rect box)
    {
        foreach (Rect other in taken)
        {
            if (Vector2.LessThanAll(box.Min, other.Max) && Vector2.LessThanAll(other.Min, box.Max))
                return true;
        }
        return false;
    }
}
