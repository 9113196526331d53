/*
 * Models a pilot's wheel and column around a hub placed by side, and the pedals that both pilots
 * share. The constructor mounts wheel and column separately on Group, so turning the column does
 * not carry the wheel along. Shapes are placed in the deck's coordinates before a mount takes
 * them, while the rest and moved vectors are in each part's own local terms.
 */
namespace Skavel.Content;

/// <summary>One pilot's control wheel and column.</summary>
internal sealed class FlyingControls
{
    private static readonly Color Grip = Color.Hex(0x1F2124);

    /// <param name="side">1 for the first officer's, -1 for the captain's.</param>
    /// <param name="rest">The wheel's local position at rest; its local y is forward.</param>
    public FlyingControls(SceneObject deck, Finishes finishes, int side, Vector3 rest)
    {
        Group = deck.Create("Control column");
        Vector3 hub = new(side * DeckShell.SeatX, -0.5f, 0.41f), foot = hub with { Y = DeckShell.Floor, Z = 0.5f };
        // The right half of the wheel from the middle outwards; BothSides adds the left, and a
        // sphere at the last point rounds off the grip.
        Vector3[] horn = Curve.Path(3, new(0, -0.02f, 0), new(0.09f, -0.045f, 0), new(0.15f, -0.02f, -0.005f),
            new(0.165f, 0.06f, -0.01f), new(0.145f, 0.15f, 0));
        Shape wheel = new(
            Shapes.Sweep(Outline.Ellipse(0.036f, 0.034f, 10), horn).Add(Shapes.Sphere(0.022f, 10).Move(horn[^1])).BothSides()
                .Paint(Grip),
            Shapes.RoundedBox(0.1f, 0.1f, 0.05f, 0.02f).Paint(Grip),
            Shapes.Box(0.07f, 0.1f, 0.004f).Move(0, 0.02f, -0.028f).Paint(Color.Hex(0xCFCDC4)),
            Shapes.Box(0.05f, 0.014f, 0.01f).Move(0, 0.066f, -0.03f).Paint(Finishes.Steel),
            Shapes.Sphere(0.006f, 6).Move(side * 0.135f, 0.15f, -0.019f).Paint(Finishes.Red));
        // The small lean takes its sign from the rest position: a rest x of 0.48 gives 2.3, one of
        // -0.48 gives -2.3.
        Vector3 level = new(MathF.CopySign(2.3f, rest.X), 90, 105);
        Wheel = Mount.Hang(Group, "Control wheel", hub, Rotations.Euler(90, 0, 0), rest, level)
            .Show(wheel.Move(hub), finishes.Satin).Part;

        Shape column = Shapes.Tube(0.032f, 10, foot, hub + new Vector3(0, -0.08f, 0.07f), hub + new Vector3(0, -0.01f, 0.05f),
            hub + new Vector3(0, 0, 0.01f));
        // The travel is 8 degrees, from 111.6 to 103.6. About a foot 0.7 m below the hub, that
        // moves the column's top by roughly 0.1 m.
        Column = Mount.Hinge(Group, "Column", foot, Vector3.UnitX, new(1, 90, 111.6f), new(1, 90, 103.6f))
            .Show(column.Paint(DeckShell.Frame), finishes.Matt).Part;
    }

    public SceneObject Group { get; }
    public SceneObject Wheel { get; }
    public SceneObject Column { get; }

    /// <summary>Both pilots' pedals for the foot on one side.</summary>
    public static SceneObject Pedals(SceneObject deck, Finishes finishes, int side)
    {
        Shape pedal = Shapes.Extrude(Outline.Rectangle(0.1f, 0.2f).Rounded(0.025f, 2), 0.02f).Turn(25, 0, 0).Paint(Finishes.Steel)
            .Add(Shapes.Box(0.02f, 0.22f, 0.02f).Move(0, -0.12f, 0).Paint(Grip)).Move(side * 0.11f, -0.96f, 0.78f);
        Vector3 rest = new(side * 0.327f, 15.5f, -0.395f);
        // Both pilots' pedals are one shape on one slide, so they move together. For side 1 they
        // stand at x -0.35 and 0.57. The 0.08 in local y stands for 0.06 m along the deck's z.
        return Mount.Slide(deck, "Pedals", new(0, 0, 0.06f), rest, rest + new Vector3(0, 0.08f, 0))
            .Show(new(pedal.Copy().Move(-DeckShell.SeatX, 0, 0), pedal.Move(DeckShell.SeatX, 0, 0)), finishes.Matt).Part;
    }
}
