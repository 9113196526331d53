namespace Skavel.Sim;

/// <summary>How the switches that every cockpit has move in one of them.</summary>
public sealed record SwitchTravels(Travel Key, Travel Master, Travel Light);
