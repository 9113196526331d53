using System.Runtime.InteropServices;

namespace VKT_Common;

/// <summary>The 116-byte request of the checksummed and the encrypted binary echo.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public abstract class EchoRequestPayload
{
    public bool boolField = true;
    public int intField = 1;
    public long int64Field = 2;

    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
    public string stringField = "1234567890#abcdefghijklmnopqrstuvwxyz";
}

/// <summary>The reply: the request's fields in reverse order.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public abstract class EchoReplyPayload
{
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
    public string stringField = "";

    public long int64Field;
    public int intField;
    public bool boolField;
}

/// <summary>Request and reply of the checksummed and the encrypted JSON echo.</summary>
public abstract class SandwichesPayload
{
    public List<Sandwich>? sandwiches;
}
