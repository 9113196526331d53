namespace Skavel.Sim;

/// <summary>One aircraft's values for the flight model.</summary>
/// <param name="MaxEnginePower">What the thrust builds up to at full throttle.</param>
/// <param name="Lift">The lift coefficient.</param>
/// <param name="RollEffect">Roll torque per unit of roll input.</param>
/// <param name="PitchEffect">Pitch torque per unit of the pitch term.</param>
/// <param name="BankedTurnEffect">Yaw torque per unit of bank.</param>
/// <param name="AutoTurnPitch">Back stick added in a bank while the aircraft levels itself.</param>
/// <param name="AutoRollLevel">Roll input per radian of bank while it levels itself.</param>
/// <param name="AutoPitchLevel">The same for pitch.</param>
/// <param name="DragIncreaseFactor">Drag added per metre a second.</param>
/// <param name="LiftKnots">The airspeed up to which there is no lift at all.</param>
public sealed record AircraftTuningTable(
    float MaxEnginePower,
    float Lift,
    float RollEffect,
    float PitchEffect,
    float BankedTurnEffect,
    float AutoTurnPitch,
    float AutoRollLevel,
    float AutoPitchLevel,
    float DragIncreaseFactor,
    float LiftKnots)
{
    public static AircraftTuningTable Boeing737 { get; } = new(650, 0.01f, 0.6f, 0.4f, 1.1f, 1.2f, 1.2f, 1, 0.01f, 100);
    public static AircraftTuningTable DA42 { get; } = new(130, 0.01f, 0.065f, 0.035f, 0.1f, 1, 0.8f, 0.8f, 0.018f, 65);
    public static AircraftTuningTable Cessna172 { get; } = new(99, 0.02f, 0.08f, 0.04f, 0.1f, 1, 1, 1, 0.018f, 40);

    public void WriteTo(AeroplaneController plane)
    {
        plane.maxEnginePower = MaxEnginePower;
        plane.lift = Lift;
        plane.rollEffect = RollEffect;
        plane.pitchEffect = PitchEffect;
        plane.bankedTurnEffect = BankedTurnEffect;
        plane.autoTurnPitch = AutoTurnPitch;
        plane.autoRollLevel = AutoRollLevel;
        plane.autoPitchLevel = AutoPitchLevel;
        plane.dragIncreaseFactor = DragIncreaseFactor;
        plane.liftspeedlimit = LiftKnots;

        // Alike in every aircraft.
        plane.aerodynamicEffect = 0.2f;
        plane.airBrakesEffect = 1;
        plane.throttleChangeSpeed = 0.8f;
        plane.pushback_speed = -1.5f;
    }
}
