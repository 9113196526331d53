/*
 * Builds a full-size veil with a card that teaches the two-step start gesture, lists the mouse,
 * gaze and Esc controls, and ends with a back button. Build works down the card, turning the
 * Gesture and Use tables into widgets by their index, so the order of the entries is the order on
 * screen. The caller gets the inactive veil, which shows or hides the whole card, and the back
 * button's image.
 */
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>What is shown while the gesture that starts the headset view is awaited.</summary>
internal static class InformationScreen
{
    private static readonly (string Keys, string Step, float Tilt)[] Gesture = [("←", "1  Tilt left", 25), ("→", "2  Tilt right", -25)];

    private static readonly (string Keys, string Purpose)[] Use =
    [
        ("Mouse", "Turns your head, as does a gamepad's right stick"),
        ("Look", "Rest the dot on a control to work it"),
        ("Esc", "Frees the pointer"),
    ];

    /// <summary>The screen starts inactive. The named button works its back button.</summary>
    public static (SceneObject Screen, Image Back) Build(Widget parent, string backButton)
    {
        Image veil = new() { Stretch = Vector2.One, Color = UiKit.Backdrop with { A = 0.8f }, BlocksPointer = true };
        Image card = parent.Place("vrinfoscreen", 0, 0, veil).Card("Card", Anchors.Centre, 0, 0, 600, 520);
        (card.Color, card.CornerRadius) = (UiKit.Panel with { A = 1 }, 16);
        card.Write("Headset view", new(30, Anchors.Top) { Bold = true }, 0, -32, UiKit.Ink);
        card.Write("Hold each arrow key for a moment, or push the left stick", new(16, Anchors.Top), 0, -80, Dim);
        foreach ((int place, (string keys, string step, float tilt)) in Gesture.Index())
        {
            // Centres the steps about the middle, for two entries only: place 0 gives -120 and
            // place 1 gives 120.
            float x = (place - 0.5f) * 240;
            Image headset = card.Show(Icon.Headset, 110, x, 70);
            (headset.Color, headset.Owner.LocalEuler) = (UiKit.Accent, new(0, 0, tilt));
            card.Write(step, new(18, Anchors.Centre) { Bold = true }, x - 18, -14, UiKit.Ink);
            card.Place("Key", x + 56, -14, new Widget()).Keycaps(keys, 0);
        }

        foreach ((int place, (string keys, string purpose)) in Use.Index())
        {
            Widget row = card.Place(keys, -220, -76 - 32 * place, new Widget());
            row.Keycaps(keys, 0);
            row.Write(purpose, new(15, Anchors.Left), 72, 0, UiKit.Ink);
        }

        // The click handler is empty, so what going back means is left to whoever takes the
        // returned image.
        Image back = card.AddButton("Back", Anchors.Bottom, new(0, 32), new(140, 42), () => { });
        back.Hint(backButton, Anchors.Right, 12).Shortcut = backButton;
        veil.Owner.Active = false;
        return (veil.Owner, back);
    }
}
