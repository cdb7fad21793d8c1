/*
 * Two templates that share Earth, which must run first: it adds the mark, the trigger, the
 * selectable and the destructible that the rest of each template then adjusts. The mound is opened
 * through the Dig action, while the treasure is worn down by blows.
 */
namespace Tundrel.Content;

/// <summary>Places where something lies buried.</summary>
public static class DigSpots
{
    public const string HolePrefix = "dighole_";

    /// <summary>Dug up in one go by a tap, with the shovel in hand, or by a pet.</summary>
    public static readonly Template Mound = new(
        "Mound",
        root =>
        {
            var body = Earth(root);
            // Rules out attacks, which leaves digging as the way to the loot.
            body.target_team = AttackTeam.CantAttack;
            body.loots =
            [
                Foods.CarrotSeed,
                Materials.IronOre,
                new LootData { item = Materials.Doubloon, probability = 0.5f },
            ];
            root.With(new DigSpot()).Require<Selectable>().actions = [ObjectVerbs.Dig];
        }
    );

    /// <summary>Hidden until the player finds the scrap that marks it, and then worked with the shovel like a resource.</summary>
    public static readonly Template Treasure = new(
        "Treasure",
        root =>
        {
            var body = Earth(root);
            body.hp = 30;
            body.required_item = Groups.Shovels;
            body.hit_sound = [Sounds.Dig];
            body.hit_fx = Effects.Dirt;
            body.hp_bar = WorldWidgets.HealthBar;
            // One group of six entries: the chest key, then the same doubloon five times.
            body.loots =
            [
                new GroupItemData { items = [Specials.ChestKey, .. Enumerable.Repeat(Materials.Doubloon, 5)] },
            ];

            var selectable = root.Require<Selectable>();
            selectable.requireItems = [Specials.TreasureScrap];
            // Renames the UniqueID that Earth added instead of attaching a second one.
            root.Require<UniqueID>().uid_prefix = HolePrefix;
            root.With(new HideShowObject { visible_at_start = false });
            root.Child("Sign").At(0, 1.3f, 0).With(new SpriteView { Picture = Tools.Shovel.icon });
            root.Child("Glitter").With(Emitters.Motes(Hues.Gold, 1.2f, 5));
            // Reads use_range at this moment, giving a reach of 1.2 + 0.35 = 1.55, so any change
            // to that range has to come earlier.
            root.WorkedFromNear(selectable);
        }
    );

    /// <summary>
    /// Returns the destructible, because both templates go on to set its loot; the other components
    /// are fetched again with Require. The volume is a trigger, so the mark can be walked over.
    /// </summary>
    private static Destructible Earth(SceneObject root) =>
        root.Showing(PropModels.DigMark)
            .With(
                new SphereVolume { Radius = 0.75f, IsTrigger = true },
                new UniqueID(),
                new Selectable { use_range = 1.2f, outline = root.Halo(1.1f) }
            )
            .Add(
                new Destructible
                {
                    hit_range = 0.7f,
                    death_fx = Effects.Dirt,
                    death_sound = [Sounds.Dig],
                }
            );
}
