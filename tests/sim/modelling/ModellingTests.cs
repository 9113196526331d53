/*
 * Checks generated geometry by what must hold for any correct mesh, not by stored vertices. Solids
 * maps a name to a maker and its expected volume, and the theory over SolidNames builds each one
 * and measures it. Triangles and AreaVector turn a mesh into the signed areas that both the volume
 * and the cutting test add up. The mount test instead sets the pose of a component's part and
 * follows one point of the model.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// An L with an area of 3: a 2 by 2 square less its 1 by 1 corner. The extrusion's volume and
    /// the cut's area both rest on it.
    /// </summary>
    private static readonly Outline Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));
    private static readonly Wing Plank = new(new Rib(Vector3.Zero, 1), new Rib(new(2, 0, 0), 1));

    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["concave extrusion"] = (() => Shapes.Extrude(Ell, 2, bevel: 0.02f), 6),
        ["rounded box"] = (() => Shapes.RoundedBox(1, 2, 3, 0.1f), 5.95f),
        ["sphere"] = (() => Shapes.Sphere(1, 48), 4.19f),
        ["bent tube"] = (() => Shapes.Tube(0.1f, 32, Curve.Path(6, new(0, 0, 0), new(0, 2, 0), new(2, 2, 0))), 0.127f),
        ["hull"] =
            (() => new Hull(new(0, 0, 0, 0), new(0.001f, 1, -1, 1), new(2, 1, -1, 1), new(2.001f, 0, 0, 0)).Skin(48), 6.28f),
        ["mirrored wing"] = (() => Plank.Skin().Mirrored(), 0.164f),
        ["wing and flap"] = (() => Plank.Panel(0, 2, 0, 0.7f).Add(Plank.Panel(0, 2, 0.7f)), 0.167f),
        ["thickened sheet"] = (() => Shapes.Quad(2, 3).Thicken(0.5f), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        // Moved off the origin, a mesh with a hole gives a wrong volume, while a closed one gives
        // the same volume wherever it lies.
        Mesh mesh = Solids[name].Make().Move(3, 2, 1).ToMesh();

        // Each triangle spans a tetrahedron with the origin, of signed volume p·A/3. Faces turned
        // inward subtract, so a solid inside out comes out negative.
        float volume = Triangles(mesh).Sum(t => Vector3.Dot(t[0].Position, AreaVector(t))) / 3;
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.03f);
        Assert.All(Triangles(mesh), t => Assert.True(Vector3.Dot(t[0].Normal, AreaVector(t)) > -1e-6f));
    }

    [Fact]
    public void CuttingTakesExactlyTheOutlineAndLeavesNoCracks()
    {
        Shape ball = Shapes.Sphere(4);
        Shape piece = ball.Cut(Ell.Moved(-0.7f, -0.3f), View.Side, point => point.X > 0);

        // The X parts of the area vectors add up to the area seen along X, however the ball
        // curves, so the piece must show the outline's 3.
        Assert.Equal(3, Triangles(piece.ToMesh()).Sum(t => AreaVector(t).X), 0.002f);
        Assert.Equal(0, ball.Add(piece).Rim(1).TriangleCount);
    }

    [Fact]
    public void MountsTurnAComponentsPosesIntoTheModelsMovements()
    {
        using Rig rig = new();
        SceneObject model = rig.Scene.Create("model");
        Mount door = Mount.Hinge(model, "door", new(1, 0, 2), Vector3.UnitY, rest: new(0, 90, 85), moved: new(0, 90, 128));
        Mount knob = Mount.Slide(model, "knob", new(0, 0, -0.1f), rest: new(0.5f, 15, 0), moved: new(0.5f, 14, 0));
        AssertAt(new(1, 0, 3), door);
        AssertAt(new(1, 0, 3), knob);

        // The component turns from 85 to 175, so the door swings by 90 degrees and carries the
        // point one metre ahead of its hinge to one metre beside it.
        door.Part.LocalEuler = new(0, 90, 175);
        // Going from 15 to 14 is the knob's whole travel, which the model shows as its slide of
        // -0.1 along Z.
        knob.Part.LocalPosition = new(0.5f, 14, 0);
        AssertAt(new(2, 0, 2), door);
        AssertAt(new(1, 0, 2.9f), knob);

        static void AssertAt(Vector3 expected, Mount mount) =>
            Assert.Equal(0, Vector3.Distance(expected, mount.Body.ToWorldPoint(new(1, 0, 3))), 1e-4f);
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>
    /// Its length is the triangle's area and its direction follows the winding, not the stored
    /// normals.
    /// </summary>
    private static Vector3 AreaVector(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
