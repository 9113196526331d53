/*
 * Tests small demo components one at a time, each on objects built by hand in the bench's scene. A
 * test sets the component's public fields or the flight's inputs, steps the rig, and compares the
 * pose, lamp state or log with worked-out values. Rotations are compared through Apart, which
 * gives the angle between them, so that different Euler angles for the same pose count as equal.
 */
namespace Skavel.Sim.Tests;

public sealed class DemoComponentTests : IDisposable
{
    private readonly CockpitBench bench = new();

    private Rig Rig => bench.Rig;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// At speed 15 the part settles at 10 degrees without throttle and at 5 with full throttle.
    /// Speeds 0.5 and 30 lie outside the ground roll and leave it level.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0)]
    [InlineData(30, 1, 0)]
    [InlineData(15, 1, 5)]
    [InlineData(15, 0, 10)]
    public void APartPitchesWithTheThrottleOnlyInTheGroundRoll(float speed, float throttle, float settles)
    {
        AccelerationAircraft part = bench.Fit<AccelerationAircraft>();
        (bench.Flight.ForwardSpeed, bench.Flight.Throttle) = (speed, throttle);
        Rig.Run(1);
        float early = part.Owner.LocalEuler.X;
        Rig.Run(9);
        Assert.Equal(settles, part.Owner.LocalEuler.X, 0.05f);
        // After one second the part must have covered between half and three quarters of the way,
        // 2.5 to 3.75 degrees for a target of 5, so neither a jump nor a slow creep passes. For a
        // target of 0 the range shrinks to exactly 0.
        Assert.InRange(early, 0.5f * settles, 0.75f * settles);
    }

    /// <summary>
    /// With a full deflection of 30 degrees, half rudder turns the fork by -15. About X that is
    /// 345; about Y it comes off the resting 10 and gives 355. Rudder -1 gives 10 + 30 = 40, and
    /// with neither axis chosen the fork keeps its 10.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.5f, new float[] { 345, 10, 0 })]
    [InlineData(false, true, 0.5f, new float[] { 0, 355, 0 })]
    [InlineData(false, true, -1, new float[] { 0, 40, 0 })]
    [InlineData(false, false, 1, new float[] { 0, 10, 0 })]
    public void WheelsRollWithTheSpeedAndTheNoseWheelSteersWithTheRudder(bool x, bool y, float rudder, float[] settles)
    {
        SceneObject fork = Rig.Scene.Create("Fork"), wheel = fork.Create("Wheel");
        fork.LocalEuler = new(0, 10, 0);
        fork.Add(new Turn_Wheel { plane = bench.Flight, y = 10, X = x, Y = y, angle = 30 });
        bench.Aircraft.Add(new Cessna_Wheel { plane = bench.Flight, Wheel = [wheel] });
        (bench.Flight.YawInput, bench.Flight.ForwardSpeed) = (rudder, 0.25f);
        Rig.Run(3);
        // Apart uses the absolute dot product, since q and -q are the same rotation, and caps it
        // at 1, since rounding above that would make Acos return NaN.
        Assert.InRange(Apart(Rotations.Euler(settles[0], settles[1], settles[2]), fork.LocalRotation), 0, 0.1f);
        // Three seconds at speed 0.25 make 0.75 units, and -105 degrees over that is 140 degrees a
        // unit. Whole turns would not show in this comparison.
        Assert.InRange(Apart(Rotations.Euler(-105, 0, 0), wheel.LocalRotation), 0, 1);
    }

    [Fact]
    public void TheElbowKeepsItsWorldPoseAndTheVelocityCubeGoesAtStart()
    {
        SceneObject body = Rig.Scene.Create("Pilot"), elbow = body.Create("Arm").Create("Elbow"), kub = Rig.Scene.Create("Kub");
        body.Add(new Pilot_Motion { elbow = elbow });
        SceneObject remover = Rig.Scene.Create("Remover");
        remover.Add(new Destroy_Velobj { kub = kub });
        // The body takes a new heading each time while the elbow's world rotation must stay the
        // same, so the elbow's local rotation has to be worked out anew after the body moves.
        foreach (float yaw in new[] { 0f, 70, 200 })
        {
            body.LocalEuler = new(10, yaw, 0);
            Rig.Step();
            Assert.InRange(Apart(Rotations.Euler(-4, -165.41f, -180.1f), elbow.Rotation), 0, 0.05f);
        }
        Assert.Equal((true, false), (kub.IsDestroyed, remover.IsDestroyed));
    }

    [Fact]
    public void TheAirlinersLampsFlashTwiceThenTheGroupTwice()
    {
        // Steps of 5 ms keep the flashes' edges well clear of the sampling times, which lie as
        // little as 0.1 s apart.
        Rig.FrameSeconds = 1 / 200f;
        SceneObject Lamp(string name) => Rig.Scene.Create(name).Add(new Glow(Color.White, 1)).Owner;
        blinkingairbus lights = Rig.Scene.Create("Airliner").Add(new blinkingairbus { q1 = Lamp("1"), q2 = Lamp("2"), q3 = Lamp("3"), q4 = Lamp("4") });
        (float Time, bool First, bool Group)[] expected =
        [
            (0.65f, false, false), (0.75f, true, false), (0.85f, false, false), (0.95f, true, false), (1.05f, false, false),
            (1.16f, false, true), (1.28f, false, false), (1.40f, false, true), (1.60f, false, false), (2.10f, false, false),
            (2.21f, true, false),
        ];
        float now = 0;
        foreach ((float time, bool first, bool group) in expected)
        {
            // Run takes a duration and the table holds times since the start, so only the
            // difference from the last sample is run.
            Rig.Run(time - now);
            now = time;
            bool[] group3 = [lights.q2.Get<Glow>().Enabled, lights.q3.Get<Glow>().Enabled, lights.q4.Get<Glow>().Enabled];
            // All and Any are both compared with the same expected value, so a group in which only
            // some lamps are lit fails either way.
            Assert.Equal((time, first, group, group), (time, lights.q1.Get<Glow>().Enabled, group3.All(on => on), group3.Any(on => on)));
        }
    }

    [Fact]
    public void TheLeverFollowsTheMouseAndTheHeadsetSlidesOnlyWhileTurnedDownByLessThanFiveDegrees()
    {
        throttleupdown lever = Rig.Scene.Create("Lever").Add(new throttleupdown());
        Rig.World.Input.SetAxis(Controls.MouseY, 10);
        Rig.Run(2);
        Assert.Equal(0, Vector3.Distance(new(0.5f, 15.21f, 0), lever.Owner.LocalPosition), 0.001f);

        Vector3 settled = new(-398.52f, -82.1f, -193), start = settled + new Vector3(1, 2, 0);
        // A pitch of 358 is two degrees up, so that headset must not slide at all. The other
        // starts at 4.9 degrees down, just inside the limit.
        SceneObject sliding = Headset(4.9f), level = Headset(358);
        Rig.Run(4);
        Vector3 stopped = sliding.LocalPosition;
        // The second run shows that the headset has really stopped. It stops short of the settled
        // point because its pitch goes on to -2 and so leaves the range in which it slides.
        Rig.Run(2);
        Assert.Equal(stopped, sliding.LocalPosition);
        Assert.InRange(Vector3.Distance(settled, stopped), 0.01f, 0.5f);
        Assert.Equal(start, level.LocalPosition);
        Assert.InRange(Apart(Rotations.Euler(-2, 13.27f, 0), sliding.LocalRotation), 0, 0.1f);

        SceneObject Headset(float x)
        {
            SceneObject set = Rig.Scene.Create("Headset");
            (set.LocalPosition, set.LocalEuler) = (start, new(x, 13.27f, 0));
            set.Add(new headset());
            return set;
        }
    }

    [Fact]
    public void TheRayLogsOnlyWhileTheMainCameraLooksAtTheControlNamedVr()
    {
        SceneObject eye = Rig.Scene.Create("Eye");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera());
        Rig.Scene.Create("vr", new(0, 0, 10)).Add(new BoxCollider(Vector3.One));
        // This box differs from the first in the case of its name alone. The eye is turned 90
        // degrees to face it, and the count of lines must not grow, so the name has to match
        // exactly.
        Rig.Scene.Create("VR", new(10, 0, 0)).Add(new BoxCollider(Vector3.One));
        Rig.Scene.Create("Test").Add(new ray_test());
        int Said() => Rig.Lines.Count(line => line.StartsWith("ay senii", StringComparison.Ordinal));

        // Looked at for ten seconds of steps, it says so, but not with a line a step.
        Rig.Step(300);
        int looking = Said();
        eye.LocalEuler = new(0, 90, 0);
        Rig.Step(300);
        Assert.Equal((true, looking), (looking is > 0 and <= 3, Said()));
        Assert.Equal("ay senii", Rig.Lines.First(line => line.StartsWith("ay senii", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheEyesStandApartAndTurnInAndTheLineFollowsItsTarget()
    {
        // The left eye starts off its place on purpose: X is replaced by half of Distance, 0.3 to
        // the left, while Y and Z are kept.
        SceneObject rig = Rig.Scene.Create("Rig"), left = rig.Create("cbCameraLeft", new(5, 1, 2)), right = rig.Create("cbCameraRight");
        rig.Add(new card { Distance = 0.6f, Degree = 0.1f });
        SceneObject from = Rig.Scene.Create("From", new(1, 2, 3)), to = Rig.Scene.Create("To");
        from.Add(new LineSegment(new("unlit")));
        from.Add(new line_test { target = to });
        // The line is stepped once before its target moves, so an end point taken only at the
        // start would fail.
        Rig.Step();
        to.Position = new(-4, 0, 9);
        Rig.Step();

        Assert.Equal((new Vector3(-0.3f, 1, 2), new Vector3(0.3f, 0, 0)), (left.LocalPosition, right.LocalPosition));
        // These are Y components of the quaternions, not degrees: a Degree of 0.1 shows up as 0.05
        // on one side and -0.05 on the other.
        Assert.Equal((0.05f, -0.05f), (left.LocalRotation.Y, right.LocalRotation.Y), (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 0.001f);
        LineSegment line = from.Get<LineSegment>();
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(-4, 0, 9), 200f), (line.From, line.To, line.Width));
    }

    /// <summary>Degrees between two rotations.</summary>
    private static float Apart(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) / Maths.RadiansPerDegree;
}
