/*
 * Builds the Wren chapter as static data: two scenes with quests, Thieves and then Tailoring, and
 * two scenes of talk alone, SigningOn and Rumbling, which stay out of the Dialogues array. Steps
 * pass control on through their Begins and Ends actions. Thieves ends by playing WrenJoins, the
 * boots step of Tailoring plays MountainWakes, and the last step of Tailoring opens the chapter
 * named by Reckoning.Group. Shipyard opens this chapter in the same way, through Group.
 */
using static Tundrel.Content.Cast;
using static Tundrel.Content.Ironworks;
using static Tundrel.Content.Materials;
using static Tundrel.Content.Script;

namespace Tundrel.Content;

/// <summary>Wren's chapter: she joins, dresses the captain for a fight, and sends for what sleeps by the volcano.</summary>
public static class OldCinder
{
    /// <summary>
    /// The scene ids below start with G005, not with this value, so a scene's group can't be read
    /// off its id.
    /// </summary>
    public const string Group = "G006";
    public const string GroveChest = "is2_chest_grove";
    public const string Hoard = "is2_chest_hoard";
    /// <summary>
    /// One step of Tailoring uses this id twice, as the area that opens and as the place to reach,
    /// so the goal always lies in the ground just opened.
    /// </summary>
    public const string Volcano = "is2_volcano";
    public const string WrenJoins = "wren_joins";
    public const string MountainWakes = "mountain_wakes";

    public static readonly QuestDialogueData Thieves = Scene(
            "G005_q7",
            Wren.Says("I saw her from here. Lovely lines. Pity about the captain. Put this on, at least."),
            Captain.Says("I could use a sailmaker. Will you sign on?"),
            Wren.Says("Not without my shuttles, and the monkeys have those. They think they're very small boats.")
        )
        .Asks(
            Quest
                .Defeat("G005_q7_S00", "Reason with the monkeys", Creatures.Monkey, 2)
                .Begins(Unlock.Gift(Clothes.Bandana)),
            Quest.Open("G005_q7_S01", "Open the monkeys' chest", GroveChest).Marked(),
            Quest
                .GoTo("G005_q7_S02", "Bring Wren her shuttles", Shipyard.ByWren, People.Weaver.Portrait)
                .Marked()
                .Ends(Unlock.Play(WrenJoins))
        );

    /// <summary>
    /// Promises a loom and something that stops a sword, which Tailoring then delivers as its first
    /// steps. Change the two together.
    /// </summary>
    public static readonly QuestDialogueData SigningOn = Scene(
        StoryId.WeaverJoinsDialogue,
        Wren.Says("My shuttles! Only slightly chewed. Very well, Captain, you have a weaver."),
        Captain.Says("Welcome aboard. We sail against Admiral Grell."),
        Wren.Says("Then you'll want a loom in the village, and something on that stops a sword.")
    );

    /// <summary>
    /// The cutscene cue waits 4 after the boots step ends and the volcano area waits 6.5 after the
    /// next step begins, so the way opens about 2.5 after the cue. The loom and the blade's recipe
    /// are unlocked by the very steps that need them.
    /// </summary>
    public static readonly QuestDialogueData Tailoring = Scene(
            "G005_q8",
            Wren.Says("I'm in. Build me a loom in the village, and we'll make you harder to puncture."),
            Wren.Says("Clothes only work if you wear them. They're in your bag.")
        )
        .Asks(
            Raise(StoryId.WeaverJoinsQuest, "Build Wren's loom", Stations.Loom).Begins(Unlock.Building(Stations.Loom)),
            Quest.Collect("G005_q8_S02", "Hunt for hides", Hide, 7),
            Quest.Craft("G005_q8_S03", "Cut straps for the buckles", LeatherStrap, 4),
            Quest.Craft("G005_q8_S04", "Sew a leather vest", Clothes.LeatherVest),
            Quest.Craft("G005_q8_S05", "Sew a pair of sea boots", Clothes.Boots),
            Fetch("G005_q8_S06", "Fetch both, and wear them from your bag", Clothes.Boots)
                .Ends(Unlock.Play(MountainWakes).After(4)),
            Quest
                .GoTo("G005_q8_S07", "Climb to the ash fields", Volcano)
                .Marked()
                .Begins(Unlock.Area(Volcano).After(6.5f)),
            Quest.Defeat("G005_q8_S08", "Relieve Grell's guards", Creatures.Skeleton, 2),
            Quest.Collect("G005_q8_S09", "Mine obsidian", Obsidian, 3),
            Quest.Craft("G005_q8_S10", "Fire steel for the hilt", Steel),
            Quest
                .Craft("G005_q8_S11", "Forge the obsidian blade", Weapons.ObsidianBlade)
                .Begins(Unlock.Recipe(Weapons.ObsidianBlade)),
            Fetch("G005_q8_S12", "Fetch the blade, and equip it", Weapons.ObsidianBlade),
            Quest.Defeat("G005_q8_S13", "Put Old Cinder back to bed", Creatures.Golem),
            Quest.Open("G005_q8_S14", "Unlock Grell's strongbox", Hoard).Marked(),
            BackToTobb("G005_q8_S15", "Take Grell's log to Tobb").Ends(Unlock.Chapter(Reckoning.Group))
        );

    /// <summary>
    /// The hint about the mountain's own glass points to the obsidian steps in Tailoring, which
    /// come before the golem.
    /// </summary>
    public static readonly QuestDialogueData Rumbling = Scene(
        "is2_rumbling",
        Captain.Says("Was that your stomach, or did the mountain just stand up?"),
        Wren.Says("That's Old Cinder. Grell keeps his strongbox under him, with a few dead men for company."),
        Wren.Says("Only the mountain's own glass will bother him much. And when he lifts a foot, be elsewhere.")
    );

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Thieves and
    /// Tailoring or it would pick them up unset.
    /// </summary>
    public static readonly QuestDialogueData[] Dialogues = Chapter(Group, Thieves, Tailoring);
}
