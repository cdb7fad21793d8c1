namespace Tundrel.Content;

/// <summary>A rigid piece of a figure. Its pivot is in its parent's space, and its shape lies round that pivot.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 Pivot, Mesh? Mesh);
