using System.Runtime.InteropServices;

namespace VKT_Common;

/// <summary>A file on its way to a client: a start, its chunks in order, and an end.</summary>
public sealed class FileTransMessageDefine
{
    /// <summary>The bytes of a chunk.</summary>
    public const int MaxSize = ChunkPayload.Capacity;

    public enum ENUM_CS_;

    public enum ENUM_SC_
    {
        SC_FILE_TRANS_START = 0,
        SC_FILE_TRANS_SEND = 1,
        SC_FILE_TRANS_END = 2,
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_FILE_TRANS_START
    {
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
        public string fileName = "";

        public int fileSize;
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_FILE_TRANS_SEND : ChunkPayload;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_FILE_TRANS_END
    {
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
        public string fileName = "";
    }
}
