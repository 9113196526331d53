namespace Skavel.Sim;

/// <summary>Double flashes of the lamps named "Quad", then "Quad1" and "Quad2".</summary>
public sealed class blinking() : FlashingLights(0.7f, DoubleFlashes)
{
    protected override SceneObject[] FindLamps() => Named("Quad", "Quad1", "Quad2");
}

/// <summary>Double flashes of the lamps named "buad", then "buad1" to "buad3".</summary>
public sealed class blinkingboeing() : FlashingLights(0.7f, DoubleFlashes)
{
    protected override void OnStart() => Log.Info("eledi");

    protected override SceneObject[] FindLamps() => Named("buad", "buad1", "buad2", "buad3");
}

/// <summary>Double flashes of one given lamp, then of three.</summary>
public sealed class blinkingairbus() : FlashingLights(0.7f, DoubleFlashes)
{
    public required SceneObject q1, q2, q3, q4;

    protected override SceneObject[] FindLamps() => [q1, q2, q3, q4];
}
