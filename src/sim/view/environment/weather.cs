namespace Skavel.Sim;

/// <summary>
/// Shows the chosen weather, and draws a temperature and a gusting wind for the readouts. The aircraft feels neither.
/// </summary>
public sealed class weather : Component
{
    /// <summary>The heading at the start, in degrees: the wind blows roughly down the runway.</summary>
    public int runwaynum;

    /// <summary>Degrees magnetic, 0 to 359.</summary>
    public int wind_direction;

    /// <summary>Knots.</summary>
    public int wind_speed;

    /// <summary>The aircraft's root.</summary>
    public required SceneObject plane;

    public required SceneObject foggyweather, rainyweather, stormyweather;

    /// <summary>The weather keys as they stood when the flight began.</summary>
    public int clear, foggy, rainy, stormy;

    /// <summary>The outside air temperature in degrees Celsius.</summary>
    public int OAT;

    protected override void OnCreate()
    {
        OAT = World.Random.Whole(5, 18);
        clear = Settings.GetInt(Keys.Clear);
        foggy = Settings.GetInt(Keys.Foggy);
        rainy = Settings.GetInt(Keys.Rainy);
        stormy = Settings.GetInt(Keys.Stormy);
    }

    protected override void OnStart()
    {
        runwaynum = (int)(plane.Euler.Y - plane.Get<AeroplaneController>().compass_slip);
        StartRoutine(Gusts());
        foggyweather.Active = rainyweather.Active = stormyweather.Active = false;
    }

    protected override void OnFrame()
    {
        rainyweather.Active |= rainy == 1;
        foggyweather.Active |= foggy == 1 || stormy == 1;
        stormyweather.Active |= stormy == 1;
    }

    private IEnumerable<Wait> Gusts()
    {
        while (true)
        {
            wind_direction = (World.Random.Whole(runwaynum - 5, runwaynum + 5) % 360 + 360) % 360;
            wind_speed = World.Random.Whole(1, 5);
            yield return Wait.Seconds(World.Random.Whole(5, 10));
        }
    }
}
