/*
 * Keeps the path strings of the headset's icons, and makes its ring and divider textures through
 * an asset cache that the caller passes in.
 */
namespace Skavel.Content;

/// <summary>The small pictures of the headset view.</summary>
internal static class HeadsetArt
{
    public static Icon Sliders { get; } = new("M3 7h18M3 17h18M9 4v6M16 14v6");
    public static Icon Stick { get; } = new("M5 20.5h14v-4H5zM12 16.5V9M9 6a3 3 0 0 1 6 0a3 3 0 0 1-6 0zM5 8L3 10l2 2M19 8l2 2l-2 2");
    public static Icon Press { get; } = new("M4 20.5h16M7 20.5v-5h10v5M12 3v8M9 8l3 3l3-3");
    public static Icon Tick { get; } = new("M4 13l5 5L20 6");
    public static Icon Arrow { get; } = new("M7 3.5v15l4-3.5l3 6l2.5-1.2l-3-5.8l5-.5z");

    /// <summary>
    /// Two half arcs of radius 10, from x 2 to 22 and back, close into a full circle about 12, 12.
    /// </summary>
    public static Texture Ring(AssetCache assets) => new Icon("M2 12a10 10 0 0 1 20 0a10 10 0 0 1-20 0z").Picture(assets);

    public static Texture Line(AssetCache assets) => assets.Get("divider", () => Texture.Generate(1, 1, (_, _) => UiKit.Control));
}
