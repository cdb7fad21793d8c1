/*
 * Scripts the scenes and quests from the landing on the island to the first voyage. Each scene
 * holds spoken lines and, except for Raiders, a list of quests given through Asks. Hooks on the
 * quests open features or play the next event: the hammock sets off RaidersSighted, and the
 * voyage's end sets off BellComesHome. The helpers at the bottom wrap a quest in the marker, land
 * slot or lesson that its kind needs, so a scene states little more than id, text and goal.
 */
using static Tundrel.Content.Cast;
using static Tundrel.Content.Materials;
using static Tundrel.Content.Script;

namespace Tundrel.Content;

/// <summary>The first half of the chapter on Cinder Isle: a harbour, iron, trade, and the first voyage.</summary>
public static class Ironworks
{
    /// <summary>
    /// This and the next three name places and things that quests point at, so the scene has to use
    /// the same strings.
    /// </summary>
    public const string Square = "is2_square";
    public const string Quarry = "is2_quarry";
    public const string ByTobb = "is2_by_tobb";
    public const string HarbourChest = "is2_chest_harbour";
    public const string IntoHarbour = "into_harbour";
    /// <summary>
    /// Played 1.7 after the hammock is built, through the last quest of Leatherwork.
    /// </summary>
    public const string RaidersSighted = "raiders_sighted";
    /// <summary>
    /// Played when the quest of FirstVoyage ends.
    /// </summary>
    public const string BellComesHome = "bell_comes_home";

    /// <summary>
    /// The planks are sawn in one quest and carried off in the next, so the two counts of 5 belong
    /// together: a larger fetch would ask for more than the player was told to make. Saving is
    /// hooked to the last quest, once the furnace stands and Tobb has been told.
    /// </summary>
    public static readonly QuestDialogueData Arrival = Scene(
            "G005_q0",
            Tobb.Says("Cinder Isle! Smells like a burnt breakfast. I like it already."),
            Captain.Says("Houses, lamps, bunting. Where is everybody?"),
            Tobb.Says("Left when Grell put up the harbour dues. He took them in furniture."),
            Tobb.Says("So it's ours. Run up a flag, then build a furnace. A real ship wants iron.")
        )
        .Asks(
            Quest.GoTo("G005_q0_S00", "Look round the village square", Square).Marked(),
            Quest.Collect("G005_q0_S01", "Cut fibre for a halyard", Fiber, 4),
            Quest.Craft("G005_q0_S02", "Twist rope at the workbench", Rope, 2),
            Quest.Craft("G005_q0_S03", "Saw planks for pole and furnace", Plank, 5),
            Fetch("G005_q0_S04", "Fetch the planks from the pallet", Plank, 5),
            Raise("G005_q0_S05", "Raise your flag", Stations.Flagpole),
            Quest.Collect("G005_q0_S06", "Break stone for a furnace", Stone, 10),
            Raise("G005_q0_S07", "Build the furnace", Stations.Furnace),
            BackToTobb("G005_q0_S08", "Tell Tobb that it draws").Ends(Unlock.Save())
        );

    /// <summary>
    /// Seven coal and seven ore cover the seven irons asked for, at the one of each that Tobb
    /// names. Raising the iron count means raising both others. The chest is opened before the
    /// bricks are bought, and the bricks come before the anvil that Tobb says needs them.
    /// </summary>
    public static readonly QuestDialogueData Smelting = Scene(
            "G005_q1",
            Tobb.Says("Black rocks are coal, rusty rocks are ore. One of each, and out comes iron."),
            Captain.Says("There's a large man asleep beside the furnace."),
            Tobb.Says("Brannock. He came with the island. Hire him and it burns twice as fast, or let him snore."),
            Tobb.Says("An anvil needs bricks, too. Try the stall. You'll know the face.")
        )
        .Asks(
            Quest.GoTo("G005_q1_S00", "Find the quarry", Quarry, Coal.icon).Marked(),
            Quest.Collect("G005_q1_S01", "Mine coal", Coal, 7),
            Quest.Collect("G005_q1_S02", "Mine iron ore", IronOre, 7),
            Quest.Craft("G005_q1_S03", "Smelt your first iron", Iron, 7),
            Quest.Open("G005_q1_S04", "Search behind the red cottage", HarbourChest).Marked(),
            Quest.Collect("G005_q1_S05", "Buy bricks at Pim's stall", Brick, 5).Marked(),
            Raise("G005_q1_S06", "Build the anvil", Stations.Anvil),
            Quest.Craft("G005_q1_S07", "Forge an iron pickaxe", Tools.IronPickaxe),
            Quest.Craft("G005_q1_S08", "Forge an iron axe", Tools.IronAxe),
            BackToTobb("G005_q1_S09", "Show Tobb your ironwork")
        );

    /// <summary>
    /// The strap quest begins with a lesson and ends by opening ship management, so the feature is
    /// announced only after the straps are made. Three straps are crafted and the same three
    /// fetched. The hammock comes last because its end calls in the raiders, who interrupt the
    /// rest.
    /// </summary>
    public static readonly QuestDialogueData Leatherwork = Scene(
            "G005_q2",
            Tobb.Says("Lovely edge. Don't wave it at me. Now, leather: my bench is held together by hope."),
            Captain.Says("And the boars here, has Pim met them?"),
            Tobb.Says("He sold them raincoats. They'll be in a mood. If you get hurt, the deck will mend you."),
            Tobb.Says("After that, sling a hammock. You've not sat down since you drowned.")
        )
        .Asks(
            Quest.Collect("G005_q2_S00", "Hunt boars for their hides", Hide, 4),
            Quest
                .Craft("G005_q2_S01", "Cut leather straps", LeatherStrap, 3)
                .Begins(Unlock.Lesson(TutorialType.ShowShipManagerUI)) // Gives the button to one who quits before the news.
                .Ends(Unlock.Feature(ContentUnlockType.ShipManagement).After(1.7f)),
            Fetch("G005_q2_S02", "Fetch the straps from the pallet", LeatherStrap, 3),
            Quest.Collect("G005_q2_S03", "Cut fibre for a hammock", Fiber, 4),
            Raise("G005_q2_S04", "Sling a hammock", Stations.Hammock).Ends(Unlock.Play(RaidersSighted).After(1.7f))
        );

    /// <summary>
    /// Has no quests of its own; the task that follows from it is given by FirstVoyage.
    /// </summary>
    public static readonly QuestDialogueData Raiders = Scene(
        StoryId.ExpeditionsDialogue,
        Tobb.Says("Captain! Out of that hammock! Grell's raiders, and they're ringing something."),
        Captain.Says("I had four seconds. Wait. That's my ship's bell!"),
        Tobb.Says("They anchor at the reef. Three ships against our raft. It hardly seems fair on them.")
    );

    /// <summary>
    /// Its quest takes its id from StoryId instead of the scene's numbering, so code elsewhere can
    /// refer to it by that constant.
    /// </summary>
    public static readonly QuestDialogueData FirstVoyage = Scene(
            "G005_q3",
            Tobb.Says("Grell's raiders are at the reef, and they have your ship's bell."),
            Tobb.Says("Pick the voyage from the list. Keep moving, and show them our side: the guns do the rest.")
        )
        .Asks(
            Voyage(StoryId.ExpeditionsQuest, "Take a voyage to Raiders' Reef", Expeditions.Battle)
                .Ends(Unlock.Play(BellComesHome))
        );

    /// <summary>
    /// Sends the player to the ByTobb landmark and shows Tobb's portrait as the icon. Both
    /// chapters' closing errands here use it, so the landmark must be where he stands.
    /// </summary>
    internal static Quest BackToTobb(string id, string text) =>
        Quest.GoTo(id, text, ByTobb, People.Sawyer.Portrait).Marked();

    /// <summary>The store must be a landmark named as the goods.</summary>
    internal static Quest Fetch(string id, string text, ItemData goods, int count = 1) =>
        Quest.Collect(id, text, goods, count).Marked();

    /// <summary>
    /// The land slot is opened as the quest begins and goes by the construction's own id. Without
    /// that step the player would be told to build before the plot is unlocked.
    /// </summary>
    internal static Quest Raise(string id, string text, ConstructionData onLand) =>
        Quest.Build(id, text, onLand).Begins(Unlock.LandSlot(onLand.id));

    // The lesson is what keeps the button on the HUD after a restart.
    internal static Quest Voyage(string id, string text, ExpeditionData expedition) =>
        Quest
            .Expedition(id, text, expedition.id)
            .Begins(
                Unlock.Voyage(expedition.id),
                Unlock.Lesson(TutorialType.Expedition),
                Unlock.Hand(SoftTutorialType.Expedition)
            )
            .Ends(Unlock.NoHand(SoftTutorialType.Expedition));
}
