using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>
/// Over a floor that reaches to the horizon, such as open water, the sky is drawn only above the floor's far edge: no ray that
/// could pass beyond the edge is left out, and the picture is the same as with the sky drawn behind all of the view.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed class SkyFloorTests
{
    /// <summary>Camera poses as pitch (down is positive) and roll, in degrees.</summary>
    public static TheoryData<float, float> Poses => new() { { 0, 0 }, { 12, 35 }, { -25, 0 }, { 3, -80 }, { 70, 10 }, { 89, 0 } };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Every_ray_that_can_pass_the_floors_edge_lies_in_the_part_that_is_drawn(float pitch, float roll)
    {
        using Rig rig = new();
        Camera camera = rig.Scene.Create("Camera").Add(new Camera { FieldOfView = 70 });
        camera.Owner.LocalEuler = new(pitch, 40, roll);
        rig.World.ScreenSize = new(320, 180);
        const float Drop = 0.01f;
        Vector3 side = CameraPass.AboveEdge(camera.View with { Translation = Vector3.Zero }, camera.Projection, Drop, new(320, 180));

        int cut = 0;
        for (float x = -1; x <= 1; x += 1 / 16f)
        {
            for (float y = -1; y <= 1; y += 1 / 16f)
            {
                Vector3 ray = camera.RayThrough(camera.PixelRect.Centre + new Vector2(x, y) * camera.PixelRect.Size / 2).Direction;
                bool kept = side.X * x + side.Y * y + side.Z >= 0;
                if (ray.Y > -Drop * new Vector2(ray.X, ray.Z).Length())
                    Assert.True(kept, $"A ray that rises by {ray.Y:0.0000} at ({x}, {y}) is left out.");
                cut += kept ? 0 : 1;
            }
        }

        // A view that looks down on the floor leaves out what lies under the horizon.
        if (pitch > 0)
            Assert.True(cut > 0, "Nothing was left out.");
    }

    [Fact]
    public void A_polygon_keeps_the_part_on_the_kept_side_of_a_line()
    {
        Vector2[] square = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        Span<Vector2> clipped = stackalloc Vector2[5];

        Assert.Equal(4, SkyPass.Clip(square, new(0, 1, 5), clipped));
        Assert.Equal(0, SkyPass.Clip(square, new(0, 1, -5), clipped));

        // The corner (1, -1) cut off by x - y <= 1.5 gives five corners in the same turn, all on the kept side.
        Assert.Equal(5, SkyPass.Clip(square, new(-1, 1, 1.5f), clipped));
        Assert.Equal([new(-1, -1), new(-1, 1), new(1, 1), new(1, -0.5f), new(0.5f, -1)], clipped.ToArray());
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_picture_is_the_same_with_the_sky_drawn_only_above_the_floor(float pitch, float roll)
    {
        using Stage stage = new();
        stage.Camera.Owner.LocalEuler = new(pitch, 40, roll);
        Texture whole = stage.Picture(floor: false), above = stage.Picture(floor: true);
        Assert.Equal(whole.Pixels, above.Pixels);
        if (pitch < 30)
            Assert.Contains(Stage.SkyColour, above.Pixels);
        if (pitch > -20)
            Assert.Contains(Stage.FloorColour, above.Pixels);
    }

    private sealed class Stage : OffscreenStage
    {
        public static readonly uint SkyColour = Color.Bytes(60, 120, 220).Pack(), FloorColour = Color.Bytes(20, 90, 60).Pack();

        private const float Reach = 2_000;
        private readonly Material floor = Material.Unlit(Color.Unpack(FloorColour));

        public Stage()
        {
            Scene scene = Rig.Scene;
            Camera = scene.Create("Camera", new(0, 30, 0)).Add(new Camera { FieldOfView = 70 });
            scene.Atmosphere.Sky = new Material("gradient-sky").Set("_Horizon", Color.Unpack(SkyColour)).Set("_Zenith", Color.Unpack(SkyColour));

            // A square whose inner circle is the reach, under the camera.
            floor.TwoSided = true;
            Model ground = scene.Create("Floor").Add(new Model(Mesh.Quad(2 * Reach, 2 * Reach), floor));
            ground.Owner.LocalEuler = new(90, 0, 0);
            Open("Sky floor");
        }

        public Camera Camera { get; }

        public Texture Picture(bool floor)
        {
            Rig.Scene.Atmosphere.Floor = floor ? (this.floor, Reach) : null;
            return Drawn();
        }
    }
}
