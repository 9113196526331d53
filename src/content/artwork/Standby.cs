/*
 * Builds the standby gauges: attitude, airspeed and a magnetic compass. The round gauges share
 * Dial for their case, and Gyro or SpeedDial for the face and its moving part. Attitude and
 * Airspeed also add the component that drives the part, while the Twin methods return the part for
 * their caller to drive. Every gauge is drawn 100 units wide and scaled to its diameter in metres.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The mechanical gauges. Each hangs on an object, faces -z, and is as many metres across as its diameter.</summary>
public static class Standby
{
    /// <summary>
    /// Radius is the visible dial's, in face units. PitchScale is face units for a degree of pitch,
    /// so the ladder's line for 10 degrees lies 13 units from the horizon.
    /// </summary>
    private const float Radius = 44, PitchScale = 1.3f;

    public static void Attitude(SceneObject on, float diameter, AeroplaneController flight)
    {
        // This is how the part's axes lie on the face at rest. The scale below is units per degree
        // times degrees per unit of the part's travel, which keeps the card's movement in step
        // with its painted ladder.
        Quaternion frame = Rotations.Facing(-Vector3.UnitY, -Vector3.UnitZ);
        Gyro(on, diameter, frame, new(180, 0, 0), PitchScale * bortgyro.DegreesPerUnit, ladder: true)
            .Add(new bortgyro { plane = flight });
    }

    public static void Airspeed(SceneObject on, float diameter, AeroplaneController flight) => on.Add(new cessnaidle
    {
        plane = flight,
        idle = SpeedDial(on, diameter, cessnaidle.DegreesPerKnot, SpeedBand.Cessna, default, Vector3.UnitY),
    });

    /// <summary>
    /// Returns the part for <see cref="DA42_instructor.gyro"/>, which stops at two degrees of pitch: so it has no ladder.
    /// </summary>
    public static SceneObject TwinAttitude(SceneObject on, float diameter) =>
        Gyro(on, diameter, Quaternion.Identity, new(-75, 185, 0), scale: 3, ladder: false);

    /// <summary>Returns the needle for <see cref="DA42_instructor.speed_idle"/>.</summary>
    public static SceneObject TwinAirspeed(SceneObject on, float diameter) =>
        SpeedDial(on, diameter, 1.1f, SpeedBand.DA42, new(-75, -180, 0), -Vector3.UnitZ);

    /// <summary>
    /// The magnetic compass: a drum in a case that is 0.8 times as high, and stands out 0.9 times as far, as it is wide.
    /// </summary>
    public static void Compass(SceneObject on, float diameter, AeroplaneController flight)
    {
        // The case is 90 units deep about its middle, so moving it 0.45 diameters towards the
        // viewer puts its back on the mounting plane.
        SceneObject unit = on.Create("Compass", new(0, 0, -0.45f * diameter));
        unit.LocalScale = new(diameter / 100);
        Shape lid = Shapes.RoundedBox(100, 22, 90, 9), cheek = Shapes.Box(16, 50, 84).Move(41, 0, 0).BothSides();
        new Shape(lid.Copy().Move(0, 29, 0), lid.Move(0, -29, 0), cheek, Shapes.Box(80, 50, 4).Move(0, 0, 42))
            .Paint(Color.Hex(0x1C1E21))
            .Add(Shapes.Box(1.6f, 40, 1).Move(0, 0, -42).Paint(Amber))
            .Show(unit, Material.Lit(Color.White));

        // The card keeps still while the aircraft turns round it, and is read from behind: so its figures rise to the left.
        Texture card = on.World.Assets.Get("compass card", () => Sheet.Paint(1024, 160, new(-360, -28, 360, 56), sheet =>
        {
            sheet.Fill(Color.Hex(0x0C0D0E));
            // Bearings 0 and 360 fall on the right and left edges of the sheet, so each shows half
            // of its mark. The halves join where the card meets itself round the drum, and the
            // remainder gives both the same text.
            foreach (int bearing in Every(10, 0, 360))
            {
                sheet.Line(White, 1.6f, new(-bearing, -22), new(-bearing, bearing % 30 == 0 ? -6 : -12));
                if (bearing % 30 == 0)
                    sheet.Text(Point(bearing % 360), -bearing, 8, bearing % 90 == 0 ? 17 : 13, White);
            }
        }));
        // The shift by CardShift takes texture coordinates outside 0 to 1, so the card has to
        // wrap.
        card.Repeats = true;
        Mount drum = Mount.Hang(unit, "Card", default, Rotations.Facing(Vector3.UnitY, Vector3.UnitZ));
        // The rim goes round in 24 steps of 15 degrees; each step becomes a vertical edge 40 units
        // high.
        IEnumerable<Vector2> rim = Curve.Steps(0, -360, 24).Select(bearing => Polar(bearing, -40));
        Shape.Skin(rim.Select(at => new Vector3[] { new(at.X, 20, at.Y), new(at.X, -20, at.Y) }))
            .Map(vertex => new(vertex.Uv.X - cessnakompas.CardShift, 1 - vertex.Uv.Y))
            .Turn(drum.Body.LocalRotation)
            .Show(drum.Part, Material.Unlit(Dim, card)).Material.TwoSided = true;
        drum.Part.Add(new cessnakompas { plane = flight });
    }

    /// <summary>
    /// The housing must be finished before the face is made, since the face lies on the object that
    /// Finish returns.
    /// </summary>
    private static Face Dial(SceneObject on, float diameter, string artwork)
    {
        Housing housing = new(on, "Gauge", diameter, new(100), Color.Hex(0x24272B), corner: 22);
        SceneObject front = housing.Paint(sheet =>
        {
            sheet.Disc(Radius + 4, Color.Hex(0x4A4F56));
            sheet.Disc(Radius + 2, Color.Hex(0x08090A));
        }).Finish();
        return new(front, artwork, detail: 3);
    }

    /// <param name="frame">How the part's axes lie on the face at rest.</param>
    /// <param name="scale">Face units for a unit of the card's travel.</param>
    private static SceneObject Gyro(SceneObject on, float diameter, Quaternion frame, Vector3 rest, float scale, bool ladder)
    {
        // The window clips the card to the round dial. The ladder flag is in the artwork's name
        // because the two kinds of card are painted differently.
        Face face = Dial(on, diameter, $"standby attitude {ladder}"), window = face.Within(Square(Radius), Radius);
        // The mount carries the inverse of the rest rotation: with the part at rest the two cancel
        // and only the frame remains.
        Face card =
            window.On(Mount.Hang(window.Body, "Gyro", default, frame * Rotations.Euler(rest).Inverse(), default, rest, scale));
        // The card is twice as high as the window, so it can slide 44 units either way before an
        // edge shows: about 34 degrees at 1.3 units each.
        card.Paint(Around(0, 0, 2 * Radius, 4 * Radius), sheet =>
        {
            sheet.Fill(Color.Hex(0x2F7FD6));
            sheet.Block(new(-Radius, -2 * Radius, 2 * Radius, 2 * Radius), Color.Hex(0x5E3C1C));
            sheet.Rule(-Radius, Radius, 0, White, 2);
            // Lines widen with pitch: 10 degrees gives one 16 units long, 20 degrees one of 32. A
            // negative value only swaps the ends.
            foreach (int degrees in ladder ? [-20, -10, 10, 20] : Array.Empty<int>())
                sheet.Rule(-0.8f * degrees, 0.8f * degrees, degrees * PitchScale, White);
        });
        // The bank scale and aircraft symbol belong to the face and not to the card, so they stay
        // still as the card moves.
        face.Picture("Symbol", Square(Radius + 1), sheet =>
        {
            sheet.BankScale(Radius - 10);
            sheet.Figure(Symmetric((0, -5), (7, 2), (28, 2), (28, -2), (9, -2), (0, -10)), Amber, Black, 0.8f);
            sheet.Dot(0, 0, 2.2f, Amber);
        });
        Housing.HideFromAfar(face.Body);
        return card.Part;
    }

    /// <summary>
    /// Scale and needle share one rule: the angle clockwise from the top is knots times perKnot, so
    /// at 1.1 a speed of 100 lies at 110 degrees. Whoever turns the needle must use the same
    /// factor.
    /// </summary>
    private static SceneObject SpeedDial(
        SceneObject on, float diameter, float perKnot, SpeedBand[] bands, Vector3 rest, Vector3 clockwise)
    {
        Face face = Dial(on, diameter, $"standby airspeed {perKnot}");
        face.Picture("Scale", Square(Radius + 1), sheet =>
        {
            foreach ((float from, float to, Color color) in bands)
                sheet.Arc(from * perKnot, to * perKnot, Radius - 2, color, 4);
            // The last band's upper end closes the scale, so bands must not be empty and the
            // highest must come last.
            foreach (int knots in Every(10, 0, (int)bands[^1].To))
            {
                sheet.Spoke(knots * perKnot, Radius - (knots % 20 == 0 ? 9 : 6), Radius, White, 1.4f);
                Vector2 at = Polar(knots * perKnot, Radius - (knots < 100 ? 17 : 19));
                // A wider scale leaves room for figures every 40 knots, a tighter one every 50.
                // Both are multiples of the loop's step of 10, or figures would be skipped.
                if (knots % (perKnot > 1.2f ? 40 : 50) == 0)
                    sheet.Text($"{knots}", at.X, at.Y, 7.5f, White);
            }
            sheet.Text("KT", -17, 18, 7, Dim);
        });
        Face needle = face.Turning("Needle", clockwise, rest).Paint(new(-6, -10, 12, Radius + 10), sheet =>
        {
            sheet.Figure(Needle(Radius - 5, 4, tail: 8), White, Black, 0.6f);
            sheet.Dot(0, 0, 4.5f, Color.Hex(0x33373C));
        });
        Housing.HideFromAfar(face.Body);
        return needle.Part;
    }
}
