/*
 * Makes the cabin's static shapes in the aircraft's own space: floor, bulkheads, panel box, glare
 * shield, headlining, seats and door trim. Widths and floor height are read from the fuselage's
 * lines through Across, so these surfaces stay inside the walls when the lines change, while
 * seats, panel and armrest are at fixed places. Some surfaces are flipped, because a skin shows
 * from one side and the cabin is seen from within. The methods hold no state and build new shapes
 * at each call.
 */
using static Skavel.Content.CessnaLines;

namespace Skavel.Content;

/// <summary>The fixed furnishings of the Cessna's cabin, in vertex colours.</summary>
internal static class CessnaCabin
{
    /// <summary>The z of the instrument panel's face.</summary>
    public const float PanelZ = 0.6f;

    /// <summary>
    /// These must stay above Lining, which reads them while the static fields are initialised in
    /// order.
    /// </summary>
    public static readonly Color Trim = Color.Hex(0xE6DCC8), Leather = Color.Hex(0xC2A988), Piping = Color.Hex(0x6E5E4C);

    public static readonly Upholstery Lining = new(Trim, Leather, Sill: 0.88f, Floor);

    /// <summary>Where the pilot's cushion meets its back.</summary>
    public static readonly Vector3 PilotSeat = new(-0.25f, 0.52f, -0.2f);

    /// <summary>The panel as the pilot sees it.</summary>
    public static readonly Outline Panel = Outline.Of(
        (-0.53f, 0.6f), (0.53f, 0.6f), (0.515f, 0.93f), (0.48f, 1.03f), (0.4f, 1.066f),
        (0, 1.075f), (-0.4f, 1.066f), (-0.48f, 1.03f), (-0.515f, 0.93f));

    /// <summary>
    /// The right half of the rear seat; the left is its mirror image.
    /// </summary>
    private static readonly Vector3 RearSeat = new(0.22f, 0.44f, -1.05f);

    public static Shape Structure()
    {
        // A side view in (z, y), which the turn by -90 degrees about y sets along the aircraft.
        Outline pedestal = Outline.Of((0.48f, Floor), (0.58f, 0.6f), (0.8f, 0.6f), (0.8f, Floor));
        // The bulkheads are shrunk by 3% to keep within the skin. The panel's box is 60 mm deep
        // and centred 31 mm behind PanelZ, so its front lies 1 mm behind the face drawn there.
        return new(
            Shape.Skin(Curve.Steps(Firewall, CabinEnd, 8).Select(FloorAt)).Flip().Paint(Color.Hex(0x4A443E)),
            Fuselage.Bulkhead(Firewall - 0.02f).Flip().Scale(0.97f, 0.97f, 1).Move(0, 0.01f, 0).Paint(Finishes.Rubber),
            Fuselage.Bulkhead(CabinEnd).Scale(0.97f, 0.97f, 1).Move(0, 0.02f, 0).Paint(Piping),
            Shapes.Extrude(Panel, 0.06f).Move(0, 0, PanelZ + 0.031f).Paint(Finishes.Black),
            Shapes.Extrude(pedestal, 0.15f, bevel: 0.012f).Turn(0, -90, 0).Paint(Color.Hex(0x62666C)),
            GlareShield(),
            Headlining());

        // The floor is level until the belly comes within 80 mm of it, then rises with the belly
        // towards the tail.
        static Vector3[] FloorAt(float z) => Across(MathF.Max(Floor, Fuselage.At(z).Bottom + 0.08f), z);
    }

    public static Shape Seating() => new(
        Seats.Chair(0.42f, 0.5f, Leather, Piping).Add(Shapes.Box(0.3f, 0.2f, 0.34f).Move(0, -0.18f, 0.2f).Paint(Finishes.Black))
            .Move(PilotSeat).BothSides(),
        Seats.Chair(0.45f, 0.52f, Leather, Piping, headrest: false).Move(RearSeat).BothSides());

    /// <summary>
    /// Simpler seats at the same two places as Seating, without the piping and the pilot's seat
    /// base.
    /// </summary>
    public static Shape PlainSeating() =>
        Seats.Plain(0.42f, 0.6f, Leather).Move(PilotSeat).Add(Seats.Plain(0.45f, 0.52f, Leather).Move(RearSeat)).BothSides();

    /// <summary>The armrest, padded insert and map pocket of the right door, from the door's inner surface.</summary>
    public static Shape DoorTrim(Shape surface)
    {
        return new(
            Shapes.RoundedBox(0.06f, 0.05f, 0.42f, 0.02f).Move(0.525f, 0.7f, -0.08f).Paint(Piping.Shade(0.7f)),
            Pad(new(-0.38f, 0.64f, 0.78f, 0.2f), 0.006f),
            Pad(new(-0.1f, 0.36f, 0.45f, 0.17f), 0.018f));

        Shape Pad(Rect area, float depth)
        {
            // Works on a copy because Cut changes the shape it is called on and gives back the
            // piece inside the outline. That piece is raised by the depth, and the rim of the same
            // depth closes its edge.
            Shape pad = surface.Copy().Cut(Outline.Of(area).Rounded(0.04f, 2), View.Side).Inflate(depth);
            return pad.Add(pad.Rim(depth)).Paint(Piping);
        }
    }

    /// <summary>A line from wall to wall.</summary>
    private static Vector3[] Across(float y, float z)
    {
        // Stops 10 mm short of the wall and never under 0.2 m, so the line can't shrink to nothing
        // or cross over where the fuselage is narrow.
        float x = MathF.Max(0.2f, Fuselage.HalfWidthAt(z, y) - 0.01f);
        // Left end first: GlareShield reads the second point as the positive reach.
        return [new(-x, y, z), new(x, y, z)];
    }

    // A padded brow over the panel, and the deck that slopes from it to the foot of the windscreen.
    private static Shape GlareShield()
    {
        Vector3[] half =
            [new(0.522f, 0.9f, 0.59f), new(0.49f, 1.01f, 0.57f), new(0.42f, 1.068f, 0.55f), new(0.22f, 1.083f, 0.545f)];
        // The mirrored points run from the left wall inwards and the reversed ones from the middle
        // out, giving one path from left to right.
        Vector3[] brow = Curve.Path(4, [.. half.Select(point => point with { X = -point.X }), .. half.Reverse()]);
        Shape deck = Shape.Skin(Curve.Steps(0, 1, 5).Select(t => brow.Select(point =>
        {
            // Each point goes from the brow at t = 0 to just short of the firewall at t = 1,
            // dropping faster at the sides. At the end it is 75 mm below the brow in the middle
            // and 150 mm below at x = 0.5.
            float z = float.Lerp(point.Z, Firewall - 0.03f, t), y = point.Y + 0.01f - t * t * (0.085f + 0.3f * point.X * point.X);
            float reach = Across(y, z)[1].X;
            // Keeps the deck's edge within the walls as the nose narrows.
            return new Vector3(Math.Clamp(point.X, -reach, reach), y, z);
        })));
        // The flipped copy makes the deck visible from below as well as through the windscreen.
        return deck.Add(deck.Copy().Flip()).Paint(Color.Hex(0x34353A)).Add(Shapes.Tube(0.012f, 6, brow).Paint(Color.Hex(0x26272A)));
    }

    // It hides the wing, which runs through the roof.
    private static Shape Headlining() => new(
        Shape.Skin(((float[])[0.002f, 0.02f, 0.06f, 0.15f, 0.3f, 0.6f, 0.98f])
            .Select(share => MainWing.Point(0, share, -1)).Select(point => Across(point.Y - 0.008f, point.Z))).Paint(Trim),
        Shapes.RoundedBox(0.16f, 0.03f, 0.5f, 0.012f, 1).Move(0, 1.385f, -0.15f).Paint(Trim.Shade(0.8f)),
        Shapes.RoundedBox(0.3f, 0.008f, 0.12f, 0.004f, 1).Move(0.25f, 1.39f, 0.16f).Paint(Piping.Shade(0.6f)).BothSides());
}
