using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>Vertices in OpenGL, with the description of their fields.</summary>
internal sealed unsafe class VertexBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    /// <summary>In a layout, stands for four bytes that the shader sees as a colour.</summary>
    public const int PackedColor = 0;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint buffer;

    /// <param name="layout">For each field of the vertex in order, its number of floats.</param>
    public VertexBuffer(GL gl, ReadOnlySpan<int> layout)
    {
        this.gl = gl;
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        nint offset = 0;
        for (uint field = 0; field < layout.Length; field++)
        {
            int floats = layout[(int)field];
            bool packed = floats == PackedColor;
            VertexAttribPointerType type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, packed ? 4 : floats, type, packed, (uint)sizeof(TVertex), offset);
            offset += packed ? sizeof(uint) : floats * sizeof(float);
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Replaces the vertices and leaves the buffer bound.</summary>
    public void Upload(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
