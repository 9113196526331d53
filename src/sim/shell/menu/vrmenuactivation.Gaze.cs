namespace Skavel.Sim;

// The menu in the headset view: resting the gaze on a button for a second clicks it.
public sealed partial class vrmenuactivation
{
    /// <summary>The local pose to which <see cref="curve"/> returns when the headset view is left.</summary>
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) CurveRest =
        (new(-229.93f, -110.3f, -167.13f), new(-90, 0, 13.619f), new(0.2050078f, 0.2f, 0.475f));

    /// <summary>The reticle's material: green on a command, red elsewhere.</summary>
    public required Material ox;

    private void DispatchGaze()
    {
        Hovered = World.Physics.Cast(new(kamera1.Owner.Position, kamera1.Owner.Forward))?.Collider.Owner;
        if (Hovered?.Name is not { } name)
            return;
        bool pressed = Input.Pointer.Pressed || Input.Button(Controls.Jump).Pressed;
        if (name == HeadsetCommand && (pressed || timeout))
        {
            LeaveHeadset();
            return;
        }

        Dwell(onCommand: name is "airbus" or "back" || IsCommandOfBothViews(name) || name != "cessna_400" && commands.ContainsKey(name));
        if (!pressed && !timeout || GazeCommand(name) is not { } command)
            return;
        Run(command);

        // A click spends the dwell too, or the same command would come again a moment later.
        (timeout, say) = (false, 0);
        knopka5.Active &= !ShowsAbout;
    }

    private void Dwell(bool onCommand)
    {
        if (onCommand)
            Flash();
        else
            (timeout, say) = (false, DwellSeconds);
        ClickSound?.Enabled = onCommand;
        ox.Color = onCommand ? Color.Green : Color.Red;
    }

    private Action? GazeCommand(string name) => name switch
    {
        StartCommand => StartFlight,

        // The 737 has no headset view.
        "boeing" => null,
        "cessna_400" => Input.Pointer.Pressed ? PickFourthAircraft : null,
        "airbus" => timeout || Input.Button(Controls.Jump).Pressed ? PickFourthAircraft : null,
        "FREE FLIGHT" => () => OpenMission(0, "PAJN"),
        "MISSION1" => () => OpenMission(1, "UBBB"),
        "MISSION2" => () => OpenRegion(2),
        "MISSION3" => () => OpenRegion(3),
        _ => commands.GetValueOrDefault(name),
    };

    private void PickFourthAircraft()
    {
        aircraft = Nothing;
        foreach (string key in OneHotKeyGroup.Aircraft.Options.Take(FourthAircraft))
            Settings.Delete(key);
        Settings.SetInt(Keys.FourthAircraftByGaze, 1);
        ShowAircraft(FourthAircraft);
    }

    private void OpenMission(int panel, string region)
    {
        OpenRegion(panel);
        scenery = region;
    }

    private void LeaveHeadset()
    {
        vrcanstart = timeout = kamera2.Active = false;
        Settings.SetInt(Keys.Headset, 0);
        campivot.Rotation = maincam1startPos;
        campivot.LocalRotation = Quaternion.Identity;
        campivot.Child(0)?.LocalRotation = Quaternion.Identity;
        (curve.LocalPosition, curve.LocalEuler, curve.LocalScale) = CurveRest;
    }
}
