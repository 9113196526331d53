using System.Numerics;
using Skavel.Content;
using Skavel.Engine;

namespace Skavel.Benchmarks;

/// <summary>
/// The yardstick for a flight's frame: a sky and 300 lit balls of about 330 triangles each (100,000 in all) filling the view,
/// with a sun, drawn by the same renderer, covering most of the view as a landscape does. Nothing in it casts a shadow, reflects or is blended.
/// </summary>
internal static class BareFrame
{
    public const string Scene = "Bare";
    private const int Columns = 20, Rows = 15;

    public static void Build(Scene scene)
    {
        (scene.Atmosphere.Sky, scene.Atmosphere.HazeDistance) = (new("gradient-sky"), 4000);
        scene.Create("Sun").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(50, 35, 0);
        scene.Create("Camera", new(0, 0, 0)).Add(new Camera { Backdrop = Backdrop.Sky, FieldOfView = 60 });

        // Two balls in three of 360 triangles, the third of 288: 100,800 triangles.
        Mesh[] balls = [Shapes.Sphere(1, 20).ToMesh(), Shapes.Sphere(1, 20).ToMesh(), Shapes.Sphere(1, 18).ToMesh()];
        Triangles = Enumerable.Range(0, Columns * Rows).Sum(index => balls[index % 3].Indices.Count / 3);
        Color[] paints = [Color.Hex(0xE4572E), Color.Hex(0xF3A712), Color.Hex(0x29A19C), Color.Hex(0x3D7DD8)];
        Material[] materials = [.. paints.Select(paint => Material.Lit(paint, 0.4f))];
        for (int index = 0; index < Columns * Rows; index++)
        {
            (int row, int column) = Math.DivRem(index, Columns);
            // Rows of balls that touch, from the bottom of the view to above its middle, each row a little further and
            // standing a little in front of the one behind it, as a landscape fills a view: sky above and between them.
            float distance = 40 + 6 * row, across = distance * 1.03f / Columns;
            Vector3 place = new((2 * column - Columns + 1) * across, distance * (0.055f * row - 0.54f), distance);
            SceneObject holder = scene.Create("Ball", place);
            holder.LocalScale = new(across);
            holder.Add(new Model(balls[index % 3], materials[index % materials.Length]));
        }
    }

    /// <summary>Triangles in the scene as it was last built.</summary>
    public static int Triangles { get; private set; }
}
