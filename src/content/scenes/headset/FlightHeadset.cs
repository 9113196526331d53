using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Adds the headset view to a flight: the switch, the zoom, the reticle and the keys that only the gaze works.</summary>
internal static class FlightHeadset
{
    /// <summary>Degrees of view, at which the displays can still be read, and zoomed in.</summary>
    internal const int FieldOfView = 76, Zoomed = 34;

    /// <summary>Shrinks the set-up's shift of the buttons for a gamepad to a nudge.</summary>
    private const float ButtonMountScale = 0.02f;

    public static void Build(AircraftParts aircraft)
    {
        (Hud hud, raycastcentertime cockpit, CameraRig[] rigs) = (aircraft.Hud, aircraft.Cockpit, aircraft.Cameras.All);
        SceneObject root = aircraft.Root.Scene.Create("Headset view");
        SceneObject[] menus = [AddCockpitKeys(aircraft), .. rigs[1..].Select(rig => AddOutsideKeys(rig, cockpit))];
        GazeKeys.AddOutlines(aircraft.Root);
        GazeKeys.AddOutlines(aircraft.Cameras.Orbit.Root);
        foreach (CameraRig rig in rigs)
            AddZoom(rig, cockpit);

        Image key = hud.Toolbar.AddKey("Headset", Icon.Headset, Controls.Headset);
        key.Shortcut = Controls.Headset;

        // Leaving by the gaze pauses the flight, and the key must still be there to go back.
        hud.Toolbar.Lift(hud.Canvas, key);
        (SceneObject screen, Image back) = InformationScreen.Build(hud.Panel.Owner.Parent!.Get<Widget>(), Controls.Headset);
        SceneObject[] pivots = [.. rigs.Select(rig => rig.Camera.Owner.Parent!)];
        root.Add(new VR
        {
            vr = key,
            vrinfoscreen = screen,
            back_but = back,
            PanelControl = hud.Panel.Owner,
            RAYCAST = AddPointer(root, aircraft),
            FlatCameras = cockpit.camera,
            VRMenu = menus,
            Pivots = pivots,
            EyeRigs = [.. rigs.Select(rig => rig.Eyes)],
            vrcol = cockpit.gyrom,
            pauzecol = cockpit.pauze,
            coystik = hud.Steering.Knob,
            pauza = hud.Toolbar.Pause,
            kamera = hud.Toolbar.Viewpoint,
            throttle = hud.Quadrant.Throttle.Owner,
            rudder = hud.Steering.Rudder.Owner,
        });
        root.Add(new cameraresetter { vr = cockpit.gyrom, pivot1 = pivots[0], pivot2 = pivots[1], pivot3 = pivots[2] });
    }

    /// <summary>The set-up poses the menu and the buttons by its own figures, which the mounts undo.</summary>
    private static SceneObject AddCockpitKeys(AircraftParts aircraft)
    {
        (AircraftSetup setup, SceneObject seat) = (aircraft.Setup, aircraft.Cameras.Cockpit.Look.Owner);
        CameraPlacement poses = setup.Placement;
        Mount menu = Mount.Hang(seat, "Headset menu", default, Quaternion.Identity, poses.MenuPosition, poses.MenuEuler);
        (menu.Part.LocalScale, menu.Body.LocalScale, menu.Part.Active) = (new(poses.MenuScale), new(1 / poses.MenuScale), false);
        GazeKeys.AddMenu(menu.Body, aircraft.Cockpit.pauze);

        Mount buttons = Mount.Hang(seat, "Headset buttons", default, Quaternion.Identity, poses.FirstButton, scale: ButtonMountScale);
        GazeKeys.AddFlyingKeys(buttons.Body);
        (setup.VRMenu, setup.VR_Buttons) = (menu.Part, buttons.Part.Parent!);
        setup.VR_Buttons.Active = false;
        return menu.Part;
    }

    private static SceneObject AddOutsideKeys(CameraRig rig, raycastcentertime cockpit)
    {
        SceneObject keys = rig.Camera.Owner.Parent!.Parent!.Create("Headset keys");
        keys.Active = false;
        GazeKeys.AddMenu(keys, cockpit.pauze);
        GazeKeys.AddFlyingKeys(keys);

        // The open sky would leave a dwell running, and a rudder deflected.
        GazeTargets.Backdrop(keys, Bounds.Around(default, new(4)));
        return keys;
    }

    private static void AddZoom(CameraRig rig, raycastcentertime cockpit)
    {
        foreach (Camera camera in rig.Camera.Owner.AllBelow<Camera>().ToArray())
        {
            camera.Owner.Add(new ZOOM
            {
                skript = cockpit,
                cam = camera,
                distortion_vr_fov = FieldOfView,
                zoom_vr_mode = Zoomed,
                zoom_origin = rig.Camera.FieldOfView,
            });
        }
    }

    private static SceneObject AddPointer(SceneObject root, AircraftParts aircraft)
    {
        raycastcentertime cockpit = aircraft.Cockpit;
        SceneObject pointer = root.Create("Gaze pointer");
        pointer.Active = false;
        pointer.Add(new HeadPointer { PauseFreesPointer = false });
        SceneObject reticle = Reticles.Dot(pointer, cockpit.ox);
        Reticles.AddRing(reticle, cockpit.ox, captioned: true);

        // A little nearer than the surface that the reticle lies on, which would hide it.
        SceneCanvas canvas = reticle.Create("Click mark", new(0, 0, -0.05f)).Add(new SceneCanvas());
        canvas.Owner.LocalScale = new(0.001f);
        Image mark = canvas.Place("Mark", 0, 0, new Image { Size = new(900, 1200), Texture = HeadsetArt.Ring(root.World.Assets) });
        mark.Owner.LocalScale = default;
        pointer.Add(new raycastcenter
        {
            camera = cockpit.camera,
            cams = cockpit.cams,
            s = aircraft.Plane,
            gyrom = cockpit.gyrom,
            pauze = cockpit.pauze,
            ox = mark,
            braketext = Hint("Click to set or release"),
            trimtext = Hint("Click for a step"),
        });
        return pointer;

        SceneObject Hint(string text) => Reticles.Write(reticle.Create("Hint", new(0, -0.14f, 0)), text, 0.026f).Owner;
    }
}
