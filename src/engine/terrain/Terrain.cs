namespace Skavel.Engine;

/// <summary>
/// Draws terrain data from its object's position toward +x and +z; the object is neither turned nor scaled. Patches halve as
/// the camera comes near. Each has slid wholly onto the coarser level's shape by the distance at which that level takes over,
/// so levels meet without cracks and change without a jump.
/// </summary>
public sealed class Terrain(TerrainData data) : Drawable
{
    /// <summary>
    /// For the shader: the distances at which the slide to the coarser shape begins and ends, the camera's height above the
    /// ground, and the patch's side.
    /// </summary>
    public const string SlideProperty = "_Slide";

    /// <summary>A patch is quartered when the camera is within this many of its sides. It must be more than 1.</summary>
    private const float SplitWithin = 1.25f;

    /// <summary>The same for a camera that draws into a texture, such as a mirror's, where cracks do not show.</summary>
    private const float RoughSplitWithin = 0.45f;

    /// <summary>Pieces are ordered when the camera is within this multiple of the distance at which they appear.</summary>
    private const float LookAhead = 1.2f;

    private readonly List<PieceKey> shown = [], expected = [];
    private Vector2 eye;
    private float eyeHeight;
    private Vector3 origin;

    public TerrainData Data { get; } = data;

    /// <summary>The terrains that adjoin this one toward -x, +z, +x and -z.</summary>
    public (Terrain? Left, Terrain? Top, Terrain? Right, Terrain? Bottom) Neighbours { get; set; }

    protected internal override void Submit(DrawList list)
    {
        bool rough = list.Camera.Target is not null && list.Camera.CustomView is not null;
        origin = Owner.PrecisePosition - list.Eye;
        eye = new(-origin.X, -origin.Z);
        eyeHeight = MathF.Abs(origin.Y + GroundUnder(eye));
        shown.Clear();
        expected.Clear();
        ChoosePatches(list, new(PieceKey.Ground, Vector2.Zero, Data.Size), rough ? RoughSplitWithin : SplitWithin, true);
        for (int cover = 0; cover < Data.Covers.Count && !rough; cover++)
            ChooseCells(list, cover);

        Data.Pieces.Require(shown);
        foreach (PieceKey key in shown)
            Show(list, key, rough);
        foreach (PieceKey key in expected)
            Data.Pieces.Expect(key);
        Data.Pieces.Sweep(Clock.Frame);
    }

    /// <summary>The broad lie of the land or water. Adjoining terrains must agree on it, or their levels would not meet.</summary>
    private float GroundUnder(Vector2 point) => (point, Neighbours) switch
    {
        ({ X: < 0 }, { Left: { } left }) => left.GroundUnder(point + new Vector2(left.Data.Size, 0)),
        ({ Y: < 0 }, { Bottom: { } bottom }) => bottom.GroundUnder(point + new Vector2(0, bottom.Data.Size)),
        (_, { Right: { } right }) when point.X > Data.Size => right.GroundUnder(point - new Vector2(Data.Size, 0)),
        (_, { Top: { } top }) when point.Y > Data.Size => top.GroundUnder(point - new Vector2(0, Data.Size)),
        _ => MathF.Max(0, Data.Source.HeightAt(Data.Corner + point, 4 * TerrainData.FinestSpacing)),
    };

    private void ChoosePatches(DrawList list, PieceKey patch, float splitWithin, bool inUse)
    {
        float distance = patch.DistanceTo(eye, eyeHeight);
        if (distance > list.Camera.FarPlane)
            return;
        float splitAt = patch.Size > TerrainData.FinestPatch ? patch.Size * splitWithin : 0;
        Want(list, patch, inUse && distance >= splitAt);
        for (int quarter = 0; quarter < 4 && distance < splitAt * LookAhead; quarter++)
            ChoosePatches(list, patch.Quarter(quarter), splitWithin, inUse && distance < splitAt);
    }

    private void ChooseCells(DrawList list, int cover)
    {
        (float size, float reach) = (Data.Covers[cover].CellSize, Data.Covers[cover].Reach);
        Vector2 from = Vector2.Max(eye - new Vector2(reach * LookAhead), Vector2.Zero);
        Vector2 to = Vector2.Min(eye + new Vector2(reach * LookAhead), new(Data.Size));
        for (float z = MathF.Floor(from.Y / size) * size; z < to.Y && eyeHeight < reach * LookAhead; z += size)
        {
            for (float x = MathF.Floor(from.X / size) * size; x < to.X; x += size)
            {
                Vector2 corner = new(x, z), nearest = Vector2.Clamp(eye, corner, corner + new Vector2(size));
                Want(list, new(cover, corner, size), new Vector3(nearest - eye, eyeHeight).Length() < reach);
            }
        }
    }

    private void Want(DrawList list, PieceKey key, bool inUse)
    {
        Vector3 corner = CornerOf(key);
        (inUse && list.Sees(new(corner, corner + new Vector3(key.Size, Data.Ceiling, key.Size))) ? shown : expected).Add(key);
    }

    private void Show(DrawList list, PieceKey key, bool rough)
    {
        if (Data.Pieces[key] is not { Material: { } material } piece)
            return;
        if (key.Cover == PieceKey.Ground)
        {
            // A finer neighbour can reach one side's length beyond the distance at which this patch would be quartered.
            float begins = (SplitWithin + 1) * key.Size, ends = 2 * SplitWithin * key.Size;
            material.Set(SlideProperty, new Vector4(begins, ends, rough ? 0 : eyeHeight, key.Size));
        }
        list.Add(this, piece.Mesh, material, Matrix4x4.CreateTranslation(CornerOf(key)));
    }

    private Vector3 CornerOf(PieceKey key) => origin + new Vector3(key.Corner.X, 0, key.Corner.Y);
}
