namespace Skavel.Engine;

/// <summary>
/// A line of text that is edited after a click on it, until Enter, Escape or a click elsewhere. Off a canvas it only holds its text.
/// </summary>
public sealed class TextField : Widget, IPointerListener
{
    private const float Padding = 10, CornerRadius = 6, BlinkSeconds = 1;

    private string text = "";
    private bool editing;
    private int caret;
    private double caretMovedAt;

    /// <summary>Canvas units by which the text is pushed to the left to keep the caret in view.</summary>
    private float scroll;

    public TextField() => BlocksPointer = true;

    public string Text
    {
        get => text;
        set => (text, caret, Shown) = (value, value.Length, Masked ? new string('•', value.Length) : value);
    }

    /// <summary>What the screen shows of the text.</summary>
    public string Shown { get; private set; } = "";

    /// <summary>Whether it shows a dot for each character.</summary>
    public bool Masked
    {
        get;
        init => (field, Text) = (value, text);
    }

    /// <summary>A field for output: it takes no focus, wraps its lines, and shows the last of them if they do not all fit.</summary>
    public bool ReadOnly { get; init; }

    public float TextSize { get; init; } = 16;

    /// <summary>Where an output field puts a text that fits.</summary>
    public Vector2 Align { get; init; } = Anchors.Left;

    /// <summary>Called with the text when the field loses the focus.</summary>
    public Action<string>? EditEnded { get; set; }

    public void OnPointerDown(Vector2 position)
    {
        if (ReadOnly)
            return;
        World.Focus = this;
        float x = ToLocal(position).X - LocalRect.X - Padding + scroll;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(place => MathF.Abs(WidthOf(place) - x)));
    }

    // Late, so that the key that ends the edit is no shortcut in the same frame.
    protected override void OnLateFrame()
    {
        if (editing)
            TakeKeys();
        bool wasEditing = editing;
        editing = World.Focus == this;
        if (wasEditing && !editing)
            EditEnded?.Invoke(text);
    }

    protected internal override void Draw(UiBatch batch)
    {
        (Rect box, Matrix3x2 toScreen) = (LocalRect, ToScreen);
        batch.AddBox(box, toScreen, UiKit.Backdrop, radius: CornerRadius);
        if (!ReadOnly)
            batch.AddBox(box, toScreen, editing ? UiKit.Accent : UiKit.Control, radius: CornerRadius, outline: 1.5f);

        Rect inside = new(box.Min + new Vector2(Padding), box.Size - new Vector2(2 * Padding));
        Vector2 margin = new Vector2(Padding / 2) * toScreen.M11;
        batch.Clip = new(ScreenRect.Min + margin, ScreenRect.Size - 2 * margin);
        if (ReadOnly)
            DrawOutput(batch, inside, toScreen);
        else
            DrawLine(batch, inside, toScreen);
    }

    private void DrawOutput(UiBatch batch, Rect inside, Matrix3x2 toScreen)
    {
        ReadOnlySpan<char> lines = Shown.AsSpan().TrimEnd('\n');
        TextStyle style = new(TextSize, Align);
        if (batch.HeightOf(lines, style, inside.Width, toScreen) > MathF.Max(inside.Height, TextSize))
            style = style with { Align = Anchors.BottomLeft };
        batch.AddText(lines, style, inside, toScreen, UiKit.Ink, wraps: true);
    }

    private void DrawLine(UiBatch batch, Rect inside, Matrix3x2 toScreen)
    {
        float caretX = WidthOf(caret);
        scroll = editing ? Math.Clamp(scroll, caretX - MathF.Max(0, inside.Width), caretX) : 0;
        batch.AddText(Shown, new(TextSize, Anchors.Left), inside with { X = inside.X - scroll }, toScreen, UiKit.Ink);
        if (editing && (Clock.RealNow - caretMovedAt) % BlinkSeconds < BlinkSeconds * 0.6f)
            batch.AddBox(new(inside.X + caretX - scroll, inside.Centre.Y - TextSize * 0.6f, 2, TextSize * 1.2f), toScreen, UiKit.Accent);
    }

    private void TakeKeys()
    {
        foreach (char typed in Input.TypedText)
        {
            if (typed == '\b')
                Replace(caret - 1, caret, "");
            else if (!char.IsControl(typed))
                Replace(caret, caret, typed.ToString());
        }
        if (Input[Key.Delete].Pressed)
            Replace(caret, caret + 1, "");
        if (Input[Key.Left].Pressed || Input[Key.Right].Pressed)
            MoveCaret(caret + (Input[Key.Left].Pressed ? -1 : 1));
        if (Input[Key.Home].Pressed || Input[Key.End].Pressed)
            MoveCaret(Input[Key.Home].Pressed ? 0 : text.Length);
        if (World.Focus == this && (Input[Key.Enter].Pressed || Input[Key.KeypadEnter].Pressed || Input[Key.Escape].Pressed))
            World.Focus = null;
    }

    private void Replace(int start, int end, string replacement)
    {
        if (start < 0 || end > text.Length)
            return;
        Text = text[..start] + replacement + text[end..];
        MoveCaret(start + replacement.Length);
    }

    private void MoveCaret(int place) => (caret, caretMovedAt) = (Math.Clamp(place, 0, text.Length), Clock.RealNow);

    /// <summary>The width of the first so many characters, in canvas units.</summary>
    private float WidthOf(int count)
    {
        float scale = ToScreen.M11, ems = 0;
        GlyphAtlas atlas = GlyphAtlas.For(TextSize * scale, mono: false);
        foreach (char letter in Shown.AsSpan(0, count))
            ems += atlas[letter, false].Advance;
        return ems * (MathF.Abs(TextSize * scale - atlas.Pixels) <= 0.5f ? atlas.Pixels / scale : TextSize);
    }
}
