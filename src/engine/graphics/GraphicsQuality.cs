namespace Skavel.Engine;

public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}

/// <summary>How a pixel is smoothed: the samples that the picture has of it, and whether each sample is shaded on its own.</summary>
public readonly record struct Smoothing(int Samples, bool ShadesEachSample)
{
    public static Smoothing Off { get; } = new(0, false);
}

/// <summary>The graphics levels. They outlast the scene and are not stored.</summary>
public sealed class GraphicsQuality
{
    /// <summary>Samples a pixel, as far as the driver goes; 0 is off.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>
    /// The sample counts that the renderer can give a picture, rising; empty until a renderer has said. Only 0 and 1 mean off.
    /// </summary>
    public IReadOnlyList<int> OfferedSamples { get; set; } = [];

    /// <summary>Whether the renderer can shade each sample of a pixel on its own.</summary>
    public bool ShadingEachSampleOffered { get; set; }

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Hard;

    /// <summary>Pixels along a side of the shadow map.</summary>
    public int ShadowMapSize { get; set; } = 1024;

    /// <summary>Metres from the camera within which things cast shadows.</summary>
    public float ShadowDistance { get; set; } = 100;

    /// <summary>How many times the textures' resolution is halved.</summary>
    public int TextureLimit { get; set; } = 1;

    /// <summary>What the renderer makes of <see cref="AntiAliasing"/>.</summary>
    public Smoothing Smoothing => SmoothingFor(AntiAliasing, OfferedSamples, ShadingEachSampleOffered);

    /// <summary>
    /// The most offered samples that are not more than those asked for, or else the fewest offered. Where that falls short of the
    /// request and half the request would get as many samples, each of them is shaded too, so that asking for more still smooths
    /// more: a driver that offers only 4 samples gives a request for 2 plain 4, and one for 8 four shaded ones.
    /// </summary>
    public static Smoothing SmoothingFor(int asked, IReadOnlyList<int> offered, bool shadingEachSampleOffered = true)
    {
        int[] counts = [.. offered.Where(count => count > 1).Order()];
        if (asked <= 1 || counts.Length == 0)
            return Smoothing.Off;
        int samples = counts.LastOrDefault(count => count <= asked, counts[0]);
        bool shaded = shadingEachSampleOffered && samples < asked && SmoothingFor(asked / 2, offered).Samples == samples;
        return new(samples, shaded);
    }
}
