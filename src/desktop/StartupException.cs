namespace Sablemoor.Desktop;

/// <summary>A reason not to start that the player can do something about. It is reported in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
