namespace Skavel.Sim;

/// <summary>
/// Its object is the scene's event system. While it is enabled the panels are worked by touch, so the mouse is a pointer and the
/// gaze presses nothing.
/// </summary>
public sealed class StandaloneInputModule : Component;
