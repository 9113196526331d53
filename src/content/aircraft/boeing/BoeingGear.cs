/*
 * Builds a landing-gear leg as a hinged mount with its wheels hung beneath it. Nose and Main
 * choose the pivot, the fold axis and the travel, show the strut, and hand the mount to the
 * private constructor, which adds axle, piston and tyres. The wheels keep their built pose until
 * Follow ties them to a simulated wheel. TyreSmoke stands apart: it uses the main wheel's site but
 * no leg.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>One leg of the 737's undercarriage, which folds away with its pair of wheels.</summary>
internal sealed class BoeingGear
{
    private static readonly Color Enamel = Color.Hex(0xD7DADC);

    private BoeingGear(Mount leg, Vector3 anchor, float radius, float tyreWidth, float track, Material finish)
    {
        Leg = leg;
        SceneObject top = leg.Body.Create("Anchor", anchor);
        // Measured from the anchor, whose own height therefore cancels out: the hub ends one
        // radius above Ground. With a radius of 0.55 it lies at y = -0.5 + 0.55 = 0.05.
        Vector3 hub = new(0, BoeingLines.Ground + radius - anchor.Y, 0);
        (Axle, Piston) = (top.Create("Axle", hub), top.Create("Piston", hub));
        Tyre.Wheel(radius, tyreWidth, sides: 18).Move(track / 2, 0, 0).BothSides().Show(Axle, finish);
        // The shadow comes from a plain, slightly smaller cylinder on the piston, which does not
        // roll.
        Shapes.Cylinder(0.95f * radius, 0.8f * tyreWidth).Turn(0, 90, 0).Move(track / 2, 0, 0).BothSides().ShowShadow(Piston);
        // The crossbar is one unit long, so scaling it by the track makes it reach from tyre to
        // tyre. The rest is proportioned for a radius of 0.55 and stretched to the real one in y
        // and z.
        new Shape(
            Shapes.Cylinder(0.075f, 1, 10).Turn(90, 0, 0).Move(0, 0.5f, 0).Paint(Finishes.Chrome),
            Shapes.Cylinder(0.1f, 1, 10).Turn(0, 90, 0).Scale(track, 1, 1).Paint(Finishes.Steel),
            Shapes.Tube(0.05f, 5, new(0, 0.05f, -0.08f), new(0, 0.36f, -0.4f), new(0, 0.72f, -0.1f)).Paint(Enamel))
            .Scale(1, radius / 0.55f, radius / 0.55f).Show(Piston, finish);
    }

    public Mount Leg { get; }

    /// <summary>Both are at the hub: the axle rolls, and the piston only steers.</summary>
    private SceneObject Axle { get; }

    private SceneObject Piston { get; }

    /// <summary>It folds forward.</summary>
    public static BoeingGear Nose(SceneObject parent, Material finish)
    {
        WheelSite site = Airframe.Boeing737.NoseWheel;
        Vector3 pivot = site.Anchor with { Y = 1.15f };
        Shape leg = new Shape(
            Shapes.Tube(0.095f, 10, pivot, pivot with { Y = 0.32f }),
            Shapes.Tube(0.035f, 6, pivot + new Vector3(0, -0.55f, 0.05f), pivot + new Vector3(0.2f, 0.08f, 0.55f)).BothSides(),
            Shapes.RoundedBox(0.36f, 0.12f, 0.2f, 0.04f, 1).Move(pivot with { Y = 0.52f })).Paint(Enamel);
        Mount mount = Mount.Hinge(parent, "Nose leg", pivot, -Vector3.UnitX, b737instructor.Gear.Front)
            .Show(leg, finish, castsShadow: true);
        return new(mount, site.Anchor, site.Radius, tyreWidth: 0.22f, track: 0.42f, finish);
    }

    /// <summary>It folds inward, until the outer wheel lies flush with the belly.</summary>
    /// <param name="side">1 on the right, -1 on the left.</param>
    public static BoeingGear Main(SceneObject parent, int side, Material finish)
    {
        WheelSite site = Airframe.Boeing737.MainWheel;
        Vector3 pivot = site.Anchor with { X = site.Anchor.X * side, Y = 1.62f };
        Shape leg = new Shape(
            Shapes.Tube(0.135f, 10, new(0, 0.1f, 0), new(0, -1.05f, 0)),
            Shapes.Tube(0.055f, 6, new(0, -0.8f, 0), new(-0.55f, 0.05f, 0.05f)),
            Shapes.Tube(0.055f, 6, new(0, -0.7f, 0), new(0, 0.05f, 0.7f)),
            Shapes.Extrude(Outline.Of((-0.42f, 0), (0.5f, 0), (0.28f, -0.95f), (-0.28f, -0.95f)), 0.03f).Turn(0, -90, 0)
                .Move(0.17f, 0, 0));
        Travel travel = side > 0 ? b737instructor.Gear.Right : b737instructor.Gear.Left;
        // The strut is modelled for the right side with its hinge at the origin, so it is mirrored
        // before it is moved. The other order would flip the pivot's x, which already carries the
        // side. The axis changes sign as well, so both legs fold inward.
        Mount mount = Mount.Hinge(parent, "Main leg", pivot, -side * Vector3.UnitZ, travel)
            .Show(leg.Paint(Enamel).Scale(side, 1, 1).Move(pivot), finish, castsShadow: true);
        return new(mount, pivot with { Y = site.Anchor.Y }, site.Radius, tyreWidth: 0.4f, track: 0.86f, finish);
    }

    /// <summary>Smoke from the main tyres, for as long as its object is active.</summary>
    public static SceneObject TyreSmoke(SceneObject parent)
    {
        SceneObject smoke = parent.Create("Tyre smoke");
        smoke.Active = false;
        Vector3 tread = Airframe.Boeing737.MainWheel.Anchor + new Vector3(0, -0.8f, -0.6f);
        foreach (float x in (float[])[-tread.X, tread.X])
        {
            smoke.Create("Smoke", tread with { X = x }).Add(new Particles(Material.Sprite(Blending.Alpha))
            {
                Rate = 50,
                Lifetime = 0.6f,
                Size = 1.3f,
                Growth = 3,
                Color = Color.Hex(0xD5DAE0, alpha: 0.25f),
                Velocity = new(0, 1, 0),
                Scatter = 0.8f,
            }).Play();
        }
        return smoke;
    }

    /// <summary>Lets the wheels roll, steer and spring as the body's own wheel does.</summary>
    public void Follow(Wheel wheel)
    {
        // The order matters: entry 0 of the wheel's owner leads the rolling axle, entry 1 the
        // piston.
        Axle.Add(new SharedPose { Leader = wheel.Owner[0] });
        Piston.Add(new SharedPose { Leader = wheel.Owner[1] });
    }
}
