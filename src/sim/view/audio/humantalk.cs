namespace Skavel.Sim;

/// <summary>Plays a figure's talking layer while there is sound.</summary>
public sealed class humantalk : Component
{
    private const float Quiet = 0.0000515f, Loud = 0.000052f, TalkingWeight = 0.95f;

    public required AudioViz tester;
    public required Animator anim;

    /// <summary>The level last heard.</summary>
    public float b;

    protected override void OnFrame()
    {
        b = tester.a;
        if (b <= Quiet)
            anim.Layers[1].Weight = 0;
        else if (b > Loud)
            anim.Layers[1].Weight = TalkingWeight;
    }
}
