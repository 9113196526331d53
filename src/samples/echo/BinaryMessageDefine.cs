/*
 * Defines the binary echo's message ids and the records that carry its data. The records are
 * marshalled by layout, so field order, packing and the fixed array and string sizes form the wire
 * format, and both ends must change together. The heartbeat records take their single field from
 * HeartbeatPayload.
 */
using System.Runtime.InteropServices;

namespace VKT_Common;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct POINT(int x, int y)
{
    public int x = x, y = y;
}

/// <summary>The binary echo and its heartbeat.</summary>
public sealed class BinaryMessageDefine
{
    private const int ArrayLength = 10;

    public enum ENUM_CS_ { CS_ECHO = 123, CS_HEARTBEAT_RES = 124 }

    public enum ENUM_SC_ { SC_ECHO = 234, SC_HEARTBEAT_REQ = 235 }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_CS_ECHO
    {
        /// <summary>
        /// Marshalled as four bytes, the default for a bool in a layout. The record thus takes 4 +
        /// 4 + 8 + 40 + 100 + 8 + 80 = 244 bytes.
        /// </summary>
        public bool boolField = true;
        public int intField = 1;
        public long int64Field = 2;

        /// <summary>
        /// The array lies inside the record, so it needs ArrayLength elements; marshalling fails on
        /// a shorter one.
        /// </summary>
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = ArrayLength)]
        public int[] intArrayField = [.. Enumerable.Range(0, ArrayLength)];

        /// <summary>
        /// The 100 characters include the closing null, which leaves 99 for text. A longer string
        /// is cut.
        /// </summary>
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
        public string stringField = "1234567890#abcdefghijklmnopqrstuvwxyz";

        public POINT structField = new(3, 4);

        [MarshalAs(UnmanagedType.ByValArray, SizeConst = ArrayLength)]
        public POINT[] structArrayField = [.. Enumerable.Range(0, ArrayLength).Select(i => new POINT(i, i + 1))];
    }

    /// <summary>The request's fields in reverse order. The server leaves them empty.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_ECHO
    {
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = ArrayLength)]
        public POINT[] structArrayField = new POINT[ArrayLength];

        public POINT structField;

        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
        public string stringField = "";

        [MarshalAs(UnmanagedType.ByValArray, SizeConst = ArrayLength)]
        public int[] intArrayField = new int[ArrayLength];

        public long int64Field;
        public int intField;
        public bool boolField;
    }

    /// <summary>
    /// The layout is stated again because the attribute is not inherited, and a class without it
    /// cannot be marshalled.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_CS_HEARTBEAT_RES : HeartbeatPayload;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_HEARTBEAT_REQ : HeartbeatPayload;
}

/// <summary>A heartbeat or its answer, in either format.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public abstract class HeartbeatPayload
{
    /// <summary>Milliseconds since the server's machine started, when it asked.</summary>
    public int tickCount;
}
