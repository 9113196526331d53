namespace Skavel.Engine;

/// <summary>
/// Draws terrain data from its object's position toward +x and +z; the object is neither turned nor scaled. Patches halve as
/// the camera comes near. Each has slid wholly onto the coarser level's shape by the distance at which that level takes over,
/// so levels meet without cracks and change without a jump. Patches that the nearer ground hides from the camera are left out.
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

    /// <summary>The same for a mirror's camera, in whose small picture cracks do not show.</summary>
    private const float RoughSplitWithin = 0.45f;

    /// <summary>Pieces are ordered when the camera's distance is within this factor of one at which they show.</summary>
    private const float LookAhead = 1.2f;

    private readonly List<PieceKey> needed = [], inView = [], expected = [];
    private readonly List<(float Near, PieceKey Key)> byDistance = [];
    private readonly Horizon horizon = new();
    private Vector2 eye;
    private float eyeHeight;

    public TerrainData Data { get; } = Used(data);

    /// <summary>Metres beyond which a patch shows only its baked colours, without the fine grain.</summary>
    public float BaseMapDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The terrains that adjoin this one toward -x, +z, +x and -z.</summary>
    public (Terrain? Left, Terrain? Top, Terrain? Right, Terrain? Bottom) Neighbours { get; set; }

    /// <summary>
    /// Makes all that a camera on the ground at a point needs, so that a scene's first frames do not wait for it.
    /// </summary>
    public void Prepare(Vector2 local)
    {
        Choose(local, 0, float.PositiveInfinity, rough: false);
        Data.Pieces.Require(needed);
    }

    protected override void OnDestroy() => Data.Pieces.RemoveUser();

    /// <summary>The prepared patches' materials, with and without their fine grain.</summary>
    protected internal override void AddMaterials(List<Material> materials)
    {
        foreach (PieceKey key in needed)
        {
            if (Data.Pieces[key] is not { Material: { } material })
                continue;
            materials.Add(material);
            if (key.Cover == PieceKey.Ground)
                materials.Add(material.Copy().SetKeyword("BASE_MAP", !material.Keywords.Contains("BASE_MAP")));
        }
    }

    protected internal override void Submit(DrawList list)
    {
        bool rough = list.Camera is { Target: not null, CustomView: not null };
        Vector3 origin = Owner.PrecisePosition - list.Eye;
        Vector2 camera = new(-origin.X, -origin.Z);
        Choose(camera, MathF.Abs(origin.Y + GroundUnder(camera)), list.Camera.FarPlane, rough);

        inView.Clear();
        foreach (PieceKey key in needed)
            (list.Sees(Bounds(key)) ? inView : expected).Add(key);
        Data.Pieces.Require(inView);
        if (!rough && !list.Camera.Orthographic)
            LeaveOutHidden(-origin.Y);
        GroundCover cover = GroundCover.Of(list.Camera);
        cover.Begin(this, Clock.Frame);
        foreach (PieceKey key in inView)
            Show(list, key, Bounds(key).Min, rough, cover);
        foreach (PieceKey key in expected)
            Data.Pieces.Expect(key);
        Data.Pieces.Sweep(Clock.Frame);

        Bounds Bounds(PieceKey key)
        {
            Vector3 corner = origin + new Vector3(key.Corner.X, 0, key.Corner.Y);
            return new(corner, corner + new Vector3(key.Size, Data.Ceiling, key.Size));
        }
    }

    /// <summary>
    /// Takes out of the patches in view those that the nearer ones hide from the eye. Near to far, each is asked whether the
    /// patches wholly nearer than it hide it, and if not, it hides what lies beyond it in turn.
    /// </summary>
    private void LeaveOutHidden(float height)
    {
        byDistance.Clear();
        foreach (PieceKey key in inView)
        {
            if (key.Cover == PieceKey.Ground)
                byDistance.Add((new Rect(key.Corner, new(key.Size)).DistanceTo(eye), key));
        }
        byDistance.Sort(static (a, b) => a.Near.CompareTo(b.Near));
        horizon.Reset(eye, height);
        inView.RemoveAll(static key => key.Cover == PieceKey.Ground);
        foreach ((float near, PieceKey key) in byDistance)
        {
            horizon.Advance(near);
            if (Data.Pieces[key].Heights is { } heights)
            {
                if (horizon.Hides(key.Corner, key.Size, heights))
                    continue;
                horizon.Add(key.Corner, key.Size, heights);
            }
            inView.Add(key);
        }
    }

    /// <summary>The patch's blocks of lows, in the axes of the terrain's parent.</summary>
    private void Cover(GroundCover cover, PieceKey key, PatchHeights heights)
    {
        const int Lows = PatchHeights.Lows;
        Vector3 place = Owner.LocalPosition;
        float side = key.Size / Lows;
        for (int block = 0; block < Lows * Lows; block++)
        {
            (int z, int x) = Math.DivRem(block, Lows);
            Rect area = new(place.X + key.Corner.X + x * side, place.Z + key.Corner.Y + z * side, side, side);
            cover.Add(this, new(Owner.Parent, area, place.Y + heights.Floors[block]));
        }
    }

    private static TerrainData Used(TerrainData data)
    {
        data.Pieces.AddUser();
        return data;
    }

    /// <summary>
    /// The broad lie of the land or water. Adjoining terrains must agree on it, or their levels would not meet.
    /// </summary>
    private float GroundUnder(Vector2 point) => (point, Neighbours) switch
    {
        ({ X: < 0 }, { Left: { } left }) => left.GroundUnder(point + new Vector2(left.Data.Size, 0)),
        ({ Y: < 0 }, { Bottom: { } bottom }) => bottom.GroundUnder(point + new Vector2(0, bottom.Data.Size)),
        (_, { Right: { } right }) when point.X > Data.Size => right.GroundUnder(point - new Vector2(Data.Size, 0)),
        (_, { Top: { } top }) when point.Y > Data.Size => top.GroundUnder(point - new Vector2(0, Data.Size)),
        _ => MathF.Max(0, Data.Source.HeightAt(Data.Corner + point, 4 * TerrainData.FinestSpacing)),
    };

    private void Choose(Vector2 camera, float height, float farPlane, bool rough)
    {
        (eye, eyeHeight) = (camera, height);
        needed.Clear();
        expected.Clear();
        ChoosePatches(new(PieceKey.Ground, Vector2.Zero, Data.Size), farPlane,
            rough ? RoughSplitWithin : SplitWithin, inUse: true);
        for (int cover = 0; cover < Data.Covers.Count && !rough; cover++)
            ChooseCells(cover);
    }

    private void ChoosePatches(PieceKey patch, float farPlane, float splitWithin, bool inUse)
    {
        float distance = patch.DistanceTo(eye, eyeHeight);
        if (distance > farPlane)
            return;
        float splitAt = patch.Size > TerrainData.FinestPatch ? patch.Size * splitWithin : 0;
        if (distance * LookAhead >= splitAt)
            (inUse && distance >= splitAt ? needed : expected).Add(patch);
        for (int quarter = 0; quarter < 4 && distance < splitAt * LookAhead; quarter++)
            ChoosePatches(patch.Quarter(quarter), farPlane, splitWithin, inUse && distance < splitAt);
    }

    private void ChooseCells(int cover)
    {
        (float size, float reach) = (Data.Covers[cover].CellSize, Data.Covers[cover].Reach);
        Vector2 from = Vector2.Max(eye - new Vector2(reach * LookAhead), Vector2.Zero);
        Vector2 to = Vector2.Min(eye + new Vector2(reach * LookAhead), new(Data.Size));
        for (float z = MathF.Floor(from.Y / size) * size; z < to.Y; z += size)
        {
            for (float x = MathF.Floor(from.X / size) * size; x < to.X; x += size)
            {
                float distance = new Vector2(new Rect(x, z, size, size).DistanceTo(eye), eyeHeight).Length();
                if (distance < reach * LookAhead)
                    (distance < reach ? needed : expected).Add(new(cover, new(x, z), size));
            }
        }
    }

    private void Show(DrawList list, PieceKey key, Vector3 corner, bool rough, GroundCover cover)
    {
        if (Data.Pieces[key] is not { Material: { } material } piece)
            return;
        if (key.Cover == PieceKey.Ground)
        {
            if (piece.Heights is { } heights)
                Cover(cover, key, heights);
            // A finer neighbour can reach one side's length beyond the distance at which this patch would be quartered.
            float begins = (SplitWithin + 1) * key.Size, ends = 2 * SplitWithin * key.Size;
            material.Set(SlideProperty, new Vector4(begins, ends, rough ? 0 : eyeHeight, key.Size));
            material.SetKeyword("BASE_MAP", key.DistanceTo(eye, eyeHeight) > BaseMapDistance);
        }
        list.Add(this, piece.Mesh, material, Matrix4x4.CreateTranslation(corner));
    }
}
