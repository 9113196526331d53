namespace Skavel.Content;

/// <summary>A symbol's label on its plate; both hang on the symbol's face.</summary>
/// <param name="isAirport">Whether it is shown even while its symbol is off the picture.</param>
internal sealed class MapTag(Text3D label, SceneObject plate, bool isAirport)
{
    public const float Height = 17;

    private const float Padding = 5;

    private string? fitted;

    public Text3D Label => label;
    public bool IsAirport => isAirport;

    /// <summary>Fits the plate to the text, and returns its size.</summary>
    public Vector2 Fit()
    {
        if (!ReferenceEquals(fitted, label.Text))
        {
            float width = HudKit.Width(label.Text, label.Style.Size) - HudKit.Width("<b></b>", label.Style.Size);
            (fitted, plate.LocalScale) = (label.Text, new(width + 2 * Padding, Height, 1));
        }
        return plate.LocalScale.AsVector2();
    }
}
