/*
 * Plays pointer movements and frames through a Rig and checks how World.Gui answers. Drag feeds
 * the pointer and steps the world. In those steps the Panel's OnGui draws a button and a slider
 * and keeps their results, which the tests then read. The Painters serve the test of drawing
 * order.
 */
namespace Skavel.Engine.Tests;

public sealed class GuiTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Panel panel;

    public GuiTests() => panel = rig.Scene.Create("Panel").Add(new Panel());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AButtonAnswersOnlyAPressThatBeginsAndEndsOnIt()
    {
        // Only this drag both begins and ends on the button. The next one leaves it and the third
        // comes from outside, so one click is counted.
        Drag(new(50, 20), new(60, 25));
        Drag(new(50, 20), new(500, 20));
        Drag(new(500, 20), new(50, 20));
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void AScrollbarKeepsItsDragOffItsAreaAndStopsAThumbShortOfItsEnd()
    {
        Drag(new(50, 60), new(900, 400));
        // The thumb takes up 0.2 of the range from 0 to 5, so the value stops at 5 - 0.2 = 4.8.
        Assert.Equal(4.8f, panel.Value, 0.001f);
        Drag(new(900, 400), new(50, 60));
        Assert.Equal(4.8f, panel.Value, 0.001f);
        Assert.Equal(0, panel.Clicks);
    }

    [Fact]
    public void AComponentThatSetsALowerDepthIsDrawnOverTheOthersFromTheNextFrameOn()
    {
        Texture front = Texture.Generate(1, 1, (_, _) => Color.Red), back = Texture.Generate(1, 1, (_, _) => Color.Green);
        rig.Scene.Create("Front").Add(new Painter(front, depth: -1000));
        rig.Scene.Create("Back").Add(new Painter(back, depth: null));

        // Each Painter draws before it sets its depth, so in this first frame Back, created later,
        // still ends up on top.
        rig.Step();
        Assert.Equal(back, rig.World.Gui.Runs[^1].Texture);
        rig.Step(2);
        Assert.Equal(front, rig.World.Gui.Runs[^1].Texture);
        Assert.Equal(back, rig.World.Gui.Runs[^2].Texture);
    }

    /// <summary>Positions count from the top left corner.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        // Each state gets a step of its own, so the press, the move while held and the release
        // reach the GUI in separate frames.
        foreach ((Vector2 at, bool down) in new[] { (from, true), (to, true), (to, false) })
        {
            // The feed counts y from the bottom, so the height is turned over here.
            rig.Feed.MovePointer(at with { Y = rig.World.ScreenSize.Y - at.Y });
            rig.Feed.SetPointer(down);
            rig.Step();
        }
    }

    private sealed class Panel : Component
    {
        public int Clicks { get; private set; }
        public float Value { get; private set; }

        protected override void OnGui()
        {
            Clicks += World.Gui.Button(World.Gui.Next(100, 40), "Press") ? 1 : 0;
            Value = World.Gui.Slider(World.Gui.Next(200), Value, 0, 5, thumbSize: 0.2f);
        }
    }

    private sealed class Painter(Texture picture, int? depth) : Component
    {
        protected override void OnGui()
        {
            World.Gui.Picture(new(0, 0, 50, 50), picture);
            if (depth is { } deeper)
                World.Gui.Depth = deeper;
        }
    }
}
