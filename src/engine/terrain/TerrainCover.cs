namespace Skavel.Engine;

/// <summary>
/// Something that stands all over a terrain, such as trees: one merged mesh for each square cell near the camera.
/// </summary>
/// <param name="CellSize">Metres; it divides the terrain's side.</param>
/// <param name="Reach">Metres from the camera within which it is drawn.</param>
/// <param name="Material">Shared by all cells.</param>
/// <param name="Make">Makes a cell's mesh, with x and z counted from the cell's corner. It runs on any thread.</param>
public sealed record TerrainCover(float CellSize, float Reach, Material Material, Func<Rect, Mesh> Make);
