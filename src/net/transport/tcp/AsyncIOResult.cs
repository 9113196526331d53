namespace VKT;

/// <summary>What a send carries to its completion: the session, and the frames that must stay untouched until then.</summary>
internal sealed record AsyncIOResult(TCPSession session, Outbox.Batch batch);
