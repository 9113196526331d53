/*
 * Builds the first officer as a tree of hinged limbs and hands its joints, with the flight
 * controller, to a pilothead component. Hips and shoulder blades hang from the figure, shins from
 * the thighs, upper arms from the blades and forearms from the upper arms, so a joint can be
 * mounted only after the one that carries it. A mount's Body is the parent for the next limb, and
 * its Part is what pilothead is given.
 */
using Skavel.Sim;
using static Skavel.Content.PilotFigure;

namespace Skavel.Content;

/// <summary>The jointed figure in the right seat.</summary>
internal static class FirstOfficer
{
    public static void Seat(SceneObject deck, Finishes finishes, AeroplaneController flight)
    {
        SceneObject figure = deck.Create("First officer", DeckShell.Seat);
        Torso().Show(figure, finishes.Matt);

        // Each joint is given its Euler angles at rest, and those at full right rudder or full right wheel.
        Mount hipL = Joint(figure, Hip, -1, Thigh(), Vector3.UnitX, new(-180, -6, -92), new(-180, -6, -90));
        Mount hipR = Joint(figure, Hip, 1, Thigh(), Vector3.UnitX, new(3, -180, -92), new(3, -180, -90));
        // The blades show no shape of their own. They carry the arms, which hinge at the same
        // Shoulder point, so an upper arm's pose combines both turns.
        Mount bladeL = Mount.Hinge(figure, "Shoulder blade", Shoulder with { X = -Shoulder.X }, -Vector3.UnitX,
            new(-7.652f, 84.172f, -174.29f), new(-22.652f, 89.172f, -184.29f));
        Mount bladeR = Mount.Hinge(figure, "Shoulder blade", Shoulder, Vector3.UnitX, new(7.652f, -84.182f, 5.709f),
            new(-2.348f, -79.182f, 10.709f));
        Mount armL = Joint(bladeL.Body, Shoulder, -1, UpperArm(), Vector3.UnitY, new(-14, -78, -30), new(-14, -58, -30));
        Mount armR = Joint(bladeR.Body, Shoulder, 1, UpperArm(), Vector3.UnitY, new(-14, -78, -30), new(-14, -93, -30));
        figure.Add(new piloteffect());
        figure.Add(new pilothead
        {
            skript = flight,
            head = Mount.Hang(figure, "Head", Neck, Rotations.Euler(90, 0, 0)).Show(Head(), finishes.Matt).Part,
            hipL = hipL.Part,
            hipR = hipR.Part,
            kneeL = Joint(hipL.Body, Knee, -1, Shin(), Vector3.UnitX, new(0, 0, 48), new(0, 0, 68)).Part,
            kneeR = Joint(hipR.Body, Knee, 1, Shin(), -Vector3.UnitX, new(0, 0, 48), new(0, 0, 28)).Part,
            ScapulaL = bladeL.Part,
            ScapulaR = bladeR.Part,
            shoulderL = armL.Part,
            shoulderR = armR.Part,
            elbowL = Joint(armL.Body, Elbow, -1, Forearm(), Vector3.UnitX, new(1, -10.5f, -48), new(3, 4.5f, -18)).Part,
            elbowR = Joint(armR.Body, Elbow, 1, Forearm(), Vector3.UnitX, new(8, -10.5f, -48), new(10, 9.5f, -18)).Part,
        });

        // With side -1 the pivot's x changes sign and the limb is scaled by -1 in x, which mirrors
        // it. The angles are not mirrored, so callers pass them ready for that side.
        Mount Joint(SceneObject parent, Vector3 pivot, int side, Shape limb, Vector3 axis, Vector3 rest, Vector3 moved) =>
            Mount.Hinge(parent, "Joint", pivot with { X = side * pivot.X }, axis, rest, moved)
                .Show(limb.Scale(side, 1, 1), finishes.Matt);
    }
}
