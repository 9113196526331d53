using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// The Cessna 172 as it is seen from outside, with a plain cabin. It has no behaviour, so a showroom can build it alone.
/// </summary>
public sealed class CessnaOutside
{
    private static readonly Vector3 DoorHinge = new(-0.55f, 0.6f, 0.5f), WindowHinge = new(-0.535f, 1.33f, 0);

    /// <summary>Builds all but the wheels, which stay on the ground while the body rocks.</summary>
    public CessnaOutside(SceneObject parent, Livery livery)
    {
        AssetCache assets = parent.World.Assets;
        CessnaShell shell = CessnaShell.Shared(assets);
        Paint = [.. CessnaPaint.Textures(assets, livery).Select(texture => Material.Lit(Color.White, gloss: 0.75f, texture))];

        SceneObject body = Body = parent.Create("Cessna 172");
        body.Layer = Layers.aircraft;
        shell.Skin.Show(body, Paint[0]);
        shell.Coarse.ShowShadow(body);
        CessnaAirframe.FinAndStruts().Show(body, Paint[0], castsShadow: true);
        CessnaAirframe.Wings().Show(body, Paint[1], castsShadow: true);
        CessnaAirframe.Fittings().Show(body, Finishes.Satin);
        shell.Glass.Show(body, Finishes.Glazing);
        shell.Markings.Show(body, CessnaLines.Registration.Lettering(assets));
        Propeller = new(body, Finishes, CessnaLines.PropellerHub, radius: 0.95f, blades: 2, spinnerRadius: 0.15f);

        Vector3 hinge = CessnaAirframe.RudderHinge(0.9f);
        Rudder = Mount.Hinge(body, "Rudder", hinge, hinge - CessnaAirframe.RudderHinge(2.1f), default, new(0, 0, 20))
            .Show(CessnaAirframe.Rudder(), Paint[0], castsShadow: true);
        Flaps = Mount.Hinge(body, "Flaps", CessnaAirframe.FlapHinge, -Vector3.UnitX, default, new(30, 0, 0))
            .Show(CessnaAirframe.Flaps(), Paint[1], castsShadow: true);

        Door = HangDoor(body).Show(shell.DoorSkin, Paint[0], castsShadow: true);
        Window = HangWindow(Door).Show(shell.DoorGlass, Finishes.Glazing);
        DoorHandle = Mount.Hinge(Door.Body, "Door handle", new(-0.56f, 0.84f, -0.24f), Vector3.UnitY, cessnainstructor.DoorHandle)
            .Show(CessnaAirframe.OutsideHandle(), Finishes.Satin);

        shell.PlainCabin.Show(Within(body), Finishes.Matt);
        shell.DoorLining.Show(Within(Door.Body), Finishes.Matt);

        static SceneObject Within(SceneObject skin)
        {
            SceneObject within = skin.Create("Plain cabin");
            within.Layer = Layers.Crew;
            return within;
        }
    }

    /// <summary>The materials that <see cref="CessnaPaint.Textures"/> go on, in the same order.</summary>
    public Material[] Paint { get; }

    internal Finishes Finishes { get; } = new();
    internal SceneObject Body { get; }
    internal Propeller Propeller { get; }
    internal Mount Rudder { get; }
    internal Mount Flaps { get; }
    internal Mount Door { get; }
    internal Mount DoorHandle { get; }
    internal Mount Window { get; }

    /// <summary>The whole aircraft standing still, with its wheels half a metre below the parent's origin.</summary>
    public static CessnaOutside Parked(SceneObject parent, Livery livery)
    {
        CessnaOutside cessna = new(parent, livery);
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(0, 1.3f), (-1.15f, -0.4f), (1.15f, -0.4f)])
        {
            SceneObject hub = cessna.Body.Create("Wheel", new(x, CessnaLines.Ground + CessnaLines.WheelRadius, z));
            cessna.DressWheel(hub, hub, x, z);
        }
        return cessna;
    }

    /// <summary>
    /// Puts a tyre on the object that rolls, and spat and leg on the one that rides at the hub of the wheel at (x, z).
    /// </summary>
    internal void DressWheel(SceneObject rolling, SceneObject riding, float x, float z)
    {
        Tyre.Wheel(CessnaLines.WheelRadius, 0.14f, sides: 14).Show(rolling, Finishes.Matt);
        CessnaAirframe.Spat(new(x, CessnaLines.Ground + CessnaLines.WheelRadius, z)).Show(riding, Paint[0], castsShadow: true);
    }

    internal static Mount HangDoor(SceneObject parent) =>
        Mount.Hinge(parent, "Door", DoorHinge, Vector3.UnitY, cessnainstructor.Door);

    internal static Mount HangWindow(Mount door) =>
        Mount.Hinge(door.Body, "Window", WindowHinge, -Vector3.UnitZ, cessnainstructor.Window);
}
