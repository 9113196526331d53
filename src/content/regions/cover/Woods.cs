namespace Skavel.Content;

/// <summary>
/// Plants the trees: a sparse stand that is seen from far, and a dense one that fills it in near the camera. Palms near the
/// camera are shaped, in a stand of their own; further out they are cards, which grow in as the shaped ones thin out.
/// </summary>
internal sealed class Woods(Landscape land, Biome biome)
{
    /// <summary>Metres within which palms are shaped.</summary>
    private const float PalmReach = 300;

    private readonly Material material =
        new Material("tree") { Texture = TreeAtlas.Paint(), TwoSided = true }.Set("_Handover", PalmReach);

    public TerrainCover[] Covers() =>
    [
        Stand(cell: 384, reach: 1300, treesAcross: 15), Stand(cell: 192, reach: 480, treesAcross: 15),
        .. biome.GardenTree == TreeKind.Palm || biome.Trees.Contains(TreeKind.Palm)
            ? [Stand(cell: 128, reach: PalmReach, treesAcross: 10, shapedPalms: true)]
            : Array.Empty<TerrainCover>(),
    ];

    private TerrainCover Stand(float cell, float reach, int treesAcross, bool shapedPalms = false) => new(cell, reach, material,
        square =>
        {
            Mesh mesh = new();
            RandomSource random = new((int)Noise.Hash((int)square.X, (int)square.Y, (int)cell));
            for (int i = 0; i < treesAcross * treesAcross; i++)
            {
                Vector2 local = new Vector2(i % treesAcross + random.Next(), i / treesAcross + random.Next()) * (cell / treesAcross);
                Ground ground = land.At(square.Min + local, TerrainData.FinestSpacing);
                if (Choose(square.Min + local, ground, random) is not { } kind || (shapedPalms && kind != TreeKind.Palm))
                    continue;
                Vector3 foot = new(local.X, ground.Height - 0.4f - 2 * ground.Slope, local.Y);
                if (shapedPalms)
                    Palm(mesh, foot, reach * random.Between(0.85f, 1), random);
                else
                    Plant(mesh, foot, kind, reach * random.Between(0.7f, 1), random);
            }
            mesh.Commit().Bounds = mesh.Bounds.Grown(1.4f * biome.TreeHeight);
            return mesh;
        });

    private TreeKind? Choose(Vector2 point, in Ground ground, RandomSource random)
    {
        if (ground is { Height: < 1.2f } or { Cleared: > 0.2f } or { Ice: > 0.1f }
            || ground.Slope > biome.CliffGradient || ground.Height > biome.TreeLine)
            return null;
        float chance = random.Next();
        if (chance < biome.ForestAt(point, ground, TerrainData.FinestSpacing))
            return biome.Trees[random.Whole(0, biome.Trees.Length)];
        bool garden = ground is { Town: > 0.05f } or { Shore: < 80, Slope: < 0.2f };
        if (garden && chance < 0.22f + 0.1f * biome.Woodland)
            return biome.GardenTree;
        return chance < 0.1f + 0.08f * biome.Woodland ? TreeKind.Shrub : null;
    }

    private void Plant(Mesh mesh, Vector3 foot, TreeKind kind, float reach, RandomSource random)
    {
        float height = random.Between(0.7f, 1.3f) * (kind == TreeKind.Shrub ? 4.5f : biome.TreeHeight);
        // Slender and broad ones stand together, so that a wood is not one tree repeated.
        float width = height * TreeAtlas.WidthOf(kind) * random.Between(0.75f, 1.25f);
        float fresh = random.Between(0, kind == TreeKind.Conifer ? 0.2f : 0.55f);
        Color tint = Color.Lerp(biome.Forest, biome.DryGrass, fresh * random.Next()).Shade(random.Between(0.8f, 1.25f));

        // A palm's card is clear of alpha, which tells the shader to keep it out of the shaped palms' reach.
        uint color = (kind == TreeKind.Palm ? tint with { A = 0 } : tint).Pack();
        Rect cell = TreeAtlas.CellOf(kind);
        if (random.Next() < 0.5f)
            cell = cell with { X = cell.Max.X, Width = -cell.Width };
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex Corner(float x, float y) =>
            new(foot, new((x - 0.5f) * width, y * height, reach), cell.Min + cell.Size * new Vector2(x, y), color);
    }

    /// <summary>
    /// A trunk that leans from its foot and curves upright, as a ribbon that turns to the camera, and a crown of fronds that
    /// arch out and droop, which stand still in the world so that the crown keeps its shape from every side.
    /// </summary>
    private void Palm(Mesh mesh, Vector3 foot, float reach, RandomSource random)
    {
        const int Rings = 3, Fronds = 7, Steps = 3;
        float height = random.Between(0.7f, 1.3f) * biome.TreeHeight, turn = random.Between(0, MathF.Tau);
        Vector3 lean = new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)) * (height * random.Between(0.06f, 0.22f));
        uint bark = biome.Forest.Shade(random.Between(0.9f, 1.1f)).Pack();
        uint leaves = Color.Lerp(biome.Forest, biome.DryGrass, random.Between(0, 0.35f)).Shade(random.Between(0.85f, 1.2f)).Pack();

        // Steep at the foot, upright at the top.
        Vector3 Trunk(float t) => foot + lean * (1 - (1 - t) * (1 - t)) + new Vector3(0, height * t, 0);
        for (int ring = 0; ring < Rings; ring++)
        {
            mesh.AddQuad(Bark(ring, -1), Bark(ring + 1, -1), Bark(ring + 1, 1), Bark(ring, 1));

            Vertex Bark(int at, float side)
            {
                float t = at / (float)Rings, half = height * (0.022f - 0.008f * t);
                return new(Trunk(t), new(side * half, 0, reach), TreeAtlas.OnPalm(TreeAtlas.PalmBark, side, t), bark);
            }
        }

        Vector3 crown = Trunk(1);
        float length = height * random.Between(0.36f, 0.44f), width = length * 0.24f;
        for (int frond = 0; frond < Fronds; frond++)
        {
            // The upper fronds rise before they droop; the lower ones hang.
            float aim = turn + (frond + random.Between(-0.3f, 0.3f)) * MathF.Tau / Fronds;
            float rise = frond % 2 == 0 ? random.Between(0.45f, 0.8f) : random.Between(-0.1f, 0.3f), droop = random.Between(0.7f, 1);
            Vector3 outward = new(MathF.Cos(aim), 0, MathF.Sin(aim)), side = new(-outward.Z, 0, outward.X);
            for (int step = 0; step < Steps; step++)
                mesh.AddQuad(Leaf(step, -1), Leaf(step + 1, -1), Leaf(step + 1, 1), Leaf(step, 1));

            Vertex Leaf(int at, float across)
            {
                float s = at / (float)Steps;
                Vector3 spine = crown + length * (outward * s * MathF.Cos(rise) + Vector3.UnitY * (s * MathF.Sin(rise) - droop * s * s));

                // The leaflets hang from the midrib, so the frond's edges lie a little lower than its middle.
                Vector3 edge = side * (across * width) - Vector3.UnitY * (0.25f * width);
                return new(spine + edge, new(0, 0, -reach), TreeAtlas.OnPalm(TreeAtlas.PalmFrond, across, s), leaves);
            }
        }
    }
}
