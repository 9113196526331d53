/*
 * Drives the two scripts that let a flight go on without end: sonsuzterrain lays terrain tiles
 * round the player, and TRANSFORM_JITTER shifts player and scenery together to keep the player
 * near the origin. Each test puts the player somewhere, steps the rig so that the script can
 * react, and reads the positions that result.
 */
namespace Skavel.Sim.Tests;

public sealed class EndlessGroundTests
{
    /// <summary>
    /// Positions are in tiles from the first tile's corner. Its east and south edges belong to it; the others do not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 0.5f, -1, 0)]
    [InlineData(0.5f, 1, 0, 1)]
    [InlineData(1.2f, 0.5f, 1, 0)]
    [InlineData(-0.5f, 1.5f, -1, 1)]
    [InlineData(1.5f, -0.5f, 1, -1)]
    [InlineData(7, 0.5f, 0, 0)]
    public void NineTilesSurroundTheOneUnderThePlayer(float x, float z, int centreX, int centreZ)
    {
        using Rig rig = new();
        TerrainData data = new(new Plain(), default, 0, 10);
        SceneObject scenery = rig.Scene.Create("Scenery", new(-4096, 0, 512)), player = scenery.Create("Player", new(9, 0, 9));
        Terrain first = scenery.Create("Ground").Add(new Terrain(data));
        first.Owner.Add(new sonsuzterrain { PlayerObject = player });
        // The script lays its tiles round the first one before the player moves.
        rig.Step();

        // At 7 tiles the player is beyond the whole field, and the tiles are expected to stay
        // where they were.
        player.LocalPosition = new Vector3(x, 0, z) * data.Size;
        rig.Step();

        Dictionary<Vector3, Terrain> tiles =
            scenery.AllBelow<Terrain>().ToDictionary(tile => tile.Owner.LocalPosition / data.Size);
        // Counts through the nine by column and row: i = 5 is the tile east of the centre.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => new Vector3(centreX + i % 3 - 1, 0, centreZ + i / 3 - 1)).ToHashSet(),
            [.. tiles.Keys]);
        Assert.Same(first, tiles[default]);
        // Neighbours run west, north, east, south.
        Assert.Equal((At(-1, 0), At(0, 1), At(1, 0), At(0, -1)), At(0, 0).Neighbours);
        Assert.Null(At(1, 0).Neighbours.Right);

        Terrain At(int east, int north) => tiles[new(centreX + east, 0, centreZ + north)];
    }

    [Fact]
    public void TheOriginMovesBeyond700MetresOnAnyAxis()
    {
        using Rig rig = new();
        SceneObject scenery = rig.Scene.Create("Scenery"), player = rig.Scene.Create("Player");
        player.Add(new TRANSFORM_JITTER { scenery = scenery });

        Assert.Equal((new(700, 0, -700), default), MoveTo(new(700, 0, -700)));
        Assert.Equal((default, new(-700.5f, 0, 0)), MoveTo(new(700.5f, 0, 0)));
        // Shifts add up: the scenery keeps the -700.5 of the move before, and one axis beyond the
        // limit brings all three back to zero.
        Assert.Equal((default, new(-700.5f, 701, -5)), MoveTo(new(0, -701, 5)));

        (Vector3, Vector3) MoveTo(Vector3 position)
        {
            player.Position = position;
            rig.Step();
            return (player.Position, scenery.Position);
        }
    }

    private sealed class Plain : ITerrainSource
    {
        public float HeightAt(Vector2 point, float spacing) => 0;

        public Material Dress(Rect square) => new("terrain");
    }
}
