using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Skavel.Engine;

public enum Haptic
{
    LightImpact,
    Success,
    Warning,
    Failure,
}

/// <summary>What the machine offers besides picture, sound and input. This base offers nothing, as suits a world with no window.</summary>
public class Device
{
    public virtual float DotsPerInch => 96;

    public virtual string Model => $"Desktop computer ({RuntimeInformation.OSArchitecture})";
    public virtual string SystemName => RuntimeInformation.OSDescription;
    public virtual string ApplicationVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The wall clock, in the local time zone.</summary>
    public virtual DateTimeOffset Now => DateTimeOffset.Now;

    /// <summary>Whether any network is up. Loopback counts: the other program may run on this machine.</summary>
    public virtual bool IsNetworkReachable =>
        NetworkInterface.GetAllNetworkInterfaces().Any(network => network.OperationalStatus == OperationalStatus.Up);

    /// <summary>The battery's charge from 0 to 1, or -1 if it is unknown.</summary>
    public virtual float BatteryLevel => -1;

    /// <summary>Lets a device that can find its place correct its compass to true north.</summary>
    public virtual void StartLocationService()
    {
    }

    public virtual void ToggleFullScreen()
    {
    }

    public virtual void Play(Haptic pattern)
    {
    }

    /// <summary>Vibrates for a while; zero stops a vibration.</summary>
    public virtual void Vibrate(TimeSpan duration)
    {
    }

    /// <summary>Keeps the screen from going dark while nothing is touched.</summary>
    public virtual void KeepScreenAwake()
    {
    }

    /// <summary>Hands a web or mail address to the user's browser or mail program. Any other kind of address is refused.</summary>
    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https" or "mailto" && Open(link);

    protected virtual bool Open(Uri link) => false;
}
