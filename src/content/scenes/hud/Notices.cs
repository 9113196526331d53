using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>What the pilot is told at the beginning of a flight, and at a bad end.</summary>
internal static class Notices
{
    private static (string Keys, string Step)[] StartSteps(bool hasMixture) =>
    [
        ($"{KeyTable.Hint(Controls.Master)} {KeyTable.Hint(Controls.Avionics)}", "Power"),
        ((hasMixture ? $"{KeyTable.Hint(Controls.MixtureSwitch)} " : "") + KeyTable.Hint(Controls.Ignition), "Start"),
        (KeyTable.Hint(Controls.Brake), "Brake off"),
        (KeyTable.Hint(Controls.ThrottleUp), "Throttle"),
        ("↓", "Lift off"),
    ];

    /// <summary>The way into the air, shown until the aircraft first rolls.</summary>
    public static void AddStartHint(Widget panel, AeroplaneController plane, bool hasMixture)
    {
        Image card = panel.Card("Start hint", Anchors.Top, 0, -BarHeight - Margin - 2 * Gap, 0, 34);
        float x = 8;
        foreach ((string keys, string step) in StartSteps(hasMixture))
        {
            x = card.Keycaps(keys, x) + 7;
            card.Write(step, new(12, Anchors.Left), x, 0, UiKit.Ink);
            x += Width(step, 12) + 18;
        }
        card.Size = card.Size with { X = x - 6 };
        card.Owner.Add(new UntilRolling(plane));
    }

    /// <summary>The veil and its card. The headset view puts a card before each eye, as one across the middle is split.</summary>
    public static SceneObject AddCrashPanel(Widget parent)
    {
        Image veil = parent.Place("Crash", 0, 0, new Image { Stretch = Vector2.One, Color = Color.Hex(0x2A0606, 0.45f) });
        SceneObject[] eyes = [AddCrashCard(veil, "Left eye's card", 0.25f), AddCrashCard(veil, "Right eye's card", 0.75f)];
        foreach (SceneObject eye in eyes)
            eye.Active = false;
        veil.Owner.Add(new CardPerEye(AddCrashCard(veil, "Card", 0.5f), eyes));
        veil.Owner.Active = false;
        return veil.Owner;
    }

    /// <param name="across">The share of the width at which the card's middle lies.</param>
    private static SceneObject AddCrashCard(Image veil, string name, float across)
    {
        Image card = veil.Card(name, Anchors.Top with { X = across }, 0, -70, 340, 170);
        (card.Color, card.Pivot) = (UiKit.Panel, Anchors.Top);
        card.Show(Icon.Warning, 48, y: 42).Color = Color.Hex(0xFF6B57);
        card.Write("Crashed", new(30, Anchors.Centre) { Bold = true }, 0, -10, UiKit.Ink);
        card.Write("The flight starts again in a moment", new(14, Anchors.Centre), 0, -50, Dim);
        return card.Owner;
    }

    private sealed class CardPerEye(SceneObject flat, SceneObject[] eyes) : Component
    {
        private VR? headset;

        protected override void OnLateFrame()
        {
            headset ??= World.Find<VR>();
            bool stereo = headset?.vrcol.Color == VR.On;
            flat.Active = !stereo;
            foreach (SceneObject eye in eyes)
                eye.Active = stereo;
        }
    }

    private sealed class UntilRolling(AeroplaneController plane) : Component
    {
        protected override void OnFrame() => Owner.Active = plane.airspeed < 10;
    }
}
