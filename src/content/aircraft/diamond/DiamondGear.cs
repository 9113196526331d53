/*
 * Builds three legs with their wheels and two pairs of doors, hinged on the aircraft's body. The
 * constructor makes the legs through NoseLeg and MainLeg, which both end in Leg, and then hangs
 * the doors. The parts it exposes are the ones to turn for folding the gear; the nose doors copy
 * the main doors by themselves. Rolling, steering and springing come separately, once Follow has
 * tied the hubs to the simulated wheels.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The DA42's undercarriage. The nose leg folds forward and the main legs inward, each behind doors.</summary>
internal sealed class DiamondGear
{
    private static readonly Color Enamel = Color.Hex(0xDDE0E2);

    private readonly SceneObject body;
    private readonly Material finish;

    /// <summary>For each leg, what rolls at its hub and what only steers there.</summary>
    private readonly List<(SceneObject Axle, SceneObject Fork)> hubs = [];

    /// <param name="noseDoor">The right one, shut; so is <paramref name="mainDoor"/>.</param>
    /// <param name="paint">The side view's and the wings'.</param>
    public DiamondGear(SceneObject body, Shape noseDoor, Shape mainDoor, Material[] paint, Material finish)
    {
        (this.body, this.finish) = (body, finish);
        // The legs are built in the order nose, left, right, and each adds its hub to the list as
        // it is made. Follow pairs hubs with wheels by that order.
        GearTravels travels = DA42_instructor.Gear;
        (Nose, Left, Right) = (NoseLeg(travels.Front), MainLeg(-1, travels.Left), MainLeg(1, travels.Right));

        // These dark copies of the doors, drawn in by 0.004, are fixed to the body and stay behind
        // when the doors swing open.
        new Shape(noseDoor, mainDoor).Inflate(-0.004f).BothSides().Paint(Finishes.Rubber).Show(body, finish);
        (LeftDoor, RightDoor) = (HangDoors(-1, travels.LeftDoor), HangDoors(1, travels.RightDoor));

        SceneObject HangDoors(int side, Travel travel)
        {
            // Mirroring a hinge reverses its turn, so the axis changes sign with the side. The
            // same travel then opens left and right doors in opposite directions.
            SceneObject main = Hang(mainDoor, paint[1], new(0.56f, 0.215f, -0.4f), new(0, 0.04f * side, -side));
            Hang(noseDoor, paint[0], new(0.152f, 0.14f, 1.26f), new Vector3(0, 0.14f, 1) * side)
                .Add(new SharedPose { Leader = main });
            // Only the main door is returned, since the nose door on that side takes its pose from
            // it.
            return main;

            SceneObject Hang(Shape door, Material material, Vector3 hinge, Vector3 axis)
            {
                Mount mount = Mount.Hinge(body, "Gear door", hinge with { X = hinge.X * side }, axis, travel.On, travel.Off);
                // The copy matters: the same door shape is used again for the other side, where a
                // scale of -1 mirrors it. The door starts at the Off end of its travel.
                mount.Show(door.Copy().Thicken(0.003f).Scale(side, 1, 1), material).Part.LocalEuler = travel.Off;
                return mount.Part;
            }
        }
    }

    public SceneObject Nose { get; }
    public SceneObject Left { get; }
    public SceneObject Right { get; }
    public SceneObject LeftDoor { get; }
    public SceneObject RightDoor { get; }

    /// <summary>A door that lies just under a skin, drawn in the top view.</summary>
    public static Shape Hatch(Shape skin, Rect area, float below) => skin.Copy().Take(point => point.Y < below + 0.2f)
        .Cut(Outline.Of(area), View.Top, point => point.Y < below).Inflate(0.008f);

    /// <summary>Lets the wheels roll, steer and spring as the body's own do.</summary>
    public void Follow(Wheel nose, Wheel left, Wheel right)
    {
        // Call this once, with the wheels in this order, as each call adds new components. The
        // wheel owner's first child leads the part that rolls and its second the part that only
        // steers.
        foreach (((SceneObject axle, SceneObject fork), Wheel wheel) in hubs.Zip([nose, left, right]))
        {
            axle.Add(new SharedPose { Leader = wheel.Owner[0] });
            fork.Add(new SharedPose { Leader = wheel.Owner[1] });
        }
    }

    private SceneObject NoseLeg(Travel travel)
    {
        Shape leg = new(
            Shapes.Tube(0.042f, 8, default, new(0, -0.42f, 0)),
            Shapes.Tube(0.016f, 5, new(0, -0.38f, 0), new(0, -0.05f, 0.14f)));
        // Measured from the wheel's hub, whereas the leg above is measured from its pivot at the
        // top.
        Shape fork = new(
            Shapes.Tube(0.026f, 8, new(0, 0.23f, 0), new(0, 0.55f, 0)).Paint(Finishes.Chrome),
            Shapes.Tube(0.02f, 6, new(0, 0.245f, 0), new(0.075f, 0.225f, 0), new(0.088f, 0.15f, 0), new(0.085f, -0.02f, 0))
                .BothSides().Paint(Enamel),
            Shapes.Tube(0.012f, 5, new(0, 0.25f, -0.02f), new(0, 0.32f, -0.13f), new(0, 0.42f, -0.03f)).Paint(Finishes.Steel));
        return Leg(Airframe.DA42.NoseWheel, side: 1, pivotY: 0.5f, -Vector3.UnitX, travel, leg, fork);
    }

    // The wheel trails on a link, which a damper holds down.
    private SceneObject MainLeg(int side, Travel travel)
    {
        Shape leg = new(
            Shapes.Tube(0.042f, 8, new(0, 0, 0.1f), new(0.02f, -0.3f, 0.2f), new(0.05f, -0.52f, 0.26f)),
            Shapes.Tube(0.018f, 5, new(0, -0.28f, 0.19f), new(-0.08f, 0, 0.19f)),
            Shapes.Extrude(Outline.Of((-0.12f, -0.05f), (0.3f, -0.05f), (0.32f, -0.42f), (0.05f, -0.42f)).Rounded(0.04f, 2),
                0.01f)
                .Turn(0, -90, 0).Move(0.07f, 0, 0));
        Shape link = new(
            Shapes.Tube(0.026f, 6, new(0, 0, 0), new(0.085f, 0, 0), new(0.085f, 0.1f, 0.15f), new(0.05f, 0.2f, 0.26f))
                .Paint(Enamel),
            Shapes.Tube(0.018f, 6, new(0.085f, 0.03f, 0.04f), new(0.03f, 0.5f, 0.12f)).Paint(Finishes.Chrome));
        // The axis changes sign with the side, so that both legs fold inward on mirrored travels.
        return Leg(Airframe.DA42.MainWheel, side, pivotY: 0.44f, -side * Vector3.UnitZ, travel, leg, link);
    }

    private SceneObject Leg(WheelSite site, int side, float pivotY, Vector3 axis, Travel travel, Shape leg, Shape fork)
    {
        // The site gives the right-hand anchor, and the side mirrors it. The leg's shape is
        // likewise mirrored before it is moved, because the pivot already has the side in it.
        Vector3 anchor = site.Anchor with { X = site.Anchor.X * side }, pivot = anchor with { Y = pivotY };
        Mount mount = Mount.Hinge(body, "Leg", pivot, axis, travel)
            .Show(leg.Paint(Enamel).Scale(side, 1, 1).Move(pivot), finish, castsShadow: true);
        SceneObject top = mount.Body.Create("Anchor", anchor);
        // Sets the hub so that the tyre just touches the ground: the anchor's height plus this
        // offset comes to Ground plus the radius.
        Vector3 hub = new(0, DiamondLines.Ground + site.Radius - anchor.Y, 0);
        hubs.Add((top.Create("Axle", hub), top.Create("Fork", hub)));
        Tyre.Wheel(site.Radius, 0.13f, sides: 16).Show(hubs[^1].Axle, finish);
        // A simpler cylinder, 0.02 smaller than the tyre, casts the wheel's shadow. It hangs on
        // the fork and so does not roll.
        Shapes.Cylinder(site.Radius - 0.02f, 0.08f, 8).Turn(0, 90, 0).ShowShadow(hubs[^1].Fork);
        fork.Scale(side, 1, 1).Show(hubs[^1].Fork, finish);
        return mount.Part;
    }
}
