/*
 * Builds the main menu's scene in one pass, then keeps it in step with what is chosen. The
 * constructor makes the showroom and cameras, lays the pages and the loading screen on a board,
 * and hands their objects to one vrmenuactivation component. Each time that component raises
 * Changed, ShowChoices reads the choices back and passes them to the header, flight bar and
 * loading screen. The component takes objects from all these parts, so they are built before it.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The main menu: a board of pages that hangs in front of the showroom.</summary>
public sealed class MenuScene
{
    private readonly Showroom showroom;
    private readonly Header header;
    private readonly FlightBar flightBar;
    private readonly LoadingScreen loading;
    private readonly SceneObject graphicsPanel;
    private readonly vrmenuactivation menu;

    private MenuScene(Scene scene)
    {
        // First, so that a cold start has left the headset view before the menu asks.
        Sim_Control flow = scene.Create("Sim_Control").Add(new Sim_Control());
        showroom = new(scene);
        MenuRig rig = new(scene, showroom);

        SceneObject boardRoot = scene.Create("Board", new(0, 0, Staging.BoardDistance));
        boardRoot.Layer = Layers.Menu;
        // The board's object is at its middle, so the top left corner lies at (-640, 360) in its
        // own space.
        Pane board = new(boardRoot, new Vector2(-Pane.Width, Pane.Height) / 2);
        Pane pages = board.Group("insidemenu"), loadingScreen = board.Group("Loading screen", shown: false);
        header = new(pages);
        AircraftPage aircraft = new(header.Aircraft);
        AirportPage.Build(header.Airports);
        graphicsPanel = SettingsPage.Build(header.Settings);
        flightBar = new(pages);
        loading = new(loadingScreen);
        flow.loading_bar = loading.Bar.Material;
        (SceneObject infoScreen, Image back) = InformationScreen.Build(scene.Create("Canvas").Add(new Canvas()), Controls.Pause);

        // Matched by position: models[n] and panels[n] must belong to the same aircraft, since the
        // menu receives them as separate members.
        SceneObject[] models = showroom.Stands, panels = aircraft.InformationPanels;
        Text3D[] liveries = aircraft.LiveryLabels;
        SceneObject controller = scene.Create("Menu");
        controller.Add(new SoundSource { Clip = Sounds.MenuClick(scene.World.Assets), Enabled = false });
        menu = controller.Add(new vrmenuactivation
        {
            insidemenu = pages.Node,
            loading = loadingScreen.Node,
            vrinfoscreen = infoScreen,
            back_but = back.Owner,
            AIRCRAFTMENU = header.Aircraft.Node.Parent!,
            MISSIONSMENU = header.Airports.Node.Parent!,
            SETTINGSMENU = header.Settings.Node.Parent!,
            ABOUTMENU = header.About.Node.Parent!,
            knopka4 = header.Headset.Node,
            knopka5 = flightBar.Start,
            version = AboutPage.Build(header.About),
            cessna = models[0],
            diamond = models[1],
            b737 = models[2],
            cessna_400 = models[3],
            infocessna = panels[0],
            infodiamond = panels[1],
            infob737 = panels[2],
            infocessna_400 = panels[3],
            one = liveries[0],
            two = liveries[1],
            three = liveries[2],
            four = liveries[3],
            five = liveries[4],
            six = liveries[5],
            curve = showroom.Backdrop,
            campivot = rig.Pivot,
            kamera1 = rig.Eye,
            kamera2 = rig.Eyes,
            ox = rig.Gaze,
        });
        menu.Changed += ShowChoices;

        // The aircraft page comes first among the buttons, so the first arrow key lands on an aircraft.
        IEnumerable<ButtonFace> buttons = header.Aircraft.Node.AllBelow<ButtonFace>().Union(pages.Node.AllBelow<ButtonFace>());
        // Union keeps the first occurrence of a repeated face, so aircraft buttons met again under
        // the pages stay in front and are listed once.
        controller.Add(new PointerKeys { Menu = menu, Buttons = [.. buttons.Select(face => face.Owner.Get<BoxCollider>())] });
        controller.Add(new Staging { Menu = menu, Board = boardRoot, Turntable = showroom.Turntable, LongLens = rig.LongLens });
    }

    public static void Build(Scene scene) => _ = new MenuScene(scene);

    private void ShowChoices()
    {
        // Stands pair with exhibits by index; with no stand active this is null.
        Exhibit? onShow = Exhibit.All.Where((_, place) => showroom.Stands[place].Active).FirstOrDefault();
        // An airport name kept in the settings does not count by itself: without a chosen scenery
        // the destination is null.
        Destination? destination =
            menu.scenery == vrmenuactivation.Nothing ? null : Destination.At(menu.World.Settings.GetText(Keys.AirportName));
        header.Show(menu);
        flightBar.Show(menu, onShow, destination);
        loading.Show(menu, onShow, destination);

        // The airports page hides the turntable. The settings page does so too, except while its
        // graphics panel is open, when the aircraft stays in view.
        bool covered = header.Airports.Node.ActiveInScene || header.Settings.Node.ActiveInScene && !graphicsPanel.Active;
        showroom.Turntable.Active = !covered;
    }
}
