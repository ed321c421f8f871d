namespace Graveshift.Desktop;

/// <summary>The game cannot start. The message is one line that the player can act on.</summary>
internal sealed class StartupException(string message) : Exception(message);
