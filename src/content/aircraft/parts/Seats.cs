namespace Skavel.Content;

public static class Seats
{
    /// <summary>A seat in two slabs, for a cabin that is seen from outside.</summary>
    public static Shape Plain(float width, float backHeight, Color cover) => new Shape(
        Shapes.RoundedBox(width, backHeight, 0.1f, 0.04f, 1).Move(0, backHeight / 2, -0.05f).Turn(-12, 0, 0),
        Shapes.RoundedBox(width, 0.1f, 0.46f, 0.04f, 1).Move(0, -0.04f, 0.21f)).Paint(cover);

    /// <summary>
    /// An upholstered seat with bolsters and pleats that faces +z. The origin is where the cushion's top meets the back.
    /// </summary>
    public static Shape Chair(float width, float backHeight, Color cover, Color bolster, bool headrest = true)
    {
        Shape back = Cushion(backHeight).Move(0, backHeight / 2, -0.05f);
        if (headrest)
        {
            back.Add(Shapes.RoundedBox(0.22f, 0.13f, 0.08f, 0.035f).Move(0, backHeight + 0.09f, -0.04f).Paint(bolster));
            back.Add(Shapes.Box(0.012f, 0.06f, 0.012f).Move(0.05f, backHeight + 0.01f, -0.05f).Paint(Finishes.Chrome)
                .BothSides());
        }
        return back.Turn(-12, 0, 0).Add(Cushion(0.46f).Turn(-93, 0, 0).Move(0, -0.04f, 0.21f));

        // Upright, and padded toward +z.
        Shape Cushion(float length) => new(
        [
            Shapes.RoundedBox(width, length, 0.08f, 0.035f).Paint(bolster),
            Shapes.RoundedBox(0.08f, length * 0.92f, 0.1f, 0.038f).Move(width / 2 - 0.04f, 0, 0.02f).Paint(bolster).BothSides(),
            .. Curve.Steps(-0.34f, 0.34f, 3).Select(place =>
                Shapes.RoundedBox(width - 0.15f, length * 0.23f, 0.05f, 0.018f, 1).Move(0, place * length, 0.03f).Paint(cover)),
        ]);
    }
}
