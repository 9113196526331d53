namespace Skavel.Sim;

/// <summary>
/// Feeds the roads by Baku's airport: three buses, a wait, a car, and so on. Vehicles are made below this object, so its pose
/// says where the roads lie, and they move with the scenery.
/// </summary>
public sealed class Translate_Car_AI : Component
{
    /// <summary>The height of every vehicle's origin.</summary>
    public const float RoadHeight = -20.74f;

    private const int Rounds = 9_999_999;

    /// <summary>Each makes a vehicle below the given object.</summary>
    public required Func<SceneObject, SceneObject> bus, sedan;

    /// <summary>Where vehicles set out, as x and z, with their yaw in degrees.</summary>
    public static IReadOnlyList<(Vector2 Place, float Yaw)> BusStarts { get; } =
        [(new(1016, 267), -35.5f), (new(974, 225), -35.5f), (new(-1906, 1851), 145)];

    private static (Vector2 Place, float Yaw) SedanStart => (new(992, 236), -35.5f);

    protected override void OnStart() => StartRoutine(Feed());

    private IEnumerable<Wait> Feed()
    {
        for (int round = 0; round < Rounds; round++)
        {
            foreach ((Vector2 Place, float Yaw) start in BusStarts)
                Send(bus, start);
            yield return Wait.Seconds(World.Random.Whole(5, 14));
            Send(sedan, SedanStart);
        }
    }

    private void Send(Func<SceneObject, SceneObject> template, (Vector2 Place, float Yaw) start)
    {
        SceneObject vehicle = template(Owner);
        vehicle.LocalPosition = new(start.Place.X, RoadHeight, start.Place.Y);
        vehicle.LocalEuler = new(0, start.Yaw, 0);
    }
}
