namespace Skavel.Sim;

/// <summary>Marks an object that would follow the tracked camera. As none is tracked, it changes nothing.</summary>
public sealed class MirrorMainCamera : Component;
