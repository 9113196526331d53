using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>
/// From a seat right of the middle the cabin wall is at the bottom right and the displays before the left seat at the bottom
/// left, so there the quadrant and the rudder move to the right, and the stick stands above them.
/// </summary>
internal sealed class SeatSide(AircraftSetup setup, bool[] onTheRight, Quadrant quadrant, Steering steering) : Component
{
    /// <summary>Metres right of the middle from which a seat counts as a right seat.</summary>
    public const float RightOfMiddle = 0.1f;

    private readonly (Widget Widget, Vector2 Anchor, Vector2 Position)[] leftHand =
        [.. ((Widget[])[quadrant.Card, steering.Rudder.Owner.Get<Widget>()]).Select(widget => (widget, widget.Anchor, widget.Position))];

    private readonly Widget stick = steering.Knob.Owner.Parent!.Get<Widget>();
    private Vector2? stickAtRest;
    private bool right;

    protected override void OnLateFrame()
    {
        bool wanted = setup.kokpit_camera.Active && onTheRight[setup.kokpit_say];
        if (wanted == right)
            return;
        right = wanted;
        stickAtRest ??= stick.Position;
        foreach ((Widget widget, Vector2 anchor, Vector2 position) in leftHand)
        {
            (widget.Anchor, widget.Position) = right
                ? (anchor with { X = 1 - anchor.X }, position with { X = -position.X })
                : (anchor, position);
        }
        float lift = right ? quadrant.Card.Size.Y + Margin : 0;
        stick.Position = stickAtRest.Value + new Vector2(0, lift);
    }
}
