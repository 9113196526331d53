using static VKT.UdpControllHelper.ENUM_DROP_TYPE;

namespace VKT;

/// <summary>A loss simulator for trying the reliable layer. Only the receive rate has an effect on the transport.</summary>
public sealed class UdpControllHelper : Singleton<UdpControllHelper>
{
    /// <summary>The draws against the drop rates, seeded from the clock.</summary>
    private readonly Random randomObject = new();

    public enum ENUM_DROP_TYPE
    {
        DROP_TYPE_SEND = 0,
        DROP_TYPE_RECV = 1,
        DROP_TYPE_SEND_LOOP = 2,
        DROP_TYPE_MAX = 3,
    }

    private readonly int[] dropRateList = [0, 0, 1];

    /// <summary>A rate of n drops n - 1 reliable datagrams in 100. Acknowledgements go by the receive rate too.</summary>
    public void SetDropRate(int sendDropRate, int recvDropRate, int ackDropRate)
    {
        dropRateList[(int)DROP_TYPE_SEND] = sendDropRate;
        dropRateList[(int)DROP_TYPE_RECV] = recvDropRate;
    }

    public void SetSendLoopCount(int sendLoopCount) => dropRateList[(int)DROP_TYPE_SEND_LOOP] = sendLoopCount;

    public int GetSendLoopCount() => dropRateList[(int)DROP_TYPE_SEND_LOOP];

    /// <summary>Whether a draw from 1 to 100 falls below the rate.</summary>
    public bool IsDrop(ENUM_DROP_TYPE dropType)
    {
        // Drawn on the receiving threads, several at once; the generator is not safe for that by itself.
        lock (randomObject)
            return randomObject.Next(1, 101) < dropRateList[(int)dropType];
    }
}
