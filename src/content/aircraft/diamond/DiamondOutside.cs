/*
 * Assembles the visible aircraft in its constructor from the shared shell, the airframe's shapes
 * and the livery's materials. Fixed pieces are shown on the body, while the rudder, flaps, door,
 * canopy and storm window hang on hinges whose handles are kept in properties for others to move.
 * Followers copy their leader: three flaps the first, and the canopy the rear door. The order of
 * the constructor matters where one part hangs on or follows another. Last comes a plain cabin,
 * made by turning copies of the skins inside out.
 */
using Skavel.Sim;
using static Skavel.Content.DiamondLines;

namespace Skavel.Content;

/// <summary>
/// The DA42 as it is seen from outside, with a plain cabin, standing half a metre below its parent's origin. Alone it keeps
/// still, as a showroom wants it.
/// </summary>
public sealed class DiamondOutside
{
    /// <summary>The canopy opens by this share of the rear door's angle.</summary>
    private const float CanopyShare = 0.56f;

    public DiamondOutside(SceneObject parent, Livery livery)
    {
        AssetCache assets = parent.World.Assets;
        DiamondShell shell = DiamondShell.Shared(assets);
        Paint = DiamondPaint.Work.Materials(assets, livery);
        Body = parent.Create("Diamond DA42");
        Body.Layer = Layers.aircraft;

        // Paint[0] is the side view and Paint[1] the unrolled wings, so a shape has to go with the
        // texture it was mapped for. The coarse skin, 15 mm further in, casts the shadow instead
        // of the detailed one.
        shell.Skin.Show(Body, Paint[0]);
        shell.Coarse.ShowShadow(Body);
        shell.Glass.Show(Body, Finishes.Glazing);
        shell.Markings.Show(Body, DiamondLines.Registration.Lettering(assets));
        DiamondAirframe.FinAndNacelles().Show(Body, Paint[0], castsShadow: true);
        DiamondAirframe.Fittings().Show(Body, Finishes.Satin);

        Shape wing = DiamondAirframe.Wing();
        // The hatch is taken from the right wing, at x from 0.56 to 0.94, before BothSides mirrors
        // the wing further down.
        Shape mainDoor = DiamondGear.Hatch(wing, new(0.56f, -0.62f, 0.38f, 0.44f), below: 0.33f);
        Gear = new(Body, shell.NoseDoor, mainDoor, Paint, Finishes.Satin);
        wing.BothSides().Add(DiamondAirframe.Stabiliser()).Show(Body, Paint[1], castsShadow: true);
        // The left propeller comes first, then the right; code that picks one by index relies on
        // this order.
        Propellers = [.. ((Vector3[])[PropellerHub with { X = -NacelleX }, PropellerHub])
            .Select(hub => new Propeller(Body, Finishes, hub, radius: 0.935f, blades: 3, spinnerRadius: 0.165f))];

        // Two points on the hinge line, for 0.9 and 1.8, give the rudder its leaning axis.
        Vector3 hinge = DiamondAirframe.RudderHinge(0.9f);
        Rudder = Mount.Hinge(Body, "Rudder", hinge, hinge - DiamondAirframe.RudderHinge(1.8f), default, new(0, 0, 20))
            .Show(DiamondAirframe.Rudder(), Paint[0], castsShadow: true).Part;
        Flaps = HangFlaps();

        Door = HangDoor().Show(shell.DoorSkin, Paint[0], castsShadow: true).Show(shell.DoorGlass, Finishes.Glazing);
        Canopy = Mount.Hinge(Body, "Canopy", new(0, 0.93f, 1.46f), Vector3.UnitX, DA42_instructor.Door)
            .Show(shell.CanopySkin, Paint[0], castsShadow: true).Show(shell.CanopyGlass, Finishes.Glazing);
        // The door has to be hung before this line, as it is the leader. With the door turned by
        // 50 degrees, the canopy turns by 28.
        Canopy.Part.Add(new Linkage { Leader = Door.Part, Share = CanopyShare });
        // Hung on the canopy, so that it goes along when that opens. The hinge lies at the middle
        // of the pane's lower edge: z = 0.38 is halfway between 0.26 and 0.5.
        Window = Mount.Hinge(Canopy.Body, "Window", OnLeftFlank(0.38f, 0.9f), -Vector3.UnitZ, DA42_instructor.Window)
            .Show(shell.StormPane, Finishes.Glazing);

        // Flipping makes the skin face inward, to be seen through the windows. The shell is
        // shared, so the flip has to work on a copy; CabinPart makes its own.
        Shape lining = DiamondShell.CabinPart(shell.Coarse).Flip().Paint(DiamondCabin.Slate);
        ShowFromOutside(Body, new(lining, DiamondCabin.Structure(), DiamondCabin.PlainFurnishings()));
        ShowFromOutside(Canopy.Body, shell.CanopySkin.Copy().Flip().Paint(DiamondCabin.Trim));
        ShowFromOutside(Door.Body, shell.DoorSkin.Copy().Flip().Paint(DiamondCabin.Trim));
    }

    /// <summary>The materials that the textures of <see cref="DiamondPaint.Work"/> go on, in the same order.</summary>
    public Material[] Paint { get; }

    /// <summary>
    /// Its initialiser runs before the constructor's body, which already hands it to the gear and
    /// the propellers.
    /// </summary>
    internal Finishes Finishes { get; } = new();
    internal SceneObject Body { get; }
    internal DiamondGear Gear { get; }
    internal Propeller[] Propellers { get; }
    internal SceneObject Rudder { get; }

    /// <summary>The flap that the other three follow.</summary>
    internal SceneObject Flaps { get; }

    /// <summary>The rear door, which the canopy follows.</summary>
    internal Mount Door { get; }

    internal Mount Canopy { get; }
    internal Mount Window { get; }

    /// <summary>
    /// Left is negative x, so a half width of 0.5 m at this z and y gives x = -0.5.
    /// </summary>
    internal static Vector3 OnLeftFlank(float z, float y) => new(-Fuselage.HalfWidthAt(z, y), y, z);

    private Mount HangDoor()
    {
        // Both points lie close to the door's upper edge, so it swings about a line that falls
        // 0.215 m over its 1.1 m towards the tail.
        Vector3 front = OnLeftFlank(-0.35f, 1.405f), back = OnLeftFlank(-1.45f, 1.19f);
        return Mount.Hinge(Body, "Rear door", front, back - front, DA42_instructor.Door);
    }

    // Dihedral and taper give each flap a hinge line of its own.
    private SceneObject HangFlaps()
    {
        // For each span the right flap comes before the left, so the leader, flaps[0], is the
        // right one of the first span.
        SceneObject[] flaps = [.. DiamondAirframe.Flaps.SelectMany(span => ((int[])[1, -1]).Select(side =>
        {
            Vector3 root = Hinge(span.From), tip = Hinge(span.To);
            Shape flap = MainWing.Panel(span.From + 0.008f, span.To - 0.008f, DiamondAirframe.FlapChord)
                .Map(CompositePaint.OnWing);
            // The factor side makes both axes point to the left, so equal angles move both flaps
            // the same way: with x of 1 and 2 the right gives 1 - 2 = -1, and the left (-1 + 2) *
            // -1 = -1.
            return Mount.Hinge(Body, "Flap", root, (root - tip) * side, new(0, 90, 0), new(0, 90, 30))
                .Show(flap.Scale(side, 1, 1), Paint[1], castsShadow: true).Part;

            Vector3 Hinge(float x) => MainWing.Point(x, DiamondAirframe.FlapChord) * new Vector3(side, 1, 1);
        }))];
        foreach (SceneObject follower in flaps[1..])
            follower.Add(new SharedPose { Leader = flaps[0] });
        return flaps[0];
    }

    /// <summary>
    /// The interior becomes a child of the part it lines, so it moves with the door or canopy, but
    /// on a layer of its own.
    /// </summary>
    private void ShowFromOutside(SceneObject on, Shape interior)
    {
        SceneObject within = on.Create("Plain cabin");
        within.Layer = Layers.Crew;
        interior.Show(within, Finishes.Matt);
    }
}
