/*
 * Stacks the switch keys on one card and gives the last two rows to keys that each have a drawer
 * beside them. The constructor numbers the rows from the top and places everything by Pitch, so
 * one row more or less moves all that follows. Connect comes afterwards, once there is a cockpit
 * to hand the light keys to.
 */
using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>
/// Left: the switches in the order of the engine start, then two drawers for those that are seldom needed. An aircraft without a
/// mixture control has no mixture key; the keys below it move up.
/// </summary>
public sealed class SwitchColumn
{
    /// <summary>
    /// From one key to the next. A run of n keys takes n pitches and one more Gap, for the edge
    /// before the first.
    /// </summary>
    private static readonly Vector2 Pitch = KeySize + new Vector2(Gap);

    private readonly Image card;
    private readonly Image[] lights;

    internal SwitchColumn(Widget panel, bool hasMixture)
    {
        int rows = hasMixture ? 6 : 5;
        card = panel.Card("Switches", Anchors.TopLeft, Margin, -BarHeight - 2 * Margin, Pitch.X + Gap, rows * Pitch.Y + Gap);
        Master = AddSwitch(0, "Master", Icon.Battery, Controls.Master);
        Avionics = AddSwitch(1, "Avionics", Icon.Screen, Controls.Avionics);
        Mixture = AddSwitch(2, "Mixture", Icon.Drop, Controls.MixtureSwitch);
        Mixture.Owner.Active = hasMixture;
        // Counted from the end: row 3 with a mixture key, row 2 without. In the second case it
        // lies on the place of the mixture key, which is built all the same but inactive.
        Ignition = AddSwitch(rows - 3, "Ignition", Icon.Key, Controls.Ignition);

        Widget drawerKeys = card.Layer("Drawer keys");
        // Connect picks the lights by index, so a change to this order must be made there too.
        lights = AddDrawer(
            drawerKeys, rows - 2, "Lights", Icon.Bulb,
            ("Beacon", Icon.Beacon), ("Landing", Icon.Landing), ("Taxi", Icon.Taxi),
            ("Nav", Icon.Wingtips), ("Strobe", Icon.Flash));
        Image[] cabin = AddDrawer(
            drawerKeys, rows - 1, "Cabin", Icon.Seat, ("Door", Icon.Door), ("Window", Icon.Window), ("Pushback", Icon.Pushback));
        (Door, Window, Pushback) = (cabin[0], cabin[1], cabin[2]);
    }

    public Image Master { get; }
    public Image Avionics { get; }
    public Image Mixture { get; }
    public Image Ignition { get; }
    public Image Door { get; }
    public Image Window { get; }
    public Image Pushback { get; }

    internal void Connect(raycastcentertime cockpit) => card.Owner.Add(new Light_Control
    {
        skript = cockpit,
        BCN_but = lights[0],
        LAND_but = lights[1],
        TAXI_but = lights[2],
        NAV_but = lights[3],
        STROBE_but = lights[4],
    });

    private Image AddSwitch(int row, string name, Icon icon, string button)
    {
        Image key = card.IconKey(name, icon, Gap, Gap + row * Pitch.Y, button);
        key.Shortcut = button;
        return key;
    }

    private Image[] AddDrawer(Widget drawerKeys, int row, string name, Icon icon, params (string Name, Icon Icon)[] keys)
    {
        Image opener = drawerKeys.IconKey(name, icon, Gap, Gap + row * Pitch.Y);
        float width = keys.Length * Pitch.X + Gap;
        // Starts level with the opener's row less its Gap, so that the keys inside, a Gap down,
        // line up with the opener.
        Image drawer = card.Card($"{name} drawer", Anchors.TopLeft, card.Size.X + Gap, -row * Pitch.Y, width, Pitch.Y + Gap);
        drawer.Owner.Active = false;
        opener.Owner.Add(new buttonenabledisable { IMAGE = true, Buttons = [opener], plusminus = [drawer] });
        return [.. keys.Select((key, column) => drawer.IconKey(key.Name, key.Icon, Gap + column * Pitch.X, Gap))];
    }
}
