/*
 * Exercises the headset kit in its demo scene: where the eyes lie, how the head follows the
 * sensors, how the gaze selects and presses, and how the joystick wizard learns a mapping; the
 * start-up and reduced-resolution scenes are tried as well. NewRig builds the world with its
 * scenes and can take over a settings store, which lets one test play a restart. Tests load a
 * scene, drive the sensors, pad or pointer, step the clock and then read the controller through
 * Headset. The two that set the sensors by hand clear the input mapper first.
 */
using System.Runtime.CompilerServices;
using Skavel.Content;
using Skavel.Desktop;
using static Skavel.Sim.HalvexInput;

namespace Skavel.Sim.Tests;

/// <summary>Head tracking, the panels and the joystick wizard in the demo's yard, and the start-up screens.</summary>
public sealed class HeadsetKitTests : IDisposable
{
    private readonly Rig rig = NewRig();

    private HalvexController Headset => HalvexController.Of(rig.World);
    private SceneObject Head => rig.World.MainCamera!.Owner;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// 60 mm at 403 dpi are 60 / 25.4 * 403 = 952 pixels, or 0.4407 of the 2160 across. An eye that
    /// wide, centred under its lens, ends at the middle of the screen and leaves 0.5 - 0.4407 =
    /// 0.0593 outside; its height shrinks alike, to 0.8815. With no lens distance, or at 96 dpi,
    /// each eye gets its whole half.
    /// </summary>
    [Theory]
    [InlineData(403, 60, 0.0593f, 0.4407f, 0.8815f)]
    [InlineData(403, 0, 0, 0.5f, 1)]
    [InlineData(96, 60, 0, 0.5f, 1)]
    public void EachEyeLiesUnderItsLensOnAPhone(float dpi, float lenses, float margin, float width, float height)
    {
        rig.Load(JoystickDemoScene.Name);
        (rig.World.ScreenSize, Headset.dpi, Headset.distanceBetweenLens) = (new(2160, 1080), dpi, lenses);
        rig.Step();
        foreach ((Camera eye, float left) in Headset.vrCamera!.cameras.Zip([margin, 0.5f]))
        {
            Assert.InRange(Vector2.Distance(new(left, margin), eye.Viewport.Min), 0, 2e-4f);
            Assert.InRange(Vector2.Distance(new(width, height), eye.Viewport.Size), 0, 2e-4f);
        }
    }

    [Fact]
    public void EachHeadTrackingRigThatBeginsBringsItsDriftChoices()
    {
        rig.Load(JoystickDemoScene.Name).Settings.SetInt(Keys.Headset, 1);
        rig.Step();
        Assert.False(Headset.useAntiDrift || Headset.useCompassForAntiDrift);
        // The second rig starts last, and its two choices replace those of the first in the one
        // controller they share.
        rig.Scene.Create("Second rig").Add(new VRCamera
        {
            Resources = rig.Get<VRCamera>().Resources,
            useAntiDrift = true,
            useCompassForAntiDrift = true,
        });
        rig.Step();
        Assert.True(Headset.useAntiDrift && Headset.useCompassForAntiDrift);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void ASteadyDriftIsCancelled(bool antiDrift, float degreesInTenSeconds)
    {
        rig.World.Input.Mapper = null;
        Gyroscope gyroscope = rig.World.Input.Gyroscope;
        (gyroscope.IsPresent, gyroscope.Facing) = (true, Quaternion.Identity);
        rig.Load(JoystickDemoScene.Name);
        Headset.useAntiDrift = antiDrift;
        // The first ten seconds let the correction learn the rate; the second ten are the ones
        // measured.
        Drift();
        float yaw = Head.Euler.Y;
        Drift();
        Assert.Equal(degreesInTenSeconds, Maths.AngleBetween(yaw, Head.Euler.Y), 0.1f);
        Assert.Equal((20, 10), (MathF.Round(Head.Euler.X), MathF.Round(Head.Euler.Z)));

        void Drift()
        {
            // 300 frames are ten seconds of the rig, and at half a degree a second the yaw goes 5
            // degrees further.
            for (int frame = 0; frame < 300; frame++)
            {
                gyroscope.Facing = Rotations.Euler(20, 0.5f * (float)rig.World.Clock.Now, 10);
                rig.Step();
            }
        }
    }

    [Fact]
    public void WithoutAGyroscopeTheHeadFollowsTheCompassAndTheTilt()
    {
        // The pull leans by 30 degrees, since sin 30 is 0.5 and cos 30 is 0.866. The first
        // heading, 100, becomes straight ahead, so the later 140 means a turn of 40.
        Input input = rig.World.Input;
        (input.Mapper, input.Compass.MagneticHeading, input.Acceleration) = (null, 100, new(0, -0.866f, -0.5f));
        rig.Load(JoystickDemoScene.Name).Run(1);
        input.Compass.MagneticHeading = 140;
        rig.Run(3);
        Assert.InRange(Vector3.Distance(new(30, 40, 0), Head.Euler with { Z = 0 }), 0, 0.1f);
        Assert.NotNull(rig.Scene.Find(VRCamera.WarningName));
    }

    [Fact]
    public void TheWizardOpensByGazeAndWhatItLearnsSurvivesARestart()
    {
        Gamepad pad = rig.World.Input.Gamepad;
        pad.Name = "Test stick";
        rig.Load(JoystickDemoScene.Name).Run(0.5f);
        Image button = rig.Scene.Find("Set up the joystick")!.Get<Image>();
        Color unlit = button.Color;
        rig.Feed.MovePointer(default, new(0, 140));
        // RunUntil returns the seconds it took: the button opens the wizard after a gaze of about
        // two.
        Assert.InRange(rig.RunUntil(() => Headset.Joystick.joystickSetupGO is not null, within: 3), 2, 2.2f);
        Assert.NotEqual(unlit, button.Color);
        rig.Feed.MovePointer(default, new(0, -400));

        // The second axis is inverted in the default mapping, through which the scan must not read.
        foreach (int axis in (int[])[1, 6])
        {
            // Each axis is pushed for two steps and let go, and the pause gives the wizard time to
            // move on to its next question.
            pad.Axes[axis] = axis == 1 ? 1 : -1;
            rig.Step(2);
            pad.Axes[axis] = 0;
            rig.Run(1.2f);
        }
        rig.Feed.SetPadButton((PadButton)17, true);
        rig.Run(1.2f);
        Assert.True(Headset.Joystick.joystickSetupGO!.IsDestroyed);
        Assert.Null(rig.Scene.Find("Panel camera"));
        Assert.Equal(unlit, button.Color);

        using Rig restarted = NewRig(rig.Settings);
        restarted.World.Input.Gamepad.Name = pad.Name;
        HalvexInput learnt = HalvexController.Of(restarted.Load(JoystickDemoScene.Name).World).Joystick;
        // Stored axes count from one, and the first push answers the second slot: axis 1 becomes 2
        // in slot 1, and axis 6 becomes 7 in slot 0 with the -1 it was pushed by.
        Assert.Equal([7, 2], learnt.joystickAxis[..2]);
        Assert.Equal([-1f, 1f], learnt.joystickAxisDir[..2]);
        Assert.Equal(17, learnt.joystickButtons[(int)HalvexInput.Button.A]);
    }

    [Fact]
    public void AfterTheScriptedSetUpTheStickWalksTheWayThatWasAskedFor()
    {
        Gamepad pad = rig.World.Input.Gamepad;
        rig.Load(JoystickDemoScene.Name).Get<JoystickSetupDemo>().SetupJoystickScripted();
        foreach ((int physical, Axis logical) in ((int, Axis)[])[(7, Axis.Vertical1), (6, Axis.Horizontal1)])
        {
            pad.Axes[physical] = 1;
            rig.Step(2);
            Assert.Equal(1, Headset.Joystick.GetJoystickAxis(logical));
            pad.Axes[physical] = 0;
            rig.Run(1.2f);
        }

        // Pushed right, the stick walks to the head's right.
        SceneObject walker = rig.Get<Walker>().Owner;
        walker.Position = Vector3.Zero;
        pad.Axes[6] = 1;
        rig.Run(1);
        Assert.InRange(Vector3.Dot(walker.Position, rig.Get<VRCamera>().vrCameraHeading.Right), 2.9f, 3.1f);
        pad.Axes[6] = 0;

        // Straight ahead stands a pillar of the yard, 13 m out, half a metre thick.
        walker.Position = Vector3.Zero;
        pad.Axes[7] = 1;
        // Eight seconds at 3 m a second would reach 24 m, so the walker has long been pushing at
        // the pillar when it is measured.
        rig.Run(8);
        Assert.InRange(Vector3.Distance(new(0, 0, 12.5f - rig.Get<Walker>().Radius), walker.Position), 0, 0.02f);
    }

    [Fact]
    public void TheGazeKeepsASelectionOnlyWhileItRestsOnAControlAndDropsItOnAPress()
    {
        List<string> heard = [];
        rig.Load(JoystickDemoScene.Name).Run(0.5f);
        VRInputModule gaze = rig.Get<VRInputModule>();
        SceneObject button = rig.Scene.Find("Set up the joystick")!;
        button.Add(new SelectionProbe(heard.Add));
        rig.Feed.MovePointer(default, new(0, 140));
        rig.Step(3);

        gaze.Select(rig.Scene.Find("Card")!);
        Assert.Null(rig.World.Selection.Selected);
        gaze.Select(button);
        rig.Step(3);
        // The step that finds nothing under the gaze still tells the selection first.
        rig.Feed.MovePointer(default, new(0, -400));
        rig.Step();
        Assert.Null(rig.World.Selection.Selected);

        rig.Feed.MovePointer(default, new(0, 400));
        rig.Step();
        gaze.Select(button);
        gaze.SimulatePress();
        Assert.Null(rig.World.Selection.Selected);
        // Three steps on the button give three updates, and the step that looks away gives the
        // fourth before its deselect. The second selection is pressed without a step between, so
        // it hears no update.
        Assert.Equal(["select", "update", "update", "update", "update", "deselect", "select", "deselect"], heard);
    }

    [Fact]
    public void AnUnreadableMappingKeepsTheDefaultsAndAWizardWithoutStepsCloses()
    {
        // The 5 could be read, but one bad part voids the whole text: button 0 keeps its default
        // 0, and the second horizontal axis still reads pad axis 3.
        rig.Settings.SetText(Keys.JoystickMapping, "5;x;7;");
        rig.Load(JoystickDemoScene.Name);
        rig.World.Input.Gamepad.Axes[3] = 0.5f;
        rig.Step();
        Assert.Equal((0, 0.5f), (Headset.Joystick.joystickButtons[0], Headset.Joystick.GetJoystickAxis(Axis.Horizontal2)));

        // With its parameters disabled the wizard has no question to ask, and must be gone by the
        // time the call returns.
        rig.Get<JoystickSetupParameters>().Enabled = false;
        rig.Get<JoystickSetupDemo>().SetupJoystick();
        Assert.Null(rig.World.Find<JoystickSetup>());
    }

    [Fact]
    public void TheSetupPanelTakesThePointerFromTheGazeAndStoresTheViewer()
    {
        rig.Load(JoystickDemoScene.Name).Press(Key.Escape);
        rig.Click(new Vector2(640, 30));
        rig.Run(1);
        Assert.False(rig.World.Input.PointerLocked || rig.Get<VRInputModule>().Enabled);
        rig.Click("Halvex viewer, 55 mm");
        rig.Click("Close");
        rig.Run(1);
        Assert.True(rig.World.Input.PointerLocked && rig.Get<VRInputModule>().Enabled);
        Assert.Equal(55, rig.Settings.GetFloat(Keys.LensDistance));
    }

    [Fact]
    public void AReleasedPanelKeepsItsCanvas()
    {
        rig.Load(JoystickDemoScene.Name).Get<JoystickSetupDemo>().SetupJoystickScripted();
        rig.Step(2);
        SceneObject canvas = rig.Get<JoystickSetup>().Canvas.Owner;
        Assert.Equal(0.032f / 0.07f * 5, Vector3.Distance(canvas.Position, Head.Position), 0.01f);
        // Disabling the component removes its holder, but the canvas belongs to the wizard and
        // must outlive it.
        rig.Get<VR_canvas>().Enabled = false;
        Assert.False(canvas.IsDestroyed);
        Assert.Null(rig.Scene.Find("Panel holder"));
    }

    [Fact]
    public void TheGazePressesAnyPartOfAButtonAToggleOrASliderButTheHandle()
    {
        Widget panel = rig.Scene.Create("Canvas").Add(new SceneCanvas { Size = new(400, 300) });
        panel.AddButton("Go", Anchors.Centre, Vector2.Zero, new(80, 30), () => { });
        panel.AddToggle("On", Anchors.Centre, new(0, 40), 200);
        panel.AddSlider("Level", Anchors.Centre, new(0, -40), 200);
        panel.Place("Note", 0, 100, new Image());
        // Skip(1) leaves out the canvas itself. Captions, box, mark and fill count as well, since
        // the gaze may hit any of them first; the slider's handle and the plain note must be
        // missing.
        string[] clickable = [.. panel.Owner.Subtree().Skip(1).Where(VRInputModule.IsClickable).Select(part => part.Name)];
        Assert.Equal(["Go", "Caption", "On", "Box", "Mark", "Caption", "Level", "Groove", "Fill"], clickable);
        Assert.Same(panel, VRInputModule.GetCanvasOfUI(rig.Scene.Find("Mark")));
    }

    [Fact]
    public void AnEyesLensIsBuiltAgainWhenItsStrengthsChange()
    {
        rig.Load(JoystickDemoScene.Name).Settings.SetInt(Keys.Headset, 1);
        rig.Step();
        NewLensCorrection lens = rig.Get<NewLensCorrection>();
        Camera eye = lens.Owner.Get<Camera>();
        eye.AnnounceDrawn();
        Material first = eye.PostEffect!;
        Assert.Equal((0.55f, 0.55f, 0.55f), (lens.initStrengthY, first.GetFloat("_k"), first.GetFloat("_kcube")));

        lens.strengthX = 0.3f;
        // This draw finds strengthX unlike the remembered initStrengthX, builds a new material and
        // remembers 0.3.
        eye.AnnounceDrawn();
        Assert.NotSame(first, eye.PostEffect);
        Assert.Equal((0.3f, 0.3f), (lens.initStrengthX, eye.PostEffect!.GetFloat("_k")));
        eye.AnnounceDrawn();
        Assert.Equal(lens.LensCorrectionShader, eye.PostEffect!.Shader);
    }

    [Fact]
    public void TheCalibratingPictureIsDrawnTurnedAQuarterOverTheWholeScreen()
    {
        rig.Load(StartupScenes.PhoneStartName).World.ScreenSize = new(1600, 900);
        rig.Click(Vector2.One);
        Texture picture = rig.Get<GameDisplayScript>().calibratingTex;
        UiRun run = rig.World.Gui.Runs.Single(run => run.Texture == picture);
        UiVertex[] corners = [.. rig.World.Gui.Vertices.Skip(run.FirstVertex).Take(run.VertexCount)];

        // The picture's width runs up the screen's right edge, and its height across the screen.
        Assert.Equal(new(1600, 0), corners.First(corner => corner.Uv == Vector2.Zero).Position);
        Assert.Equal(new(1600, 900), corners.First(corner => corner.Uv == Vector2.UnitX).Position);
        Assert.Equal(new(0, 0), corners.First(corner => corner.Uv == Vector2.UnitY).Position);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 3.1f)]
    public void TheStartUpScreensLeadToTheMenu(bool tapped, float seconds)
    {
        rig.Load(StartupScenes.PhoneStartName);
        if (tapped)
            rig.Click(Vector2.One);
        // Each wait is counted from the end of the one before: untouched, 10 + 2 + 5 = 17 seconds
        // lead to the menu, and a tap cuts the first to about 3.1.
        Assert.Equal(seconds, rig.RunUntil(() => rig.Scene.Name == StartupScenes.LogoName, within: 11), 0.15f);
        Assert.Equal(2, rig.RunUntil(() => rig.Scene.Find("Logo") is null, within: 3), 0.1f);
        Assert.Equal(5, rig.RunUntil(() => rig.Scene.Name == MainMenu.SceneName, within: 6), 0.1f);
    }

    [Theory]
    [InlineData(1000, 500)]
    [InlineData(1080, 360)]
    [InlineData(1440, 360)]
    public void TheReducedBufferTakesEveryViewAndCoversTheScreen(int screenHeight, int bufferHeight)
    {
        rig.World.ScreenSize = new(2340, screenHeight);
        rig.Load(ReducedResolutionScene.Name);
        SceneObject picture = rig.Get<GetRes>().Owner;
        Assert.Equal(bufferHeight, picture.Get<Model>().Material.Texture!.Height);
        // Three root cameras have to draw into the small buffer; one that drew straight to the
        // screen would be missing from the count.
        Assert.Equal(3, rig.Scene.Roots.Count(root => root.Find<Camera>()?.Target?.Height == bufferHeight));
        // The quad's own corner at (0.5, 0.5) has to land on the top right corner of the screen,
        // so that the picture reaches its edges.
        Vector2 corner = rig.World.MainCamera!.ToScreen(picture.ToWorldPoint(new(0.5f, 0.5f, 0)));
        Assert.InRange(Vector2.Distance(corner, rig.World.ScreenSize), 0, 0.1f);
    }

    [Fact]
    public void AHeadsetSceneThatIsLeftIsLetGo()
    {
        WeakReference left = VisitTheYard();
        // One collection may not be enough, so there are up to 200, each after 10 ms: about two
        // seconds in all.
        for (int attempt = 0; attempt < 200 && left.IsAlive; attempt++)
        {
            Thread.Sleep(10);
            GC.Collect();
        }
        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of this method stays on the caller's stack and keeps the
    /// old scene alive. Only the weak reference may leave it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference VisitTheYard()
    {
        rig.Load(JoystickDemoScene.Name).Run(0.5f);
        WeakReference yard = new(rig.Scene);
        rig.Load(MainMenu.SceneName).Step();
        return yard;
    }

    private sealed class SelectionProbe(Action<string> report) : Component, ISelectionListener
    {
        public void OnSelect() => report("select");

        public void OnSelectedUpdate() => report("update");

        public void OnDeselect() => report("deselect");
    }

    /// <summary>
    /// A store passed in carries settings from one rig to the next, as after a restart. The menu is
    /// left empty, because these tests only need to see that it is reached.
    /// </summary>
    private static Rig NewRig(SettingsStore? settings = null)
    {
        Rig made = new(new SceneCatalog { [MainMenu.SceneName] = _ => { } }.AddHeadsetScenes(), settings);
        made.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        return made;
    }
}
