using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// The looks of a key: its icon and name light up while it is on, it glows under the pointer, and it vanishes with its image.
/// </summary>
internal sealed class KeyFace : Component
{
    private Image key = null!, glow = null!;
    private Image? icon;
    private Label? name;

    protected override void OnStart()
    {
        key = Owner.Get<Image>();
        icon = Child<Image>("Icon");
        name = Child<Label>("Name");
        glow = key.Place("Glow", 0, 0, new Image { Stretch = Vector2.One, CornerRadius = key.CornerRadius, Color = Color.Clear });
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner[i].Active = key.Enabled;

        bool on = KeyColors.IsOn(key.Color);
        icon?.Color = on ? HudKit.Lit : UiKit.Ink;
        name?.Color = on ? HudKit.Lit : HudKit.Dim;
        glow.Color =
            (on ? HudKit.Lit : Color.White) with { A = (on ? 0.07f : 0) + (key.Held ? 0.2f : key.HasPointer ? 0.08f : 0) };
    }

    private T? Child<T>(string childName) where T : Widget =>
        Owner.Children.FirstOrDefault(child => child.Name == childName)?.Get<T>();
}
