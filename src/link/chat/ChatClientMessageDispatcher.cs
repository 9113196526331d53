/*
 * Takes what the server sends a client: a direct text is just logged, while a broadcast also
 * updates the scene's field and, if it is a flight record, the time last heard.
 */
using static VKT_Common.BinaryChatMessageDefine;

namespace Skavel.Link;

public sealed class ChatClientMessageDispatcher : SceneDispatchHelper<ChatClientSession, BinaryChatMessageDefine, ENUM_SC_>
{
    private VKT_ChatClient Client => (VKT_ChatClient)User.Owner;

    public int onSC_SEND_CHAT_MESSAGE(ChatClientSession session, object message)
    {
        Log.WriteQuoted("", ((ChatText)message).stringField);
        return 0;
    }

    public int onSC_BROADCAST_CHAT_MESSAGE(ChatClientSession session, object message)
    {
        string text = ((ChatText)message).stringField;

        // Other clients' chat is relayed too, and is no sign that the flight is still being sent.
        if (FlightDataRecord.IsWhole(text))
            Client.NoteHeard(World.Clock.RealNow);
        // The log skips quick repeats, after eleven at one instant, but the field below takes each
        // text while a scene is registered.
        Client.ChatLog.Write(World.Clock, "Serverdenn gelen mesaj: ", text);
        Client.BinaryChatClientScenePoint?.Message.Text = text;
        return 0;
    }
}
