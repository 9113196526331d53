using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>
/// A cloud's sprite spans only what its two pictures cover of their cells, which draws fewer pixels and the same clouds: the
/// day's cumulus over the horizon, drawn with sprites so trimmed and with whole cells.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed class CloudSpriteTests
{
    [Fact]
    public void Sprites_trimmed_to_what_their_pictures_cover_draw_the_same_clouds()
    {
        using Stage stage = new();
        Material clouds = stage.Rig.Scene.Materials().Single(material => material.Shader == "cloud");
        Texture covers = clouds.FindTexture("_Covers")!, pictures = clouds.Texture!;

        // Each picture's cover holds all that it shows, and is much less than its cell.
        (int width, int height) = (pictures.Width / covers.Width, pictures.Height / covers.Height);
        float covered = 0;
        for (int cell = 0; cell < covers.Pixels.Length; cell++)
        {
            uint cover = covers.Pixels[cell];
            (float left, float bottom, float right, float top) =
                ((cover & 255) / 255f, (cover >> 8 & 255) / 255f, (cover >> 16 & 255) / 255f, (cover >> 24) / 255f);
            covered += (right - left) * (top - bottom);
            (int row, int column) = Math.DivRem(cell, covers.Width);
            for (int texel = 0; texel < width * height; texel++)
            {
                (int y, int x) = Math.DivRem(texel, width);
                bool outside = (x + 0.5f) / width < left || (x + 0.5f) / width > right || (y + 0.5f) / height < bottom
                    || (y + 0.5f) / height > top;
                if (outside)
                    Assert.Equal(0u, pictures.Pixels[(row * height + y) * pictures.Width + column * width + x] >> 24);
            }
        }
        Assert.InRange(covered / covers.Pixels.Length, 0.2f, 0.6f);

        Texture trimmed = stage.Picture();
        clouds.Set("_Covers", Whole(covers.Width, covers.Height));
        Texture whole = stage.Picture();
        stage.Clouds.Active = false;
        Texture clear = stage.Picture();

        Assert.True(OffscreenStage.Differing(whole, clear, steps: 8) > 2000, "There are few clouds in view.");
        // Only the haze, worked out at each sprite's corners, may differ by a step or two.
        int differing = OffscreenStage.Differing(trimmed, whole, steps: 3);
        Assert.True(differing <= 4, $"{differing} pixels differ by more than three steps of 255.");
    }

    private static Texture Whole(int columns, int rows)
    {
        Texture whole = new(columns, rows) { Smooth = false, Mipmapped = false, KeepsDetail = true };
        Array.Fill(whole.Pixels, 0xFFFF0000u);
        whole.Commit();
        return whole;
    }

    private sealed class Stage : OffscreenStage
    {
        public Stage()
        {
            Scene scene = Rig.Scene;
            SceneObject eye = scene.Create("Camera", new(0, 300, 0));
            eye.Add(new Camera { FieldOfView = 35, FarPlane = 60_000 });
            eye.LocalEuler = new(-12, 90, 0);
            SceneObject lamp = scene.Create("Lamp").Add(new Light(LightKind.Point) { Range = 1 }).Owner;
            Skyscape.BuildClear(scene.Create("Scenery"), eye, lamp);
            Clouds = scene.Find("Clouds")!;
            Open("Clouds");
        }

        public SceneObject Clouds { get; }

        public Texture Picture() => Drawn(frames: 3);
    }
}
