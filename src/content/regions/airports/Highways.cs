/*
 * Builds two straight, level roads and the traffic that drives on them. Both roads are placed from
 * the bus starts of Translate_Car_AI, so pavement and vehicles line up as long as both are moved
 * by the one offset. Earthworks describes the ground they need, and Build adds the pavement and
 * the vehicle templates to the scene.
 */
using Skavel.Sim;
using static Skavel.Content.Masonry;

namespace Skavel.Content;

/// <summary>
/// The two roads that <see cref="Translate_Car_AI"/> drives on, moved by an offset that keeps them off the runway.
/// </summary>
internal sealed record Highways(Vector3 Offset)
{
    /// <summary>
    /// Speed times lifetime is the distance one vehicle covers, so changing either resizes the
    /// road.
    /// </summary>
    private const float Length = Traffic_Move.MetresPerSecond * Traffic_Move.LifeSeconds, HalfWidth = 10;

    private static readonly Profile Level = new(new(-Length, 0), new(2 * Length, 0));
    /// <summary>
    /// Runs from 20 m behind the road's start to 80 m past Length.
    /// </summary>
    private static readonly Rect Carriageway = new(-HalfWidth, -20, 2 * HalfWidth, Length + 100);

    /// <summary>
    /// Where each road starts in the scenery, and its heading. The first lies between the first two buses' lanes.
    /// </summary>
    private IEnumerable<(Vector3 Start, float Heading)> Roads
    {
        get
        {
            // Needs at least three starts, as it reads the first and the third.
            IReadOnlyList<(Vector2 Place, float Yaw)> buses = Translate_Car_AI.BusStarts;
            return [Road(buses[0], -5), Road(buses[2], 5)];
        }
    }

    public IEnumerable<Earthworks> Earthworks(float seaLevel) =>
        Roads.Select(road => new Earthworks(road.Start - new Vector3(0, seaLevel, 0), road.Heading,
            [Carriageway.Grown(18)], Level)
        { Strip = Carriageway });

    public void Build(SceneObject scenery)
    {
        // Both roads are alike in their own space, so the meshes are laid once and shown twice.
        Paving paving = new(Level);
        paving.Lay(Carriageway, Color.Hex(0x505154));
        foreach (float x in (float[])[-9.5f, -3.2f, 3.2f, 9.5f])
            paving.Line(new(x, 0), new(x, Length), 0.2f, Color.White);
        (Mesh, Mesh) meshes = paving.Finish();
        foreach ((Vector3 start, float heading) in Roads)
        {
            SceneObject road = scenery.Create("Highway", start);
            road.LocalEuler = new(0, heading, 0);
            Paving.Show(road, meshes);
        }
        // Road adds the same Offset to the pavement; if the two differed, vehicles would leave the
        // road.
        scenery.Create("Traffic", Offset)
            .Add(new Translate_Car_AI { bus = Template("Bus", Bus()), sedan = Template("Sedan", Sedan()) });
    }

    private static Func<SceneObject, SceneObject> Template(string name, Shape shape)
    {
        (Mesh mesh, Material material) = (shape.Turn(0, -90, 0).ToMesh(), NewMaterial());
        // Mesh and material are made outside this delegate, so the vehicles of one template share
        // them.
        return parent =>
        {
            SceneObject vehicle = parent.Create(name);
            vehicle.Layer = Layers.SmallProps;
            vehicle.Add(new Model(mesh, material) { VisibleWithin = 2000 });
            return vehicle.Add(new Traffic_Move()).Owner;
        };
    }

    private static Shape Bus() => new(
        Block(2.5f, 1, 12, 0xC82828).Move(0, 0.4f, 0),
        Block(2.5f, 1.7f, 12, 0xF0F0F0).Glazed(1.2f, 1.8f).Move(0, 1.4f, 0),
        Wheels(1.15f, 3.8f, 0.5f));

    /// <summary>
    /// The cabin is a hipped roof 1.4 m high, cut flat at 0.55 m.
    /// </summary>
    private static Shape Sedan() => new(
        Block(1.8f, 0.65f, 4.6f, 0x6A3C8C).Move(0, 0.25f, 0),
        Hipped(3.4f, 1.4f, 1.7f, 0x202830).Bend(point => point with { Y = MathF.Min(point.Y, 0.55f) })
            .Turn(0, 90, 0).Move(0, 0.9f, -0.2f),
        Wheels(0.82f, 1.4f, 0.32f));

    /// <summary>
    /// Raising a wheel by its radius rests it on the ground.
    /// </summary>
    private static Shape Wheels(float halfTrack, float halfBase, float radius) => new Shape(((float[])[-halfBase, halfBase])
        .Select(z => Shapes.Cylinder(radius, 0.28f, 6).Turn(0, 90, 0).Move(halfTrack, radius, z))).BothSides().Plain(0x181818);

    /// <summary>A vehicle drives along its own -x, a quarter turn to the left of its yaw.</summary>
    private (Vector3, float) Road((Vector2 Place, float Yaw) bus, float aside) =>
        (Offset + new Vector3(bus.Place.X, Translate_Car_AI.RoadHeight, bus.Place.Y)
            + Rotations.Euler(0, bus.Yaw, 0).Rotate(new(0, 0, aside)), bus.Yaw - 90);
}
