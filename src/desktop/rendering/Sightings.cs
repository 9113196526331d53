using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>
/// Which pictures that cameras draw into textures were seen on screen in the last frame, for the cameras that may rest while
/// theirs was not. Each draw of a surface that shows such a picture is counted by an occlusion query, whose answer is read a frame
/// later, when it is long since ready.
/// </summary>
internal sealed class Sightings(GL gl) : IDisposable
{
    private readonly List<(RenderTexture Picture, uint Query)> asked = [];
    private readonly Stack<uint> spare = [];
    private HashSet<RenderTexture> watched = [], watchedBefore = [];
    private readonly HashSet<RenderTexture> seen = [];
    private bool counting;

    /// <summary>Reads the last frame's answers and takes note of the pictures of this frame's resting cameras.</summary>
    public void BeginFrame(List<Camera> cameras)
    {
        seen.Clear();
        foreach ((RenderTexture picture, uint query) in asked)
        {
            if (!seen.Contains(picture))
            {
                gl.GetQueryObject(query, QueryObjectParameterName.Result, out int samples);
                if (samples != 0)
                    seen.Add(picture);
            }
            spare.Push(query);
        }
        asked.Clear();
        (watchedBefore, watched) = (watched, watchedBefore);
        watched.Clear();
        foreach (Camera camera in cameras)
        {
            if (camera is { RestsWhileUnseen: true, Target: { } picture })
                watched.Add(picture);
        }
    }

    /// <summary>Whether the camera's picture was watched in the last frame and nothing that shows it was seen.</summary>
    public bool Rests(Camera camera) =>
        camera is { RestsWhileUnseen: true, Target: { } picture } && watchedBefore.Contains(picture) && !seen.Contains(picture);

    /// <summary>Starts counting the pixels of a draw, if its material shows a watched picture.</summary>
    public void BeforeDraw(Material material)
    {
        if (watched.Count == 0)
            return;
        foreach (RenderTexture picture in watched)
        {
            if (!material.Shows(picture))
                continue;
            uint query = spare.Count > 0 ? spare.Pop() : gl.GenQuery();
            gl.BeginQuery(QueryTarget.AnySamplesPassed, query);
            asked.Add((picture, query));
            counting = true;
            return;
        }
    }

    public void AfterDraw()
    {
        if (counting)
            gl.EndQuery(QueryTarget.AnySamplesPassed);
        counting = false;
    }

    /// <summary>Forgets what was seen, as after a change of scene.</summary>
    public void Forget()
    {
        foreach ((_, uint query) in asked)
            spare.Push(query);
        asked.Clear();
        (watched, watchedBefore) = ([], []);
        seen.Clear();
    }

    public void Dispose()
    {
        foreach ((_, uint query) in asked)
            gl.DeleteQuery(query);
        foreach (uint query in spare)
            gl.DeleteQuery(query);
    }
}
