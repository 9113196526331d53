namespace Skavel.Sim;

/// <summary>
/// A light aircraft by day and by night: its textures or colours, its lettering, its sheen and its painted shadow.
/// </summary>
public sealed class Aircraft_Night_Mode : NightLook
{
    /// <summary>Lettering that has no lamp of its own, and so goes dark at night.</summary>
    public Material[] text_material = [];

    /// <summary>Swap the textures; otherwise the colours are halved at night and doubled by day.</summary>
    public bool Night_With_Texture;

    public required SceneObject shadow;

    /// <summary>The fuselage's paint.</summary>
    public required Material body_material;

    protected override void OnStart()
    {
        if (night || World.Quality.Shadows == ShadowQuality.Off)
            shadow.Active = !night;
        body_material.Set("_ReflectColor", night ? Color.Bytes(10, 10, 10, 128) : Color.Bytes(35, 35, 35, 128));
        foreach (Material lettering in text_material)
            lettering.Color = night ? Color.Bytes(7, 7, 7) : Color.Bytes(230, 230, 230);

        if (Night_With_Texture)
            SwapTextures();
        else
            Array.ForEach(material, surface => surface.Color = surface.Color.Shade(night ? 0.5f : 2));
    }
}
