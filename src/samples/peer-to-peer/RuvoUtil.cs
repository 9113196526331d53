namespace Skavel.Samples;

public static class RuvoUtil
{
    /// <summary>True when there is no error to log.</summary>
    public static bool LogNetworkError(TransportError error)
    {
        if (error != TransportError.Ok)
            LogManager.Instance.WriteError("Error : {0}", error);
        return error == TransportError.Ok;
    }
}
