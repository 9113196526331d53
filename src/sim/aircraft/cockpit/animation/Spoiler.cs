namespace Skavel.Sim;

/// <summary>Raises the airliner's ground spoilers, opens its reversers and smokes its tyres, from touchdown to walking pace.</summary>
public sealed class Spoiler : Component
{
    public required AeroplaneController plane;
    public required touchsdown touch_sensor;

    /// <summary>The reverser sleeves.</summary>
    public required SceneObject engineL, engineR;

    /// <summary>The inner (lower case) and outer panels of each wing.</summary>
    public required SceneObject spoilerl, spoilerL, spoilerr, spoilerR;

    /// <summary>The speed-brake lever.</summary>
    public required SceneObject spdbrk;

    public required SceneObject smokewheel;

    /// <summary>The easing rate, per second.</summary>
    public float speed = 2;

    /// <summary>Degrees that the panels are asked to rise: 0 or 50.</summary>
    public float angle { get; private set; }

    protected override void OnFrame()
    {
        engineL.SlideToward(0, -0.005f * angle, 0, speed);
        engineR.SlideToward(0, -0.005f * angle, 0, speed);
        spoilerl.SwingToward(0, 84, -angle, speed);
        spoilerL.SwingToward(20, 85, -angle, speed);
        spoilerr.SwingToward(0, 96.91f, -angle, speed);
        spoilerR.SwingToward(-20, 94.4f, -angle, speed);
        spdbrk.SwingToward(0, 90, 1.2f * angle, speed);

        touch_sensor.landing &= plane.ForwardSpeed > 3;
        angle = touch_sensor.landing ? 50 : 0;
        smokewheel.Active = touch_sensor.landing;
    }
}
