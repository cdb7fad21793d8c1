/*
 * Ties two shore events together: walking up to the bottle plays its message and hides it, and the
 * end of that event brings out the cargo, which pays doubloons when reached.
 */
using Velm.EventSys;
using static Tundrel.Content.Cast;
using static Tundrel.Content.Happening;

namespace Tundrel.Content;

/// <summary>Two events on the first island's shore: a message in a bottle, and the cargo that it tells of.</summary>
public static class Flotsam
{
    public const string Bottle = "is1_bottle";
    public const string Cargo = "is1_cargo";

    public static readonly QuestDialogueData Message = Script.Scene(
        "is1_message",
        Captain.Says("A message in a bottle. That's my cook's handwriting!"),
        Captain.Says(
            "\"All hands safe in the longboat. Threw your savings toward the north-east beach. Sorry about the hat.\""
        )
    );
    public static readonly QuestDialogueData Savings = Script.Scene(
        "is1_savings",
        Captain.Says("My life's savings! I remember there being more of a life.")
    );

    /// <summary>
    /// Must stay above CargoFound, whose initialiser reads it; static fields are set in the order
    /// written, so below it would still be null.
    /// </summary>
    public static readonly EventContentSO BottleFound = Of(
        Bottle,
        State_Type.Action.On(Entering(Bottle), Talk(Message), Show(Bottle, shown: false))
    );
    /// <summary>
    /// Ready shows the cargo, and only the Action step listens for the player's arrival.
    /// </summary>
    public static readonly EventContentSO CargoFound = Of(
        Cargo,
        State_Type.Ready.On(EndOf(BottleFound), Show(Cargo)),
        State_Type.Action.On(Entering(Cargo), Talk(Savings), Show(Cargo, shown: false)).Leaves(Materials.Doubloon, 6)
    );
}
