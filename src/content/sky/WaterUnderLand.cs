using System.Runtime.InteropServices;

namespace Skavel.Content;

/// <summary>
/// Leaves out of the sea's disc, for each camera, the triangles that lie wholly under ground which that camera drew in its last
/// frame higher than the water. They could not show, and from land they covered much of the view, each pixel of it tested
/// against the depth of the ground in front.
/// </summary>
/// <param name="disc">The whole disc, whose vertices are offsets from the point under the camera.</param>
internal sealed class WaterUnderLand(Mesh disc) : Component, IDrawListener
{
    /// <summary>Metres round the eye within which triangles are looked at; beyond, all are drawn.</summary>
    private const float Reach = 6_000;

    /// <summary>Squares of ground are sorted into this many cells along a side of the reach.</summary>
    private const int Cells = 48;

    /// <summary>How much higher than the water the ground must be everywhere over a triangle.</summary>
    private const float Above = 0.05f;

    /// <summary>The share of a triangle's bounds that the ground may leave uncovered by the rounding of its squares' edges.</summary>
    private const float Rounding = 2e-4f;

    private const float CellSize = 2 * Reach / Cells;

    private readonly Dictionary<Camera, Mesh> shown = [];
    private readonly List<Rect>[] cells = [.. Enumerable.Range(0, Cells * Cells).Select(_ => new List<Rect>())];
    private readonly List<int> kept = [];

    public void OnBeforeSceneDrawn(Camera camera)
    {
        if (camera.Layers.Contains(Owner.Layer) && Owner.Get<Model>() is { } model)
            model.Mesh = camera.CustomView is null && Owner.Parent is { } parent ? For(camera, parent) : disc;
    }

    private Mesh For(Camera camera, SceneObject parent)
    {
        IReadOnlyList<GroundCover.Square> squares = GroundCover.Of(camera).Before(Clock.Frame);
        if (squares.Count == 0)
            return disc;
        Vector3 eye = camera.Owner.PrecisePosition - parent.PrecisePosition;
        Vector2 centre = new(eye.X, eye.Z);
        Sort(squares, parent, centre - new Vector2(Reach));

        // Triangles out of the camera's view are kept as they are: the driver clips them, whatever the ground.
        Matrix4x4 clip = (camera.View with { Translation = Vector3.Zero }) * camera.Projection;
        float below = Owner.LocalPosition.Y - eye.Y;
        kept.Clear();
        List<Vertex> corners = disc.Vertices;
        List<int> indices = disc.Indices;
        for (int i = 0; i < indices.Count; i += 3)
        {
            Vector2 a = Across(corners[indices[i]]), b = Across(corners[indices[i + 1]]), c = Across(corners[indices[i + 2]]);
            Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
            if (InView(a, b, c) && Hidden(new(min + new Vector2(Reach), max - min)))
                continue;
            kept.Add(indices[i]);
            kept.Add(indices[i + 1]);
            kept.Add(indices[i + 2]);
        }

        if (!shown.TryGetValue(camera, out Mesh? mesh))
        {
            shown[camera] = mesh = new();
            mesh.Vertices.AddRange(corners);
        }
        if (!CollectionsMarshal.AsSpan(mesh.Indices).SequenceEqual(CollectionsMarshal.AsSpan(kept)))
        {
            mesh.Indices.Clear();
            mesh.Indices.AddRange(kept);
            mesh.Commit();
        }
        return mesh;

        static Vector2 Across(Vertex vertex) => new(vertex.Position.X, vertex.Position.Z);

        bool InView(Vector2 a, Vector2 b, Vector2 c)
        {
            Vector4 p = Vector4.Transform(new Vector3(a.X, below, a.Y), clip), q = Vector4.Transform(new Vector3(b.X, below, b.Y), clip);
            Vector4 r = Vector4.Transform(new Vector3(c.X, below, c.Y), clip);
            return !(p.X > p.W && q.X > q.W && r.X > r.W || p.X < -p.W && q.X < -q.W && r.X < -r.W
                || p.Y > p.W && q.Y > q.W && r.Y > r.W || p.Y < -p.W && q.Y < -q.W && r.Y < -r.W
                || p.W <= 0 && q.W <= 0 && r.W <= 0);
        }
    }

    /// <summary>Puts each square of ground that is higher than the water into the cells that it overlaps.</summary>
    private void Sort(IReadOnlyList<GroundCover.Square> squares, SceneObject parent, Vector2 origin)
    {
        foreach (List<Rect> cell in cells)
            cell.Clear();
        float water = Owner.LocalPosition.Y + Above;
        for (int i = 0; i < squares.Count; i++)
        {
            GroundCover.Square square = squares[i];
            if (square.Parent != parent || square.Lowest <= water)
                continue;
            Rect area = square.Area with { X = square.Area.X - origin.X, Y = square.Area.Y - origin.Y };
            (int fromX, int fromZ) = (Cell(area.X), Cell(area.Y));
            (int toX, int toZ) = (Cell(area.Max.X), Cell(area.Max.Y));
            for (int z = Math.Max(fromZ, 0); z <= Math.Min(toZ, Cells - 1); z++)
            {
                for (int x = Math.Max(fromX, 0); x <= Math.Min(toX, Cells - 1); x++)
                    cells[z * Cells + x].Add(area);
            }
        }
    }

    /// <summary>
    /// Whether squares higher than the water cover all of an area, given from the corner of the reach. The squares do not
    /// overlap, so what they cover of it is the sum of what each covers within each cell.
    /// </summary>
    private bool Hidden(Rect local)
    {
        if (local.X < 0 || local.Y < 0 || local.Max.X >= 2 * Reach || local.Max.Y >= 2 * Reach)
            return false;
        float covered = 0;
        for (int z = Cell(local.Y); z <= Cell(local.Max.Y); z++)
        {
            for (int x = Cell(local.X); x <= Cell(local.Max.X); x++)
            {
                Rect within = Overlap(local, new(x * CellSize, z * CellSize, CellSize, CellSize));
                foreach (Rect square in cells[z * Cells + x])
                {
                    Vector2 overlap = Overlap(within, square).Size;
                    covered += overlap.X * overlap.Y;
                }
            }
        }
        return covered >= local.Width * local.Height * (1 - Rounding);
    }

    private static int Cell(float offset) => (int)MathF.Floor(offset / CellSize);

    private static Rect Overlap(Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min), max = Vector2.Min(a.Max, b.Max);
        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
