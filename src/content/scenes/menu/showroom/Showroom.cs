using Skavel.Sim;

namespace Skavel.Content;

/// <summary>What lies behind the menu's board: a lit turntable on a polished floor, in a ring of mountains at dusk.</summary>
internal sealed class Showroom
{
    /// <summary>The turntable's, in metres. Every aircraft is scaled to fill it.</summary>
    public const float Radius = 6;

    private const float FloorRadius = 60;

    private static readonly Color Mist = Color.Hex(0x1A2C46), Glow = Color.Hex(0x3C6490);

    /// <summary>The mountains, the farthest first: a noise seed, metres, and the colour of the crest.</summary>
    private static readonly (int Seed, float Height, int Crest)[] Ranges = [(1, 5.2f, 0x2A486E), (2, 3.6f, 0x203858), (3, 2, 0x172942)];

    public Showroom(Scene scene)
    {
        // As seen from the headset, it stands where the flat view shows it: right of the list, a little below the eyes.
        Centre = scene.Create("Showroom", new(3.6f, -2.6f, 11));
        Light(scene);
        AddFloor();
        Backdrop = AddBackdrop();
        Turntable = Centre.Create("Turntable");
        Turntable.LocalEuler = new(0, 232, 0);
        Stands = [.. Exhibit.All.Select(exhibit => Turntable.Create(exhibit.Name).Add(new Stand(exhibit)).Owner)];
        foreach (SceneObject stand in Stands)
            stand.Active = false;
    }

    public SceneObject Centre { get; }
    public SceneObject Turntable { get; }
    public SceneObject Backdrop { get; }

    /// <summary>In the order of <see cref="Exhibit.All"/>.</summary>
    public SceneObject[] Stands { get; }

    private static void Light(Scene scene)
    {
        Atmosphere air = scene.Atmosphere;
        air.Sky = new Material("showroom").Set("_Mist", Mist).Set("_Glow", Glow).Set("_Zenith", Color.Hex(0x0A111E));
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) = (Color.Hex(0x9FB0C8), Color.Hex(0x8492A8), Color.Hex(0x4C5A70));
        Light key = new(LightKind.Directional) { Color = new(1, 0.96f, 0.9f), Intensity = 0.9f };
        scene.Create("Key light").Add(key).Owner.LocalEuler = new(48, 40, 0);
    }

    private void AddFloor()
    {
        Material polish = new("showroom") { Blending = Blending.Alpha, Order = -1, TwoSided = true };
        polish.SetKeyword("FLOOR").Set("_Mist", Mist).Set("_Pool", Color.Hex(0x30435E)).Set("_Ring", UiKit.Accent).Set("_Radius", Radius);
        Shapes.Plate(Outline.Ellipse(2 * FloorRadius, 2 * FloorRadius, 48)).Turn(90, 0, 0).Show(Centre, polish);
    }

    private SceneObject AddBackdrop()
    {
        // The menu puts the backdrop back to a fixed local pose, which the object below it undoes.
        (Vector3 position, Vector3 euler, Vector3 scale) = vrmenuactivation.CurveRest;
        Quaternion undone = Rotations.Euler(euler).Inverse();
        SceneObject mount = Centre.Create("Backdrop mount", -undone.Rotate(position));
        mount.LocalRotation = undone;
        SceneObject curve = mount.Create("curve", position), body = curve.Create("Mountains");
        (curve.LocalEuler, curve.LocalScale, body.LocalScale) = (euler, scale, Vector3.One / scale);

        Material haze = Material.Unlit(Color.White, blending: Blending.Alpha);
        (haze.Order, haze.TwoSided) = (-2, true);
        body.Add(new Model(Ridges(), haze));

        // A gaze that leaves the buttons must meet something, or its countdown would not start afresh.
        body.Add(new BoxCollider(new(20 * FloorRadius, 20 * FloorRadius, 1), new(0, 0, FloorRadius)));
        return curve;
    }

    /// <summary>Each range pales into the mist at its foot.</summary>
    private static Mesh Ridges()
    {
        const int Steps = 720;
        const float SoftEdge = 0.08f;
        Mesh mesh = new();
        foreach ((int seed, float height, int crest) in Ranges)
        {
            for (int step = 0; step < Steps; step++)
            {
                Vertex[] left = Column(step), right = Column(step + 1);
                mesh.AddQuad(left[0], left[1], right[1], right[0]);
                mesh.AddQuad(left[1], left[2], right[2], right[1]);
            }

            Vertex[] Column(int step)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * step / Steps);
                float relief = ((float[])[5, 13, 31, 70]).Sum(detail => Noise.Signed(sin * detail, cos * detail, seed) * 2.4f / detail);
                float top = height * (0.75f + relief);
                return [At(-0.5f, Mist), At(top, Color.Hex(crest)), At(top + SoftEdge, Color.Hex(crest, 0))];

                Vertex At(float y, Color color) => new(new(sin * (FloorRadius - 1), y, cos * (FloorRadius - 1)), Color: color.Pack());
            }
        }
        return mesh.Commit();
    }
}
