/*
 * Assembles the cockpit below the aeroplane's outside body and exposes the parts that other code
 * moves or reads. The constructor shows the fixed shell first, then fits panels, flying controls
 * and the first officer, then the door, the captain's sliding window and the glass. One Finishes
 * instance is shared by the fittings, and Shade alters materials in place, so it must be called
 * once everything lit has been fitted.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The 737's flight deck, with its instruments and all that moves in it.</summary>
internal sealed class FlightDeck
{
    public FlightDeck(BoeingOutside outside, AeroplaneController flight)
    {
        Finishes finishes = Finishes;
        Body = outside.Body.Create("Flight deck", BoeingLines.Deck);
        Body.Layer = Layers.kokpit;
        // The shell's walls are single sheets, so their material has to draw both faces; the door
        // and the sliding sash share it.
        Material lining = Material.Lit(Color.White);
        lining.TwoSided = true;
        Body.World.Assets.Get("737 flight deck", DeckShell.Fixed).Show(Body, lining);
        GazeTargets.Backdrop(Body, new(new(-1.3f, DeckShell.Floor, DeckShell.Bulkhead), new(1.3f, 0.75f, 1.05f)));

        Panel = new(Body, finishes, flight);
        Overhead = new(Body, finishes);
        Pedestal = new(Body, finishes);
        Captain = new(Body, finishes, side: -1, rest: new(0.4824477f, 15.09711f, 0.18971f));
        Copilot = new(Body, finishes, side: 1, rest: new(-0.4843768f, 15.09626f, 0.18894f));
        FirstOfficer.Seat(Body, finishes, flight);

        // The leaf is 0.62 m wide, so a slide of 0.6 m takes it from -0.31..0.31 to 0.29..0.91,
        // just clear of the doorway's edge at 0.29.
        Door = Mount.Slide(Body, "Door", new(0.6f, 0, 0), b737instructor.Door.Off, b737instructor.Door.On)
            .Show(DeckShell.Door(), lining).Part;
        // The slight move to the left as it slides aft follows the side wall, which widens towards
        // the rear.
        Mount window = Mount.Slide(Body, "Window", new(-0.05f, 0, -0.36f), b737instructor.Window.Off, b737instructor.Window.On)
            .Show(DeckShell.Sash().Mirrored(), lining);
        Window = window.Part;
        // DeckShell models the right window, so the pivot's x is negated to match the mirrored
        // shapes. Handle, gaze target and pane all hang from the window's Body and slide with it.
        Vector3 handle = DeckShell.HandlePivot with { X = -DeckShell.HandlePivot.X };
        WindowHandle = Mount.Hinge(window.Body, "Window handle", handle, -Vector3.UnitX, b737instructor.WindowHandle)
            .Show(DeckShell.WindowHandle().Mirrored(), finishes.Satin).Part;
        GazeTargets.Add(window.Body, "WINDOWLOCK", handle + new Vector3(0.03f, 0.04f, 0), new(0.06f, 0.16f, 0.16f));

        Material dry = RainGlass.Surfaces(Body.World.Assets)[0];
        // The right sliding pane is added after BothSides, so it gets no fixed twin on the left;
        // that pane is made separately on the moving window.
        Panes =
        [
            DeckShell.Pane(0).Add(DeckShell.Pane(2)).BothSides().Add(DeckShell.Pane(1)).Show(Body.Create("Glass"), dry).Owner,
            DeckShell.Pane(1).Mirrored().Show(window.Body.Create("Glass"), dry).Owner,
        ];
    }

    /// <summary>Its own, because <see cref="Shade"/> changes them.</summary>
    public Finishes Finishes { get; } = new();

    public SceneObject Body { get; }
    public MainPanel Panel { get; }
    public OverheadPanel Overhead { get; }
    public Pedestal Pedestal { get; }
    public FlyingControls Captain { get; }
    public FlyingControls Copilot { get; }
    public SceneObject Door { get; }

    /// <summary>The captain's, which slides aft.</summary>
    public SceneObject Window { get; }

    public SceneObject WindowHandle { get; }
    public SceneObject[] Panes { get; }
    public IEnumerable<Fascia> Fascias => [.. Panel.Fascias, Overhead.Fascia, .. Pedestal.Fascias];

    /// <summary>Keeps the sun off all that has been fitted, whether or not shadows are drawn.</summary>
    public void Shade()
    {
        foreach (Model model in Body.AllBelow<Model>().Where(model => model.Material.Shader == "lit"))
            model.Material.SetKeyword("SHADED");
    }
}
