namespace Skavel.Sim;

/// <summary>A status line: the time of day, the battery's charge and whether the sound is on.</summary>
public sealed class time : Component
{
    /// <summary>Unused.</summary>
    public int sysHour;

    /// <summary>Unused.</summary>
    public float sysminute;

    /// <summary>The clock, and the charge in per cent.</summary>
    public required Text3D zaman, battery;

    /// <summary>A bar whose width is the charge.</summary>
    public required SceneObject batlevel;

    /// <summary>Shows <see cref="paint_on"/> at full volume, and otherwise <see cref="paint_off"/>.</summary>
    public required Material soundlogo;

    public required Texture paint_on, paint_off;

    private (int Hour, int Minute, int Percent)? shown;

    protected override void OnFrame()
    {
        (DateTimeOffset now, float charge) = (Device.Now, Device.BatteryLevel);
        (int Hour, int Minute, int Percent) status = (now.Hour, now.Minute, (int)(charge * 100));
        if (shown != status)
            (shown, zaman.Text, battery.Text) = (status, $"{status.Hour:00}:{status.Minute:00}", $"{status.Percent}%");
        batlevel.LocalScale = new(charge, 1, 1);
        soundlogo.Texture = World.Sound.Volume == 1 ? paint_on : paint_off;
    }
}
