using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Skavel.Samples;

/// <summary>Writes a picture as an EXR file of single scan lines.</summary>
public static class ExrFile
{
    private const int Magic = 20000630, Version = 2, HalfType = 1, FloatType = 2;
    private const byte ZipEachLine = 2;

    /// <summary>In the alphabetical order that the format asks for, each with its place in a colour.</summary>
    private static readonly (char Name, int Index)[] Channels = [('A', 3), ('B', 2), ('G', 1), ('R', 0)];

    public static byte[] Encode(Texture picture, bool fullFloats, bool zipped)
    {
        List<byte> file = [.. Bytes(Magic, Version)];
        void Attribute(string name, string type, byte[] value) =>
            file.AddRange([.. Encoding.ASCII.GetBytes($"{name}\0{type}\0"), .. Bytes(value.Length), .. value]);

        byte[] sampling = Bytes(fullFloats ? FloatType : HalfType, 0, 1, 1), window = Bytes(0, 0, picture.Width - 1, picture.Height - 1);
        Attribute("channels", "chlist", [.. Channels.SelectMany(channel => (byte[])[(byte)channel.Name, 0, .. sampling]), 0]);
        Attribute("compression", "compression", [zipped ? ZipEachLine : (byte)0]);
        Attribute("dataWindow", "box2i", window);
        Attribute("displayWindow", "box2i", window);
        Attribute("lineOrder", "lineOrder", [0]);
        Attribute("pixelAspectRatio", "float", Bytes(1f));
        Attribute("screenWindowCenter", "v2f", Bytes(0f, 0f));
        Attribute("screenWindowWidth", "float", Bytes(1f));
        file.Add(0);

        byte[][] lines = [.. Enumerable.Range(0, picture.Height).Select(y => Line(picture, y, fullFloats, zipped))];
        long offset = file.Count + lines.Length * sizeof(long);
        foreach (byte[] line in lines)
        {
            file.AddRange(Bytes(offset));
            offset += line.Length;
        }
        foreach (byte[] line in lines)
            file.AddRange(line);
        return [.. file];
    }

    /// <param name="y">Counted from the top.</param>
    private static byte[] Line(Texture picture, int y, bool fullFloats, bool zipped)
    {
        ArraySegment<uint> row = new(picture.Pixels, (picture.Height - 1 - y) * picture.Width, picture.Width);
        IEnumerable<float> values = Channels.SelectMany(channel => row.Select(pixel => Color.Unpack(pixel).ToVector()[channel.Index]));
        byte[] data = fullFloats ? Bytes([.. values]) : Bytes([.. values.Select(value => (Half)value)]);
        if (zipped && Zip(data) is { } packed && packed.Length < data.Length)
            data = packed;
        return [.. Bytes(y, data.Length), .. data];
    }

    /// <summary>The even bytes and then the odd ones, each as its step from the one before, deflated.</summary>
    private static byte[] Zip(byte[] data)
    {
        byte[] steps = [.. data.Where((_, i) => i % 2 == 0), .. data.Where((_, i) => i % 2 == 1)];
        for (int i = steps.Length - 1; i > 0; i--)
            steps[i] = (byte)(steps[i] - steps[i - 1] + 128);
        using MemoryStream packed = new();
        using (ZLibStream deflater = new(packed, CompressionLevel.Optimal))
            deflater.Write(steps);
        return packed.ToArray();
    }

    private static byte[] Bytes<T>(params ReadOnlySpan<T> values) where T : struct => MemoryMarshal.AsBytes(values).ToArray();
}
