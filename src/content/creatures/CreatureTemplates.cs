/*
 * Gives each kind of creature its strength, senses, attack and loot, as a Template whose lambda
 * drives a CreatureBuilder. Roams supplies the behaviour of the wild ones, while the gull uses
 * Bird and the dog Pet instead. Creatures holds these templates as prefabs, and the lambdas name
 * Creatures in return. That circle holds only because a lambda puts off the lookup: a direct
 * reference in a field initialiser would let one of the two classes read a null field.
 */
namespace Tundrel.Content;

/// <summary>The creatures as objects of the world. Each is slower than the hero, so running away always works.</summary>
public static class CreatureTemplates
{
    public static readonly Template Crab = new(
        "Crab",
        root =>
            new CreatureBuilder(root, Creatures.Crab, ShoreFigures.Crab, radius: 0.6f, hp: 30)
                .Roams(AnimalBehavior.Aggressive, walk: 1, run: 2.6f, sight: 4, range: 2)
                .Strikes(damage: 6, reach: 1.9f, cooldown: 1.6f, Sounds.CrabClack, Sounds.Bite)
                .Yelps(Sounds.Hit)
                .Drops(Materials.Shell)
    );

    /// <summary>
    /// Sight and range stay at the defaults of Roams, 4.5 and 3. Hide is listed twice because each
    /// entry drops once.
    /// </summary>
    public static readonly Template Boar = new(
        "Boar",
        root =>
            new CreatureBuilder(root, Creatures.Boar, BeastFigures.Boar, radius: 0.65f, hp: 50)
                .Roams(AnimalBehavior.PassiveDefense, walk: 1.2f, run: 3.4f)
                .Strikes(damage: 9, reach: 2.1f, cooldown: 1.6f, Sounds.BoarGrunt, Sounds.SwingHeavy)
                .Yelps(Sounds.BoarSqueal)
                .Drops(Materials.Hide, Materials.Hide, Foods.RawMeat)
    );

    /// <summary>
    /// With neither Strikes nor Throws, attack_enabled stays false, so the hare can only run.
    /// </summary>
    public static readonly Template Hare = new(
        "Hare",
        root =>
            new CreatureBuilder(root, Creatures.Hare, BeastFigures.Hare, radius: 0.3f, hp: 10)
                .Roams(AnimalBehavior.Escape, walk: 1.5f, run: 3.3f, sight: 3.5f, range: 4)
                .Yelps(Sounds.Squeak)
                .Drops(Materials.Hide, Sometimes(Foods.Carrot, 0.5f))
    );

    /// <summary>
    /// Sight 6 exceeds the throwing reach of 5.5, so it can notice the hero before it is close
    /// enough to throw.
    /// </summary>
    public static readonly Template Monkey = new(
        "Monkey",
        root =>
            new CreatureBuilder(root, Creatures.Monkey, BipedFigures.Monkey, radius: 0.35f, hp: 40)
                .Roams(AnimalBehavior.Aggressive, walk: 1.5f, run: 3.2f, sight: 6)
                .Throws(CreatureEffects.ThrownNut, fromHeight: 1.3f, damage: 6, reach: 5.5f, cooldown: 2, Sounds.Cluck)
                .Yelps(Sounds.Squeak)
                .Drops(Materials.Feather, Foods.Coconut, Sometimes(Materials.Doubloon, 0.5f))
    );

    /// <summary>
    /// The blueprint needs a LootData entry to carry isDropOneTime.
    /// </summary>
    public static readonly Template Skeleton = new(
        "Skeleton",
        root =>
            new CreatureBuilder(root, Creatures.Skeleton, BipedFigures.Skeleton, radius: 0.38f, hp: 70)
                .Roams(AnimalBehavior.Aggressive, walk: 1.2f, run: 3.2f, sight: 5)
                .Strikes(damage: 12, reach: 1.9f, cooldown: 1.5f, Sounds.BoneRattle, Sounds.SwingBlade)
                .Yelps(Sounds.BoneRattle)
                .Drops(
                    Materials.Doubloon,
                    Materials.Doubloon,
                    new LootData { item = Specials.Blueprint, isDropOneTime = true }
                )
    );

    /// <summary>
    /// Damage is read from the thrust clip, so that clip and character agree on it. FightsAsBoss
    /// comes last: it needs what Strikes put on the model, overrides the builder's death settings,
    /// and returns nothing to chain on.
    /// </summary>
    public static readonly Template Golem = new(
        "Old Cinder",
        root =>
            new CreatureBuilder(root, Creatures.Golem, BipedFigures.Golem, radius: 1.3f, hp: 400)
                .Roams(AnimalBehavior.VeryAggressive, walk: 1, run: 2.2f, sight: 6.5f, range: 2)
                .Strikes(
                    BipedClips.Thrust.attack_damage,
                    reach: 3.3f,
                    cooldown: 1.7f,
                    Sounds.BossRoar,
                    Sounds.SwingHeavy
                )
                .Yelps(Sounds.Mine)
                .Drops(
                    Materials.Obsidian,
                    Materials.Obsidian,
                    Materials.Obsidian,
                    Materials.Steel,
                    new LootData { item = Materials.Doubloon, quantity = 15 }
                )
                .FightsAsBoss()
    );

    /// <summary>
    /// Keeps two models under one root: the sitting one, which the builder made and whose graph
    /// also holds the death, and a flying one. Bird gets the animators of both.
    /// </summary>
    public static readonly Template Gull = new(
        "Gull",
        root =>
        {
            var gull = new CreatureBuilder(root, Creatures.Gull, ShoreFigures.SittingGull, radius: 0.25f, hp: 5)
                .Yelps(Sounds.Gull)
                .Drops(Materials.Feather, Materials.Feather);
            gull.Character.fall_speed = 0;
            gull.Character.move_speed = 5;
            gull.Character.avoid_obstacles = false;
            gull.Character.moving_threshold = 0.03f; // It sits where it counts as arrived, which must be on the ground.
            // The builder enlarges only its own model, so this one needs the same scale to match.
            var flying = root.Child("Flying", ShoreFigures.FlyingGull).Scaled(CreatureBuilder.Enlargement).Inactive();
            flying.Add(new Flourish { Sound = Sounds.Gull });
            gull.With(
                new Bird
                {
                    wander_radius = 2.5f,
                    detect_range = 3.5f,
                    sit_model = gull.Model.Require<Animator>(),
                    fly_model = flying.Require<Animator>(),
                }
            );
        }
    );

    /// <summary>
    /// Friendly replaces the enemy settings and the Attack verb, but leaves what Roams added in
    /// place.
    /// </summary>
    public static readonly Template Tortoise = new(
        "Tortoise",
        root =>
            new CreatureBuilder(root, Creatures.Tortoise, BeastFigures.Tortoise, radius: 0.9f, hp: 200)
                .Roams(AnimalBehavior.PassiveEscape, walk: 0.6f, run: 1.5f)
                .Friendly(Verbs.Ride)
                .Yelps(Sounds.CreatureHurt)
                .With(new AnimalRide { ride_speed = 6, ride_root = root.Child("Saddle").At(0, 1.2f, 0).Transform })
    );

    /// <summary>
    /// The launch height is the bark's own constant, because that template lowers its sphere by an
    /// amount worked out from it. The move_speed assignment has to end the chain, since it yields a
    /// number and not the builder.
    /// </summary>
    public static readonly Template Dog = new(
        "Dog",
        root =>
            new CreatureBuilder(root, Creatures.Dog, BeastFigures.Dog, radius: 0.35f, hp: 100)
                .Friendly(Verbs.Tame, Verbs.Follow, Verbs.Stay)
                .Throws(
                    CreatureEffects.Bark,
                    fromHeight: CreatureEffects.BarkHeight,
                    damage: 10,
                    reach: 3,
                    cooldown: 0.8f,
                    Sounds.Growl
                )
                .Yelps(Sounds.Howl)
                .With(
                    new Pet
                    {
                        can_attack = true,
                        can_dig = true,
                        wander_range = 2,
                    }
                )
                .Character.move_speed = 3.8f
    );

    // It asks for no weapon, which is what makes it a pet's prey; the hero's blows pass over it.
    public static readonly Template Rat = new(
        "Rat",
        root =>
        {
            var rat = new CreatureBuilder(root, Creatures.Rat, BeastFigures.Rat, radius: 0.28f, hp: 10)
                .Roams(AnimalBehavior.PassiveEscape, walk: 1.6f, run: 2.8f)
                .Yelps(Sounds.Squeak)
                .Drops(Foods.CarrotSeed);
            // Team and group keep the constructor's enemy values; only the required item and the
            // layer change, and both must be set after the builder has run.
            rat.Health.required_item = null;
            root.OnLayer(Layer.Default);
        }
    );

    /// <summary>
    /// An entry of Drops falls once, so an uncertain drop has to carry its probability in a
    /// LootData.
    /// </summary>
    private static LootData Sometimes(ItemData item, float chance) => new() { item = item, probability = chance };
}
