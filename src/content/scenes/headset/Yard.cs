/*
 * Build makes the look of the yard and its collision separately. The ground, slabs and pillars
 * gather in one shape that is shown once, while the floor gets a plane collider and each pillar a
 * box collider on an object of its own. A change to a pillar's size or place must be made in both.
 */
namespace Skavel.Content;

/// <summary>A paved yard in a ring of solid coloured pillars, for the scenes that need only something to look at.</summary>
internal static class Yard
{
    private static readonly Color[] Paints = [Color.Hex(0xE4572E), Color.Hex(0xF3A712), Color.Hex(0x29A19C), Color.Hex(0x3D7DD8)];

    public static void Build(Scene scene)
    {
        (scene.Atmosphere.Sky, scene.Atmosphere.HazeDistance) = (new("gradient-sky"), 400);
        scene.Create("Sun").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(50, 35, 0);
        SceneObject yard = scene.Create("Yard");
        yard.Add(new PlaneCollider());

        Shape ground = Shapes.Quad(4000, 4000).Turn(90, 0, 0).Move(0, -0.05f, 0).Paint(Color.Hex(0x5F8A4A));
        for (int slab = 0; slab < 16 * 16; slab++)
        {
            (int row, int column) = Math.DivRem(slab, 16);
            ground.Add(Shapes.Quad(2, 2).Turn(90, 0, 0).Move(2 * column - 15, 0, 2 * row - 15)
                .Paint(Color.Hex((row + column) % 2 == 0 ? 0xA9AFB6 : 0x8E959E)));
        }
        for (int pillar = 0; pillar < 16; pillar++)
        {
            // The product comes before the remainder, so heights repeat as 2, 5, 4, 3, in step
            // with the four paints.
            float height = 2 + pillar * 7 % 4;
            // Moved out before it is turned, so the turn swings it round the yard's centre, as its
            // collider's object does.
            ground.Add(Shapes.RoundedBox(1, height, 1, 0.1f).Move(0, height / 2, 13).Turn(0, 22.5f * pillar, 0)
                .Paint(Paints[pillar % 4]));
            SceneObject solid = yard.Create("Pillar");
            solid.LocalEuler = new(0, 22.5f * pillar, 0);
            solid.Add(new BoxCollider(new(1, height, 1), new(0, height / 2, 13)));
        }
        ground.Show(yard, Material.Lit(Color.White));
    }
}
