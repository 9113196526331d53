using VKT;

namespace VKT_Common;

/// <summary>A session of fixed-layout messages, in frames of up to 1 MiB. Its buffers take 4 MiB.</summary>
public class VideoStreamSession : TCPSession<VideoStreamMessageSerializer, VideoStreamMessageDeserializer>;
