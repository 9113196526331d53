using VKT.Message;

namespace VKT;

/// <summary>A session of JSON messages, in frames of up to 32 KiB.</summary>
public class JsonSession : TCPSession<JsonMessageSerializer, JsonMessageDeserializer>;
