namespace Skavel.Engine;

/// <summary>
/// Controls that exist only while <see cref="Component.OnGui"/> draws them: each call draws one and answers the pointer. Their
/// areas are pixels from the screen's top left corner, with y running down.
/// </summary>
public sealed class Gui(World world) : UiBatch
{
    public const float LineHeight = 20;

    private const float TextSize = 12, Gap = 4, Radius = 5, GrooveHeight = 6, LeastThumb = 12;

    private GuiStack automatic;
    private Vector2 pressedAt;

    private Input Input => world.Input;

    /// <summary>The next place in the automatic layout: one column from the top left corner, which all components share.</summary>
    public Rect Next(float width, float height = LineHeight) => automatic.Row(height) with { Width = width };

    public bool IsPressed(Rect area) => Input.Pointer.Pressed && OnScreen(area).Contains(Input.PointerPosition);

    public bool IsReleased(Rect area) => Input.Pointer.Released && OnScreen(area).Contains(Input.PointerPosition);

    public void Box(Rect area) => Fill(area, UiKit.Panel);

    /// <param name="area">Where it lies before it is turned.</param>
    /// <param name="texture">It is stretched over the area.</param>
    /// <param name="clockwise">Degrees about the area's centre.</param>
    public void Picture(Rect area, Texture texture, float clockwise = 0)
    {
        Rect box = OnScreen(area);
        AddBox(box, Matrix3x2.CreateRotation(-clockwise * Maths.RadiansPerDegree, box.Centre), Color.White, texture);
    }

    /// <summary>White text from the area's top left corner, with a shadow that keeps it legible over any picture.</summary>
    public void Label(Rect area, ReadOnlySpan<char> text, TextStyle? style = null)
    {
        TextStyle set = style ?? new(TextSize, Anchors.TopLeft) { RichText = true };
        Rect box = OnScreen(area with { Y = area.Y + Gap });
        AddText(text, set, box, Matrix3x2.CreateTranslation(1, -1), Color.Black with { A = 0.8f });
        AddText(text, set, box, Matrix3x2.Identity, Color.White);
    }

    /// <summary>True in the frame in which a press that began on it ends on it.</summary>
    public bool Button(Rect area, string caption)
    {
        Fill(area, IsGrabbed(area) ? UiKit.Accent : UiKit.Control);
        AddText(caption, new(TextSize, Anchors.Centre), OnScreen(area), Matrix3x2.Identity, UiKit.Ink);
        return IsClicked(area);
    }

    public bool Toggle(Rect area, bool on, string caption)
    {
        on ^= IsClicked(area);
        Rect box = (area with { Width = area.Height }).Grown(-2);
        Fill(box, UiKit.Control);
        if (on)
            Fill(box.Grown(-Gap), UiKit.Accent);
        Label(area with { X = area.X + area.Height + Gap }, caption);
        return on;
    }

    /// <summary>
    /// Returns the value, which follows a drag that began in the area. With a <paramref name="thumbSize"/> it is a scrollbar:
    /// the thumb covers that much of the range, and the value is the thumb's low end.
    /// </summary>
    public float Slider(Rect area, float value, float min, float max, float thumbSize = 0)
    {
        float thumb = MathF.Max(LeastThumb, area.Width * thumbSize / (max - min)), travel = area.Width - thumb, top = max - thumbSize;
        if (IsGrabbed(area))
            value = Maths.Lerp(min, top, (Input.PointerPosition.X - area.X - thumb / 2) / travel);
        Fill(area with { Y = area.Centre.Y - GrooveHeight / 2, Height = GrooveHeight }, UiKit.Control);
        Fill(new(area.X + travel * Maths.InverseLerp(min, top, value), area.Centre.Y - LeastThumb / 2, thumb, LeastThumb), UiKit.Accent);
        return value;
    }

    internal void BeginFrame()
    {
        Clear();
        automatic = new(new Rect(Vector2.Zero, world.ScreenSize).Grown(-2 * Gap), Gap);
        if (Input.Pointer.Pressed)
            pressedAt = Input.PointerPosition;
    }

    /// <summary>Puts what was drawn in depth order, the deepest first; what shares a depth keeps the order in which it came.</summary>
    internal void EndFrame()
    {
        if (Runs.Exists(run => run.Depth != 0))
        {
            UiRun[] ordered = [.. Runs.OrderByDescending(run => run.Depth)];
            Runs.Clear();
            Runs.AddRange(ordered);
        }
    }

    private bool IsGrabbed(Rect area) => (Input.Pointer.Held || Input.Pointer.Pressed) && OnScreen(area).Contains(pressedAt);

    private bool IsClicked(Rect area) => IsReleased(area) && OnScreen(area).Contains(pressedAt);

    private void Fill(Rect area, Color color) => AddBox(OnScreen(area), Matrix3x2.Identity, color, radius: Radius);

    private Rect OnScreen(Rect area) => area with { Y = world.ScreenSize.Y - area.Y - area.Height };
}
