/*
 * A ScriptedPilot flies each aircraft through ground handling and a complete flight, and the
 * results are held against the Handbook table. Cases pairs each aircraft with each physics step,
 * so a change to the flight model is checked at all three rates. Within a test the phases follow
 * one another without a reset, and each starts from the speed, trim and throttle left by the one
 * before. AssertNear sets the shared tolerance of a tenth.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>
/// Each aircraft does what its pilot is told to expect, to within a tenth, at each of the menu's physics rates.
/// </summary>
public sealed class PerformanceTests
{
    /// <summary>
    /// The values follow the parameter order of Figures. They are all floats, so two swapped
    /// numbers would still compile and show up only as failing flights.
    /// </summary>
    private static readonly Dictionary<string, Figures> Handbook = new()
    {
        [Keys.Cessna172] = new(1.4f, 0.045f, 56, 149, 1315, 128, 7.2f, 61, 0.32f, 167),
        [Keys.DiamondDA42] = new(1.9f, 0.02f, 76, 242, 1425, 167, 6.8f, 78, 0.27f, 255),
        [Keys.Boeing737] = new(1.4f, 0.0074f, 142, 2290, 2160, 293, 4.4f, 140, 0.26f, 2005),
    };

    public static TheoryData<string, float> Cases
    {
        get
        {
            TheoryData<string, float> cases = [];
            foreach (string aircraft in Handbook.Keys)
                Array.ForEach([0.033f, 0.025f, 0.02f], step => cases.Add(aircraft, step));
            return cases;
        }
    }

    /// <summary>
    /// The stick stands for 100 degrees of tilt a unit, so 0.9 is upright. For (1, 0) only the
    /// horizontal reading is checked, and for (0.5, -0.3) both are.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(0.5f, -0.3f)]
    [InlineData(-0.85f, 0.2f)]
    public void TheTestPilotsStickReachesTheStopsAndReadsAsGiven(float x, float y)
    {
        using TestFlight flight = new();
        ScriptedPilot pilot = new(flight) { Stick = new(x, y) };
        pilot.Fly(2);
        // Tilted past upright on one axis, a device reads the other at a stop.
        Steering steering = flight.Hud.Steering;
        if (MathF.Abs(y) < 0.9f)
            Assert.Equal(x, steering.TiltH.axisValue);
        if (MathF.Abs(x) < 0.9f)
            Assert.Equal(y, steering.TiltV.axisValue);
    }

    [Theory, MemberData(nameof(Cases))]
    public void ParksIsPushedBackAndTaxis(string aircraft, float step)
    {
        using TestFlight flight = new(aircraft, physicsStep: step);
        ScriptedPilot pilot = new(flight);
        pilot.Fly(10);
        Vector3 stand = flight.Position;
        // At full lever for a minute the parked aircraft may creep by no more than a centimetre.
        flight.Lever = 1;
        pilot.Fly(60);
        Assert.InRange(Vector3.Distance(stand, flight.Position), 0, 0.01f);

        (flight.Lever, flight.Plane.pushback, flight.Plane.a) = (0, true, 1);
        pilot.Fly(40);
        // The aircraft faces along positive Z, so moving backwards gives a negative Z speed, and
        // the sign is turned before comparing.
        AssertNear("pushback", Handbook[aircraft].PushbackSpeed, -pilot.Velocity.Z);

        flight.Plane.pushback = false;
        flight.Plane.Throttle = 0;
        pilot.Fly(10);
        Assert.Equal(0, flight.Plane.a);

        // The throttle for 12 knots lies within a tenth of the given one.
        (flight.Lever, flight.Plane.a) = (0.9f * Handbook[aircraft].TaxiThrottle, 1);
        // The lever is tried on both sides of the expected setting: for a figure of 0.045, 0.0405
        // must give at most 12 knots and 0.0495 at least 12. The long runs let the speed settle.
        pilot.Fly(300);
        Assert.InRange(flight.Plane.airspeed, 8, 12);
        flight.Lever = 1.1f * Handbook[aircraft].TaxiThrottle;
        pilot.Fly(150);
        Assert.InRange(flight.Plane.airspeed, 12, 16);
    }

    [Theory, MemberData(nameof(Cases))]
    public void TakesOffClimbsTurnsAndLands(string aircraft, float step)
    {
        using TestFlight flight = new(aircraft, physicsStep: step);
        (ScriptedPilot pilot, AeroplaneController plane, Figures expected) = (new(flight), flight.Plane, Handbook[aircraft]);

        // The run ends, and the lift-off speed is read, where a wheel last touches.
        (flight.Lever, plane.a, pilot.Stick.Y) = (1, 1, -0.15f);
        (float run, float liftOff) = (0, 0);
        pilot.FlyUntil(() => plane.Altitude_AGL > 2, 120, () =>
        {
            if (flight.IsOnWheels)
                (run, liftOff) = (flight.Position.Z, plane.airspeed);
        });
        AssertNear("lift-off speed", expected.LiftOffKnots, liftOff);
        AssertNear("take-off run", expected.TakeOffMetres, run);

        pilot.Stick.Y = -0.05f;
        pilot.Fly(240);
        // Metres a second become feet a minute: 1315 feet a minute is about 6.7 metres a second.
        AssertNear("climb", expected.ClimbFeetAMinute, pilot.Velocity.Y * 3.281f * 60);

        pilot.Stick.Y = 0;
        pilot.Fly(60, () => pilot.HoldPath(0));
        AssertNear("top speed", expected.TopKnots, plane.airspeed);

        // The first 40 seconds settle the bank. In the timed ten seconds only the path is held and
        // the stick stays put, so at 7.2 degrees a second the heading changes by about 72, well
        // below the half circle where the angle would turn ambiguous.
        pilot.Fly(40, () => { pilot.HoldBank(30); pilot.HoldPath(0); });
        float heading = plane.hdgreal;
        pilot.Fly(10, () => pilot.HoldPath(0));
        AssertNear("turn rate", expected.TurnDegreesASecond, Maths.AngleBetween(heading, plane.hdgreal) / 10);

        (pilot.Stick.X, flight.Lever, plane.flaps) = (0, expected.ApproachThrottle, 30);
        // Speed is first lost in level flight, down to 1.2 times the approach speed, and only then
        // does the three degree descent begin, so the approach speed has time to settle before it
        // is read.
        pilot.FlyUntil(() => plane.airspeed < 1.2f * expected.ApproachKnots, 600, () => pilot.HoldPath(0));
        pilot.FlyUntil(() => plane.Altitude_AGL < 50, 2000, () => pilot.HoldPath(-3));
        AssertNear("approach speed", expected.ApproachKnots, plane.airspeed);

        pilot.FlyUntil(() => plane.IsNearGround, 30);
        // The landing distance is counted from here, near the ground but before the wheels are
        // known to touch, so any float is included.
        Vector3 touchdown = flight.Position;
        pilot.FlyUntil(() => flight.IsOnWheels, 5);
        flight.Lever = 0;
        pilot.FlyUntil(() => plane.a == 0, 5, () => flight.Rig.Click(flight.Hud.Quadrant.Brake));
        pilot.FlyUntil(() => pilot.Velocity.Length() < 0.05f, 200);
        AssertNear("landing roll", expected.LandingMetres, Vector3.Distance(touchdown, flight.Position));
        Assert.True(plane.Touchsdown.landing);
        Assert.Equal(0, plane.vertical_speed);
    }

    /// <summary>
    /// The error is relative, so the expected figure must not be 0. An expected 56 accepts about
    /// 50.4 to 61.6, and a result that is not a number fails because the comparison is false.
    /// </summary>
    private static void AssertNear(string what, float expected, float actual) =>
        Assert.True(MathF.Abs(actual / expected - 1) <= 0.1f, $"The {what} is {actual}, not {expected}.");

    /// <summary>
    /// Both throttle figures are lever positions from 0 to 1, and the take-off and landing
    /// distances are in metres.
    /// </summary>
    private sealed record Figures(
        float PushbackSpeed,
        float TaxiThrottle,
        float LiftOffKnots,
        float TakeOffMetres,
        float ClimbFeetAMinute,
        float TopKnots,
        float TurnDegreesASecond,
        float ApproachKnots,
        float ApproachThrottle,
        float LandingMetres);
}
