/*
 * Sends the story's analytics events through GameTelemetry. The event details are flat lists in
 * which a name is followed by its value, so an entry added to one must bring both.
 */
namespace Velm.Gameplay;

/// <summary>The analytics events of the story.</summary>
internal static class QuestReports
{
    public static void GroupStarted(QuestDialogueData dialogue) =>
        GameTelemetry.SendEvent(
            "Group_quest_start",
            ["Group_id", dialogue.group_id, .. GameSave.Position, .. GameSave.SceneAndTime, .. GameSave.Backpack]
        );

    public static void SubQuestDone(QuestDialogueData dialogue, QuestContentData quest)
    {
        // Dialog_id carries the dialogue's order number, not its id. It is formatted because the
        // array holds only strings.
        string[] place =
        [
            "Group_id",
            dialogue.group_id,
            "Dialog_id",
            $"{dialogue.order_dialog}",
            "Subquest_id",
            quest.id,
        ];
        GameTelemetry.SendEvent(
            "Subquest_done",
            [.. GameSave.SceneAndTime, .. GameSave.Position, .. GameSave.Counters, .. place, .. GameSave.Backpack]
        );
    }

    /// <summary>
    /// Sends the running total from the tracking data, not the size of the latest craft.
    /// </summary>
    public static void PlanksCrafted() =>
        GameTelemetry.SendEvent("Plank_stick", "Number_plank", $"{PlayerData.Current.trackingData.count_craft_plank}");

    public static void OpeningDone() => GameTelemetry.SendEvent("Island_0_done");
}
