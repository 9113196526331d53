using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>
/// The sea's disc leaves out, for a camera, only water that the ground which the camera draws in the same frame hides: wherever
/// a left-out triangle is in view, that ground stands higher than the water, while the camera flies along a coast whose ground
/// changes its detail as it goes.
/// </summary>
public sealed class WaterUnderLandTests
{
    [Fact]
    public void Only_water_under_the_drawn_ground_is_left_out()
    {
        using Rig rig = new();
        SceneObject scenery = rig.Scene.Create("Scenery");
        TerrainData data = new(new Coast(), Vector2.Zero, 6, 400);
        scenery.Create("Terrain", new(data.Corner.X, 0, data.Corner.Y)).Add(new Terrain(data));
        SceneObject sea = new Sea(0, Color.Hex(0x0B4A7A), Color.Hex(0x2CB8C4)).Build(scenery);
        Model water = sea.Get<Model>();
        Mesh disc = water.Mesh;
        Camera camera = scenery.Create("Camera", new(400, 25, -3000)).Add(new Camera { FieldOfView = 70 });
        camera.Owner.LocalEuler = new(6, -60, 0);
        DrawList list = new();

        int leftOut = 0, seen = 0;
        for (int frame = 0; frame < 80; frame++)
        {
            camera.Owner.LocalPosition += new Vector3(0, frame % 20 == 0 ? 60 : 0, 70);
            rig.Step();
            camera.AnnounceDrawing();
            list.Gather(camera);
            Vector3 eye = camera.Owner.Position;
            Ground ground = new(list, eye, water.Material);

            HashSet<(int, int, int)> drawn = [.. water.Mesh.Indices.Chunk(3).Select(t => (t[0], t[1], t[2]))];
            foreach (int[] t in disc.Indices.Chunk(3).Where(t => !drawn.Contains((t[0], t[1], t[2]))))
            {
                leftOut++;
                Vector2[] corners = [.. t.Select(i => new Vector2(eye.X + disc.Vertices[i].Position.X, eye.Z + disc.Vertices[i].Position.Z))];
                for (float u = 0; u <= 1; u += 0.125f)
                {
                    for (float v = 0; u + v <= 1; v += 0.125f)
                    {
                        Vector2 point = corners[0] + (corners[1] - corners[0]) * u + (corners[2] - corners[0]) * v;
                        Vector4 clip = Vector4.Transform(new Vector3(point.X, 0, point.Y), camera.View * camera.Projection);
                        if (clip.W <= 0 || MathF.Abs(clip.X) > clip.W || MathF.Abs(clip.Y) > clip.W)
                            continue;
                        float height = ground.HeightAt(point) ?? float.NegativeInfinity;
                        seen++;
                        Assert.True(height > 0, $"Frame {frame}: water left out at {point} under ground at {height} m.");
                    }
                }
            }
        }
        Assert.True(leftOut > 1000 && seen > 10_000, $"Only {leftOut} triangles of water were left out, {seen} points in view.");
    }

    /// <summary>The drawn ground's triangles, slid as the shader slides them, sorted into cells by where they lie.</summary>
    private sealed class Ground
    {
        private const float Cell = 50;
        private readonly Dictionary<(int, int), List<Vector3[]>> cells = [];

        public Ground(DrawList list, Vector3 eye, Material water)
        {
            foreach (DrawItem item in list.Opaque.Where(item => item.Material != water && item.Material.Shader == "terrain"))
            {
                foreach (int[] t in item.Mesh.Indices.Chunk(3))
                {
                    Vector3[] corners = [.. t.Select(i => eye + SlidGround.Slid(item, item.Mesh.Vertices[i]))];
                    Vector2 min = Vector2.Min(Plan(corners[0]), Vector2.Min(Plan(corners[1]), Plan(corners[2])));
                    Vector2 max = Vector2.Max(Plan(corners[0]), Vector2.Max(Plan(corners[1]), Plan(corners[2])));
                    for (int z = Of(min.Y); z <= Of(max.Y); z++)
                    {
                        for (int x = Of(min.X); x <= Of(max.X); x++)
                        {
                            if (!cells.TryGetValue((x, z), out List<Vector3[]>? cell))
                                cells[(x, z)] = cell = [];
                            cell.Add(corners);
                        }
                    }
                }
            }
        }

        /// <summary>The height of the ground drawn over a point, or null where none is.</summary>
        public float? HeightAt(Vector2 point)
        {
            float? highest = null;
            foreach (Vector3[] t in cells.GetValueOrDefault((Of(point.X), Of(point.Y))) ?? [])
            {
                Vector2 a = Plan(t[0]), ab = Plan(t[1]) - a, ac = Plan(t[2]) - a, ap = point - a;
                float area = Cross(ab, ac), u = Cross(ap, ac) / area, v = Cross(ab, ap) / area;
                if (u >= -1e-4f && v >= -1e-4f && u + v <= 1 + 1e-4f)
                    highest = MathF.Max(highest ?? float.NegativeInfinity, t[0].Y + (t[1].Y - t[0].Y) * u + (t[2].Y - t[0].Y) * v);
            }
            return highest;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

        private static int Of(float metres) => (int)MathF.Floor(metres / Cell);
    }

    /// <summary>
    /// Sea to the west, a low marsh a metre over the water behind the shore, and hills farther east, with detail that differs
    /// between levels, as real land's does.
    /// </summary>
    private sealed class Coast : ITerrainSource
    {
        public float HeightAt(Vector2 point, float spacing)
        {
            float inland = point.X - 250 * MathF.Sin(point.Y / 700), rise = 60 / spacing * Noise.Signed(point.X / 40, point.Y / 40);
            return inland < 0 ? -8 + inland / 50 + rise : 1 + rise * 0.3f + MathF.Max(0, inland - 600) * 0.15f;
        }

        public Material Dress(Rect square) => new("terrain");
    }
}
