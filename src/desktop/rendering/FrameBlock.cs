using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>The uniform block "Frame" of common.glsl: what is the same for everything that one camera draws.</summary>
internal sealed class FrameBlock(GL gl) : IDisposable
{
    /// <summary>Shader time starts again after this many seconds, before a float gets too coarse for smooth motion.</summary>
    private const double TimePeriod = 3600;

    private readonly uint buffer = gl.GenBuffer();

    /// <summary>From a colour as it is seen to an amount of light, by the square law that the shaders use too.</summary>
    public static Vector4 Linear(Color color) => color.ToVector() * color.ToVector();

    /// <summary>The share of the light that the haze takes in a metre, for the camera that was uploaded last.</summary>
    public float HazePerMetre { get; private set; }

    public void Upload(DrawList list, World world, ShadowPass shadows)
    {
        Camera camera = list.Camera;
        Atmosphere air = world.Scene.Atmosphere;
        HazePerMetre = camera.ShowsHaze ? 1 / air.HazeDistance : 0;
        Values values = new(
            ViewProjection: list.View * list.Projection,
            View: list.View,
            ShadowMatrix: shadows.ToMap,
            DepthMapping: camera.Orthographic ? new(-0.5f, 0.5f, 0, 1) : new(0, 0, camera.NearPlane, 0),
            SunDirection: new(-list.Sun?.Owner.Forward ?? Vector3.UnitY, 0),
            SunLight: list.Sun is { } sun ? Linear(sun.Color) * sun.Intensity : Vector4.Zero,
            AmbientSky: Linear(air.AmbientSky * air.AmbientTint) with { W = air.AmbientSky.G },
            AmbientEquator: Linear(air.AmbientEquator * air.AmbientTint),
            AmbientGround: Linear(air.AmbientGround * air.AmbientTint),
            HazeTint: air.HazeTint.ToVector(),
            EyeAndTime: new(list.Eye.ToVector(), (float)(world.Clock.Now % TimePeriod)),
            Viewport: new(camera.PixelRect.Min, camera.PixelRect.Width, camera.PixelRect.Height),
            Lens: new(list.Projection.M11, list.Projection.M22, HazePerMetre, shadows.TexelMetres));
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData<Values>(BufferTargetARB.UniformBuffer, [values], BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Values(
        Matrix4x4 ViewProjection,
        Matrix4x4 View,
        Matrix4x4 ShadowMatrix,
        Vector4 DepthMapping,
        Vector4 SunDirection,
        Vector4 SunLight,
        Vector4 AmbientSky,
        Vector4 AmbientEquator,
        Vector4 AmbientGround,
        Vector4 HazeTint,
        Vector4 EyeAndTime,
        Vector4 Viewport,
        Vector4 Lens);
}
