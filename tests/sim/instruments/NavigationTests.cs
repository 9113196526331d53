/*
 * Compares the navigation table, the map and the airport markers with bearings, distances and
 * screen positions worked out afresh from the scene. The tests of the whole flight open a
 * TestFlight at an airport code, advance its rig by frames or seconds, and then read Navi,
 * Map_Target_Size or Airport_Info. Two tests use a bare Rig instead, one to load a flight scene
 * without the menu and one to call ReadBearings alone. Each test disposes its own flight or rig,
 * so the order in which they run does not matter.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// Taken from the region data, so an airport added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Airports => [.. Region.All.SelectMany(region => region.Airports).Select(airport => airport.Code)];

    [Theory]
    [MemberData(nameof(Airports))]
    public void TheTableListsTheLegsThatTheMarkersThenMeasure(string airport)
    {
        using TestFlight flight = new(airport: airport);
        Navi table = flight.Rig.Get<Navi>();
        Airport_Info[] markers = [.. flight.Rig.Scene.FindTagged(Tags.FlightPlan)!.AllBelow<Airport_Info>()];
        // Clearing the distance and rotation first proves that the values compared below were
        // measured during the run, not left over from building the scene.
        foreach (Airport_Info marker in markers)
            (marker.mesafe, marker.Owner.LocalRotation) = (0, Quaternion.Identity);
        flight.Rig.Run(1.5f);

        Assert.Equal(" " + airport, table.lines[4].Text);
        Assert.Equal(markers.Select(marker => marker.airport_name), Column(0));
        foreach ((int row, Airport_Info marker) in markers.Index())
        {
            LineSegment line = marker.Owner.Parent!.Get<LineSegment>();
            // The leg points from the line's To end to its From end. Atan2 with X before Z gives
            // degrees clockwise from +Z, so a leg of (1, 0, 0) is a course of 90, and taking off
            // the compass slip turns it into what the aircraft's compass would read.
            Vector3 leg = line.From - line.To;
            float course = float.RadiansToDegrees(MathF.Atan2(leg.X, leg.Z)) - flight.Plane.compass_slip;
            // The difference is taken as an angle because plain subtraction fails across north:
            // 359.8 and 0.1 are 0.3 degrees apart, not 359.7. A tolerance of 0.6 leaves room for
            // rounding to a whole degree.
            Assert.Equal(0, Maths.AngleBetween(course, Figure(1, row)), 0.6f);
            Assert.Equal(0, Maths.AngleBetween(course, marker.heading_waypoint), 0.6f);
            // A nautical mile is 1852 metres, so a leg of 9260 metres must read 5.
            Assert.Equal(leg.Length() / 1852, Figure(2, row), 0.006f);
            Assert.Equal(leg.Length() / 1852, marker.mesafe, 0.008f);
            Assert.Equal(marker.altitude, Figure(5, row));
        }
        Assert.Equal(markers.Sum(marker => marker.mesafe), Figure(3, 0), 0.03f);

        // Each column is one label with a row per line, and dropping empty entries keeps its
        // closing line break from counting as a row.
        string[] Column(int index) => table.lines[index].Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Cuts the unit off at the first blank or apostrophe, so a cell such as "1500'" parses as
        // 1500.
        float Figure(int column, int row) => float.Parse(Column(column)[row].Trim().Split(' ', '\'')[0]);
    }

    [Fact]
    public void AFlightOpenedDirectlyHeadsItsPlanWithTheAirportThatItStartsAt()
    {
        using Rig rig = new(new() { ["SABA"] = scene => FlightScene.Build(scene, Region.Named("SABA")) });
        // The stored name is not the airport of this flight, so the heading would be wrong if the
        // table merely repeated it. With no airport key set, the plan starts at TFFJ.
        rig.Settings.SetText(Keys.AirportName, "PAJN");
        Assert.Equal(" TFFJ", rig.Load("SABA").Get<Navi>().lines[4].Text);

        // Setting the airport's own key moves the start. The scene has to be loaded again, and the
        // labels fetched again, because the plan is laid out for the new scene.
        rig.Settings.SetInt("TNCS", 1);
        Label[] table = rig.Load("SABA").Get<Navi>().lines;
        Assert.Equal(" TNCS", table[4].Text);
        Assert.EndsWith("TFFJ\n", table[0].Text);
    }

    [Fact]
    public void EveryRunwayShowsOnTheMapAlongItsHeadingAndAtItsTrueSizeWhenZoomedIn()
    {
        using TestFlight flight = new(airport: "TFFJ");
        Camera camera = flight.Rig.Get<Map_Target_Size>().Target_camera;
        // At the usual range a runway must be drawn longer than it is, and at 500 exactly as long.
        foreach ((float range, bool trueLength) in (ReadOnlySpan<(float, bool)>)[(Map_Target_Size.UsualRange, false), (500, true)])
        {
            camera.OrthographicSize = range;
            flight.Rig.Step();
            foreach (Airport airport in Region.Of("TFFJ").Airports)
            {
                SceneObject runway = flight.Rig.Scene.Find($"{airport.Code} runway")!;
                // The orthographic size is half the width of the view in metres, so this is metres
                // per pixel: at 500 on a target 500 pixels wide, 2 metres.
                float pixel = 2 * range / camera.Target!.Width;
                Assert.Equal(0, Maths.AngleBetween(runway.Euler.Y, airport.Heading), 0.01f);
                Assert.True(runway.LocalScale.X >= 3 * pixel && runway.LocalScale.Z >= airport.Length);
                Assert.Equal(trueLength, runway.LocalScale.Z == airport.Length);
            }
        }
    }

    [Fact]
    public void TheMapAndItsDistancesStayRightAcrossRecentrings()
    {
        using TestFlight flight = new(airport: "PAGS");
        Camera camera = flight.Rig.Get<Map_Target_Size>().Target_camera;
        Airport_Info marker = flight.Rig.Scene.Find("PAJN on the map")![0].Get<Airport_Info>();
        Airport juneau = Region.Of("PAJN").Airports[0];
        // The anchor's position is kept so that the end of the test can prove that the scenery
        // really was recentred.
        Vector3 middle = juneau.ToScenery(0, juneau.Runway.Centre.Y), anchored = flight.Rig.Scene.Anchor!.Position;
        flight.Launch(metresUp: 600, metresASecond: 60);
        flight.Plane.Body.Velocity = 60 * flight.Plane.Owner.Forward;
        // Checking every frame catches a single frame in which the aircraft has been shifted and
        // the map or marker has not.
        for (int frame = 0; frame < 600; frame++)
        {
            flight.Rig.Step();
            Vector3 away = (middle - flight.PositionInScenery) with { Y = 0 };
            // The map has the aircraft's heading at the top, so the offset is turned back by that
            // heading. Flying east at 90, an airport due east comes out straight ahead on +Z.
            Vector3 headingUp = Rotations.Euler(0, -flight.Plane.Owner.Euler.Y, 0).Rotate(away);
            // Dividing by the centre and taking off one maps the picture to -1 to 1, and the
            // orthographic size scales that to metres. With the centre at 150 and a size of
            // 11,000, pixel 225 lies 5500 metres out.
            Vector2 shown = (camera.ToScreen(marker.sensor.Position) / camera.PixelRect.Centre - Vector2.One) * camera.OrthographicSize;
            Assert.InRange(Vector2.Distance(new(headingUp.X, headingUp.Z), shown), 0, 5);
            Assert.Equal(away.Length() / 1852, marker.mesafe, 0.02f);
        }
        Assert.NotEqual(anchored, flight.Rig.Scene.Anchor.Position);
        Assert.Equal($"PAJN | {marker.mesafe}<b>NM</b>", marker.distance_info.Text);
    }

    [Fact]
    public void TheMapDrawsAndZoomsOnlyWhileItIsOpen()
    {
        using TestFlight flight = new(airport: "TFFJ");
        Map_Target_Size map = flight.Rig.Get<Map_Target_Size>();
        Camera camera = map.Target_camera;
        // While the map is closed its button must do nothing, so the range stays at 11,000.
        flight.Rig.Click(map.plus);
        Assert.Equal((false, 11_000), (camera.Draws, camera.OrthographicSize));

        flight.Rig.Press(Key.Tab);
        Assert.True(camera.Draws);
        (Image Key, float From, float To)[] presses =
        [
            (map.plus, 1500, 500), (map.plus, 1499, 1499), (map.minus, 52_000, 53_000), (map.minus, 53_000, 53_000),
            (map.calibrate, 53_000, 11_000),
        ];
        // A press moves the range by 1000 but is refused if it would pass 500 or 53,000: 1500 goes
        // to 500, while 1499 would reach 499 and so stays.
        foreach ((Image key, float from, float to) in presses)
        {
            camera.OrthographicSize = from;
            flight.Rig.Click(key);
            Assert.Equal(to, camera.OrthographicSize);
        }

        float view = flight.Cameras.Cockpit.Camera.FieldOfView;
        // The pointer has to be over the map window before the scroll, which must then zoom the
        // map and leave the cockpit's field of view alone.
        flight.Rig.Feed.MovePointer(map.map_window.ScreenRect.Centre);
        flight.Rig.Feed.Scroll(3);
        flight.Rig.Run(1);
        Assert.InRange(camera.OrthographicSize, 5000, 9000);
        Assert.Equal(view, flight.Cameras.Cockpit.Camera.FieldOfView);

        flight.Rig.Settings.SetInt(Keys.Headset, 1);
        flight.Rig.Press(Key.H, 3);
        Assert.False(camera.Enabled);
    }

    [Fact]
    public void LabelsStayInsideThePictureAndApartWhereAirportsShareABearing()
    {
        using TestFlight flight = new(airport: "VNLK");
        Camera camera = flight.Rig.Get<Map_Target_Size>().Target_camera;
        flight.Rig.Press(Key.Tab, 3);
        Rect[] plates = [.. camera.Owner.Parent!.Subtree().Where(part => part is { Name: "Plate", ActiveInScene: true }).Select(Box)];

        Assert.Equal(4, plates.Length);
        Assert.All(plates, plate => Assert.True(camera.PixelRect.Contains(plate.Min) && camera.PixelRect.Contains(plate.Max)));
        // Each plate overlaps itself, so exactly one match means that it overlaps no other.
        Assert.All(plates, plate => Assert.Single(plates, other =>
            Vector2.LessThanAll(plate.Min, other.Max) && Vector2.LessThanAll(other.Min, plate.Max)));

        // Measures from the lower left corner of a unit square to its centre and doubles that,
        // which holds only while the plate is upright on the screen.
        Rect Box(SceneObject plate)
        {
            Vector2 min = camera.ToScreen(plate.ToWorldPoint(new(-0.5f, -0.5f, 0)));
            return new(min, 2 * (camera.ToScreen(plate.Position) - min));
        }
    }

    /// <summary>
    /// The bearing is the yaw less the slip, wrapped into 0 to 359, and the reciprocal is its
    /// opposite: 10 - 20 = -10 becomes 350, whose opposite is 170. The opposite of 180 is written
    /// 0, not 360.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 180)]
    [InlineData(180, 0, 180, 0)]
    [InlineData(90, 0, 90, 270)]
    [InlineData(10, 20, 350, 170)]
    public void AMarkerGivesItsBearingAndTheReciprocal(float yaw, float slip, int heading, int reciprocal)
    {
        using Rig rig = new();
        SceneObject place = rig.Scene.Create("Marker");
        (place.Active, place.LocalEuler) = (false, new(0, yaw, 0));
        Airport_Info marker = place.Add(new Airport_Info { airport_name = "", target = place, sensor = place, distance_info = null! });
        marker.ReadBearings(slip);
        Assert.Equal((heading, reciprocal), (marker.heading, marker.heading_waypoint));
    }
}
