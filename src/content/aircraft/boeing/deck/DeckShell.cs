namespace Skavel.Content;

/// <summary>
/// The flight deck's walls, window frames and furniture, in vertex colours, in metres from midway between the pilots' eyes.
/// </summary>
internal static class DeckShell
{
    public const float Floor = -1.2f, Bulkhead = -1.15f, SeatX = 0.46f;

    /// <summary>Where the first officer's cushion meets its back.</summary>
    public static readonly Vector3 Seat = new(SeatX, -0.72f, -0.13f);

    public static readonly Color Trim = Color.Hex(0xCDD0D1), Frame = Color.Hex(0xA3A9AE), Dark = Color.Hex(0x303236);

    // The lower and the upper ends of the right side's window posts, from the middle of the windscreen to the rear wall.
    private static readonly Vector3[] Sill =
        [new(0, -0.17f, 1.02f), new(0.93f, -0.2f, 0.68f), new(1.12f, -0.29f, -0.04f), new(1.2f, -0.2f, -0.55f),
            new(1.28f, -0.2f, Bulkhead)];

    private static readonly Vector3[] Head =
        [new(0, 0.27f, 0.62f), new(0.7f, 0.27f, 0.38f), new(0.86f, 0.27f, -0.1f), new(0.98f, 0.22f, -0.48f),
            new(1.08f, 0.26f, Bulkhead)];

    /// <summary>Everything that does not move. The walls are single sheets, to be shown from both sides.</summary>
    public static Shape Fixed() => new(
        new Shape(Surround(0), Surround(1), Surround(2), Walls(), SideConsole(), Chair(), Wiper()).BothSides(),
        Sash().Add(WindowHandle()),
        GlareShield(),
        Shapes.Quad(2.7f, 2.3f).Turn(90, 0, 0).Move(0, Floor, 0).Paint(Color.Hex(0x2F3338)),
        RearWall());

    /// <summary>
    /// The glass of a window on the right: 0 is the windscreen, 1 the window that slides. Its texture coordinates are metres.
    /// </summary>
    public static Shape Pane(int window) => Shape.Face(Opening(window, 0.022f, 0.02f).Skip(1)).Flip()
        .Map(vertex => new(vertex.Position.X - vertex.Position.Z * 0.8f, vertex.Position.Y * 1.3f));

    /// <summary>The frame of the right sliding window.</summary>
    public static Shape Sash() =>
        Shapes.Sweep(Outline.Rectangle(0.03f, 0.035f), [.. Opening(1, 0.045f, -0.02f)], Vector3.UnitX).Paint(Frame.Shade(0.8f));

    public static Vector3 HandlePivot => OnWindow(1, new(0.55f, 0.1f), -0.045f);

    public static Shape WindowHandle() => new Shape(
        Shapes.Cylinder(0.02f, 0.03f, 8).Turn(0, 90, 0).Paint(Finishes.Steel),
        Shapes.Tube(0.012f, 6, new(-0.01f, 0, 0), new(-0.03f, 0.02f, 0.01f), new(-0.04f, 0.11f, 0.04f))
            .Paint(Color.Hex(0xD8B425))).Move(HandlePivot);

    /// <summary>The door to the cabin, shut.</summary>
    public static Shape Door() => new Shape(
        Shapes.Box(0.62f, 1.75f, 0.03f).Paint(Frame),
        Shapes.RoundedBox(0.46f, 0.5f, 0.045f, 0.02f, 1).Move(0, -0.5f, 0).Paint(Frame.Shade(0.8f)),
        Shapes.Cylinder(0.015f, 0.05f, 8).Move(0, 0.5f, 0).Paint(Dark),
        Shapes.RoundedBox(0.03f, 0.14f, 0.1f, 0.012f, 1).Move(-0.24f, 0, 0).Paint(Finishes.Chrome))
            .Move(0, Floor + 0.875f, Bulkhead - 0.06f);

    /// <summary>A point of a window, by shares along it and up it, some metres outward.</summary>
    private static Vector3 OnWindow(int window, Vector2 share, float outward)
    {
        Vector3 normal = Vector3.Cross(Head[window] - Sill[window], Sill[window] - Sill[window + 1]).Normalized();
        Vector3 low = Vector3.Lerp(Sill[window], Sill[window + 1], share.X);
        Vector3 high = Vector3.Lerp(Head[window], Head[window + 1], share.X);
        return Vector3.Lerp(low, high, share.Y) + normal * outward;
    }

    /// <summary>A closed ring round a window, some metres in from its posts.</summary>
    private static IEnumerable<Vector3> Opening(int window, float inset, float outward, float rounding = 0.06f)
    {
        Vector2 size = new(Vector3.Distance(Sill[window], Sill[window + 1]), Vector3.Distance(Sill[window], Head[window]));
        IReadOnlyList<Vector2> ring = Outline.Of(new Rect(default, size).Grown(-inset)).Rounded(rounding).Points;
        return ring.Append(ring[0]).Select(point => OnWindow(window, point / size, outward));
    }

    // The moulding round a window, bevelled where it meets the post, the recess behind it and the seal against the glass.
    // Two of them make a post, which is slender where the windscreen's halves meet.
    private static Shape Surround(int window) => new(
        Shape.Skin([Opening(window, 0, 0, rounding: 0), Opening(window, 0.005f, -0.01f, 0.015f),
            Opening(window, 0.013f, -0.012f)]).Paint(Trim),
        Shape.Skin([Opening(window, 0.013f, -0.012f), Opening(window, 0.019f, 0.018f)]).Paint(Frame),
        Shape.Skin([Opening(window, 0.019f, 0.018f), Opening(window, 0.026f, 0.02f)]).Paint(Finishes.Rubber));

    private static Shape Walls() => new(
        Shape.Skin([Sill[3..], Head[3..]]).Paint(Trim),
        Shape.Skin([Sill.Select(point => point with { Y = Floor }), Sill])
            .Paint(point => Frame.Shade(point.Y < -1 ? 0.35f : 0.95f)),
        Shapes.Sweep(Outline.Rectangle(0.08f, 0.05f).Rounded(0.02f, 1),
            [.. Sill[1..].Select(point => point - new Vector3(0, 0.04f, 0))]).Paint(Dark),
        Shape.Skin([Head, Head.Select(point => Vault(point, 0.8f, 0.5f, 0.12f)),
            Head.Select(point => Vault(point, 0, 0.72f, 0.3f))]).Paint(Trim),
        Shapes.Tube(0.011f, 6,
            Curve.Path(2, Head[1] + new Vector3(0, 0.02f, -0.06f), new(0.7f, 0.26f, 0.24f), new(0.75f, 0.26f, 0.08f),
                Head[2] + new Vector3(-0.04f, 0.03f, 0.1f))).Paint(Dark),
        Shapes.RoundedBox(0.1f, 0.03f, 0.13f, 0.014f, 1).Turn(0, 0, -50).Move(0.8f, 0.38f, -0.25f).Paint(Dark));

    private static Vector3 Vault(Vector3 head, float inward, float y, float aft) =>
        new(head.X * inward, y, MathF.Max(Bulkhead, head.Z - aft));

    // With the nose wheel's tiller, the oxygen mask's box and a chart holder.
    private static Shape SideConsole() => new(
        Shapes.Extrude(Outline.Of((0.8f, 0.6f), (0.95f, 0.6f), (1.2f, -0.6f), (0.84f, -0.6f)), 0.58f, bevel: 0.02f).Turn(90, 0, 0)
            .Move(0, Floor + 0.29f, 0).Paint(point => Fascia.Grey.Shade(point.Y < -1 ? 0.5f : 1.1f)),
        Shapes.RoundedBox(0.13f, 0.04f, 0.17f, 0.01f, 1).Move(0.95f, -0.61f, -0.05f).Paint(Dark),
        Shapes.Box(0.05f, 0.012f, 0.03f).Move(0.95f, -0.586f, -0.05f).Paint(Finishes.Red),
        Shapes.Cylinder(0.04f, 0.02f).Turn(90, 0, 0).Move(0.9f, -0.62f, 0.18f).Paint(Dark),
        Shapes.Lathe(14, (0.065f, 0), (0.075f, -0.012f), (0.088f, 0), (0.075f, 0.012f), (0.065f, 0))
            .Add(Shapes.Box(0.14f, 0.025f, 0.012f))
            .Add(Shapes.Cylinder(0.022f, 0.1f, 8).Move(0, 0, 0.045f)).Turn(0, 75, 0).Move(0.95f, -0.48f, 0.38f).Paint(Dark),
        Shapes.RoundedBox(0.02f, 0.2f, 0.32f, 0.008f, 1).Turn(0, -9, 0).Move(1.14f, -0.45f, -0.3f).Paint(Dark));

    private static Shape Chair() => new Shape(
        Seats.Chair(0.46f, 0.62f, Color.Hex(0x8E9094), Color.Hex(0x343D50)),
        Shapes.RoundedBox(0.05f, 0.04f, 0.34f, 0.016f, 1).Move(0.23f, 0.2f, 0.08f).Paint(Dark),
        Shapes.Box(0.34f, 0.4f, 0.36f).Move(0, -0.28f, 0.16f).Paint(Dark)).Move(Seat);

    private static Shape Wiper() =>
        Shapes.Tube(0.004f, 4, OnWindow(0, new(0.14f, 0), 0.05f), OnWindow(0, new(0.3f, 0.085f), 0.05f),
            OnWindow(0, new(0.74f, 0.11f), 0.05f)).Paint(Finishes.Rubber);

    // A padded brow over the autopilot's panel, and the deck from it to the foot of the windscreen.
    private static Shape GlareShield()
    {
        Vector3[] half = [new(0.95f, -0.2f, 0.6f), new(0.86f, -0.135f, 0.585f), new(0.58f, -0.096f, 0.562f)];
        Vector3[] brow = Curve.Path(4, [.. half.Select(point => point with { X = -point.X }), .. half.Reverse()]);
        IEnumerable<Vector3> foot =
            brow.Select(point => OnWindow(0, new(MathF.Abs(point.X) / 0.95f, 0.04f), 0) * new Vector3(MathF.Sign(point.X), 1, 1));
        Outline face = new(brow.Select(point => point.AsVector2()).Append(new(0.6f, -0.19f)).Append(new(-0.6f, -0.19f)));
        return new Shape(Shape.Skin([brow, foot]), Shapes.Tube(0.009f, 8, brow), Shapes.Extrude(face, 0.1f).Move(0, 0, 0.637f))
            .Paint(Dark);
    }

    // The circuit breakers stand either side of the doorway, and the galley lies dark behind it.
    private static Shape RearWall()
    {
        Outline half = Outline.Of((0.29f, Floor), (1.3f, Floor), (1.3f, 0.75f), (0, 0.75f), (0, 0.52f), (0.29f, 0.52f));
        Shape wall = Shapes.Plate(half).Paint(Trim)
            .Add(Shapes.Box(0.56f, 1.05f, 0.06f).Move(0.68f, -0.25f, 0).Paint(Fascia.Grey));
        Shape breaker = Shapes.Plate(Outline.Ellipse(0.02f, 0.02f, 6)).Paint(Finishes.Rubber);
        foreach (float y in Curve.Steps(-0.68f, 0.18f, 9))
            wall.Add(new(Curve.Steps(0.46f, 0.9f, 9).Select(x => breaker.Copy().Move(x, y, 0.036f))));
        return wall.BothSides().Add(Shapes.Quad(2, 2).Move(0, -0.25f, -0.15f).Paint(Dark)).Move(0, 0, Bulkhead);
    }
}
