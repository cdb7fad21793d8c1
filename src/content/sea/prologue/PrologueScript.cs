/*
 * Holds the three conversations of the opening battle as static data, each made by Script.Scene
 * from an identifier and its lines in speaking order. PrologueScene hands them to its manager:
 * Barges as dummies_spawn_dialogue, Threat as enemy_spawn_dialogue and Defeat as lose_dialogue.
 */
using static Tundrel.Content.Cast;

namespace Tundrel.Content;

/// <summary>What is said in the opening battle.</summary>
public static class PrologueScript
{
    public static readonly QuestDialogueData Barges = Script.Scene(
        "prologue_barges",
        Captain.Says("A boom across the strait, and three barges full of pirate powder."),
        Captain.Says("How careless of somebody. Run out the guns!")
    );

    public static readonly QuestDialogueData Threat = Script.Scene(
        "prologue_threat",
        Grell.Says("My powder! Who dares to sink Admiral Grell's powder?"),
        Captain.Says("Just passing through. You and what fleet?"),
        Grell.Says("I am so glad that you asked. Lower the boom!")
    );

    public static readonly QuestDialogueData Defeat = Script.Scene(
        "prologue_defeat",
        Grell.Says("Strike your colours, Captain. Your ship is mostly on fire."),
        Captain.Says("Never! Into the storm, lads. What else can go wrong?")
    );
}
