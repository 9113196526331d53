/*
 * Drives the flight's cameras with simulated keys, pointer, wheel and fingers, and checks which
 * view is chosen, where it looks, how far it zooms and how evenly it moves. Most tests use the
 * cockpit camera of a TestFlight, while the two map tests build an orthographic camera with a
 * TouchCamera and replace the input mapper with Fingers. Input set on Rig.Feed or Fingers takes
 * effect in the frames stepped afterwards, so every check follows a Step or Run. Drag and
 * GreatestJolt hold the gestures and the measurement that tests share.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestFlight flight = new();

    private Rig Rig => flight.Rig;
    private CameraRig Cockpit => flight.Cameras.Cockpit;
    private (int Viewpoint, int Camera) View => (flight.Setup.kokpit_say, flight.Cockpit.cams.currentCamera);

    public void Dispose() => flight.Dispose();

    /// <summary>
    /// A short press changes the viewpoint and a long one the camera. Between them lies a gap,
    /// shown by 6 frames, where nothing changes; from 7 frames on the camera moves on by one,
    /// however long the press lasts.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(6, 0, 0)]
    [InlineData(7, 0, 1)]
    [InlineData(40, 0, 1)]
    public void TheLengthOfAPressOnTheButtonChoosesViewpointOrCamera(int frames, int viewpoint, int camera)
    {
        Rig.Click(flight.Hud.Toolbar.Viewpoint, frames);
        Assert.Equal((viewpoint, camera), View);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(40)]
    public void TheKeysDoTheirJobsWhateverTheLengthOfThePress(int frames)
    {
        Rig.Press(Key.V, frames);
        Assert.Equal((1, 0), View);
        // Holding C for 40 frames must still move on by one camera, and the third press comes back
        // to the cockpit.
        foreach (CameraRig next in (CameraRig[])[flight.Cameras.Outside, flight.Cameras.Orbit, Cockpit])
        {
            Rig.Press(Key.C, frames);
            Assert.Same(next.Camera, Rig.World.MainCamera);
        }
    }

    [Fact]
    public void APressThatSlidesOffTheButtonChangesTheCameraOnceAndLeavesNothingStuck()
    {
        // Seven frames on the button already make a long press, so the camera has changed before
        // the pointer slides away. The change must not come again on release.
        Drag(flight.Hud.Toolbar.Viewpoint.ScreenRect.Centre, Middle, framesAtStart: 7);
        Assert.Equal((0, 1), View);
        // A short click has to work as usual now, which it could not if the button still counted
        // the earlier press as held.
        Rig.Click(flight.Hud.Toolbar.Viewpoint);
        Assert.Equal(1, flight.Setup.locked_say);
    }

    [Fact]
    public void ADragLooksAroundUnlessItBeginsOnAControl()
    {
        float pitch = Cockpit.Look.yAngle;
        // This drag begins on the clock readout and must turn nothing; if it did, the angles
        // expected below would not come out.
        Drag(flight.Hud.Readouts.Time.ScreenRect.Centre, Middle);
        Drag(Middle, Middle + new Vector2(320, -80));
        Rig.Run(2);
        // A quarter of the 1280 pixel width turns the view by 45 degrees, and 80 of the 720 pixels
        // of height by 10.
        Assert.InRange(Vector3.Distance(new(pitch + 10, 45, 0), Cockpit.Look.Owner.LocalEuler), 0, 0.1f);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(10, false)]
    public void ADoubleTapLeansIn(int framesBetween, bool leans)
    {
        Rig.Click(Middle, framesBetween);
        Rig.Click(Middle);
        Rig.Run(2);
        // The eye rests at a depth of 2.3 and leans 0.25 further forward. The last argument is a
        // number of decimals, not a tolerance.
        Assert.Equal(leans ? 2.55f : 2.3f, Cockpit.Root.LocalPosition.Z, 2);
    }

    [Fact]
    public void TheWheelZoomsWithinLimitsAlsoAfterAClickOnAControl()
    {
        float first = Cockpit.Camera.FieldOfView;
        Rig.Click("Master");
        Rig.Feed.MovePointer(Middle);
        Rig.Step();
        // Two notches take 8.4 degrees, 4.2 each. At that rate 30 notches would ask for 126 and 40
        // back for 168, so the next two lines meet the limits of 18 and 85.
        Assert.Equal(first - 8.4f, Scroll(2), 0.2f);
        Assert.Equal(18, Scroll(30));
        Assert.Equal(85, Scroll(-40));
        Assert.Equal((false, 0), (Cockpit.Look.double_touch, Cockpit.Look.xAngle));

        // The wait of four seconds lets the zoom come to rest before it is read. Calls build on
        // one another, since each starts from the field of view the last one left.
        float Scroll(float notches)
        {
            Rig.Feed.Scroll(notches);
            Rig.Run(4);
            return Cockpit.Camera.FieldOfView;
        }
    }

    /// <summary>
    /// Frames and physics steps of different lengths must not show as a stutter of the view or of the aircraft in it.
    /// </summary>
    [Theory]
    [InlineData(0, 0.033f)]
    [InlineData(1, 0.025f)]
    [InlineData(2, 0.02f)]
    public void TheViewMovesEvenly(int camera, float physicsStep)
    {
        Rig.World.Clock.FixedStep = physicsStep;
        for (int press = 0; press < camera; press++)
            Rig.Press(Key.C);
        Rig.Run(10);
        // Before the launch the camera should hardly move at all, hence the tight limit.
        Assert.InRange(GreatestJolt(eye => eye.Position), 0, 1e-4f);

        flight.Launch(500, 64);
        Rig.Feed.SetKey(Key.Right, true);
        Rig.Run(10);
        // A turning aircraft really does accelerate: one g at 30 frames a second already bends the
        // path by 9.8 / 900, about 0.011 m a frame. The limit leaves room for that but not for a
        // stutter.
        Assert.InRange(GreatestJolt(eye => eye.Position), 0, 0.03f);
        Assert.InRange(
            GreatestJolt(eye => eye.ToLocalDirection(flight.Plane.Owner.PrecisePosition - eye.PrecisePosition)), 0, 1e-3f);
    }

    /// <summary>On the whole screen, and in a window of its own at the foot of the screen.</summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 0, 0.25f)]
    public void TheMapStaysUnderTwoFingers(float left, float bottom, float side)
    {
        Camera map = Rig.Scene.Create("Map camera").Add(new Camera { Orthographic = true, Viewport = new(left, bottom, side, side) });
        map.Owner.Add(new TouchCamera());
        // Finger positions are written for the whole screen, then scaled and shifted into the
        // camera's own viewport, so both rows make the same gesture.
        Vector2 corner = map.PixelRect.Min, scale = map.PixelRect.Size / Rig.World.ScreenSize;
        Fingers fingers = new() { At = [.. ((Vector2[])[new(300, 200), new(500, 200)]).Select(at => corner + at * scale)] };
        Rig.World.Input.Mapper = fingers;
        Rig.Step();
        // These are the points of the world under the fingers. After the gesture they must appear
        // under the fingers' new places.
        Vector3[] held = [.. fingers.At.Select(finger => map.RayThrough(finger).Origin)];

        // The line between the fingers grows from 200 to about 389 pixels and turns by about 26
        // degrees, so the map has to shift, zoom and turn at once to keep both points.
        fingers.At = [.. ((Vector2[])[new(350, 250), new(700, 420)]).Select(at => corner + at * scale)];
        Rig.Step();
        Assert.All(
            held.Zip(fingers.At), pair => Assert.InRange(Vector2.Distance(map.ToScreen(pair.First), pair.Second), 0, 0.1f));

        // Neither two fingers on one spot nor lifting one of them moves it.
        (Vector3, float) before = (map.Owner.Position, map.OrthographicSize);
        // Two fingers on one spot are 0 apart, which leaves a zoom by ratio of distances nothing
        // to divide by.
        foreach (Vector2[] next in (Vector2[][])[[Middle, Middle], [Vector2.One]])
        {
            fingers.At = next;
            Rig.Step();
        }
        Assert.Equal(before, (map.Owner.Position, map.OrthographicSize));
    }

    [Fact]
    public void AMapShownInAPictureStaysUnderTheFingersOnThePicture()
    {
        RenderTexture drawn = new(304, 171);
        Camera map = Rig.Scene.Create("Map camera").Add(new Camera { Orthographic = true, Target = drawn });
        Canvas canvas = Rig.Scene.Create("Canvas").Add(new Canvas());
        Image shown = canvas.Place("Map", 0, 20, new Image { Anchor = Anchors.Bottom, Size = new(304, 171), Texture = drawn });
        map.Owner.Add(new TouchCamera { Picture = shown });
        Rig.Step();
        // Fingers are in screen pixels, but the camera works in the pixels of its 304 by 171
        // target. InPicture converts by taking the offset within the shown image and scaling it by
        // target size over image size.
        Rect on = shown.ScreenRect;
        Vector2 InPicture(Vector2 screen) => (screen - on.Min) * new Vector2(drawn.Width, drawn.Height) / on.Size;

        Fingers fingers = new() { At = [on.Min + new Vector2(100, 60), on.Min + new Vector2(160, 60)] };
        Rig.World.Input.Mapper = fingers;
        Rig.Step();
        Vector3[] held = [.. fingers.At.Select(finger => map.RayThrough(InPicture(finger)).Origin)];
        fingers.At = [on.Min + new Vector2(80, 50), on.Min + new Vector2(200, 90)];
        Rig.Step();
        Assert.All(held.Zip(fingers.At),
            pair => Assert.InRange(Vector2.Distance(map.ToScreen(pair.First), InPicture(pair.Second)), 0, 0.1f));
    }

    /// <summary>The greatest change of a point's movement from one frame to the next, in metres.</summary>
    private float GreatestJolt(Func<SceneObject, Vector3> point)
    {
        Vector3[] track = new Vector3[150];
        for (int frame = 0; frame < track.Length; frame++)
        {
            Rig.Step();
            track[frame] = point(Rig.World.MainCamera!.Owner);
        }
        // The second difference is zero for steady movement: 10, 20, 30 gives 30 - 40 + 10 = 0,
        // while 10, 20, 31 gives 1. It needs two earlier frames, so it starts at index 2.
        return Enumerable.Range(2, track.Length - 2).Max(i => (track[i] - 2 * track[i - 1] + track[i - 2]).Length());
    }

    /// <summary>
    /// Holds at the start for framesAtStart frames, jumps to the end in one move and stays there
    /// for ten. The last step lets the release be seen before the caller checks anything.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to, int framesAtStart = 1)
    {
        Rig.Feed.MovePointer(from);
        Rig.Feed.SetPointer(true);
        Rig.Step(framesAtStart);
        Rig.Feed.MovePointer(to);
        Rig.Step(10);
        Rig.Feed.SetPointer(false);
        Rig.Step();
    }

    private sealed class Fingers : IInputMapper
    {
        public Vector2[] At = [];

        /// <summary>
        /// Every finger is reported as Moved on every frame, with its index as its id. Lifting one
        /// only shortens the list; no ended touch is sent.
        /// </summary>
        public void Map(Input input, float realSeconds) =>
            input.Touches.AddRange(At.Select((position, finger) => new Touch(finger, TouchPhase.Moved, position, default)));
    }
}
