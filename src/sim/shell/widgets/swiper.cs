/*
 * Remembers where the pointer went down and, on release, classes the normalized line from there by
 * its angle.
 */
namespace Skavel.Sim;

/// <summary>Writes each swipe's direction to the log. A diagonal one is none.</summary>
public sealed class swiper : Component
{
    private Vector2 firstPressPos;

    protected override void OnFrame() => Swipe();

    private void Swipe()
    {
        if (Input.Pointer.Pressed)
            firstPressPos = Input.PointerPosition;
        if (!Input.Pointer.Released)
            return;

        Vector2 currentSwipe = (Input.PointerPosition - firstPressPos).Normalized();
        // On a unit vector, a part under 0.5 means within 30 degrees of the other axis; at 45
        // degrees both are about 0.71, so neither test passes.
        if (MathF.Abs(currentSwipe.X) < 0.5f && currentSwipe.Y != 0)
            Log.Info(currentSwipe.Y > 0 ? "up swipe" : "down swipe");
        if (MathF.Abs(currentSwipe.Y) < 0.5f && currentSwipe.X != 0)
            Log.Info(currentSwipe.X < 0 ? "left swipe" : "right swipe");
    }
}
