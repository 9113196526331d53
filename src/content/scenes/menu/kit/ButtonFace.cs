using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The looks of a menu button: it is lit green while its label is, and brightens under the pointer or the gaze.</summary>
internal sealed class ButtonFace(Material plate, Text3D? label, Material? icon) : Component
{
    private const float FadeSeconds = 0.12f;

    private vrmenuactivation? menu;
    private float hover;

    /// <summary>The colour of its face while it is neither chosen nor pointed at.</summary>
    public Color Rest { get; set; } = Color.Hex(0x121C2A, 0.9f);

    protected override void OnEnable() => hover = 0;

    protected override void OnLateFrame()
    {
        menu ??= World.Find<vrmenuactivation>();
        hover = Maths.MoveToward(hover, menu?.Hovered == Owner ? 1 : 0, Clock.RealDelta / FadeSeconds);
        bool chosen = label?.Color == Color.Green;
        Color face = chosen ? Color.Hex(0x0A2A1E, 0.92f) : Rest, rim = chosen ? Color.Hex(0x14E63C, 0.7f) : MenuStyle.Edge;
        plate.Color = Color.Lerp(face, UiKit.Ink, hover * (Input.Pointer.Held ? 0.2f : 0.1f));
        plate.Set(Plate.Rim, Color.Lerp(rim, UiKit.Ink, hover * 0.85f));
        icon?.Color = label?.Color ?? Color.White;
    }
}
