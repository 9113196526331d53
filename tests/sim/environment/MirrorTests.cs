/*
 * Tests the water and mirror surfaces: where the reflection is looked up, which switches change
 * its detail, and who owns the cameras and textures. Every surface lies at height 10 and is seen
 * by a tagged main camera. The reflecting camera and its texture come into being when a frame is
 * stepped or a viewer is drawn, so the tests do one of these before they look at them.
 */
namespace Skavel.Sim.Tests;

public sealed class MirrorTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Camera viewer;

    public MirrorTests()
    {
        viewer = rig.Scene.Create("Camera", new(5, 60, -100)).Add(new Camera { NearPlane = 1, FarPlane = 5000 });
        (viewer.Owner.Tag, viewer.Owner.Euler) = (Camera.MainTag, new(10, 5, 20));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheWaterFindsAThingWhereItsImageLiesAndNothingFromBelowTheSurface()
    {
        MirrorReflection water = AddSurface(new MirrorReflection { m_ClipPlaneOffset = 0 });
        rig.Step();
        Camera mirror = water.m_ReflectionCamera!;
        // The mast mirrored at height 10 lies at (25, -40, 200). The line to it from the viewer at
        // (5, 60, -100) crosses the water halfway, at (15, 10, 50).
        Vector3 mast = new(25, 60, 200), whereItsImageShows = new(15, 10, 50);

        Vector4 lookup = Vector4.Transform(whereItsImageShows, water.oceanMaterial!.FindMatrix("_ProjMatrix")!.Value);
        Assert.Equal(0, Vector2.Distance(mirror.ToScreen(mast), lookup.AsVector2() / lookup.W * 512), 0.05f);
        Assert.True(IsDrawn(mast with { Y = 10.5f }));
        Assert.False(IsDrawn(mast with { Y = 9.5f }));
        // The mirror needs a lower depth to be drawn before the viewer that uses its image, and it
        // must leave out the water layer.
        Assert.True(mirror.Depth < viewer.Depth && !mirror.Layers.Contains(Layers.Water));
        Assert.Same(Assert.IsType<RenderTexture>(mirror.Target), water.oceanMaterial.FindTexture("_ReflectionTex"));

        // A point counts as drawn if it lies in front of the near plane, which the mirror's
        // projection puts at the water's surface. That is why 10.5 passes and 9.5 does not.
        bool IsDrawn(Vector3 point) => Vector4.Transform(point, mirror.View * mirror.Projection) is var clip && clip.Z > -clip.W;
    }

    [Theory]
    [InlineData(true, 1.7f, 1, 200)]
    [InlineData(false, 0.5f, 0.5f, 150)]
    public void TheWatersSwitchesChooseItsDetail(bool reflects, float alpha, float stored, int detail)
    {
        MirrorReflection water = AddSurface(new MirrorReflection());
        // The first step creates the material and the camera, so the switches are tested as
        // changes to a running water.
        rig.Step();
        (water.enableMirrorReflection, water.alpha) = (reflects, alpha);
        rig.Step();

        Assert.Equal((stored, detail), (water.oceanMaterial!.GetFloat("_Alpha"), water.LevelOfDetail));
        Assert.Equal(reflects, water.m_ReflectionCamera!.IsRunning);
    }

    [Fact]
    public void WatersShareOneTextureAndGiveUpTheirCamerasWhenDisabled()
    {
        MirrorReflection first = AddSurface(new MirrorReflection());
        // The second water asks for another size but must still get the texture that is already
        // shared.
        MirrorReflection second = AddSurface(new MirrorReflection { m_TextureSize = 64 });
        rig.Step();
        Assert.Same(first.m_ReflectionTexture, second.m_ReflectionTexture);

        // The camera is kept in a variable because the field may no longer hold it once the water
        // is disabled.
        Camera old = first.m_ReflectionCamera!;
        first.Enabled = false;
        Assert.True(old.IsDestroyed);
        first.Enabled = true;
        rig.Step();
        Assert.True(first.m_ReflectionCamera!.IsRunning);
    }

    [Fact]
    public void MirrorsDrawOnceForEachViewerAndNeverInsideEachOther()
    {
        CountingRenderer renderer = new();
        rig.World.Renderer = renderer;
        MirrorReflections mirror = AddSurface(new MirrorReflections());
        AddSurface(new MirrorReflections());

        renderer.Draw(viewer);
        mirror.m_TextureSize = 64;
        renderer.Draw(rig.Scene.Create("Second viewer").Add(new Camera()));

        // Each of the two viewers costs three draws, its own and one for each mirror, which makes
        // 6; mirrors drawing inside each other would add more. The mirror keeps one camera for
        // each viewer, and its texture takes the size set between the draws.
        Assert.Equal((6, 2, 64), (renderer.Draws, mirror.m_ReflectionCameras.Count, mirror.m_ReflectionTexture!.Width));
    }

    private T AddSurface<T>(T mirror) where T : PlanarMirror
    {
        SceneObject surface = rig.Scene.Create("Surface", new(0, 10, 0));
        surface.Add(new Model(Mesh.Quad(1, 1), new("mirror")));
        return surface.Add(mirror);
    }

    private sealed class CountingRenderer : IRenderer
    {
        public int Draws { get; private set; }

        public void Draw(Camera camera)
        {
            Draws++;
            // The announcement is what makes the mirrors draw, and their draws come back through
            // this method and are counted too.
            camera.AnnounceDrawing();
        }

        public void DrawOver(Camera camera, Material material) => throw new NotSupportedException();

        public bool Prepare(Scene scene, bool awaited) => true;

        public void Copy(Texture source, RenderTexture target, Material material)
        {
        }

        public void ReadPixels(Camera camera, Texture into) => throw new NotSupportedException();

        public void ReadFrame(Texture into) => throw new NotSupportedException();
    }
}
