/*
 * Turns the names of menu objects into actions and carries those actions out for both pointer and
 * gaze. ListCommands, called from OnCreate, fills a dictionary by name; DispatchTouch and
 * DispatchGaze look up what they hit and hand the action to Run, which then updates what depends
 * on the open page and raises Changed. The Pick methods record a choice in the settings or the
 * engine and mark it on screen, while the Open methods show a page, some of them also marking what
 * is already chosen. The aircraft and scenery set here decide in OnFrame whether the start control
 * is shown.
 */
using static Skavel.Sim.MenuLayout;

namespace Skavel.Sim;

// What the commands do that pointer and gaze have in common.
public sealed partial class vrmenuactivation
{
    /// <summary>
    /// Both a place in AircraftEntries and the number of entries before it: PickFourthAircraft uses
    /// it to delete the keys at places 0 to 2.
    /// </summary>
    private const int FourthAircraft = 3;

    /// <summary>In the order of their entries and of the aircraft group's keys. The fourth is only for show.</summary>
    private static readonly (string Command, string Aircraft)[] AircraftEntries =
        [("cessna", "CESSNA"), ("diamond", "DA_42"), ("boeing", "B737"), ("cessna_400", Nothing)];

    /// <summary>
    /// Keyed by the exact name of the scene object, so renaming a button there cuts it off from its
    /// action. A name that is missing here gives no action and, unless it is handled separately, no
    /// feedback either.
    /// </summary>
    private readonly Dictionary<string, Action> commands = [];

    /// <summary>The labels <see cref="one"/> to <see cref="six"/>.</summary>
    public Text3D[] LiveryLabels => field ??= [one, two, three, four, five, six];

    /// <summary>
    /// These two arrays run parallel to AircraftEntries. "boeing" is at place 2, so b737 and
    /// infob737 must be too.
    /// </summary>
    private SceneObject[] Models => [cessna, diamond, b737, cessna_400];
    private SceneObject[] InformationPanels => [infocessna, infodiamond, infob737, infocessna_400];

    private void ListCommands()
    {
        foreach (SceneObject tab in (SceneObject[])[AIRCRAFTMENU, MISSIONSMENU, SETTINGSMENU, ABOUTMENU])
            commands[tab.Name] = () => OpenTab(tab);
        Offer(AircraftEntries.Select(entry => entry.Command), PickAircraft);
        // The names count from 1 but the places from 0: "3" calls PickLivery(2), and 2 is what
        // gets stored.
        Offer(["1", "2", "3", "4", "5", "6"], PickLivery);
        commands["soundoff"] = ToggleSound;

        Offer(MenuRegion.All.Select(region => region.Command), OpenRegion);
        foreach ((int panel, MenuRegion region) in MenuRegion.All.Index())
            Offer(region.Airports, place => PickAirport(panel, place));

        Offer(MenuOptions.All.Select(options => options.Command), OpenOptions);
        foreach ((int panel, MenuOptions options) in MenuOptions.All.Index())
            Offer(options.Options.Select(option => option.Command), place => PickOption(panel, place));

        commands["graphics"] = OpenGraphics;
        Offer(GraphicsLevels.All.Select(levels => levels.Command), OpenLevels);
        foreach (GraphicsLevels levels in GraphicsLevels.All)
            Offer(levels.LevelCommands, level => PickLevel(levels, level));
    }

    /// <summary>A family of commands that differ only in their place among their siblings.</summary>
    private void Offer(IEnumerable<string> names, Action<int> pick)
    {
        // Each pass has its own place, so every action keeps the one it was made with. A name
        // offered twice keeps only the later action.
        foreach ((int place, string name) in names.Index())
            commands[name] = () => pick(place);
    }

    private void Run(Action command)
    {
        command();
        // Must follow the command, since the command may just have opened or closed the About
        // page.
        knopka4.Active = !ShowsAbout;
        Changed?.Invoke();
    }

    private void OpenTab(SceneObject opened)
    {
        foreach (SceneObject tab in (SceneObject[])[AIRCRAFTMENU, MISSIONSMENU, SETTINGSMENU, ABOUTMENU])
        {
            tab.Child(0)?.Active = tab == opened;
            // The About tab's caption keeps its colour whichever tab is open.
            if (tab != ABOUTMENU)
                tab.Find<Text3D>()?.Color = KeyColors.Caption(tab == opened);
        }
    }

    private void PickAircraft(int entry)
    {
        // For the fourth entry this is Nothing, so its model and panel appear but OnFrame keeps
        // the start control hidden.
        aircraft = AircraftEntries[entry].Aircraft;
        OneHotKeyGroup.Aircraft.Choose(Settings, OneHotKeyGroup.Aircraft.Options[entry]);
        ShowAircraft(entry);
    }

    /// <summary>
    /// Brings back only the display. The aircraft field stays at Nothing, so the start control
    /// waits for a new pick in this visit.
    /// </summary>
    private void RestoreAircraft()
    {
        foreach ((int entry, string key) in OneHotKeyGroup.Aircraft.Options.Index())
        {
            if (Settings.IsChosen(key))
                ShowAircraft(entry);
        }
    }

    private void ShowAircraft(int entry)
    {
        for (int i = 0; i < AircraftEntries.Length; i++)
            Models[i].Active = InformationPanels[i].Active = i == entry;
        AIRCRAFTMENU.Child(0).Highlight(entry, first: 0, AircraftEntries.Length);
    }

    private void PickLivery(int livery)
    {
        // The colour is more than decoration: aircraft_paint looks for the green label in every
        // frame and puts that livery on the aircraft.
        foreach ((int place, Text3D label) in LiveryLabels.Index())
            label.Color = KeyColors.Caption(place == livery);
        Settings.SetInt(Keys.Livery, livery);
    }

    private void ToggleSound()
    {
        // Any volume other than exactly 0 counts as on, so 0.5 goes to 0 and the next press gives
        // 1. OnStart reads the saved value back.
        World.Sound.Volume = World.Sound.Volume == 0 ? 1 : 0;
        Settings.SetFloat(Keys.Sound, World.Sound.Volume);
    }

    private void OpenRegion(int panel) => MISSIONSMENU.Child(0).Select(panel);

    private void PickAirport(int panel, int place)
    {
        // There is one departure airport, so the other regions lose their highlight.
        foreach ((int other, MenuRegion each) in MenuRegion.All.Index())
            MISSIONSMENU.Child(0).Child(other).Highlight(null, first: each.Places, each.Places);
        MenuRegion region = MenuRegion.All[panel];
        MISSIONSMENU.Child(0).Child(panel).Select(region.FirstPlace + place, region.Places);
        DepartFrom(region.Airports[place]);
    }

    private void DepartFrom(string airport)
    {
        // An airport without a region leaves scenery at Nothing, which hides the start control,
        // and the settings keep their earlier airport.
        scenery = OneHotKeyGroup.RegionOf(airport) ?? Nothing;
        if (scenery == Nothing)
            return;
        OneHotKeyGroup.Airports[scenery].Choose(Settings, airport);
        Settings.SetText(Keys.AirportName, airport);
    }

    private SceneObject? SettingsPanel(int panel) => SETTINGSMENU.Child(0).Child(panel);

    private void OpenOptions(int panel)
    {
        SETTINGSMENU.Child(0).Select(panel);
        foreach ((string command, string key) in MenuOptions.All[panel].Options)
        {
            if (Settings.IsChosen(key))
                Scene.Find(command).Label()?.Color = Color.Green;
        }
    }

    private void PickOption(int panel, int place)
    {
        SettingsPanel(panel).Select(place);
        MenuOptions options = MenuOptions.All[panel];
        options.Group.Choose(Settings, options.Options[place].Key);
    }

    private void OpenGraphics()
    {
        SETTINGSMENU.Child(0).Select(GraphicsPanel);
        RestoreLevel(GraphicsLevels.Render);
    }

    private void OpenLevels(int category)
    {
        GraphicsLevels levels = GraphicsLevels.All[category];

        // By gaze, these two look for their level's label before its panel is shown.
        bool early = vr && (levels == GraphicsLevels.PhysicsRate || levels == GraphicsLevels.Shadow);
        if (early)
            RestoreLevel(levels);
        SettingsPanel(GraphicsPanel).Select(category);
        // Render is left out because OpenGraphics has already marked its level.
        if (!early && levels != GraphicsLevels.Render)
            RestoreLevel(levels);
    }

    private void RestoreLevel(GraphicsLevels levels)
    {
        // Without a current level no label is marked. This only adds green; PickLevel is what
        // recolours the siblings.
        if (levels.Current(World) is { } level)
            Scene.Find(levels.LevelCommands[level]).Label()?.Color = Color.Green;
    }

    private void PickLevel(GraphicsLevels levels, int level)
    {
        foreach ((int place, string command) in levels.LevelCommands.Index())
            Scene.Find(command).Label()?.Color = KeyColors.Caption(place == level);
        levels.Apply(World, level);
    }

    /// <summary>
    /// Does not check scenery itself: it relies on OnFrame hiding the start control while aircraft
    /// or scenery is Nothing.
    /// </summary>
    private void StartFlight()
    {
        insidemenu.Active = false;
        SceneManger?.StartRoutine(nameof(Sim_Control.LoadScene), scenery);
        loading.Active = true;
        Settings.SetInt(Keys.Started, 1);
    }
}
