using System.Net;
using System.Text;

namespace VKT;

public sealed partial class LookAround
{
    private readonly SwapableMessgeQueue<SendMessage> sendSwapableMessgeQueue = new();

    /// <summary>Reused for every outgoing bus message, on the send thread alone.</summary>
    private readonly StringBuilder messageStringBuilder = new(102_400);
    private AutoResetEvent? sendResetEvent;
    private ThreadAdapter? lookSendThreadAdapter;

    /// <summary>Changes the milliseconds between beacons while running.</summary>
    public void SetSendFrequence(int sendFrequence) => lookSendThreadAdapter?.WaitTime = sendFrequence;

    /// <summary>Queues a message for everybody on the bus, this program included, and registers its type.</summary>
    public void SendMessage<T>(int messageID, T managedData)
    {
        RegisterMessageType<T>();
        sendSwapableMessgeQueue.Append(new SendMessage(messageID, typeof(T), managedData));
        sendResetEvent?.Set();
    }

    private void StartSendThread(int sendFrequence)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sendFrequence, Timeout.Infinite);
        sendResetEvent = new AutoResetEvent(false);
        lookSendThreadAdapter = new ThreadAdapter(sendResetEvent) { WaitTime = sendFrequence };
        lookSendThreadAdapter.ThreadEvent += LookSendThread;
        if (!lookSendThreadAdapter.Start())
            throw new InvalidOperationException("Send thread starg failed");
    }

    private void StopSendThread()
    {
        lookSendThreadAdapter?.Stop();
        lookSendThreadAdapter?.Dispose();
        lookSendThreadAdapter = null;
        sendResetEvent = null;
    }

    /// <summary>One wake: a beacon if a whole period passed without a signal, then at most one message.</summary>
    private void LookSendThread(bool isSignal)
    {
        if (!isSignal)
            Multicast(() => LookAroundGeneratedKey);
        if (sendSwapableMessgeQueue.Refill().TryDequeue(out var message))
            Multicast(() => TextOf(message));
    }

    private string TextOf(SendMessage message)
    {
        var json = JsonSupport.EscapeSeparator(JsonSupport.Serialize(message.Message));
        messageStringBuilder.Clear().Append(MessageGeneratedKey).Append(Separator).Append(message.ID).Append(Separator);
        return messageStringBuilder.Append(message.Type.FullName).Append(Separator).Append(json).ToString();
    }

    private void Multicast(Func<string> text)
    {
        try
        {
            udpClient!.SendTo(Encoding.Unicode.GetBytes(text()), new IPEndPoint(multicastaddress, multicastPort));
        }
        catch (Exception e)
        {
            Log.WriteException(e, "lookSendThread");
        }
    }
}
