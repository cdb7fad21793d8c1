namespace Tundrel.Content;

/// <summary>Writes the story's dialogues as a script.</summary>
/// <example><code>
/// public static readonly QuestDialogueData[] Chapter = Script.Chapter(
///     "G009",
///     Script.Scene("G009_q0", Tobb.Says("The roof leaks."), Captain.Says("We have a roof?"))
///         .Asks(
///             Quest.Collect("G009_q0_S00", "Chop some wood", Wood, 6).Begins(Unlock.Area("woods")),
///             Quest.GoTo("G009_q0_S01", "Show Tobb", "tobbs_hut").Ends(Unlock.Chapter("G010"))
///         )
/// );
/// </code></example>
public static class Script
{
    /// <summary>The group of the dialogues that no giver serves: those of cutscenes and events.</summary>
    public const string Asides = "asides";

    /// <summary>A conversation. It is an aside until it is put in a <see cref="Chapter"/>.</summary>
    public static QuestDialogueData Scene(string id, params Line[] lines)
    {
        var dialogue = new QuestDialogueData { id = id, group_id = Asides };
        foreach (var speaker in lines.Select(line => line.Speaker).Distinct())
            dialogue.lstNPCTalk.Add(Entry(speaker, dialogue.lstNPCTalk.Count));

        bool captainPresent = lines.Any(line => line.Speaker == Cast.Captain);
        Speaker? opposite = null;
        foreach (var (index, (speaker, text)) in lines.Index())
        {
            opposite = speaker == Cast.Captain ? opposite : speaker;
            dialogue.lstQuestContent.Add(
                new()
                {
                    id = $"{id}_{index}",
                    content = text,
                    left_id = captainPresent ? Cast.Captain.Id : "",
                    right_id = opposite?.Id ?? "",
                    talk_side = speaker == Cast.Captain ? Dialogue_Talk_Side.Left : Dialogue_Talk_Side.Right,
                    sound = speaker.Voice,
                }
            );
        }
        return dialogue;
    }

    /// <summary>Gives a conversation the sub-quests that follow from it, in order.</summary>
    public static QuestDialogueData Asks(this QuestDialogueData dialogue, params Quest[] quests)
    {
        dialogue.questData.AddRange(quests.Select(quest => quest.Data));
        dialogue.questUnlockContents.AddRange(quests.SelectMany(quest => quest.Unlocks));
        return dialogue;
    }

    /// <summary>Makes a quest group of conversations: each is offered by the group's giver when the one before is done.</summary>
    public static QuestDialogueData[] Chapter(string group, params QuestDialogueData[] dialogues)
    {
        foreach (var (order, dialogue) in dialogues.Index())
            (dialogue.group_id, dialogue.order_dialog) = (group, order);
        return dialogues;
    }

    private static NPCQuest Entry(Speaker speaker, int order) =>
        new()
        {
            id = speaker.Id,
            name = speaker.Name,
            iconNPC = speaker.Framed,
            iconNPC_silent = speaker.Framed,
            order = order,
        };
}
