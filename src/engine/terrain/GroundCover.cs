using System.Runtime.CompilerServices;

namespace Skavel.Engine;

/// <summary>
/// The ground that terrains drew for a camera: squares in their parent's axes, each with the lowest point that the drawn surface
/// reaches over it. Water drawn under the ground asks it where the ground hides the water, which it need not draw there.
/// </summary>
public sealed class GroundCover
{
    private static readonly ConditionalWeakTable<Camera, GroundCover> ByCamera = [];

    private Frame recording = new(), finished = new();

    /// <param name="Parent">The object in whose axes the square lies.</param>
    /// <param name="Area">Along x and z.</param>
    /// <param name="Lowest">The least height of the ground over it.</param>
    public readonly record struct Square(SceneObject? Parent, Rect Area, float Lowest);

    public static GroundCover Of(Camera camera) => ByCamera.GetValue(camera, static _ => new());

    /// <summary>
    /// All that the camera's terrains drew in the frame before this one, or nothing if it drew no ground then: the squares of a
    /// frame are whole only once the frame has been gathered.
    /// </summary>
    public IReadOnlyList<Square> Before(long frame) =>
        recording.Number == frame - 1 ? recording.Squares
        : recording.Number == frame && finished.Number == frame - 1 ? finished.Squares
        : [];

    /// <summary>A terrain adds what it draws in a frame, in place of anything that it added earlier in that frame.</summary>
    internal void Begin(Terrain terrain, long frame)
    {
        if (frame != recording.Number)
        {
            (finished, recording) = (recording, finished);
            recording.Start(frame);
        }
        if (!recording.Terrains.Add(terrain))
            recording.Drop(terrain);
    }

    internal void Add(Terrain terrain, Square square)
    {
        recording.Squares.Add(square);
        recording.Sources.Add(terrain);
    }

    private sealed class Frame
    {
        public long Number { get; private set; } = -1;
        public List<Square> Squares { get; } = [];
        public List<Terrain> Sources { get; } = [];
        public HashSet<Terrain> Terrains { get; } = [];

        public void Start(long number)
        {
            Number = number;
            Squares.Clear();
            Sources.Clear();
            Terrains.Clear();
        }

        public void Drop(Terrain terrain)
        {
            int kept = 0;
            for (int i = 0; i < Squares.Count; i++)
            {
                if (Sources[i] == terrain)
                    continue;
                (Squares[kept], Sources[kept]) = (Squares[i], Sources[i]);
                kept++;
            }
            Squares.RemoveRange(kept, Squares.Count - kept);
            Sources.RemoveRange(kept, Sources.Count - kept);
        }
    }
}
