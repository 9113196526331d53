using SDL;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>
/// An after-effect redraws a camera's picture from a copy of it. Eyes a pixel apart in width, as in a window of odd width, and
/// a window dragged to a new size each frame, must not leave a copy behind in each frame. On a real OpenGL context.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed unsafe class EffectCopyTests
{
    [Fact]
    public void Effects_on_eyes_of_two_widths_and_a_window_of_changing_size_keep_a_few_copies()
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using Rig rig = new();
        Camera[] eyes = [.. new[] { 0, 0.5f }.Select(left => rig.Scene.Create("Eye").Add(new Camera
        {
            Viewport = new(left, 0, 0.5f, 1),
            PostEffect = new Material("lens") { DepthTested = false, TwoSided = true }.Set("_k", 0.5f).Set("_kcube", 0.5f),
        }))];
        rig.Scene.Create("Box", new(0, 0, 4)).Add(new Model(Mesh.Quad(1, 1), Material.Lit(Color.White)));
        using Window window = new("Effects", 161, 90);
        using DesktopHost host = new(window, rig.World);

        void Run(int frames, bool resize)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Array.ForEach(eyes, eye => eye.Owner.LocalEuler += new Vector3(0, 0.5f, 0));
                if (resize)
                    SDL3.SDL_SetWindowSize(window.Handle, 161 + 2 * frame, 90);
                host.RunTimedFrame(0.02f);
            }
        }

        Run(5, resize: false);
        int kept = host.GpuTextures;
        Run(40, resize: false);
        Assert.Equal(kept, host.GpuTextures);
        Run(40, resize: true);
        Assert.InRange(host.GpuTextures, 0, kept + 4);
    }
}
