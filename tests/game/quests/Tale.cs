using Velm.NPC.Helper;

namespace Tundrel.Game.Tests;

/// <summary>Small stories of the tests' own, played on a clearing.</summary>
internal static class Tale
{
    public const string Group = "tale";

    public static readonly Vector3 Far = new(12, 0, 0);

    /// <summary>The id of the dialogue that starts by itself on the clearing.</summary>
    public static string FirstId => Clearing.With(() => { }).Name + StoryId.FirstDialogueSuffix;

    public static PlayerData Save => PlayerData.Current;

    public static TriggerAutoTalkNPC Giver => Stage.Find<TriggerAutoTalkNPC>()!;

    public static QuestDialogueData Talk(string id, params Quest[] quests) =>
        Script.Scene(id, Cast.Pim.Says("One."), Cast.Captain.Says("Two.")).Asks(quests);

    /// <summary>A sub-quest that passes with one of an item.</summary>
    public static Quest Fetch(string id, ItemData item) => Quest.Collect(id, id, item);

    /// <summary>Starts with a story in place of the game's own.</summary>
    public static Pilot Start(IReadOnlyList<QuestDialogueData> story, Action? furnish = null) =>
        Pilot.StartOnClearing(furnish, options: new() { Story = story });

    /// <summary>Starts with the sub-quests as the only dialogue, the first of them pinned.</summary>
    public static Pilot StartOn(Action? furnish, params Quest[] quests) =>
        Start(Script.Chapter(Group, Talk(FirstId, quests)), furnish);

    public static void PlaceGiver(params PointMoveData[] round) =>
        Givers.Place("giver", Townsfolk.Pim, People.Trader, new(4, 0, 0), [Group], round);

    public static Pilot Do(this Pilot pilot, QuestUnlockContent action)
    {
        UnlockActions.Perform(action);
        return pilot.Frame();
    }

    public static Pilot TalkToGiver(this Pilot pilot) => pilot.Use(Giver).HearOut();
}
