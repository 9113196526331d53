namespace Skavel.Sim;

/// <summary>Keeps a terrain's fine textures at any distance.</summary>
public sealed class terraindistance : Component
{
    public required Terrain mainTerrain;

    protected override void OnStart() => mainTerrain.BaseMapDistance = 9_000_000;
}
