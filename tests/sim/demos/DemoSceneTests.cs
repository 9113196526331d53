/*
 * Loads the demo scenes from the catalogue and works them as a user would, with clicks, drags,
 * keys and typed text, then checks the components found in them. Rig.Load returns the rig, so
 * loading, clicking and looking up can be chained. Buttons are clicked by caption or, where a
 * panel is drawn at fixed places, by a point measured from the top of the screen. Each test has
 * its own rig, so settings and input do not carry over.
 */
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

public sealed class DemoSceneTests : IDisposable
{
    private readonly Rig rig = new(new SceneCatalog().AddDemoScenes());

    public DemoSceneTests() => rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The numbers end at y, z and l in turn. The first moves X by -0.05 a unit, but 12.5 stops at
    /// -0.5; the second lowers Y from 0.15 by 0.05 a unit, so -3 gives 0.3; the third lowers Z from
    /// 0.08 by a thirtieth, so 40 gives -1.2533. A part that is missing or is no finite number
    /// counts as zero.
    /// </summary>
    [Theory]
    [InlineData("12.5y-3z40l", -0.5f, 0.3f, -1.2533f)]
    [InlineData("", 0, 0.15f, 0.08f)]
    [InlineData("4y2", -0.2f, 0.05f, 0.08f)]
    [InlineData("NaNyxz30", 0, 0.15f, -0.92f)]
    public void TypedNumbersPlaceAnObject(string text, float x, float y, float z)
    {
        Distance placed = rig.Load("Sensors").Get<Distance>();
        placed.testInputField.Text = text;
        rig.Step(3);
        Assert.Equal(0, Vector3.Distance(new(x, y, z), placed.Owner.LocalPosition), 0.001f);
    }

    [Fact]
    public void CalibratingTakesTheDevicesHeadingAsTheFirstOneAndTheSensorsGoOffWithTheScene()
    {
        rig.Load("Sensors").World.Input.Mapper = null;
        Gyroscope gyroscope = rig.World.Input.Gyroscope;
        gyroscope.Facing = Rotations.Euler(10, 40, 0);
        rig.Step();
        Assert.Equal(40, rig.Get<qiroskop>().Owner.Euler.Y, 0.01f);

        // Both buttons are needed before the step, because the two gyro components and the plain
        // one checked below must all read as centred while the device still faces 40 degrees.
        rig.Click("Centre attitude");
        rig.Click(FromTop(100, 50));
        rig.Step();
        Assert.All<CalibratedGyro>(
            [rig.Get<qiroskop>(), rig.Get<GyroCamera>()], gyro => Assert.Equal(0, Maths.AngleBetween(0, gyro.Owner.Euler.Y), 0.01f));
        // A W of 1 or -1 means no rotation at all, so the pitch of 10 has to be gone as well as
        // the heading.
        Assert.Equal(1, MathF.Abs(rig.Get<GyroTest>().Owner.LocalRotation.W), 0.0001f);

        rig.Load("Sticks");
        Assert.False(gyroscope.Enabled || rig.World.Input.Compass.Enabled);
    }

    [Fact]
    public void TheSplitScreenSwitchHoldsTheHeadsetKey()
    {
        temp_test split = rig.Load("Sensors").Get<temp_test>();
        rig.Click("Split screen");
        // The key is cleared behind the switch's back, and one step must bring it back to 1: the
        // switch writes it continually, not just when clicked.
        rig.Settings.SetInt(Keys.Headset, 0);
        rig.Step();
        Assert.Equal((1, true, 0.5f), (rig.Settings.GetInt(Keys.Headset), split.kamera2.Active, rig.World.MainCamera!.Viewport.Width));
    }

    [Fact]
    public void TheGravityCameraSwingsAboutItsTargetByTheMeanTiltAndGoesBackWhenDisabled()
    {
        rig.World.Input.Mapper = null;
        GravityCamera camera = rig.Scene.Create("Camera", new(0, 0, -10)).Add(new GravityCamera { target = rig.Scene.Create("Target") });
        rig.World.Input.Acceleration = new(1, -1, 0);
        rig.Step(9);
        rig.World.Input.Acceleration = new(0, 0.4f, 0);
        rig.Step(5);
        // The camera keeps its distance of 10 and swings by 30 degrees: 10 sin 30 = 5 up and 10
        // cos 30 = 8.66 back.
        Assert.Equal(0, Vector3.Distance(new(0, 5, -8.66f), camera.Owner.Position), 0.01f);
        // No step follows, so the way back to the starting place has to happen in the disabling
        // itself.
        camera.Enabled = false;
        Assert.Equal(new(0, 0, -10), camera.Owner.Position);
    }

    [Theory]
    [InlineData("Variable", "Knob")]
    [InlineData("Fixed", "Knob")]
    [InlineData("Floating: press anywhere", "Knob")]
    [InlineData("Dynamic: press and drag far", "Knob")]
    [InlineData("Jumps back", "Knob")]
    [InlineData("Stays", "Knob")]
    [InlineData("Place on the pad", "Dot")]
    [InlineData("Distance from the centre", "Dot")]
    [InlineData("Distance from the press", "Dot")]
    public void EachStickFollowsADragToTheRight(string caption, string marker)
    {
        SceneObject cell = rig.Load("Sticks").Scene.Find("Canvas")!.Children.Single(child => child.Name == caption);
        // The press lands 10 units below the centre, yet the marker may move by no more than one
        // unit vertically.
        Vector2 start = cell.Get<Widget>().ScreenRect.Centre - new Vector2(0, 10);
        Hold(start, start + new Vector2(35, 0));
        Vector2 moved = cell.Subtree().Single(part => part.Name == marker).Get<Widget>().Position;
        Assert.InRange(moved.X, 15, 45);
        Assert.InRange(moved.Y, -1, 1);
        // The ball is driven by the first stick only; a drag on the others must leave it where it
        // is.
        Assert.Equal(caption == "Variable", rig.Scene.Find("Ball")!.Position.X > 1);
    }

    [Fact]
    public void TheSticksFadingCoverLiesOverItsReadoutsAndItsOverlayKeepsToTheMiddle()
    {
        rig.Load("Sticks").Step(2);
        // The last run is drawn over the ones before it, so being last is what makes the cover lie
        // on top.
        Assert.Same(rig.Get<alphadecreaseguitexture>().myGUITexture, rig.World.Gui.Runs[^1].Texture);
        AspectRatioFix fix = rig.Get<AspectRatioFix>();
        Assert.Equal((0, 0), (fix.XPos, fix.Owner.LocalPosition.X));
    }

    [Fact]
    public void TheSkyPanelTunesTheSkyAndResetsAllButTimeAndLongitude()
    {
        NimbraManager sky = rig.Load("Sky").Get<NimbraManager>();
        rig.Click(FromTop(122, 126));
        rig.Click(FromTop(200, 174));
        Assert.Equal(12, sky.TimeOfDay, 0.1f);
        Assert.InRange(sky.Exposure, 4, 5);

        // Exposure was raised above 4 by the clicks before, so its return to 1 shows that the
        // reset worked, while the noon set in the same way must survive it.
        rig.Click(FromTop(60, 534));
        Assert.Equal((1, 355), (sky.Exposure, sky.Longitude));
        Assert.Equal(12, sky.TimeOfDay, 0.1f);
    }

    [Fact]
    public void ThePauseMenuMutesForGoodAndRestarts()
    {
        DemoControl menu = rig.Load(DemoControl.RestartScene).Get<DemoControl>();
        menu.fullScreenAvailable = false;
        rig.Click(FromTop(1260, 20));
        rig.Click(FromTop(640, 355));
        Assert.Equal((0, 0), (rig.World.Clock.Scale, rig.World.Sound.Volume));

        // The volume is turned up by hand before the restart, so the 0 found afterwards must come
        // from the remembered mute and not from a value left in place.
        rig.World.Sound.Volume = 1;
        rig.Click(FromTop(640, 411));
        rig.Step(2);
        // A different DemoControl proves that the scene was built anew, and the clock has to run
        // again although the menu had stopped it.
        Assert.NotSame(menu, rig.Get<DemoControl>());
        Assert.Equal((1, 0), (rig.World.Clock.Scale, rig.World.Sound.Volume));
    }

    [Fact]
    public void TheWaterOverlayCountsFramesAndSetsTheMirror()
    {
        rig.Load(DemoControl.RestartScene).Run(2.5f);
        // The 2.5 s make about 75 frames at 30 a second, so the counter must show a rate and not a
        // total.
        Assert.InRange(rig.Get<FrameCount>().frameCount, 29, 31);
        rig.Click(FromTop(20, 340));
        Assert.Equal((false, 0.7f), (rig.Get<MirrorReflection>().enableMirrorReflection, rig.Get<MirrorReflection>().alpha));
    }

    /// <summary>
    /// There is no assertion here: the test relies on the rig to turn an error during loading or
    /// the three seconds of running into a failure.
    /// </summary>
    [Theory]
    [InlineData("Props")]
    [InlineData("Cameras")]
    [InlineData("Sky")]
    [InlineData("Loaders")]
    public void EachSceneRunsWithNoError(string scene) => rig.Load(scene).Run(3);

    [Fact]
    public void TheCubeGoesAtAClickAndComesBack()
    {
        rig.Load("Props").Click("Remove the green cube");
        Assert.Null(rig.Scene.Find("Cube"));
        rig.Run(2);
        Assert.NotNull(rig.Scene.Find("Cube"));
    }

    [Fact]
    public void TheSkysSignIsLoggedWhileLookedAtAndOnlyTheSmallViewIsLit()
    {
        rig.Load("Sky").World.Input.Mapper = null;
        rig.World.MainCamera!.Owner.LookAt(rig.Scene.Find("vr")!.Position + new Vector3(0, 1.25f, 0));
        rig.Step(3);
        Assert.Contains("ay senii", rig.Lines);
        Assert.False(rig.Scene.Find("Lamp")!.Get<Light>().Enabled);
    }

    [Fact]
    public void TaxiingTheDeskModelRollsSteersAndPitchesAndTheMapLineReachesTheBalloon()
    {
        rig.Load("Drivers").Run(1);
        rig.Click("Taxi");
        AeroplaneController plane = rig.Get<AeroplaneController>();
        rig.Feed.SetKey(Key.X, true);
        rig.Feed.SetKey(Key.PageUp, true);
        rig.Run(3);
        Assert.InRange(plane.ForwardSpeed, 0.5f, 30);
        // 325 is -35 degrees, the nose wheel's deflection with the rudder key held down.
        Assert.Equal(325, rig.Get<Turn_Wheel>().Owner.LocalEuler.Y, 0.5f);
        Assert.InRange(rig.Get<AccelerationAircraft>().Owner.LocalEuler.X, 5, 10);

        LineSegment line = rig.Get<line_test>().Owner.Get<LineSegment>();
        SceneObject balloon = rig.Scene.Find("Balloon")!;
        // Only X and Z are compared, so the line may end at another height than the balloon's.
        Assert.InRange(Vector2.Distance(new(balloon.Position.X, balloon.Position.Z), new(line.To.X, line.To.Z)), 0, 5);
    }

    [Theory]
    [InlineData(Keys.DiamondDA42)]
    [InlineData(Keys.Boeing737)]
    public void TheDriversSceneKeepsItsCessnaWhicheverAircraftTheMenuLastChose(string chosen)
    {
        OneHotKeyGroup.Aircraft.Choose(rig.Settings, chosen);
        rig.Load("Drivers").Run(1);
        // The choice is stored before the scene loads. The Cessna must survive it, and the setting
        // must not be overwritten either.
        Assert.False(rig.Get<AeroplaneController>().Owner.IsDestroyed);
        Assert.True(rig.Settings.IsChosen(chosen));
    }

    /// <summary>
    /// Pointer positions count from the bottom of the screen, so heights measured from the top are
    /// turned over here.
    /// </summary>
    private Vector2 FromTop(float x, float y) => new(x, rig.World.ScreenSize.Y - y);

    /// <summary>
    /// The step between press and move lets the stick see the press at its starting point. The
    /// pointer is left down, since a stick that jumps back would lose its deflection before it
    /// could be read.
    /// </summary>
    private void Hold(Vector2 from, Vector2 to)
    {
        rig.Feed.MovePointer(from);
        rig.Feed.SetPointer(true);
        rig.Step();
        rig.Feed.MovePointer(to);
        rig.Run(1.5f);
    }
}
