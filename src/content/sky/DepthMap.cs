namespace Skavel.Content;

/// <summary>The depth of the water over a rectangle of the scenery's x and z, as the water's shader reads it.</summary>
public sealed class DepthMap
{
    /// <summary>Metres from which on all water looks alike.</summary>
    public const float Deepest = 40;

    /// <param name="depthAt">Metres of water at (x, z); zero or less on land. It is called on all cores.</param>
    public DepthMap(Rect area, int size, Func<float, float, float> depthAt)
    {
        Area = area;

        // The root keeps the first metres, where the surf is, finely stepped in eight bits.
        Texture = Texture.Generate(size, size, (u, v) =>
            new(MathF.Sqrt(Maths.Clamp01(depthAt(area.X + u * area.Width, area.Y + v * area.Height) / Deepest)), 0, 0));
        (Texture.KeepsDetail, Texture.Mipmapped) = (true, false);
    }

    public Rect Area { get; }
    public Texture Texture { get; }

    /// <summary>Makes this the map of a sea that <see cref="Sea.Build"/> made, in place of any other.</summary>
    public void ShowOn(SceneObject sea) =>
        sea.Get<Model>().Material.Set("_Depths", Texture).Set("_DepthArea", new Vector4(Area.Min, Area.Width, Area.Height));
}
