using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// Fits controls to a panel: an object whose xy plane is the panel's face, seen along +z. Each control gets its gaze collider,
/// under the name given, and the part that its component moves is returned. Labels belong to the panel's artwork.
/// </summary>
public sealed class Switchboard(SceneObject panel, Finishes finishes)
{
    /// <summary>Metres from which a switch is too small to be worth drawing.</summary>
    private const float SeenWithin = 5;

    /// <summary>A rudder pedal on its arm, about the middle of its plate.</summary>
    public static Shape Pedal() => new(
        Shapes.Extrude(Outline.Rectangle(0.085f, 0.13f).Rounded(0.02f, 2), 0.012f).Turn(25, 0, 0).Paint(Finishes.Steel),
        Shapes.Box(0.015f, 0.16f, 0.015f).Move(0, -0.06f, 0.02f).Paint(Finishes.Black));

    /// <summary>An empty object on the panel's face, for an instrument to hang on.</summary>
    public SceneObject Place(string name, Vector2 at) => panel.Create(name, new(at, 0));

    /// <summary>A metal toggle that flips up for on.</summary>
    public SceneObject Toggle(string name, Vector2 at, Travel travel)
    {
        Shapes.Cylinder(0.007f, 0.008f, 6).Move(new(at, 0)).Paint(Finishes.Steel)
            .Show(panel, finishes.Satin).VisibleWithin = SeenWithin;
        Shape bat = Shapes.Lathe(8, (0, -0.028f), (0.0045f, -0.026f), (0.005f, -0.02f), (0.0028f, 0)).Paint(Finishes.White);
        return Flip(name, at, travel, bat, new(0.03f, 0.045f));
    }

    /// <summary>A rocker whose top goes in for on.</summary>
    public SceneObject Rocker(string name, Vector2 at, Travel travel, Color color)
    {
        Outline side = Outline.Of((0.004f, -0.018f), (0.004f, 0.018f), (-0.013f, 0.018f), (-0.008f, 0), (-0.013f, -0.018f));
        Shape halves = Shapes.Extrude(side, 0.014f, bevel: 0.001f).Turn(0, -90, 0).Move(0.0078f, 0, 0).BothSides();
        return Flip(name, at, travel, halves.Paint(color), new(0.045f, 0.05f));
    }

    /// <summary>A key that turns clockwise for on.</summary>
    public SceneObject Key(Vector2 at, Travel travel)
    {
        Shape key = new(
            Shapes.Cylinder(0.012f, 0.01f).Paint(Finishes.Chrome),
            Shapes.Box(0.002f, 0.008f, 0.016f).Move(0, 0, -0.01f).Paint(Finishes.Chrome),
            Shapes.RoundedBox(0.006f, 0.026f, 0.022f, 0.003f).Move(0, 0, -0.025f).Paint(Color.Hex(0xC9A24A)));
        Target("KEY", at, new(0.055f));
        return Fit(Mount.Hinge(panel, "Ignition key", new(at, 0), -Vector3.UnitZ, travel), key.Turn(0, 0, 35).Move(new(at, 0)));
    }

    /// <summary>A knob on a rod, which is out at the local position <paramref name="pulled"/> and in at the origin.</summary>
    public SceneObject Plunger(string name, Vector2 at, Vector3 pulled, float stroke, Color color)
    {
        Shape knob = new(
            Shapes.Lathe(14, (0, -0.022f), (0.014f, -0.021f), (0.018f, -0.016f), (0.018f, -0.009f), (0.008f, 0), (0, 0))
                .Paint(color),
            Shapes.Cylinder(0.004f, stroke + 0.02f, 8).Move(0, 0, stroke / 2 + 0.01f).Paint(Finishes.Chrome));
        GazeTargets.Add(panel, name, new(at, -stroke / 2 - 0.02f), new(0.05f, 0.045f, stroke + 0.04f));
        return Fit(Mount.Slide(panel, $"{name} knob", new(0, 0, stroke), pulled, default), knob.Move(new(at, -stroke - 0.012f)));
    }

    /// <summary>A light aircraft's flap lever, which slides down from its place for flaps up.</summary>
    public SceneObject FlapLever(Vector2 up, float stroke)
    {
        Target("FLAPS", up - new Vector2(0, stroke / 2), new(0.05f, 0.08f));
        Shape lever = new(
            Shapes.RoundedBox(0.03f, 0.009f, 0.024f, 0.004f).Move(0, 0, -0.03f).Paint(Finishes.White),
            Shapes.Box(0.004f, 0.005f, 0.03f).Move(0, 0, -0.01f).Paint(Finishes.Steel));
        return Fit(Mount.Slide(panel, "Flap lever", new(0, -stroke, 0), default, new(0, 0, -0.03f)), lever.Move(new(up, 0)));
    }

    /// <summary>A light aircraft's ribbed trim wheel, without gaze colliders.</summary>
    public SceneObject TrimWheel(Vector3 axle)
    {
        Shape wheel = Shapes.Cylinder(0.06f, 0.022f, 16).Paint(Finishes.Rubber);
        for (int grip = 0; grip < 8; grip++)
            wheel.Add(Shapes.Box(0.13f, 0.008f, 0.02f).Turn(0, 0, 22.5f * grip).Paint(Finishes.Black));
        Mount mount = Mount.Hinge(panel, "Trim wheel", axle, Vector3.UnitX, new(0, 90, 0), new(0, 90, -90));
        return Fit(mount, wheel.Turn(0, 90, 0).Move(axle));
    }

    /// <summary>A gaze collider on the panel's face.</summary>
    public void Target(string name, Vector2 at, Vector2 size) => GazeTargets.Add(panel, name, new(at, -0.005f), new(size, 0.01f));

    /// <summary>Shows a small control's shape on its mount.</summary>
    public SceneObject Fit(Mount mount, Shape shape)
    {
        shape.Show(mount.Body, finishes.Satin).VisibleWithin = SeenWithin;
        return mount.Part;
    }

    /// <summary>A lever that flips up for on. Its shape is modelled half way, so that off and on lean equally.</summary>
    public SceneObject Flip(string name, Vector2 at, Travel travel, Shape shape, Vector2 reach)
    {
        float swing = Vector3.Distance(travel.Off, travel.On);
        Target(name, at, reach);
        return Fit(Mount.Hinge(panel, $"{name} lever", new(at, 0), Vector3.UnitX, travel),
            shape.Turn(-swing / 2, 0, 0).Move(new(at, 0)));
    }
}
