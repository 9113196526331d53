namespace Skavel.Sim.Tests;

/// <summary>
/// The shadow map is drawn again only when what it shows has changed: two plates over the ground, under a high sun, seen from
/// above, on a real OpenGL context in SDL's window that is never shown.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed class ShadowMapTests
{
    [Fact]
    public void A_map_is_kept_while_its_casters_stand_together_and_drawn_again_when_one_moves_or_the_sun_turns()
    {
        using Stage stage = new();
        stage.Run(4);
        Assert.Equal(1, stage.Host.DrawnShadowMaps);
        Assert.True(stage.Shaded(stage.Left.Owner.Position) && stage.Shaded(stage.Right.Owner.Position), "No shadow under the plates.");

        // The two moving as one, as an aircraft does, take their shadows along in the map that was drawn.
        stage.Pair.LocalPosition += new Vector3(0, 0, 3);
        stage.Run(2);
        Assert.Equal(1, stage.Host.DrawnShadowMaps);
        Assert.True(stage.Shaded(stage.Right.Owner.Position), "The shadow stayed behind when both plates moved.");
        Assert.False(stage.Shaded(stage.Right.Owner.Position - new Vector3(0, 0, 3)), "A shadow was left where the plates were.");

        // One of them moving against the other needs a new map, and its shadow follows it.
        Vector3 before = stage.Right.Owner.Position;
        stage.Right.Owner.LocalPosition += new Vector3(0, 0, -3);
        stage.Run(2);
        Assert.Equal(2, stage.Host.DrawnShadowMaps);
        Assert.True(stage.Shaded(stage.Right.Owner.Position), "The moved plate's shadow stayed behind.");
        Assert.False(stage.Shaded(before), "A shadow was left where the moved plate was.");

        // A sun that turns by less than the map could show keeps it; one that turns further brings a new one.
        stage.Sun.Owner.LocalEuler += new Vector3(0.001f, 0, 0);
        stage.Run(2);
        Assert.Equal(2, stage.Host.DrawnShadowMaps);
        stage.Sun.Owner.LocalEuler += new Vector3(0.5f, 0, 0);
        stage.Run(2);
        Assert.Equal(3, stage.Host.DrawnShadowMaps);
    }

    private sealed class Stage : OffscreenStage
    {
        private Texture? picture;

        public Stage()
        {
            Scene scene = Rig.Scene;
            Camera = scene.Create("Camera", new(0, 9, 0)).Add(new Camera());
            Camera.Owner.LocalEuler = new(90, 0, 0);
            Sun = scene.Create("Sun").Add(new Light(LightKind.Directional));
            Sun.Owner.LocalEuler = new(45, 0, 0);
            Model ground = scene.Create("Ground").Add(new Model(Mesh.Quad(40, 40), Lit(Color.Grey)));
            ground.Owner.LocalEuler = new(90, 0, 0);
            Pair = scene.Create("Pair");
            Left = Plate("Left", -1.5f);
            Right = Plate("Right", 1.5f);
            Open("Shadows");
        }

        public Camera Camera { get; }
        public Light Sun { get; }
        public SceneObject Pair { get; }
        public Model Left { get; }
        public Model Right { get; }

        public void Run(int frames) => picture = Drawn(frames);

        /// <summary>
        /// Whether the ground where a point's shadow falls, as far beyond it as it stands high, is much darker than the open
        /// ground at the picture's edge.
        /// </summary>
        public bool Shaded(Vector3 above)
        {
            Vector2 at = Camera.ToScreen(new(above.X, 0, above.Z + above.Y));
            return Brightness((int)at.X, (int)at.Y) < 0.7f * Brightness(4, 4);
        }

        private static Material Lit(Color color)
        {
            Material lit = Material.Lit(color);
            lit.TwoSided = true;
            return lit;
        }

        private float Brightness(int x, int y)
        {
            Color color = Color.Unpack(picture!.Pixels[y * picture.Width + x]);
            return color.R + color.G + color.B;
        }

        private Model Plate(string name, float x)
        {
            Model plate = Pair.Create(name, new(x, 1.5f, 0)).Add(new Model(Mesh.Quad(1, 1), Lit(Color.Red)) { CastsShadow = true });
            plate.Owner.LocalEuler = new(90, 0, 0);
            return plate;
        }
    }
}
