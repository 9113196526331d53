namespace Skavel.Sim;

/// <summary>
/// Works the menu without a mouse: the arrow keys, the D-pad and the stick send the pointer to the next button that way, and
/// Enter or the gamepad's A presses it.
/// </summary>
public sealed class PointerKeys : Component
{
    private const float StickThreshold = 0.6f;

    /// <summary>Seconds until a held direction repeats, and between the repeats.</summary>
    private const float FirstRepeat = 0.45f, Repeat = 0.18f;

    /// <summary>How much worse a pixel to the side is than a pixel ahead.</summary>
    private const float SidewaysCost = 4;

    public required vrmenuactivation Menu;

    /// <summary>Every button, shown or not. The pointer comes onto the menu at the first that is shown.</summary>
    public required IReadOnlyList<BoxCollider> Buttons;

    private Vector2 held;
    private float untilRepeat;
    private bool pressing;

    protected override void OnLateFrame()
    {
        if (pressing)
            Input.Feed.SetPointer(pressing = false);

        // In the headset view the head points, and under its information screen the arrows make the gesture.
        if (Menu.vr || Menu.vrinfoscreen.Active)
            return;
        FollowDirection();

        // A is also "Jump", which works most commands by itself.
        bool byPad = Input[PadButton.South].Pressed && vrmenuactivation.NeedsPointer(Menu.Hovered?.Name);
        if (byPad || Input[Key.Enter].Pressed || Input[Key.KeypadEnter].Pressed)
            Input.Feed.SetPointer(pressing = true);
    }

    private void FollowDirection()
    {
        float x = Input.Gamepad[PadAxis.LeftX], y = Input.Gamepad[PadAxis.LeftY];
        Vector2 direction =
            Asked(Key.Up, PadButton.Up, y) ? Vector2.UnitY
            : Asked(Key.Down, PadButton.Down, -y) ? -Vector2.UnitY
            : Asked(Key.Right, PadButton.Right, x) ? Vector2.UnitX
            : Asked(Key.Left, PadButton.Left, -x) ? -Vector2.UnitX
            : Vector2.Zero;
        untilRepeat -= Clock.RealDelta;
        if (direction != Vector2.Zero && (direction != held || untilRepeat <= 0))
        {
            untilRepeat = direction == held ? Repeat : FirstRepeat;
            if (Next(direction) is { } button)
                Input.Feed.MovePointer(OnScreen(button).Centre);
        }
        held = direction;
    }

    private bool Asked(Key key, PadButton button, float stick) => Input[key].Held || Input[button].Held || stick > StickThreshold;

    private BoxCollider? Next(Vector2 direction)
    {
        BoxCollider[] shown = [.. Buttons.Where(button => button.IsRunning)];
        if (Array.Find(shown, button => button.Owner == Menu.Hovered) is not { } current)
            return shown.FirstOrDefault();
        Rect from = OnScreen(current);
        return shown.Where(button => Gap(from, OnScreen(button), direction) >= 0).MinBy(button => Cost(from, OnScreen(button), direction));
    }

    /// <summary>The room between two rectangles in a direction; negative unless the second lies wholly that way.</summary>
    private static float Gap(Rect from, Rect to, Vector2 direction) =>
        Vector2.Dot(to.Centre - from.Centre, direction) - Vector2.Dot((from.Size + to.Size) / 2, Vector2.Abs(direction));

    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        Vector2 across = new(direction.Y, direction.X);
        float aside = MathF.Max(0, MathF.Max(Gap(from, to, across), Gap(from, to, -across)));
        return Gap(from, to, direction) + SidewaysCost * aside + 0.01f * Vector2.Distance(from.Centre, to.Centre);
    }

    private Rect OnScreen(BoxCollider button)
    {
        Vector2 min = Corner(button.LocalBounds.Min), max = Corner(button.LocalBounds.Max);
        return new(min, max - min);

        Vector2 Corner(Vector3 local) => Menu.kamera1.ToScreen(button.Owner.ToWorldPoint(local with { Z = 0 }));
    }
}
