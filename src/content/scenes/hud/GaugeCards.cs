/*
 * Build places dials, scales and labels on the cards of a ReadoutBar and returns a component that
 * refers to the plane and to the parts that change in flight. Hud calls it when it connects the
 * plane, and adds the result to its panel. Needle, heading bug and climb pointer hang on the dial,
 * rose and scale they are read against, so they follow those when they move or turn.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>Fills the three cards below the readouts: speed and engine, heading and bank, altitude and climb.</summary>
internal static class GaugeCards
{
    private const int RoseRadius = 55;

    /// <summary>The climb pointer moves 100 of its own units to the end of its scale; this many canvas units.</summary>
    private const float ClimbReach = 36;

    public static GARMIN_for_UI Build(ReadoutBar bar, AeroplaneController plane)
    {
        Widget speed = bar.SpeedGauge, heading = bar.HeadingGauge, height = bar.AltitudeGauge;
        Image dial = Picture(speed, "Tachometer", 0, 18, Tachometer.Radius + 1, Tachometer.PaintDial);
        // The rose follows the aircraft's true yaw; turned back by the variation, it reads magnetic like the figures.
        Widget variation = heading.Place("Variation", 0, -11, new Widget());
        // This turn has a widget of its own because the component receives the rose itself as its
        // compass, whose angle can then change without losing the variation. The variation is read
        // once, when the cards are built.
        variation.Owner.LocalEuler = new(0, 0, -plane.compass_slip);
        Image rose = Picture(variation, "Rose", 0, 0, RoseRadius + 1, sheet => sheet.Rose(RoseRadius, 10, letters: true));
        Picture(heading, "Lubber line", 0, RoseRadius - 7, 5, sheet => sheet.Fill(Arrowhead(0, -4, 9, -8), White));
        Image scale = Picture(height, "Climb scale", -6, -5, 50, PaintClimbScale);
        Widget box = height.Place("Altitude box", 0, 56, new Widget());
        Text(height, "FT", 50, 52, 10, HudKit.Dim);
        Text(height, "FT/MIN", 40, -64, 10, HudKit.Dim);
        Text(speed, "RPM", -44, -4, 10, HudKit.Dim);
        Text(speed, "KT", -14, -30, 10, HudKit.Dim);

        return new()
        {
            skript = plane,
            RPM_idle = Picture(dial, "Needle", 0, 0, Tachometer.Radius, Tachometer.PaintNeedle).Owner,
            RPM_engine = Text(speed, "", 0, -3, 15),
            spdkts = Text(speed, "", -46, -27, 20),
            TAS = Text(speed, "", 35, -29, 11, HudKit.Dim),
            THR_PWR = Cell(speed, "POWER", -48),
            Flaps = Cell(speed, "FLAPS", 0),
            Trim = Cell(speed, "TRIM", 48),
            compass = rose.Owner,
            heading_bug =
                Picture(rose, "Bug", 0, 0, RoseRadius + 2, sheet => sheet.Fill(Bug(RoseRadius - 6), UiKit.Accent)).Owner,
            degree = Text(heading, "", 1, -5, 16),
            hdgdegree = Text(heading, "", 1, -22, 12, UiKit.Accent),
            HSI_Indicator = BankBars(heading),
            ALT_panel = box.Owner,
            altitude = box.Place("Altitude", 0, 0, new Label("", new(24, Anchors.Centre) { Bold = true })),
            VSI = ClimbPointer(scale),
            VSI_bottom = Text(height, "", -16, -63, 14),
        };
    }

    private static void PaintClimbScale(Sheet sheet)
    {
        foreach (int climb in Every(500, -2000, 2000))
        {
            // Zero lies in the middle and FullClimb 36 units above it. At 500 the line is 7 long
            // and has no figure; at -2000 it is 12 long and reads −2.
            float y = climb / DisplayCalibration.FullClimb * ClimbReach;
            sheet.Rule(climb % 1000 == 0 ? -12 : -7, 0, y, climb == 0 ? White : HudKit.Dim);
            if (climb % 1000 == 0)
                sheet.Text($"{climb / 1000:+0;−0;0}", -17, y, 8.5f, HudKit.Dim, Right);
        }
    }

    /// <summary>
    /// Travel shrinks the pointer's units, so a position of 100 lands at 100 * 0.36 = 36 canvas
    /// units. The pointer's own scale of 100 / 36 cancels this for its children, so the figure and
    /// the arrow keep their size. The two scales must stay inverse to each other.
    /// </summary>
    private static SceneObject ClimbPointer(Widget scale)
    {
        Widget travel = scale.Place("Travel", 0, 0, new Widget()), pointer = travel.Place("Pointer", 0, 0, new Widget());
        travel.Owner.LocalScale = new(ClimbReach / 100);
        pointer.Owner.LocalScale = new(100 / ClimbReach);
        Text(pointer, "", 42, 0, 14, UiKit.Accent);
        Picture(pointer, "Climb pointer", 8, 0, 7, sheet => sheet.Fill(Outline.Of((-6, 0), (5, 6), (5, -6)), UiKit.Accent));
        return pointer.Owner;
    }

    // Each bar grows from the middle toward the wing that is down.
    private static SceneObject BankBars(Widget card)
    {
        const float length = 52, y = 62;
        card.Place("Groove", 0, y, new Image { Size = new(2 * length, 6), Color = UiKit.Control, CornerRadius = 3 });
        Widget pair = card.Place("Bank", 0, y, new Widget());
        // A bar is 52 long and centred 26 from the middle, so its inner end lies on the middle;
        // the left one must fill from its right to start there. The warning dot is placed from the
        // bar's centre, at 26 + 9 = 35, just beyond the outer end.
        foreach (int side in (int[])[-1, 1])
        {
            pair.Place(
                "Bar", side * length / 2, 0, new Image { Size = new(length, 6), Color = HudKit.Lit, FillsFromRight = side < 0 })
                .Place("Warning", side * (length / 2 + 9), 0, new Image { Size = new(10), Color = Amber, CornerRadius = 5 });
        }
        return pair.Owner;
    }

    private static Label Cell(Widget card, string name, float x)
    {
        Text(card, name, x, -49, 10, HudKit.Dim);
        return Text(card, "", x, -63, 12);
    }

    private static Label Text(Widget parent, string text, float x, float y, float size, Color? color = null) =>
        parent.Place("Text", x, y, new Label(text, new(size, Anchors.Centre) { Bold = size >= 12 }) { Color = color ?? White });

    /// <summary>
    /// The name is also the texture's cache key, so different drawings need different names. Each
    /// unit gets three pixels: the rose, with radius 56, is 112 units wide and 336 pixels.
    /// </summary>
    private static Image Picture(Widget parent, string name, float x, float y, int radius, Action<Sheet> paint) =>
        parent.Place(name, x, y, new Image
        {
            Size = new(2 * radius),
            Texture =
                parent.World.Assets.Get($"gauge card: {name}", () => Sheet.Paint(6 * radius, 6 * radius, Square(radius), paint)),
        });
}
