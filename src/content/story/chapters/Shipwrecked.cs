/*
 * Teaches the basics through one long scene, Ashore, whose steps go from gathering and fighting to
 * the raft, the workbench and the first planks. Sawing the planks cues PimArrives, and meeting Pim
 * opens the chapter named by PimsErrands.Group. Hail is a scene of talk without quests and stays
 * out of the array.
 */
using static Tundrel.Content.Cast;
using static Tundrel.Content.Materials;
using static Tundrel.Content.Script;

namespace Tundrel.Content;

/// <summary>The first chapter: the captain, alone on Driftwood Cay, learns to gather, fight and build.</summary>
public static class Shipwrecked
{
    public const string Glint = "is1_glint";
    /// <summary>
    /// TobbJoins sends the captain to this same pallet for his rope, so moving it affects both
    /// chapters.
    /// </summary>
    public const string Store = "is1_store";
    /// <summary>
    /// PimsErrands also uses this place, for each of its walks back to Pim.
    /// </summary>
    public const string Camp = "is1_camp";
    public const string PimUid = "is1_pim";
    public const string PimArrives = "pim_arrives";

    /// <summary>
    /// The id is joined from the first island's scene name and a suffix, so renaming that scene
    /// changes it. The first step shows the pointing hand after a delay of 1 and takes it away in
    /// Ends; the two calls must name the same tutorial. The raft comes before the workbench because
    /// the bench takes a slot on its deck, and the bench before the sticks and planks made at it.
    /// </summary>
    public static readonly QuestDialogueData Ashore = Scene(
            SceneName.FirstIsland + StoryId.FirstDialogueSuffix,
            Captain.Says("Sand in my ears. Sand in my teeth. So I'm alive, then."),
            Captain.Says("One ship, in a great many pieces. No crew. No hat. He even got my boots."),
            Captain.Says("But I've an axe, a pick and a grudge. Ships have been built with less."),
            Captain.Says("Wood first. If I stand by a tree, my arms will know what to do.")
        )
        .Asks(
            Quest
                .Collect("G001_q0_S00", "Stand by a tree to chop wood", Wood, 6)
                .Begins(Unlock.Hand(SoftTutorialType.PinnedQuest).After(1))
                .Ends(Unlock.NoHand(SoftTutorialType.PinnedQuest)),
            Quest.GoTo("G001_q0_S01", "See what glints in the grass", Glint, Weapons.Dagger.icon).Marked(),
            Quest.Defeat("G001_q0_S02", "Have a word with the crabs", Creatures.Crab, 2),
            Quest.Collect("G001_q0_S03", "Break rocks for stone", Stone, 6),
            Quest.Collect("G001_q0_S04", "Cut spiky tufts for fibre", Fiber, 4),
            Quest
                .Build("G001_q0_S05", "Build a raft at the jetty in the east", DockedShips.RaftProject)
                .Marked()
                .Begins(Unlock.RaftSlot(), Unlock.Lesson(TutorialType.ClickSpeedupBtn)),
            Quest.GoTo("G001_q0_S05b", "Step aboard, Captain", Harbour.Aboard, Glyphs.Anchor).Marked(),
            Quest.Collect("G001_q0_S06", "Chop wood to fit her out", Wood, 10),
            Quest
                .Build("G001_q0_S07", "Build a workbench on deck", Stations.Workbench)
                .Begins(Unlock.DeckSlot(Stations.Workbench.id)),
            Quest.Craft("G001_q0_S08", "Whittle sticks at the workbench", Stick, 2),
            Quest.GoTo("G001_q0_S08b", "Fetch them from the pallet ashore", Store, Stick.icon).Marked(),
            Quest
                .Craft(StoryId.PlanksQuest, "Saw your first planks", Plank, 3)
                .Ends(Unlock.Play(PimArrives).After(1.7f)),
            Quest
                .GoTo("G001_q0_S10", "Meet the stranger by the waterfall", Camp, People.Trader.Portrait)
                .Marked()
                .Begins(Unlock.Reveal(PimUid))
                .Ends(Unlock.Chapter(PimsErrands.Group))
        );

    /// <summary>
    /// Stays below Ashore, which has to be initialised first.
    /// </summary>
    public static readonly QuestDialogueData[] Dialogues = Chapter("G001", Ashore);

    /// <summary>
    /// Pim mentions the sawing and names his tent by the waterfall, which ties this talk to the gap
    /// between the planks step and the walk to Camp.
    /// </summary>
    public static readonly QuestDialogueData Hail = Scene(
        "is1_hail",
        Pim.Says("Is that sawing I hear? Sawing means planks, and planks mean a customer!"),
        Captain.Says("I thought this island was deserted."),
        Pim.Says("It is! Dreadful for business. Mine's the tent by the waterfall.")
    );
}
