/*
 * Builds the figure from painted shapes when it is made: body, head and one still arm form a
 * single shape on the root, while the other arm and the jaw are child objects that a caller can
 * turn by themselves.
 */
namespace Skavel.Content;

/// <summary>A toy figure 1.8 m tall that faces -z, with an arm and a jaw that move.</summary>
internal sealed class Puppet
{
    public Puppet(SceneObject root, Color shirt)
    {
        Color skin = Color.Hex(0xE5B896), dark = Color.Hex(0x2B3442);
        Root = root.Showing(new Shape(
            Shapes.RoundedBox(0.17f, 0.85f, 0.2f, 0.06f).Move(0.11f, 0.425f, 0).Paint(dark).BothSides(),
            Shapes.RoundedBox(0.46f, 0.64f, 0.26f, 0.09f).Move(0, 1.13f, 0).Paint(shirt),
            Shapes.Sphere(0.17f).Move(0, 1.64f, 0).Paint(skin),
            Shapes.Sphere(0.025f).Move(0.06f, 1.67f, -0.15f).Paint(dark).BothSides(),
            Limb().Move(0.3f, 1.4f, 0)));
        Arm = root.Create("Arm", new(-0.3f, 1.4f, 0)).Showing(Limb());
        Jaw = root.Create("Jaw", new(0, 1.56f, 0))
            .Showing(Shapes.RoundedBox(0.18f, 0.07f, 0.18f, 0.03f).Move(0, -0.03f, -0.08f).Paint(skin));

        // The origin lies near the top of the sleeve, which runs from y = -0.54 to 0.04, so
        // turning Arm swings it from the shoulder.
        Shape Limb() => new(
            Shapes.RoundedBox(0.13f, 0.58f, 0.14f, 0.05f).Move(0, -0.25f, 0).Paint(shirt),
            Shapes.Sphere(0.08f).Move(0, -0.58f, 0).Paint(skin));
    }

    public SceneObject Root { get; }
    public SceneObject Arm { get; }
    public SceneObject Jaw { get; }
}
