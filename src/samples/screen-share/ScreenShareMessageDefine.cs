using System.Runtime.InteropServices;

namespace VKT_Common;

/// <summary>One encoded picture to a message, from the server only.</summary>
public sealed class ScreenShareMessageDefine
{
    public const int MaxImageSize = ChunkPayload.Capacity;

    public enum ENUM_CS_;

    public enum ENUM_SC_ { SC_SCREEN_SHARE = 0 }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_SCREEN_SHARE : ChunkPayload;
}
