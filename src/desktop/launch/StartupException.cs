namespace Tundrel.Desktop;

/// <summary>The game cannot start. The message is a sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
