/*
 * Loads each region with its ground, airports, traffic and people, and checks what a flight relies
 * on: runways clear of the terrain, tiles that join, start places, recentring, and the detail
 * painted into the ground. Most tests get their rig from Load, which applies settings and texture
 * level and then builds the region under the scene's anchor. Since the anchor moves during a
 * flight, points are taken through it between scenery and world. The paint tests compare colours
 * at matching points and count the houses they met, so that they cannot pass on empty land.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class RegionTests
{
    public static TheoryData<string> Scenes => [.. Region.All.Select(region => region.Scene)];

    [Theory, MemberData(nameof(Scenes))]
    public void RunwaysLieJustAboveTheGroundAtEveryNearLevelOfDetail(string scene)
    {
        using Rig rig = Load(scene);
        (Region region, ITerrainSource land) = (Region.Named(scene), rig.Get<Terrain>().Data.Source);
        foreach (Airport airport in region.Airports)
        {
            // Drawn in by 10 cm, so that rays along the edges still meet the runway.
            Rect runway = airport.Runway.Grown(-0.1f);
            foreach (float z in Curve.Steps(runway.Y, runway.Max.Y, 60))
            {
                foreach (Vector3 point in (Vector3[])[airport.ToScenery(runway.X, z), airport.ToScenery(runway.Max.X, z)])
                {
                    // Each ray starts one metre above the runway's surface, so a distance of 1 is
                    // the surface itself and 1.01 to 1.25 puts the terrain 1 to 25 cm beneath it.
                    Ray down = new(rig.Scene.Anchor!.ToWorldPoint(point + Vector3.UnitY), -Vector3.UnitY);
                    Assert.Equal(1, rig.World.Physics.Cast(down, LayerMask.Of(Layers.RUNWAY))!.Value.Distance, 0.01);
                    Assert.InRange(rig.World.Physics.Cast(down, LayerMask.Of(Layers.TERRAIN))!.Value.Distance, 1.01f, 1.25f);
                    // The coarser spacing smooths the land differently, and it must not rise
                    // through the runway there either.
                    Assert.True(region.SeaLevel + land.HeightAt(new(point.X, point.Z), 4 * TerrainData.FinestSpacing) < point.Y);
                }
            }
        }
    }

    [Theory, MemberData(nameof(Scenes))]
    public void TheLandStaysUnderItsCeilingAndJoinsTheNextTile(string scene)
    {
        using Rig rig = Load(scene);
        TerrainData data = rig.Get<Terrain>().Data;
        float[] steps = [.. Curve.Steps(0, data.Size, 400)];
        foreach (float along in steps)
        {
            // Opposite edges must agree, because the same tile is laid next to itself: a
            // difference would show as a step at the seam.
            Assert.Equal(Height(0, along), Height(data.Size, along), 0.05);
            Assert.Equal(Height(along, 0), Height(along, data.Size), 0.05);
            Assert.InRange(steps.Max(across => Height(along, across)), -data.Ceiling, data.Ceiling);
        }

        float Height(float x, float z) => data.Source.HeightAt(data.Corner + new Vector2(x, z), TerrainData.FinestSpacing);
    }

    [Theory]
    [InlineData("TNCE", "TNCE", "TNCE")]
    [InlineData("TFFJ TNCS", "TNCS", "TFFJ TNCS")]
    [InlineData("", "TFFJ", "")]
    public void TheLastChosenAirportHasTheAircraftAndEachChosenOneItsPlan(string chosen, string start, string plans)
    {
        using Rig rig = Load("SABA", chosen.Split(' '));
        (StartLocation location, Airport[] airports) = (rig.Get<StartLocation>(), Region.Named("SABA").Airports);
        // With two chosen, the later in the region's list wins, here TNCS over TFFJ. With none,
        // the aircraft stands at TFFJ and no plan shows.
        Airport airport = airports.Single(one => one.Code == start);
        Assert.Equal(airport.Start.Position, rig.Scene.Anchor!.ToLocalPoint(location.Aircraft.Position));
        Assert.Equal(airport.Heading, location.Aircraft.Euler.Y, 0.01);
        // Waypoints run parallel to the region's airports, so the index of one finds the other.
        Assert.Equal(plans, string.Join(' ', airports.Where((_, i) => location.Waypoints[i].Active).Select(one => one.Code)));
    }

    [Fact]
    public void AtGustavusTheAircraftStaysNearTheOriginAndMovesEvenlyAcrossARecentring()
    {
        using TestFlight flight = new(airport: "PAGS");
        (ScriptedPilot pilot, SceneObject scenery) = (new(flight), flight.Rig.Scene.Anchor!);
        (flight.Lever, flight.Plane.a, pilot.Stick.Y) = (1, 1, -0.1f);
        // Three different scenery positions mean that the origin moved at least twice during the
        // run.
        HashSet<Vector3> origins = [];
        // The step starts at zero because the aircraft starts at rest. Each frame's movement is
        // then held against the one before, so a recentring that slipped would show as a jump.
        Vector3 travelled = Travelled(), step = default;
        pilot.Fly(70, () =>
        {
            origins.Add(scenery.Position);
            // Each axis may reach 700 before the origin moves, which is 1212 m from it at a
            // corner. The rest is for what a frame adds.
            Assert.InRange(flight.Position.Length(), 0, 1220);

            // Moving the scenery rounds it to the 8 mm that a float resolves at 66 km.
            Assert.InRange(Vector3.Distance(Travelled() - travelled, step), 0, 0.02f);
            (step, travelled) = (Travelled() - travelled, Travelled());
        });
        Assert.True(origins.Count >= 3);

        // Takes away where the start place lies now, which leaves the way flown since the start
        // whatever the origin has done.
        Vector3 Travelled() => flight.Plane.Owner.PrecisePosition - (scenery.PrecisePosition + StartPose.PAGS.Position);
    }

    [Fact]
    public void TrafficKeepsToItsRoadsAndOffTheAirportWhileTheOriginMoves()
    {
        using Rig rig = Load("UBBB", "UBBB");
        (SceneObject traffic, SceneObject aircraft) = (rig.Get<Translate_Car_AI>().Owner, rig.Get<StartLocation>().Aircraft);
        Assert.Equal(["Bus", "Bus", "Bus"], traffic.Children.Select(vehicle => vehicle.Name));
        SceneObject first = traffic[0];
        SceneObject[] roads = [.. rig.Scene.AllObjects().Where(one => one.Name == "Highway")];

        // Runs until the first bus is removed, which must come after 120, and checks traffic in
        // every frame until then.
        float lived = rig.RunUntil(() => first.IsDestroyed, 125, () =>
        {
            // Pushes the aircraft along so that the origin has to move: at 2 m a frame it passes
            // 700 m after some 350 frames.
            aircraft.Position += new Vector3(2, 0, 1);
            // One vehicle a frame, taken in turn, covers them all over the run without casting a
            // ray for each.
            SceneObject vehicle = traffic[(int)(rig.World.Clock.Frame % traffic.Children.Count)];
            // On the road's own axes: within 8 m of its middle, level with it to a centimetre, and
            // between its ends.
            Assert.Contains(roads, road =>
                road.ToLocalPoint(vehicle.Position) is { X: > -8 and < 8, Y: > -0.01f and < 0.01f, Z: > -20 and < 3680 });
            RayHit ground = rig.World.Physics.Cast(new(vehicle.Position + Vector3.UnitY, -Vector3.UnitY), Layers.Ground)!.Value;
            // The terrain's tag, and not the runway's, shows that the vehicle is off the airport.
            Assert.Equal(Tags.Terrain, ground.Collider.Owner.Tag);
            Assert.InRange(ground.Distance, 1, 1.1f);
        });
        Assert.Equal(120, lived, 0.1);
        Assert.InRange(traffic.Children.Count(vehicle => vehicle.Name == "Sedan"), 9, 24);
    }

    [Fact]
    public void LightsShowExceptByDayAndEveryoneHasOneHeadThatLooksAbout()
    {
        using Rig rig = Load("SABA", Keys.Day);
        SceneObject lights = rig.Get<Runway_Lights>().RunwayLights;
        Assert.False(lights.Active);
        OneHotKeyGroup.TimeOfDay.Choose(rig.Settings, Keys.Dusk);
        // Gives the lights time to follow the new hour and the heads time to turn.
        rig.Run(6);
        Assert.True(lights.Active);

        SceneObject[] necks = [.. rig.Scene.Anchor!.AllBelow<Head>().Select(person => person.head)];
        // A neck carries its heads as children, and just one of them may be switched on.
        Assert.All(necks, neck => Assert.Single(neck.Children, head => head.Active));
        Assert.All(necks, neck => Assert.InRange(Maths.AngleBetween(0, neck.LocalEuler.Y), -10, 40));
        // Without this, heads that never moved would pass the range above.
        Assert.Contains(necks, neck => Maths.AngleBetween(0, neck.LocalEuler.Y) > 10);
    }

    [Fact]
    public void TheGroundsBakedDetailFollowsTheTextureLevelOfTheFlight()
    {
        // Kept from one rig to the next, so that a patch made at one level is offered for reuse at
        // another.
        Material? last = null;
        // Each level halves the 160 intervals along a side, and the corners add one texel: level 3
        // gives 160 / 8 + 1 = 21. Going back to 0 at the end tests growing as well as shrinking.
        foreach ((int limit, int texels) in (ReadOnlySpan<(int, int)>)[(0, 161), (1, 81), (3, 21), (0, 161)])
        {
            using Rig rig = Load("SABA", limit);
            ITerrainSource land = rig.Get<Terrain>().Data.Source;
            Rect square = new(0, 0, TerrainData.FinestPatch, TerrainData.FinestPatch);

            // A patch left behind at another level is painted anew at this one's size.
            foreach (Material material in (Material[])[land.Dress(square), land.Dress(square, last)])
            {
                Assert.Equal((texels, texels), (material.FindTexture("_Colors")!.Width, material.FindTexture("_Relief")!.Height));
                // Both materials were made before this loop began, so the second was offered the
                // patch of the level before.
                last = material;
            }
        }
    }

    /// <summary>
    /// Near the camera the houses stand on the ground; far off, where they are no longer drawn, their roofs are painted into it.
    /// A halved texture level must not paint them in near by as well, where they would show round each house as a blot of its
    /// roof's colour.
    /// </summary>
    [Fact]
    public void AHalvedTextureLevelPaintsTheNearGroundAsTheFullOneDoes()
    {
        using Rig full = Load("SABA", 0), halved = Load("SABA", 1);
        TerrainData data = full.Get<Terrain>().Data;
        // This cover serves to tell which of the finest patches have houses standing on them.
        TerrainCover doors = data.Covers.Single(cover => cover is { Material.Shader: "building", CellSize: TerrainData.FinestPatch });
        int built = 0;
        foreach (Airport airport in Region.Named("SABA").Airports)
        {
            (int east, int north) = ((int)MathF.Floor(airport.Position.X / TerrainData.FinestPatch),
                (int)MathF.Floor(airport.Position.Z / TerrainData.FinestPatch));
            for (int z = -4; z <= 4; z++)
            {
                for (int x = -4; x <= 4; x++)
                {
                    Vector2 corner = new Vector2(east + x, north + z) * TerrainData.FinestPatch;
                    Rect square = new(corner.X, corner.Y, TerrainData.FinestPatch, TerrainData.FinestPatch);
                    // Without a house there is no roof that could be painted in by mistake.
                    if (doors.Make(square).Vertices.Count == 0)
                        continue;
                    built++;
                    uint[] fine = data.Source.Dress(square).FindTexture("_Colors")!.Pixels;
                    uint[] coarse = halved.Get<Terrain>().Data.Source.Dress(square).FindTexture("_Colors")!.Pixels;

                    // The halved level's texels lie on every other one of the full level's.
                    int unlike = 0;
                    for (int row = 0; row < 81; row++)
                    {
                        for (int column = 0; column < 81; column++)
                        {
                            // Row 1, column 1 is texel 82 of the coarse patch and 2 * 161 + 2 =
                            // 324 of the fine one.
                            Color a = Color.Unpack(fine[2 * row * 161 + 2 * column]), b = Color.Unpack(coarse[row * 81 + column]);
                            // The channel that differs most decides, so a blot in a single colour
                            // counts too.
                            if (MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > 0.2f)
                                unlike++;
                        }
                    }
                    // Fewer than 20 of 6561 texels may differ, which allows for scattered detail
                    // but not for a roof.
                    Assert.True(unlike < 20, $"{unlike} texels of the patch at {corner} differ");
                }
            }
        }
        // Fails if too few patches had houses, since the comparison would then have shown nothing.
        Assert.InRange(built, 3, int.MaxValue);
    }

    /// <summary>
    /// A house's roof is painted into the ground only where houses no longer stand, in the patches of 768 m and more, and there
    /// only over the house's own plan: where it still stands, the ground round it keeps its own colour.
    /// </summary>
    [Fact]
    public void RoofsArePaintedOnlyOverTheirHousesPlansAndOnlyFarOff()
    {
        Region region = Region.Named("SABA");
        Landscape land = new(region, new AssetCache());
        // Metres between texels in patches of 192, 384 and 768 m, each with 160 intervals to a
        // side: 1.2, 2.4 and 4.8.
        const float Near = 192f / 160, Middle = 384f / 160, Far = 768f / 160;
        int built = 0;
        foreach (Airport airport in region.Airports)
        {
            Vector2 centre = new(airport.Position.X, airport.Position.Z);
            // Lots are counted on the town's grid, so the search steps in whole lots and goes back
            // through the inverse for places in the scenery.
            Matrix3x2 toGrid = TownPlan.GridAt(centre);
            Matrix3x2.Invert(toGrid, out Matrix3x2 fromGrid);
            // Adding a half moves from the lot's corner to its middle.
            Vector2 first = TownPlan.Floor(Vector2.Transform(centre, toGrid)) + new Vector2(0.5f);
            for (int z = -30; z <= 30; z++)
            {
                for (int x = -30; x <= 30; x++)
                {
                    Vector2 lot = first + new Vector2(x, z), middle = Vector2.Transform(lot, fromGrid);
                    // Pavement is painted over everything else, and the paint does not look for the odd house where a town has
                    // all but ended.
                    Ground ground = land.At(middle, Far);
                    // Where another grid holds, these lot coordinates mean nothing, so the point
                    // is passed over like one without a house.
                    if (TownPlan.GridAt(middle) != toGrid || !TownPlan.IsBuilt(lot, ground) || ground is { Paved: > 0 } or { Town: < 0.01f })
                        continue;
                    built++;
                    (Vector2 half, Vector2 along) = Houses.Plan(lot);
                    // Goes sideways from the house by half its depth, half a far texel and 10 cm
                    // more, so that a far texel centred there stays clear of the roof. Metres are
                    // divided by the lot's size because the grid counts in lots.
                    Vector2 beside = Vector2.Transform(lot + new Vector2(-along.Y, along.X) * (half.Y + Far / 2 + 0.1f) / TownPlan.LotSize, fromGrid);
                    // Over the house the far paint must show the roof, while the two nearer levels
                    // agree with each other. Beside it, near and far must be alike.
                    Assert.NotEqual(Paint(middle, Near), Paint(middle, Far));
                    Assert.Equal(Paint(middle, Near), Paint(middle, Middle));
                    Assert.Equal(Paint(beside, Near), Paint(beside, Far));
                }
            }
        }
        Assert.InRange(built, 5, int.MaxValue);

        // The same point, painted at the far ground's spacing as patches of each size would paint it at the finest level.
        Color Paint(Vector2 point, float finest)
        {
            // Ground and spacing stay those of the far level throughout, so a change of colour can
            // come only from the finest spacing passed in.
            GroundPaint paint = new(region.Biome, point, land.At(point, Far), 0, Far, finest);
            paint.Apply(region.Water);
            return paint.Color;
        }
    }

    /// <summary>A region by itself, with an empty object for an aircraft.</summary>
    private static Rig Load(string scene, params string[] chosen) => Load(scene, 1, chosen);

    private static Rig Load(string scene, int textureLimit, params string[] chosen)
    {
        Rig rig = new(new() { [scene] = Build });
        // Choices and texture level are set before the scene loads, because the region is built
        // during the load and reads them then.
        Array.ForEach(chosen, key => rig.Settings.SetInt(key, 1));
        rig.World.Quality.TextureLimit = textureLimit;
        return rig.Load(scene);

        // Runs when the rig loads the scene. The scenery object becomes the anchor before the
        // region is built into it.
        void Build(Scene built) => Region.Named(scene).Build(built.Anchor = built.Create("Scenery"), built.Create("Aircraft"));
    }
}
