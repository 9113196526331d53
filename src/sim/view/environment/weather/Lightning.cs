namespace Skavel.Sim;

/// <summary>
/// Every few seconds a bolt strikes somewhere ahead of the camera, and lights up the <see cref="Overcast"/> on this object.
/// </summary>
public sealed class Lightning : Component
{
    /// <summary>Metres by which a bolt starts above the camera, and the least that it reaches down from there.</summary>
    private const float Above = 900, Shortest = 1000;

    /// <summary>
    /// The brightness in each twentieth of a second: a stroke and one return, which stays under three flashes a second.
    /// </summary>
    private static readonly float[] Flicker = [1, 0.7f, 0.35f, 0.85f, 0.6f, 0.35f, 0.15f];

    // A generator of its own, so that a storm does not change the wind's sequence.
    private readonly RandomSource random = new(7);

    public required Model Bolt { get; init; }

    /// <summary>Bolts in the xy plane, from y = 1 down.</summary>
    public required IReadOnlyList<Mesh> Shapes { get; init; }

    /// <summary>Sounds a while after each flash.</summary>
    public required SoundSource Thunder { get; init; }

    protected override void OnEnable() => StartRoutine(Strikes());

    private IEnumerable<Wait> Strikes()
    {
        for (bool struck = false; ; struck = true)
        {
            Show(0);
            yield return Wait.Seconds(random.Between(1, 3));
            if (struck)
                Thunder.Play();
            yield return Wait.Seconds(random.Between(4, 8));
            if (World.MainCamera is { } camera)
                PlaceBolt(camera.Owner);
            foreach (float brightness in Flicker)
            {
                Show(brightness);
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    private void PlaceBolt(SceneObject eye)
    {
        SceneObject bolt = Bolt.Owner;
        float top = eye.Position.Y + Above, length = MathF.Max(top - Owner.Position.Y, Shortest);
        Bolt.Mesh = Shapes[random.Whole(0, Shapes.Count)];
        bolt.Euler = new(0, eye.Euler.Y + random.Between(-42, 42), 0);
        bolt.Position = (eye.Position + bolt.Forward * random.Between(1800, 4000)) with { Y = top - length };
        bolt.LocalScale = new(length);
    }

    private void Show(float brightness)
    {
        Owner.Get<Overcast>().Flash = brightness;
        Bolt.Enabled = brightness > 0;
        Bolt.Material.Color = Bolt.Material.Color with { A = brightness };
    }
}
