namespace Harthcore;

/// <summary>Marks the animated model of an animal.</summary>
public sealed class AnimalAnim : Component;
