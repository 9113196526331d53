namespace Skavel.Content;

/// <summary>Streamlined pieces.</summary>
public static class Fairings
{
    /// <summary>A strut's section, blunt toward +y.</summary>
    public static Outline Streamline(float chord) =>
        new(Outline.Ellipse(0.36f, 1, 10).Points.Select(point => new Vector2(point.X * (1 + 0.7f * point.Y), point.Y) * chord));

    /// <summary>About the hub of a wheel 0.4 m across.</summary>
    public static Shape Spat() => new Hull(
        new(0.42f, 0, 0, 0),
        new(0.4f, 0.04f, -0.045f, 0.05f),
        new(0.28f, 0.1f, -0.1f, 0.15f, 2.2f, 3),
        new(0, 0.125f, -0.105f, 0.235f, 2.3f, 4, 0.35f),
        new(-0.3f, 0.09f, -0.08f, 0.195f, 2, 3, 0.4f),
        new(-0.6f, 0.015f, 0.02f, 0.16f),
        new(-0.62f, 0, 0.1f, 0.1f)).Skin(around: 14, steps: 2);

    /// <summary>A white blade aerial that leans back from its foot; a negative height hangs it below.</summary>
    public static Shape Aerial(Vector3 foot, float height) =>
        Shapes.Sweep(Streamline(0.06f), [foot, foot + new Vector3(0, height, -0.6f * MathF.Abs(height))], Vector3.UnitZ,
            t => 1.2f - 0.7f * t)
            .Paint(Finishes.White);

    /// <summary>
    /// A low wing's innermost piece, its root drawn onto a fuselage's flank, so that none of it enters the cabin.
    /// </summary>
    public static Shape WingRoot(Wing wing, float rootX, float toX, Hull fuselage)
    {
        Shape root = wing.Panel(rootX, toX);
        root.Take(AtRoot);
        return root.Bend(point => AtRoot(point) ? point with { X = fuselage.HalfWidthAt(point.Z, point.Y) - 0.008f } : point);

        bool AtRoot(Vector3 point) => point.X < rootX + 0.001f;
    }
}
