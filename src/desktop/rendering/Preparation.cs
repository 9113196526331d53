using System.Diagnostics;

namespace Skavel.Desktop;

/// <summary>
/// Draws each material of a scene that waits to go live once, out of sight, in every way that a camera may draw it: then the
/// driver has compiled its shaders before the scene's first frame. It works for a few milliseconds at a
/// time, so that the loading picture keeps moving.
/// </summary>
internal sealed class Preparation(Gpu gpu) : IDisposable
{
    private const double MillisecondsAFrame = 20;

    /// <summary>
    /// All that a scene that could go live may be held back for: what is not ready by then is compiled when it is first drawn,
    /// as it would have been, rather than hold the flight up for programs that it may never draw. While the scene waits for its
    /// loading bar, which runs for a time of its own, the preparation goes on past it.
    /// </summary>
    private const double MillisecondsAScene = 1000;

    /// <summary>
    /// A lit material may be drawn in the shadow map's reach or out of it. Lamps, which are switched on in flight, are left to
    /// the scene's first frame, which is drawn out of sight and draws what the dark lamps reach under them too: software OpenGL
    /// keeps the machine code of every variant that it has made, some 0.75 MB each, and a flight uses few of the lamps' (the
    /// landing and taxi lights, switched on at PAJN, use five of 33).
    /// </summary>
    private static readonly Variant[] Lightings = [0, Variant.SHADOWS];

    private readonly Queue<(Material Material, Variant Variant)> waiting = [];
    private readonly HashSet<DrawState> made = [];
    private readonly HashSet<ShaderProgram> programs = [];
    private readonly Mesh triangle = new();
    private Scene? scene;
    private double spent;
    private Surface? surface;

    /// <summary>
    /// True once every material of the scene has been drawn, or, for a scene that is <paramref name="awaited"/> (that could go
    /// live but for this), once the time that a scene may take has been spent.
    /// </summary>
    public bool Prepare(Scene next, bool awaited, int samples, ShadowQuality shadows)
    {
        if (next != scene)
        {
            Collect(scene = next, shadows);
            spent = 0;
        }
        if (IsDone(awaited))
            return true;
        if (surface?.Samples != samples)
        {
            surface?.Dispose();
            surface = new(gpu.Gl, 8, 8, samples);
        }
        if (triangle.Indices.Count == 0)
        {
            foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(0, 0, 0.5f), new(0, 1, 0.5f), new(1, 0, 0.5f)])
                triangle.AddVertex(new(corner, Vector3.UnitY));
            triangle.AddTriangle(0, 1, 2);
            triangle.Commit();
        }

        surface.Bind();
        gpu.Clear(Color.Black);
        long start = Stopwatch.GetTimestamp();
        double allowed = awaited ? Math.Min(MillisecondsAFrame, MillisecondsAScene - spent) : MillisecondsAFrame;
        while (waiting.Count > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < allowed)
        {
            (Material material, Variant variant) = waiting.Dequeue();
            if (gpu.Use(material, variant, changed: true) is not { } program)
                continue;
            program.SetLamps([]);
            gpu.Draw(program, triangle, Matrix4x4.Identity);
        }
        gpu.Clear(null);
        spent += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return IsDone(awaited);
    }

    private bool IsDone(bool awaited) => waiting.Count == 0 || (awaited && spent >= MillisecondsAScene);

    /// <summary>Whether it has made a scene ready, or begun to, since the last one went live.</summary>
    public bool Holds(Scene next) => next == scene;

    /// <summary>The programs that the scene's materials are drawn with, ready or not: none for a scene that was not prepared.</summary>
    public IReadOnlySet<ShaderProgram> ProgramsOf(Scene live) => live == scene ? programs : [];

    /// <summary>Forgets the scene, which has gone live or was given up.</summary>
    public void Forget()
    {
        scene = null;
        waiting.Clear();
        programs.Clear();
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>Each way of drawing that differs in its program or in what the driver compiles for its state, once.</summary>
    private void Collect(Scene next, ShadowQuality shadows)
    {
        waiting.Clear();
        made.Clear();
        programs.Clear();

        Variant softness = shadows == ShadowQuality.Soft ? Variant.SOFT_SHADOWS : 0;
        if (next.Atmosphere.Sky is { } sky && gpu.ProgramFor(sky, Variant.SKY_MAP) is { } map && made.Add(new DrawState(map, sky.Blending, true, true, null)))
        {
            programs.Add(map);
            waiting.Enqueue((sky, Variant.SKY_MAP));
        }
        foreach (Material material in next.Materials())
        {
            foreach (Variant lighting in Lightings)
            {
                Variant variant = lighting.HasFlag(Variant.SHADOWS) ? lighting | softness : lighting;
                if (gpu.ProgramFor(material, variant) is not { } program)
                    continue;
                programs.Add(program);
                if (made.Add(DrawState.Of(program, material)))
                    waiting.Enqueue((material, variant));
            }
        }
    }
}
