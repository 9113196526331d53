namespace Skavel.Engine;

/// <summary>What the window or a test reports between frames. It takes effect, in order, at the start of the following frames.</summary>
public sealed class InputFeed
{
    private readonly Input input;
    private readonly Queue<Change> changes = [];
    private Vector2 pointerPosition;
    private Vector2 mouseMovement;
    private float wheel;
    private string typed = "";

    internal InputFeed(Input input) => this.input = input;

    /// <summary>The pointer is at a screen position, after the mouse itself has moved by some pixels.</summary>
    public void MovePointer(Vector2 position, Vector2 movement = default)
    {
        pointerPosition = position;
        mouseMovement += movement;
    }

    public void SetPointer(bool down) => changes.Enqueue(new(input.Pointer, down, pointerPosition));

    public void SetKey(Key key, bool down) => changes.Enqueue(new(input[key], down, null));

    public void SetPadButton(PadButton button, bool down) => changes.Enqueue(new(input[button], down, null));

    /// <summary>Notches; positive is away from the user.</summary>
    public void Scroll(float notches) => wheel += notches;

    /// <summary>Characters for a text field; a backspace is '\b'.</summary>
    public void Type(string text) => typed += text;

    internal void Deliver()
    {
        // A second change of one button waits for the next frame, with all that came after it. In the frame of a click the
        // pointer is where the click was, wherever the mouse has gone since.
        Vector2? clickedAt = null;
        while (changes.TryPeek(out Change change) && !change.Button.ChangedInFrame)
        {
            changes.Dequeue().Button.Set(change.Down);
            clickedAt = change.At ?? clickedAt;
        }
        input.PointerPosition = clickedAt ?? pointerPosition;
        (input.MouseMovement, input.Wheel, input.TypedText) = (mouseMovement, wheel, typed);
        (mouseMovement, wheel, typed) = (default, 0, "");
    }

    private readonly record struct Change(ButtonState Button, bool Down, Vector2? At);
}
