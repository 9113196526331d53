/*
 * Checks the headset view through the menu and the flight scene: how it is opened, worked by gaze
 * and left again. xUnit makes a new instance, and so a new rig, for each test, and the constructor
 * sets the input mapper before any scene loads. Enter loads the flight and opens the view with
 * Gesture; Look steers the gaze to a named control, and Dwell leaves it there until the control
 * acts. The outcome is read from the settings, the eye cameras, the clock and the pointer lock.
 */
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>The real menu and the real aircraft on flat ground, worked with the mouse as the head.</summary>
public sealed class HeadsetFlightTests : IDisposable
{
    private readonly Rig rig = new(new()
    {
        [MainMenu.SceneName] = MenuScene.Build,
        ["SABA"] = scene => FlightScene.Build(scene, TestFlight.FlatGround),
    });

    public HeadsetFlightTests() => rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);

    private raycastcentertime Cockpit => rig.Get<raycastcentertime>();
    private AeroplaneController Plane => Cockpit.s;
    private bool InHeadset => rig.Settings.IsChosen(Keys.Headset);
    /// <summary>
    /// Counts the objects whose lens correction is running: two in the headset view, none in the
    /// flat one.
    /// </summary>
    private int Eyes => rig.Scene.AllObjects().Count(part => part.Find<NewLensCorrection>() is { IsRunning: true });

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("cessna", "POWER APU MIXTURE KEY")]
    [InlineData("diamond", "POWER APU KEY")]
    public void GazeAloneChoosesAndStartsAFlightWhichGoesOnInTheFlatView(string aircraft, string start)
    {
        rig.Load(MainMenu.SceneName).Click("virtual");
        Gesture();
        Assert.Equal((true, 2, true), (InHeadset, Eyes, rig.World.Input.PointerLocked));
        Dwell(aircraft, "next");
        rig.RunUntil(() => rig.Scene.Name == "SABA", within: 20);
        rig.Run(1);

        Dwell([.. start.Split(' '), "brakepark", "THR"]);
        rig.RunUntil(() => Plane.Body.Velocity.Length() > 8, within: 30);
        Dwell("vr");
        // Leaving by dwell also stops the clock and frees the pointer, so the test has to click
        // Resume before the flat controls can answer.
        Assert.Equal((false, 0, 0f, false), (InHeadset, Eyes, rig.World.Clock.Scale, rig.World.Input.PointerLocked));

        rig.Click("Resume");
        rig.Press(Key.Tab);
        rig.Feed.MovePointer(Plane.joystick!.ScreenRect.Centre);
        rig.Feed.SetKey(Key.Right, true);
        rig.Run(0.5f);
        Assert.True(Plane.RollInput > 0.2f && rig.World.MainCamera!.Draws && rig.Scene.Find("Map window")!.Get<Image>().Enabled);
    }

    [Fact]
    public void OneTiltIsNotEnoughAndBackReturnsToTheControls()
    {
        rig.Load("SABA").Press(Key.H);
        rig.Press(Key.Right, 20);
        Assert.False(InHeadset || rig.Get<VR>().PanelControl.Active);
        rig.Click("Back");
        Assert.True(!InHeadset && rig.Get<VR>().PanelControl.Active && rig.Settings.IsChosen(Keys.Tilt));
    }

    [Fact]
    public void TheMenuKeyGoesWithTheHeadsetViewAndTheGyroToyIsHiddenOnTheWayBack()
    {
        rig.Load("SABA");
        VR view = rig.Get<VR>();
        (view.menyu, view.giro) = (new Image(), rig.Scene.Create("Gyro toy"));
        rig.Press(Key.H);
        Gesture();
        Assert.True(InHeadset && view.menyu.Enabled is false && view.giro.Active);

        Dwell("vr");
        Assert.True(!InHeadset && view.menyu.Enabled && !view.giro.Active);
    }

    [Fact]
    public void TheOnScreenStickIsNotDrawnOverTheEyes()
    {
        // Tilt steering becomes the on-screen controls at the first entry, so from the second one on the stick was showing.
        Enter();
        Dwell("vr");
        rig.Click("Resume");
        Image knob = Plane.joystick!, disc = knob.Owner.Parent!.Get<Image>();
        Assert.True(knob.Enabled && disc.Enabled);

        rig.Press(Key.H);
        Gesture();
        Assert.True(InHeadset);
        Assert.Equal((false, false), (knob.Enabled, disc.Enabled));

        // H alone leads out, where the way in needs the gesture as well.
        rig.Press(Key.H);
        rig.Run(0.5f);
        Assert.Equal((true, true), (knob.Enabled, disc.Enabled));
    }

    [Fact]
    public void TheAirlinerHasNoHeadsetView()
    {
        rig.Settings.SetInt(Keys.Boeing737, 1);
        rig.Load("SABA").Press(Key.H);
        Gesture();
        Assert.False(InHeadset);
    }

    [Fact]
    public void AClickAndADwellActOnceAndThereIsOnePause()
    {
        Enter();
        Look("brakepark");
        rig.Press(Key.Space);
        // The gaze stays for two seconds, longer than the 1.5 that Dwell waits, so a dwell acting
        // on top of the click would show.
        rig.Run(2);
        Assert.Equal(1, Plane.a);

        Dwell("pauze");
        // The dwell has already worked the key, and this click must not undo it: the body is still
        // held.
        rig.Press(Key.Space);
        Assert.True(Plane.Body.IsKinematic);

        // The stopped clock takes over from the dwell's hold; the head still turns, and Esc only frees the pointer.
        rig.Press(Key.P);
        Assert.Equal((false, 0f, true), (Plane.Body.IsKinematic, rig.World.Clock.Scale, rig.World.Input.PointerLocked));
        rig.Press(Key.Escape);
        Assert.Equal((0f, false), (rig.World.Clock.Scale, rig.World.Input.PointerLocked));
        rig.Press(Key.Escape);
        Assert.True(rig.World.Input.PointerLocked);
        Assert.Equal(VR.On, Cockpit.pauze.Color);

        // A click on the key, while paused, starts the clock again; a second one stops it.
        rig.Run(1.5f);
        // The clock stands at 0 here, so three clicks give 1, 0 and 1, and the key is lit just
        // when the clock stands.
        foreach (float scale in (float[])[1, 0, 1])
        {
            rig.Press(Key.Space);
            Assert.Equal((scale, scale == 0), (rig.World.Clock.Scale, Cockpit.pauze.Color == VR.On));
        }

        Look(null);
        Look("vr");
        rig.Press(Key.Space);
        // Left by a click, the clock runs at 1; left by dwell, as in the first test, it stands at
        // 0.
        Assert.Equal((false, 0, 1f), (InHeadset, Eyes, rig.World.Clock.Scale));
    }

    [Theory]
    [InlineData("POWER", 25)]
    [InlineData("pauze", -40)]
    public void BesideAControlTheDotLiesAsFarAsTheControlAndNotOnTheWallBehind(string control, float aside)
    {
        Enter();
        Look(control);
        // Ten units turn the head one degree, as in Look: 25 is 2.5 degrees to the right, -40 is 4
        // to the left.
        rig.Feed.MovePointer(default, new(aside, 0));
        rig.Step(2);
        SceneObject head = rig.World.MainCamera!.Owner, dot = rig.Get<OnGazedSurface>().Reticle;
        // The gaze must really have left the control, or the distance below would prove nothing.
        Assert.NotEqual(control, rig.World.Physics.Cast(new(head.Position, head.Forward))?.Collider.Owner.Name);
        float wanted = Vector3.Distance(head.Position, rig.Scene.Find(control)!.Position);
        Assert.InRange(Vector3.Distance(head.Position, dot.Position), 0.9f * wanted, 1.1f * wanted);
    }

    [Fact]
    public void ZoomNarrowsTheEyesOnlyTheGazedControlIsOutlinedAndEveryCameraHasAWayOn()
    {
        Enter();
        Camera eye = rig.Scene.Find("Left eye")!.Get<Camera>();
        float wide = eye.FieldOfView;
        Look("LEFT");
        Dwell("ZOOM");
        rig.Run(2);
        Assert.True(eye.FieldOfView < wide * 0.6f);
        Assert.Equal("ZOOM", Cockpit.Aircraft.AllBelow<Outline_Controller>().Single(control => control.Outline.Enabled).Owner.Name);

        // Three dwells lead through cameras 1 and 2 back to 0, and each needs a camer key to be
        // found and gazed at in the view it starts from.
        foreach (int next in (int[])[1, 2, 0])
        {
            Dwell("camer");
            Assert.Equal((next, 2), (Cockpit.cams.currentCamera, Eyes));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    public void BothEyesSeeTheEndKeysOfEachRowWithinTheLensAndWideEyesTheRowsAsLaidOut(int width, int height)
    {
        rig.World.ScreenSize = new(width, height);
        Enter();
        rig.Run(2);
        foreach (string name in (string[])["MINUS", "ZOOM", "pauze", "vr"])
        {
            SceneObject key = rig.Scene.Find(name)!;
            float half = key.Get<BoxCollider>().LocalBounds.Size.X / 2;
            foreach (string side in (string[])["Left eye", "Right eye"])
            {
                Camera eye = rig.Scene.Find(side)!.Get<Camera>();
                // The sides of the key become shares of the eye's half width: in an eye 640 pixels
                // wide, a side 280 from the centre gives 280 / 320 = 0.875, just within 0.88.
                foreach (float edge in (float[])[-half, half])
                {
                    // Whatever the lens bends, it shows this much of the eye's half width.
                    float across = (eye.ToScreen(key.ToWorldPoint(new(edge, 0, 0))).X - eye.PixelRect.Centre.X) / (eye.PixelRect.Width / 2);
                    Assert.True(MathF.Abs(across) <= 0.88f, $"{name} in the {side} at {width}x{height}: {across}");
                }
            }
            // True for 16:9 and wider: 1280x720 gives 11520 on both sides, 1024x768 gives 9216
            // against 12288. On the narrower screens the X and Z scales of the row need not agree.
            if (9 * width >= 16 * height)
                Assert.Equal(key.Parent!.LocalScale.Z, key.Parent.LocalScale.X);
        }
    }

    [Fact]
    public void TheCompassStillHoldsTheHeadingAfterAReturnToTheHeadsetView()
    {
        Enter();
        rig.Get<VRSetupGUI>().enableCompass.IsOn = true;
        rig.Get<VRSetupGUI>().ToggleParameters_Compass(true);
        Dwell("vr");
        rig.Click("Resume");
        rig.Press(Key.H);
        Gesture();

        // 900 units are 90 degrees, and the three seconds after them give a wrong correction time
        // to pull the head off.
        rig.Feed.MovePointer(default, new(900, 0));
        rig.Run(3);
        Assert.Equal(90, Maths.AngleBetween(0, rig.World.MainCamera!.Owner.LocalEuler.Y), 1f);
    }

    private void Enter()
    {
        rig.Load("SABA").Press(Key.H);
        Gesture();
    }

    /// <summary>
    /// Tilts to one side and then to the other, which opens the view, and gives it a second to come
    /// up.
    /// </summary>
    private void Gesture()
    {
        rig.Press(Key.Left, 15);
        rig.Press(Key.Right, 25);
        rig.Run(1);
    }

    /// <summary>
    /// Looking ahead first takes the gaze off the last control, so that the same one can be worked
    /// again, as camer is three times in a row. The 1.5 seconds outlast the dwell.
    /// </summary>
    private void Dwell(params string[] controls)
    {
        foreach (string control in controls)
        {
            Look(null);
            Look(control);
            rig.Run(1.5f);
        }
    }

    /// <summary>Turns the head to a control, or for null straight ahead.</summary>
    private void Look(string? control)
    {
        // One turn need not land exactly, and a flying aircraft carries the head along, so the aim
        // is measured anew on each of four steps.
        for (int i = 0; i < 4; i++)
        {
            SceneObject head = rig.World.MainCamera!.Owner;
            Vector3 way = control is null ? head.Parent!.Parent!.Forward : rig.Scene.Find(control)!.Position - head.Position;
            Vector3 wanted = Rotations.Facing(head.Parent!.ToLocalDirection(way), Vector3.UnitY).ToEuler(), now = head.LocalEuler;
            // The arguments are swapped for the pitch because moving the pointer up lowers that
            // angle. Ten units make a degree, so 3 degrees to the right are 30 units.
            rig.Feed.MovePointer(default, 10 * new Vector2(Maths.AngleBetween(now.Y, wanted.Y), Maths.AngleBetween(wanted.X, now.X)));
            rig.Step();
        }
    }
}
