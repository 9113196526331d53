using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// A propeller that turns clockwise as the pilot sees it, with the blurred disc that stands in for it at speed.
/// </summary>
public sealed class Propeller
{
    /// <summary>The spin scale at which the starter turns it about twice a second.</summary>
    private const float SpinScale = 110;

    public Propeller(SceneObject parent, Finishes finishes, Vector3 hub, float radius, int blades, float spinnerRadius)
    {
        Mount shaft = Mount.Hinge(parent, "Propeller", hub, -Vector3.UnitZ, rest: default, moved: new(0, 90, 0));
        Spinning = shaft.Part;

        // The spinner is round and of one colour, so it need not turn: its shadow then stands still, and so does the shadow map.
        Spinner(spinnerRadius).Move(hub).Show(parent, finishes.Polished, castsShadow: true);

        Blades = shaft.Body.Create("Blades", hub);
        Shape blade = Blade().Scale(radius);
        new Shape(Enumerable.Range(0, blades).Select(i => blade.Copy().Turn(0, 0, 20 + 360f * i / blades)))
            .Show(Blades, finishes.Satin, castsShadow: true);

        Disc = parent.Create("Propeller disc", hub);
        Material blur = Material.Unlit(Color.White, blending: Blending.Alpha);
        (blur.TwoSided, Disc.Active) = (true, false);
        Blur().Scale(radius).Show(Disc, blur);

        // It shows its own colour, which is cheaper than lighting it where it fills a cockpit's view; at night it goes dark.
        Disc.Add(new ByNight(night => blur.Color = night ? Color.Hex(0x202020) : Color.White));
    }

    /// <summary>Turns about its own y.</summary>
    public SceneObject Spinning { get; }

    public SceneObject Blades { get; }
    public SceneObject Disc { get; }

    /// <summary>Lets the engine drive it. <paramref name="starter"/> is the source on which the engine's start sounds.</summary>
    public void Couple(AeroplaneController flight, SoundSource starter)
    {
        Spinning.Add(new cesnaprop { plane = flight, propmodel = Blades, propholo = Disc });
        Spinning.Add(new propellerrotate { plane = flight, propellorModel = [Spinning], sound = starter, maxRpm = SpinScale });
    }

    private static Shape Spinner(float radius) =>
        Shapes.Lathe(20, (0, -0.4f), (1, -0.4f), (0.98f, 0), (0.86f, 0.5f), (0.64f, 1), (0.38f, 1.4f), (0.16f, 1.62f), (0, 1.68f))
            .Scale(radius).Paint(Finishes.Chrome);

    // Of unit length, twisted from coarse at the root to fine at the tip, with two white bands.
    private static Shape Blade()
    {
        Wing blade = new(
            Station(0.08f, chord: 0.08f, thickness: 0.7f, pitch: 45),
            Station(0.25f, chord: 0.135f, thickness: 0.25f, pitch: 36),
            Station(0.5f, chord: 0.155f, thickness: 0.13f, pitch: 25),
            Station(0.85f, chord: 0.12f, thickness: 0.1f, pitch: 16),
            Station(0.97f, chord: 0.085f, thickness: 0.1f, pitch: 14),
            Station(1, chord: 0.045f, thickness: 0.1f, pitch: 14))
        { Detail = 5 };
        float[] bands = [0.08f, 0.84f, 0.88f, 0.92f, 0.96f, 1];
        return new(bands.Skip(1).Select((end, i) =>
            blade.Panel(bands[i], end).Paint(i % 2 == 0 ? Finishes.Black : Finishes.White)));

        static Rib Station(float x, float chord, float thickness, float pitch) =>
            new(Rotations.Euler(90 - pitch, 0, 0).Rotate(new(x, 0, chord * 0.45f)), chord, thickness, Incidence: pitch - 90);
    }

    // Dense near the hub and thinning out to the tips, where the white bands draw a pale ring that shows the disc's full size.
    // The pilot looks through it, so it only veils the view: a tenth of the light at half the radius.
    private static Shape Blur()
    {
        (float Radius, float Cover)[] rings =
        [
            (0.1f, 0.3f), (0.45f, 0.1f), (0.8f, 0.06f), (0.84f, 0.1f), (0.86f, 0.14f), (0.9f, 0.1f), (0.94f, 0.14f),
            (0.98f, 0.1f), (1, 0),
        ];
        Func<float, float> cover = Curve.Through(rings);
        Color dark = Color.Hex(0x16181C), pale = Color.Hex(0xC8CACC);
        return Shapes.Lathe(40, rings.Select(ring => (ring.Radius, 0f))).Paint(point =>
        {
            float radius = point.Length();
            return Color.Lerp(dark, pale, radius > 0.85f && radius < 0.99f ? 0.8f : 0) with { A = cover(radius) };
        });
    }
}
