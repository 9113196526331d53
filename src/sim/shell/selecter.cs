namespace Skavel.Sim;

/// <summary>Has no behaviour.</summary>
public sealed class selecter : Component;
