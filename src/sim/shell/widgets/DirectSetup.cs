namespace Skavel.Sim;

/// <summary>A marker with no behaviour.</summary>
public sealed class DirectSetup : Component;
