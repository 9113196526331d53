using System.Text;
using static P2P_Message;

namespace Skavel.Samples;

// A frame is one transport message: the UTF-16LE text "id#class name#JSON".
public abstract partial class P2PController
{
    /// <summary>The bytes of the longest frame.</summary>
    public const int bufferSize = 10240;

    private const char Separator = '#';

    private readonly StringBuilder messageStringBuilder = new(102_400);

    /// <summary>The only classes that a frame can name. A name from the network is never resolved in any other way.</summary>
    private readonly Dictionary<(int Id, string Name), Type> accepted = [];

    protected P2PController()
    {
        Accept<CONNECT_INFO>((int)SystemMessageType.CONNECT_INFO);
        Accept<CONNECT_NOTIFY>((int)SystemMessageType.CONNECT_NOTIFY);
    }

    private enum SPLIT_INDEX { MESSAGE_ID, TYPE_NAME, MESSAGE_JSON }

    /// <summary>Null, after a log entry, for a payload that cannot be written or that no peer could take.</summary>
    public byte[]? Serialize<T>(int messageId, T payload) where T : notnull
    {
        try
        {
            string json = JsonSupport.EscapeSeparator(JsonSupport.Serialize(payload));
            messageStringBuilder.Clear().AppendJoin(Separator, messageId, payload.GetType().FullName, json);
            byte[] frame = Encoding.Unicode.GetBytes(messageStringBuilder.ToString());
            ArgumentOutOfRangeException.ThrowIfGreaterThan(frame.Length, bufferSize);
            return frame;
        }
        catch (Exception e)
        {
            NetworkLog.WriteException(e, "messageId:{0} serialize failed", messageId);
            return null;
        }
    }

    public (bool Ok, int MessageId, object? Payload) ParseMessage(string text)
    {
        if (text.Split(Separator) is not { Length: 3 } fields)
            return default;
        try
        {
            int id = int.Parse(fields[(int)SPLIT_INDEX.MESSAGE_ID]);
            Type type = accepted[(id, fields[(int)SPLIT_INDEX.TYPE_NAME])];
            object? payload = JsonSupport.DeSerialize(fields[(int)SPLIT_INDEX.MESSAGE_JSON], type);
            return (true, id, payload ?? throw new FormatException("The frame holds no object."));
        }
        catch (Exception e)
        {
            // The frame came from the network: its fault is told without this program's calls.
            NetworkLog.WritePeerFault(e, "ParseMessage Failed:{0}", text);
            return default;
        }
    }

    /// <summary>Lets frames with this id carry this class.</summary>
    protected void Accept<T>(int messageId) => accepted[(messageId, typeof(T).FullName!)] = typeof(T);
}
