namespace Skavel.Sim;

/// <summary>The Boeing 737-800's set-up.</summary>
public sealed class b737_800config() : AircraftSetup(AircraftTuningTable.Boeing737, CameraPlacement.Boeing737);
