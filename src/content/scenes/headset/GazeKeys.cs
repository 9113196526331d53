using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// The keys that float above the horizon in the headset view, in front of a head at the parent's origin. They are laid out on a
/// plane one unit away, which is then drawn in to arm's length.
/// </summary>
internal static class GazeKeys
{
    private const float Reach = 0.42f, Width = 0.125f, Height = 0.115f, Pitch = 0.155f, MenuRow = 0.44f, FlyingRow = 0.27f;
    private const int Order = 20;

    private static readonly Outline Face = Outline.Rectangle(Width, Height).Rounded(0.022f);

    private static readonly (string Control, string Label, Icon Icon)[] MenuKeys =
    [
        ("pauze", "Pause", Icon.Pause),
        ("camer", "Camera", Icon.Camera),
        ("reset", "Restart", new("M5 12a7 7 0 1 0 2.3-5.2M6.5 2.8v4.5H11")),
        ("menu", "Menu", new("M4.5 6.5h15M4.5 12h15M4.5 17.5h15")),
        ("vr", "Leave", Icon.Headset),
    ];

    private static readonly (string Control, string Label, Icon Icon)[] FlyingKeys =
    [
        ("MINUS", "Trim dn", new("M6 6.5l6 5l6-5M6 13l6 5l6-5")),
        ("PLUS", "Trim up", new("M6 17.5l6-5l6 5M6 11l6-5l6 5")),
        ("LEFT", "Rudder", new("M20 12H4M10 6l-6 6l6 6")),
        ("RIGHT", "Rudder", new("M4 12h16M14 6l6 6l-6 6")),
        ("THR", "Throttle", new("M4 19a9.5 9.5 0 1 1 16 0M12 14l4.5-5.5")),
        ("ZOOM", "Zoom", new("M4 10a6 6 0 0 1 12 0a6 6 0 0 1-12 0zM14.5 14.5l6 6M7.5 10h5M10 7.5v5")),
    ];

    /// <summary>A bar over the pause key lights up with <paramref name="paused"/>.</summary>
    public static void AddMenu(SceneObject parent, Material paused)
    {
        SceneObject pause = AddRow(parent, MenuKeys, MenuRow)[0];
        Shapes.Plate(Outline.Rectangle(0.07f, 0.008f)).Move(0, Height / 2 + 0.012f, 0).Show(pause, paused.OnTop(Order));
    }

    public static void AddFlyingKeys(SceneObject parent) => AddRow(parent, FlyingKeys, FlyingRow);

    /// <summary>Gives every gaze control below an object a frame that lights up under the gaze.</summary>
    public static void AddOutlines(SceneObject root)
    {
        Material glow = Material.Unlit(HudKit.Lit).OnTop(Order + 2);
        foreach (BoxCollider box in root.AllBelow<BoxCollider>().Where(box => raycastcentertime.IsControl(box.Owner.Name)).ToArray())
        {
            // A control on a side wall is thin from left to right.
            Vector3 size = box.LocalBounds.Size;
            bool sideways = size.X < MathF.Min(size.Y, size.Z) / 2;
            float width = sideways ? size.Z : size.X;
            Outline edge = Outline.Rectangle(width, size.Y).Rounded(MathF.Min(width, size.Y) / 5);
            SceneObject frame = box.Owner.Create("Outline", box.LocalBounds.Centre);
            (frame.Layer, frame.LocalEuler) = (Layers.Default, new(0, sideways ? 90 : 0, 0));
            Model outline = frame.Add(new Model(Rim(edge, 0.0025f / MathF.Abs(box.Owner.Scale.Y)), glow) { Enabled = false });
            box.Owner.Add(new Outline_Controller { Outline = outline });
        }
    }

    private static SceneObject[] AddRow(SceneObject parent, (string Control, string Label, Icon Icon)[] keys, float y)
    {
        SceneObject plane = parent.Create("Keys");
        (plane.Layer, plane.LocalScale) = (Layers.Default, new(Reach));

        // Just behind the keys: a gaze between two of them rests at their distance, so that both eyes see the dot beside the
        // same key. Its name is no control's, so it starts no dwell.
        plane.Create("Between the keys", new(0, y, 1.01f)).Add(new BoxCollider(new(keys.Length * Pitch, Pitch, 0.01f)));
        plane.Add(new FitToEyes { HalfWidth = ((keys.Length - 1) * Pitch + Width) / 2 });
        return [.. keys.Select((key, place) => Add(plane, key, new((place - (keys.Length - 1) / 2f) * Pitch, y, 1)))];
    }

    private static SceneObject Add(SceneObject plane, (string Control, string Label, Icon Icon) look, Vector3 place)
    {
        AssetCache assets = plane.World.Assets;
        SceneObject key = plane.Create(look.Control, place);
        key.Add(new BoxCollider(new(Width, Height, 0.01f)));
        Rect area = new(-Width / 2, -Height / 2, Width, Height);
        Texture card = assets.Get($"gaze key {look.Label}", () => Sheet.Paint(128, 118, area, sheet =>
        {
            sheet.Fill(Face, HudKit.Glass with { A = 0.7f });
            sheet.Text(look.Label, 0, -0.034f, 0.0175f, UiKit.Ink);
        }));
        key.Add(new Model(Mesh.Quad(Width, Height), Material.Unlit(Color.White, card).OnTop(Order)));
        key.Create("Icon", new(0, 0.017f, 0))
            .Add(new Model(Mesh.Quad(0.06f, 0.06f), Material.Unlit(UiKit.Ink, look.Icon.Picture(assets)).OnTop(Order + 1)));
        key.Create($"{look.Control}#").Add(new Model(Rim(Face, 0.003f), Material.Unlit(Color.Clear).OnTop(Order + 1)));
        return key;
    }

    private static Mesh Rim(Outline inner, float width) => Shape.Skin(((Outline[])[inner, inner.Grown(width)])
        .Select(edge => edge.Points.Append(edge.Points[0]).Select(point => new Vector3(point, 0)))).ToMesh();

    /// <summary>
    /// Draws a row's keys closer together, keys and all, while the eyes are too narrow for it, as in a window narrower than 16:9,
    /// so that neither eye sees its end keys cut by the lens. Its distance stays, and so does the row in wider eyes.
    /// </summary>
    private sealed class FitToEyes : Component
    {
        /// <summary>
        /// Of the eye's half width, a little less than the lens shows wherever a row lies (it bulges the picture, but enlarges it
        /// by 1 / 0.88 first); and how far an eye sees a row shifted, on the plane one unit away.
        /// </summary>
        private const float LensShows = 0.86f, EyeShift = StereoRig.EyeDistance / 2 / Reach;

        /// <summary>Of the row, on the plane one unit away.</summary>
        public float HalfWidth { get; init; }

        private Camera? head, eye;

        protected override void OnLateFrame()
        {
            Camera? main = World.MainCamera;
            if (main != head)
                (head, eye) = (main, main?.Owner.AllBelow<ChangeCameraEye>().FirstOrDefault()?.Owner.Get<Camera>());
            if (eye is null)
                return;
            float shown = LensShows * eye.Aspect * MathF.Tan(FlightHeadset.FieldOfView * Maths.RadiansPerDegree / 2);
            float share = Math.Clamp((shown - EyeShift) / HalfWidth, 0.5f, 1);
            Owner.LocalScale = new(Reach * share, Reach * share, Reach);
        }
    }
}
