namespace Tundrel.Engine;

/// <summary>Marks run-time state, such as a handle or a cache, that a copy of its component starts afresh with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
