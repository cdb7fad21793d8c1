/*
 * Assembles one creature on a given scene root. The constructor lays down the shared base: an
 * enemy-layer root with capsule, body, health and character, and an enlarged model beneath it. The
 * trait methods add components or overwrite those defaults and return the builder, so calls chain
 * and a later one wins where two set the same field. Strikes and Throws both go through Attacks,
 * which turns on the attacking that the constructor leaves off. What answers to clip events goes
 * on Model, next to the animator, while With adds to Root.
 */
using Velm.Evironment;

namespace Tundrel.Content;

/// <summary>Puts a creature's template together: first the body, then one trait at a time.</summary>
internal sealed class CreatureBuilder
{
    // Bright, yet the face and the facets still show.
    private static readonly Material Struck = new() { Emission = new Color(0.62f, 0.44f, 0.16f) };

    /// <summary>Creatures are drawn larger than life, so that their faces can be read from above.</summary>
    public const float Enlargement = 1.2f;

    private const float VoiceRange = 18;

    /// <summary>
    /// Kept because Strikes sizes its box by it and Throws places the launch point by it.
    /// </summary>
    private readonly float radius;

    public CreatureBuilder(SceneObject root, CharacterData data, Figure figure, float radius, int hp)
    {
        this.radius = radius;
        var top = figure.Bounds.Max.Y * Enlargement;
        // Never below the capsule's own diameter: with radius 0.9 and a top of 1.8, 85% gives
        // 1.53, so 1.8 is used.
        var height = MathF.Max(top * 0.85f, 2 * radius);
        Root = root.OnLayer(Layer.Enemy);
        Model = root.Child("Model", figure).Scaled(Enlargement);
        Character = new Character
        {
            data = data,
            animator = Model.Require<Animator>(),
            ground_layer = 1 << Layer.Floor,
            ground_detect_dist = 0.2f,
            rotate_speed = 420,
            attack_enabled = false,
        };
        // Starts as an enemy that asks for a weapon; Friendly undoes the team, group and item
        // settings. The flash is added to Model, so the model has to exist before this.
        Health = new Destructible
        {
            hp = hp,
            hp_regen = 1,
            hit_range = radius,
            target_team = AttackTeam.Enemy,
            target_group = Groups.Enemies,
            required_item = Groups.Weapons,
            attack_melee_only = false,
            attack_center = root.Child("Centre").At(0, height / 2, 0),
            hp_bar = WorldWidgets.HealthBar,
            hp_bar_pos = root.Child("Health bar").At(0, top + 0.4f, 0).Transform,
            hit_fx = Effects.Hit,
            flash = Model.Add(
                new CharacterFlash
                {
                    numberOfFlashes = 1,
                    useSharedMaterial = true,
                    flashMaterial = Struck,
                }
            ),
            death_fx = CreatureEffects.Departure,
            death_sound = [Sounds.CreatureDeath],
            destroy_delay = CreatureClips.DeathSeconds,
        };
        root.With(
            new UniqueID { uid_prefix = $"{data.id}_" },
            new CapsuleVolume
            {
                Radius = radius,
                Height = height,
                Center = Vector3.Up * (height / 2),
            },
            new Body { UsesGravity = false },
            new Selectable { use_range = radius + 1, actions = [Verbs.Attack] },
            new HighLightObject(),
            Health,
            Character
        );
    }

    public SceneObject Root { get; }
    public SceneObject Model { get; }
    public Character Character { get; }
    public Destructible Health { get; }

    public static SoundSource Voice(Sound sound) =>
        new()
        {
            Sound = sound,
            SpatialBlend = 1,
            Range = VoiceRange,
        };

    public CreatureBuilder With(params ReadOnlySpan<Component> components)
    {
        Root.With(components);
        return this;
    }

    /// <summary>Lives wild: it strolls near its home, and meets what comes within <paramref name="sight"/>.</summary>
    public CreatureBuilder Roams(AnimalBehavior behavior, float walk, float run, float sight = 4.5f, float range = 3)
    {
        Model.Add<AnimalAnim>();
        // The all-round range is 65% of sight, so the default 4.5 gives 2.925. The two escaping
        // behaviours get a short action_duration of 1.5, the others 10.
        return With(
            new AnimalWild
            {
                behavior = behavior,
                wander_speed = walk,
                run_speed = run,
                wander_range = range,
                wander_interval = 6,
                detect_range = sight,
                detect_angle = 240,
                detect_360_range = sight * 0.65f,
                action_duration = behavior is AnimalBehavior.Escape or AnimalBehavior.PassiveEscape ? 1.5f : 10,
            }
        );
    }

    public CreatureBuilder Yelps(Sound sound)
    {
        Health.hit_sound = [sound];
        return this;
    }

    /// <summary>Each entry drops once, and the hero's killing blow draws one more.</summary>
    public CreatureBuilder Drops(params SData[] loot)
    {
        Health.loots = [.. loot];
        return this;
    }

    /// <summary>Is on the hero's side, and answers to verbs.</summary>
    public CreatureBuilder Friendly(params SAction[] verbs)
    {
        // The constructor made an enemy, so team, group, required item, layer and the Attack verb
        // are all replaced here. With no verbs given, the action list ends up empty.
        Health.target_team = AttackTeam.Ally;
        Health.target_group = null;
        Health.required_item = null;
        Health.attack_melee_only = true;
        Root.OnLayer(Layer.Default).Require<Selectable>().actions = [.. verbs];
        return this;
    }

    /// <summary>Attacks with a hit volume in front, which its attack clip switches on.</summary>
    public CreatureBuilder Strikes(int damage, float reach, float cooldown, Sound cry, Sound blow)
    {
        Attacks(damage, reach, cooldown, cry);
        // The box starts at the creature's origin and ends at its reach: radius 0.6 with reach 1.9
        // gives a box 1.5 wide whose centre lies 0.95 ahead.
        var volume = HitVolume(Root.Child("Blow"), blow)
            .With(
                new BoxVolume
                {
                    Size = new(radius * 2 + 0.3f, 1.2f, reach),
                    Center = new(0, 0.6f, reach / 2),
                    IsTrigger = true,
                }
            );
        // Gives the clip's activeEffect and deactiveEffect events something to switch; without it
        // the blow volume would stay hidden.
        Model.Add(new SpawnEffect { effect = volume });
        return this;
    }

    public CreatureBuilder Throws(
        Template missile,
        float fromHeight,
        int damage,
        float reach,
        float cooldown,
        Sound cry
    )
    {
        Attacks(damage, reach, cooldown, cry);
        Character.projectile_prefab = missile;
        // Set forward by the radius, so that a missile starts at the creature's front edge and not
        // inside it.
        Character.projectile_spawn = Root.Child("Launch point").At(0, fromHeight, radius).Transform;
        return this;
    }

    /// <summary>Makes an object hurt the hero, and sound, when it is switched on. It still needs its trigger.</summary>
    public SceneObject HitVolume(SceneObject volume, Sound sound) =>
        volume
            .OnLayer(Layer.Zone)
            .With(
                new AttackCollider { character = Character },
                new SoundSource { Sound = sound },
                new EnemyAttackAudio { channel = $"{Character.data.id} attack" }
            )
            .Inactive();

    /// <summary>
    /// Each call adds another Cry child and TriggerEffect, so a creature takes either Strikes or
    /// Throws, and only once.
    /// </summary>
    private void Attacks(int damage, float reach, float cooldown, Sound cry)
    {
        Character.attack_enabled = true;
        Character.attack_damage = damage;
        Character.attack_range = reach;
        Character.attack_cooldown = cooldown;
        Character.attack_windup = CreatureClips.Windup;
        Character.attack_duration = CreatureClips.AttackSeconds;

        // The attack clip raises TriggerSound with 0 shortly after it starts; this list holds the
        // single signal that plays the cry.
        var cries = new Signal();
        var voice = Model.Child("Cry").Add(Voice(cry));
        voice.Owner.Add(new SoundSwitch());
        cries.Bind(voice.Play);
        Model.Add(new TriggerEffect { lstTrggerSound = [cries] });
    }
}
