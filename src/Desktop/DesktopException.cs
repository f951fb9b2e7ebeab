namespace Brackwen.Desktop;

/// <summary>The game cannot run here. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
