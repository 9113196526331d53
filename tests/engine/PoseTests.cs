/*
 * Fixes the conventions of rotations and of parent and child poses. Expected values are worked out
 * by hand and compared by Near, which other tests share.
 */
namespace Skavel.Engine.Tests;

public sealed class PoseTests
{
    /// <summary>
    /// Angles read back from 0 up to 360, with x folded to within 90 of level: (180, -87, 90) is
    /// the same turn as (0, 93, 270). With x at 90, y and z turn about one axis, so y takes both, 0
    /// + 85, and z reads 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-30, -90, -5, 330, 270, 355)]
    [InlineData(0, 360, -0.00001f, 0, 0, 0)]
    [InlineData(90, 0, -85, 90, 85, 0)]
    [InlineData(-90, 180, 83, 270, 263, 0)]
    [InlineData(180, -87, 90, 0, 93, 270)]
    public void Euler_angles_read_back_in_one_form(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler());

    [Fact]
    public void Axes_are_left_handed_and_turn_about_z_then_x_then_y()
    {
        Near(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        Near(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        Near(Vector3.UnitY, Rotations.Euler(0, 0, 90).Rotate(Vector3.UnitX));
        // Z takes X to Y, x takes that to Z, and y takes that to X; another order ends elsewhere.
        Near(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void A_part_eased_along_gimbal_lock_reads_back_steadily()
    {
        using Rig rig = new();
        SceneObject leg = rig.Scene.Create("leg");
        leg.LocalEuler = new(90, 0, 0);

        rig.RunUntil(() => leg.LocalEuler.Y > 80, within: 10, () =>
        {
            // The target reads back as y = 85, z = 0, so y must climb past 80 while z stays
            // exactly 0.
            leg.TurnToward(90, 0, -85, rate: 0.4f);
            Assert.Equal(0, leg.LocalEuler.Z);
        });
    }

    [Fact]
    public void World_poses_follow_the_parent_and_stay_exact_far_from_the_origin()
    {
        using Rig rig = new();
        SceneObject parent = rig.Scene.Create("parent"), child = parent.Create("child", new(0, 0, 0.001f));
        Near(new(0, 0, 0.001f), child.Position);

        (parent.Position, parent.LocalEuler, parent.LocalScale) = (new(66_000, 0, 0), new(0, 90, 0), new(2));

        // Near 66,000 floats are about 0.008 apart, so the child's offset of 0.002 would vanish in
        // Position; it is enlarged to be compared.
        Near(new(2, 0, 0), (child.PrecisePosition - parent.PrecisePosition) * 1000);
        child.Position = new(66_004, 1, 0);
        // The world offset (4, 1, 0) is turned back and halved.
        Near(new(0, 0.5f, 2), child.LocalPosition);
    }

    internal static void Near(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
