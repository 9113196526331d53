namespace Skavel.Content;

/// <summary>A forked flash in the xy plane, from the clouds at y = 1 down through the ground at y = 0.</summary>
internal static class LightningBolt
{
    private const float Stride = 0.022f;

    public static Mesh Make(int seed)
    {
        Mesh mesh = new();
        AddChannel(mesh, new(seed), Vector3.UnitY, lean: 0, steps: 75, strength: 1);
        return mesh.Commit();
    }

    private static void AddChannel(Mesh mesh, RandomSource random, Vector3 from, float lean, int steps, float strength)
    {
        for (int step = 0; step < steps; step++)
        {
            Vector3 to = from + new Vector3(lean + random.Between(-0.9f, 0.9f), -random.Between(0.4f, 1.3f), 0) * Stride;
            float tapered = strength < 1 ? strength * (1 - (float)step / steps) : 1;
            AddRibbon(mesh, from, to, 0.002f + 0.004f * tapered, 1.6f * tapered);
            AddRibbon(mesh, from, to, 0.05f, 0.16f * tapered);
            if (strength > 0.3f && random.Next() < 0.11f)
                AddChannel(mesh, random, to, random.Between(-1, 1), steps / 4, strength * 0.5f);
            from = to;
        }
    }

    // Bright along its middle and clear at its edges; it fades into the clouds at the top.
    private static void AddRibbon(Mesh mesh, Vector3 from, Vector3 to, float halfWidth, float brightness)
    {
        foreach (Vector3 side in (ReadOnlySpan<Vector3>)[new(-halfWidth, 0, 0), new(halfWidth, 0, 0)])
            mesh.AddQuad(Middle(from), Middle(to), new(to + side, Color: 0), new(from + side, Color: 0));

        Vertex Middle(Vector3 at) => new(at, Color: new Color(1, 1, 1, brightness * Maths.SmoothStep(1, 0.75f, at.Y)).Pack());
    }
}
