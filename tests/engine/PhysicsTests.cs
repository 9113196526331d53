/*
 * Checks ray casts, the motion of bodies and contact callbacks in a whole world that Rig steps
 * frame by frame. Scenes are built from colliders and bodies, stepped, and then judged by poses or
 * by the names that a Probe has collected. Positions are compared through Near, borrowed from
 * PoseTests.
 */
using static Skavel.Engine.Tests.PoseTests;

namespace Skavel.Engine.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void A_ray_meets_the_nearest_solid_collider_of_its_layers()
    {
        using Rig rig = new();
        // The ray starts inside this box, and a collider around the start must not count as a hit.
        rig.Scene.Create("around the start").Add(new BoxCollider(new(1)));
        rig.Scene.Create("trigger", new(0, 0, 2)).Add(new BoxCollider(new(1)) { IsTrigger = true });
        rig.Scene.Create("ball", new(0, 0, 60_000)).Add(new SphereCollider(5)).Owner.Layer = 8;
        // Stretched to 4 along x and then turned 90 degrees about y, the box reaches 2 along z, so
        // its near face is at 10 - 2 = 8. A cast that ignored scale or turn would give 9.5.
        SceneObject box = rig.Scene.Create("box", new(0, 0, 10)).Add(new BoxCollider(new(1))).Owner;
        (box.LocalScale, box.LocalEuler) = (new(4, 1, 1), new(0, 90, 0));
        Ray ahead = new(Vector3.Zero, Vector3.UnitZ);

        RayHit hit = rig.World.Physics.Cast(ahead)!.Value;
        Near(new(0, 0, 8), hit.Point);
        Near(-Vector3.UnitZ, hit.Normal);
        // The ball's surface is at 60,000 - 5. The layer mask lets the ray pass the nearer box.
        Assert.Equal(59_995, rig.World.Physics.Cast(ahead, LayerMask.Of(8))!.Value.Distance, 0.1f);
        Assert.Null(rig.World.Physics.Cast(ahead, reach: 7));
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_between_steps_and_across_being_moved()
    {
        using Rig rig = new() { FrameSeconds = 1 / 144f };
        // 144 units a second at 144 frames a second is exactly one unit a frame, whatever the
        // length of a physics step.
        SceneObject body = rig.Scene.Create("body").Add(new RigidBody { UsesGravity = false, Velocity = new(0, 0, 144) }).Owner;
        rig.Run(0.1f);

        for (int frame = 0; frame < 50; frame++)
        {
            if (frame == 20)
                body.LocalPosition = Vector3.Zero;
            // Read after the jump at frame 20, so that the jump itself is not counted but the
            // frame following it is.
            Vector3 before = body.Position;
            rig.Step();
            Near(Vector3.UnitZ, body.Position - before);
        }
    }

    [Fact]
    public void A_spin_that_dies_away_below_what_a_float_can_square_leaves_the_pose_finite()
    {
        using Rig rig = new();
        // 1e-23 squared is 1e-46, which a float rounds to zero, so a length taken from squares
        // would be zero and a division by it not finite.
        RigidBody body = rig.Scene.Create("body").Add(new RigidBody { UsesGravity = false, AngularVelocity = new(0, 0, 1e-23f) });
        Quaternion before = body.Owner.Rotation;
        rig.Step();
        Assert.True(float.IsFinite(body.Owner.Rotation.Length()));
        Near(before.Rotate(Vector3.UnitX), body.Owner.Rotation.Rotate(Vector3.UnitX));
        Assert.Equal(Quaternion.Identity, Rotations.About(new(1e-30f, 0, 2e-30f), 0));
        Near(new(0, 1, 0), Rotations.About(new(0, 0, 1e-30f), 90).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void A_trigger_at_any_speed_finds_the_ground_and_reports_leaving_it()
    {
        using Rig rig = new();
        List<string> contacts = [];
        rig.Scene.Create("ground").Add(new PlaneCollider());
        // At 5,000 units a second the point passes the plane within 2 ms, so it may never be seen
        // touching it.
        RigidBody body = rig.Scene.Create("body", new(0, 10, 0)).Add(new RigidBody { Velocity = new(0, -5000, 0) });
        body.Owner.Add(new PointsCollider(Vector3.Zero) { IsTrigger = true });
        body.Owner.Add(new Probe(contacts.Add));

        rig.Step(2);
        body.Velocity = new(0, 50_000, 0);
        rig.Step();

        // The probe also reports frames and physics steps, so only the contact names are compared.
        Assert.Equal(["enter", "stay", "stay", "exit"], contacts.Where(call => call is "enter" or "stay" or "exit"));
    }

    [Fact]
    public void A_dropped_box_strikes_the_ground_and_comes_to_rest_on_it()
    {
        using Rig rig = new();
        List<string> contacts = [];
        rig.Scene.Create("ground").Add(new PlaneCollider()).Owner.Add(new Probe(contacts.Add));
        SceneObject box = rig.Scene.Create("box", new(0, 3, 0));
        box.LocalEuler = new(20, 0, 10);
        // 1/6 is the moment of inertia of a solid unit cube of mass 1 about its centre.
        box.Add(new RigidBody { Inertia = new(1 / 6f) }).Hull = box.Add(new BoxCollider(new(1)));

        rig.Run(5);

        Assert.Contains("collision", contacts);
        // A centre at half the side means that the box lies flat; balanced on an edge it would be
        // at about 0.71.
        Assert.Equal(0.5f, box.Position.Y, 0.03f);
    }
}
