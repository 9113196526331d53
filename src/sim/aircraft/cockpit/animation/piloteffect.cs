namespace Skavel.Sim;

/// <summary>Marks a pilot figure. It has no behaviour.</summary>
public sealed class piloteffect : Component;
