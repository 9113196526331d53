using System.Collections.Frozen;

namespace Skavel.Sim;

/// <summary>Works the control under the gaze at a click, without the wait for a dwell.</summary>
public sealed class raycastcenter : Component
{
    private const float TrimStep = 0.05f;

    private static readonly FrozenSet<string> Recognised =
    [
        "vr", "hedef", "engine", "gear", "pauze", "menu", "reset", "camer",
        "APU", "PLUS", "MINUS", "brakepark", "THRPLUS", "THRMINUS",
    ];

    /// <summary>In the order of the cycler's rigs.</summary>
    public required Camera[] camera;

    public required camswitch cams;

    /// <summary>The flight model.</summary>
    public required AeroplaneController s;

    /// <summary>The reticle's dot.</summary>
    public required Image ox;

    /// <summary>Hints for the gear, the throttle, the parking brake and the trim.</summary>
    public SceneObject? geartext, enginetext, braketext, trimtext;

    /// <summary>The gear's indicator.</summary>
    public Image? gear;

    /// <summary>The material whose colour tells the view.</summary>
    public required Material gyrom;

    /// <summary>The pause key's material, green while the flight is paused.</summary>
    public required Material pauze;

    internal static Color ReticleColor(bool onTarget) => onTarget ? VR.On : Color.Bytes(255, 0, 0, 150);

    protected override void OnFrame()
    {
        SceneObject eye = camera[cams.currentCamera].Owner;
        if (World.Physics.Cast(new(eye.Position, eye.Forward))?.Collider.Owner.Name is not { } name)
            return;
        ShowReticle(name);

        // A free pointer may be on an on-screen button, which takes the press instead. A paused flight still hears the click,
        // which is how the pause key ends it.
        bool clicked = Input.Pointer.Pressed && (Input.PointerLocked || !World.IsOverUi(Input.PointerPosition))
            || Input.Button(Controls.Jump).Pressed;
        if (clicked && !s.skript.DwellHasJustActed && Operate(name))
            s.skript.SpendDwell();
    }

    private void ShowReticle(string name)
    {
        bool known = Recognised.Contains(name);
        ox.Color = ReticleColor(known);
        ox.Owner.LocalScale = Maths.Lerp(ox.Owner.LocalScale, known ? new(0.04f, 0.03f, 1) : new(0.015f, 0.01f, 1), 10 * Clock.Delta);
        geartext?.Active = name == "gear";
        enginetext?.Active = name is "THRPLUS" or "THRMINUS";
        braketext?.Active = name == "brakepark";
        trimtext?.Active = name is "PLUS" or "MINUS";
    }

    /// <summary>Stops time, and so the clock, the weather and the traffic with the aircraft; the sound follows the pause.</summary>
    private void TogglePause()
    {
        Clock.Scale = Clock.Scale == 0 ? 1 : 0;
        pauze.Color = Clock.Scale == 0 ? VR.On : KeyColors.Off;
    }

    private bool Operate(string name)
    {
        switch (name)
        {
            case "vr":
                Settings.SetInt(Keys.Headset, 0);
                gyrom.Color = KeyColors.Off;
                break;
            case "brakepark" when s.Altitude_AGL < 5: s.skript.ToggleParkingBrake(); break;
            case "gear": gear?.Color = KeyColors.Caption(gear.Color != Color.Green); break;
            case "PLUS" when s.trimmer > -1: s.trimmer -= TrimStep; break;
            case "MINUS" when s.trimmer < 1: s.trimmer += TrimStep; break;
            case "pauze": TogglePause(); break;
            case "menu": World.Scenes.Load(MainMenu.SceneName); break;
            case "reset": World.Scenes.Load(Scene.Name); break;
            case "virtual reality": Log.Info("SALAM"); break;
            default: return false;
        }
        return true;
    }
}
