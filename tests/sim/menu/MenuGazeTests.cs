/*
 * Works the menu's headset view through head tilts, gazes and clicks, and checks when a dwell on a
 * button fires. EnterHeadset switches the view on, Gaze and Look turn the camera pivot and let
 * time pass, and the tests then read the menu's state, the reticle colour and the sound volume.
 * The soundoff button serves as a counter, since each firing flips the volume between 1 and 0.
 * xUnit makes a new instance, and so a new menu, for each test case.
 */
namespace Skavel.Sim.Tests;

public sealed class MenuGazeTests : IDisposable
{
    private readonly TestMenu test = new();

    /// <summary>
    /// Looked up at each use, because loading a scene again replaces the menu component.
    /// </summary>
    private vrmenuactivation Menu => test.Menu;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The numbers are pairs of sideways tilt and seconds held. The third case differs from the
    /// first only in holding the second tilt for 3.5 seconds, and the fourth only in reaching -0.5
    /// instead of -0.8; both must fail.
    /// </summary>
    [Theory]
    [InlineData(true, 0.8f, 0.1f, -0.8f, 0.5f, 0.1f, 0.1f)]
    [InlineData(true, -0.8f, 2f, 0.7f, 0.1f)]
    [InlineData(false, 0.8f, 0.1f, -0.8f, 3.5f, 0.1f, 0.1f)]
    [InlineData(false, 0.8f, 0.1f, -0.5f, 0.5f, 0.1f, 0.1f)]
    public void TheGestureNeedsBothTiltsInTimeAndLeavesNoClickBehind(bool enters, params float[] tiltsAndSeconds)
    {
        test.Click("SETTINGS virtual");
        foreach (float[] tilt in tiltsAndSeconds.Chunk(2))
        {
            test.World.Input.Acceleration = new(tilt[0], -1, 0);
            test.Rig.Run(tilt[1]);
        }
        Assert.Equal((enters, !enters), (Menu.vr, Menu.vrinfoscreen.Active));

        if (!enters)
            test.Rig.Click(Menu.back_but.Get<Widget>());
        Assert.False(Menu.timeout || Menu.vrinfoscreen.Active);
    }

    [Fact]
    public void TheAirlinerAndTheHeadsetViewExcludeEachOther()
    {
        test.Click("boeing virtual");
        Assert.False(Menu.vrinfoscreen.Active);

        test.Click("cessna");
        EnterHeadset();
        Gaze("boeing", 1.2f);
        Assert.Equal("CESSNA", Menu.aircraft);

        // Nothing took that dwell, so the next command fires at a glance.
        Gaze("diamond", 0.1f);
        Assert.Equal("DA_42", Menu.aircraft);
    }

    [Fact]
    public void ADwellFiresOnceUntilTheGazeHasLeftTheButtonsAndAClickSpendsIt()
    {
        EnterHeadset();
        // A gaze of 0.9 seconds is still too short, so the sound stays on and the reticle green.
        Gaze("soundoff", 0.9f);
        Assert.Equal((1f, Color.Green), (test.World.Sound.Volume, Menu.ox.Color));
        // A second firing within these 3 seconds would turn the sound on again. Going straight on
        // to another button must not fire it either, as the gaze never left the buttons.
        Gaze("soundoff", 3);
        Gaze("cessna", 2);
        Assert.Equal((0f, vrmenuactivation.Nothing), (test.World.Sound.Volume, Menu.aircraft));

        Gaze("Board", 0.1f);
        Assert.Equal(Color.Red, Menu.ox.Color);
        Gaze("soundoff", 0.5f);
        // The click comes in mid-dwell. Starting from mute, one flip gives 1, and a dwell that
        // fired as well would bring it back to 0.
        test.Rig.Click(Vector2.Zero);
        Gaze("soundoff", 2);
        Assert.Equal(1, test.World.Sound.Volume);
    }

    [Fact]
    public void AGlanceAtEmptySpaceKeepsTheDwellAndTheReticle()
    {
        EnterHeadset();
        Gaze("Board", 0.1f);
        Gaze("soundoff", 0.7f);
        // Straight up there is nothing to hit. The 0.7 seconds already spent must survive this,
        // since the 0.5 that follow are too short on their own.
        Look(Vector3.UnitY, 0.5f);
        Assert.Null(Menu.Hovered);
        Assert.Equal((1f, Color.Green), (test.World.Sound.Volume, Menu.ox.Color));
        Gaze("soundoff", 0.5f);
        Assert.Equal(0, test.World.Sound.Volume);
    }

    [Fact]
    public void AFlightStartsByGazeAloneAndReturnsToTheHeadsetViewUntilThatIsLeft()
    {
        EnterHeadset();
        foreach (string command in (string[])["diamond", "MISSIONS", "ASIA", "UBTT", "next"])
        {
            // Resting on the board first readies the next dwell; without it only the first command
            // would fire.
            Gaze("Board", 0.1f);
            Gaze(command, 1.1f);
        }
        test.Rig.RunUntil(() => test.Rig.Scene.Name == "UBBB", within: 8);
        Assert.True(test.Settings.IsChosen(Keys.DiamondDA42) && test.Settings.IsChosen("UBTT"));

        test.Rig.Load(MainMenu.SceneName);
        Assert.True(Menu.vr && Menu.kamera2.Active);
        // Kept to show that leaving the headset view resets the camera without moving the
        // backdrop.
        Matrix4x4 backdrop = Menu.curve.LocalToWorld;
        Gaze("virtual", 1.2f);
        Assert.False(Menu.vr || Menu.kamera2.Active || test.Settings.IsChosen(Keys.Headset));
        Assert.Equal((Vector3.Zero, Vector3.UnitZ), (Menu.kamera1.Owner.Position, Menu.kamera1.Owner.Forward));
        Assert.Equal(backdrop, Menu.curve.LocalToWorld);
    }

    private void EnterHeadset()
    {
        test.Settings.SetInt(Keys.Headset, 1);
        test.Rig.Step();
    }

    /// <summary>Turns the pivot, whatever the head does on it, until the eye looks at an object.</summary>
    private void Gaze(string name, float seconds) =>
        Look(test.Rig.Scene.Find(name)!.Position - Menu.kamera1.Owner.Position, seconds);

    private void Look(Vector3 direction, float seconds)
    {
        SceneObject pivot = Menu.campivot, eye = Menu.kamera1.Owner;
        // The eye's rotation is the pivot's times the head's own. Undoing the eye's rotation
        // before applying the wanted one cancels the head's part, so the eye itself ends up facing
        // the direction; the order of the factors matters.
        pivot.Rotation = Rotations.Facing(direction, Vector3.UnitY) * eye.Rotation.Inverse() * pivot.Rotation;
        test.Rig.Run(seconds);
    }
}
