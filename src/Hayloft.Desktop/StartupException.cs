namespace Hayloft.Desktop;

/// <summary>The game cannot start. The message is the one line that the player is told.</summary>
internal sealed class StartupException(string message) : Exception(message);
