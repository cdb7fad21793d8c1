namespace Tundrel.Engine;

/// <summary>One draw call: a run of its queue's instances of a part or, without a part, the queue's merged triangles.</summary>
public readonly record struct MeshBatch(MeshPart? Part, int FirstInstance, int InstanceCount);
