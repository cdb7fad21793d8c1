/*
 * Places scenery directly into the scene, combining a model with a solid body and, where needed,
 * particles or sound. Fence and Crags take the height of each place from the ground, so callers
 * give only flat coordinates.
 */
namespace Tundrel.Content;

/// <summary>Scenery that is more than a model: it burns, joins up or is in the way.</summary>
public static class Props
{
    /// <summary>
    /// Must match the length of the fence model, since the solid and the stretch below both rely on
    /// it.
    /// </summary>
    private const float FenceLength = 2;

    public static void Torch(Vector3 position, SceneObject? parent = null) =>
        PropModels
            .Torch.Place(position, parent: parent)
            .Solid(0.12f, 1.5f)
            .Child("Flame")
            .At(0, 1.7f, 0)
            .With(Emitters.Flames(0.3f));

    public static void Campfire(Vector3 position)
    {
        var fire = BuildingModels.Campfire.Place(position).Solid(0.6f, 1);
        // The crackle sits on the flames' own object, so that switching the flames off silences it
        // too.
        fire.Child("Flames").At(0, 0.35f, 0).With(Emitters.Flames(0.6f)).Crackles();
        fire.Child("Smoke").At(0, 1.3f, 0).With(Emitters.Smoke(0.4f));
    }

    /// <summary>A fence with one length from each place to the next.</summary>
    public static void Fence(Ground ground, params (float X, float Z)[] places)
    {
        // Pairs each place with its successor: three places give two lengths, and one or none
        // gives nothing. To close a loop, repeat the first place at the end.
        foreach (var (from, to) in places.Zip(places.Skip(1), (a, b) => (ground.At(a.X, a.Z), ground.At(b.X, b.Z))))
        {
            // Measured from the X axis, along which the model runs, and with height left out, so
            // lengths stay upright on slopes.
            var heading = Vector3.Right.SignedAngleTo((to - from).Flat, Vector3.Up);
            var length = PropModels.Fence.Place((from + to) / 2, heading).Solid(FenceLength, 1.5f, 0.2f);
            // Stretches the model to close the gap: places 3 apart give a scale of 1.5.
            length.Transform.LocalScale = new Vector3(from.DistanceTo(to) / FenceLength, 1, 1);
        }
    }

    /// <summary>Rocks too big to mine, mostly for the shallows.</summary>
    public static void Crags(Ground ground, params (float X, float Z, float Size)[] places)
    {
        foreach (var (index, (x, z, size)) in places.Index())
        {
            var position = ground.At(x, z);
            // Cycles through the boulder models and turns each a further 77 degrees, so neighbours
            // differ. Where the bed is deep, the rock is lifted to 0.15 below sea level so that it
            // does not sink from sight.
            NatureModels
                .Boulders[index % NatureModels.Boulders.Length]
                .Place(position with { Y = MathF.Max(position.Y, GroundPlan.SeaLevel - 0.15f) }, index * 77)
                .Scaled(size)
                .Solid(1, 1);
        }
    }

    /// <summary>Butterflies over a patch of ground.</summary>
    public static void Butterflies(Vector3 center, Color color, SceneObject? parent = null) =>
        new SceneObject("Butterflies", parent)
            .At(center + Vector3.Up)
            .With(
                new Particles
                {
                    Looping = true,
                    Rate = 0.7f,
                    Mesh = NatureModels.Butterfly.Mesh,
                    Color = color,
                    Area = new Vector3(6, 0.5f, 6),
                    Spread = 90,
                    Speed = 0.7f,
                    Size = 1,
                    Spin = 220,
                    Lifetime = 5,
                }
            );
}
