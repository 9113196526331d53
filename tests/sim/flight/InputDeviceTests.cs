/*
 * Each test puts one control on an empty canvas, feeds the rig a pointer or a device acceleration,
 * lets frames pass, and then reads the virtual axes or the control's own fields. xUnit makes a new
 * instance for each case, so rig and canvas start fresh and Dispose ends them. AddStick builds the
 * background and handle that the on-screen sticks need, and Drag makes a press that begins in one
 * place and moves to another. Drag does not let go, so a test about release must lift the pointer
 * and step again.
 */
namespace Skavel.Sim.Tests;

/// <summary>Tilt, sticks and small widgets by themselves, on an empty canvas.</summary>
public sealed class InputDeviceTests : IDisposable
{
    /// <summary>
    /// Widgets placed at 0, 0 are centred here, so an offset added to Middle is the finger's
    /// distance from the control's centre.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Rig rig = new();
    private readonly Canvas canvas;

    public InputDeviceTests() => canvas = rig.Scene.Create("Canvas").Add(new Canvas());

    private VirtualInput Axes => rig.World.Input.Virtual;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Full deflection comes at 25 degrees: 10 / 25 gives 0.4 and -20 / 25 gives -0.8, while 60 and
    /// -80 degrees are held at 1 and -1.
    /// </summary>
    [Theory]
    [InlineData(TiltInput.AxisOptions.ForwardAxis, 10, 0.4f)]
    [InlineData(TiltInput.AxisOptions.ForwardAxis, 60, 1)]
    [InlineData(TiltInput.AxisOptions.SidewaysAxis, -20, -0.8f)]
    [InlineData(TiltInput.AxisOptions.SidewaysAxis, -80, -1)]
    public void TiltSteersAndATapTakesThePoseAsLevel(TiltInput.AxisOptions around, float degrees, float deflection)
    {
        Widget screen = canvas.Place("Screen", 0, 0, new Widget { Stretch = Vector2.One });
        canvas.Owner.Add(new TiltInput
        {
            mapping = new(TiltInput.MappingType.NamedAxis, "Tilt"),
            tiltAroundAxis = around,
            tap_screen = screen,
        });
        (float across, float upright) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        // Gravity keeps length 1 and leans into X for the forward axis but into Z for the sideways
        // one, so each case moves only the component its axis reads.
        rig.World.Input.Acceleration = around == TiltInput.AxisOptions.ForwardAxis
            ? new(across, -upright, 0)
            : new(0, -upright, across);
        rig.Run(3);
        Assert.Equal(deflection, Axes.Axis("Tilt"));

        // The device stays tilted during the tap, so a reading near 0 can only come from a new
        // centre. The tap also hides the screen widget in the sideways cases and leaves it shown
        // in the forward ones.
        rig.Click(Middle);
        Assert.InRange(Axes.Axis("Tilt"), -0.1f, 0.1f);
        Assert.Equal(around == TiltInput.AxisOptions.ForwardAxis, screen.Owner.Active);
    }

    /// <summary>
    /// Exactly 0.7 still counts as too shallow for the steep formula, so the offset stays 0. At 0.8
    /// the offset comes from the Y component instead: 64.2 * 0.6 - 90 = -51.48 for the forward
    /// axis, and the same with the opposite sign for the sideways axis, whose steep side is
    /// negative Z.
    /// </summary>
    [Theory]
    [InlineData(TiltInput.AxisOptions.ForwardAxis, 0.7f, 0, 0)]
    [InlineData(TiltInput.AxisOptions.ForwardAxis, -0.7f, 0, 0)]
    [InlineData(TiltInput.AxisOptions.ForwardAxis, 0, 0, 0)]
    [InlineData(TiltInput.AxisOptions.ForwardAxis, 0.8f, 0, -64.2f * -0.6f - 90)]
    [InlineData(TiltInput.AxisOptions.SidewaysAxis, 0, -0.7f, 0)]
    [InlineData(TiltInput.AxisOptions.SidewaysAxis, 0, -0.8f, 64.2f * -0.6f + 90)]
    public void ATapAtTheEdgeOfTheSteepPoseLeavesTheCentreAsItWas(TiltInput.AxisOptions around, float x, float z, float offset)
    {
        Widget screen = canvas.Place("Screen", 0, 0, new Widget { Stretch = Vector2.One });
        TiltInput tilt = canvas.Owner.Add(new TiltInput
        {
            mapping = new(TiltInput.MappingType.NamedAxis, "Tilt"),
            tiltAroundAxis = around,
            tap_screen = screen,
        });
        rig.World.Input.Acceleration = new(x, -0.6f, z);
        rig.Run(10);
        rig.Click(Middle);
        Assert.Equal(offset, tilt.centreAngleOffset, 0.01f);
    }

    /// <summary>
    /// The background is 200 wide, so 100 from the centre is full deflection: (30, 40) reads (0.3,
    /// 0.4), and (150, 200), at distance 250, is cut to length 1 as (0.6, 0.8). With snapping, (10,
    /// 60) lies about 9 degrees from vertical and loses its horizontal part, while (-35, 60), at
    /// about 30 degrees, snaps to full on both axes.
    /// </summary>
    [Theory]
    [InlineData(joystik.Axes.Both, false, 30, 40, 0.3f, 0.4f)]
    [InlineData(joystik.Axes.Both, false, 150, 200, 0.6f, 0.8f)]
    [InlineData(joystik.Axes.Both, false, 5, 5, 0, 0)]
    [InlineData(joystik.Axes.Horizontal, false, 30, 40, 0.3f, 0)]
    [InlineData(joystik.Axes.Both, true, 10, 60, 0, 1)]
    [InlineData(joystik.Axes.Both, true, -35, 60, -1, 1)]
    public void AStickReadsTheFingerAndKeepsItsValueAsTheHandleReturns(
        joystik.Axes axes, bool snap, float x, float y, float h, float v)
    {
        // The dead zone is given as -0.1 and must act as 0.1: (5, 5) is only 0.07 from the centre
        // and has to read zero.
        joystik stick = AddStick((back, knob) => new FixedJoystick { background = back, handle = knob });
        (stick.AxisOptions, stick.SnapX, stick.SnapY, stick.DeadZone) = (axes, snap, snap, -0.1f);
        rig.Click(Middle + new Vector2(x, y));
        // The click has already ended here, and the second that passes gives the handle time to
        // return. Direction must still hold the last value, so code that reads it cannot take a
        // centred handle to mean zero.
        rig.Run(1);
        Assert.InRange(Vector2.Distance(new(h, v), stick.Direction), 0, 1e-4f);
        Assert.InRange(stick.handle.Position.Length(), 0, 0.01f);
    }

    /// <summary>
    /// The press lands at -200 and the finger ends at 300. A fixed background stays at 0, a
    /// floating one stays where the press was, and a dynamic one is pulled along until the finger
    /// is one radius away: 300 - 100 = 200.
    /// </summary>
    [Theory]
    [InlineData(VariableJoystick.JoystickType.Fixed, 0)]
    [InlineData(VariableJoystick.JoystickType.Floating, -200)]
    [InlineData(VariableJoystick.JoystickType.Dynamic, 200)]
    public void AVariableSticksBackgroundStaysAppearsOrFollows(VariableJoystick.JoystickType type, float backgroundX)
    {
        joystik stick = AddStick((back, knob) => new VariableJoystick { background = back, handle = knob, joystickType = type });
        Drag(Middle - new Vector2(200, 0), Middle + new Vector2(300, 0));
        Assert.Equal((backgroundX, 1), (MathF.Round(stick.background.Position.X), stick.Horizontal));
        rig.Feed.SetPointer(false);
        rig.Step();
        Assert.Equal(type == VariableJoystick.JoystickType.Fixed, stick.background.Owner.Active);
    }

    [Fact]
    public void StickAxesAreShapedAndLastOnlyWhileEnabled()
    {
        // The knob starts away from 0, 0 and moves only after the Joystick is added, so the axes
        // must measure from its starting place. Half its size, 50, is full travel: 30 / 50 = 0.6,
        // which the dead zone reshapes to (0.6 - 0.2) / 0.8 = 0.5. The vertical 50 / 50 = 1 is
        // inverted to -1.
        Image knob = canvas.Place("Knob", 7, 9, new Image { Size = new(100) });
        Joystick axes = knob.Owner.Add(new Joystick { coystik = knob, deadZone = new(0.2f), normalize = true, invertY = true });
        knob.Position += new Vector2(30, 50);
        rig.Step();
        Assert.Equal(0.5f, Axes.Axis(Controls.Horizontal), 4);
        Assert.Equal(-1, Axes.Axis(Controls.Vertical), 4);
        // No frame passes between disabling and reading, so the axis must drop to 0 at once.
        axes.Enabled = false;
        Assert.Equal(0, Axes.Axis(Controls.Horizontal));
    }

    /// <summary>
    /// Padding of 0.5 halves the 400 by 200 area to 200 by 100. Measured against the resolution,
    /// both directions get the same figure and the area does not matter.
    /// </summary>
    [Theory]
    [InlineData(TouchArea.Measure.ZoneSize, 200, 100)]
    [InlineData(TouchArea.Measure.Resolution, 96, 96)]
    public void APadMeasuresAFullDeflectionAgainstItsAreaOrTheScreen(TouchArea.Measure measure, float x, float y)
    {
        Image area = canvas.Place("Area", 0, 0, new Image { Size = new(400, 200) });
        TouchPad pad = area.Owner.Add(new TouchPad { touchZonePadding = 0.5f, sensitivityRelativeTo = measure });
        TouchJoystick stick = area.Owner.Add(new TouchJoystick
        {
            inputMode = TouchJoystick.InputMode.TouchPadPositional,
            touchZonePadding = 0.5f,
            sensitivityRelativeTo = measure,
            horizontalAxisName = "Pad X",
            verticalAxisName = "Pad Y",
        });
        // The request to measure the zone is set as soon as the stick is added and cleared by the
        // first step, so the sizes below are valid only after that step.
        Assert.True(stick.getTouchZoneRect && stick.touchPad);
        rig.Step();
        Assert.Equal((x, y), (pad.sensitivityRelativeX, pad.sensitivityRelativeY));
        Assert.Equal((new Vector2(x, y), false), (stick.relativeSensitivity, stick.getTouchZoneRect));
        // The swipe scale comes from the padded area in both cases, even when sensitivity is
        // measured against the resolution.
        Assert.Equal(0.01f * new Vector2(200, 100).Length(), stick.swipeScale, 0.001f);
    }

    /// <summary>
    /// The finger goes down at 50 and stops at 150 on a pad reaching 200 from its centre. Modes
    /// that measure from the centre give 150 / 200 = 0.75, and the relative one gives (150 - 50) /
    /// 200 = 0.5. A swipe reads movement, so with the finger still only a slight negative value is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(TouchJoystick.InputMode.Joystick, 0.75f, 0.75f)]
    [InlineData(TouchJoystick.InputMode.TouchPadPositional, 0.74f, 0.75f)]
    [InlineData(TouchJoystick.InputMode.TouchPadRelativePositional, 0.49f, 0.5f)]
    [InlineData(TouchJoystick.InputMode.TouchPadSwipe, -0.1f, -1e-4f)]
    public void ATouchStickFollowsTheFingerAndReturns(TouchJoystick.InputMode mode, float least, float most)
    {
        canvas.Place("Pad", 0, 0, new Image { Size = new(400) }).Owner.Add(new TouchJoystick { inputMode = mode });
        Drag(Middle + new Vector2(50, 0), Middle + new Vector2(150, 0));
        rig.Run(3);
        Assert.InRange(Axes.Axis(Controls.Horizontal), least, most);
        rig.Feed.SetPointer(false);
        rig.Run(2);
        Assert.Equal(0, Axes.Axis(Controls.Horizontal), 2);
    }

    [Fact]
    public void ASprungSliderReturnsByAQuarterEachFrame()
    {
        Slider slider = canvas.AddSlider("Rudder", Anchors.Centre, default, 200, -1, 1);
        slider.Owner.Add(new Slider_Control());
        // The drag runs past the end of the 200 wide slider, so the value starts from its limit of
        // 1. Two of the three frames after release shrink it: 0.75 * 0.75 = 0.5625.
        Drag(Middle, Middle + new Vector2(300, 0));
        rig.Feed.SetPointer(false);
        rig.Step(3);
        Assert.Equal(0.5625f, slider.Value);
    }

    [Fact]
    public void ATextButtonStaysOpenForItsCompanionsAndClosesAtATapElsewhere()
    {
        Widget text = canvas.Place("Text", 0, 0, new Widget { Size = new(50) });
        Widget plus = canvas.Place("Plus", 100, 0, new Image { Size = new(50) });
        text.Owner.Add(new buttonenabledisable { TEXT = true, Buttons = [text], plusminus = [plus] });
        rig.Step();
        (Vector2, bool)[] taps = [(Middle, true), (plus.ScreenRect.Centre, true), (Vector2.One, false)];
        // The taps build on each other: the first opens the companion, the second lands on it and
        // must not close it, and the third, in the corner, closes it.
        foreach ((Vector2 tap, bool open) in taps)
        {
            rig.Click(tap);
            Assert.Equal(open, plus.Owner.Active);
        }
    }

    [Theory]
    [InlineData(200, 10, "right swipe")]
    [InlineData(-10, -90, "down swipe")]
    [InlineData(100, 100, "")]
    public void ASwipeIsNamedUnlessItIsDiagonal(float x, float y, string logged)
    {
        canvas.Owner.Add(new swiper());
        Drag(Middle, Middle + new Vector2(x, y));
        rig.Feed.SetPointer(false);
        rig.Step();
        // The log lines are joined, so the expected name must be the whole log, and a diagonal
        // swipe must add no text to it.
        Assert.Equal(logged, string.Concat(rig.Lines));
    }

    /// <summary>
    /// The area covers the canvas and takes the pointer, so a press anywhere reaches the stick.
    /// Background and handle are made first because the stick is handed both, and one step runs
    /// before a test uses it.
    /// </summary>
    private joystik AddStick(Func<Widget, Image, joystik> make)
    {
        Widget area = canvas.Place("Area", 0, 0, new Widget { Stretch = Vector2.One, BlocksPointer = true });
        Widget back = area.Place("Background", 0, 0, new Image { Size = new(200) });
        joystik stick = area.Owner.Add(make(back, back.Place("Handle", 0, 0, new Image { Size = new(40) })));
        rig.Step();
        return stick;
    }

    /// <summary>Leaves the pointer down.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        // The press gets a frame of its own before the move. Without that step the control would
        // first see the finger at the end point, and relative modes would measure no travel.
        rig.Feed.MovePointer(from);
        rig.Feed.SetPointer(true);
        rig.Step();
        rig.Feed.MovePointer(to);
        rig.Step();
    }
}
