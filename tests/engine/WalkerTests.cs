/*
 * Checks walking, sliding and falling against plane and box colliders. Each test builds a small
 * scene, asks the walker to move by an offset per frame, and steps the rig so that the world runs
 * too. Positions are then compared with the edges of the boxes, which follow from each box's size
 * and its centre relative to its object.
 */
namespace Skavel.Engine.Tests;

public sealed class WalkerTests
{
    [Fact]
    public void A_walker_keeps_to_the_ground_and_steps_over_a_low_ledge()
    {
        using Rig rig = new();
        rig.Scene.Create("ground").Add(new PlaneCollider());
        rig.Scene.Create("ledge").Add(new BoxCollider(new(2, 0.2f, 2), new(0, 0.1f, 3)));
        Walker walker = rig.Scene.Create("walker").Add(new Walker());
        HashSet<float> heights = [];

        // Sixty moves of 0.1 end at z = 6, crossing the ledge that spans z 2 to 4 with its top at
        // 0.2. The set may hold just the two heights, so a gradual climb or a drop between frames
        // would fail.
        for (int frame = 0; frame < 60; frame++)
        {
            walker.Move(new(0, 0, 0.1f));
            rig.Step();
            Assert.True(walker.IsOnGround);
            heights.Add(MathF.Round(walker.Owner.Position.Y, 3));
        }

        Assert.Equal([0, 0.2f], heights.Order());
        Assert.Equal(6, walker.Owner.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 0.2f)]
    [InlineData(0.02f, 0.2f)]
    [InlineData(0.02f, 25)]
    public void A_walker_stops_at_a_wall_however_thin_or_fast_and_slides_along_it(float thickness, float stride)
    {
        using Rig rig = new();
        rig.Scene.Create("ground").Add(new PlaneCollider());
        // Shifting the centre by half the thickness keeps the near face at z = 3 for every
        // thickness. A stride of 25 would land far behind the thin wall if only the end point were
        // tested.
        rig.Scene.Create("wall", new(0, 0, 3)).Add(new BoxCollider(new(40, 3, thickness), new(0, 1.5f, thickness / 2)));
        Walker walker = rig.Scene.Create("walker").Add(new Walker());

        for (int frame = 0; frame < 20; frame++)
        {
            walker.Move(new(0, 0, stride));
            rig.Step();
        }
        Assert.Equal(3 - walker.Radius, walker.Owner.Position.Z, 0.02f);

        // No step follows, so the move itself must have changed the position: x gains its full 1
        // while z stays at the wall.
        walker.Move(new(1, 0, 1));
        Assert.Equal(1, walker.Owner.Position.X, 0.001f);
        Assert.Equal(3 - walker.Radius, walker.Owner.Position.Z, 0.02f);
    }

    [Fact]
    public void A_post_beside_the_path_pushes_the_walker_aside_without_stopping_it()
    {
        using Rig rig = new();
        rig.Scene.Create("ground").Add(new PlaneCollider());
        // The near side of the post lies at x = 0.35 - 0.1 = 0.25, so beside it the walker's
        // centre must keep its radius away from that.
        rig.Scene.Create("post", new(0.35f, 0, 3)).Add(new BoxCollider(new(0.2f, 3, 0.2f), new(0, 1.5f, 0)));
        Walker walker = rig.Scene.Create("walker").Add(new Walker());

        for (int frame = 0; frame < 120; frame++)
        {
            walker.Move(new(0, 0, 0.05f));
            rig.Step();
            if (MathF.Abs(walker.Owner.Position.Z - 3) < 0.05f)
                Assert.InRange(walker.Owner.Position.X, -1, 0.25f - walker.Radius);
        }

        Assert.Equal(6, walker.Owner.Position.Z, 0.05f);
    }

    [Theory]
    [InlineData(0.2f, 1 / 30f, 0)]
    [InlineData(100, 0.5f, 0)]
    [InlineData(3000, 1 / 30f, 0)]
    [InlineData(100, 0.5f, 2)]
    public void A_walker_falls_onto_the_ground_and_never_through_it(float height, float frameSeconds, float boxTop)
    {
        using Rig rig = new() { FrameSeconds = frameSeconds };
        rig.Scene.Create("ground").Add(new PlaneCollider());
        // The box is 0.5 high and centred 0.25 below boxTop, so boxTop is its upper face; at 0 it
        // is level with the ground.
        rig.Scene.Create("box").Add(new BoxCollider(new(1, 0.5f, 1), new(0, boxTop - 0.25f, 0)));
        Walker walker = rig.Scene.Create("walker", new(0, height, 0)).Add(new Walker());

        rig.RunUntil(() => walker.IsOnGround, within: 60);
        // Further steps show that the walker stays at rest after landing.
        rig.Step(10);

        Assert.Equal(boxTop, walker.Owner.Position.Y, 0.001f);
        Assert.Equal(0, walker.FallSpeed);
    }

    [Fact]
    public void A_walker_that_walks_off_a_roof_falls_to_the_ground_below()
    {
        using Rig rig = new();
        rig.Scene.Create("ground").Add(new PlaneCollider());
        rig.Scene.Create("roof").Add(new BoxCollider(new(2, 4, 2), new(0, 2, 0)));
        Walker walker = rig.Scene.Create("walker", new(0, 4, 0)).Add(new Walker());

        rig.Step();
        Assert.True(walker.IsOnGround);
        // The roof ends at z = 1 and thirty moves could cover 3, so the loop should end by losing
        // the ground, not by its count.
        for (int frame = 0; frame < 30 && walker.IsOnGround; frame++)
        {
            walker.Move(new(0, 0, 0.1f));
            rig.Step();
        }
        Assert.False(walker.IsOnGround);

        rig.RunUntil(() => walker.IsOnGround, within: 5);
        Assert.Equal(0, walker.Owner.Position.Y, 0.001f);
    }
}
