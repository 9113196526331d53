/*
 * Builds standing figures from simple shapes, each a body with a neck object that carries two
 * alternative heads. Add takes the colours from the index, shows the body on the figure itself and
 * hands the neck to a Head component.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Figures who stand about and turn their heads.</summary>
internal static class People
{
    /// <summary>
    /// Five shirts and three skins make 15 pairs before they repeat: index 7 takes shirt 2 and skin
    /// 1. The index must not be negative.
    /// </summary>
    private static readonly int[] Shirts = [0xF08020, 0xE8E8E8, 0x3070B8, 0xD8E030, 0xB83838];
    private static readonly int[] Skins = [0xE0B090, 0x8A5A3C, 0xC08C64];

    /// <summary>Adds a figure that faces along a yaw in degrees. Each index is dressed differently.</summary>
    public static void Add(SceneObject parent, Vector3 position, float yaw, int index)
    {
        SceneObject person = parent.Create("Person", position);
        (person.Layer, person.LocalEuler) = (Layers.SmallProps, new(0, yaw, 0));
        (int shirt, int skin) = (Shirts[index % Shirts.Length], Skins[index % Skins.Length]);
        Show(person, Body(shirt, skin));

        SceneObject neck = person.Create("Neck", new(0, 1.52f, 0));
        Shape face = Shapes.Sphere(0.105f, 8).Scale(0.9f, 1.15f, 1).Move(0, 0.14f, 0).Plain(skin);
        Shape top = Shapes.Sphere(0.108f, 8).Move(0, 0.185f, -0.02f);
        Shape cap = top.Copy().Add(Shapes.Box(0.15f, 0.015f, 0.12f).Move(0, 0.2f, 0.12f)).Plain(shirt);
        // Both heads, bare and capped, start inactive, so neither shows until it is activated.
        foreach (Shape covering in (Shape[])[top.Plain(0x30241C), cap])
            Show(neck.Create("Head"), new(face, covering)).Active = false;
        person.Add(new Head { head = neck });
    }

    /// <summary>
    /// Leg, shoe and arm are made on one side and mirrored; the torso joins after BothSides, so it
    /// is not doubled.
    /// </summary>
    private static Shape Body(int shirt, int skin) => new Shape(
        Shapes.Tube(0.08f, 5, new(0.11f, 0.05f, 0), new(0.09f, 0.95f, 0)).Plain(0x2C3444),
        Shapes.Box(0.11f, 0.08f, 0.27f).Move(0.11f, 0.04f, 0.05f).Plain(0x202020),
        Shapes.Tube(0.055f, 5, new(0.2f, 1.45f, 0), new(0.26f, 1.17f, -0.02f)).Plain(shirt),
        Shapes.Tube(0.04f, 5, new(0.26f, 1.17f, -0.02f), new(0.25f, 0.85f, 0.06f)).Plain(skin))
        .BothSides()
        .Add(Masonry.Round(8, shirt, (0.18f, 0.9f), (0.17f, 1.1f), (0.22f, 1.44f), (0.05f, 1.54f)).Scale(1, 1, 0.62f));

    private static SceneObject Show(SceneObject on, Shape shape) =>
        on.Add(new Model(shape.ToMesh(), Material.Lit(Color.White)) { VisibleWithin = 350 }).Owner;
}
