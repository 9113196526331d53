namespace Skavel.Content;

/// <summary>
/// The look of one point of the ground, laid on coat by coat. Its samples are <c>spacing</c> metres apart, and would be
/// <c>finest</c> apart at the finest texture level: that, not the level, tells the nearest ground, where only the standing
/// houses show, from ground farther off, which has their roofs painted in for where the houses are no longer drawn.
/// </summary>
internal struct GroundPaint(Biome biome, Vector2 point, Ground ground, float gradient, float spacing, float finest)
{
    /// <summary>
    /// Metres between the finest texels of the ground's patches of 384 m and less, which are drawn only within some 960 m of the
    /// camera, where every house still stands: the houses' roofs are painted only into coarser ground.
    /// </summary>
    private const float StandingSpacing = 4;

    private static readonly Color Snow = Color.Hex(0xF6F8FC), Ice = Color.Hex(0xA4C2D4), Asphalt = Color.Hex(0x5E5E60);

    /// <summary>Noise that keeps any boundary from being a clean line.</summary>
    private readonly float ragged = Fractal.Clouds(point, MathF.Max(260, 2 * spacing), MathF.Max(2 * spacing, 6), 80, 0.7f);

    public Color Color { get; private set; }

    /// <summary>Shares from 0 to 1, which choose the grain.</summary>
    public float Forest { get; private set; }

    public float Rock { get; private set; }

    /// <summary>How brightly it is lit at night, from 0 to 1.</summary>
    public float Lamps { get; private set; }

    public void Apply(Sea? water)
    {
        if (ground.Height < 0 && water is not null)
        {
            // Only a coarse mesh lifts the sea bed into view.
            Color = Color.Lerp(biome.Beach.Shade(0.8f), Color.Lerp(water.Shallow, water.Deep, -ground.Height / 12),
                -ground.Height * 1.5f);
            return;
        }
        Grass();
        Fields();
        Woods();
        Beach();
        River();
        Cliffs();
        SnowAndIce();
        Town();

        // Under the pavement's own mesh, for where that is thinner than a pixel.
        Coat(Asphalt, ground.Paved);

        // Less of the sky shines into a gully.
        float openness = 0.06f * ground.Crest + (0.08f - 0.4f * ground.Stream) * MathF.Min(2 * ground.Slope, 1);
        Color = Color.Shade(1 + openness * (1 - ground.Ice));
    }

    private void Grass()
    {
        float dry = 0.5f + 0.55f * Fractal.Clouds(point, 2300, 1000, 90) + 0.45f * ragged
            + 0.12f * ground.Crest - 0.3f * ground.Stream;
        Color = Color.Lerp(biome.Grass, biome.DryGrass, float.Lerp(dry, 0.3f + 0.4f * ragged, 0.6f * ground.Cleared));

        // Tufts, clover and bare patches, a few metres to a hundred across, so that no meadow is one flat green.
        float tufts = Fractal.Clouds(point, 120, MathF.Max(2 * spacing, 3), 96, 0.65f);
        Color = Color.Lerp(Color, tufts > 0 ? biome.Forest : biome.DryGrass, MathF.Min(MathF.Abs(tufts) * 0.22f, 0.2f))
            .Shade(1 + 0.06f * Fractal.Clouds(point, 40, MathF.Max(2 * spacing, 3), 98));
        Coat(biome.Tundra.Shade(1 + 0.15f * ragged),
            Maths.SmoothStep(0.95f, 1.3f, ground.Height / biome.TreeLine + 0.1f * ragged));
    }

    private void Fields()
    {
        if (biome.Farmland == 0 || ground.Height > 0.8f * biome.TreeLine)
            return;
        Vector2 plot = Vector2.Transform(point, TownPlan.GridAt(point)) / new Vector2(3, 5);
        float farmed = Maths.SmoothStep(0.1f, -0.1f, Fractal.Clouds(point, 3100, 1400, 95) + 0.5f - biome.Farmland)
            * (1 - ground.Cleared);
        Color crop = Color.Lerp(biome.Grass, biome.DryGrass, 2 * TownPlan.Chance(plot, 5) - 0.5f)
            .Shade(0.82f + 0.3f * TownPlan.Chance(plot, 6));
        Coat(crop, 0.75f * farmed * Maths.SmoothStep(0.25f, 0.1f, ground.Slope) * Maths.SmoothStep(150, 40, spacing));

        // On a hillside, fields are terraces along the contours.
        float terraced = farmed * Maths.SmoothStep(0.1f, 0.25f, ground.Slope) * Maths.SmoothStep(7, 2, spacing * gradient);
        if (terraced > 0)
            Color = Color.Shade(1 + terraced * (0.06f - 0.24f * Maths.SmoothStep(0.3f, 0.9f, MathF.Sin(ground.Height * 0.7f))));
    }

    private void Woods()
    {
        Forest = biome.ForestAt(point, ground, spacing);
        float crowns = Fractal.Chance((int)(point.X / spacing), (int)(point.Y / spacing), 7) - 0.5f;
        Coat(biome.Forest.Shade(1 + 0.2f * ragged + crowns * MathF.Min(0.3f, 4 / spacing)), Forest);
    }

    private void Beach()
    {
        float beach = Maths.SmoothStep(1.1f, 0.8f, ground.Height / biome.BeachHeight + 0.15f * ragged)
            * Maths.SmoothStep(55, 35, ground.Shore / biome.BeachHeight * 2 - spacing / 2);
        Coat(biome.Beach.Shade(0.82f + 0.18f * Maths.SmoothStep(0.1f, 0.5f, ground.Height)), beach);
    }

    private void River()
    {
        if (biome.River is not { } water || ground.Cleared > 0)
            return;
        float bed = ground.River + 2 * ragged;
        Coat(biome.Beach, Maths.SmoothStep(68, 62, bed));
        Coat(water, Maths.SmoothStep(61, 57, bed));
    }

    private void Cliffs()
    {
        // The sea and the frost both keep rock bare on gentler slopes.
        float exposure = 0.6f * Maths.SmoothStep(22, 3, MathF.Max(ground.Height, ground.Shore * 0.4f))
            + 0.7f * Maths.SmoothStep(biome.TreeLine, biome.SnowLine + 1, ground.Height);
        Rock = Maths.SmoothStep(0.85f, 1.1f, gradient / biome.CliffGradient + exposure + 0.2f * ragged) * (1 - ground.Cleared);
        if (Rock == 0)
            return;
        float strata = Noise.Signed(ground.Height / MathF.Max(14, 2 * spacing), ragged * 1.5f);
        Coat(biome.Rock.Shade(1 + 0.2f * strata + 0.12f * ragged), Rock);
        Forest *= 1 - Rock;
    }

    private void SnowAndIce()
    {
        float cold = (ground.Height - biome.SnowLine) / 450 + 0.5f * ragged - 0.5f * ground.Crest;
        float clings = Maths.SmoothStep(1.1f, 0.85f,
            gradient - 0.07f * MathF.Min(cold, 7) + 0.25f * ground.Crest + 0.15f * ragged);
        float snow = Maths.SmoothStep(-0.1f, 0.1f, cold) * clings;
        float glacier = Maths.SmoothStep(0.4f, 0.6f, ground.Ice + 0.15f * ragged * MathF.Min(ground.Ice * 5, 1));
        Coat(biome.Rock.Shade(1.1f + 0.2f * ragged), Maths.SmoothStep(0, 0.08f, ground.Ice));
        Coat(Color.Lerp(Ice, Snow, 0.3f + 0.6f * ragged + 0.5f * ground.Height / biome.SnowLine), glacier);
        Coat(Snow, snow);
        Rock *= 1 - MathF.Max(snow, glacier);
    }

    private void Town()
    {
        if (ground.Town < 0.01f || ground.Cleared > 0.2f || ground.Height < 1.7f)
            return;
        Vector2 onGrid = Vector2.Transform(point, TownPlan.GridAt(point));
        float urban = Maths.SmoothStep(0.3f, 0.6f, ground.Town) * Maths.SmoothStep(0.3f, 0.15f, ground.Slope);
        float street = urban
            * MathF.Min(Maths.Clamp01(0.5f - TownPlan.ToStreet(point, onGrid) / spacing), MathF.Max(8 / spacing, 0.2f));
        Coat(Color.Hex(0x7C786C), 0.6f * urban);
        Coat(Asphalt, street);
        Lamps = street * (0.42f + 0.2f * MathF.Cos(onGrid.X * MathF.Tau) * MathF.Cos(onGrid.Y * MathF.Tau));
        if (!TownPlan.IsBuilt(onGrid, ground))
            return;

        // Near by a house stands here, with a lamp at its door. Farther off, where the houses sink out of sight, its roof is
        // painted in over its plan.
        Vector2 fromMiddle = (onGrid - TownPlan.Floor(onGrid) - new Vector2(0.5f)) * TownPlan.LotSize;
        if (finest < StandingSpacing)
        {
            Lamps += 0.3f * Maths.SmoothStep(14, 4, fromMiddle.Length());
            return;
        }
        (Vector2 half, Vector2 along) = Houses.Plan(onGrid);
        Vector2 inPlan = Vector2.Abs(new(Vector2.Dot(fromMiddle, along), along.X * fromMiddle.Y - along.Y * fromMiddle.X));
        Vector2 covered = Vector2.Clamp(new Vector2(0.5f) + (half - inPlan) / spacing, Vector2.Zero, Vector2.One);
        float roof = MathF.Min(covered.X, covered.Y);
        Coat(TownPlan.RoofOf(biome, onGrid), roof * MathF.Min(1, 0.3f + 12 / spacing));
        Lamps += roof * 1.6f * MathF.Pow(TownPlan.Chance(onGrid, 8), 3);
    }

    private void Coat(Color color, float share) => Color = Color.Lerp(Color, color, share);
}
