namespace Skavel.Sim;

/// <summary>Marks the object that carries a region's <see cref="StartLocation"/>.</summary>
public sealed class Aircraft_Start_Location : Component;
