namespace Skavel.Content;

/// <summary>
/// Keeps a symbol's label readable: its plate fits the text, and it stays inside the picture. When the symbol leaves the
/// picture, the label either goes with it or waits at the edge, on the bearing of its place.
/// </summary>
internal sealed class MapTag(Camera camera, Text3D label, SceneObject plate, bool waitsAtEdge) : Component
{
    private const float Height = 17, Padding = 6, Inset = 4, ClearOfSymbol = 21;

    private string? fitted;

    protected override void OnLateFrame()
    {
        if (!ReferenceEquals(fitted, label.Text))
            FitPlate();

        SceneObject face = Owner.Parent!;
        Vector2 symbol = face.ToLocalVector(face.PrecisePosition - camera.Owner.PrecisePosition).AsVector2();
        float outside = MathF.Max(MathF.Abs(symbol.X), MathF.Abs(symbol.Y)) / MapArt.Radius;
        Vector2 room = new Vector2(MapArt.Radius - Inset) - plate.LocalScale.AsVector2() / 2;
        Vector2 wanted = outside > 1 ? symbol / outside : symbol + new Vector2(0, SideFor(symbol.Y, room.Y) * ClearOfSymbol);
        Owner.LocalPosition = new(Vector2.Clamp(wanted, -room, room) - symbol, 0);
        label.Enabled = plate.Active = waitsAtEdge || outside <= 1;
    }

    /// <summary>Airports are labelled below and waypoints above, unless that is off the picture.</summary>
    private int SideFor(float y, float room)
    {
        int side = waitsAtEdge ? -1 : 1;
        return side * y + ClearOfSymbol > room ? -side : side;
    }

    private void FitPlate()
    {
        fitted = label.Text;
        float width = HudKit.Width(fitted, label.Style.Size) - HudKit.Width("<b></b>", label.Style.Size);
        plate.LocalScale = new(width + 2 * Padding, Height, 1);
    }
}
