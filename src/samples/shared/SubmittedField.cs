namespace Skavel.Samples;

/// <summary>Logs what has been entered in the address field on its object.</summary>
public sealed class InputFieldServerIP : Component
{
    public static void SubmitIP(string address) => LogManager.Instance.Write(address);

    protected override void OnStart() => Owner.Get<TextField>().EditEnded = SubmitIP;
}

/// <summary>Logs what has been entered in the port field on its object.</summary>
public sealed class InputFieldServerPort : Component
{
    public static void SubmitPort(string port) => LogManager.Instance.Write(port);

    protected override void OnStart() => Owner.Get<TextField>().EditEnded = SubmitPort;
}
