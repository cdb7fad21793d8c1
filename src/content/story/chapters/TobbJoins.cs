/*
 * Holds the third chapter as one scene with quests, from receiving the chart to sailing for the
 * second island. OnBoard and AtTheBench are talk without quests and stay out of the array. The
 * steps cue cutscenes as they end, and SignOn supplies the two actions that make Tobb a partner
 * and reveal him. The sailing step closes the chapter by opening Shipyard's group and playing
 * Ironworks.IntoHarbour.
 */
using static Tundrel.Content.Cast;
using static Tundrel.Content.Script;

namespace Tundrel.Content;

/// <summary>The third chapter: Tobb hands over his chart, signs on, and takes the workbench in hand.</summary>
public static class TobbJoins
{
    public const string Group = "G003";
    /// <summary>
    /// The id of the sailing step, public so that other code can refer to it without repeating the
    /// string.
    /// </summary>
    public const string SetSail = "G001_q4_S04";

    /// <summary>
    /// Has to stay above the 1.7 after which the cutscene is cued. At 3.2 Tobb is added 1.5 after
    /// that cue; at less than 1.7 he would turn up before it.
    /// </summary>
    private const float WhileDark = 3.2f; // From the end of a sub-quest to the dark before its cutscene.

    /// <summary>
    /// The chart is given as its own collect step begins, so the player gets it from the step that
    /// asks for it. The rope step takes the actions from SignOn and delays each by WhileDark, while
    /// SignOn itself returns them without a delay for any other caller. The map pointer waits 1.7,
    /// but the destination and the two lessons start with the step, so the island is already open
    /// when the pointer shows.
    /// </summary>
    public static readonly QuestDialogueData[] Dialogues = Chapter(
        Group,
        Scene(
                "G001_q4",
                Tobb.Says("A visitor! And one who smells of fresh sawdust. Who cut those planks?"),
                Captain.Says("I did. Admiral Grell sank my ship, and I mean to return the favour."),
                Tobb.Says("Not on a raft, you won't. You need iron, and iron means Cinder Isle."),
                Tobb.Says("Here's my chart. It comes with a sawyer. I can't look at another turnip."),
                Captain.Says("The pay is nothing, and the ship is eight logs."),
                Tobb.Says("Eight! You spoil me.")
            )
            .Asks(
                Quest
                    .Collect(StoryId.SawyerJoinsQuest, "Get the chart from Tobb", Specials.Map)
                    .Marked()
                    .Begins(Unlock.Gift(Specials.Map)),
                Quest
                    .GoTo("G001_q4_S01", "Meet Tobb aboard the raft", Harbour.Aboard, People.Sawyer.Portrait)
                    .Marked()
                    .Ends(Unlock.Play(StoryId.SawyerOnBoard).After(1.7f)),
                Quest
                    .Craft("G001_q4_S02", "Order rope for the voyage", Materials.Rope, 2)
                    .Begins([.. SignOn().Select(action => action.After(WhileDark))])
                    .Ends(Unlock.Play(StoryId.SawyerOnWorkbench).After(1.7f)),
                Quest
                    .GoTo("G001_q4_S03", "Fetch the rope from the pallet", Shipwrecked.Store, Materials.Rope.icon)
                    .Marked(),
                Quest.GoTo("G001_q4_S03b", "Go aboard", Harbour.Aboard, Glyphs.Anchor).Marked(),
                // Not before: the two cutscenes can only play on this island.
                Quest
                    .SailTo(SetSail, "Open the map and sail to Cinder Isle", SceneName.SecondIsland)
                    .Begins(
                        Unlock.Destination(SceneName.SecondIsland),
                        Unlock.Lesson(TutorialType.ClickIsland2),
                        Unlock.Lesson(TutorialType.ClickMoveIsland),
                        Unlock.Pointer(TutorialType.ClickBtnWorldMap).After(1.7f)
                    )
                    .Ends(Unlock.Chapter(Shipyard.Group), Unlock.Play(Ironworks.IntoHarbour))
            )
    );

    /// <summary>
    /// Tobb's last line asks for rope, which is the very next step after he is met aboard.
    /// </summary>
    public static readonly QuestDialogueData OnBoard = Scene(
        "is1_on_board",
        Tobb.Says("So this is her. Did the logs agree to this?"),
        Captain.Says("She floats."),
        Tobb.Says("So does a turnip. Those lashings won't last a mile. Order some rope, Captain.")
    );

    /// <summary>
    /// The captain's last line lists the steps still to come in their order: fetch the rope, go
    /// aboard, open the chart. Reordering those steps means rewriting it.
    /// </summary>
    public static readonly QuestDialogueData AtTheBench = Scene(
        "is1_at_the_bench",
        Tobb.Says("No, no, give it here. You hold a saw as if it owed you money."),
        Tobb.Says("I'll mind the bench from now on. Everything will come off it that much sooner."),
        Captain.Says("Then fetch the rope, come aboard and open the chart. Cinder Isle, here we drift.")
    );

    /// <summary>Brings Tobb aboard as a worker.</summary>
    public static QuestUnlockContent[] SignOn() => [Unlock.Partner(StoryId.Sawyer), Unlock.Reveal(StoryId.Sawyer)];
}
