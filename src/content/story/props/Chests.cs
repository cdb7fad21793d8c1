/*
 * Builds a treasure chest from a zone root, a solid model and the components that let it be used,
 * marked by a quest and opened. Place puts the Animator on the same root as TriggerChest, and the
 * shared Lid graph moves the model's children by name. Renaming "Model", "Lid" or "Lock" therefore
 * means changing the clips too.
 */
using Velm.Evironment;

namespace Tundrel.Content;

/// <summary>The treasure chests of the story, which open once. Quests know each by its uid.</summary>
public static class Chests
{
    private const float LidOpen = -110; // Degrees.

    /// <summary>
    /// The "Open" trigger plays the opening, while "Opened" goes straight to the held pose. The lid
    /// starts at 0.25 s with the second sound, overshoots to -125 degrees at 0.45 s and settles at
    /// -110 by 0.7 s.
    /// </summary>
    private static readonly AnimationGraph Lid = new AnimationGraph(new Clip("Shut", 1))
        .State(
            new Clip("Opening", 0.8f)
                .Squash("Model", (0, 0), (0.15f, 0.22f), (0.35f, -0.18f), (0.55f, 0.08f), (0.8f, 0))
                .Turn("Lid", (0.25f, 0), (0.45f, LidOpen - 15, 0, 0), (0.7f, LidOpen, 0, 0))
                .Hide("Lock")
                .Event(0.02f, nameof(TriggerChest.PlaySoundKickChest))
                .Event(0.25f, nameof(TriggerChest.PlaySoundFX))
        )
        .State(new Clip("Open", 1, loops: true).Hold("Lid", LidOpen, 0, 0).Hide("Lock"))
        .Link("Shut", "Open", When.On("Opened"))
        .Link("Shut", "Opening", When.Trigger("Open"))
        .AtEnd("Opening", "Open");

    /// <param name="key">What opening it takes, if anything.</param>
    /// <param name="prizes">One entry of each list is drawn.</param>
    public static TriggerChest Place(string uid, Vector3 position, ItemData? key, params SData[][] prizes)
    {
        var root = new SceneObject("Chest").At(position).Turned(y: Placing.ToCamera).OnLayer(Layer.Zone);
        var model = root.Child("Model", BuildingModels.ChestBody)
            .OnLayer(Layer.Default)
            .Scaled(1.3f)
            .Solid(1.1f, 0.9f, 0.75f);
        model.Child("Lid", BuildingModels.ChestLid).At(0, 0.5f, -0.375f);
        // The "Lock" node exists even without a key, so the clips always have it to hide; only the
        // padlock on it depends on the key.
        model.Child("Lock").At(0, 0.14f, 0.46f).Child("Padlock", StoryModels.Padlock).Active = key is not null;

        root.Landmark(uid)
            .With(
                new SphereVolume { Radius = 2, IsTrigger = true },
                new UniqueID { unique_id = uid },
                new Selectable
                {
                    use_range = 1.6f,
                    dont_optimize = true,
                    outline = root.Halo(1.3f),
                },
                new Destructible { target_team = AttackTeam.CantAttack, destroy_delay = 1.2f },
                new UnlockQuestObject(),
                new HighLightObject()
            );
        // Each prize list becomes a Lootpool of its own, so two lists mean two draws. No key
        // leaves the requirements empty.
        return root.Add(
            new TriggerChest
            {
                animator = root.Add(new Animator { Controller = Lid }),
                open_anim = "Open",
                sound_fx = Sounds.ChestOpen,
                kick_sound_fx = Sounds.Hit,
                chest_fx = root.Child("Glitter").At(0, 0.6f, 0).With(Emitters.Motes(Hues.Gold, 1.5f, 6)),
                open_requirements = key is null ? [] : [key],
                loot_pool = [.. prizes.Select(pool => root.Add(new Lootpool { items = [.. pool.Select(Evenly)] }))],
            }
        );
    }

    /// <summary>
    /// The count is expressed by repetition: 3 lists the same item three times, and 0 gives an
    /// empty pile.
    /// </summary>
    public static GroupItemData Pile(ItemData item, int count) => new() { items = [.. Enumerable.Repeat(item, count)] };

    private static Lootpool.Entry Evenly(SData prize) => new(prize, 1);
}
