/*
 * Builds the parked model in the constructor, as one body object on the aircraft layer. The
 * fuselage skin is the working piece: the registration, windows and cabin lining are made from it
 * first, then the intakes are sunk into it, and only then is it shown with the fin and
 * undercarriage. The private methods return shapes and leave it to the constructor to show them
 * with a material.
 */
using Skavel.Sim;
using static Skavel.Content.Cessna400Lines;

namespace Skavel.Content;

/// <summary>The Cessna 400, which only stands in the showroom, with its wheels half a metre below the parent's origin.</summary>
public sealed class Cessna400Outside
{
    public Cessna400Outside(SceneObject parent, Livery livery)
    {
        AssetCache assets = parent.World.Assets;
        Finishes finishes = new();
        Paint = Cessna400Paint.Work.Materials(assets, livery);
        SceneObject body = parent.Create("Cessna 400");
        body.Layer = Layers.aircraft;

        Shape skin = Fuselage.Skin(around: 40, steps: 3).Map(CompositePaint.FromSide);
        Cessna400Lines.Registration.On(skin).Show(body, Cessna400Lines.Registration.Lettering(assets));
        new Shape(Windows.Select(window => skin.Glaze(window, sealWidth: 0.012f))).Show(body, finishes.Glazing);
        Cabin(skin).Show(body, finishes.Matt);

        Outline cooling = Outline.Ellipse(0.14f, 0.14f);
        // SinkIntakes changes the skin itself, since its result is dropped, so it has to run
        // before the skin is shown below.
        skin.SinkIntakes(aheadOf: 1.9f,
            cooling.Moved(0.27f, 0.82f), cooling.Moved(-0.27f, 0.82f), Outline.Ellipse(0.24f, 0.07f).Moved(0, 0.52f));
        new Shape(skin, Fin.Skin().Turn(0, 0, 90).Map(CompositePaint.FromSide), Undercarriage())
            .Show(body, Paint[0], castsShadow: true);
        // The root fairing ends and the wing panel starts at 0.78, so the two numbers must change
        // together. The tailplane joins after the wing's mapping and so keeps its own; BothSides
        // comes last to mirror them all.
        new Shape(Fairings.WingRoot(MainWing, WingRoot, 0.78f, Fuselage), MainWing.Panel(0.78f, 5.5f)).Map(CompositePaint.OnWing)
            .Add(Tailplane.Skin().Map(CompositePaint.OnTailplane)).BothSides().Show(body, Paint[1], castsShadow: true);
        Fittings().Show(body, finishes.Satin);
        _ = new Propeller(body, finishes, PropellerHub, radius: 0.99f, blades: 3, spinnerRadius: 0.175f);
    }

    /// <summary>The materials that the textures of <see cref="Cessna400Paint.Work"/> go on, in the same order.</summary>
    public Material[] Paint { get; }

    private static Shape Cabin(Shape skin)
    {
        Shape seat = Seats.Plain(0.44f, 0.66f, Color.Hex(0xCDB892));
        // The lining is a copy of the skin between z -2.4 and 1.4, drawn in by 0.012 and flipped
        // to face the cabin.
        return new(
            skin.Copy().Take(point => point.Z is < 1.4f and > -2.4f).Inflate(-0.012f).Flip().Paint(Color.Hex(0x8C857A)),
            Shapes.RoundedBox(1, 0.4f, 0.5f, 0.12f).Move(0, 0.88f, 0.82f).Paint(Finishes.Black),
            Fuselage.Bulkhead(1.15f).Flip().Paint(Finishes.Black),
            Fuselage.Bulkhead(-1.9f).Paint(Finishes.Black),
            new Shape(seat.Copy().Move(0.27f, 0.56f, -0.2f), seat.Move(0.23f, 0.52f, -1)).BothSides());
    }

    private static Shape Undercarriage()
    {
        // The nose leg is added after the mirroring, so there is only one. A strut's section grows
        // from 0.9 of its size near the hub to 1.4 at the top.
        return Leg(MainHub, top: new(0.7f, 0.33f, -0.35f)).BothSides().Add(Leg(NoseHub, top: new(0, 0.35f, 1.3f)));

        static Shape Leg(Vector3 hub, Vector3 top) => Fairings.Spat().Move(hub).Map(CompositePaint.FromSide).Add(
            Shapes.Sweep(Fairings.Streamline(0.13f), [hub + new Vector3(0, 0.12f, 0), top], Vector3.UnitZ, t => 0.9f + 0.5f * t)
                .Map(CompositePaint.Plain));
    }

    private static Shape Fittings()
    {
        // Moving a shape changes it, so the main wheels take a copy before the original goes to
        // the nose hub.
        Shape wheel = Tyre.Wheel(WheelRadius, 0.14f, sides: 14);
        Vector3 tip = MainWing.Point(5.38f, 0.02f);
        return new(
            wheel.Copy().Move(MainHub).BothSides(),
            wheel.Move(NoseHub),
            Fairings.Aerial(new(0, 1.38f, -1.3f), 0.3f),
            Fairings.Aerial(new(0, 1.18f, -2.2f), 0.22f),
            Shapes.Tube(0.035f, 8, new(0.24f, 0.36f, 1.45f), new(0.27f, 0.2f, 1.25f)).Paint(Finishes.Steel).BothSides(),
            Lamps.Lens(tip, 0.03f, Lamps.Green),
            Lamps.Lens(tip, 0.03f, Lamps.Red).Mirrored());
    }
}
