using System.Runtime.InteropServices;

namespace VKT.Message;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class JsonMessageHeader : ShortFrameHeader;

/// <summary>UTF-8 JSON behind a 4-byte header.</summary>
public sealed class JsonMessageSerializer()
    : FrameSerializer<JsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json);

public sealed class JsonMessageDeserializer()
    : FrameDeserializer<JsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json);

public static class JsonMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}

/// <summary>The twin of <see cref="VKT.JsonSession"/>, for code that imports only this namespace.</summary>
public class JsonSession : VKT.JsonSession;
