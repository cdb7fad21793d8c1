/*
 * Sets out three scenes with quests in one array: the well and the west woods, the shovel and the
 * dig, then the fogged bluff. Items carry the thread between them, since the scrap from the first
 * scene shows the cross dug up in the second, and the key found there is meant for the chest in
 * the third. Shipwrecked opens this chapter through Group, and the visit to Tobb's hut opens
 * TobbJoins. Daylight has no quests and stands outside the array.
 */
using static Tundrel.Content.Cast;
using static Tundrel.Content.Script;

namespace Tundrel.Content;

/// <summary>The second chapter: Pim sends the captain round the island, and at last through the fog to the sawyer.</summary>
public static class PimsErrands
{
    /// <summary>
    /// The scenes in this group have ids that start with G001, the group id of the chapter before,
    /// so search for the constant and not for the prefix.
    /// </summary>
    public const string Group = "G002";
    public const string Well = "is1_well";
    public const string WoodsChest = "is1_chest_woods";
    public const string BluffChest = "is1_chest_bluff";
    /// <summary>
    /// Marks only the place to walk to. The step after it fells the tree by
    /// FirstIslandResources.OldTreeUid, so if the tree moves, this place has to move with it.
    /// </summary>
    public const string Chimes = "is1_chimes";
    /// <summary>
    /// Serves the climb step both as the area to open and as the destination, which keeps the two
    /// in agreement.
    /// </summary>
    public const string Bluff = "is1_bluff";
    public const string Hut = "is1_hut";
    /// <summary>
    /// Cued 1.7 after the chimes tree falls, while the bluff opens 3.4 after the climb step begins.
    /// When that step follows at once, the scene has a lead of 1.7 before the way is clear.
    /// </summary>
    public const string FogLifts = "fog_lifts";

    /// <summary>
    /// Step order matters where one step supplies the next. The shovel is given as its own collect
    /// step begins, so the captain has it before the treasure spot is revealed for digging. The
    /// fell step makes the old tree a target and names the same uid as its goal, so both must
    /// change together. The three inventory lessons start with the bluff chest, one step ahead of
    /// picking up the cutlass.
    /// </summary>
    public static readonly QuestDialogueData[] Dialogues = Chapter(
        Group,
        Scene(
                "G001_q1",
                Pim.Says("Pim, of Pim's Everything. Branches on every island. I run them all."),
                Captain.Says("I need a ship, a crew, and Admiral Grell's hat on a stick."),
                Pim.Says("Sold out, sold out, and there's a waiting list. But advice is free today!"),
                Pim.Says("You look half drowned, so visit the old well. It mends anything but hulls."),
                Pim.Says("Then try the chest in the west woods. I'd go myself, but the boars know me.")
            )
            .Asks(
                Quest
                    .GoTo("G001_q1_S00", "Rest by the old well", Well, Glyphs.Heart)
                    .Marked()
                    .Ends(Unlock.SideQuest().After(2.5f)),
                Quest.Open("G001_q1_S01", "Open the chest in the west woods", WoodsChest).Marked(),
                Quest.Collect("G001_q1_S02", "Pick up the scrap of map", Specials.TreasureScrap),
                BackToPim("G001_q1_S03", "Show Pim what you found").Ends(Unlock.Save())
            ),
        Scene(
                "G001_q2",
                Captain.Says("A scrap of map with a cross on it. Does that ever really work?"),
                Pim.Says("Every time! Pirates have no imagination. All you need is a shovel."),
                Pim.Says("That'll be forty doubloons. Or nothing, if you chase off a boar for me."),
                Captain.Says("What did you do to the boars, Pim?"),
                Pim.Says("I sold them umbrellas. Let's not dwell on it.")
            )
            .Asks(
                Quest
                    .Collect("G001_q2_S00", "Get the shovel from Pim", Tools.Shovel)
                    .Marked()
                    .Begins(Unlock.Gift(Tools.Shovel)),
                Quest.Defeat("G001_q2_S01", "Settle Pim's debt with a boar", Creatures.Boar),
                Quest
                    .Collect("G001_q2_S02", "Dig at the cross near the crabs", Specials.ChestKey)
                    .Marked()
                    .Begins(Unlock.Reveal(FirstIslandResources.TreasureUid)),
                BackToPim("G001_q2_S03", "Ask Pim about the key")
            ),
        Scene(
                "G001_q3",
                Pim.Says("That key fits a chest up on the bluff. Right beside old Tobb, the sawyer."),
                Captain.Says("A sawyer! Does he know ships?"),
                Pim.Says("Best in the islands. But he hung up fog chimes to keep salesmen away."),
                Pim.Says("That was three years ago. I don't think he can get out."),
                Pim.Says("They're on the old red tree by the ramp. Fell it, and the fog should lift.")
            )
            .Asks(
                Quest
                    .GoTo("G001_q3_S00", "Find the old red tree", Chimes)
                    .Marked()
                    .Ends(Unlock.PremiumSet().After(1.7f)),
                Quest
                    .Fell("G001_q3_S01", "Fell the tree with the chimes", FirstIslandResources.OldTreeUid)
                    .Marked()
                    .Begins(Unlock.Target(FirstIslandResources.OldTreeUid, AttackTeam.Neutral))
                    .Ends(Unlock.Play(FogLifts).After(1.7f)),
                Quest
                    .GoTo("G001_q3_S02", "Climb the bluff", Bluff)
                    .Marked()
                    .Begins(Unlock.Area(Bluff).After(3.4f))
                    .Ends(Unlock.RatePrompt().After(2.2f)),
                Quest
                    .Open("G001_q3_S03", "Unlock the chest on the bluff", BluffChest)
                    .Marked()
                    .Begins(
                        Unlock.Lesson(TutorialType.ClickInventory),
                        Unlock.Lesson(TutorialType.ClickInventorySlot),
                        Unlock.Lesson(TutorialType.ClickEquip)
                    ),
                Quest.Collect("G001_q3_S04", "Pick up the cutlass", Weapons.Cutlass).Marked(),
                Quest
                    .GoTo("G001_q3_S05", "Call on Tobb the sawyer", Hut, People.Sawyer.Portrait)
                    .Marked()
                    .Ends(Unlock.Chapter(TobbJoins.Group))
            )
    );

    /// <summary>
    /// The captain apologises here for the felled tree and Tobb invites him up, so the scene fits
    /// only between the fell step and the visit to the hut.
    /// </summary>
    public static readonly QuestDialogueData Daylight = Scene(
        "is1_daylight",
        Tobb.Says("Great gulls, there's a view! Has that sea always been there?"),
        Captain.Says("Ahoy, the bluff! I felled your tree. Sorry about that."),
        Tobb.Says("Sorry? I've had turnips for three years! Come up. You're not selling anything?")
    );

    /// <summary>
    /// Reuses the camp where the first chapter sends the captain to meet Pim. It sets the marker
    /// but no Begins or Ends, so a caller adds its own, as the first scene does with Unlock.Save.
    /// </summary>
    private static Quest BackToPim(string id, string text) =>
        Quest.GoTo(id, text, Shipwrecked.Camp, People.Trader.Portrait).Marked();
}
