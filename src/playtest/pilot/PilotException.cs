namespace Tundrel.Playtest;

/// <summary>The game did not do what the pilot was waiting for, or logged an error.</summary>
public sealed class PilotException(string message) : Exception(message);
