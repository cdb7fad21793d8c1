/*
 * Collects the meshes of one pass and turns them into draw calls. Add only stores them; Finish
 * sorts and groups them by part, weighs each group, and either keeps it as an instanced call or
 * poses its vertices into one merged mesh. The merged call goes ahead of the rest whatever its
 * ranks were, so only queues that can bear this should merge. Finish appends to its buffers, so it
 * must run once after each Clear.
 */
namespace Tundrel.Engine;

/// <summary>
/// The meshes of one pass, in few draw calls. Copies of a mesh are instanced; where order is free, small and rare
/// meshes, such as the limbs of figures, are posed here and merged into one call.
/// </summary>
public sealed class MeshQueue
{
    // Posing this many vertices costs about as much as a call; past the budget of calls, larger groups merge too.
    private const int VerticesWorthACall = 300;
    private const int CallBudget = 40;

    private readonly bool merges;
    private readonly GrowingBuffer<(MeshPart Part, MeshInstance Instance)> items = new();
    /// <summary>
    /// Holds one key per item, parallel to order; sorting moves these small numbers and leaves the
    /// large items in place.
    /// </summary>
    private readonly GrowingBuffer<long> keys = new();
    private readonly GrowingBuffer<int> order = new();
    private readonly GrowingBuffer<int> costs = new();
    private readonly GrowingBuffer<MeshInstance> instances = new();
    private readonly GrowingBuffer<MeshBatch> groups = new();
    private readonly GrowingBuffer<MeshBatch> batches = new();
    private readonly GrowingBuffer<MeshVertex> vertices = new();
    private readonly GrowingBuffer<int> indices = new();

    internal MeshQueue(bool merges) => this.merges = merges;

    public ReadOnlySpan<MeshBatch> Batches => batches.Span;
    public ReadOnlySpan<MeshInstance> Instances => instances.Span;
    public ReadOnlySpan<MeshVertex> MergedVertices => vertices.Span;
    public ReadOnlySpan<int> MergedIndices => indices.Span;

    internal void Clear()
    {
        items.Clear();
        keys.Clear();
        order.Clear();
        costs.Clear();
        instances.Clear();
        groups.Clear();
        batches.Clear();
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Meshes are drawn by rising rank; those of one rank are grouped by part.</summary>
    internal void Add(MeshPart part, in MeshInstance instance, int rank = 0)
    {
        order.Add(items.Count);
        // The rank takes the upper half and so decides first; the part's id only brings copies of
        // equal rank together.
        keys.Add((long)rank << 32 | (uint)part.Id);
        items.Add((part, instance));
    }

    internal void Finish()
    {
        Group();
        // Costs are never negative, so a limit of -1 leaves each group its own call.
        int mergeLimit = merges ? MergeLimit() : -1;
        foreach (var group in groups.Span)
        {
            if (CostOf(group) > mergeLimit)
                batches.Add(group);
            else
                Merge(group);
        }
        if (indices.Count > 0)
        {
            // Figures stand before most other things, so drawing them first saves shading what they hide.
            batches.Add(default);
            // The default entry only makes room for this shift by one, which frees the first
            // place.
            batches.Span[..^1].CopyTo(batches.Span[1..]);
            // Points at the identity instance added next, so the count must be read before that.
            // Instances of merged groups stay in the buffer, because other batches' FirstInstance
            // counts them.
            batches.Span[0] = new MeshBatch(null, instances.Count, 1);
            instances.Add(new MeshInstance(Matrix4x4.Identity, Material.Plain));
        }
    }

    private void Group()
    {
        keys.Span.Sort(order.Span);
        foreach (int index in order.Span)
        {
            // Only neighbours in sorted order are joined, and only the part is compared: copies of
            // different rank share a call when no other part lies between them.
            ref var item = ref items.Span[index];
            if (groups.Count > 0 && groups.Span[^1] is var last && last.Part == item.Part)
                groups.Span[^1] = last with { InstanceCount = last.InstanceCount + 1 };
            else
                groups.Add(new MeshBatch(item.Part, instances.Count, 1));
            instances.Add(item.Instance);
        }
    }

    private int MergeLimit()
    {
        if (groups.Count <= CallBudget)
            return VerticesWorthACall;
        foreach (var group in groups.Span)
            costs.Add(CostOf(group));
        costs.Span.Sort();
        // Takes the 41st largest cost, so at most 40 groups exceed it. With 50 groups that is
        // sorted index 9: it and the cheaper ones merge, ties included. The upper clamp stays
        // below int.MaxValue, the cost of groups that cannot merge.
        return Math.Clamp(costs.Span[^(CallBudget + 1)], VerticesWorthACall, int.MaxValue - 1);
    }

    private int CostOf(MeshBatch group)
    {
        // One instance that cannot be baked keeps its whole group out. CanMerge does not look at
        // Effects, so a merging queue must not be given instances that use them. As an example of
        // cost, 24 vertices in 10 copies make 240 and merge under a limit of 300; 13 copies make
        // 312 and do not.
        foreach (ref var instance in instances.Span.Slice(group.FirstInstance, group.InstanceCount))
        {
            if (!instance.CanMerge)
                return int.MaxValue;
        }
        return group.Part!.Vertices.Length * group.InstanceCount;
    }

    private void Merge(MeshBatch group)
    {
        var part = group.Part!;
        foreach (ref var instance in instances.Span.Slice(group.FirstInstance, group.InstanceCount))
        {
            // The indices are shifted by the vertex count before this copy's vertices are added:
            // with 24 present, index 3 becomes 27.
            var mergedIndices = indices.Extend(part.Indices.Length);
            for (int i = 0; i < mergedIndices.Length; i++)
                mergedIndices[i] = vertices.Count + part.Indices[i];
            Pose(part.Vertices, instance, vertices.Extend(part.Vertices.Length));
        }
    }

    private static void Pose(ReadOnlySpan<MeshVertex> source, in MeshInstance instance, Span<MeshVertex> posed)
    {
        var pose = instance.Pose;
        var squaredScale = new Vector3(pose.X.LengthSquared(), pose.Y.LengthSquared(), pose.Z.LengthSquared());
        // Dividing by the squared scale before the pose multiplies by the scale leaves normals
        // divided by it, which keeps them upright on stretched meshes. They are not unit length: a
        // uniform scale of 2 gives 0.5. The small term avoids dividing by zero on a flattened
        // axis.
        var unscale = Vector3.One / (squaredScale + new Vector3(1e-8f));
        var tint = Color.From(instance.Tint);
        bool tinted = instance.Tint != Vector4.One;
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            posed[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal * unscale, pose),
                Color = tinted ? (Color.Unpack(vertex.Color) * tint).Packed : vertex.Color,
            };
        }
    }
}
