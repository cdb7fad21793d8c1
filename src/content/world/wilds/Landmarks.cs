/*
 * Makes the natural features and finds of the wilds. Those in the fields are templates, whose
 * functions run on a fresh root when one is placed, whereas Lookout and Pool build straight into a
 * given parent. Source gives the pond, spring, log and flotsam their shared body: look, collider,
 * identity and selection. Each template then adds what makes it useful, such as an ItemProvider or
 * a Storage.
 */
namespace Tundrel.Content;

/// <summary>The features of the wilds that were there before the player, and cannot be built.</summary>
public static class Landmarks
{
    private const float CarpRing = 0.95f;

    /// <summary>
    /// One full turn in 9 seconds, or 40 degrees a second. It turns the shoal, and the carp are
    /// carried round as its children.
    /// </summary>
    private static readonly AnimationGraph Circling = new(
        new Clip("Circle", 9, loops: true).Spin(Clip.Self, new Vector3(0, 360, 0))
    );

    public static readonly Template Pond = new(
        "Pond",
        root =>
        {
            var shoal = root.Child("Shoal").At(0, 0.08f, 0).With(new Animator { Controller = Circling });
            // Nothing is made on this line: the query adds the carp when item_models spreads it
            // below. Spreading it a second time would add three more. Headings are 90, 210 and 330
            // degrees, in step with the three places on the ring.
            var carp = Circle(CarpRing, 3)
                .Select((place, i) => shoal.Child("Carp", LandingModels.Carp).At(place).Turned(y: 90 + i * 120));
            Source(
                    root,
                    LandingModels.Pond,
                    LandingModels.PondRadius,
                    Groups.Water,
                    ObjectVerbs.Fish,
                    ObjectVerbs.Drink
                )
                .With(
                    new ItemProvider
                    {
                        items = [Foods.Fish],
                        item_models = [.. carp],
                        auto_take = false,
                        take_sound = Sounds.Splash,
                    }
                );
        }
    );

    public static readonly Template Spring = new(
        "Spring",
        root =>
        {
            // Passes no verbs, so the spring is told apart by its group alone, and its provider
            // lists no items.
            Source(root, LandingModels.Spring, 1, Groups.Spring)
                .With(
                    new ItemProvider
                    {
                        item_spawn_time = 1,
                        auto_take = false,
                        take_sound = Sounds.Pour,
                    }
                );
            root.Child("Spray").At(0, 0.2f, 0.7f).With(Emitters.Motes(Hues.Shallows, 0.4f, 4));
        }
    );

    public static readonly Template MushroomLog = new(
        "Mushroom log",
        root =>
        {
            // Lazy like the carp of the pond, so it must be spread only once. The caps run along
            // the log at x = 0.25, -0.25 and -0.75 and shrink from 1.8 to 1.6 and 1.4.
            var caps = Enumerable
                .Range(0, 3)
                .Select(i =>
                    root.Child("Cap", NatureModels.Mushroom).At(0.25f - 0.5f * i, 0.6f, 0).Scaled(1.8f - 0.2f * i)
                );
            Source(root, LandingModels.MossyLog, 0.7f)
                .With(
                    new ItemProvider
                    {
                        items = [Foods.Mushroom],
                        item_models = [.. caps],
                        take_sound = Sounds.PickUp,
                    }
                );
        }
    );

    /// <summary>Spills what it holds when it is smashed.</summary>
    public static readonly Template Flotsam = new(
        "Flotsam",
        root =>
            Source(root, PropModels.Barrel, 0.45f, verbs: ObjectVerbs.Smash)
                .With(
                    new Storage { starting_items = [Specials.Parcel, Foods.Coconut] },
                    new Destructible
                    {
                        target_team = AttackTeam.CantAttack,
                        death_fx = Effects.WoodChips,
                        death_sound = [Sounds.WoodBreak],
                    }
                )
    );

    public static readonly Template ColdSpot = new(
        "Cold spot",
        root =>
        {
            // A heat below zero makes this the opposite of a campfire. The solid core is only 0.6
            // wide in radius, while the cold reaches out to 3.5.
            root.Showing(LandingModels.Frost)
                .Solid(0.6f, 2)
                .With(new UniqueID(), new HeatSource { heat = -20, heat_range = 3.5f });
            root.Child("Frost").With(Emitters.Motes(Color.White, 4.5f, 9));
        }
    );

    /// <summary>A platform, with the ladder that leads up it on the camera's side.</summary>
    public static void Lookout(SceneObject parent, Vector3 position)
    {
        const float Height = LandingModels.LookoutHeight;
        const float Width = LandingModels.LookoutWidth;
        const float Deck = 0.15f;

        // The body stops short of the top by the thickness of the deck, so that body and deck
        // together come to exactly Height. The deck is a separate object because it needs the
        // floor layer, and the body must not have it.
        var lookout = LandingModels.Lookout.Place(position, 0, parent).Solid(Width, Height - Deck, Width);
        lookout.Child("Deck").At(0, Height - Deck, 0).OnLayer(Layer.Floor).Solid(Width, Deck, Width);
        lookout
            .Child("Ladder", LandingModels.Ladder)
            .At(0, 0, -Width / 2 - 0.1f)
            .Solid(0.8f, Height, 0.15f)
            .With(new Selectable { use_range = 0.8f }, new Ladder { top_jump_offset = new Vector3(0, 0.1f, 1.3f) });
    }

    /// <summary>Water just deep enough to swim in.</summary>
    public static void Pool(SceneObject parent, Vector3 position, PlayerCharacterSwim swimmer)
    {
        // The tag keeps animals and loose things from starting the swim. Both signals act on the
        // one swimmer passed in, so the player has to exist before the pool is laid.
        var water = new TriggerSignal { OnlyTag = PlayerCharacter.PlayerTag };
        water.Entered.Bind(swimmer.StartSwim);
        water.Exited.Bind(swimmer.StopSwimming);

        // On the default layer, the water is also in the way of building.
        LandingModels
            .Pool.Place(position, 0, parent)
            .With(new SphereVolume { Radius = LandingModels.PoolRadius - 0.7f, IsTrigger = true }, water)
            .Child("Ripples")
            .At(0, 0.1f, 0)
            .Add(Emitters.Ripples(1.3f, 1.5f, new Vector3(2.2f, 0, 2.2f)));
    }

    /// <summary>
    /// All sizes follow from the radius: for the barrel, 0.45 gives a reach of 1.25 and an outline
    /// of 0.9. Without a group the list is empty rather than holding a null, and leaving out the
    /// verbs gives an empty list as well.
    /// </summary>
    private static SceneObject Source(
        SceneObject root,
        Model model,
        float radius,
        GroupData? group = null,
        params SAction[] verbs
    ) =>
        root.Showing(model)
            .With(
                new SphereVolume { Radius = radius, Center = Vector3.Up * 0.4f },
                new UniqueID(),
                new Selectable
                {
                    use_range = radius + 0.8f,
                    always_run_scripts = true,
                    groups = group is null ? [] : [group],
                    actions = [.. verbs],
                    outline = root.Halo(radius + 0.45f),
                }
            );
}
