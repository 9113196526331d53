/*
 * Checks what DrawList.Gather collects for a camera and in which order, and that the camera's
 * RayThrough and ToScreen undo each other. Each test builds its scene in a Rig of its own.
 */
namespace Skavel.Engine.Tests;

public sealed class DrawListTests
{
    [Fact]
    public void A_camera_gathers_what_it_sees_in_drawing_order_and_casters_even_behind_it()
    {
        using Rig rig = new();
        Camera camera = rig.Scene.Create("camera").Add(new Camera { Layers = LayerMask.All.Without(5) });
        rig.Scene.Create("sun").Add(new Light(LightKind.Directional));
        Material solid = Material.Lit(Color.White), glass = Material.Lit(new(1, 1, 1, 0.5f));
        // Neither pair is added in the order expected of it: solid things must come out nearest
        // first, 3 then 9, and glass farthest first, 8 then 4.
        foreach ((float z, Material material) in (ValueTuple<float, Material>[])[(9, solid), (3, solid), (4, glass), (8, glass)])
            Add(z, material);
        // Behind the camera, so it may turn up among the casters only.
        Add(-2, solid).CastsShadow = true;
        Add(5, solid).Owner.Layer = 5;
        // At 50 it is past its own limit of 40, so it must be missing from the list.
        Add(50, solid).VisibleWithin = 40;

        DrawList list = new();
        list.Gather(camera);

        Assert.Equal([3, 9, 8, 4, -2], list.Opaque.Concat(list.Blended).Concat(list.ShadowCasters).Select(item => item.Transform.M43));

        Model Add(float z, Material material) => rig.Scene.Create("thing", new(0, 0, z)).Add(new Model(Mesh.Quad(1, 1), material));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_screen_position_projects_back_onto_it(bool orthographic)
    {
        using Rig rig = new();
        Camera camera = new() { Orthographic = orthographic, Viewport = new(0.5f, 0, 0.5f, 1) };
        rig.Scene.Create("camera", new(5, 6, 7)).Add(camera).Owner.LocalEuler = new(20, 130, 10);

        Vector2 back = camera.ToScreen(camera.RayThrough(new(700, 600)).At(30));

        PoseTests.Near(new(700, 600, 0), new(back, 0), within: 0.05f);
    }
}
