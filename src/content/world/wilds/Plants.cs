/*
 * Defines crops as data with one template per growth stage, and links each to the seed it comes
 * from. FromSeed makes the data and the templates; its inner Build furnishes a plant of one stage
 * when a template is placed. Only at stage Grown does Build add the fruit and call the ripen
 * function, in which each crop sets its own harvest.
 */
namespace Tundrel.Content;

/// <summary>What grows from seed. Only the last stage bears fruit.</summary>
public static class Plants
{
    /// <summary>
    /// An index that counts from zero, so the model lists need at least three stages.
    /// </summary>
    public const int Grown = 2;

    /// <summary>
    /// Two steps lead from stage 0 to stage 2, which makes 8 hours from sowing to grown at this
    /// pace.
    /// </summary>
    private const float HoursPerStage = 4;

    /// <summary>
    /// Gives one harvest and dies of it, so the fruit is there almost at once.
    /// </summary>
    public static readonly PlantData Carrot = FromSeed(
        "carrot_plant",
        "Carrot Bed",
        Foods.CarrotSeed,
        PlantModels.Carrot,
        PlantModels.CarrotRoots,
        plant => (plant.fruit, plant.fruit_grow_time, plant.death_on_harvest) = (Foods.Carrot, 0.1f, true)
    );
    public static readonly PlantData BerryBush = FromSeed(
        "berry_plant",
        "Berry Bush",
        Foods.BerrySeed,
        PlantModels.Bush,
        PlantModels.BushBerries,
        plant =>
        {
            (plant.fruit, plant.fruit_grow_time) = (Foods.Berries, 2);
            // Loot and the extra verb belong to the grown bush alone, since younger stages never
            // reach this function.
            plant.Require<Destructible>().loots = [Materials.Fiber, Materials.Wood];
            plant.Require<Selectable>().actions.Add(ObjectVerbs.CutBack);
        }
    );

    /// <summary>Sets one in the scene that is being authored.</summary>
    public static SceneObject Place(
        this PlantData plant,
        string uid,
        Vector3 position,
        int stage,
        SceneObject? parent = null
    ) => plant.growth_stage_prefabs[stage].Place(uid, position, parent: parent);

    private static PlantData FromSeed(
        string id,
        string title,
        ItemData seed,
        Model[] stages,
        Model fruit,
        Action<Plant> ripen
    )
    {
        var data = new PlantData
        {
            id = id,
            title = title,
            desc = "Sow it, water it, and come back hungry.",
            icon = new Model(() => stages[Grown].Shape + fruit.Shape).Icon,
            groups = [Groups.Farming],
            craftable = true,
            craft_items = new() { [seed] = 1 },
            craft_duration = 0.5f,
        };
        // Build captures both data and stage, so each template knows its own stage and the plant
        // can find its siblings through the data. Sowing starts from the first one.
        data.growth_stage_prefabs = [.. stages.Select((_, stage) => new Template(title, root => Build(root, stage)))];
        data.plant_prefab = data.growth_stage_prefabs[0];
        // Completes the link from seed to plant. A seed holds a single plant, so a second crop
        // made from it would replace the first.
        return seed.plant_data = data;

        void Build(SceneObject root, int stage)
        {
            var model = root.Child("Model", stages[stage]);
            var plant = new Plant
            {
                data = data,
                growth_stage = stage,
                grow_time = HoursPerStage,
                gather_fx = Effects.Leaves,
                gather_audio = Sounds.Rustle,
            };
            root.With(
                new SphereVolume
                {
                    Radius = 0.5f,
                    Center = Vector3.Up * 0.3f,
                    IsTrigger = true,
                },
                new UniqueID(),
                new Selectable
                {
                    use_range = 1.1f,
                    always_run_scripts = true,
                    actions = [ObjectVerbs.Harvest, ObjectVerbs.Water],
                    outline = root.Halo(0.75f),
                },
                new Destructible { target_team = AttackTeam.CantAttack, death_sound = [Sounds.CutPlant] },
                new Buildable { build_audio = Sounds.Plant },
                new PopsUp { model = model.Transform, effect = Effects.Dirt },
                plant
            );
            // Has to come after With, because ripen may look up the Destructible and Selectable
            // that are added there.
            if (stage < Grown)
                return;
            plant.fruit_model = model.Child("Fruit", fruit).Transform;
            ripen(plant);
        }
    }
}
