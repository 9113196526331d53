namespace Skavel.Engine;

public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}

/// <summary>The graphics levels. They outlast the scene and are not stored.</summary>
public sealed class GraphicsQuality
{
    /// <summary>Samples a pixel, as far as the driver goes; 0 is off.</summary>
    public int AntiAliasing { get; set; }

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Hard;

    /// <summary>Pixels along a side of the shadow map.</summary>
    public int ShadowMapSize { get; set; } = 1024;

    /// <summary>Metres from the camera within which things cast shadows.</summary>
    public float ShadowDistance { get; set; } = 100;

    /// <summary>How many times the textures' resolution is halved.</summary>
    public int TextureLimit { get; set; } = 1;
}
