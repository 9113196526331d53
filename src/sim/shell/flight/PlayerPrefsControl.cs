namespace Skavel.Sim;

/// <summary>Keeps the chosen aircraft as a flight begins and removes the others. A scene need hold only the chosen one.</summary>
public sealed class PlayerPrefsControl : Component
{
    private static readonly string[] WrittenBack =
        [.. OneHotKeyGroup.ControlMode.Options, Keys.Cessna172, Keys.DiamondDA42, Keys.Cessna400];

    public SceneObject? Cessna_172, Diamond_da42, Boeing_737, Cessna_400;

    protected override void OnCreate()
    {
        foreach (string key in WrittenBack)
            Settings.SetInt(key, Settings.GetInt(key));
        if (OneHotKeyGroup.Aircraft.Chosen(Settings) is not { } chosen)
            return;

        // The Cessna 400 does not fly: the 172 stands in for it.
        SceneObject? kept = chosen switch { Keys.DiamondDA42 => Diamond_da42, Keys.Boeing737 => Boeing_737, _ => Cessna_172 };
        kept?.Active = true;
        foreach (SceneObject? aircraft in (SceneObject?[])[Cessna_172, Diamond_da42, Boeing_737, Cessna_400])
        {
            if (aircraft != kept)
                aircraft?.Destroy();
        }
    }
}
