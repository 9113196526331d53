namespace Skavel.Content;

public static class Panes
{
    /// <summary>Takes a pane, drawn in the side view, out of a skin, and leaves a rubber seal round the opening.</summary>
    public static Shape Glaze(this Shape skin, Outline window, float sealWidth = 0.008f)
    {
        Shape seal = skin.Cut(window, View.Side), pane = seal.Cut(window.Grown(-sealWidth), View.Side);
        skin.Add(seal.Paint(Finishes.Rubber));
        return pane;
    }

    /// <summary>Sinks dark air intakes, drawn in the rear view, into what lies ahead of a z.</summary>
    public static void SinkIntakes(this Shape skin, float aheadOf, params Outline[] mouths)
    {
        Shape intakes = new(mouths.Select(mouth => skin.Cut(mouth, View.Rear, point => point.Z > aheadOf)));
        skin.Add(intakes.Rim(0.03f).Flip().Paint(Color.Grey)).Add(intakes.Inflate(-0.03f).Paint(Color.Hex(0x0C0C0E)));
    }
}
