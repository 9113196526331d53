namespace Skavel.Sim;

/// <summary>
/// Where a flight from an airport begins: the aircraft's position in the scenery and its Euler angles in degrees.
/// </summary>
public sealed record StartPose(string Airport, Vector3 Position, Vector3 Euler)
{
    /// <summary>Metres from a parked aircraft's origin down to the pavement.</summary>
    public const float HeightAbovePavement = 0.5f;

    public static StartPose TFFJ { get; } = new("TFFJ", new(3356.13f, 27.31f, 8980.62f), new(0, 88, 0));
    public static StartPose TNCE { get; } = new("TNCE", new(-10170, 52.76f, -41007), new(0, 50, 0));
    public static StartPose TNCS { get; } = new("TNCS", new(-33742.91f, 40, -22640.44f), new(0, 288, 0));
    public static StartPose PAJN { get; } = new("PAJN", new(20.36f, -5.407f, -7.87f), new(0, 103.81f, 0));
    public static StartPose PAGS { get; } = new("PAGS", new(-66067.68f, -24.567f, 7545.48f), new(0, 43, 0));
    public static StartPose UBBB { get; } = new("UBBB", new(228, -21.05f, -106), new(0, 90, 0));
    public static StartPose UBTT { get; } = new("UBTT", new(-7576, -5.86f, 4668), new(0, 132, 0));
    public static StartPose VNLK { get; } = new("VNLK", new(1250, -13, 1860), new(0, 240, 0));
    public static StartPose VNPL { get; } = new("VNPL", new(-13439, -409, -17353), new(0, 20, 0));
    public static StartPose VNRT { get; } = new("VNRT", new(-16592.35f, -1620, -41013.82f), new(-2.2f, -8, 0));
}
