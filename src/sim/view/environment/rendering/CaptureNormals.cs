namespace Skavel.Sim;

/// <summary>On a camera: shows the surfaces' normals as colours, over its picture.</summary>
public sealed class CaptureNormals : Component, ICameraListener
{
    private Material? mat;

    public void OnAfterDraw(Camera camera) => World.Renderer?.DrawOver(camera, mat ??= new("normals") { TwoSided = true });
}
