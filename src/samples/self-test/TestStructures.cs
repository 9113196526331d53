using System.Runtime.InteropServices;

// The self-test's own structures. They lie outside any namespace, so that its lines show their bare names.

[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal class BinaryMessageHeader
{
    public short messageSize = 1;
    public ushort messageID = 2;
    public int sequence = 3, checkSum = 4;
}

/// <summary>The same header as a value.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct BinaryMessageHeaderStr()
{
    public short messageSize = 1;
    public ushort messageID = 2;
    public int sequence = 3, checkSum = 4;
}

/// <summary>A body led by a native address, which is only a number: nothing follows it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal sealed class PACK_SC_ECHO
{
    public nint header_;
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)] public string stringField = "abcdefg";
    [MarshalAs(UnmanagedType.ByValArray, SizeConst = 10)] public int[] intArrayField = [.. Enumerable.Range(1, 10)];
    public int intField = 5;
    public bool boolField = true;

    public PACK_SC_ECHO()
    {
        byte[] header = MarshalHelper.RawSerialize(new BinaryMessageHeader())!;
        header_ = MarshalHelper.AllocGlobalHeap(header.Length);
        Marshal.Copy(header, 0, header_, header.Length);
        MarshalHelper.DeAllocGlobalHeap(header_);
    }
}

/// <summary>A body that inherits its header.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal sealed class PACK_SC_ECHO_Inher : BinaryMessageHeader
{
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)] public string stringField = "abcdefg";
    [MarshalAs(UnmanagedType.ByValArray, SizeConst = 10)] public int[] intArrayField = [.. Enumerable.Range(1, 10)];
    public int intField = 5;
    public bool boolField = true;
}

/// <summary>A body that holds its header.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal sealed class PACK_SC_ECHO_Has
{
    public BinaryMessageHeaderStr binaryMessageHeaderStr = new();
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)] public string stringField = "abcdefg";
    [MarshalAs(UnmanagedType.ByValArray, SizeConst = 10)] public int[] intArrayField = [.. Enumerable.Range(1, 10)];
    public int intField = 5;
    public bool boolField = true;
}

/// <summary>A body that inherits one header and holds eleven more.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal sealed class PACK_SC_ECHO_Has_Inhert : BinaryMessageHeader
{
    public BinaryMessageHeaderStr binaryMessageHeaderStr = new();

    [MarshalAs(UnmanagedType.ByValArray, SizeConst = 10)]
    public BinaryMessageHeaderStr[] binaryMessageHeaderStrList = [.. Enumerable.Repeat(new BinaryMessageHeaderStr(), 10)];

    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)] public string stringField = "abcdefg";
    [MarshalAs(UnmanagedType.ByValArray, SizeConst = 10)] public int[] intArrayField = [.. Enumerable.Range(1, 10)];
    public int intField = 5;
    public bool boolField = true;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct stVector3(float x, float y, float z)
{
    public float x = x, y = y, z = z;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal sealed class VectorCollection
{
    public Vector2 v2 = new(1, 2);
    public Vector3 v3 = new(3, 4, 5);
    public Vector4 v4 = new(6, 7, 8, 9);
    public stVector3 stV3 = new(10, 11, 12);
}

internal interface IJsonMessageHeader_TEST
{
    ushort getMessageID();
}

/// <summary>A JSON message that knows its own id. No case converts it.</summary>
internal sealed class PACK_LOG_SERVER_CONNECT : IJsonMessageHeader_TEST
{
    public string fromID = "", fromInfo = "";

    public ushort getMessageID() => 0;
}
