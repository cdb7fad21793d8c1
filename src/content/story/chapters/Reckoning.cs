/*
 * Holds the finale as one scene with quests, running from weaving cloth to ringing the bell, and
 * Surrender, a scene of talk kept outside the array. The last step of OldCinder opens this chapter
 * through Group. The voyage cues GrellAshore as it ends, and the bell step then reveals Grell and
 * the bell. Nothing here opens a further chapter; the last step ends with a save.
 */
using static Tundrel.Content.Cast;
using static Tundrel.Content.Materials;
using static Tundrel.Content.Script;

namespace Tundrel.Content;

/// <summary>The last chapter: the captain, properly dressed, sails against Grell's monster and hangs up the bell.</summary>
public static class Reckoning
{
    public const string Group = "G007";
    public const string GrellUid = "is2_grell";
    /// <summary>
    /// The bell step reveals this object and also sends the captain to it. The reveal sits in
    /// Begins because the bell has to be there before he can reach it.
    /// </summary>
    public const string BellUid = "is2_bell";
    public const string GrellAshore = "grell_ashore";

    /// <summary>
    /// Step ids start at S12 and the last one comes from StoryId, so an id says nothing about a
    /// step's place in the list. The fetch step is given the hat, which is the later of the two
    /// garments to be sewn.
    /// </summary>
    public static readonly QuestDialogueData[] Dialogues = Chapter(
        Group,
        Scene(
                "G005_q9",
                Tobb.Says("Grell's log! \"Monday: fed Mother. Tuesday: Mother ate the navigator.\""),
                Captain.Says("His mother ate the navigator?"),
                Tobb.Says("It's a kraken. It tows his whole fleet. Beat it, and he's just a man in a hat."),
                Wren.Says("Nobody fights a kraken from my ship without a proper coat. Cloth, Captain.")
            )
            .Asks(
                Quest
                    .Craft("G005_q9_S12", "Weave cloth for a coat and a hat", Cloth, 5)
                    .Ends(Unlock.Announce(Clothes.CaptainsCoat).After(1.7f)),
                Quest.Craft("G005_q9_S13", "Sew the captain's coat", Clothes.CaptainsCoat),
                Quest.Craft("G005_q9_S14", "Sew the captain's hat", Clothes.CaptainsHat),
                Ironworks.Fetch("G005_q9_S15", "Fetch them, and dress for the occasion", Clothes.CaptainsHat),
                Ironworks
                    .Voyage("G005_q9_S16", "Sail to the Deep, and meet Mother", Expeditions.SeaBoss)
                    .Ends(Unlock.Play(GrellAshore).After(1.7f)),
                Quest
                    .GoTo(StoryId.FinalQuest, "Ring your bell in the square", BellUid, Specials.ShipsBell.icon)
                    .Marked()
                    .Begins(Unlock.Reveal(GrellUid), Unlock.Reveal(BellUid))
                    .Ends(Unlock.Save())
            )
    );

    /// <summary>
    /// Wren says the bell already hangs in the square and sends the captain to it, so this talk
    /// belongs after the voyage and before the bell is rung.
    /// </summary>
    public static readonly QuestDialogueData Surrender = Scene(
        "is2_surrender",
        Grell.Says("Mother has gone home to her sister's. She took the fleet. I came by barrel."),
        Captain.Says("Sand in your ears, Admiral? It passes. Start with wood."),
        Grell.Says("I don't suppose you're hiring."),
        Tobb.Says("We do need someone to explain things to the boars."),
        Wren.Says("We've hung your bell in the square, Captain. Go on. You've earned the noise.")
    );
}
