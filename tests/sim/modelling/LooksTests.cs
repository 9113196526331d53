namespace Skavel.Sim.Tests;

/// <summary>What the aircraft show of their state, beyond the behaviour that drives it.</summary>
public sealed class LooksTests
{
    [Theory]
    [InlineData(Keys.Cessna172)]
    [InlineData(Keys.DiamondDA42)]
    [InlineData(Keys.Boeing737)]
    public void TheContactShadeLiesOnTheGroundUnderTheWheelsAndGoesOnceAirborne(string aircraft)
    {
        using TestFlight flight = new(aircraft);
        flight.Rig.Run(2);
        SceneObject shade = flight.Rig.Scene.Find("Contact shade")!;
        Assert.True(flight.IsOnWheels);
        Assert.True(shade.Get<Model>().Enabled);
        // The flat ground lies half a metre below the origin.
        Assert.InRange(shade.Position.Y + 0.5f, 0.02f, 0.1f);
        Assert.InRange(Vector2.Distance(new(shade.Position.X, shade.Position.Z), new(flight.Position.X, flight.Position.Z)), 0, 0.01f);

        flight.Launch(metresUp: 20, metresASecond: 60);
        Assert.False(shade.Get<Model>().Enabled);
    }
}
