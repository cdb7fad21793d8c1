/*
 * Places the island's models with their headings and colliders, and adds smoke, sparks, leaves and
 * embers. Build calls one method for each part of the island and then sets crags about the shores.
 * Positions are x and z pairs put through Ground.At, save that the volcano, the boss's ring and
 * the butterflies hang on SecondIslandPlaces. The lava is drawn as one mesh but blocked by a row
 * of colliders, both made from LavaCourse.
 */
using static Tundrel.Content.SecondIslandPlaces;

namespace Tundrel.Content;

/// <summary>What stands on the second island only to be seen and walked round.</summary>
public static class SecondIslandScenery
{
    /// <summary>
    /// Shared by the mesh, the colliders and the motes, so that what blocks the hero matches what
    /// is seen.
    /// </summary>
    private const float LavaWidth = 1.9f;

    private static readonly (float X, float Z)[] LavaCourse = [(19, 30.6f), (22, 28.6f), (25, 29.4f), (28.6f, 28.4f)];
    /// <summary>
    /// Made when Mountain first asks for it, then kept for later builds.
    /// </summary>
    private static readonly Lazy<Mesh> LavaFlow = new(() => VolcanoModels.Flow(LavaWidth, [.. LavaPoints]).ToMesh());

    private static Ground Ground => SecondIslandGround.Ground;

    /// <summary>
    /// Worked out afresh on each pass, so the Zip in Mountain goes through Ground.At twice.
    /// </summary>
    private static IEnumerable<Vector3> LavaPoints => LavaCourse.Select(place => Ground.At(place.X, place.Z));

    public static void Build()
    {
        Hamlet();
        StoneYard();
        Farm();
        Mountain();
        Wasteland();
        BossRing();
        Props.Crags(
            Ground,
            (16, -33.5f, 1.3f),
            (-2, -32.5f, 1.1f),
            (-12.5f, -23, 1.5f),
            (-15.5f, -5, 1.2f),
            (-16.5f, -18.5f, 0.9f),
            (32.5f, -6, 1.4f),
            (31, 5, 1.7f),
            (-28, -24.5f, 1.3f),
            (-49, -16, 1.6f),
            (-50, 3, 1.3f),
            (-45.5f, 16, 1.1f),
            (-35, 18, 0.9f),
            (-12.5f, 6, 1.5f)
        );
    }

    private static void Hamlet()
    {
        House(HamletModels.RedCottage, Ground.At(0.4f, -2.6f), 178);
        House(HamletModels.BlueCottage, Ground.At(22.6f, -10.6f), 184);
        HamletModels.Bunting.Place(Ground.At(8.8f, -8.6f), 176);
        // Solid takes a radius and a height when given two numbers, and width, height and depth
        // when given three.
        PropModels.Signpost.Place(Ground.At(5.4f, -10.6f), 0).Solid(0.2f, 2);
        PropModels.Sawhorse.Place(Ground.At(14.4f, -13.8f), 160).Solid(2, 1.2f, 0.7f);
        HamletModels.FishRack.Place(Ground.At(23.8f, -28.6f), 170).Solid(2.1f, 1.5f, 0.3f);
        PropModels.Cargo.Place(Ground.At(-7, -9.6f), 200).Solid(0.85f, 1.5f);
        HamletModels.Haystack.Place(Ground.At(-8, -19.6f)).Solid(0.9f, 1.5f);
        Props.Fence(Ground, (-8.6f, -15.4f), (-6.7f, -15.1f), (-4.8f, -15));
        Props.Campfire(Ground.At(-33.8f, -9.4f));
        foreach (
            var (x, z) in new[]
            {
                (23f, -17.6f),
                (14.4f, -19.2f),
                (2.6f, -11.2f),
                (-9.4f, -11),
                (-23, -9),
                (-37, -1.6f),
            }
        )
            HamletModels.Lamp.Place(Ground.At(x, z)).Solid(0.12f, 2);
        FallingLeaves(Ground.At(0, -4));
        FallingLeaves(Ground.At(20, -14));
    }

    private static void StoneYard()
    {
        HamletModels.Derrick.Place(Ground.At(25.4f, 4.6f), 195).Solid(0.95f, 2);
        HamletModels.Blocks.Place(Ground.At(20.4f, 5.6f), 170).Solid(1.8f, 1.1f, 0.8f);
        HamletModels.Blocks.Place(Ground.At(24.6f, -5), 205).Solid(1.8f, 1.1f, 0.8f);
        // This torch and the next flank the foot of the ramp, 2.6 to either side of its line at x
        // = 8.
        Props.Torch(Ground.At(5.4f, 1.4f));
        Props.Torch(Ground.At(10.6f, 1.4f));
    }

    private static void Farm()
    {
        House(HamletModels.PlumCottage, Ground.At(-31.6f, 2.2f), 176);
        PropModels.Washing.Place(Ground.At(-27.6f, -2.6f), 168);
        HamletModels.Scarecrow.Place(Ground.At(-32, -13.2f), 172).Solid(0.15f, 2);
        HamletModels.Haystack.Place(Ground.At(-26, -18.4f)).Solid(0.9f, 1.5f);
        HamletModels.Haystack.Place(Ground.At(-38.6f, -14.6f)).Scaled(0.8f).Solid(0.9f, 1.5f);
        PropModels.Idol.Place(Ground.At(-44, -3.6f), 160).Scaled(0.8f).Solid(0.75f, 2);
        Props.Fence(Ground, (-36, -19.9f), (-34, -20.1f), (-32, -20), (-30, -19.8f), (-28, -19.4f));
        Props.Butterflies(CottonField, Hues.Cloth);
        PropModels.Signpost.Place(Ground.At(-37.2f, 7.4f), 30).Solid(0.2f, 2);
        FallingLeaves(Ground.At(-30, -4));
        FallingLeaves(Ground.At(-42, -8));
    }

    private static void Mountain()
    {
        // Smoke and sparks hang on the crater, a child at the cone's top, so they follow if the
        // volcano is moved.
        var cone = VolcanoModels.Volcano.Place(Volcano, 0).Solid(VolcanoModels.Radius, 2);
        var crater = cone.Child("Crater").At(0, VolcanoModels.Height, 0);
        var smoke = Emitters.Smoke(1.7f);
        (smoke.Color, smoke.Speed, smoke.Lifetime) = (Color.Hex(0x6b5f6e, 0.75f), 1.7f, 3);
        crater.Child("Smoke").At(0, 0.9f, 0.6f).With(smoke);
        var sparks = Emitters.Drops(VolcanoModels.Ember, 7);
        (sparks.Looping, sparks.Duration, sparks.Glow, sparks.Lifetime) = (true, 1.1f, 1, 0.9f);
        crater.Child("Sparks").With(sparks);

        // Stays at the origin, because the mesh is made from points in the world and the stretches
        // are placed by those same points.
        var flow = new SceneObject("Lava").With(new MeshView { Mesh = LavaFlow.Value, CastsShadow = false });
        // Each point is paired with the next, so four points give three stretches. A collider is
        // longer than its stretch by half the lava's width, which helps to close the gaps at the
        // bends: on level ground the first is 3.61 + 0.95 = 4.56 long.
        foreach (var (from, to) in LavaPoints.Zip(LavaPoints.Skip(1)))
        {
            // Too high to jump, since nothing here would burn the hero.
            var stretch = flow.Child("Stretch")
                .At((from + to) / 2)
                .Solid(LavaWidth, 8, from.DistanceTo(to) + LavaWidth / 2);
            stretch.Transform.Rotation = Quaternion.Facing(to - from);
            stretch.With(Emitters.Motes(VolcanoModels.Ember, LavaWidth, 4));
        }
    }

    private static void Wasteland()
    {
        // The index turns each group by 50 more than the last, the ninth by 400, which is the same
        // as 40. A new entry in the middle would turn all those after it.
        foreach (
            var (index, (x, z, size)) in new[]
            {
                (28.6f, 28.4f, 1.5f),
                (28, 23.4f, 1),
                (27, 13.6f, 0.9f),
                (-9.6f, 20, 1.2f),
                (-10.4f, 32, 1.4f),
                (-3, 39, 1.5f),
                (4.6f, 39.4f, 1.2f),
                (15.6f, 23.4f, 0.8f),
                (22, 37.5f, 1.4f),
            }.Index()
        )
            VolcanoModels.Columns.Place(Ground.At(x, z), index * 50).Scaled(size).Solid(0.95f, 2);
        foreach (
            var (index, (x, z)) in new[]
            {
                (5f, 18.6f),
                (15.6f, 16),
                (-1.5f, 17.4f),
                (12, 24.6f),
                (21, 10.6f),
                (-6.6f, 36),
            }.Index()
        )
            VolcanoModels.CharredTree.Place(Ground.At(x, z), index * 80).Solid(0.25f);
        VolcanoModels.Ribs.Place(Ground.At(1.6f, 16), 70).Solid(1.6f, 1.4f, 2.4f);
    }

    /// <summary>
    /// The filter drops an offset only if it is both more than 3 to the east and south of the
    /// centre: (5.4, -5.4) would go, (0, -7.6) would stay. At 7.6 out, the braziers stand just
    /// inside the arena's circle of 8.
    /// </summary>
    private static void BossRing()
    {
        // The south-east is left open for the path.
        foreach (var offset in Circle(7.6f, 8, 8).Where(offset => offset is not { X: > 3, Z: < 0 }))
        {
            var brazier = VolcanoModels.Brazier.Place(Arena + offset).Solid(0.4f, 1.5f);
            brazier.Child("Flames").At(0, 1.7f, 0).With(Emitters.Flames(0.55f));
        }
        var embers = new SceneObject("Embers").At(Arena).Add(Emitters.Motes(VolcanoModels.Ember, 15, 9));
        (embers.Size, embers.Lifetime) = (0.25f, 3);
    }

    /// <summary>
    /// Child returns the child, so the smoke goes on the chimney; the collider and the effect have
    /// to come before it to land on the house itself.
    /// </summary>
    private static void House(Model model, Vector3 position, float heading) =>
        model
            .Place(position, heading)
            .Solid(3.9f, 3, 3.1f)
            .With(new TransparentBehindFX())
            .Child("Smoke")
            .At(HamletModels.Chimney)
            .With(Emitters.Smoke(0.45f));

    /// <summary>
    /// Starts the leaves 4 above the ground. At speed 1.5 for a lifetime of 3.5 a leaf can travel
    /// 5.25, far enough to come down.
    /// </summary>
    private static void FallingLeaves(Vector3 center)
    {
        var leaves = Emitters.Leaves(Hues.Orange, 0);
        (leaves.Looping, leaves.Rate, leaves.Area) = (true, 3, new Vector3(16, 1, 14));
        (leaves.Speed, leaves.Lifetime, leaves.Size) = (1.5f, 3.5f, 0.3f);
        new SceneObject("Falling leaves").At(center + Vector3.Up * 4).Add(leaves);
    }
}
