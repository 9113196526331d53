/*
 * Runs PlayerPrefsControl for one step over four empty objects named after the aircraft, then
 * checks which objects survive, which control values it read and which keys it left in the
 * settings.
 */
namespace Skavel.Sim.Tests;

public sealed class AircraftChoiceTests
{
    /// <summary>
    /// Choosing the Cessna 400 leaves the 172, and with no choice all four objects remain and none
    /// is switched on.
    /// </summary>
    [Theory]
    [InlineData(Keys.Cessna172, "172")]
    [InlineData(Keys.DiamondDA42, "DA42")]
    [InlineData(Keys.Boeing737, "737")]
    [InlineData(Keys.Cessna400, "172")]
    [InlineData(null, "172 DA42 737 400")]
    public void AFlightKeepsTheChosenAircraftAndWritesBackAllButTheAirlinersKey(string? chosen, string left)
    {
        using Rig rig = new();
        if (chosen is not null)
            OneHotKeyGroup.Aircraft.Choose(rig.Settings, chosen);
        // A value of 2 rather than 1 shows that the stored number itself reaches yoke, not just a
        // flag.
        rig.Settings.SetInt(Keys.Gamepad, 2);
        SceneObject[] aircraft = [.. ((string[])["172", "DA42", "737", "400"]).Select(name => rig.Scene.Create(name))];
        // Starting inactive, an object found active afterwards can only have been switched on by
        // the control.
        Array.ForEach(aircraft, one => one.Active = false);
        PlayerPrefsControl control = rig.Scene.Create("Choice").Add(new PlayerPrefsControl
        {
            Cessna_172 = aircraft[0],
            Diamond_da42 = aircraft[1],
            Boeing_737 = aircraft[2],
            Cessna_400 = aircraft[3],
        });
        rig.Step();

        Assert.Equal(left, string.Join(' ', aircraft.Where(one => !one.IsDestroyed).Select(one => one.Name)));
        Assert.Equal(chosen is not null, aircraft.Any(one => one.Active));
        Assert.Equal((0, 2, 0, 0), (control.joystick, control.yoke, control.button, control.tilt));
        Assert.Equal(chosen == Keys.Boeing737 ? 1 : 0, control.boeing_737);
        Assert.True(rig.Settings.Has(Keys.Tilt) && rig.Settings.Has(Keys.Cessna400));
        Assert.Equal(chosen == Keys.Boeing737, rig.Settings.Has(Keys.Boeing737));
    }
}
