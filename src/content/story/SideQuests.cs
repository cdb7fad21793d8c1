/*
 * Lists the timed errands, each built by Errand from one collecting quest, a time limit and a
 * reward.
 */
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>The timed side quests. Each can be done on either story island with the starting tools.</summary>
public static class SideQuests
{
    /// <summary>
    /// Harder errands ask for more and pay more: 4 wood for 3 doubloons, up to 12 fibre for 10 in
    /// the shorter time of 90 seconds.
    /// </summary>
    public static readonly FlashQuestContentData[] All =
    [
        Errand(QuestRate.Easy, seconds: 120, Quest.Collect("side_wood", "Gather wood", Wood, 4), Doubloon, 3),
        Errand(QuestRate.Medium, seconds: 120, Quest.Collect("side_stone", "Mine stone", Stone, 8), Doubloon, 6),
        Errand(QuestRate.Hard, seconds: 90, Quest.Collect("side_fiber", "Cut fibre", Fiber, 12), Doubloon, 10),
    ];

    /// <summary>
    /// The errand takes over its task's id, so task ids must differ.
    /// </summary>
    private static FlashQuestContentData Errand(
        QuestRate rate,
        float seconds,
        Quest task,
        ItemData prize,
        int amount
    ) =>
        new()
        {
            id = task.Data.id,
            tag = rate,
            timer = seconds,
            questContentDatas = [task.Data],
            rewardDatas = { [prize] = amount },
        };
}
