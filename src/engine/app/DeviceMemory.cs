namespace Tundrel.Engine;

/// <summary>The machine's memory and its graphics card's, in megabytes. Without a card the second is 0.</summary>
public readonly record struct DeviceMemory(int System, int Graphics);
