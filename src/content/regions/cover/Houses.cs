namespace Skavel.Content;

/// <summary>
/// Builds on the lots of the <see cref="TownPlan"/>: houses with hipped roofs, and blocks of flats where a city is dense.
/// </summary>
internal sealed class Houses(Landscape land, Biome biome)
{
    private const float Cell = 384, Reach = 1500;

    /// <summary>Metres that walls go into the ground, which may slope, or be drawn lower from afar.</summary>
    private const float Footing = 5;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    public TerrainCover Cover() => new(Cell, Reach, Masonry.NewMaterial().Set("_Reach", Reach), Build);

    private Mesh Build(Rect square)
    {
        Mesh mesh = new();
        Matrix3x2 toGrid = TownPlan.GridAt(square.Centre);
        Matrix3x2.Invert(toGrid, out Matrix3x2 fromGrid);
        Vector2 middle = TownPlan.Floor(Vector2.Transform(square.Centre, toGrid)) + new Vector2(0.5f);
        const int Span = (int)(Cell * 0.71f / TownPlan.LotSize) + 1;
        for (int z = -Span; z <= Span; z++)
        {
            for (int x = -Span; x <= Span; x++)
            {
                Vector2 lot = middle + new Vector2(x, z), point = Vector2.Transform(lot, fromGrid);
                if (!square.Contains(point) || TownPlan.ToAvenue(point) < 9)
                    continue;
                Ground ground = land.At(point, TerrainData.FinestSpacing);
                if (TownPlan.IsBuilt(lot, ground))
                    Add(mesh, lot, new(point.X - square.X, ground.Height, point.Y - square.Y),
                        new Vector2(fromGrid.M11, fromGrid.M12).Normalized(), ground);
            }
        }
        return mesh.Commit();
    }

    private void Add(Mesh mesh, Vector2 lot, Vector3 foot, Vector2 street, in Ground ground)
    {
        bool flats = TownPlan.Chance(lot, 10) < (ground.Town - 0.62f) * 3;
        float size = TownPlan.Chance(lot, 11), storeys = flats ? 3 + (int)(size * size * size * 9) : size > 0.6f ? 2 : 1;
        Vector2 half = flats
            ? new(10, 7 + 3 * TownPlan.Chance(lot, 12))
            : new(5.5f + 3 * TownPlan.Chance(lot, 12), 3.6f + 1.4f * size);
        // Each house is turned a little off the street's line, and about a third have gables instead of hips.
        float skew = (TownPlan.Chance(lot, 15) - 0.5f) * 0.14f;
        street = new(street.X * MathF.Cos(skew) - street.Y * MathF.Sin(skew), street.X * MathF.Sin(skew) + street.Y * MathF.Cos(skew));
        Vector3 along = TownPlan.Chance(lot, 13) < 0.5f ? new(street.X, 0, street.Y) : new(-street.Y, 0, street.X);
        bool gabled = TownPlan.Chance(lot, 16) < 0.35f;
        float pitch = 0.35f + 0.4f * TownPlan.Chance(lot, 17);
        Vector3 across = Vector3.Cross(along, Vector3.UnitY);
        uint wall = TownPlan.Pick(biome.Walls, lot, 14).Pack(), roof = TownPlan.RoofOf(biome, lot).Pack();
        float eaves = storeys * Masonry.Storey, firstWindow = (int)(size * 50);
        foot.Y += ground.Slope * 4;

        for (int side = 0; side < 4; side++)
        {
            (Vector2 from, Vector2 to) = (Corners[(side + 1) % 4] * half, Corners[side] * half);
            Vector3 outward = Vector3.Cross(Vector3.UnitY, At(to, 0) - At(from, 0)).Normalized();
            float windows = MathF.Round(Vector2.Distance(from, to) / Masonry.Storey);
            mesh.AddQuad(Wall(from, 0, -Footing), Wall(from, 0, eaves), Wall(to, windows, eaves), Wall(to, windows, -Footing));

            Vertex Wall(Vector2 corner, float u, float y) =>
                new(At(corner, y), outward, new(firstWindow + u, y / Masonry.Storey), wall);
        }
        if (flats)
        {
            mesh.AddQuad(Flat(0), Flat(1), Flat(2), Flat(3));
            return;
        }
        for (int side = 0; side < 4; side++)
        {
            (Vector2 from, Vector2 to) = (Corners[side], Corners[(side + 1) % 4]);
            Vector3 normal = Vector3.Cross(Eave(to) - Eave(from), Ridge(to) - Eave(from)).Normalized();

            // A gable's end is wall up to the ridge.
            bool end = gabled && from.X == to.X;
            mesh.AddQuad(Roof(Eave(from), normal, end), Roof(Eave(to), normal, end), Roof(Ridge(to), normal, end),
                Roof(Ridge(from), normal, end));
        }

        Vector3 At(Vector2 plan, float y) => foot + along * plan.X + across * plan.Y + new Vector3(0, y, 0);
        Vector3 Eave(Vector2 corner) => At(corner * (half + new Vector2(gabled ? 0.15f : 0.6f, 0.6f)), eaves - 0.2f);
        Vector3 Ridge(Vector2 corner) =>
            At(new(corner.X * (gabled ? half.X + 0.15f : half.X - 0.8f * half.Y), 0), eaves + pitch * half.Y);
        Vertex Roof(Vector3 position, Vector3 normal, bool gableEnd = false) => new(position, normal, default, gableEnd ? wall : roof);
        Vertex Flat(int corner) => Roof(At(Corners[corner] * half, eaves), Vector3.UnitY);
    }
}
