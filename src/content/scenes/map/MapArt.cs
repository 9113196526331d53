using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>What the moving map shows. Symbols are drawn in the units of its window.</summary>
internal static class MapArt
{
    /// <summary>The window's units from the middle to the edge.</summary>
    public const float Radius = 150;

    /// <summary>Across the camera's picture.</summary>
    public const int Pixels = 400;

    // From the bottom up; the legs take order 1.
    private const int SymbolOrder = 2, RunwayOrder = 3, PlateOrder = 4, LabelOrder = 5, AircraftOrder = 6;

    /// <summary>Subdues the land under the symbols.</summary>
    private static readonly Color Tint = new(0.8f, 0.82f, 0.86f);

    public static Color Course => Color.Hex(0xFF7BEA);

    public static Color Background(Region region) => region.Water?.Deep * Tint ?? UiKit.Backdrop;

    public static void Charts(SceneObject land, Region region)
    {
        if (land.World.Renderer is null)
            return;
        foreach ((int index, (Rect area, Texture picture)) in region.Charts(land.World.Assets).Index())
        {
            Material material = Material.Unlit(Tint, picture);
            material.Order = index;
            Shapes.Quad(area.Width, area.Height).Turn(90, 0, 0)
                .Show(land.Create("Chart", new(area.Centre.X, -100 * index, area.Centre.Y)), material);
        }
    }

    /// <summary>
    /// Across the airport's ring, so that its direction shows: at its true size where that can be seen, and otherwise as long
    /// and as wide as the map needs.
    /// </summary>
    public static void Runway(SceneObject middle, Airport airport, Camera camera)
    {
        // Beside the airport's point, whose children are its marker's.
        SceneObject runway = middle.Parent!.Create($"{airport.Code} runway", middle.LocalPosition);
        runway.LocalEuler = new(0, airport.Heading, 0);
        Shapes.Quad(1, 1).Turn(90, 0, 0).Show(runway, Flat(White, RunwayOrder));
        runway.Add(new RunwaySize(camera, airport.Length, airport.Width));
    }

    private sealed class RunwaySize(Camera camera, float length, float width) : Component
    {
        /// <summary>Pixels of the map's picture: a little longer than the ring is wide, and a bar that can be seen.</summary>
        private const float LeastLength = 30, LeastWidth = 3;

        protected override void OnLateFrame()
        {
            float metresPerPixel = 2 * camera.OrthographicSize / Pixels;
            Owner.LocalScale = new(MathF.Max(width, LeastWidth * metresPerPixel), 1, MathF.Max(length, LeastLength * metresPerPixel));
        }
    }

    public static LineSegment Leg(AssetCache assets) => new(Flat(Course, 0, assets.Get("map leg", () =>
        Texture.Generate(8, 1, (u, _) => Color.White with { A = MathF.Abs(u - 0.5f) < 0.35f ? 1 : 0 }))));

    public static void OwnAircraft(SceneObject face) => Picture(face, "aircraft", AircraftOrder, sheet => sheet.Aeroplane(26));

    public static MapTag Airport(SceneObject face)
    {
        Picture(face, "airport", SymbolOrder, sheet =>
        {
            sheet.Arc(0, 360, 9, Black, 4);
            sheet.Arc(0, 360, 9, Cyan, 2.2f);
        });
        return Tag(face, UiKit.Ink, isAirport: true);
    }

    public static MapTag Waypoint(SceneObject face)
    {
        Picture(face, "waypoint", SymbolOrder, sheet => sheet.Figure(Outline.Of((0, 7), (7, 0), (0, -7), (-7, 0)), Course, Black, 1));
        return Tag(face, Course, isAirport: false);
    }

    private static MapTag Tag(SceneObject face, Color color, bool isAirport)
    {
        SceneObject tag = face.Create("Tag"), plate = tag.Create("Plate");
        Shapes.Quad(1, 1).Show(plate, Flat(HudKit.Glass, PlateOrder));
        Text3D label = tag.Add(new Text3D("", new(12, Anchors.Centre) { RichText = true }) { Color = color });
        (label.Material.Order, label.Material.DepthTested) = (LabelOrder, false);
        return new(label, plate, isAirport);
    }

    private static void Picture(SceneObject face, string name, int order, Action<Sheet> paint)
    {
        Texture picture = face.World.Assets.Get($"map symbol: {name}", () => Sheet.Paint(64, 64, Square(16), paint));
        picture.KeepsDetail = true;
        Shapes.Quad(32, 32).Show(face, Flat(Color.White, order, picture));
    }

    private static Material Flat(Color color, int order, Texture? picture = null)
    {
        Material material = Material.Unlit(color, picture, Blending.Alpha);
        (material.Order, material.DepthTested) = (order, false);
        return material;
    }
}
