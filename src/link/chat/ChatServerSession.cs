namespace Skavel.Link;

/// <summary>One client, as the chat's server sees it.</summary>
public sealed class ChatServerSession : BinarySession
{
    public string GetSessionCode() => $"{EndPoint}:{this}";

    public override int OnAccept()
    {
        SetNoDelay();
        return this.Accepted(listed: true, detail: $":{EndPoint}");
    }

    public override int OnDisconnect() => this.Disconnected(detail: $":{EndPoint}");
}
