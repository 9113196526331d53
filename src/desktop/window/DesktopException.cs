namespace Skavel.Desktop;

/// <summary>This machine lacks something that the program needs. The message is one line, fit to show to the user.</summary>
public sealed class DesktopException(string message) : Exception(message);
