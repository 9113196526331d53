namespace Skavel.Samples;

/// <summary>The little world of the samples that need something to look at: a field under a sky, a tower and rockets.</summary>
internal static class RocketRange
{
    private const int Sides = 20;

    private static readonly Color Red = Color.Hex(0xE2483D), White = Color.Hex(0xF4F6F8), Glass = Color.Hex(0x1F5C8A);

    /// <summary>Where a rocket can touch the ground: the tips of its four fins, and its nose.</summary>
    public static Vector3[] RocketExtremities =>
        [new(0.24f, -0.4f, 0), new(-0.24f, -0.4f, 0), new(0, -0.4f, 0.24f), new(0, -0.4f, -0.24f), new(0, 0.62f, 0)];

    /// <summary>Lays out ground, sky and sun around the origin, and points the camera at it from 2.2 m up.</summary>
    public static void Build(Camera camera)
    {
        Scene scene = camera.Owner.Scene;
        scene.Atmosphere.Sky = new("gradient-sky");
        scene.Atmosphere.HazeDistance = 150;
        (camera.Owner.Position, camera.Owner.Rotation) = (new(0, 2.2f, -5), Rotations.Euler(14, 0, 0));
        camera.Owner.Add(new ViewPanOffset());

        SceneObject sun = scene.Create("Sun");
        sun.Rotation = Rotations.Euler(45, 40, 0);
        sun.Add(new Light(LightKind.Directional) { Intensity = 0.85f });

        SceneObject ground = scene.Create("Ground");
        ground.Add(new PlaneCollider());
        Color grass = Color.Hex(0x5E9450), concrete = Color.Hex(0x9AA1A8), paint = Color.Hex(0xF2C94C);
        (float, float, Color)[] rings =
        [
            (900, 0, grass), (120, 0, grass), (40, 0, grass), (15, 0, grass), (5.5f, 0, concrete),
            (4.6f, 0, paint), (4.45f, 0, concrete), (0, 0, concrete),
        ];
        ground.Add(new Model(Turned(rings, sides: 64).Commit(), Material.Lit(Color.White)));
    }

    /// <summary>A rocket a metre tall, with its origin at its centre of mass.</summary>
    public static Model Rocket()
    {
        Mesh mesh = Turned([
            (0, -0.32f, Glass), (0.08f, -0.32f, White), (0.125f, -0.12f, White), (0.135f, 0.08f, Glass), (0.13f, 0.16f, White),
            (0.115f, 0.3f, Red), (0.07f, 0.48f, Red), (0, 0.62f, Red)]);
        for (int fin = 0; fin < 4; fin++)
        {
            Quaternion turn = Rotations.Euler(0, fin * 90, 0);
            Vertex At(float x, float y, float side) => new(turn.Rotate(new(x, y, 0)), turn.Rotate(new(0, 0, side)), default, Red.Pack());
            mesh.AddQuad(At(0.08f, -0.27f, -1), At(0.11f, -0.02f, -1), At(0.24f, -0.22f, -1), At(0.24f, -0.4f, -1));
            mesh.AddQuad(At(0.24f, -0.4f, 1), At(0.24f, -0.22f, 1), At(0.11f, -0.02f, 1), At(0.08f, -0.27f, 1));
        }
        return Painted(mesh);
    }

    /// <summary>A control tower that stands on its origin.</summary>
    public static Model Tower() => Painted(Turned([
        (0.55f, 0, White), (0.48f, 0.5f, Red), (0.42f, 1, White), (0.37f, 1.5f, Red), (0.33f, 2, White), (0.72f, 2.2f, White),
        (0.72f, 2.3f, Glass), (0.85f, 2.75f, White), (0.92f, 2.8f, Red), (0.03f, 3.05f, White), (0, 3.6f, White)]));

    private static Model Painted(Mesh mesh) => new(mesh.Commit(), Material.Lit(Color.White, gloss: 0.3f)) { CastsShadow = true };

    /// <summary>Turns a profile about y. Each point's colour is that of the band that starts at it.</summary>
    private static Mesh Turned((float Radius, float Height, Color Color)[] profile, int sides = Sides)
    {
        Mesh mesh = new();
        foreach (((float r0, float y0, Color color), (float r1, float y1, _)) in profile.Zip(profile.Skip(1)))
        {
            Vector3 normal = Vector3.Normalize(new(y1 - y0, r0 - r1, 0));
            Vertex At(float radius, float height, int side)
            {
                Quaternion turn = Rotations.Euler(0, -360f * side / sides, 0);
                return new(turn.Rotate(new(radius, height, 0)), turn.Rotate(normal), default, color.Pack());
            }
            for (int side = 0; side < sides; side++)
                mesh.AddQuad(At(r0, y0, side), At(r1, y1, side), At(r1, y1, side + 1), At(r0, y0, side + 1));
        }
        return mesh;
    }
}
