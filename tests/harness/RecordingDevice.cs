/*
 * Appends each haptic, vibration and link to its own list in call order, for a test to read back.
 */
namespace Skavel.Harness;

/// <summary>A device that only notes what it is asked to do.</summary>
public sealed class RecordingDevice : Device
{
    public List<Haptic> Haptics { get; } = [];
    public List<TimeSpan> Vibrations { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    public bool IsOffline { get; set; }

    /// <summary>
    /// IsOffline can only take the network away; when it is false, the base class decides.
    /// </summary>
    public override bool IsNetworkReachable => !IsOffline && base.IsNetworkReachable;

    public override void Play(Haptic pattern) => Haptics.Add(pattern);

    public override void Vibrate(TimeSpan duration) => Vibrations.Add(duration);

    protected override bool Open(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }
}
