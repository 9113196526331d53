/*
 * Builds an islet, the sea around it and a quay in the rain, then adds an overlay whose components
 * control them. HeightAt is the one source of the ground's shape: the islet's mesh, the sea's
 * depth map and the lighthouse's footing all come from it, so they agree. The sea has to exist
 * before the overlay, which takes its material, and the raindrop texture is worked out in code
 * from hashed cells.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>An islet with a lighthouse and a wet quay in open water, with controls for the water and a pause menu.</summary>
internal static class OceanScene
{
    private const float Reach = 120;

    private static readonly Vector3 Summit = new(14, 0, 70);

    public static void Build(Scene scene)
    {
        DemoStage stage = new DemoStage(scene, "Ocean", "Water that mirrors an islet, and rain on a quay.")
            .Hint("W S", "Fly ahead, and faster")
            .Hint("A D", "Turn")
            .Hint("← → ↑ ↓", "Roll and pitch")
            .MoveCard(-DemoControl.cornerTextureSize, 0);
        (stage.Camera.Owner.Position, stage.Camera.Owner.Euler) = (new(0, 4.2f, -8), new(7, 0, 0));
        stage.Camera.Owner.Add(new BasicFlight { liftSpeed = 30, turnSpeed = 40, bankSpeed = 40 });

        (scene.Atmosphere.Sky, scene.Atmosphere.HazeDistance) = (new("gradient-sky"), 25_000);
        Light sun = scene.Create("Sun", new(-300, 400, -200)).Add(new Light(LightKind.Directional) { Color = new(0.9f, 0.88f, 0.82f) });
        sun.Owner.LookAt(default);

        SceneObject scenery = scene.Create("Scenery");
        AddIslet(scenery.Create("Islet"));
        // The map covers a square of 240 m centred on the summit. Depth is height with its sign
        // turned, so it is positive under water and negative on land.
        DepthMap depths = new(new(Summit.X - Reach, Summit.Z - Reach, 2 * Reach, 2 * Reach), 256, (x, z) => -HeightAt(x, z));
        SceneObject sea = new Sea(0, Color.Hex(0x0B4A7A), Color.Hex(0x2CB8C4)) { Depths = depths }.Build(scenery);
        sea.Get<MirrorReflection>().m_TextureSize = 512;

        SceneObject overlay = scene.Create("Overlay");
        overlay.Add(new FrameCount { directLight = sun, oceanMat = sea.Get<Model>().Material });
        // Raindrops and AddQuay run inside this initializer, so the quay is built here and not
        // with the rest of the scenery.
        overlay.Add(new Demo
        {
            m_RaindropMat = new("ripples") { DepthTested = false, TwoSided = true },
            m_RaindropMap = Raindrops(),
            m_Light = sun.Owner,
            m_RaindropObjects = [AddQuay(scenery)],
        });
        overlay.Add(DemoMenu.Make(scene.World.Assets));
    }

    /// <summary>
    /// A steep bell makes the hill and a parabola carries the ground down into the sea. At the
    /// summit the height is 9 + 3.2 = 12.2; at 40 m it is 0.2 + 3.2 - 3.8, just under water. The
    /// roughness fades to nothing at the summit, so its height is exact there.
    /// </summary>
    private static float HeightAt(float x, float z)
    {
        float range = float.Hypot(x - Summit.X, z - Summit.Z), rough = Noise.Perlin(x / 17 + 40, z / 17 + 40) - 0.5f;
        return 9 * MathF.Exp(-range * range / 400) + 3.2f - range * range / 420 + rough * MathF.Min(5, range / 5);
    }

    /// <summary>The islet goes on under the water, as the bed that shows when the water is see-through.</summary>
    private static void AddIslet(SceneObject islet)
    {
        islet.Layer = Layers.TERRAIN;
        // The stops are heights from -20 to 10 m squeezed into 0 to 1 by the Paint call below. Sea
        // level is 20 / 30 = 0.67, so sand starts just under water at 0.66, ends at 0.72 or 1.6 m,
        // and gives way to grass by 0.77 or 3.1 m.
        Gradient cover = new((0, Color.Hex(0x0B4A7A)), (0.5f, Color.Hex(0x1A7A96)), (0.66f, Color.Hex(0xD9CBA0)),
            (0.72f, Color.Hex(0xD9CBA0)), (0.77f, Color.Hex(0x6E9A4E)), (1, Color.Hex(0x4A7A3E)));
        // Close rings shape the islet, and the few wide ones carry the flat bed far out, so no
        // edge shows through the water.
        float[] radii = [1_000_000, 20_000, 2000, 300, .. Curve.Steps(Reach, 0, 48)];
        Shape.Skin(radii.Select(radius => Curve.Steps(2, 0, 64).Select(turn =>
            {
                Vector3 point = Summit + new Vector3(float.SinPi(turn), 0, float.CosPi(turn)) * radius;
                // Without the floor the parabola would dive without end: at 300 m it is already
                // below -200.
                return point with { Y = MathF.Max(-20, HeightAt(point.X, point.Z)) };
            })), crease: 180)
            .Paint(point => cover.At((point.Y + 20) / 30))
            .Show(islet, Material.Lit(Color.White));
        // Sunk by 1 m, so that the foot does not stand clear of the ground where it slopes away.
        islet.Create("Lighthouse", Summit with { Y = HeightAt(Summit.X, Summit.Z) - 1 }).Showing(Toys.Lighthouse().Scale(18));
    }

    private static SceneObject AddQuay(SceneObject scenery)
    {
        SceneObject quay = scenery.Create("Quay", new(4, 1.2f, -1));
        quay.Layer = Layers.TERRAIN;
        // The wall's top ends 0.02 below the wet plate, so the two surfaces do not flicker through
        // each other.
        Shape stone = Masonry.Block(7, 6, 14, 0x77736C).Move(0, -6.02f, 0);
        for (int bollard = -1; bollard <= 1; bollard++)
            stone.Add(Masonry.Round(12, 0x30363F, (0.14f, 0), (0.12f, 0.35f), (0.2f, 0.42f), (0, 0.5f)).Move(-3.1f, 0, 2 + 4 * bollard));
        quay.Create("Wall").Showing(stone);

        Texture hollows = Texture.Generate(256, 256, (u, v) =>
            new(0.5f + TilingNoise.Fractal(u, v, 3, 3, 4, seed: 7), 0.5f + TilingNoise.Fractal(u, v, 32, 32, 2, seed: 8), 0));
        (hollows.Repeats, hollows.KeepsDetail) = (true, true);
        // The plate is shown on the quay object itself and the wall on a child, so the object
        // returned to the rain has the wet surface as its own model.
        return Shapes.Plate(Outline.Rectangle(7, 14)).Turn(90, 0, 0).Show(quay, new Material("wet") { Texture = hollows }).Owner;
    }

    /// <summary>One drop in each cell of a grid: nearness to it in red, and the phase of its fall in blue.</summary>
    private static Texture Raindrops()
    {
        const int cells = 4;
        Texture drops = Texture.Generate(256, 256, (u, v) =>
        {
            // One hash serves the whole cell: its lowest two bytes place the drop and the third
            // sets its phase.
            uint bits = Noise.Hash((int)(u * cells), (int)(v * cells), 1);
            // The centre lies between 0.35 and 0.65 of the cell and the radius is 0.35, so a drop
            // reaches from 0 to 1 at the furthest and is never cut off by its cell's border.
            Vector2 centre = new Vector2(0.35f) + 0.3f / 255 * new Vector2((byte)bits, (byte)(bits >> 8));
            Vector2 away = (new Vector2(u * cells % 1, v * cells % 1) - centre) / 0.35f;
            return new(1 - away.Length(), 0, (byte)(bits >> 16) / 255f);
        });
        (drops.Repeats, drops.Mipmapped, drops.KeepsDetail) = (true, false, true);
        return drops;
    }
}
