using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A propeller that turns clockwise as the pilot sees it, with the blurred disc that stands in for it at speed.</summary>
public sealed class Propeller
{
    /// <summary>The spin scale at which the starter turns it about twice a second.</summary>
    private const float SpinScale = 110;

    public Propeller(SceneObject parent, Finishes finishes, Vector3 hub, float radius, int blades, float spinnerRadius)
    {
        Mount shaft = Mount.Hinge(parent, "Propeller", hub, -Vector3.UnitZ, rest: default, moved: new(0, 90, 0));
        Spinning = shaft.Part;
        Spinner(spinnerRadius).Move(hub).Show(shaft.Body, finishes.Polished, castsShadow: true);

        Blades = shaft.Body.Create("Blades", hub);
        Shape blade = Blade().Scale(radius);
        new Shape(Enumerable.Range(0, blades).Select(i => blade.Copy().Turn(0, 0, 20 + 360f * i / blades)))
            .Show(Blades, finishes.Satin, castsShadow: true);

        Disc = parent.Create("Propeller disc", hub);
        Material blur = Material.Lit(Color.White);
        (blur.Blending, blur.TwoSided, Disc.Active) = (Blending.Alpha, true, false);
        Blur().Scale(radius).Show(Disc, blur);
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
        (float X, float Chord, float Thickness, float Pitch)[] stations =
            [(0.08f, 0.08f, 0.7f, 45), (0.25f, 0.135f, 0.25f, 36), (0.5f, 0.155f, 0.13f, 25), (0.85f, 0.12f, 0.1f, 16), (0.97f, 0.085f, 0.1f, 14), (1, 0.045f, 0.1f, 14)];
        Wing blade = new([.. stations.Select(s => new Rib(
            new Vector3(s.X, 0, 0) + Rotations.Euler(90 - s.Pitch, 0, 0).Rotate(Vector3.UnitZ) * s.Chord * 0.45f, s.Chord, s.Thickness, Incidence: s.Pitch - 90))])
        { Detail = 5 };
        float[] bands = [0.08f, 0.84f, 0.88f, 0.92f, 0.96f, 1];
        return new(bands.Skip(1).Select((end, i) => blade.Panel(bands[i], end).Paint(i % 2 == 0 ? Finishes.Black : Finishes.White)));
    }

    private static Shape Blur()
    {
        (float Radius, Color Color)[] rings =
        [
            (0.1f, Color.Hex(0x202226, 0.4f)), (0.45f, Color.Hex(0x202226, 0.16f)), (0.82f, Color.Hex(0x202226, 0.09f)),
            (0.86f, Color.Hex(0xFFFFFF, 0.13f)), (0.9f, Color.Hex(0x202226, 0.08f)), (0.94f, Color.Hex(0xFFFFFF, 0.12f)), (1, Color.Hex(0x202226, 0)),
        ];
        return Shapes.Lathe(40, rings.Select(ring => (ring.Radius, 0f)))
            .Paint(point => rings.MinBy(ring => MathF.Abs(ring.Radius - point.Length())).Color);
    }
}
