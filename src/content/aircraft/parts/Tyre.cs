namespace Skavel.Content;

public static class Tyre
{
    /// <summary>A grooved tyre on its hub, about the x axis, in vertex colours. The bolts let one see it turn.</summary>
    public static Shape Wheel(float radius, float width, int sides = 20)
    {
        (float Radius, float Z)[] tread =
            [(0.5f, 0.36f), (0.62f, 0.48f), (0.8f, 0.5f), (0.94f, 0.38f), (0.99f, 0.2f), (0.97f, 0.17f), (1, 0.13f), (1, 0)];
        Shape half = new(
            Shapes.Lathe(sides, tread.Reverse()).Paint(Finishes.Rubber),
            Shapes.Lathe(sides, (0.52f, 0.4f), (0.44f, 0.38f), (0.4f, 0.26f), (0.18f, 0.3f), (0.14f, 0.44f), (0, 0.44f))
                .Paint(Finishes.Chrome));
        for (int bolt = 0; bolt < 5; bolt++)
            half.Add(Shapes.Cylinder(0.05f, 0.1f, 5).Move(0.3f, 0, 0.27f).Turn(0, 0, 72 * bolt).Paint(Finishes.Black));
        return half.Scale(radius, radius, width).Turn(0, 90, 0).BothSides();
    }
}
