/*
 * Takes what clients send the server: a direct text goes to the scene's Message field, while a
 * broadcast is logged, shown and relayed.
 */
using static VKT_Common.BinaryChatMessageDefine;

namespace Skavel.Link;

public sealed class ChatServerMessageDispatcher : SceneDispatchHelper<ChatServerSession, BinaryChatMessageDefine, ENUM_CS_>
{
    private VKT_ChatServer Server => (VKT_ChatServer)User.Owner;

    public int onCS_SEND_CHAT_MESSAGE(ChatServerSession session, object message)
    {
        Server.BinaryChatServerScenePoint?.Message.Text = ((ChatText)message).stringField + "\n";
        return 0;
    }

    /// <summary>Relays the text to every client, its sender included.</summary>
    public int onCS_BROADCAST_CHAT_MESSAGE(ChatServerSession session, object message)
    {
        string text = ((ChatText)message).stringField;
        Server.ChatLog.Write(World.Clock, "Clientden gelen mesaj: ", text);
        // With no scene registered the assignment is skipped, and the relay still goes out.
        Server.BinaryChatServerScenePoint?.Imessage.Text = text;
        // The text is packed anew under 235, the number for the server's direction; it came in as
        // 124.
        TcpHelper.Instance.SendToAll((int)ENUM_SC_.SC_BROADCAST_CHAT_MESSAGE, new PACK_SC_BROADCAST_CHAT_MESSAGE { stringField = text });
        return 0;
    }
}
