/*
 * Puts a tractor together from primitive shapes about its own middle, then pushes it along z and
 * adds the tow bar, so that the bar's free end falls at the object's origin. Placing or scaling
 * the object therefore leaves that end on the given point.
 */
namespace Skavel.Content;

public static class Tug
{
    /// <summary>
    /// A small tractor whose tow bar ends at a nose wheel's point on the ground; scale its object for an airliner. It starts
    /// hidden.
    /// </summary>
    public static SceneObject Build(SceneObject parent, Vector3 noseWheelOnGround, Finishes finishes)
    {
        Color yellow = Color.Hex(0xF0B316);
        // Here x runs from the lamps to the seat; the turn by -90 degrees lays it along z.
        Outline flank = Outline.Of((-0.95f, 0.2f), (0.95f, 0.2f), (0.95f, 0.82f), (0.25f, 0.82f), (0.15f, 0.5f), (-0.25f, 0.5f),
            (-0.32f, 0.8f), (-0.95f, 0.7f));
        Shape tractor = new(
            Shapes.Extrude(flank.Rounded(0.08f, 2), 0.95f, bevel: 0.03f).Turn(0, -90, 0).Paint(yellow),
            Shapes.RoundedBox(1.1f, 0.16f, 2.05f, 0.04f).Move(0, 0.27f, 0).Paint(Finishes.Black),
            Shapes.Box(0.5f, 0.22f, 0.02f).Move(0, 0.53f, -0.95f).Paint(Finishes.Rubber),
            Shapes.Cylinder(0.06f, 0.03f).Move(0.35f, 0.55f, -0.95f).Paint(Finishes.White).BothSides(),
            Seats.Chair(0.46f, 0.4f, Finishes.Black, Finishes.Rubber, headrest: false).Turn(0, 180, 0).Move(0, 0.86f, 0.65f),
            Shapes.Tube(0.018f, 6, new(0, 0.7f, -0.35f), new(0, 1.08f, -0.08f)).Paint(Finishes.Black),
            Shapes.Lathe(14, (0.15f, 0), (0.17f, -0.015f), (0.19f, 0), (0.17f, 0.015f), (0.15f, 0))
                .Add(Shapes.Box(0.32f, 0.04f, 0.015f))
                .Turn(-55, 0, 0).Move(0, 1.08f, -0.08f).Paint(Finishes.Rubber),
            Lamps.Lens(new(0.36f, 0.86f, 0.82f), 0.05f, Color.Hex(0xFF8A14)));
        foreach (float axle in (float[])[-0.6f, 0.6f])
            tractor.Add(Tyre.Wheel(0.25f, 0.2f, 14).Move(0.5f, 0.25f, axle).BothSides());

        // The bar is drawn in the finished object's frame, so it is added only after the tractor's
        // move: the end at -0.95 comes to -0.95 + 2.7 = 1.75, where the bar starts. The mirrored
        // halves coincide at x 0, then fork to 0.15 either side.
        Shape bar =
            Shapes.Tube(0.022f, 6, new(0, 0.3f, 1.75f), new(0, 0.24f, 0.75f), new(0.15f, 0.22f, 0.45f), new(0.15f, 0.2f, 0));
        SceneObject tug = parent.Create("Tug", noseWheelOnGround);
        tractor.Move(0, 0, 2.7f).Add(bar.BothSides().Paint(Finishes.Red)).Show(tug, finishes.Satin, castsShadow: true);
        tug.Active = false;
        return tug;
    }
}
