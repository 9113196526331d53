namespace Skavel.Sim;

/// <summary>Gives a figure one of two heads, and lets it look about.</summary>
public sealed class Head : Component
{
    /// <summary>The neck. Its first two children are the heads to choose from.</summary>
    public required SceneObject head;

    /// <summary>The yaw and the roll that the head is turning to, in degrees.</summary>
    public int b, c;

    protected override void OnStart()
    {
        head[World.Random.Whole(0, 2)].Active = true;
        StartRoutine(count());
    }

    protected override void OnFrame() => head.TurnToward(0, b, c, World.Random.Whole(1, 3));

    /// <summary>Picks somewhere new to look every second or two.</summary>
    private IEnumerable<Wait> count()
    {
        while (true)
        {
            (b, c) = (World.Random.Whole(-10, 40), World.Random.Whole(0, -10));
            yield return Wait.Seconds(World.Random.Whole(1, 3));
        }
    }
}
