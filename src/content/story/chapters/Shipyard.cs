/*
 * Builds the later part of the Cinder Isle chapter and gathers the whole of it in Dialogues, where
 * four scenes brought in by the static imports come before BetterBench and RealShip. BetterBench
 * leads through beams and a beacon to Wren's woods, and RealShip through the cutter's parts to
 * open water. Cues such as BeaconBurns and WildsSighted are played as steps end, while Spoils,
 * Stranger and Yonder are talk without quests and are left out of the array. The last step opens
 * OldCinder. Improve and Mount build the steps for bench upgrades and ship parts.
 */
using static Tundrel.Content.Cast;
using static Tundrel.Content.Ironworks;
using static Tundrel.Content.Materials;
using static Tundrel.Content.Script;

namespace Tundrel.Content;

/// <summary>The second half of the chapter on Cinder Isle: a better bench, the woods, and a real ship.</summary>
public static class Shipyard
{
    /// <summary>
    /// TobbJoins passes this to Unlock.Chapter when the captain sails for the second island.
    /// </summary>
    public const string Group = "G005";
    public const string Woods = "is2_woods";
    public const string Sandbar = "is2_sandbar";
    /// <summary>
    /// Revealed by the step that leads to Wren, so the stone ring she offers in Stranger is there
    /// by the time she speaks of it.
    /// </summary>
    public const string TideRings = "is2_tide_rings";
    /// <summary>
    /// A const may be built only from other consts, so HolePrefix has to remain one for this to
    /// compile.
    /// </summary>
    public const string TreasureUid = DigSpots.HolePrefix + "is2";
    /// <summary>
    /// Shared by three steps: the first meeting, the news of the ship, and the return of the
    /// shuttles in OldCinder. Moving it shifts them all.
    /// </summary>
    public const string ByWren = "is2_by_wren";
    public const string BeaconBurns = "beacon_burns";
    public const string WildsSighted = "wilds_sighted";

    /// <summary>
    /// Brings up the round saw that Tobb relies on in the first line of BetterBench, so it has to
    /// be heard before that scene.
    /// </summary>
    public static readonly QuestDialogueData Spoils = Scene(
        StoryId.SawyerLevelDialogue,
        Tobb.Says("Your bell, your dress uniform, and look: a round saw! I've only ever read about them."),
        Captain.Says("Are you crying, Tobb?"),
        Tobb.Says("Sawdust. Put the uniform on, Captain, while the moths are at lunch. I've a bench to improve.")
    );

    /// <summary>
    /// Improve has already called Begins on the first step, and the two lessons come in a second
    /// call, so the step relies on Begins adding to what is there. The beacon step cues its
    /// cutscene at 1.7 and the next step opens the woods at 4.2, which leaves the scene a lead of
    /// 2.5 when one step follows the other at once.
    /// </summary>
    public static readonly QuestDialogueData BetterBench = Scene(
            "G005_q4",
            Tobb.Says(
                "With that round saw I could cut beams. Bring iron and planks, and hand them in on the ship's page."
            ),
            Tobb.Says("Then light a beacon. The big timber is past that fog, and fog hates a beacon.")
        )
        .Asks(
            Improve(StoryId.SawyerLevelQuest, "Upgrade the workbench: press Ship", ConstructionUpgradeLevel.two)
                .Begins(
                    Unlock.Lesson(TutorialType.AddRequireItemsUpgrade),
                    Unlock.Lesson(TutorialType.UnlockContentUpgrade)
                ),
            Quest.Collect("G005_q4_S02", "Chop wood for the new saw", Wood, 21),
            Quest.Craft("G005_q4_S03", "Saw beams for a ship", Beam, 7),
            Quest.Collect("G005_q4_S04", "Mine coal for glass and iron", Coal, 15),
            Quest.Craft("G005_q4_S05", "Melt glass for a beacon", Glass, 2),
            Quest.Collect("G005_q4_S06", "Press Craft and make a torch", Tools.Torch),
            Raise("G005_q4_S07", "Build and light the beacon", Stations.Beacon)
                .Ends(Unlock.Play(BeaconBurns).After(1.7f)),
            Quest
                .GoTo("G005_q4_S08", "Meet the voice in the woods", ByWren, People.Weaver.Portrait)
                .Marked()
                .Begins(Unlock.Area(Woods).After(4.2f), Unlock.Reveal(TideRings)),
            Quest.Collect("G005_q4_S09", "Pick cotton", Cotton, 8).Ends(Unlock.SideQuest().After(2)),
            Quest.Craft("G005_q4_S10", "Weave cloth at the workbench", Cloth, 4),
            Voyage("G005_q4_S11", "Run the Narrows for ship's plans", Expeditions.Chase),
            BackToTobb("G005_q4_S12", "Bring Tobb the plans")
        );

    /// <summary>
    /// Wren asks who put out her fog, so this follows the beacon. Her offer of cotton prepares the
    /// step that picks it.
    /// </summary>
    public static readonly QuestDialogueData Stranger = Scene(
        StoryId.WeaverMetDialogue,
        Wren.Says("Who put out my fog? I was using that. Oh dear. Who let you out in that shirt?"),
        Captain.Says("I was shipwrecked in it."),
        Wren.Says("It shows. I'm Wren. Help yourself to cotton, and take the stone ring home. It tickles."),
        Wren.Says("Come back when you have a ship. A raft is only a floor with ambitions.")
    );

    /// <summary>
    /// The hull step unlocks the cutter's slot, and only then come the rail, the sail and the
    /// figurehead. The figurehead goes through RaiseShip and not Mount, so it unlocks its part by
    /// hand. Its stage is the last index of part_cost: with 4 entries, counted from 0, that is 3,
    /// and it follows the list if the costs change. The ballista comes after the ship and before
    /// the Powder Passage. WildsSighted is cued at 1.7 and the sandbar opens at 4.2, again a lead
    /// of 2.5.
    /// </summary>
    public static readonly QuestDialogueData RealShip = Scene(
            StoryId.ShipyardDialogue,
            Tobb.Says("A cutter! Hull, rail, sail, and something rude on the front."),
            Captain.Says("And the raft? She's been good to us."),
            Tobb.Says(
                "She'll be the floor. First nails, steel and one more bench. Then the shipyard by the jetty, part by part."
            ),
            Tobb.Says("And when she floats, I'll build you a crossbow the size of a cow.")
        )
        .Asks(
            Quest.Collect("G005_q5_S00", "Mine ore for the fittings", IronOre, 11),
            Quest.Craft("G005_q5_S01", "Smelt it into iron", Iron, 11),
            Quest.Collect("G005_q5_S02", "Fell timber while it melts", Wood, 36),
            Quest.Craft("G005_q5_S03", "Draw nails at the furnace", Nails, 7),
            Quest.Craft("G005_q5_S04", "Saw planks for the cutter", Plank, 7),
            Quest.Craft("G005_q5_S05", "Fire iron into steel", Steel),
            Improve("G005_q5_S06", "Upgrade the workbench again", ConstructionUpgradeLevel.three),
            Quest.Collect("G005_q5_S07", "Cut fibre for rigging meanwhile", Fiber, 10),
            Quest.Craft("G005_q5_S08", "Nail hullboards together", Hullboard, 3),
            Quest
                .BuildShip("G005_q5_S09", "Lay the cutter's hull", Ships.Cutter.id)
                .Marked()
                .Begins(Unlock.ShipSlot(Ships.Cutter.id)),
            Quest.Craft("G005_q5_S10", "Whittle sticks for the rail", Stick, 4),
            Mount("G005_q5_S11", "Fit the rail", ShipPartType.Rail),
            Quest.Craft("G005_q5_S12", "Saw planks for a ballista", Plank, 6),
            Mount("G005_q5_S13", "Choose and hoist a sail", ShipPartType.Sail),
            Quest
                .RaiseShip(
                    "G005_q5_S14",
                    "Carve the figurehead",
                    Ships.Cutter.id,
                    stage: Ships.Cutter.part_cost.Count - 1
                )
                .Marked()
                .Begins(Unlock.ShipPart(Ships.Cutter.id, ShipPartType.FigureHead))
                .Ends(Unlock.Save()),
            Quest
                .Build("G005_q5_S15", "Build the ballista on deck", Stations.Ballista)
                .Begins(Unlock.DeckSlot(Stations.Ballista.id)),
            Voyage("G005_q5_S16", "Brave the Powder Passage", Expeditions.BombRun)
                .Ends(Unlock.Play(WildsSighted).After(1.7f)),
            Quest
                .Collect("G005_q5_S17", "Dig where the odd compass points", Specials.ChestKey)
                .Begins(
                    Unlock.Area(Sandbar).After(4.2f),
                    Unlock.Reveal(TreasureUid),
                    Unlock.Destination(WildIsland.Name)
                ),
            Quest
                .GoTo("G005_q5_S18", "Tell Wren that you have a ship", ByWren, People.Weaver.Portrait)
                .Marked()
                .Ends(Unlock.Chapter(OldCinder.Group))
        );

    /// <summary>
    /// Tobb names the sandbar and the Wilds here, and the dig step opens both, one as an area and
    /// the other as a destination.
    /// </summary>
    public static readonly QuestDialogueData Yonder = Scene(
        "is2_yonder",
        Captain.Says("This compass we fished out points west. Only west. Rather insistently."),
        Tobb.Says("At the sandbar. There's something buried there, and past it lie the Wilds."),
        Tobb.Says("Nights, rain, hunger. Folk go for a holiday. Take the rowing boat whenever you fancy.")
    );

    /// <summary>
    /// Stands below BetterBench and RealShip because static fields are initialised in the order
    /// they are written. New scenes must be added here too, or they won't belong to the chapter's
    /// group.
    /// </summary>
    public static readonly QuestDialogueData[] Dialogues = Chapter(
        Group,
        Arrival,
        Smelting,
        Leatherwork,
        FirstVoyage,
        BetterBench,
        RealShip
    );

    /// <summary>
    /// Passes one level to both the goal and Unlock.Level, so a step can't ask for a level other
    /// than the one it unlocks. BetterBench uses two and RealShip three. The hand on the ship
    /// manager appears as the step begins and goes as it ends.
    /// </summary>
    private static Quest Improve(string id, string text, ConstructionUpgradeLevel level) =>
        Quest
            .Upgrade(id, text, Stations.Workbench, level)
            .Begins(Unlock.Level(Stations.Workbench, level), Unlock.Hand(SoftTutorialType.ShipManager))
            .Ends(Unlock.NoHand(SoftTutorialType.ShipManager));

    /// <summary>
    /// Unlocks the same part of the cutter that it asks for, as the step begins. The rail and the
    /// sail are made this way, and both need the hull laid first.
    /// </summary>
    private static Quest Mount(string id, string text, ShipPartType part) =>
        Quest.BuildPart(id, text, Ships.Cutter.id, part).Marked().Begins(Unlock.ShipPart(Ships.Cutter.id, part));
}
