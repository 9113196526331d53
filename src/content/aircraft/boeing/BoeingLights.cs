/*
 * Hangs the outside lamps on a BoeingOutside and keeps one scene object for each switch. The
 * constructor reads the body and the nose gear's leg, so both must exist by then. Positions are
 * given for the right side and multiplied by Mirror for the left. Lenses needs no instance: it
 * returns the coloured glass as a shape for the aircraft's own mesh.
 */
using Skavel.Sim;
using static Skavel.Content.BoeingLines;

namespace Skavel.Content;

/// <summary>The 737's outside lights: one group for each switch.</summary>
internal sealed class BoeingLights
{
    private static readonly Vector3 Tip = new(17, 3.46f, -5.2f), TipRear = new(17, 3.46f, -6.75f), Tail = new(0, 4.32f, -22.25f);
    private static readonly Vector3 Crown = new(0, 4.9f, 3.6f), Keel = new(0, 0.68f, 0.5f), Root = new(2.3f, 1.87f, 2.8f);
    private static readonly Vector3 NoseLeg = new(0, 0.72f, 13.3f), Mirror = new(-1, 1, 1);

    public BoeingLights(BoeingOutside outside)
    {
        Navigation = Lamps.Group(outside.Body, "Navigation lights");
        Lamps.Flare(Navigation, "Right", Tip + new Vector3(0, 0, 0.25f), Lamps.Green, 1.5f);
        Lamps.Flare(Navigation, "Left", Tip * Mirror + new Vector3(0, 0, 0.25f), Lamps.Red, 1.5f);
        Lamps.Flare(Navigation, "Right rear", TipRear, Lamps.White, 0.8f);
        Lamps.Flare(Navigation, "Left rear", TipRear * Mirror, Lamps.White, 0.8f);

        // The flasher finds its lamps by these names.
        Beacon = Lamps.Group(outside.Body, "Beacon");
        // At y = 4.9 + 0.25 = 5.15 the flare stands clear of the fuselage, whose top is at 4.86.
        Lamps.Flare(Beacon, "buad", Crown + new Vector3(0, 0.25f, 0), Lamps.Red, 2.6f);
        Lamps.Flare(Beacon, "Lower beacon", Keel - new Vector3(0, 0.2f, 0), Lamps.Red, 1);
        Strobes = Lamps.Group(outside.Body, "Strobes");
        Vector3 strobe = Tip + new Vector3(0.5f, 0, -0.2f);
        Lamps.Flare(Strobes, "buad1", strobe, Lamps.White, 4.5f);
        Lamps.Flare(Strobes, "buad2", strobe * Mirror, Lamps.White, 4.5f);
        Lamps.Flare(Strobes, "buad3", Tail - new Vector3(0, 0, 0.3f), Lamps.White, 3.5f);
        outside.Body.Add(new blinkingboeing());

        // One beam serves both wing roots: every light costs every pixel.
        Landing = Lamps.Group(outside.Body, "Landing lights");
        // This is the right lamp, at x = 2.45. The beam starts from its mirror image at -2.45, and
        // the right root shows a flare alone.
        Vector3 lamp = Root + new Vector3(0.15f, 0, 0.5f);
        Lamps.Beam(Landing, lamp * Mirror, size: 3, range: 420, spread: 42, dip: 2);
        Lamps.Flare(Landing, "Right", lamp, Lamps.Warm, 3);

        // Its parent is the leg and not the body, so the lamp swings away with the nose gear.
        Taxi = Lamps.Group(outside.NoseGear.Leg.Body, "Taxi light");
        Lamps.Beam(Taxi, NoseLeg + new Vector3(0, 0, 0.2f), size: 1.4f, range: 130, spread: 75, dip: 3);
    }

    public SceneObject Navigation { get; }
    public SceneObject Beacon { get; }
    public SceneObject Strobes { get; }
    public SceneObject Landing { get; }
    public SceneObject Taxi { get; }

    /// <summary>
    /// Already complete for both sides: mirroring the whole shape again would put a red and a green
    /// lens on each wing tip.
    /// </summary>
    public static Shape Lenses() => new(
        Lamps.Lens(Tip - new Vector3(0, 0, 0.15f), 0.07f, Lamps.Green),
        Lamps.Lens(Tip - new Vector3(0, 0, 0.15f), 0.07f, Lamps.Red).Mirrored(),
        Lamps.Lens(Crown, 0.09f, Lamps.Red),
        Lamps.Lens(Keel, 0.09f, Lamps.Red),
        MainWing.Panel(2.15f, 2.75f, 0, 0.012f).Inflate(0.012f).Paint(Color.Hex(0x6F8290)).BothSides());
}
