/*
 * Holds the data of the voyages and of the ambush: names, groups, times, rewards and scenes.
 * Voyage fills in what the charted ones share, while Ambush is written out because it belongs to
 * another group. The same objects are read by the panel for its markers, by the battle scenes for
 * their plans and by the sea chart for its ship battle event, so a change here reaches them all.
 */
using Loot = System.Collections.Generic.Dictionary<Harthcore.ItemData, int>;

namespace Tundrel.Content;

/// <summary>The voyages from the expedition panel, and the battle that may interrupt a crossing.</summary>
public static class Expeditions
{
    /// <summary>
    /// Must stay above the voyages. Static fields are set in the order they are written, and Voyage
    /// reads this one, so further down it would still be null.
    /// </summary>
    public static readonly GroupData Charted = new() { group_id = "expeditions" };
    public static readonly GroupData SeaEvents = new() { group_id = "sea_events" };

    /// <summary>
    /// The title also names the scene. ExpeditionPlan takes the name from this same object, so a
    /// new title renames both, but any other place that spells the scene's name out would have to
    /// follow.
    /// </summary>
    public static readonly ExpeditionData Battle = Voyage(
        "raiders_reef",
        "Raiders' Reef",
        12,
        new()
        {
            [Materials.Doubloon] = 8,
            [Materials.Plank] = 6,
            [Materials.Iron] = 3,
        },
        new() { [Specials.ShipsBell] = 1, [Clothes.Skin] = 1 }
    );

    /// <summary>
    /// No quest items are given, and Voyage turns that into an empty dictionary, so readers can
    /// loop over it without a null check.
    /// </summary>
    public static readonly ExpeditionData Chase = Voyage(
        "the_narrows",
        "The Narrows",
        20,
        new()
        {
            [Materials.Doubloon] = 10,
            [Materials.Rope] = 4,
            [Materials.Cotton] = 6,
        }
    );

    public static readonly ExpeditionData BombRun = Voyage(
        "powder_passage",
        "Powder Passage",
        31,
        new()
        {
            [Materials.Doubloon] = 12,
            [Materials.Coal] = 8,
            [Materials.Nails] = 6,
        },
        new() { [Specials.Compass] = 1 }
    );

    public static readonly ExpeditionData SeaBoss = Voyage(
        "the_deep",
        "The Deep",
        33,
        new()
        {
            [Materials.Doubloon] = 30,
            [Materials.Obsidian] = 5,
            [Materials.Steel] = 4,
        }
    );

    /// <summary>
    /// Sets neither a time nor quest items, so both keep the defaults of ExpeditionData. It isn't
    /// in Charted, which is the group the expedition panel is given.
    /// </summary>
    public static readonly ExpeditionData Ambush = new()
    {
        id = "ambush",
        title = "Ambush",
        group = SeaEvents,
        scene = new("Ambush"),
        rewards = new() { [Materials.Doubloon] = 5, [Materials.Wood] = 8 },
    };

    /// <summary>Its scene is named as it is titled.</summary>
    private static ExpeditionData Voyage(
        string id,
        string title,
        float seconds,
        Loot rewards,
        Loot? questItems = null
    ) =>
        new()
        {
            id = id,
            title = title,
            group = Charted,
            scene = new(title),
            time = seconds,
            rewards = rewards,
            questItemRewards = questItems ?? [],
        };
}
