using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Texture = Skavel.Engine.Texture;

namespace Skavel.Desktop;

/// <summary>
/// A 64-bit digest of everything that a frame's picture is made of: each camera's draw list with its meshes, materials, textures,
/// lights and lens, the sky, the widgets and the screen. Two frames with the same digest show the same picture.
/// </summary>
internal sealed class FrameDigest
{
    private const ulong Start = 0x9E3779B97F4A7C15;

    public ulong Value { get; private set; } = Start;

    public void Reset() => Value = Start;

    public void Add(ulong word) => Value = BitOperations.RotateLeft((Value ^ word) * 0xBF58476D1CE4E5B9, 29) ^ (Value >> 31);

    public void Add(int number) => Add((ulong)(uint)number);

    public void Add(bool flag) => Add(flag ? 1UL : 2UL);

    public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public void Add(Vector4 vector) => Add(MemoryMarshal.CreateReadOnlySpan(ref vector, 1));

    public void Add(Vector3 vector) => Add(MemoryMarshal.CreateReadOnlySpan(ref vector, 1));

    public void Add(Vector2 vector) => Add(MemoryMarshal.CreateReadOnlySpan(ref vector, 1));

    public void Add(Color color) => Add(color.ToVector());

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Size);
    }

    public void Add(in Matrix4x4 matrix) => Add(MemoryMarshal.CreateReadOnlySpan(in matrix, 1));

    /// <summary>Which object it is, not what it holds.</summary>
    public void AddIdentity(object? thing) => Add(thing is null ? 0UL : 0x100000000UL | (uint)RuntimeHelpers.GetHashCode(thing));

    public void Add(Texture? texture)
    {
        AddIdentity(texture);
        if (texture is not null)
            Add(texture.Version);
    }

    public void Add(Mesh mesh)
    {
        AddIdentity(mesh);
        Add(mesh.Version);
    }

    public void Add(Material? material)
    {
        AddIdentity(material);
        if (material is null)
            return;
        Add(material.Version);
        foreach (Texture? texture in material.Textures)
            Add(texture);
    }

    public void Add(UiBatch batch)
    {
        Add(batch.Vertices.Count);
        Add(CollectionsMarshal.AsSpan(batch.Vertices));
        foreach (UiRun run in batch.Runs)
        {
            Add(run.Texture);
            Add(run.Clip is { } clip ? clip : new Rect(-1, -1, -1, -1));
            Add(run.FirstVertex);
            Add(run.VertexCount);
            Add(run.Depth);
        }
    }

    /// <summary>The bytes of plain values, eight at a time.</summary>
    public void Add<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(values);
        foreach (ulong word in MemoryMarshal.Cast<byte, ulong>(bytes))
            Add(word);
        for (int tail = bytes.Length & ~7; tail < bytes.Length; tail++)
            Add((ulong)bytes[tail] << 56);
    }
}
