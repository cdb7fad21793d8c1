/*
 * Scatters a biome's objects over the zone by trial: random points are drawn in the polygon's
 * bounding box, and those that break a spacing or edge rule are dropped. GenerateBiomeObjects
 * needs the ground first, clears the old objects and then runs the groups in order. Each group
 * keeps its own list of members for its inner spacing, while spawned_items holds the objects of
 * all groups so that later ones keep clear of earlier ones. The draws come from the zone's seed,
 * so their order matters for getting the same result again.
 */
namespace Harthcore.WorldGen;

public sealed partial class BiomeZone
{
    /// <summary>
    /// Sizes below this count as no edge distance, and scale spreads up to it as no scaling.
    /// </summary>
    private const float Negligible = 0.01f;

    /// <summary>How a template without settings of its own is placed.</summary>
    private static readonly (float Size, float GroupSize) Unmarked = (0.25f, 0.25f);

    [NotCopied]
    private readonly List<(Vector3 Position, float Clearance)> spawned_items = [];

    public void ClearBiomeObjects()
    {
        // The list is a snapshot, as destroying a child changes Children. ClearTerrain sets floor
        // to null first, so the old ground is then destroyed here as well.
        foreach (var child in Owner.Children.Where(child => child != floor).Reverse().ToList())
            child.DestroyNow();
        spawned_items.Clear();
    }

    public void GenerateBiomeObjects()
    {
        if (!IsTerrainGenerated())
            return;
        ClearBiomeObjects();
        foreach (var (index, group) in data.spawns.Index())
            SpawnBiomeGroup(group, index);
    }

    /// <summary>The group may end one object over its target.</summary>
    public void SpawnBiomeGroup(BiomeSpawnData group, int index)
    {
        // Each group draws from its own sequence, so extra draws in one do not shift those of the
        // next. The sum may wrap around on overflow.
        var random = new RandomSource(unchecked(seed + index));
        var parent = new SceneObject(group.name, Owner);
        // With density and variance at 50, an area of 1000 gives 1000 * 50 / 500 = 100.
        int target = group.TargetOn(WorldGenTool.AreaSizePolygon(points));
        var (min, max) = (WorldGenTool.GetPolygonMin(points), WorldGenTool.GetPolygonMax(points));
        List<(Vector3 Position, float Clearance)> members = [];

        // Failed attempts count too, so a crowded zone ends below its target instead of looping
        // on.
        for (int attempt = 0; attempt < iterations && members.Count <= target; attempt++)
        {
            var pos = new Vector3(random.Range(min.X, max.X), data.elevation, random.Range(min.Z, max.Z));
            if (!WorldGenTool.IsPointInPolygon(pos, points) || group.PickRandomPrefab(random) is not { } template)
                continue;
            var rules = template.Root.Find<WorldGenObject>();
            var (size, groupSize) = rules is null ? Unmarked : (rules.size, rules.size_group);
            if (
                !IsFitDensity(members, pos, group.Spacing, groupSize)
                || IsNearOther(pos, size)
                || !KeepsEdgeRule(pos, rules, size)
            )
                continue;

            var placed = Place(template, pos, parent, group, random);
            members.Add((pos, groupSize));
            // An object without rules was tested with 0.25, but is remembered with its collider's
            // half diagonal if it has one, so later objects keep clear of its real extent.
            spawned_items.Add(
                (pos, rules?.size ?? placed.FindInChildren<Collider>()?.Bounds.HalfSize.Length() ?? size)
            );
        }
    }

    private static SceneObject Place(
        Template template,
        Vector3 pos,
        SceneObject parent,
        BiomeSpawnData group,
        RandomSource random
    )
    {
        var rotation = group.random_rotation
            ? Quaternion.FromEuler(0, random.Range(0f, 360f), 0)
            : template.Root.Transform.LocalRotation;
        var placed = template.Spawn(pos, rotation, parent);
        // A spread of 0.2 gives one factor from 0.8 to 1.2 for all axes, which replaces the
        // template's own scale.
        if (group.random_scale > Negligible)
            placed.Transform.LocalScale = new Vector3(1 + random.Range(-group.random_scale, group.random_scale));
        return placed;
    }

    /// <summary>
    /// The larger rule wins: at density and variance 50 the spacing is 100 / 50 = 2, so two
    /// clearances of 0.5 change nothing, while two of 1.5 raise it to 3.
    /// </summary>
    private static bool IsFitDensity(List<(Vector3, float)> members, Vector3 pos, float density_dist, float size_group)
    {
        foreach (var (position, clearance) in members)
        {
            if (position.DistanceTo(pos) <= MathF.Max(density_dist, clearance + size_group))
                return false;
        }
        return true;
    }

    private bool IsNearOther(Vector3 pos, float size) =>
        spawned_items.Exists(other => other.Position.DistanceTo(pos) < other.Clearance + size);

    /// <summary>
    /// NearEdge asks for a band: with size 1 and edge_dist 3, the nearest side must be at least 1
    /// but less than 3 away. AvoidEdge looks at edge_dist alone, not at the size.
    /// </summary>
    private bool KeepsEdgeRule(Vector3 pos, WorldGenObject? rules, float size) =>
        rules?.type switch
        {
            WorldGenObjectType.AvoidEdge => !IsNearPolyEdge(pos, rules.edge_dist),
            WorldGenObjectType.NearEdge => IsNearPolyEdge(pos, rules.edge_dist) && !IsNearPolyEdge(pos, size),
            _ => !IsNearPolyEdge(pos, size),
        };

    /// <summary>
    /// A negligible size is near no edge, so a NearEdge template whose edge_dist is 0 is never
    /// placed.
    /// </summary>
    private bool IsNearPolyEdge(Vector3 pos, float size) =>
        size >= Negligible
        && WorldGenTool.Sides(points).Any(side => WorldGenTool.GetEdgeDist(pos, side.From, side.To) < size);
}
