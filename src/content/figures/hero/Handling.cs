/*
 * Joins a strike's timing, an animation controller and sweep effects into one way of handling an
 * item. Fit writes the controller into an item and gives it a template, whose callback runs Build
 * to assemble the held object. Build reads the item's groups and range at that moment to decide on
 * glints, a water shower and a hit volume.
 */
namespace Tundrel.Content;

/// <summary>How the hero holds and swings one kind of tool or weapon.</summary>
internal sealed record Handling(Strike Strike, AnimationGraph Controller, params Template[] Sweeps)
{
    // From the hand to the body of a target at the far end of the range.
    private const float ExtraReach = 0.7f;

    public static readonly Handling Axe = new(Strike.Chop, HeroAnimations.Axe, HeroEffects.ChopSweep);
    public static readonly Handling Pickaxe = new(Strike.Mine, HeroAnimations.Pickaxe, HeroEffects.MineSweep);
    public static readonly Handling Dagger = new(Strike.Stab, HeroAnimations.Dagger, HeroEffects.StabSweep);
    /// <summary>
    /// With no sweeps passed, the effect list is empty.
    /// </summary>
    public static readonly Handling Bow = new(Strike.Shoot, HeroAnimations.Bow);
    public static readonly Handling Sword = new(
        Strike.Slash,
        HeroAnimations.Sword,
        HeroEffects.WideSweep,
        HeroEffects.WideBackSweep
    )
    {
        HitsAll = true,
    };

    /// <summary>
    /// Stays false unless an initialiser sets it, as Sword does. It also decides whether the
    /// blade's swing sound plays.
    /// </summary>
    public bool HitsAll { get; init; }

    /// <summary>Gives an item its controller, and the model that the hero holds.</summary>
    public ItemData Fit(ItemData item, Model model)
    {
        // Changes the item passed in and returns that same instance, so the call can wrap an
        // item's creation.
        item.anim_controller = Controller;
        item.equipped_prefab = new Template($"Held {item.title}", root => Build(root, item, model));
        return item;
    }

    /// <summary>
    /// Stays inactive and is handed to ItemAnimFX as the effect for the "Water" animation.
    /// </summary>
    private static SceneObject Shower(SceneObject can)
    {
        var drops = Emitters.Drops(Hues.Shallows, 0);
        (drops.Looping, drops.Rate, drops.Speed, drops.RingRadius, drops.Size) = (true, 70, 2, 0.05f, 0.14f);
        return can.Child("Shower").At(0, -0.06f, 0.59f).Turned(x: 50).Inactive().With(drops);
    }

    private void Build(SceneObject root, ItemData item, Model model)
    {
        var held = root.OnLayer(Layer.Player)
            .Showing(model)
            .Add(
                new EquipItem
                {
                    override_timing = true,
                    attack_windup = Strike.Windup,
                    attack_windout = Strike.Windout,
                    lst_effect = [.. Sweeps],
                    multiTarget = HitsAll,
                    sound_fx = HitsAll ? [Sounds.SwingBlade] : [],
                }
            );
        if (item.HasGroup(Groups.Premium))
            root.Child("Glints").At(0, 0.6f, 0).Add(Emitters.Motes(Hues.Gold, 0.4f, 6));
        if (item.HasGroup(Groups.WateringCans))
            root.Add(new ItemAnimFX { anim = "Water", fx = Shower(root) });
        // Whatever an item needs regardless of melee must come before this return.
        if (!item.IsMeleeWeapon())
            return;
        // The sphere starts inactive; an item with a range of 1 gets a radius of 1.7.
        held.lst_collider =
        [
            root.Child("Hit volume")
                .OnLayer(Layer.Zone)
                .Inactive()
                .With(
                    new SphereVolume { Radius = item.range + ExtraReach, IsTrigger = true },
                    new AttackCollider { impact = Effects.Hit },
                    new CancelCollider()
                ),
        ];
    }
}
