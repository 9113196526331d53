/*
 * Uploads widget vertices to one shared streaming buffer and draws them run by run, each run a
 * range of triangles with its own texture. Draw takes a ready batch in screen coordinates and
 * clips each run. Scene canvases are laid out one at a time into sceneWidgets, added to a digest
 * and, if asked, drawn at their placement. What the last canvas left there stays until the next
 * layout or a clear.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>Draws batches of widgets over the bound surface.</summary>
internal sealed class UiPass : IDisposable
{
    private readonly Gpu gpu;
    private readonly VertexBuffer<UiVertex> vertices;
    private readonly Material material = new("ui") { Blending = Blending.Alpha, DepthTested = false, TwoSided = true };
    private readonly Material inScene = new Material("ui") { Blending = Blending.Alpha, TwoSided = true }.SetKeyword("IN_SCENE");
    private readonly UiBatch sceneWidgets = new();

    public UiPass(Gpu gpu)
    {
        this.gpu = gpu;
        vertices = new(gpu.Gl, [2, 2, 2, VertexBuffer<UiVertex>.PackedColor, 4]);
    }

    public void Draw(UiBatch batch, Vector2 screenSize)
    {
        if (batch.Runs.Count == 0)
            return;
        vertices.Upload(CollectionsMarshal.AsSpan(batch.Vertices), BufferUsageARB.StreamDraw);
        material.Set("_ScreenSize", new Vector3(screenSize, 0));
        foreach (UiRun run in batch.Runs)
        {
            material.Texture = run.Texture;
            // The same material object serves every run with another texture, so without this flag
            // Gpu would see it as current already and keep the texture of the run before.
            if (gpu.Use(material, 0, changed: true) is null)
                continue;
            // The scissor outlasts a draw, so a run without a clip must set the whole screen
            // again.
            Surface.Clip(gpu.Gl, run.Clip ?? new(Vector2.Zero, screenSize));
            gpu.Gl.DrawArrays(PrimitiveType.Triangles, run.FirstVertex, (uint)run.VertexCount);
        }
    }

    /// <summary>Into the picture that a camera is drawing, and what they show into a digest.</summary>
    public void DrawSceneCanvases(Camera camera, FrameDigest digest) => LayOutSceneCanvases(camera, digest, draws: true);

    /// <summary>Adds to a digest what <see cref="DrawSceneCanvases"/> would draw now, but draws nothing.</summary>
    public void DescribeSceneCanvases(Camera camera, FrameDigest digest)
    {
        LayOutSceneCanvases(camera, digest, draws: false);
        sceneWidgets.Clear();
    }

    /// <summary>Drops the widgets of the last scene canvas, which hold on to its textures.</summary>
    public void Forget() => sceneWidgets.Clear();

    public void Dispose() => vertices.Dispose();

    private void LayOutSceneCanvases(Camera camera, FrameDigest digest, bool draws)
    {
        foreach (SceneCanvas canvas in camera.World.Running<SceneCanvas>())
        {
            // A canvas without a placement for this camera adds nothing to the digest either.
            if (canvas.PlacementFor(camera) is not { } placement)
                continue;
            sceneWidgets.Clear();
            canvas.DrawInto(sceneWidgets);
            // Done whether or not it draws, so that both modes feed the digest alike.
            Describe(placement, digest);
            if (draws)
                DrawSceneWidgets(placement);
        }
    }

    private void DrawSceneWidgets(in Matrix4x4 placement)
    {
        vertices.Upload(CollectionsMarshal.AsSpan(sceneWidgets.Vertices), BufferUsageARB.StreamDraw);
        foreach (UiRun run in sceneWidgets.Runs)
        {
            inScene.Texture = run.Texture;
            if (gpu.Use(inScene, 0, changed: true) is not { } program)
                continue;
            // Comes after Use, because a uniform goes to the program that is current.
            program.SetModel(placement);
            gpu.Gl.DrawArrays(PrimitiveType.Triangles, run.FirstVertex, (uint)run.VertexCount);
        }
    }

    private void Describe(in Matrix4x4 placement, FrameDigest digest)
    {
        // A canvas that moves with unchanged widgets still makes a different picture.
        digest.Add(placement);
        digest.Add(sceneWidgets);
    }
}
