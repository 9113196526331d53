namespace Skavel.Sim;

/// <summary>The Cessna 172's set-up.</summary>
public sealed class cessnaconfig() : AircraftSetup(AircraftTuningTable.Cessna172, CameraPlacement.Cessna172);
