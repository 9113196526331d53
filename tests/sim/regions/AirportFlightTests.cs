/*
 * Runs whole flights through the simulation and holds them against the region's own data. A
 * ScriptedPilot works the stick and the levers while FlyUntil polls a condition up to a time
 * limit, with an optional check or steering step along the way. Places are judged in scenery
 * coordinates or, through OnAirportAxes, along a runway, so that they do not depend on where the
 * scenery lies in the world. The instrument tests set the aircraft at an airport and compare its
 * readings with elevation, heading and variation.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>The real aircraft, flown by script from the real airports.</summary>
public sealed class AirportFlightTests
{
    /// <summary>
    /// The aircraft's altitudes are in feet, the scenery in metres, so readings are divided by this
    /// before they are compared with distances.
    /// </summary>
    private const float FeetPerMetre = 3.2808f;

    public static TheoryData<string, string> Departures
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (Airport airport in Region.All.SelectMany(region => region.Airports))
            {
                cases.Add(airport.Code, Keys.Cessna172);
                cases.Add(airport.Code, Keys.DiamondDA42);
                if (airport.IsMajor)
                    cases.Add(airport.Code, Keys.Boeing737);
            }
            return cases;
        }
    }

    [Theory, MemberData(nameof(Departures))]
    public void StandsStillThenLiftsOffTheRunwayAndClimbsOutStraightAhead(string code, string aircraft)
    {
        using TestFlight flight = new(aircraft, airport: code);
        (ScriptedPilot pilot, AeroplaneController plane, Airport airport) = (new(flight), flight.Plane, Find(code));
        // The aircraft settles on its wheels first, so that the drift measured next is not the
        // settling.
        pilot.Fly(10);
        Vector3 stand = flight.Position;
        pilot.Fly(20);
        Assert.InRange(Vector3.Distance(stand, flight.Position), 0, 0.005f);
        Assert.InRange(Vector3.Distance(airport.Start.Position, flight.PositionInScenery), 0, 0.3f);
        Assert.Equal(Tags.Runway, GroundUnder(flight).Tag);

        (flight.Lever, plane.a, pilot.Stick.Y) = (1, 1, -0.15f);
        // Three feet of clearance counts as lifted off. The ground below must then still be
        // runway, or the take-off run was too long.
        pilot.FlyUntil(() => plane.Altitude_AGL > 3, 120);
        Assert.Equal(Tags.Runway, GroundUnder(flight).Tag);

        // Beyond the runway the clearance grows by at least a metre in fifty.
        pilot.Stick.Y = -0.05f;
        // At 1000 m past the runway's end it must be more than 20 m up. Before the end the limit
        // is negative, so the check has no bite on the run itself.
        pilot.FlyUntil(() => OnAirportAxes(airport, flight).Z > airport.Length + 8000, 300, () =>
            Assert.True(plane.Altitude_AGL / FeetPerMetre > (OnAirportAxes(airport, flight).Z - airport.Length) / 50));
    }

    [Fact]
    public void AFlightFromStBarthelemyLandsOnSintEustatius()
    {
        using TestFlight flight = new(airport: "TFFJ");
        (ScriptedPilot pilot, AeroplaneController plane, Airport goal) = (new(flight), flight.Plane, Find("TNCE"));
        (flight.Lever, plane.a, pilot.Stick.Y) = (1, 1, -0.15f);
        pilot.FlyUntil(() => plane.Altitude_AGL > 3, 60);
        pilot.Stick.Y = -0.05f;
        pilot.FlyUntil(() => plane.Altitude > 1500, 120);

        // Across the sea to a point far out on the centre line, then down it.
        Vector3 gate = goal.ToScenery(0, -11_000);
        pilot.Stick.Y = 0;
        // Height is left out of the distance, since the aircraft passes the gate at its cruising
        // height and not at the ground.
        pilot.FlyUntil(() => (ToGate() with { Y = 0 }).Length() < 500, 1500, () => Steer(Bearing(ToGate()), 0));
        (flight.Lever, plane.flaps) = (0.32f, 30);
        pilot.FlyUntil(() => flight.IsOnWheels, 900, () =>
        {
            Vector3 place = OnAirportAxes(goal, flight);
            // The glide path falls by 0.052, about three degrees, to a point 200 m along the
            // runway. At the gate, 11,000 m before it, the path is 11,200 * 0.052 = 582 m up.
            float tooHigh = place.Y - (200 - place.Z) * 0.052f;
            // Each metre right of the centre line turns the track a tenth of a degree left, up to
            // 40 degrees. The path steepens from -3 degrees likewise: 20 m too high gives the
            // steepest, -5, and 30 m too low gives level flight.
            Steer(goal.Heading - Math.Clamp(place.X * 0.1f, -40, 40), Math.Clamp(-3 - 0.1f * tooHigh, -5, 0));
        });
        (flight.Lever, pilot.Stick) = (0, default);
        flight.Rig.Click(flight.Hud.Quadrant.Brake);
        pilot.FlyUntil(() => pilot.Velocity.Length() < 0.05f, 120);

        Vector3 stop = OnAirportAxes(goal, flight);
        Assert.True(goal.Runway.Contains(new(stop.X, stop.Z)), $"It stopped at {stop}.");
        Assert.True(plane.Touchsdown.landing);

        Vector3 ToGate() => gate - flight.PositionInScenery;

        void Steer(float track, float path)
        {
            // A degree of bank for each degree of track error, up to 20. The error is taken from
            // the velocity and not from the nose, so drift in the wind is corrected too.
            pilot.HoldBank(Math.Clamp(Maths.AngleBetween(Bearing(pilot.Velocity), track), -20, 20));
            pilot.HoldPath(path);
        }
    }

    [Theory]
    [InlineData("TFFJ", 15, 3)]
    [InlineData("TNCE", 39, 3)]
    [InlineData("PAGS", 11, 9)]
    [InlineData("UBBB", 3, 1)]
    [InlineData("VNLK", 2859, 1)]
    public void TheAltimeterReadsTheFieldElevation(string code, float metres, float within)
    {
        using TestFlight flight = new(airport: code);
        Assert.InRange(flight.Plane.Altitude / FeetPerMetre, metres - within, metres + within);
    }

    /// <summary>One airport in each region, with the region's magnetic variation, east positive.</summary>
    [Theory]
    [InlineData("TFFJ", -14.8f)]
    [InlineData("PAJN", 17.5f)]
    [InlineData("UBBB", 6.5f)]
    [InlineData("VNLK", 0.3f)]
    public void TheCompassReadsMagneticSoThatTheRunwayNumberTheWindAndTheBearingsAgree(string code, float variation)
    {
        using TestFlight flight = new(airport: code);
        AeroplaneController plane = flight.Plane;
        float trueHeading = Maths.Wrap(plane.Owner.LocalEuler.Y, 360);
        Assert.Equal(variation, plane.compass_slip);
        // Easterly variation is subtracted: with -14.8, a true heading of 100 reads 114.8.
        Assert.Equal(Maths.Wrap(trueHeading - variation, 360), plane.hdgreal, 0.01f);

        // The start poses lie up to a few degrees off the real runways, whose numbers they keep.
        foreach (Airport each in Region.Of(code).Airports)
            Assert.InRange(Maths.AngleBetween(Maths.Wrap(each.Heading - variation, 360), each.Number * 10), -7, 7);
        Assert.Equal($"Heading\n {(int)plane.hdgreal:000}°M", flight.Hud.Readouts.Heading.Text);

        weather air = flight.Rig.Get<weather>();
        Assert.InRange(Maths.AngleBetween(air.wind_direction, plane.hdgreal), -6, 6);
        foreach (Airport_Info marker in flight.Rig.Scene.AllObjects().Select(part => part.Find<Airport_Info>()).OfType<Airport_Info>())
            Assert.InRange(marker.heading, 0, 360);

        // Tapped, the readout tells the true heading.
        flight.Rig.Get<AeroplaneGUI>().hdgguiclicked = true;
        // The readout changes its text only as the simulation steps.
        flight.Rig.Step();
        // The true heading is rounded where the magnetic one is cut off: 99.6 shows as 100 here
        // but as 099 there.
        Assert.Equal($"Heading\n {(int)MathF.Round(plane.Owner.LocalEuler.Y, MidpointRounding.AwayFromZero):000}°T", flight.Hud.Readouts.Heading.Text);
    }

    [Theory]
    [InlineData("TFFJ")]
    [InlineData("PAJN")]
    public void TheOnScreenRoseShowsUnderItsLubberLineTheHeadingThatItsFiguresRead(string code)
    {
        using TestFlight flight = new(airport: code);
        AeroplaneController plane = flight.Plane;
        GARMIN_for_UI cards = flight.Rig.Get<GARMIN_for_UI>();
        // With the bug set to the present heading, less its fraction, it must stand within a
        // degree of the lubber line.
        plane.hdgdeg = MathF.Truncate(plane.hdgreal);
        flight.Rig.Step();

        Assert.Equal($"{(int)plane.hdgreal:000}°", cards.degree.Text);
        // The card turns against the aircraft: on a heading of 100 it stands 100 degrees
        // anticlockwise.
        Assert.InRange(Maths.AngleBetween(-plane.hdgreal, Clockwise(cards.compass)), -0.5f, 0.5f);
        Assert.InRange(Maths.AngleBetween(plane.hdgdeg - plane.hdgreal, Clockwise(cards.heading_bug)), -1, 1);

        // Reads the turn from where the part's top points: a top leaning towards +X is a clockwise
        // turn.
        static float Clockwise(SceneObject part) => MathF.Atan2(part.Up.X, part.Up.Y) * Maths.DegreesPerRadian;
    }

    [Theory]
    [InlineData(0, 20_000, 0)]
    [InlineData(-35_400, -23_900, 600)]
    public void WaterAndLandAreGroundOnEveryTile(float x, float z, float leastHeight)
    {
        using TestFlight flight = new(airport: "TFFJ");
        // One height serves for three tiles, since the land repeats with the tile's size.
        float tile = flight.Rig.Get<Terrain>().Data.Size, ground = Region.Of("TFFJ").HeightAt(flight.Rig.World.Assets, x, z);
        Assert.True(ground >= leastHeight);
        for (int east = 0; east < 3; east++)
        {
            // The anchor is asked again for each tile, because the scenery may have moved under
            // the aircraft meanwhile.
            flight.Plane.Owner.Position = flight.Rig.Scene.Anchor!.ToWorldPoint(new(x + east * tile, ground + 100, z));
            flight.Rig.Step(3);
            // The aircraft was put 100 m up, and the margin leaves room for the three steps it has
            // flown since.
            Assert.InRange(flight.Plane.Altitude_AGL / FeetPerMetre, 96, 104);
        }
        // Left to itself it must come down and hit the ground, not fall through it.
        flight.Rig.RunUntil(() => flight.HasCrashed, 60);
    }

    private static Airport Find(string code) => Region.Of(code).Airports.Single(airport => airport.Code == code);

    /// <summary>
    /// Degrees clockwise from +Z, from -180 to 180: a direction along +X gives 90.
    /// </summary>
    private static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.DegreesPerRadian;

    /// <summary>
    /// X is metres right of the centre line, Y metres above the airport's position and Z metres
    /// along its heading, so a point 100 m straight ahead is (0, 0, 100).
    /// </summary>
    private static Vector3 OnAirportAxes(Airport airport, TestFlight flight) =>
        Rotations.Euler(0, -airport.Heading, 0).Rotate(flight.PositionInScenery - airport.Position);

    /// <summary>
    /// Looks straight down from the aircraft and throws if no ground lies below.
    /// </summary>
    private static SceneObject GroundUnder(TestFlight flight) =>
        flight.Rig.World.Physics.Cast(new(flight.Position, -Vector3.UnitY), Layers.Ground)!.Value.Collider.Owner;
}
