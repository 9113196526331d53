namespace Skavel.Sim;

/// <summary>Flashes four lamps in a repeating pattern, from its beginning each time that it is switched on.</summary>
public abstract class FlashingLights(float leadIn, FlashingLights.Step[] pattern) : Component
{
    /// <summary>A double flash of the first lamp, then one of the others.</summary>
    protected static readonly Step[] DoubleFlashes =
    [
        new(0..1, true, 0.1f), new(0..1, false, 0.1f), new(0..1, true, 0.1f), new(0..1, false, 0.1f),
        new(1.., true, 0.12f), new(1.., false, 0.12f), new(1.., true, 0.12f), new(1.., false, 0.7f),
    ];

    private Routine? flashing;

    /// <summary>The objects whose <see cref="Glow"/> is switched, in the order by which the pattern counts them.</summary>
    protected abstract SceneObject[] FindLamps();

    protected override void OnEnable() => flashing = StartRoutine(Flash(Array.ConvertAll(FindLamps(), lamp => lamp.Get<Glow>())));

    protected override void OnDisable() => flashing?.Stop();

    protected SceneObject[] Named(params string[] names) =>
        Array.ConvertAll(names, name => Scene.AllObjects().First(o => o.Name == name));

    private static void Switch(Span<Glow> lamps, bool on)
    {
        foreach (Glow lamp in lamps)
            lamp.Enabled = on;
    }

    private IEnumerable<Wait> Flash(Glow[] lamps)
    {
        Switch(lamps, false);
        yield return Wait.Seconds(leadIn);
        while (true)
        {
            foreach (Step step in pattern)
            {
                Switch(lamps.AsSpan(step.Lamps), step.On);
                yield return Wait.Seconds(step.Seconds);
            }
        }
    }

    /// <summary>Switches some lamps, and then waits.</summary>
    public readonly record struct Step(Range Lamps, bool On, float Seconds);
}
