namespace Skavel.Samples;

public sealed class ScreenShareClientButtonTrigger : DiscoveringStartup
{
    public void OnStartClient() => StartClient<ScreenShareClientSession, ScreenShareClientMessageDispatcher>();
}

public sealed class ScreenShareClientSession : VideoStreamSession
{
    public override int OnConnectSuccess() => this.Connected(listed: false);

    public override int OnConnectFail() => this.FailedToConnect();

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class ScreenShareClientMessageDispatcher
    : SceneDispatchHelper<ScreenShareClientSession, ScreenShareMessageDefine, ScreenShareMessageDefine.ENUM_SC_>
{
    private Image? rawImage;

    /// <summary>Holds one picture after another, for as long as they are of one size.</summary>
    private Texture texture = new(100, 100);

    /// <summary>A picture that cannot be decoded leaves the last one in view.</summary>
    public int onSC_SCREEN_SHARE(ScreenShareClientSession session, object message)
    {
        if (rawImage is null or { IsDestroyed: true })
            rawImage = PictureFrame.In(World.Scene);
        ChunkPayload picture = (ChunkPayload)message;
        if (!picture.HasPossibleSize)
        {
            Log.WriteError("A picture that claims {0} bytes cannot be, and is ignored", picture.sendSize);
            return 0;
        }
        ReadOnlySpan<byte> file = picture.Bytes;
        if (Texture.Decode(file, reused: texture) is { } decoded)
        {
            decoded.Mipmapped = false;
            rawImage.Texture = texture = decoded;
        }
        PictureFrame.CaptionOf(rawImage).Text = $"w:{texture.Width} - h:{texture.Height} - s:{file.Length}";
        return 0;
    }
}
