namespace Skavel.Sim;

/// <summary>
/// Makes its object's terrain endless: nine tiles of it, of which those left behind move round to the far side.
/// </summary>
public sealed class sonsuzterrain : Component
{
    /// <summary>The object that the grid follows.</summary>
    public required SceneObject PlayerObject;

    /// <summary>By column, from the least x, and by row, from the greatest z.</summary>
    private Terrain[,] _terrainGrid = new Terrain[3, 3];

    private float TileSize => _terrainGrid[1, 1].Data.Size;

    protected override void OnStart()
    {
        Terrain source = Owner.Get<Terrain>();
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
                _terrainGrid[i, j] = (i, j) == (1, 1) ? source : Copy(source);
        }
        UpdateTerrainPositionsAndNeighbors();
    }

    protected override void OnFrame()
    {
        (int column, int row) = TileUnder(PlayerObject.Position);
        if ((column, row) == (1, 1))
            return;
        Terrain[,] relabelled = new Terrain[3, 3];
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
                relabelled[(i + 4 - column) % 3, (j + 4 - row) % 3] = _terrainGrid[i, j];
        }
        _terrainGrid = relabelled;
        UpdateTerrainPositionsAndNeighbors();
    }

    /// <summary>A sibling, so that it moves with the scenery, with the tag and layer that make it count as ground.</summary>
    private Terrain Copy(Terrain source)
    {
        SceneObject tile = Owner.Parent?.Create(Owner.Name) ?? Scene.Create(Owner.Name);
        (tile.Tag, tile.Layer) = (Owner.Tag, Owner.Layer);
        tile.Add(new TerrainCollider(source.Data));
        return tile.Add(new Terrain(source.Data));
    }

    /// <summary>The first tile that holds a point, edges included. Outside them all, the grid stays as it is.</summary>
    private (int Column, int Row) TileUnder(Vector3 point)
    {
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                Vector3 offset = point - _terrainGrid[i, j].Owner.Position;
                if (offset.X >= 0 && offset.X <= TileSize && offset.Z >= 0 && offset.Z <= TileSize)
                    return (i, j);
            }
        }
        return (1, 1);
    }

    private void UpdateTerrainPositionsAndNeighbors()
    {
        Vector3 centre = _terrainGrid[1, 1].Owner.LocalPosition;
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                _terrainGrid[i, j].Owner.LocalPosition = centre + new Vector3(i - 1, 0, 1 - j) * TileSize;
                _terrainGrid[i, j].Neighbours = (Tile(i - 1, j), Tile(i, j - 1), Tile(i + 1, j), Tile(i, j + 1));
            }
        }
    }

    private Terrain? Tile(int i, int j) => i is >= 0 and < 3 && j is >= 0 and < 3 ? _terrainGrid[i, j] : null;
}
