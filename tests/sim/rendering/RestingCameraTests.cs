using SDL;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>
/// A camera whose picture only a surface in the scene shows, as water shows its reflection, rests while that surface is hidden,
/// and draws again in the frame after it shows. On a real OpenGL context, in SDL's window that is never shown.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed class RestingCameraTests
{
    [Fact]
    public void A_picture_camera_rests_while_its_surface_is_hidden_and_draws_once_it_is_seen_again()
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using Rig rig = new();
        Scene scene = rig.Scene;
        scene.Create("Camera", new(0, 0, -3)).Add(new Camera());
        RenderTexture picture = new(16, 16);
        Counter counter = scene.Create("Picture camera", new(0, 0, -10)).Add(new Counter());
        counter.Owner.Add(new Camera { Target = picture, Depth = -1, RestsWhileUnseen = true });
        Model pool = scene.Create("Pool").Add(new Model(Mesh.Quad(1, 1), Material.Unlit(Color.White, picture)));
        Model wall = scene.Create("Wall", new(0, 0, -1)).Add(new Model(Mesh.Quad(4, 4), Material.Lit(Color.White)));
        wall.Owner.Active = false;
        using Window window = new("Resting", 160, 90);
        using DesktopHost host = new(window, rig.World);

        int DrawsIn(int frames)
        {
            int before = counter.Draws;
            for (int frame = 0; frame < frames; frame++)
                host.RunTimedFrame(0.02f);
            return counter.Draws - before;
        }

        Assert.Equal(3, DrawsIn(3));

        // Behind the wall the pool is not seen: one more frame finds that out, and then the camera rests.
        wall.Owner.Active = true;
        Assert.Equal(1, DrawsIn(5));

        // Out of the view altogether, it rests too.
        wall.Owner.Active = false;
        pool.Owner.LocalPosition = new(0, 0, -20);
        Assert.Equal(0, DrawsIn(3));

        // In sight again, it draws from the next frame on.
        pool.Owner.LocalPosition = default;
        Assert.Equal(2, DrawsIn(3));
    }

    private sealed class Counter : Component, ICameraListener
    {
        public int Draws { get; private set; }

        public void OnBeforeDraw(Camera camera) => Draws++;
    }
}
