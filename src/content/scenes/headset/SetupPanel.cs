/*
 * Builds the set-up canvas, with one card that holds a viewer page, a drift page and three
 * buttons. VRSetupGUI owns the behaviour: toggles and buttons call its methods, and it gets the
 * veil and both pages. It must exist before AddViewers runs, which uses its methods and lens
 * distances to fill a DisplayModePanelScript. The canvas is left active, while the veil under it
 * starts inactive.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The panel behind the button between the eyes.</summary>
internal static class SetupPanel
{
    private const float Inset = 28;

    public static SceneObject Build(Scene scene)
    {
        Canvas canvas = scene.Create("VRSetup").Add(new Canvas());
        Image veil = new() { Stretch = Vector2.One, Color = Color.Black with { A = 0.85f }, BlocksPointer = true };
        Image card = canvas.Place("Set-up", 0, 0, veil).Card("Card", Anchors.Centre, 0, 0, 440, 330);
        (card.Color, veil.Owner.Active) = (UiKit.Panel with { A = 1 }, false);
        card.Write("Headset set-up", new(24, Anchors.TopLeft) { Bold = true }, Inset, -Inset, UiKit.Ink);
        // Both pages lie on the same card, so the drift page starts off and the viewer page is
        // seen first.
        Widget viewers = card.Layer("Viewer page"), drift = card.Layer("Drift page");
        drift.Owner.Active = false;

        VRSetupGUI setup = canvas.Owner.Add(new VRSetupGUI
        {
            lineTex = HeadsetArt.Line(scene.World.Assets),
            setupTex = HeadsetArt.Sliders.Picture(scene.World.Assets),
            setupGO = veil.Owner,
            VRDevicePanel = viewers.Owner,
            ParametersPanel = drift.Owner,
            enableAntidrift = AddRow(drift, "Learn and cancel the gyroscope's drift", 0),
            enableCompass = AddRow(drift, "Hold the heading by the compass", 1),
        });
        // Set only now, because the handlers are methods of the object that the initializer above
        // was still making.
        setup.enableAntidrift.Switched = setup.ToggleParameters_Antidrift;
        setup.enableCompass.Switched = setup.ToggleParameters_Compass;
        AddViewers(viewers, setup);

        AddButton("Viewer", 0, () => setup.ToggleVRDevice(true));
        AddButton("Drift", 1, () => setup.ToggleParameters(true));
        AddButton("Close", 2, () => setup.ShowPanel(false));
        return canvas.Owner;

        // Buttons start at 28, 160 and 292. The last ends at 412, which leaves the same 28 free on
        // the right of the 440 wide card.
        void AddButton(string caption, int place, Action clicked) =>
            card.AddButton(caption, Anchors.BottomLeft, new(Inset + 132 * place, Inset), new(120, 40), clicked);
    }

    private static void AddViewers(Widget page, VRSetupGUI setup)
    {
        (string Name, Action<bool> Choose)[] kinds =
        [
            ("Full screen", setup.ToogleVRDevice_FullScreen),
            ("Halvex viewer, 55 mm", setup.ToogleVRDevice_Halvex),
            ("Cardboard viewer, 56 mm", setup.ToogleVRDevice_CardBoard),
            ("Gear VR viewer, 60 mm", setup.ToogleVRDevice_GearVR),
        ];
        DisplayModePanelScript panel = new() { displayModes = new DisplayModePanelScript.ToggleDisplayMode[kinds.Length] };
        foreach ((int place, (string name, Action<bool> choose)) in kinds.Index())
        {
            Toggle toggle = AddRow(page, name, place);
            // A combined delegate runs in order, so the choice is made before the display is
            // refreshed.
            toggle.Switched = choose + (_ => panel.ShowPresentMode());
            // The index ties the kinds to lensDistance, so both must keep the same order, and
            // lensDistance needs an entry for each kind.
            panel.displayModes[place] = new(name, toggle, setup.lensDistance[place]);
        }
        page.Owner.Add(panel);
    }

    private static Toggle AddRow(Widget page, string caption, int row) =>
        page.AddToggle(caption, Anchors.TopLeft, new(Inset, -80 - 38 * row), 380);
}
