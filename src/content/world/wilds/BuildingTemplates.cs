/*
 * Furnishes the bare root of each building with its model, colliders and working components.
 * Buildings.Kind runs Shell first and then passes the same root to one of the public methods,
 * which rely on the "Model" child and on the Selectable, Destructible and Buildable that Shell put
 * there. Fixture, Defence and Underfoot cover the three ways a building can stand in the world:
 * solid furniture, fortification, or something that is walked over. They change the components of
 * Shell instead of adding second ones.
 */
namespace Tundrel.Content;

/// <summary>What each building of the wilds is made of, on top of the shell that they share.</summary>
internal static class BuildingTemplates
{
    private const string ModelName = "Model";

    /// <summary>
    /// The leaf swings to 115 degrees and settles back at 105. The event at time 0 plays the creak
    /// through the SFXAudio on the animator's own object, and "Shut" holds the leaf at zero so that
    /// it does not stay ajar.
    /// </summary>
    private static readonly AnimationGraph Swinging = new AnimationGraph(
        new Clip("Shut", 1, loops: true).Hold("Leaf", 0, 0, 0)
    ).While(
        "Open",
        new Clip("Ajar", 0.5f)
            .Turn("Leaf", (0, 0, 0, 0), (0.3f, 0, 115, 0), (0.5f, 0, 105, 0))
            .Event(0, nameof(SFXAudio.CreateSFX))
    );

    /// <summary>
    /// Grows wider by 0.025 while it shrinks in height by 0.035, so the kiln seems to puff rather
    /// than to swell.
    /// </summary>
    private static readonly AnimationGraph Roaring = new AnimationGraph(new Clip("Cold", 1, loops: true)).While(
        "Active",
        new Clip("Hot", 0.5f, loops: true).Pulse(Clip.Self, new Vector3(0.025f, -0.035f, 0.025f))
    );

    /// <summary>
    /// Has to run before any other method here. Children added to the model turn with it, while
    /// those added to the root do not, which matters for any offset to the front or the side.
    /// </summary>
    public static SceneObject Shell(SceneObject root, ConstructionData data)
    {
        // A building is placed facing away from the camera, so its model is turned round.
        var model = root.Child(ModelName).Turned(y: Placing.ToCamera);
        return root.With(
            new UniqueID(),
            new Selectable { use_range = 1.6f },
            new Destructible { target_team = AttackTeam.CantAttack },
            new Buildable { build_audio = Sounds.Build, build_obstacle_radius = 0.6f },
            new Construction { data = data },
            new PopsUp { model = model.Transform }
        );
    }

    public static void Fire(SceneObject root)
    {
        // The ring is the lasting look, and the logs are a child of their own so that Firepit can
        // show the fuel apart from it.
        var model = Fixture(root, BuildingModels.FireRing, 0.65f, Groups.Fuel);
        // Smoke, embers and glow hang below the flames, so they come and go with fire_fx. The glow
        // ends up at 0.35 - 0.28 = 0.07, just above the ground.
        var flames = root.Child("Flames").At(0, 0.35f, 0).With(Emitters.Flames(0.65f)).Crackles();
        flames.Child("Smoke").At(0, 1, 0).With(Emitters.Smoke(0.4f));
        flames.Child("Embers").With(Emitters.Motes(Hues.Orange, 0.6f, 4));
        flames.Child("Glow").At(0, -0.28f, 0).With(Emitters.Glow(Color.Hex(0xff7a14, 0.24f), 9));
        root.With(
            new Firepit
            {
                fire_group = Groups.Fire,
                fire_fx = flames,
                fuel_model = model.Child("Logs", BuildingModels.Firewood),
            },
            new HeatSource { heat_weight = 2 }
        );
    }

    public static void Workbench(SceneObject root)
    {
        Fixture(root, BuildingModels.Bench, 0.8f, Groups.Workbench);
        root.With(new CraftStation { craft_groups = [Groups.Workbench] });
    }

    public static void Kiln(SceneObject root)
    {
        // The animator sits on the model, so the pulse moves the blaze along with the kiln but
        // leaves the collider on the root still.
        var model = Fixture(root, BuildingModels.Kiln, 0.85f, Groups.Furnace)
            .With(new Animator { Controller = Roaring });
        // Hidden until the furnace works; its smoke is a child and so needs no switch of its own.
        var blaze = model.Child("Blaze", BuildingModels.KilnGlow).Inactive().Crackles();
        blaze.Child("Smoke").At(0, 2, 0).With(Emitters.Smoke(0.5f));
        root.With(
            new Furnace
            {
                spawn_point = model.Child("Tap").At(0, 0, 1.4f),
                quantity_max = 5,
                active_fx = blaze,
                put_audio = Sounds.Ignite,
                finish_audio = Sounds.Anvil,
                progress_prefab = WorldWidgets.Progress,
            }
        );
    }

    public static void Pot(SceneObject root)
    {
        Fixture(root, BuildingModels.Pot, 0.6f).Child("Steam").At(0, 1, 0).With(Emitters.Smoke(0.25f));
        root.With(new MixingPot { recipes = [Foods.Stew, Foods.Juice] });
    }

    public static void Chest(SceneObject root)
    {
        // The lid is a separate child, so that ChestAnim can move it while the body stays put.
        var lid = Fixture(root, BuildingModels.ChestBody, 0.6f)
            .Child("Lid", BuildingModels.ChestLid)
            .At(0, 0.5f, -0.375f);
        root.With(new Storage { storage_size = 20 }, new ChestAnim { chest_lid = lid.Transform })
            .Require<Selectable>()
            .actions = [ObjectVerbs.Open];
    }

    public static void Wall(SceneObject root)
    {
        // A little short of its cell, so that it does not count as being in its neighbour's way.
        const float Side = BuildingModels.WallLength - 0.04f;
        // Defence changes what Shell set but adds no collider, so the wall brings its own. Its
        // square footprint blocks the same space after a quarter turn, and the radius of 0.4
        // replaces the 0.6 of Shell.
        Defence(root, BuildingModels.Wall);
        root.Solid(Side, 1.7f, Side).Require<Buildable>().build_obstacle_radius = 0.4f;
    }

    public static void Door(SceneObject root)
    {
        var model = Defence(root, BuildingModels.Doorway)
            .With(
                new Animator { Controller = Swinging },
                new SoundSource { Sound = Sounds.DoorOpen },
                new SFXAudio { channel = "door" }
            );
        // Hinged at the inner face of a post: the posts are centred 1.25 out and 0.44 wide, so
        // they end at 1.25 - 0.22 = 1.03. That leaves an opening of 2.06 for the collider of width
        // 2.
        model.Child("Leaf", BuildingModels.DoorLeaf).At(-1.03f, 0, 0);

        // The first collider is the one that opens.
        root.Solid(2, 1.9f, 0.3f).With(Gatepost(-1.25f), Gatepost(1.25f), new Door());

        static BoxVolume Gatepost(float x) =>
            new() { Size = new Vector3(0.44f, 2.4f, 0.44f), Center = new Vector3(x, 1.2f, 0) };
    }

    public static void Tower(SceneObject root)
    {
        Fixture(root, BuildingModels.Tower, 0.8f);
        // The bow is only a point 3 above the ground from which arrows start.
        root.With(
            new TowerAttack
            {
                attack_range = 9,
                shoot_root = root.Child("Bow").At(0, 3, 0).Transform,
                projectile_prefab = ItemTemplates.FlyingArrow,
            }
        );
    }

    public static void Trap(SceneObject root)
    {
        // Both states exist from the start, with only the set one showing, so the model gets no
        // look of its own. The stars and the snap belong to the sprung state and start when it is
        // made active.
        var model = ModelOf(root);
        Underfoot(root, ObjectVerbs.SetTrap)
            .With(
                new Trap
                {
                    active_model = model.Child("Set", BuildingModels.TrapSet),
                    triggered_model = model
                        .Child("Sprung", BuildingModels.TrapSprung)
                        .Inactive()
                        .With(
                            Emitters.Stars(Hues.Cloth, 10),
                            new SoundSource { Sound = Sounds.Trap },
                            new SFXAudio { channel = "trap", play_start = true }
                        ),
                }
            );
    }

    public static void Lure(SceneObject root)
    {
        ModelOf(root).Showing(BuildingModels.Bait).Child("Scent").With(Emitters.Motes(Hues.Pink, 0.5f, 3));
        Underfoot(root, ObjectVerbs.Take).With(new Lure());
    }

    public static void Bed(SceneObject root)
    {
        ModelOf(root).Showing(BuildingModels.Bed);
        Underfoot(root, ObjectVerbs.Sleep);
    }

    /// <summary>
    /// Finds the child by the name that Shell gave it; on a root that has not been through Shell
    /// there is none.
    /// </summary>
    private static SceneObject ModelOf(SceneObject root) => root.FindChild(ModelName)!;

    /// <summary>Makes it solid and keeps it working out of sight. Gives its model.</summary>
    private static SceneObject Fixture(SceneObject root, Model look, float radius, params GroupData[] groups)
    {
        // One radius drives both sizes: 0.6 for a chest makes a solid of 0.6 and an outline of
        // 1.05.
        var selectable = root.Solid(radius, 1.2f).Require<Selectable>();
        selectable.always_run_scripts = true;
        selectable.groups = [.. groups];
        selectable.outline = root.Halo(radius + 0.45f);
        return ModelOf(root).Showing(look);
    }

    /// <summary>Makes it snap to the grid, take damage and be repaired. Gives its model.</summary>
    private static SceneObject Defence(SceneObject root, Model look)
    {
        root.Require<Buildable>().type = BuildableType.Grid;
        root.Require<Selectable>().groups = [Groups.Repairable];
        var body = root.Require<Destructible>();
        // Shell makes buildings exempt from attack, and this lifts that for walls and gates.
        body.target_team = AttackTeam.Ally;
        body.hp_bar = WorldWidgets.HealthBar;
        body.hit_fx = Effects.WoodChips;
        body.hit_sound = [Sounds.Chop];
        body.death_fx = Effects.Puff;
        body.death_sound = [Sounds.WoodBreak];
        return ModelOf(root).Showing(look);
    }

    /// <summary>
    /// Adds a trigger instead of a solid, so that feet and paws can pass over it, and makes the
    /// given verb the only one. The sphere reaches from below the ground up to 0.2 + 0.6 = 0.8.
    /// Gives the root, not the model.
    /// </summary>
    private static SceneObject Underfoot(SceneObject root, SAction verb)
    {
        root.Require<Selectable>().actions = [verb];
        return root.With(
            new SphereVolume
            {
                Radius = 0.6f,
                Center = Vector3.Up * 0.2f,
                IsTrigger = true,
            }
        );
    }
}
