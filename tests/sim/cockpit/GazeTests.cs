/*
 * Tests what the cockpit's gaze component does when a control is looked at, for how long, and in
 * what order. One small box at (0, 0, 1) stands for all the controls: Look renames it and runs
 * simulated time, and the tests then read the component's fields and the flight model. State
 * carries over from one Look to the next, so the order and the lengths of the calls are part of
 * each test.
 */
namespace Skavel.Sim.Tests;

public sealed class GazeTests : IDisposable
{
    private readonly CockpitBench bench = new();
    private readonly SceneObject target;

    public GazeTests()
    {
        target = bench.Rig.Scene.Create("panel", Vector3.UnitZ);
        target.Add(new BoxCollider(new(0.1f)));
        (State.camera, State.cams, State.Enabled) = ([bench.Aircraft.Add(new Camera())], CockpitBench.Idle<camswitch>(), true);
    }

    private raycastcentertime State => bench.State;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void ADwellActsOnceUntilTheGazeHasRestedElsewhere()
    {
        // After 1.2 s the control is named and the marker green, but nothing has switched. The 1.4
        // s look below does switch it back, so the dwell needed lies between the two.
        Look("KEY", 1.2f);
        Assert.Equal((false, "Key", Color.Green), (State.key, State.Target_Name, State.ox.Color));
        Look("KEY", 5);
        Assert.True(State.key && State.sounstart);

        Look("panel", 0.1f);
        Assert.Equal(("", Color.Red), (State.Target_Name, State.ox.Color));
        Look("KEY", 1.4f);
        Assert.False(State.key);
    }

    [Theory]
    [InlineData("hedef", true)]
    [InlineData("GEAR", true)]
    [InlineData("AP-AP", true)]
    [InlineData("FLAPS", false)]
    [InlineData("THRPLUS", false)]
    public void AnUnusedDwellCarriesOverToTheNextControl(string first, bool carriesOver)
    {
        // The 0.1 s on POWER is far too short by itself, so it acts only if the two seconds before
        // it were not used up by the first control.
        Look(first, 2);
        Look("POWER", 0.1f);
        Assert.Equal((carriesOver, false, false), (State.power, State.gear, State.autopilot_ap));
    }

    [Fact]
    public void SomeControlsMoveForAsLongAsTheGazeStays()
    {
        // Five seconds past the dwell give 50%, about 10% a second. Nine more would pass 100%, so
        // the -1 below also checks the limit.
        Look("PLUS", 1.3f + 5);
        Assert.Equal("Trim 50%", State.Target_Name);
        Look("PLUS", 9);
        Assert.Equal(-1, bench.Flight.trimmer, 0.01f);

        Look("RIGHT", 1);
        Assert.Equal(0.3f, bench.Flight.yaw, 0.02f);
        Look("panel", 0.1f);
        Assert.Equal(0, bench.Flight.yaw);

        (State.apu, State.altdigit) = (true, 100);
        Look("AP-DN", 4);
        Assert.Equal((0, "Down"), (State.altdigit, State.Target_Name));
    }

    [Fact]
    public void ThePauseKeyHoldsTheAircraftAndLightsItsMarker()
    {
        Model marker = target.Create("pauze#").Add(new Model(new(), new("unlit")));
        Look("pauze", 1.4f);
        Assert.Equal((true, Color.Bytes(255, 255, 255, 90)), (bench.Flight.Body.IsKinematic, marker.Material.Color));
        Look("panel", 0.1f);
        Assert.Equal(Color.Bytes(255, 255, 255, 30), marker.Material.Color);
        Look("pauze", 1.4f);
        Assert.False(bench.Flight.Body.IsKinematic);
    }

    private void Look(string name, float seconds)
    {
        target.Name = name;
        bench.Rig.Run(seconds);
    }
}
