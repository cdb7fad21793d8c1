/*
 * Two templates for places that work through a BonusAura on their root. Each first builds the
 * child objects that show its state, then hands them to the aura, so the children must exist
 * before the aura is set up. Range ties the aura's reach to the width of its rings and to the wind
 * stone's zone.
 */
namespace Tundrel.Content;

/// <summary>Places that do the player good while it stands near.</summary>
public static class Auras
{
    public const string WellPrefix = "healwell_";

    /// <summary>
    /// Serves as both the aura's maximum and the amount an ad restores, so one refill is worth a
    /// full pool.
    /// </summary>
    private const float WellPool = 300;
    private const float Range = 3.2f;

    /// <summary>
    /// Loops and has no Lifetime component, unlike the bursts in Effects, so nothing in the
    /// template itself ends it.
    /// </summary>
    internal static readonly Template Mending = new(
        "Mending",
        root => root.With(Emitters.Motes(ShrineModels.Healing, 0.9f, 12))
    );
    private static readonly Template Hastened = new("Hastened", root => root.With(Emitters.Motes(Hues.Gold, 0.9f, 8)));

    /// <summary>Dark until it is charged, and then heals until its pool runs out.</summary>
    public static readonly Template Well = new(
        "Well",
        root =>
        {
            // Add returns the component where With returns the object, so motes and rings are
            // particles that can be listed in the aura's rune. Both also sit under Lit and stay
            // hidden while it is inactive.
            var lit = root.Child("Lit", ShrineModels.WellWater).Inactive();
            var motes = lit.Child("Motes").At(0, 0.6f, 0).Add(Emitters.Motes(ShrineModels.Healing, 1.6f, 9));
            var rings = lit.Child("Rings").At(0, 0.08f, 0).Add(Waves(ShrineModels.Healing));
            // A trigger, so it blocks nobody. It spans heights 0.6 to 3 on the occluder layer and
            // goes with the see-through material on the well's mesh.
            root.Child("Roof")
                .OnLayer(Layer.Occluder)
                .At(0, 1.8f, 0)
                .Add(new SphereVolume { Radius = 1.2f, IsTrigger = true });
            root.With(new MeshView { Mesh = ShrineModels.Well.Mesh, Material = Placing.Occluding })
                .Solid(1, 1.5f)
                .With(
                    new UniqueID { uid_prefix = WellPrefix },
                    new BonusAura
                    {
                        effect_id = "well_healing",
                        type = BonusType.HealthUp,
                        value_bonus = 12,
                        period_bonus = 1,
                        range = Range,
                        max_value = WellPool,
                        ads_restore = WellPool,
                        effectFXCharacter = Mending,
                        effectStatue = lit,
                        OffEffectStatue = root.Child("Spent", ShrineModels.DeadLeaves),
                        rune = [motes, rings],
                        sfx_heath = Sounds.Heal,
                        reset_sfx = 2,
                    }
                );
            AdOffers.AddRefill(root);
        }
    );

    /// <summary>Quickens the player's step, and never runs out.</summary>
    public static readonly Template WindStone = new(
        "Wind stone",
        root =>
        {
            var lit = root.Child("Lit", ShrineModels.WindRune);
            lit.Child("Rings").At(0, 0.08f, 0).Add(Waves(Hues.Gold));
            // The trigger and the aura below share both Range and the lit object; change them
            // together.
            root.Child("Place")
                .WithZone(Range)
                .Add(new TriggerSpecialLocation { specialType = Special_Type.BuffAttribute, groupEffect = lit });
            root.Showing(ShrineModels.WindStone)
                .Solid(0.6f, 2)
                .With(
                    new UniqueID(),
                    new BonusAura
                    {
                        effect_id = "tailwind",
                        type = BonusType.SpeedBoost,
                        value_bonus = 0.4f,
                        period_bonus = 1,
                        range = Range,
                        max_value = 1,
                        unlimited_pool = true,
                        effectFXCharacter = Hastened,
                        effectStatue = lit,
                    }
                );
        }
    );

    /// <summary>
    /// Turns the single ripple into a repeating one. A ring starts every 1.4 seconds and lives 2.2,
    /// so the next sets out before the last has gone. Its full width is 2 * 3.2 = 6.4, which brings
    /// its edge to the limit of the aura.
    /// </summary>
    private static Particles Waves(Color color)
    {
        var rings = Emitters.Ripple(color, 2 * Range);
        (rings.Looping, rings.Duration, rings.Lifetime, rings.Speed) = (true, 1.4f, 2.2f, 0);
        return rings;
    }
}
