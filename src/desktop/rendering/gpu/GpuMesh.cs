/*
 * Holds a mesh's vertices and indices in OpenGL buffers, and uploads both again at a draw only if
 * the mesh's version is no longer the one held.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>OpenGL's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private readonly VertexBuffer<Vertex> vertices = new(gl, [3, 3, 2, VertexBuffer<Vertex>.PackedColor]);
    private readonly uint indices = gl.GenBuffer();
    /// <summary>
    /// Null until the first upload; null differs from every number, so the first draw uploads.
    /// </summary>
    private int? version;
    private uint count;

    public void Draw(Mesh mesh)
    {
        if (version != mesh.Version)
            Upload(mesh);
        vertices.Bind();
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        vertices.Dispose();
        gl.DeleteBuffer(indices);
    }

    private void Upload(Mesh mesh)
    {
        // Read before the version is overwritten below: a second upload shows that the mesh
        // changes, so the driver is told to expect more.
        BufferUsageARB usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        (version, count) = (mesh.Version, (uint)mesh.Indices.Count);
        vertices.Upload(CollectionsMarshal.AsSpan(mesh.Vertices), usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), usage);
    }
}
