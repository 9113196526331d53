/*
 * Checks how GARMIN_CLIENT turns the text of a record into values and instruments, in one process
 * and without a network. The constructor loads the display scene into a rig, and xUnit makes a new
 * instance for each test, so no values carry over. Receive hands over a record and steps once; a
 * test then reads the parsed numbers through Values, or runs the rig on until the instruments have
 * moved.
 */
using Skavel.Content;
using Skavel.Sim;

namespace Skavel.Samples.Tests;

/// <summary>The second display, given records by hand.</summary>
public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// Each number stands before its letter. There are fifteen items: j is left out, and h comes
    /// before g.
    /// </summary>
    private const string Counting = "1a2b3c4d5e6f7h8g9i10k11l12m13n14o15p";

    private readonly Rig rig = new(new() { [DisplayScene.Name] = DisplayScene.Build });
    private readonly GARMIN_CLIENT display;

    public DisplayTests()
    {
        // The address that the TUTORIAL key must open; it is set before the scene loads.
        rig.Settings.SetText(GARMIN_CLIENT.TutorialAddress, "https://example.org/tutorial");
        display = rig.Load(DisplayScene.Name).Get<GARMIN_CLIENT>();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Only the item before b varies: a comma serves as decimal point, ($1E+02) is -100, and both
    /// 12x4 and 1E+60, which is too large for a float, give 0 without spoiling their neighbours.
    /// Text after the closing p is ignored.
    /// </summary>
    [Theory]
    [InlineData(Counting + "ignored", 2)]
    [InlineData("1a2,5b3c4d5e6f7h8g9i10k11l12m13n14o15p", 2.5f)]
    [InlineData("1a($1E+02)b3c4d5e6f7h8g9i10k11l12m13n14o15p", -100)]
    [InlineData("1a12x4b3c4d5e6f7h8g9i10k11l12m13n14o15p", 0)]
    [InlineData("1a1E+60b3c4d5e6f7h8g9i10k11l12m13n14o15p", 0)]
    public void EachItemIsReadByItself(string record, float heading)
    {
        Receive(record);
        Assert.Equal([1, heading, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15], Values(display.skript));
    }

    [Fact]
    public void ACutRecordChangesNothingAndAnEmptyOneClearsAll()
    {
        Receive(Counting);
        // The final p is missing, and the added 9 makes the first item 91, so a record read in
        // part would show as 91 instead of 1.
        Receive("9" + Counting[..^1]);
        Assert.Equal(1, display.skript.LOC_ROT_ANG_X);
        Receive("");
        Assert.All(Values(display.skript), value => Assert.Equal(0, value));
    }

    [Fact]
    public void TheInstrumentsShowARecord()
    {
        rig.Run(1);
        Assert.Equal((524, ""), (display.Engine.rpm, display.MFD.RPM_engine.Text));

        // The 5.7 before b is shown as 005°, cut down and not rounded.
        Receive("0a5.7b350c-10d45.3e950f359h0.05g30i0k0.75l150m-10n0.5o40p");
        rig.Run(8);
        LightFlightDisplay page = display.Flight;
        Assert.Equal(("005°", "359°", "90"), (page.degree.Text, page.hdgdegree.Text, page.Primary.spdkts.Text));
        Assert.Equal(("1306", "28.0"), (display.MFD.RPM_engine.Text, display.MFD.Elect_Volt_M.Text));
        Assert.Equal(0.41f, page.Primary.pitch.Material().TextureOffset.Y, 1e-5f);
        Assert.Equal(0.25f, page.Primary.GYRO.Material.TextureOffset.Y, 1e-5f);
        Assert.Equal(3.85f, page.Primary.GYRO.Material.GetFloat("_Angle"), 1e-5f);
        Assert.Equal(0.005f, page.ALT_panel[0].LocalPosition.X);
        Assert.False(page.oil_pressure.Active || page.low_vacuum.Active);

        // Off the scale the pointer waits, and between multiples of 50 so does the readout.
        Receive("0a5.7b350c-10d45.3e950f359h0.05g30i0k0.75l2510m-10n0.5o40p");
        rig.Run(1);
        // Only the vertical speed has changed, from 150 to 2510, so both still show the earlier
        // record: the pointer stays at 150 * 0.000008 = 0.0012.
        Assert.Equal("150", page.VSI[0].Get<Text3D>().Text);
        Assert.Equal(150 * 0.000008f, page.VSI.LocalPosition.Z, 1e-5f);
    }

    [Fact]
    public void TheEnginePointersComeBackFromARecordOfHugeNumbers()
    {
        // 3.4E+38 is just below the largest float, so it can be read, but sums and products with
        // it overflow. A pointer that kept an infinity or NaN would not return to its range, and
        // InRange fails on NaN too.
        Receive(string.Concat(FlightDataRecord.Letters.Select(letter => $"3.4E+38{letter}")));
        rig.Run(1);
        Receive("0a5.7b350c-10d45.3e950f359h0.05g30i0k0.75l150m-10n0.5o40p");
        rig.Run(20);
        GARMIN.MFD_parameters page = display.MFD;
        Assert.All(
            [page.FFLOW_GPH, page.OIL_PRES, page.OIL_TEMP, page.EGT, page.VAC], pointer => Assert.InRange(pointer.LocalPosition.X, -6, 0));
    }

    [Fact]
    public void TheKeysAnswerInAWindowOfAnyShape()
    {
        // The window is taller than wide, and the step lets the scene take up the new size before
        // the clicks.
        rig.World.ScreenSize = new(600, 900);
        rig.Step();
        Array.ForEach(["BUT_1", "BUT_12", "COM_SWAP", "NAV_SWAP", "TUTORIAL"], key => rig.Click(key));
        rig.Click(new Vector2(300, 500));

        Assert.False(display.Engine_Disp.Active);
        // One pulse for each of the five named keys, and none for the bare point.
        Assert.Equal(5, rig.Device.Haptics.Count);
        Assert.Equal([new("https://example.org/tutorial")], rig.Device.OpenedLinks);
    }

    [Fact]
    public void WithNoNetworkTheSearchSaysSo()
    {
        rig.Device.IsOffline = true;
        // The search ends in its first run, before any frame is stepped.
        Assert.False(display.StartRoutine(display.search()).IsRunning);
        Assert.Equal("Check WiFi connection and try again..", display.connection_status.Text);
    }

    /// <summary>
    /// The order is that of the items in a record, which gives 1 to 15 for Counting. LinkTest pairs
    /// these values by position with its own list from the flight, so the two must change together.
    /// </summary>
    internal static float[] Values(DATA_PARSING read) =>
    [
        read.LOC_ROT_ANG_X, read.LOC_ROT_ANG_Y, read.LOC_ROT_ANG_Z, read.angle_pitch, read.ForwardSpeed, read.Altitude,
        read.hdgdeg, read.StarterEnginePower, read.EnginePower, read.LOC_ROT_X, read.acceleration, read.vertical_speed,
        read.angle_roll, read.Throttle, read.maxEnginePower,
    ];

    private void Receive(string record)
    {
        display.skript.InputField.Text = record;
        rig.Step();
    }
}
