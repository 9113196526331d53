namespace Skavel.Samples.Tests;

public sealed class ScreenshotTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_capture_that_cannot_be_saved_is_said_so_and_leaves_no_file()
    {
        string blocked = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(blocked, "");
        using Rig rig = new();
        rig.World.Renderer = new BlankRenderer();
        rig.Scene.Create("Eye").Add(new Screenshot { Folder = Path.Combine(blocked, "captures") });

        rig.Press(Key.F9);

        Assert.Single(rig.Lines, line => line.StartsWith("The screen capture could not be saved to ", StringComparison.Ordinal));
        Assert.Single(folder.GetFiles());
    }

    private sealed class BlankRenderer : IRenderer
    {
        public void Draw(Camera camera)
        {
        }

        public void DrawOver(Camera camera, Material material)
        {
        }

        public void Copy(Texture source, RenderTexture target, Material material)
        {
        }

        public void ReadPixels(Camera camera, Texture into)
        {
        }

        public void ReadFrame(Texture into)
        {
        }

        public bool Prepare(Scene scene, bool awaited) => true;
    }
}
