namespace Skavel.Sim;

/// <summary>How far a flight display's parts are moved for a value. The artwork is painted to the same numbers.</summary>
public sealed record DisplayCalibration
{
    /// <summary>The horizon's texture offset per degree nose up.</summary>
    public const float HorizonPerDegree = 0.005f;

    /// <summary>The horizon's "_Angle" per degree of left bank.</summary>
    public const float AnglePerDegree = 0.011f;

    /// <summary>The speed tape's constant sideways offset.</summary>
    public const float SpeedTapeShift = 0.1f;

    /// <summary>The offsets at which the last drums of speed and of altitude show zero.</summary>
    public const float KnotsDrumZero = 1, FeetDrumZero = 0.85f;

    /// <summary>Feet a minute at the end of the vertical-speed scale.</summary>
    public const float FullClimb = 2000;

    public static DisplayCalibration LightAircraft { get; } = new();
    public static DisplayCalibration Airliner { get; } = new() { HorizonLevel = 0, TapePerKnot = 0.001f };

    /// <summary>The texture offsets of the horizon and of the pitch ladder in level flight.</summary>
    public float HorizonLevel { get; init; } = 0.2f;

    public float LadderLevel { get; init; } = 0.32f;
    public float LadderPerDegree { get; init; } = 0.005f;
    public float TapePerKnot { get; init; } = 0.00125f;

    /// <summary>The local x of the altitude strip's figures up to 900 ft, and above.</summary>
    public (float Low, float High) FiguresX { get; init; } = (0.7f, -2.5f);

    /// <summary>The local z of the vertical-speed pointer at the end of its scale.</summary>
    public float ClimbPointerReach { get; init; } = 0.0155f;

    public void PoseHorizon(Material horizon, float noseDown, float roll) =>
        horizon.Set("_Angle", AnglePerDegree * roll).TextureOffset = new(0, HorizonLevel - HorizonPerDegree * noseDown);
}
