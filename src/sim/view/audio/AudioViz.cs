namespace Skavel.Sim;

/// <summary>Shows the low end of a sound's spectrum as a ring of bars about the origin.</summary>
public sealed class AudioViz : Component
{
    public const string BarTag = "cubes";

    private const int Bins = 1024;
    private const float HeightPerLevel = 400;

    /// <summary>Makes a bar, tagged <see cref="BarTag"/>, in the given scene.</summary>
    public required Func<Scene, SceneObject> barTemplate;

    public required SoundSource audio;
    public int numberOfObjects = 1;
    public float radius = 10;
    public SceneObject[] cubes = [];

    /// <summary>The level of the last bar.</summary>
    public float a;

    private readonly float[] levels = new float[Bins];
    private readonly Spectrum analyser = Spectrum.Hamming(Bins);

    protected override void OnStart()
    {
        for (int i = 0; i < numberOfObjects; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / numberOfObjects);
            barTemplate(Scene).Position = new Vector3(cos, 0, sin) * radius;
        }
        cubes = [.. Scene.AllObjects().Where(node => node.Tag == BarTag)];
    }

    protected override void OnFrame()
    {
        analyser.Measure(audio, levels);
        for (int i = 0; i < numberOfObjects; i++)
        {
            a = levels[i];
            cubes[i].LocalScale = cubes[i].LocalScale with { Y = a * HeightPerLevel };
        }
    }
}
