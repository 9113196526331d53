/*
 * Checks how raw key and pointer events, put into a Rig's Feed, reach the game as button states,
 * touches and widget actions. Events wait in the feed until a step takes them up, so the order of
 * feeding and stepping decides what each frame sees. The last test needs no world and asks a
 * device which links it opens.
 */
namespace Skavel.Engine.Tests;

public sealed class InputTests
{
    /// <summary>
    /// Frames last from 5 to 200 milliseconds, so frames and physics steps need not pair up one to
    /// one. The press must be neither missed nor repeated by either.
    /// </summary>
    [Theory]
    [InlineData(1 / 200f)]
    [InlineData(1 / 30f)]
    [InlineData(1 / 5f)]
    public void A_press_is_seen_by_exactly_one_frame_and_one_physics_step(float frameSeconds)
    {
        using Rig rig = new() { FrameSeconds = frameSeconds };
        List<string> seenBy = [];
        rig.Scene.Create("probe").Add(new Probe(callback =>
        {
            if (callback is "frame" or "physics" && rig.World.Input[Key.B].Pressed)
                seenBy.Add(callback);
        }));

        rig.Press(Key.B);
        rig.Run(1);

        // Sorted, because either callback may see the press first. A second sighting by one of
        // them would lengthen the list and fail.
        Assert.Equal(["frame", "physics"], seenBy.Order());
    }

    [Fact]
    public void A_key_held_across_a_scene_change_acts_in_the_new_scene_only_once_pressed_again()
    {
        using Rig rig = new(new() { ["Flight"] = _ => { } });
        rig.Feed.SetKey(Key.PageUp, true);
        rig.Step();
        Assert.True(rig.World.Input[Key.PageUp].Held);

        // PageUp is still down here, and the scene changes under it.
        rig.Load("Flight");
        List<(bool, bool, bool)> seen = [];
        foreach (bool down in (bool[])[true, false, true])
        {
            rig.Feed.SetKey(Key.PageUp, down);
            rig.Step();
            ButtonState key = rig.World.Input[Key.PageUp];
            seen.Add((key.Held, key.Pressed, key.Released));
        }

        // While still down from the old scene the key is not even Held, and letting it go is no
        // Released. Only the new press counts.
        Assert.Equal([(false, false, false), (false, false, false), (true, true, false)], seen);
    }

    [Fact]
    public void Clicks_shorter_than_a_frame_are_seen_as_down_then_up_where_they_happened()
    {
        using Rig rig = new();
        // Both clicks are fed before any step, so they must be played back one change a frame,
        // each at its own x.
        foreach (float x in (float[])[10, 20])
        {
            rig.Feed.MovePointer(new(x, 0));
            rig.Feed.SetPointer(true);
            rig.Feed.SetPointer(false);
        }
        // This later move must not shift the touches that came before it.
        rig.Feed.MovePointer(new(99, 0));

        List<(TouchPhase, float)> touches = [];
        // Four frames carry the touches, and the two left over must add none.
        for (int frame = 0; frame < 6; frame++)
        {
            rig.Step();
            touches.AddRange(rig.World.Input.Touches.Select(touch => (touch.Phase, touch.Position.X)));
        }

        Assert.Equal([(TouchPhase.Began, 10), (TouchPhase.Ended, 10), (TouchPhase.Began, 20), (TouchPhase.Ended, 20)], touches);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 1000)]
    public void Widgets_answer_the_pointer_at_any_screen_size_and_the_top_one_wins(int width, int height)
    {
        using Rig rig = new();
        rig.World.ScreenSize = new(width, height);
        Canvas canvas = rig.Scene.Create("canvas").Add(new Canvas());
        List<string> clicked = [];
        // Both buttons cover the same rectangle, so only the order of adding decides which gets
        // the click.
        canvas.AddButton("under", Anchors.TopRight, new(-10, -10), new(100, 40), () => clicked.Add("under"));
        canvas.AddButton("over", Anchors.TopRight, new(-10, -10), new(100, 40), () => clicked.Add("over"));
        Slider slider = canvas.AddSlider("slider", Anchors.Centre, Vector2.Zero, 200, min: -1, max: 1);

        rig.Click(new Vector2(width - 20, height - 15));
        rig.Feed.MovePointer(new(width / 2f, height / 2f));
        rig.Feed.SetPointer(true);
        rig.Step();
        // The slider spans 2 over 200 canvas units, so 50 units to the right of the middle give
        // 0.5. ScaleFactor turns the units into pixels. The pointer also drops to y = 0, and the
        // slider must still follow it.
        rig.Feed.MovePointer(new(width / 2f + 50 * canvas.ScaleFactor, 0));
        rig.Step();

        Assert.Equal(["over"], clicked);
        Assert.Equal(0.5f, slider.Value, 0.001f);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:help@example.org?subject=A%20B", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string address, bool opened) =>
        Assert.Equal(opened, new RecordingDevice().OpenLink(address));
}
