/*
 * Holds the menu's line drawings as SVG path text on a grid of about 24 units, with y down and the
 * middle at (12, 12). Each Icon is made once, when the class is initialised, and then shared.
 * Shapes used by several icons are constants to which each icon appends its own strokes.
 */
namespace Skavel.Content;

/// <summary>The drawings on the menu's buttons.</summary>
internal static class MenuIcons
{
    private const string Speaker = "M3 9.5h4L12 5v14l-5-4.5H3z";
    /// <summary>
    /// Left open on purpose: it starts at (7, 15.5) and ends at (17.5, 15.5). Rain appends "z"
    /// first, which draws the flat base between them; Storm does not, and its bolt passes through
    /// the gap.
    /// </summary>
    private const string Cloud = "M7 15.5a4 4 0 0 1-.4-8a5.5 5.5 0 0 1 10.6 1a3.5 3.5 0 0 1 .3 7";
    /// <summary>
    /// The last stroke is an upright from (12, 3) to (12, 10). Dawn puts an arrowhead on its top
    /// end and Dusk on its bottom end, so moving it means moving both heads.
    /// </summary>
    private const string LowSun = "M2.5 19h19M7 19a5 5 0 0 1 10 0M4 12.5l1.5 1.5M20 12.5l-1.5 1.5M12 3v7";

    public static Icon Aircraft { get; } =
        new("M12 2.5q1.6 1 1.6 6.5l8 5v2l-8-2.3l-.4 4.3l2.6 2v1.4L12 20.5l-3.8 .9V20l2.6-2l-.4-4.3l-8 2.3v-2l8-5q0-5.5 1.6-6.5z");

    public static Icon Pin { get; } = new("M12 21.5Q5 14 5 9.5a7 7 0 0 1 14 0Q19 14 12 21.5z" + Icon.Circle(12, 9.5f, 2.4f));
    public static Icon Sound { get; } = new(Speaker + "M15.5 9q2 3 0 6M18.5 6.5q4 5.5 0 11");
    public static Icon Muted { get; } = new(Speaker + "M16 9.5l5 5M21 9.5l-5 5");
    public static Icon Headset { get; } = new("M2.5 7h19v10.5h-6L12 14l-3.5 3.5h-6zM7 11.5h1M16 11.5h1");
    public static Icon About { get; } = new(Icon.Circle(12, 12, 9) + "M12 11v5.5M12 7.6v.2");
    public static Icon Onward { get; } = new("M9 5l7 7l-7 7");
    public static Icon Tick { get; } = new("M4.5 12.5l5 5l10-11");
    public static Icon Cross { get; } = new("M6 6l12 12M18 6L6 18");

    public static Icon Joystick { get; } = new(Icon.Circle(12, 6.5f, 3.5f) + "M12 10v6M4 20.5V16h16v4.5z");
    public static Icon Gamepad { get; } = new("M7 7h10q4 0 5 9q-1.5 4-6-1H8q-4.5 5-6 1q1-9 5-9zM6 11h3M7.5 9.5v3M16.5 11v.2");
    public static Icon Mouse { get; } = new("M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0zM12 7v3.5");
    public static Icon Keyboard { get; } = new("M2.5 6.5h19v11h-19zM8 14.5h8M6.5 10.5h.2M10.2 10.5h.2M13.8 10.5h.2M17.5 10.5h.2");

    public static Icon Sun { get; } = new(
        Icon.Circle(12, 12, 4) + "M12 2.5v2M12 19.5v2M2.5 12h2M19.5 12h2"
        + "M5.3 5.3l1.4 1.4M17.3 17.3l1.4 1.4M5.3 18.7l1.4-1.4M17.3 6.7l1.4-1.4");

    public static Icon Fog { get; } = new("M5 6h14M3 10h16M6 14h15M4 18h13");
    public static Icon Rain { get; } = new(Cloud + "zM8.5 18.5l-1 3M12.5 18.5l-1 3M16.5 18.5l-1 3");
    public static Icon Storm { get; } = new(Cloud + "M13 11.5l-3 5h4l-3 5");
    public static Icon Dawn { get; } = new(LowSun + "M9 6l3-3l3 3");
    public static Icon Dusk { get; } = new(LowSun + "M9 7l3 3l3-3");
    public static Icon Moon { get; } = new("M20 14.5A8.5 8.5 0 1 1 9.5 4A7 7 0 0 0 20 14.5z");

    public static Icon Edges { get; } = new("M3 20L21 4M9 20h4v-4h4v-4h4");
    public static Icon Pulse { get; } = new("M2.5 12h4l3-7l5 14l3-7h4");
    public static Icon Shade { get; } = new(Icon.Circle(12, 12, 9) + "M12 3v18M12 9l4.5-4.5M12 14l7.5-7.5M12 19l8.5-8.5");
    /// <summary>
    /// The inner lines cut the 16-unit square into thirds: 4 + 16 / 3 is about 9.3.
    /// </summary>
    public static Icon Weave { get; } = new("M4 4h16v16H4zM4 9.3h16M4 14.7h16M9.3 4v16M14.7 4v16");
}
