/*
 * Models a seated pilot from swept limbs and simple solids, all placed in one set of coordinates
 * about the seat. Seat puts the figure into an aircraft: torso, head, legs and left arm become one
 * fixed shape, while the right arm hangs on two nested hinges that a component drives. The joint
 * positions are shared by the limb shapes and the hinges, so both follow when a joint is changed.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// A seated pilot in shirt, sunglasses and headset, in vertex colours. The origin is where the seat meets its back.
/// </summary>
public static class PilotFigure
{
    private static readonly Color Skin = Color.Hex(0xD2A07C), Shirt = Color.Hex(0xE9EDF2), Trousers = Color.Hex(0x232B3D);

    /// <summary>The joints of the right side; mirror them for the left.</summary>
    public static Vector3 Shoulder => new(0.18f, 0.49f, 0.04f);

    /// <summary>
    /// Ends the upper arm, starts the forearm and places the elbow's hinge.
    /// </summary>
    public static Vector3 Elbow => new(0.2f, 0.27f, 0.18f);
    public static Vector3 Hip => new(0.09f, 0.08f, 0.1f);
    public static Vector3 Knee => new(0.11f, 0.13f, 0.53f);
    public static Vector3 Neck => new(0, 0.58f, 0.05f);

    public static Shape Torso() => new(
        Shapes.Sweep(Outline.Ellipse(0.38f, 0.22f, 10),
            Curve.Path(3, new(0, 0.02f, 0.1f), new(0, 0.3f, 0.07f), new(0, 0.56f, 0.04f)),
            Vector3.UnitZ, Curve.Through((0, 0.9f), (0.35f, 0.85f), (0.8f, 1), (1, 0.6f))).Paint(Shirt),
        Shapes.RoundedBox(0.1f, 0.014f, 0.05f, 0.006f, 1).Turn(0, 0, -22).Move(0.145f, 0.545f, 0.04f).Paint(Trousers).BothSides(),
        Shapes.Tube(0.048f, 8, Neck - new Vector3(0, 0.04f, 0), Neck + new Vector3(0, 0.06f, 0.01f)).Paint(Skin));

    /// <summary>
    /// Modelled about its own centre and moved last, to (0, 0.7, 0.07), where its lower end
    /// overlaps the top of the neck. The dark sphere is wider than the skin's but set up and back,
    /// so the face stays clear in front.
    /// </summary>
    public static Shape Head() => new Shape(
        Shapes.Sphere(0.1f).Scale(0.78f, 1.12f, 0.95f).Paint(Skin),
        Shapes.Sphere(0.1f).Scale(0.82f, 0.92f, 0.97f).Move(0, 0.03f, -0.014f).Paint(Color.Hex(0x3A2A1E)),
        Shapes.Sphere(0.016f, 6).Scale(0.9f, 1.5f, 1).Move(0, -0.012f, 0.094f).Paint(Skin),
        new Shape(
            Shapes.Sphere(0.028f, 8).Scale(1, 0.75f, 0.4f).Turn(0, 18, 0).Move(0.032f, 0.014f, 0.084f).Paint(Finishes.Rubber),
            Shapes.Sphere(0.045f, 8).Scale(0.65f, 1.1f, 0.9f).Move(0.088f, 0, 0).Paint(Color.Hex(0x7FA58C)),
            Shapes.Tube(0.011f, 5, Curve.Path(3, new(0.094f, 0.02f, 0), new(0.07f, 0.1f, 0), new(0, 0.13f, 0)))
                .Paint(Finishes.Black)).BothSides(),
        Shapes.Tube(0.005f, 4, Curve.Path(2, new(-0.1f, -0.02f, 0), new(-0.07f, -0.06f, 0.08f), new(-0.01f, -0.055f, 0.11f)))
            .Paint(Finishes.Black))
        .Move(Neck + new Vector3(0, 0.12f, 0.02f));

    public static Shape UpperArm() => Limb(Shoulder, Elbow, 0.052f, 0.044f).Paint(Shirt);

    public static Shape Forearm()
    {
        Vector3 hand = new(0.13f, 0.33f, 0.5f);
        return Limb(Elbow, hand, 0.04f, 0.028f).Add(Shapes.Sphere(0.042f, 8).Scale(0.7f, 1, 1.2f).Move(hand)).Paint(Skin);
    }

    public static Shape Thigh() => Limb(Hip, Knee, 0.085f, 0.06f).Paint(Trousers);

    public static Shape Shin()
    {
        Vector3 ankle = new(0.1f, -0.16f, 0.86f);
        // The shoe is first moved so that it reaches 0.18 m ahead of the ankle and 0.06 m behind,
        // then turned, then carried to the ankle; in this order it tilts about the ankle.
        Shape shoe = Shapes.RoundedBox(0.09f, 0.07f, 0.24f, 0.033f).Move(0, -0.02f, 0.06f).Turn(-50, 0, 0).Move(ankle);
        return Limb(Knee, ankle, 0.06f, 0.042f).Paint(Trousers).Add(shoe.Paint(Finishes.Rubber));
    }

    /// <summary>Seats a light aircraft's pilot, whose right arm follows the trim. Cockpit cameras do not see the crew.</summary>
    public static void Seat(SceneObject parent, Vector3 seat, Finishes finishes, AeroplaneController flight)
    {
        SceneObject pilot = parent.Create("Pilot", seat);
        pilot.Layer = Layers.Crew;
        // The right arm is left out here because it has to move; the left is its mirror image.
        new Shape(Torso(), Head(), Thigh().Add(Shin()).BothSides(), UpperArm().Add(Forearm()).Mirrored())
            .Show(pilot, finishes.Matt);
        Mount arm = Mount.Hinge(pilot, "Shoulder", Shoulder, Vector3.UnitX, new(0, -90, -25), new(0, -90, -10))
            .Show(UpperArm(), finishes.Matt);
        // Hung on the upper arm's body, so the shoulder carries the elbow along. Each hinge has 15
        // degrees between its two poses.
        Mount forearm = Mount.Hinge(arm.Body, "Elbow", Elbow, Vector3.UnitX, new(0, 0, -65), new(0, 0, -50))
            .Show(Forearm(), finishes.Matt);
        pilot.Add(new cessnapilot { skript = flight, shoulder = arm.Part, elbow = forearm.Part });
    }

    /// <summary>
    /// The section is 2 across, so the size along the sweep is the radius itself: the shin is 0.051
    /// m halfway between 0.06 and 0.042. The ball rounds the starting joint alone; the far end
    /// relies on the next limb, hand or shoe to cover it.
    /// </summary>
    private static Shape Limb(Vector3 from, Vector3 to, float thick, float thin) =>
        Shapes.Sweep(Outline.Ellipse(2, 2, 8), [from, to], size: t => float.Lerp(thick, thin, t))
            .Add(Shapes.Sphere(thick, 8).Move(from));
}
