namespace Skavel.Content;

public enum TreeKind
{
    Broadleaf,
    Shrub,
    Conifer,
    Palm,
}

/// <summary>What grows and is built on a region's land. Heights are metres above the sea.</summary>
public sealed record Biome
{
    public required Color Beach { get; init; }
    public required Color Grass { get; init; }
    public required Color DryGrass { get; init; }
    public required Color Forest { get; init; }
    public required Color Rock { get; init; }

    /// <summary>The ground above the tree line.</summary>
    public Color Tundra { get; init; }

    /// <summary>The water in the drawn valleys, if they have any.</summary>
    public Color? River { get; init; }

    public float BeachHeight { get; init; } = 2;
    public float TreeLine { get; init; } = 20_000;
    public float SnowLine { get; init; } = 20_000;

    /// <summary>From -1 for a few trees in the hollows to 1 for unbroken forest.</summary>
    public required float Woodland { get; init; }

    /// <summary>The share of gentle open ground that is laid out in fields.</summary>
    public float Farmland { get; init; }

    /// <summary>The gradient from which the rock is bare.</summary>
    public float CliffGradient { get; init; } = 1.1f;

    /// <summary>A kind that is listed twice is twice as common.</summary>
    public required TreeKind[] Trees { get; init; }

    /// <summary>What grows by beaches and in gardens.</summary>
    public TreeKind GardenTree { get; init; }

    /// <summary>Metres.</summary>
    public required float TreeHeight { get; init; }

    public required int[] Roofs { get; init; }
    public required int[] Walls { get; init; }

    /// <summary>The share of houses with a flat roof behind a parapet.</summary>
    public float FlatRoofs { get; init; } = 0.1f;

    /// <summary>The share of pitched roofs that end in gables rather than hips.</summary>
    public float Gables { get; init; } = 0.35f;

    /// <summary>The least and the most rise of a pitched roof, for each metre from its eaves to its ridge.</summary>
    public (float Least, float Most) Pitch { get; init; } = (0.35f, 0.75f);

    /// <summary>How far a point is wooded, from 0 to 1.</summary>
    internal float ForestAt(Vector2 point, in Ground ground, float spacing)
    {
        float patches = Fractal.Clouds(point, 900, MathF.Max(2 * spacing, 30), 70, 0.72f);
        float damp = Woodland + 0.7f * patches + 0.9f * (MathF.Min(ground.Slope, 0.55f) - 0.25f)
            - 0.13f * ground.Crest - 0.9f * ground.Town;
        float marsh = Maths.SmoothStep(1500, 200, ground.Shore) * Maths.SmoothStep(0.06f, 0.02f, ground.Slope)
            * Maths.SmoothStep(32, 20, ground.Height);
        float low = Maths.SmoothStep(1.04f, 0.94f, ground.Height / TreeLine + 0.07f * (ground.Crest + patches));
        float taken = ground.Cleared + ground.Ice + (River is null ? 0 : Maths.SmoothStep(85, 60, ground.River));
        return Maths.SmoothStep(-0.1f, 0.12f, damp - 0.9f * marsh - 3 * taken) * low
            * Maths.SmoothStep(BeachHeight, BeachHeight + 1.5f, ground.Height);
    }
}
