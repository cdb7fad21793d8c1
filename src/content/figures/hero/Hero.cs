/*
 * Assembles the playable captain: a root object with the physics and player components, a carrier
 * below it, and the animated model below that. Build makes the model first because the animation
 * and combat components look up parts on it, and adds PlayerCharacter last and returns it. Helper
 * objects made by Aside go on the Zone layer, while the preview camera draws only the Player
 * layer, which keeps them out of the inventory picture. Preview is one static picture, so each
 * hero built has its camera draw into the same one.
 */
namespace Tundrel.Content;

/// <summary>The captain whom the player steers.</summary>
public static class Hero
{
    /// <summary>
    /// The capsule is centred at half of this, 0.85, so that its lower end rests at the feet.
    /// </summary>
    private const float Height = 1.7f;
    private const float Radius = 0.36f;

    /// <summary>
    /// The outline points up; the quarter turn lays it flat with the tip towards positive z. The
    /// shift of 1.5 then puts the tip 2 units ahead of the origin, so turning the hint object
    /// swings the arrow around the hero.
    /// </summary>
    private static readonly Model Pointer = new(() =>
        Slab(
                0.14f,
                0.04f,
                (0, 0.5f),
                (0.42f, 0),
                (0.16f, 0.04f),
                (0.16f, -0.3f),
                (-0.16f, -0.3f),
                (-0.16f, 0.04f),
                (-0.42f, 0)
            )
            .Turned(x: 90)
            .At(0, 0, 1.5f)
            .Painted(Hues.Orange, Hues.Gold)
            .Glowing(0.7f)
    );

    /// <summary>The forelock is a joint of its own, so that a hat can hide it.</summary>
    public static readonly Figure Figure = new(
        body =>
            Person
                .Compose(body, People.CaptainLooks)
                .Joint("Forelock", "Head", Vector3.Zero, Person.OnHead(People.Forelock)),
        () => HeroAnimations.Axe
    );

    /// <summary>The hero alone, as the inventory view shows it.</summary>
    public static Picture Preview { get; } = Picture.LiveView(520, 680);

    /// <param name="wild">Adds hunger, thirst, happiness and the cold.</param>
    public static PlayerCharacter Build(Vector3 position, bool wild = false)
    {
        var root = new SceneObject("Hero") { Tag = PlayerCharacter.PlayerTag, Layer = Layer.Player }
            .At(position)
            .Turned(y: 180);
        // Swimming gets this transform as its mesh offset, so the visible model can shift without
        // moving the capsule on the root.
        var carrier = root.Child("Carrier");
        // Has to precede the components below: the Animator, TriggerAttackCollider and WeaponFX
        // they require are attached in here.
        var model = BuildModel(carrier);
        root.With(
            new CapsuleVolume
            {
                Radius = Radius,
                Height = Height,
                Center = new Vector3(0, Height / 2, 0),
            },
            new Body { UsesGravity = false },
            new PlayerCharacterAttribute { attributes = [.. wild ? Attributes.Wild : Attributes.Story] },
            new PlayerCharacterAnim { animator = model.Require<Animator>() },
            new PlayerCharacterCraft
            {
                craft_groups = [Groups.Handiwork, Groups.Cooking, Groups.Building, Groups.Farming],
                build_drop_sfx = Sounds.Drop,
            },
            new PlayerCharacterInventory
            {
                starting_items = [Tools.Bag, Tools.Pickaxe, Tools.Axe],
                premium_group = Groups.Premium,
                pick_up_sound = Sounds.Equip,
            },
            Combat(root, model),
            new PlayerCharacterJump(),
            new PlayerCharacterClimb(),
            new PlayerCharacterRide(),
            new PlayerCharacterSwim
            {
                swim_speed = 2,
                swim_mesh_offset = carrier.Transform,
                swim_start_fx = Effects.Splash,
                swim_ongoing_fx = HeroEffects.Wake,
                swim_start_audio = Sounds.Splash,
            },
            new PlayerCharacterDetectSelectable { range = 3 },
            new PlayerCharacterArrowHint
            {
                transArrow = Aside(root, "Hint", 0.25f).Showing(Pointer).Inactive().Transform,
            },
            Feedback(root),
            new HeroStance()
        );
        // Begins with a scale of zero, so it covers nothing until something enlarges it. The tag
        // is set on the object that With hands back.
        Aside(root, "See-through mask", 1).Scaled(0).With(new SeeThroughMask()).Tag = SeeThrough.MaskTag;
        // Goes with the choice of attributes above, which depends on the same flag; keep the two
        // in step.
        if (wild)
            root.Add<PlayerCharacterHeat>();
        // The argument is evaluated first, so the helper objects made in Character exist before
        // the component joins the root.
        return root.Add(Character(root));
    }

    /// <summary>
    /// The ground mask is every layer except player, enemy and zone; the shifts bind before the
    /// ors, and the complement comes last. The preview camera stands 1.5 to the side and 4.2 in
    /// front, so facing the hero takes a yaw of 180 - atan(1.5 / 4.2), about 160.4 degrees. Move it
    /// and the yaw must be worked out again. Being a child of the root, it turns with the hero and
    /// keeps showing the front.
    /// </summary>
    private static PlayerCharacter Character(SceneObject root) =>
        new()
        {
            rotate_speed = 720,
            move_accel = 14,
            use_navmesh = true,
            action_ui = true,
            ground_layer = ~(1 << Layer.Player | 1 << Layer.Enemy | 1 << Layer.Zone),
            drop_item_start_pos = Aside(root, "Pocket", 0.9f).Transform,
            bubble_noti = WorldWidgets.Bubble,
            bubble_noti_pos = Aside(root, "Bubble", 2.7f).Transform,
            godRayEffect = Aside(root, "God rays", 0).Add(HeroEffects.GodRays()),
            inventory_camera = root.Child("Preview camera")
                .At(-1.5f, 1.75f, 4.2f)
                .Turned(9, 160.4f)
                .With(
                    new Camera
                    {
                        Size = 1.3f,
                        Far = 10,
                        LayerMask = 1 << Layer.Player,
                        Background = Color.Clear,
                        Target = Preview,
                    }
                )
                .Inactive(),
        };

    /// <summary>
    /// The attacker and the effects are looked up on the model, so BuildModel must have attached
    /// both before this runs.
    /// </summary>
    private static PlayerCharacterCombat Combat(SceneObject root, SceneObject model) =>
        new()
        {
            heightDiff = 1.5f,
            combat_item = Groups.Weapons,
            attacker = model.Require<TriggerAttackCollider>(),
            fx = model.Require<WeaponFX>(),
            attack_sound = [Sounds.Swing],
            hit_fx = Effects.Hit,
            hit_sound = Sounds.Hurt,
            death_fx = Effects.Dust,
            death_sound = Sounds.Death,
            hp_bar = WorldWidgets.PlayerHealthBar,
            hp_bar_pos = Aside(root, "Health bar", 2.5f).Transform,
        };

    /// <summary>
    /// The step dust and the healing stars start inactive, and the stars hide themselves again
    /// after one second.
    /// </summary>
    private static CharacterFX Feedback(SceneObject root) =>
        new()
        {
            isPlayer = true,
            landing_fx = Effects.Dust,
            landing_sound = Sounds.Landing,
            step_fx = Aside(root, "Dust", 0.1f).With(HeroEffects.RunningDust()).Inactive(),
            heal_fx = Aside(root, "Healed", 1)
                .With(Emitters.Stars(Hues.LeafLight, 14), new AutoHideEffect { auto_hide = true, time_auto_hide = 1 })
                .Inactive(),
        };

    private static SceneObject BuildModel(SceneObject carrier)
    {
        var model = carrier.Child("Model", Figure);
        // Replaces the controller that came with Figure, so the hero starts out with empty hands.
        model.Require<Animator>().Controller = HeroAnimations.Bare;
        // Makes one attachment point for each pair of slot and side, so a hand item and a weapon
        // have separate points on the same hand. Left goes to HandL and any other side to HandR.
        // The quarter turn points a held model's upright axis forwards, and the scale enlarges it
        // by a quarter.
        foreach (var slot in new[] { EquipSlot.Hand, EquipSlot.Weapon })
        foreach (var side in Enum.GetValues<EquipSide>())
            model
                .FindChild(side == EquipSide.Left ? "HandL" : "HandR")!
                .Child($"{slot} {side}")
                .At(Person.Grip)
                .Turned(x: 90)
                .Add(
                    new EquipAttach
                    {
                        slot = slot,
                        side = side,
                        scale = 1.25f,
                    }
                );
        foreach (var slot in new[] { EquipSlot.Head, EquipSlot.Body, EquipSlot.Feet, Outfits.SkinSlot })
        {
            // Headgear alone hides the forelock. The name must match the joint declared in Figure,
            // because the ! only silences the compiler and a failed lookup would put null in the
            // list.
            List<SceneObject> covered = slot == EquipSlot.Head ? [model.FindChild("Forelock")!] : [];
            model
                .Child($"{slot} clothes")
                .With(new WornMesh(), new EquipAttach { slot = slot, list_mesh_hides = covered });
        }

        // Slashes and muzzle effects share this point, at half the hero's height.
        var sweeps = Aside(model, "Sweeps", 0.85f);
        // With returns the model itself, so Build can go on to require these components from it.
        return model.With(
            new TriggerAttackCollider { finishAnim = true },
            new WeaponFX
            {
                slash = sweeps,
                stomp = Aside(model, "Stomps", 0),
                muzzle = sweeps,
            },
            new PlayerCharacterTriggerAnim { sound_step = Sounds.StepSand, foot_step_fx = HeroEffects.Footstep },
            new TriggerSound { run_sound = [Sounds.StepGrass] },
            new TriggerEndBuildAnim(),
            new SkinManager { skin = Outfits.Skin },
            new UniformKeeper()
        );
    }

    /// <summary>A point above the feet for things that the preview does not show.</summary>
    private static SceneObject Aside(SceneObject parent, string name, float height) =>
        parent.Child(name).At(0, height, 0).OnLayer(Layer.Zone);
}
