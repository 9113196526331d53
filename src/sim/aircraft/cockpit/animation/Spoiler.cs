namespace Skavel.Sim;

/// <summary>
/// Raises the airliner's ground spoilers, opens its reversers and smokes its tyres, from touchdown to walking pace.
/// </summary>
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

    /// <summary>From stowed to deployed; the panels of a wing are the inner, then the outer.</summary>
    public static Travel[] LeftPanels { get; } = [Panel(0, 84), Panel(20, 85)];

    public static Travel[] RightPanels { get; } = [Panel(0, 96.91f), Panel(-20, 94.4f)];
    public static Travel Reverser => new(default, new(0, -0.25f, 0), 2);
    public static Travel Lever => new(new(0, 90, 0), new(0, 90, 60), 2);

    private static Travel Panel(float x, float y) => new(new(x, y, 0), new(x, y, -50), 2);

    protected override void OnFrame()
    {
        Travel reverser = Reverser with { Rate = speed };
        reverser.Slide(engineL, angle > 0);
        reverser.Slide(engineR, angle > 0);
        Swing(spoilerl, LeftPanels[0]);
        Swing(spoilerL, LeftPanels[1]);
        Swing(spoilerr, RightPanels[0]);
        Swing(spoilerR, RightPanels[1]);
        Swing(spdbrk, Lever);

        touch_sensor.landing &= plane.ForwardSpeed > 3;
        angle = touch_sensor.landing ? 50 : 0;
        smokewheel.Active = touch_sensor.landing;
    }

    private void Swing(SceneObject part, Travel travel)
    {
        Vector3 target = angle > 0 ? travel.On : travel.Off;
        part.SwingToward(target.X, target.Y, target.Z, speed);
    }
}
