namespace Skavel.Sim;

// The autopilot's section of the panel.
public sealed partial class AUTO_PİLOT_PanelControl
{
    /// <summary>The captions of altitude hold, heading hold and the autopilot: green while on.</summary>
    public required Label ALT_GUI, HDG_GUI, AP_GUI;

    public required Widget HDG_plus, HDG_minus, ALT_plus, ALT_minus;

    /// <summary>The keys of heading hold and altitude hold.</summary>
    public required Image HDG_activate, ALT_activate;

    /// <summary>The autopilot's master key.</summary>
    public required Widget A_P;

    /// <summary>The section; its keys work only while it is shown.</summary>
    public required SceneObject A_P_BACKGROUND;

    /// <summary>
    /// Counts down in seconds from 2 while an adjusting key is held; below 1 it drops to 0, and the key repeats.
    /// </summary>
    private float say;

    /// <summary>Feet that a repeating altitude key has run up since its last step.</summary>
    private int sum;

    private void WorkAutopilot()
    {
        if (Acts(A_P.Tapped))
            skript.ToggleAutopilot();

        AdjustHeading(HDG_plus, 1);
        AdjustHeading(HDG_minus, -1);
        if (Acts(HDG_activate.Tapped))
            skript.ToggleHeadingHold();

        if (skript.altdigit < raycastcentertime.HighestSelection && AltitudeStep(ALT_plus) is { } up)
            skript.RaiseSelectedAltitude(up);
        if (skript.altdigit > 0 && AltitudeStep(ALT_minus) is { } down)
            skript.LowerSelectedAltitude(down);
        if (Acts(ALT_activate.Tapped))
            skript.ToggleAltitudeHold();
    }

    private void ShowAutopilot()
    {
        AP_GUI.Color = KeyColors.Caption(skript.autopilot_ap);
        (HDG_GUI.Color, HDG_activate.Color) = (KeyColors.Caption(skript.autopilot_hdg), KeyColors.Key(skript.autopilot_hdg));
        (ALT_GUI.Color, ALT_activate.Color) = (KeyColors.Caption(skript.autopilot_alt), KeyColors.Key(skript.autopilot_alt));
    }

    private void AdjustHeading(Widget key, int direction)
    {
        if (LetGo(key))
            skript.TurnSelectedHeading(direction);
        else if (key.Held && Repeats())
            skript.TurnSelectedHeading(direction * 8 * Clock.Delta);
    }

    /// <summary>The feet by which a key moves the selection in this frame, or null if it is not being worked.</summary>
    private float? AltitudeStep(Widget key)
    {
        if (LetGo(key))
            return 100;
        if (!key.Held)
            return null;
        sum = Repeats() ? sum + (int)(500 * Clock.Delta) : 0;
        if (sum <= 100)
            return 0;
        sum = 0;
        return 100;
    }

    private bool LetGo(Widget key)
    {
        if (Acts(key.Released))
            say = 2;
        return key.Released;
    }

    private bool Repeats()
    {
        say = say - Clock.Delta < 1 ? 0 : say - Clock.Delta;
        return say == 0;
    }
}
