/*
 * Assembles the visible aircraft under one Body object and exposes the parts that others may move.
 * The constructor first makes the materials, then the fixed shapes, then the rudder and nose gear,
 * and last calls BuildSide for the left and the right. Shapes are modelled for the right side; the
 * left comes from scaling x by -1. Nothing here runs after construction: the mounts receive their
 * travels, and the moving parts are handed out through Side, Rudder and Flaps.
 */
using Skavel.Sim;
using static Skavel.Content.BoeingLines;

namespace Skavel.Content;

/// <summary>The 737-800 as it is seen from outside. It has no behaviour, so a showroom can build it alone.</summary>
public sealed class BoeingOutside
{
    private readonly Material grey;

    private BoeingOutside(SceneObject parent, Livery livery)
    {
        AssetCache assets = parent.World.Assets;
        // The first aircraft builds the shell and later ones get the same object from the cache,
        // so its shapes must stay as they are.
        BoeingShell shell = assets.Get("737", () => new BoeingShell());
        Texture[] textures = BoeingPaint.Textures(assets, livery);
        Paint = [Material.Lit(Color.White, gloss: 0.7f, textures[0]), Material.Lit(Color.White, gloss: 0, textures[1])];
        Paint[1].Blending = Blending.Alpha;
        grey = Material.Lit(Color.White, gloss: 0.5f, BoeingPlan.Texture(assets));
        CabinWindows = Material.Unlit(Color.White, WindowGlass(assets, lit: false));

        Body = parent.Create("Boeing 737-800");
        Body.Layer = Layers.aircraft;
        ShowFuselage(shell);
        BoeingWings.FinAndFillet().Show(Body, Paint[0], castsShadow: true);
        BoeingWings.Winglet().Add(BoeingEngine.Cowl()).BothSides().Show(Body, Paint[0], castsShadow: true);
        BoeingWings.Fixed().Add(BoeingEngine.Pylon()).BothSides().Show(Body, grey, castsShadow: true);
        BoeingEngine.Metal().BothSides().Add(BoeingLights.Lenses()).Show(Body, Finishes.Polished);

        Vector3 hinge = BoeingWings.RudderHinge(5);
        // The axis runs from the hinge point at 11 to the one at 5. The travel starts at zero, so
        // the modelled pose is the neutral one.
        Rudder = Mount.Hinge(Body, "Rudder", hinge, hinge - BoeingWings.RudderHinge(11), default, new(0, 0, 20))
            .Show(BoeingWings.Rudder(), Paint[0], castsShadow: true).Part;
        // BuildSide hangs its panels here, so this must come before both calls. The left panels
        // become the first children, the right ones follow.
        Flaps = Body.Create("Flaps");
        NoseGear = BoeingGear.Nose(Body, Finishes.Satin);
        Left = BuildSide(-1, shell, Spoiler.LeftPanels, b737instructor.Gear.LeftDoor);
        Right = BuildSide(1, shell, Spoiler.RightPanels, b737instructor.Gear.RightDoor);
    }

    /// <summary>The materials that <see cref="BoeingPaint.Textures"/> go on, in the same order.</summary>
    public Material[] Paint { get; }

    internal Finishes Finishes { get; } = new();
    internal Material CabinWindows { get; }
    internal SceneObject Body { get; }
    internal SceneObject Rudder { get; }

    /// <summary>Each child is a panel that goes down about its own z.</summary>
    internal SceneObject Flaps { get; }

    internal BoeingGear NoseGear { get; }
    internal Side Left { get; }
    internal Side Right { get; }

    /// <summary>The whole aircraft standing still, with its wheels half a metre below the parent's origin.</summary>
    public static BoeingOutside Parked(SceneObject parent, Livery livery) => new(parent, livery);

    /// <summary>What a cabin window shows: the sky's reflection, or the light within.</summary>
    internal static Texture WindowGlass(AssetCache assets, bool lit) =>
        assets.Get($"737 window {lit}", () => Sheet.Paint(4, 16, Rect.Unit, sheet =>
        {
            sheet.Fill(Color.Hex(lit ? 0xE0B070 : 0x10161D));
            sheet.Block(new(0, 0.6f, 1, 0.4f), Color.Hex(lit ? 0xFFE6B8 : 0x1F2C3A));
        }));

    // None of it shows from the flight deck, so it lies on the layer that the cockpit camera leaves out.
    private void ShowFuselage(BoeingShell shell)
    {
        SceneObject fuselage = Body.Create("Fuselage");
        fuselage.Layer = Layers.Crew;
        shell.Skin.Show(fuselage, Paint[0]);
        shell.Titles.Show(fuselage, Paint[1]);
        // The shared glass is added to the fresh aerials. The other way round, each new aircraft
        // would add its aerials to the cached glass.
        Aerials().Add(shell.Glass).Show(fuselage, Finishes.Polished);
        BoeingShell.CabinWindows().Show(fuselage, CabinWindows);
        // The shadow hangs on Body, not on the fuselage object, and so stays off the layer set
        // above.
        shell.Coarse.ShowShadow(Body);
    }

    private Side BuildSide(int side, BoeingShell shell, Travel[] spoilers, Travel door)
    {
        Vector3 mirror = new(side, 1, 1);
        foreach ((float root, float tip) in BoeingWings.Flaps)
        {
            Vector3 pivot = BoeingWings.FlapHinge(root) * mirror;
            SceneObject flap = Flaps.Create("Flap", pivot);
            // The factor side makes the panel's z point the same way across the aircraft on both
            // wings. For a flap from x = 2 to 5, the right gives 2 - 5 = -3 and the left -(-2 + 5)
            // = -3, so the same turn lowers both.
            flap.LocalRotation = Rotations.Facing(side * (pivot - BoeingWings.FlapHinge(tip) * mirror), Vector3.UnitY);
            // The flap is modelled in the aircraft's coordinates. Moving it by -pivot and then
            // undoing the rotation cancels the object's own pose, so it appears where it was
            // drawn.
            Sided(BoeingWings.Flap(root, tip)).Move(-pivot).Turn(flap.LocalRotation.Inverse())
                .Show(flap, grey, castsShadow: true);
        }

        // The door is modelled shut, and starts open.
        Vector3 doorHinge = new Vector3(0.4f, 1, 12.95f) * mirror;
        // On is the shut pose, as modelled, and comes first; Off is the open one. The copy keeps
        // Sided from mirroring the shared door.
        Mount noseDoor = Mount.Hinge(Body, "Nose door", doorHinge, side * new Vector3(0, 0.1f, 1), door.On, door.Off)
            .Show(Sided(shell.NoseDoor.Copy()), Paint[0]);
        noseDoor.Part.LocalEuler = door.Off;

        // The hub is mirrored but the fan is not: both engines get the same blades and the same
        // axis.
        Vector3 hub = BoeingEngine.FanHub * mirror;
        return new(
            BoeingGear.Main(Body, side, Finishes.Satin),
            noseDoor.Part,
            [.. BoeingWings.Spoilers.Zip(spoilers, HangSpoiler)],
            Mount.Slide(Body, "Reverser", new(0, 0, -BoeingEngine.ReverserTravel), Spoiler.Reverser.Off, Spoiler.Reverser.On)
                .Show(Sided(BoeingEngine.Sleeve()), Paint[0], castsShadow: true).Part,
            Mount.Hinge(Body, "Fan", hub, Vector3.UnitZ, default, new(0, 90, 0))
                .Show(BoeingEngine.Fan().Move(hub), Finishes.Satin).Part);

        Shape Sided(Shape right) => right.Scale(side, 1, 1);

        SceneObject HangSpoiler((float Root, float Tip) span, Travel travel)
        {
            Vector3 pivot = BoeingWings.SpoilerPoint(span.Root, BoeingWings.SpoilerChord) * mirror;
            // Here the axis points from root to tip on the right and from tip to root on the left,
            // towards +x on both, so equal angles lift both panels.
            Vector3 axis = side * (BoeingWings.SpoilerPoint(span.Tip, BoeingWings.SpoilerChord) * mirror - pivot);
            Shape panels = Sided(BoeingWings.Spoiler(span.Root, span.Tip));
            return Mount.Hinge(Body, "Spoiler", pivot, axis, travel).Show(panels, grey).Part;
        }
    }

    private static Shape Aerials()
    {
        // The foot of the profile lies at y = -0.05, which sinks it slightly into the skin and
        // leaves no gap. Moves change a shape in place, hence the copies.
        Shape blade =
            Shapes.Extrude(Outline.Of((0.2f, -0.05f), (-0.15f, 0.36f), (-0.3f, 0.36f), (-0.2f, -0.05f)), 0.03f).Turn(0, -90, 0);
        Shape pitot = Shapes.Tube(0.014f, 4, new(1.15f, 2.6f, 15.4f), new(1.3f, 2.6f, 15.45f), new(1.3f, 2.6f, 15.7f));
        return new(
            new Shape(((float[])[9, 1.5f, -5]).Select(z => blade.Copy().Move(0, Fuselage.At(z).Top, z))).Paint(Finishes.White),
            new Shape(((float[])[7.2f, -10]).Select(z => blade.Copy().Turn(0, 0, 180).Move(0, Fuselage.At(z).Bottom, z)))
                .Paint(Finishes.White),
            pitot.Add(pitot.Copy().Move(0, -0.25f, 0)).BothSides().Paint(Finishes.Steel));
    }

    /// <summary>The moving parts of one side.</summary>
    /// <param name="Spoilers">The inner and the outer row.</param>
    internal sealed record Side(
        BoeingGear Gear, SceneObject NoseDoor, SceneObject[] Spoilers, SceneObject Reverser, SceneObject Fan);
}
