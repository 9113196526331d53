namespace Skavel.Content;

/// <summary>
/// Builds on the lots of the <see cref="TownPlan"/>: houses with hipped, gabled or flat roofs in the region's mix, each with
/// its door and its eaves, and blocks of flats where a city is dense. The door, the eaves' boards and the parapets are a cover of
/// their own, with a shorter reach.
/// </summary>
internal sealed class Houses(Landscape land, Biome biome)
{
    private const float Cell = 384, Reach = 1500, TrimCell = 192, TrimReach = 600;

    /// <summary>Metres that walls go into the ground, which may slope, or be drawn lower from afar.</summary>
    private const float Footing = 5;

    /// <summary>Metres: the height of a flat roof's parapet, and the depth of the boards along the eaves.</summary>
    private const float Parapet = 0.8f, Board = 0.22f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    /// <summary>Painted wood, dark green and blue, and weathered timber.</summary>
    private static readonly int[] Doors = [0x5A3A28, 0x2E4A3A, 0x34486A, 0x6A2E28, 0x7A6A58];

    public TerrainCover[] Covers() =>
    [
        new(Cell, Reach, Masonry.NewMaterial().Set("_Reach", Reach), square => Build(square, Cell, trim: false)),
        new(TrimCell, TrimReach, Masonry.NewMaterial(), square => Build(square, TrimCell, trim: true)),
    ];

    /// <summary>
    /// A house's half length and half width, and the direction of its length on the grid of lots, where x runs along the
    /// street: each house is turned a little off the street's line. A block of flats stands on a larger plan.
    /// </summary>
    public static (Vector2 Half, Vector2 Along) Plan(Vector2 lot)
    {
        float skew = (TownPlan.Chance(lot, 15) - 0.5f) * 0.14f;
        Vector2 half = new(5.5f + 3 * TownPlan.Chance(lot, 12), 3.6f + 1.4f * TownPlan.Chance(lot, 11));
        return (half, TownPlan.Chance(lot, 13) < 0.5f ? new(MathF.Cos(skew), MathF.Sin(skew)) : new(-MathF.Sin(skew), MathF.Cos(skew)));
    }

    private Mesh Build(Rect square, float cell, bool trim)
    {
        Mesh mesh = new();
        Matrix3x2 toGrid = TownPlan.GridAt(square.Centre);
        Matrix3x2.Invert(toGrid, out Matrix3x2 fromGrid);
        Vector2 middle = TownPlan.Floor(Vector2.Transform(square.Centre, toGrid)) + new Vector2(0.5f);
        int span = (int)(cell * 0.71f / TownPlan.LotSize) + 1;
        for (int z = -span; z <= span; z++)
        {
            for (int x = -span; x <= span; x++)
            {
                Vector2 lot = middle + new Vector2(x, z), point = Vector2.Transform(lot, fromGrid);
                if (!square.Contains(point) || TownPlan.ToAvenue(point) < 9)
                    continue;
                Ground ground = land.At(point, TerrainData.FinestSpacing);
                if (TownPlan.IsBuilt(lot, ground))
                    Add(mesh, trim, lot, new(point.X - square.X, ground.Height, point.Y - square.Y),
                        new Vector2(fromGrid.M11, fromGrid.M12).Normalized(), ground);
            }
        }
        return mesh.Commit();
    }

    private void Add(Mesh mesh, bool trim, Vector2 lot, Vector3 foot, Vector2 street, in Ground ground)
    {
        bool flats = TownPlan.Chance(lot, 10) < (ground.Town - 0.62f) * 3;
        float size = TownPlan.Chance(lot, 11), storeys = flats ? 3 + (int)(size * size * size * 9) : size > 0.6f ? 2 : 1;
        (Vector2 half, Vector2 onLot) = Plan(lot);
        if (flats)
            half = new(10, 7 + 3 * TownPlan.Chance(lot, 12));
        // Each region has its own mix of hips, gables and flat roofs.
        Vector3 along = new(street.X * onLot.X - street.Y * onLot.Y, 0, street.X * onLot.Y + street.Y * onLot.X);
        bool flat = flats || TownPlan.Chance(lot, 18) < biome.FlatRoofs, gabled = TownPlan.Chance(lot, 16) < biome.Gables;
        float pitch = float.Lerp(biome.Pitch.Least, biome.Pitch.Most, TownPlan.Chance(lot, 17));
        Vector3 across = Vector3.Cross(along, Vector3.UnitY);

        // No two neighbours are quite the same shade, even where they were painted from the same pot.
        float weathered = 0.9f + 0.16f * TownPlan.Chance(lot, 19);
        uint wall = TownPlan.Pick(biome.Walls, lot, 14).Shade(weathered).Pack();
        uint roof = TownPlan.RoofOf(biome, lot).Shade(1.94f - weathered).Pack(), boards = TownPlan.RoofOf(biome, lot).Shade(0.7f).Pack();
        float eaves = storeys * Masonry.Storey, firstWindow = (int)(size * 50), top = flat ? eaves + Parapet : eaves;
        foot.Y += ground.Slope * 4;

        for (int side = 0; side < 4; side++)
        {
            (Vector2 from, Vector2 to) = (Corners[(side + 1) % 4] * half, Corners[side] * half);
            Vector3 outward = Vector3.Cross(Vector3.UnitY, At(to, 0) - At(from, 0)).Normalized();
            float windows = MathF.Round(Vector2.Distance(from, to) / Masonry.Storey);
            if (!trim)
                mesh.AddQuad(Wall(from, 0, -Footing), Wall(from, 0, top), Wall(to, windows, top), Wall(to, windows, -Footing));

            // The front door stands between two windows of a long wall, where the building shader paints none.
            if (trim && side % 2 == 1 && windows >= 2 && (side == 1) == TownPlan.Chance(lot, 20) < 0.5f)
            {
                Vector2 middle = Vector2.Lerp(from, to, MathF.Floor(windows / 2) / windows), width = (to - from).Normalized() * 0.55f;
                uint door = Color.Hex(Doors[(int)(TownPlan.Chance(lot, 21) * Doors.Length)]).Pack();
                Vector3 step = outward * 0.04f;
                mesh.AddQuad(Plain(At(middle - width, 0) + step, outward, door), Plain(At(middle - width, 2.2f) + step, outward, door),
                    Plain(At(middle + width, 2.2f) + step, outward, door), Plain(At(middle + width, 0) + step, outward, door));
            }

            Vertex Wall(Vector2 corner, float u, float y) =>
                new(At(corner, y), outward, new(firstWindow + u, y / Masonry.Storey), wall);
        }
        if (flat && !trim)
            mesh.AddQuad(Flat(0), Flat(1), Flat(2), Flat(3));
        else if (flat)
        {
            AddParapet(mesh, half, eaves, At, wall);

            // A block of flats has the housing of its stairs on the roof.
            if (flats)
                AddBox(mesh, (TownPlan.Chance(lot, 22) - 0.5f) * (half - new Vector2(3)), new(1.8f, 1.6f), eaves, eaves + 2.8f, At,
                    wall);
        }
        for (int side = 0; side < 4 && !flat && !trim; side++)
        {
            (Vector2 from, Vector2 to) = (Corners[side], Corners[(side + 1) % 4]);
            Vector3 normal = Vector3.Cross(Eave(to) - Eave(from), Ridge(to) - Eave(from)).Normalized();

            // A gable's end is wall up to the ridge.
            bool end = gabled && from.X == to.X;
            mesh.AddQuad(Roof(Eave(from), normal, end), Roof(Eave(to), normal, end), Roof(Ridge(to), normal, end),
                Roof(Ridge(from), normal, end));
        }

        // The roof's edge has a board's depth, and under the eaves it is closed.
        for (int side = 0; side < 4 && !flat && trim; side++)
        {
            (Vector2 from, Vector2 to) = (Corners[(side + 1) % 4], Corners[side]);
            Vector3 outward = Vector3.Cross(Vector3.UnitY, Eave(to) - Eave(from)).Normalized(), board = new(0, Board, 0);
            mesh.AddQuad(Plain(Eave(from) - board, outward, boards), Plain(Eave(from), outward, boards), Plain(Eave(to), outward, boards),
                Plain(Eave(to) - board, outward, boards));
            Vector3 Under(Vector2 corner) => At(corner * half, eaves - 0.2f - Board);
            mesh.AddQuad(Plain(Under(from), -Vector3.UnitY, wall), Plain(Eave(from) - board, -Vector3.UnitY, wall),
                Plain(Eave(to) - board, -Vector3.UnitY, wall), Plain(Under(to), -Vector3.UnitY, wall));
        }

        Vector3 At(Vector2 plan, float y) => foot + along * plan.X + across * plan.Y + new Vector3(0, y, 0);
        Vector3 Eave(Vector2 corner) => At(corner * (half + new Vector2(gabled ? 0.15f : 0.6f, 0.6f)), eaves - 0.2f);
        Vector3 Ridge(Vector2 corner) =>
            At(new(corner.X * (gabled ? half.X + 0.15f : half.X - 0.8f * half.Y), 0), eaves + pitch * half.Y);
        Vertex Roof(Vector3 position, Vector3 normal, bool gableEnd = false) => new(position, normal, default, gableEnd ? wall : roof);
        Vertex Flat(int corner) => Roof(At(Corners[corner] * half, eaves), Vector3.UnitY);
    }

    /// <summary>A low wall round a flat roof: its inner face and its coping.</summary>
    private static void AddParapet(Mesh mesh, Vector2 half, float eaves, Func<Vector2, float, Vector3> at, uint color)
    {
        Vector2 inner = half - new Vector2(0.25f);
        float top = eaves + Parapet;
        for (int side = 0; side < 4; side++)
        {
            (Vector2 from, Vector2 to) = (Corners[(side + 1) % 4], Corners[side]);
            Vector3 inward = Vector3.Cross(at(to, 0) - at(from, 0), Vector3.UnitY).Normalized();
            mesh.AddQuad(Plain(at(to * inner, eaves), inward, color), Plain(at(to * inner, top), inward, color),
                Plain(at(from * inner, top), inward, color), Plain(at(from * inner, eaves), inward, color));
            mesh.AddQuad(Plain(at(from * half, top), Vector3.UnitY, color), Plain(at(from * inner, top), Vector3.UnitY, color),
                Plain(at(to * inner, top), Vector3.UnitY, color), Plain(at(to * half, top), Vector3.UnitY, color));
        }
    }

    /// <summary>A windowless box, its walls and its lid.</summary>
    private static void AddBox(
        Mesh mesh, Vector2 centre, Vector2 half, float bottom, float top, Func<Vector2, float, Vector3> at, uint color)
    {
        for (int side = 0; side < 4; side++)
        {
            (Vector2 from, Vector2 to) = (centre + Corners[(side + 1) % 4] * half, centre + Corners[side] * half);
            Vector3 outward = Vector3.Cross(Vector3.UnitY, at(to, 0) - at(from, 0)).Normalized();
            mesh.AddQuad(Plain(at(from, bottom), outward, color), Plain(at(from, top), outward, color),
                Plain(at(to, top), outward, color), Plain(at(to, bottom), outward, color));
        }
        mesh.AddQuad(Lid(0), Lid(1), Lid(2), Lid(3));

        Vertex Lid(int corner) => Plain(at(centre + Corners[corner] * half, top), Vector3.UnitY, color);
    }

    /// <summary>A corner that the building shader paints without a window.</summary>
    private static Vertex Plain(Vector3 position, Vector3 normal, uint color) => new(position, normal, default, color);
}
