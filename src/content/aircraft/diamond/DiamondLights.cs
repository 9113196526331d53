/*
 * Builds the DA42's outside lights once, in the constructor: it makes a group on the body for each
 * switch, fills the groups with flares and beams, and adds the flasher to the body.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The DA42's outside lights, in one group for each switch. It has no beacon.</summary>
internal sealed class DiamondLights
{
    public DiamondLights(SceneObject body)
    {
        (Navigation, Strobes) = (Lamps.Group(body, "Navigation lights"), Lamps.Group(body, "Strobes"));
        (Landing, Taxi) = (Lamps.Group(body, "Landing light"), Lamps.Group(body, "Taxi light"));

        // Places are worked out for the right wing and mirrored for the left: (6, 1, 0) times (-1,
        // 1, 1) gives (-6, 1, 0).
        Vector3 mirror = new(-1, 1, 1), tip = DiamondAirframe.WingTipLamp + new Vector3(0.1f, -0.03f, 0.06f);
        Vector3 strobe = tip + new Vector3(0.08f, 0, -0.25f), belly = DiamondAirframe.BellyLamp + new Vector3(0, -0.06f, 0.1f);
        Lamps.Flare(Navigation, "Left", tip * mirror, Lamps.Red, 0.7f);
        Lamps.Flare(Navigation, "Right", tip, Lamps.Green, 0.7f);
        Lamps.Flare(Navigation, "Tail", DiamondAirframe.TailLamp + new Vector3(0, 0.06f, 0), Lamps.White, 0.5f);
        // The two beams take mirrored places under the belly. The landing beam reaches farther,
        // 300 against 70, but is narrower and dips less.
        Lamps.Beam(Landing, belly * mirror, size: 1, range: 300, spread: 24, dip: 2);
        Lamps.Beam(Taxi, belly, size: 0.7f, range: 70, spread: 60, dip: 4);

        // The flasher finds its lamps by these names.
        Lamps.Flare(Strobes, "Quad", DiamondAirframe.TailLamp + new Vector3(0, 0.08f, 0.2f), Lamps.White, 1.3f);
        Lamps.Flare(Strobes, "Quad1", strobe * mirror, Lamps.White, 2);
        Lamps.Flare(Strobes, "Quad2", strobe, Lamps.White, 2);
        body.Add(new blinking());
    }

    public SceneObject Navigation { get; }
    public SceneObject Strobes { get; }
    public SceneObject Landing { get; }
    public SceneObject Taxi { get; }
}
