/*
 * Hangs one group on the body for each light switch and fills it with flares or beams placed from
 * the lamp positions in CessnaAirframe. The beacon, strobe and tail flares are also handed to a
 * cessnalightstrobe component on the body.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The Cessna's outside lights, in one group for each switch.</summary>
internal sealed class CessnaLights
{
    public CessnaLights(SceneObject body)
    {
        Beacon = Lamps.Group(body, "Beacon");
        Navigation = Lamps.Group(body, "Navigation lights");
        Strobes = Lamps.Group(body, "Strobes");
        Landing = Lamps.Group(body, "Landing light");
        Taxi = Lamps.Group(body, "Taxi light");

        // The left lamp is the right one mirrored in x. The strobes reuse both positions, moved
        // 0.2 aft so that they don't coincide with the navigation lights.
        Vector3 right = CessnaAirframe.WingTipLamp + new Vector3(0.07f, 0, 0.03f);
        Vector3 left = right with { X = -right.X }, aft = new(0, 0, -0.2f);
        Lamps.Flare(Navigation, "Left", left, Lamps.Red, 0.7f);
        Lamps.Flare(Navigation, "Right", right, Lamps.Green, 0.7f);
        Lamps.Beam(Landing, CessnaAirframe.LandingLamp + new Vector3(-0.14f, 0, 0.1f), size: 1.2f, range: 260, spread: 24,
            dip: 4);
        Lamps.Beam(Taxi, CessnaAirframe.LandingLamp + new Vector3(0.05f, 0, 0.1f), size: 0.8f, range: 70, spread: 60, dip: 8);
        // The tail flare belongs to the Navigation group, though this component holds it too.
        body.Add(new cessnalightstrobe
        {
            q1 = Lamps.Flare(Beacon, "Beacon", CessnaAirframe.Beacon + new Vector3(0, 0.07f, 0), Lamps.Red, 1.1f),
            q2 = Lamps.Flare(Strobes, "Left", left + aft, Lamps.White, 2),
            q3 = Lamps.Flare(Strobes, "Right", right + aft, Lamps.White, 2),
            q4 = Lamps.Flare(Navigation, "Tail", CessnaAirframe.TailLamp, Lamps.White, 0.5f),
        });
    }

    public SceneObject Beacon { get; }
    public SceneObject Navigation { get; }
    public SceneObject Strobes { get; }
    public SceneObject Landing { get; }
    public SceneObject Taxi { get; }
}
