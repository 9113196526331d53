namespace Skavel.Sim;

/// <summary>On an orthographic camera: one finger pans it; two pan, turn and zoom it so that the map stays under them.</summary>
public sealed class TouchCamera : Component
{
    private readonly Vector2?[] oldTouchPositions = new Vector2?[2];

    /// <summary>Where the camera's picture is shown, when it draws into a texture rather than onto the screen.</summary>
    public Widget? Picture;

    protected override void OnFrame()
    {
        Vector2? first = Input.Touches is [Touch one, ..] ? InPicture(one.Position) : null;
        Vector2? second = Input.Touches is [_, Touch two, ..] ? InPicture(two.Position) : null;

        // Whenever the number of fingers changes, the gesture takes hold afresh and nothing moves.
        switch (oldTouchPositions[0], oldTouchPositions[1], first, second)
        {
            case ({ } from, null, { } to, null):
                MoveBy(from - to);
                break;
            case ({ } from0, { } from1, { } to0, { } to1) when from0 != from1 && to0 != to1:
                Pinch(from0, from1, to0, to1);
                break;
        }
        (oldTouchPositions[0], oldTouchPositions[1]) = (first, second);
    }

    /// <summary>A screen position in the camera's own pixels.</summary>
    private Vector2 InPicture(Vector2 screenPosition)
    {
        if (Picture is null)
            return screenPosition;
        Rect shown = Picture.ScreenRect, drawn = Owner.Get<Camera>().PixelRect;
        return drawn.Min + (screenPosition - shown.Min) * drawn.Size / shown.Size;
    }

    private void Pinch(Vector2 from0, Vector2 from1, Vector2 to0, Vector2 to1)
    {
        Camera camera = Owner.Get<Camera>();
        Vector2 before = from0 - from1, now = to0 - to1;

        // The zoom is about the middle of the camera's own picture, which need not fill the screen.
        Vector2 centre = camera.PixelRect.Centre;
        float sine = (before.Y * now.X - before.X * now.Y) / before.Length() / now.Length();

        MoveBy((from0 + from1) / 2 - centre);
        Owner.Turn(0, 0, MathF.Asin(Math.Clamp(sine, -1, 1)) * Maths.DegreesPerRadian);
        camera.OrthographicSize *= before.Length() / now.Length();
        MoveBy(centre - (to0 + to1) / 2);
    }

    private void MoveBy(Vector2 pixels)
    {
        Camera camera = Owner.Get<Camera>();
        Owner.Position += Owner.Rotation.Rotate(new(pixels * 2 * camera.OrthographicSize / camera.PixelRect.Height, 0));
    }
}
