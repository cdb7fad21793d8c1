/*
 * Bakes small scenery into one mesh per 12-unit chunk, the first time Prepare or Build asks for
 * it. The callback then calls Put or Strew, which only queue shapes; the queue is grouped by
 * chunk, made into meshes in parallel and emptied. Later builds reuse those meshes, and whatever
 * is put after the bake stays out of them.
 */
namespace Tundrel.Content;

/// <summary>Small things that are only there to be looked at, merged into a few meshes.</summary>
public sealed class Dressing
{
    private const float ChunkSize = 12;

    private readonly GroundPlan plan;
    private readonly RandomSource random = new(7);
    private readonly List<(Vector2 Chunk, Func<Shape> Shape)> placed = [];
    private readonly Lazy<Mesh[]> chunks;

    public Dressing(Ground ground, Action<Dressing> dress)
    {
        plan = ground.Plan;
        chunks = new(() =>
        {
            dress(this);
            Mesh[] meshes =
            [
                .. placed
                    .GroupBy(item => item.Chunk, item => item.Shape)
                    .AsParallel()
                    .AsOrdered()
                    .Select(chunk => Many(chunk.Select(shape => shape())).ToMesh()),
            ];
            placed.Clear();
            return meshes;
        });
    }

    public void Prepare() => _ = chunks.Value;

    public void Build(SceneObject? parent = null)
    {
        var root = new SceneObject("Dressing", parent);
        foreach (var chunk in chunks.Value)
            root.Child("Chunk").Add(new MeshView { Mesh = chunk, CastsShadow = false });
    }

    /// <summary>
    /// Chunks are centred on multiples of 12: x 17 and z -5 give 1.42 and -0.42, so chunk (1, 0).
    /// Adding zero turns the -0 of that rounding into 0.
    /// </summary>
    public void Put(Model model, float x, float z, float turn = 0, float scale = 1) =>
        placed.Add(
            (
                Vector2.Round(new Vector2(x, z) / ChunkSize) + Vector2.Zero,
                () => model.Shape.Placed(scale, turn, plan.At(x, z))
            )
        );

    /// <summary>Strews groups over a region, about one for every <paramref name="spacing"/> units each way.</summary>
    public void Strew(Region region, float spacing, int groupSize, params Model[] models)
    {
        // Counted over the whole area, so the density does not depend on the region's size. A
        // fraction gives one more pass: 24 by 20 units at spacing 5 make 19.2, so 20 tries.
        for (var tries = plan.Area.Size.X * plan.Area.Size.Y / (spacing * spacing); tries > 0; tries--)
        {
            var center = plan.Area.Min + plan.Area.Size * new Vector2(random.Value, random.Value);
            var model = random.Pick(models);
            for (var left = random.Range(1, groupSize + 1); left > 0; left--)
            {
                var place = center + random.InsideUnitCircle * 0.4f * MathF.Sqrt(groupSize);
                // Refused pieces draw no turn or scale, so changing a region or terrace also
                // shifts the random draws after it.
                if (
                    region.Contains(place)
                    && plan.Terraces.All(terrace => MathF.Abs(terrace.Extent.DistanceTo(place)) > 0.4f)
                )
                    Put(model, place.X, place.Y, random.Range(0f, 360f), random.Range(0.75f, 1.25f));
            }
        }
    }
}
