namespace Skavel.Sim;

/// <summary>
/// The marker of an airport or a waypoint on the moving map. An airport's measures to the aircraft; a waypoint's measures to
/// the point before it in the flight plan, and draws that leg.
/// </summary>
public sealed class Airport_Info : Component
{
    public const float FeetPerMetre = 3.2808f;

    private const float MilesPerMetre = 0.0005399568f, TurnRate = 10;

    public required string airport_name;

    /// <summary>Unused.</summary>
    public string waypoint_before = "";

    /// <summary>What it measures to and turns toward.</summary>
    public required SceneObject target;

    /// <summary>Where the measuring ray starts.</summary>
    public required SceneObject sensor;

    /// <summary>The distance to the target in nautical miles, to a hundredth. It stands while the ray misses.</summary>
    public float mesafe;

    /// <summary>The label.</summary>
    public required Text3D distance_info;

    public bool waypoint;

    /// <summary>The compass bearing in which the marker faces, and its reciprocal: the course from the target. Degrees.</summary>
    public int heading, heading_waypoint;

    /// <summary>The waypoint's, in feet.</summary>
    public int altitude;

    public AeroplaneController plane = null!;
    public Map_Target_Size map = null!;

    private float? labelled;

    /// <summary>Lays the first object's line from it to the second.</summary>
    public static void LineConnection(SceneObject first, SceneObject second, float width)
    {
        LineSegment line = first.Get<LineSegment>();
        line.Span(first.Position, second.Position, width);
        line.Material.Order = 1;
    }

    /// <summary>Nautical miles, to a hundredth.</summary>
    public static float Miles(float metres) => MathF.Round(metres * MilesPerMetre * 100) / 100;

    /// <summary>Takes its bearings from the way that it faces.</summary>
    public void ReadBearings(float compassSlip)
    {
        heading = (int)MathF.Round(Owner.LocalEuler.Y - compassSlip);
        if (heading < 0)
            heading += 360;
        else if (heading > 360)
            heading -= 360;
        heading_waypoint = heading >= 180 ? heading - 180 : heading + 180;
    }

    protected override void OnCreate() => (plane, map) = (World.Find<AeroplaneController>()!, World.Find<Map_Target_Size>()!);

    protected override void OnFrame()
    {
        Ray ray = new(sensor.Position, sensor.Forward);
        TurnToTarget();
        ReadBearings(plane.compass_slip);
        Measure(ray);
        WriteLabel();
        if (waypoint)
            ShowAsWaypoint();
        else
            Stand(height: Math.Clamp(200 * mesafe, 10, 10_000), size: Math.Clamp(30 * mesafe, 0, 600));
    }

    private void TurnToTarget()
    {
        Quaternion facing = Rotations.Facing((target.Position - Owner.Position) with { Y = 0 }, Vector3.UnitY);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, facing, TurnRate * Clock.Delta);
        sensor.LookAt(target.Position);
    }

    private void Measure(Ray ray)
    {
        LayerMask layers = waypoint ? Physics.DefaultLayers : LayerMask.Of(Layers.aircraft);
        if (World.Physics.Cast(ray, layers) is { } hit && (!waypoint || hit.Collider.Owner.Name == target.Name))
            mesafe = Miles(hit.Distance);
    }

    private void WriteLabel()
    {
        if (labelled != mesafe)
            (labelled, distance_info.Text) = (mesafe, $"{airport_name} | {mesafe}<b>NM</b>");
    }

    private void ShowAsWaypoint()
    {
        Stand(height: altitude / FeetPerMetre, size: Math.Clamp(altitude / 250, 0, 25));
        LineConnection(Owner.Parent!, target, map.FOV / 40);
    }

    private void Stand(float height, float size) =>
        (Owner.LocalPosition, Owner.LocalScale) = (Owner.LocalPosition with { Y = height }, new(size, size, 1));
}
