namespace Tundrel.Playtest;

/// <summary>
/// Plays the story knowing nothing of it: presses the pinned quest, goes where the arrow points, and does there what
/// the kind of quest suggests. Between quests it talks to whoever waves. It only ever uses pointer and keys.
/// </summary>
public sealed class QuestPlayer
{
    private const int MostAttempts = 16;
    private const float ShowSeconds = 3; // How long the game may take to show what comes next.

    private readonly Pilot pilot;

    public QuestPlayer(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.Reflex = () => Interruptions.SeeTo(pilot);
    }

    /// <summary>Raised with each sub-quest before it is tackled.</summary>
    public event Action<QuestContentData>? Tackling;

    /// <summary>The sub-quest on the HUD, unless that is only showing its completion.</summary>
    private static QuestContentData? Task => Pilot.Pinned is { } quest && QuestJournal.IsCurrent(quest) ? quest : null;

    private static TriggerAutoTalkNPC? Waving => Stage.FindAll<TriggerAutoTalkNPC>().Find(giver => giver.IsHasQuest);

    /// <summary>Plays until the story asks for nothing more, or until the sub-quest of that id is pinned.</summary>
    public QuestPlayer Play(string? until = null) =>
        PlayWhile(quest => quest.id != until) || until is null
            ? this
            : throw new PilotException($"The story ended before {until}.");

    /// <summary>Plays until a sub-quest is pinned that is not wanted. False if the story asks for nothing more.</summary>
    public bool PlayWhile(Func<QuestContentData, bool> isWanted)
    {
        while (pilot.TryWaitUntil(() => Task is not null || Waving is not null, ShowSeconds))
        {
            if (Task is not { } quest)
                AnswerTheWave();
            else if (isWanted(quest))
                Finish(quest);
            else
                return true;
        }
        return false;
    }

    private static bool IsOver(QuestContentData quest) => !QuestJournal.IsCurrent(quest);

    private static int Unordered(QuestContentData craft) =>
        craft.lst_require[0] - PlayerData.Current.GetCraftAmount(craft.id_item_quest);

    /// <summary>After a moment, in which a cutscene may say the same.</summary>
    private void AnswerTheWave()
    {
        if (!pilot.TryWaitUntil(() => Task is not null, ShowSeconds) && Waving is { } giver)
            TalkTo(giver);
    }

    private void Finish(QuestContentData quest)
    {
        Tackling?.Invoke(quest);
        for (int attempt = 0; !pilot.TryWaitUntil(() => IsOver(quest), 1); attempt++)
        {
            if (attempt == MostAttempts)
                throw new PilotException(
                    $"Stuck on {quest.id}, \"{quest.quest_content}\", at {pilot.Player.GetPosition()}."
                );
            Attempt(quest);
        }
    }

    private void Attempt(QuestContentData quest)
    {
        var hero = PlayerCharacter.GetFirst(); // Coming round after a defeat makes a new one.
        try
        {
            Wardrobe.WearTheBest(pilot);
            var goal = AskTheWay(quest);
            if (!IsOver(quest))
                Act(quest, goal.IfLive);
        }
        catch (PilotException) when (hero?.IsDead() == true || PlayerCharacter.GetFirst()?.IsDead() == true)
        {
            Interruptions.SeeTo(pilot);
        }
    }

    /// <summary>Presses the pinned quest and watches the camera's flight. Without an arrow, the quest's mark will do.</summary>
    private Transform? AskTheWay(QuestContentData quest)
    {
        var card = PinnedQuestPanel.Get!.Owner;
        pilot
            .WaitUntilFree()
            .WaitUntil(
                () => IsOver(quest) || Pilot.CanPress(card),
                10,
                $"{quest.id} to show from under {Ui.TopHitAt(Pilot.OnScreen(card))}"
            );
        if (IsOver(quest))
            return null;

        var goal = pilot.Click(card).Player.ArrowHint?.Goal;
        if (TheCamera.Get()!.follow_target is null || goal is null)
            return quest.target_indicator ? NavigateID.GetByID(quest.id_item_quest)?.Transform : null;
        pilot.WaitUntil(() => TheCamera.Get()?.follow_target is null, 5, "the camera to turn back").Wait(0.9f);
        return goal;
    }

    private void Act(QuestContentData quest, Transform? goal)
    {
        if (quest.quest_type is Quest_Type.Build_Ship or Quest_Type.Build_Ship_Part or Quest_Type.Upgrade_Ship)
            Workshop.BuildShipPart(pilot);
        else if (quest.quest_type == Quest_Type.UpgradeConstruction)
            Workshop.Upgrade(pilot, ConstructionUpgradeableData.Get(quest.id_item_quest)!, quest.upgrade_level);
        else if (quest.quest_type == Quest_Type.Island)
            Sail(quest);
        else if (quest.quest_type == Quest_Type.Expedition)
            pilot
                .WaitUntilFree()
                .GoOnExpedition(ExpeditionData.expeditionDatas.Single(each => each.id == quest.id_item_quest));
        else if (goal is null && ItemData.Get(quest.id_item_quest) is { } item && item.HasGroup(Groups.Handiwork))
            Workshop.MakeByHand(pilot, item);
        else if (goal is null)
            pilot.TryWaitUntil(() => IsOver(quest), 10); // What is asked for may have to grow or come back.
        else if (quest.quest_type == Quest_Type.Build)
            Workshop.Build(pilot, ConstructionData.Get(quest.id_item_quest)!);
        else if (quest.quest_type == Quest_Type.Craft)
            Workshop.Order(pilot, ItemData.Get(quest.id_item_quest)!, Unordered(quest));
        else if (quest.quest_type is Quest_Type.Collect or Quest_Type.Destroy)
            Obtain(quest, goal);
        else
            Visit(quest, goal.Position);
    }

    /// <summary>After a moment, in which a tutorial may take the helm.</summary>
    private void Sail(QuestContentData quest)
    {
        if (!pilot.TryWaitUntil(() => IsOver(quest), ShowSeconds))
            pilot.SailTo(GameContent.Scenes.First(scene => scene.Name == quest.id_item_quest));
    }

    /// <summary>Goes no nearer than it takes, since the middle of a place may be solid.</summary>
    private void Visit(QuestContentData quest, Vector3 place)
    {
        float nearest = quest.quest_type == Quest_Type.Unlock ? 1.5f : 0.5f;
        for (float within = 2.3f; within > nearest && !IsOver(quest); within -= 0.7f)
            pilot.WalkTo(place, within).TryWaitUntil(() => IsOver(quest), 1.5f);
        // A chest that was reached in the middle of a fight wants to be walked up to again.
        if (!IsOver(quest) && quest.quest_type == Quest_Type.Unlock)
            pilot.WalkTo(place + (pilot.Player.GetPosition() - place).Flat.Normalized * 4, within: 1);
    }

    private void Obtain(QuestContentData quest, Transform goal)
    {
        if (goal.Find<Item>() is { } item)
            pilot.PickUp(item);
        else if (goal.FindInChildren<TriggerAutoTalkNPC>() is { } giver)
            TalkTo(giver);
        else if (goal.Find<Character>() is not null)
            pilot.Fight(goal.Require<Destructible>());
        else if (goal.Find<Destructible>() is { } source)
            pilot.Harvest(source);
        else if (goal.Find<TradePost>() is not null)
            pilot.Trade(ItemData.Get(quest.id_item_quest)!);
        else
            Workshop.Obtain(pilot.Approach(goal), ItemData.Get(quest.id_item_quest)!, quest.lst_require[0]);
    }

    private void TalkTo(TriggerAutoTalkNPC giver) => pilot.Use(giver).TryWaitUntil(() => false, 1.5f);
}
