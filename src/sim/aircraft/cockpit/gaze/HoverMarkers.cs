namespace Skavel.Sim;

/// <summary>
/// Brightens the marker of the control that is looked at. A marker is named after its control plus "#", and is optional.
/// </summary>
internal sealed class HoverMarkers(Scene scene)
{
    /// <summary>Alphas in 255ths: at rest, looked at, and looked at with a gamepad connected.</summary>
    private static readonly (string[] Names, int Resting, int Hover, int GamepadHover)[] Looks =
    [
        (["checklist"], 15, 90, 90),
        (["menu#", "camer#", "reset#", "pauze#", "vr#"], 30, 90, 90),
        (["THRPLUS#", "THRMINUS#"], 40, 200, 200),
        (["PLUS#", "MINUS#", "LEFT#", "RIGHT#", "ROLLLEFT#", "ROLLRIGHT#"], 100, 200, 100),
    ];

    private readonly (string Control, Model Model, int Look)[] markers =
    [
        .. from marker in scene.AllObjects()
           let look = Array.FindIndex(Looks, entry => entry.Names.Contains(marker.Name))
           where look >= 0 && marker.Find<Model>() is not null
           select (marker.Name.TrimEnd('#'), marker.Get<Model>(), look),
    ];

    public void Show(string gazed, bool gamepad)
    {
        foreach ((string control, Model model, int look) in markers)
        {
            (_, int rest, int hover, int gamepadHover) = Looks[look];
            model.OwnMaterial.Color = Color.Bytes(255, 255, 255, control != gazed ? rest : gamepad ? gamepadHover : hover);
        }
    }
}
