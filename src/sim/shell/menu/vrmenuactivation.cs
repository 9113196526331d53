namespace Skavel.Sim;

/// <summary>
/// Drives the main menu. Its buttons are colliders whose objects are named after their commands; a ray through the pointer, or
/// in the headset view along the gaze, picks one. Every choice goes to the settings or to the engine at once.
/// </summary>
public sealed partial class vrmenuactivation : Component
{
    /// <summary>The <see cref="aircraft"/> or <see cref="scenery"/> with which no flight can start.</summary>
    public const string Nothing = "EMPTY";

    public const string FirstAirport = "TFFJ";

    public const float FlatFieldOfView = 80;

    /// <summary>The loading screen.</summary>
    public required SceneObject loading;

    /// <summary>The screen that explains the gesture for the headset view, and its back button.</summary>
    public required SceneObject vrinfoscreen, back_but;

    /// <summary>The region scene to load.</summary>
    public string scenery = Nothing;

    /// <summary>The aircraft picked in this visit; it only decides whether the start control is shown.</summary>
    public string aircraft = Nothing;

    /// <summary>The tabs. Each carries its own label, and its page is its first child.</summary>
    public required SceneObject MISSIONSMENU, SETTINGSMENU, AIRCRAFTMENU, ABOUTMENU;

    /// <summary>The curved backdrop.</summary>
    public required SceneObject curve;

    /// <summary>All that is hidden when the load starts.</summary>
    public required SceneObject insidemenu;

    /// <summary>The aircraft on show, each followed by its information panel.</summary>
    public required SceneObject b737, infob737, diamond, infodiamond, cessna_400, infocessna_400, cessna, infocessna;

    /// <summary>The cameras' pivot; its first child turns with the head.</summary>
    public required SceneObject campivot;

    /// <summary>A control that is hidden while the About page is open.</summary>
    public required SceneObject knopka4;

    /// <summary>The start control.</summary>
    public required SceneObject knopka5;

    /// <summary>The livery labels; the chosen one is green.</summary>
    public required Text3D one, two, three, four, five, six;

    public required Text3D version;

    /// <summary>Whether this frame runs in the headset view.</summary>
    public bool vr;

    /// <summary>Whether the headset view may be entered from the menu.</summary>
    public bool click = true;

    /// <summary>The menu's camera, and in the headset view the eye that the gaze starts from.</summary>
    public required Camera kamera1;

    /// <summary>The second eye.</summary>
    public required SceneObject kamera2;

    /// <summary>The world rotation of <see cref="campivot"/> at the start.</summary>
    public Quaternion maincam1startPos;

    /// <summary>This frame's copy of <see cref="Keys.Headset"/>.</summary>
    public int VRCLICK;

    public Sim_Control? SceneManger;

    /// <summary>Raised at the start, after each command and when the view changes, for what sums up the choices.</summary>
    public event Action? Changed;

    /// <summary>What the pointer or the gaze rests on.</summary>
    public SceneObject? Hovered { get; private set; }

    private bool ShowsAbout => ABOUTMENU.Child(0)?.Active == true;

    protected override void OnCreate()
    {
        SceneManger = Sim_Control.sharedInstance(World);
        Clock.Scale = 1;
        VRCLICK = Settings.GetInt(Keys.Headset);
        if (Settings.GetInt(Keys.Started) == 0)
            WriteFirstStartDefaults();
        ListCommands();
        RestoreAircraft();
        for (int i = 0; i < MenuOptions.Control.Options.Length; i++)
        {
            if (Settings.IsChosen(MenuOptions.Control.Options[i].Key))
                SettingsPanel(0).Child(MenuLayout.FirstButton + i).Label()?.Color = Color.Green;
        }
    }

    protected override void OnStart()
    {
        aircraft = Nothing;
        kamera1.Owner.Active = true;
        DepartFrom(FirstAirport);
        campivot.LocalRotation = Quaternion.Identity;
        maincam1startPos = campivot.Rotation;
        Device.KeepScreenAwake();
        World.Sound.Volume = Settings.GetFloat(Keys.Sound);
        GraphicsLevels.RestorePhysicsRate(World);
        version.Text = $"(ver: {Device.ApplicationVersion})";
        Changed?.Invoke();
    }

    protected override void OnFrame()
    {
        knopka5.Active = aircraft != Nothing && scenery != Nothing && !ShowsAbout;
        FollowMode();

        // The click that closes the information screen must not reach the button behind it.
        bool covered = vrinfoscreen.Active;
        AwaitGesture();
        Hovered = null;
        if (vr)
            DispatchGaze();
        else if (!covered)
            DispatchTouch();
    }

    private void WriteFirstStartDefaults()
    {
        // A flight that was opened without the menu may have made some of the choices already.
        OneHotKeyGroup.FillEmptyChoices(Settings);
        Settings.SetInt(Keys.PhysicsRate, 0);
        (World.Quality.TextureLimit, World.Quality.AntiAliasing) = (1, 0);
        Settings.SetInt(Keys.Started, 1);
    }

    private void FollowMode()
    {
        bool before = vr;
        VRCLICK = Settings.GetInt(Keys.Headset);
        if (VRCLICK == 1)
        {
            vr = kamera2.Active = true;
            campivot.LocalPosition = new(0, 0, -18);
        }
        else if (VRCLICK == 0)
        {
            vr = kamera2.Active = false;
            (kamera1.FieldOfView, kamera1.Viewport) = (FlatFieldOfView, Rect.Unit);
            (campivot.LocalPosition, campivot.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        if (vr != before)
            Changed?.Invoke();
    }
}
