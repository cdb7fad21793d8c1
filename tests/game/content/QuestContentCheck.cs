/*
 * Checks the story's dialogues, their sub-quests and the unlock actions attached to them against
 * the surveyed content. The two HasTarget methods resolve ids, each kind of quest or action
 * looking in the place where its target lives. Other tests guard the flow: actions run at the
 * right end of a sub-quest, a sub-quest opens what it asks for, and each dialogue can be reached.
 * The helper properties query the survey again at each use and hold no state.
 */
using static Velm.Data.Quest_Unlock_Content;

namespace Tundrel.Game.Tests;

/// <summary>The story's ids resolve, and it keeps the rules without which a player could get stuck.</summary>
public sealed class QuestContentCheck(ContentSurvey content) : IClassFixture<ContentSurvey>
{
    /// <summary>
    /// Actions that a sub-quest depends on. They are refused at any moment other than its
    /// beginning, since they would come too late for it.
    /// </summary>
    private static readonly Quest_Unlock_Content[] NeededByTheSubQuest =
    [
        Quest_Unlock_Content.Island,
        Raft,
        Quest_Unlock_Content.Ship,
        SlotShipBuildPart,
        Slot,
        SlotBuild,
        Quest_Unlock_Content.RestrictArea,
        GiveItem,
        Show_Object,
        Change_destructible_target_team,
    ];

    /// <summary>
    /// Actions refused at a beginning, because a beginning may run again and these must not.
    /// </summary>
    private static readonly Quest_Unlock_Content[] NotToBeRepeated =
    [
        Quest_Unlock_Content.Cutscene,
        Quest_Unlock_Content.FlashQuest,
        GroupQuest,
        Accept_Dia_Quest,
        GetFullPremiumTools,
        Show_Unlock_NPC,
        Unlock_Content,
    ];

    private List<QuestDialogueData> Dialogues => All<QuestDialogueData>();

    private IEnumerable<QuestContentData> Quests => Dialogues.SelectMany(dialogue => dialogue.questData);

    private IEnumerable<QuestUnlockContent> Unlocks => Dialogues.SelectMany(dialogue => dialogue.questUnlockContents);

    [Fact]
    public void Every_dialogue_has_lines_that_fit_and_every_sub_quest_an_id_of_its_own()
    {
        // Assert.All passes on an empty sequence, so dialogues without lines need this check of
        // their own.
        Assert.All(Dialogues, dialogue => Assert.NotEmpty(dialogue.lstQuestContent));
        Assert.All(
            Dialogues.SelectMany(each => each.lstQuestContent),
            line => Assert.InRange(line.content.Length, 1, 130)
        );
        // Actions point to their sub-quest by this id, so a duplicate would attach them to two.
        Assert.Distinct(Quests.Select(quest => quest.id));
    }

    [Fact]
    public void Every_sub_quests_target_exists()
    {
        Assert.Empty(Quests.Where(quest => !HasTarget(quest)).Select(quest => quest.id));
        // An indicator needs a landmark of the same id to point at, even where the target itself
        // exists.
        Assert.Empty(
            Quests.Where(quest => quest.target_indicator && !IsLandmark(quest.id_item_quest)).Select(quest => quest.id)
        );
    }

    [Fact]
    public void Every_actions_target_exists()
    {
        // Cutscenes carry unlock actions of their own, which Unlocks does not include.
        var actions = Unlocks.Concat(All<Cutscene>().SelectMany(cutscene => cutscene.unlockContents));

        Assert.Empty(actions.Where(action => !HasTarget(action)).Select(Describe));
    }

    [Fact]
    public void What_is_needed_comes_at_a_beginning_and_what_must_not_repeat_at_an_end()
    {
        // The moment picks the list to test against. A Cutscene action at Begin is reported, as is
        // a GiveItem action at any other time; a GiveItem at Begin passes.
        Assert.Empty(
            Unlocks
                .Where(each =>
                    (each.unlock_type == Unlock_Type.Begin ? NotToBeRepeated : NeededByTheSubQuest).Contains(
                        each.quest_type
                    )
                )
                .Select(Describe)
        );
        // Items must be given without delay, whichever moment the action belongs to.
        Assert.Empty(Unlocks.Where(each => each is { quest_type: GiveItem, wait_time: > 0 }).Select(Describe));
    }

    [Fact]
    public void A_sub_quest_itself_opens_the_slot_level_island_or_voyage_that_it_asks_for()
    {
        Assert.Empty(Quests.Where(quest => !OpensItsTarget(quest)).Select(quest => quest.id));

        // Only the kinds whose target starts out closed are listed; a quest of any other kind
        // passes.
        bool OpensItsTarget(QuestContentData quest) =>
            quest.quest_type switch
            {
                Quest_Type.Build => BeginsWith(quest, SlotBuild, Slot, Raft),
                Quest_Type.UpgradeConstruction => BeginsWith(quest, UnlockConstruction),
                Quest_Type.Island => BeginsWith(quest, Quest_Unlock_Content.Island),
                Quest_Type.Expedition => BeginsWith(quest, UnlockExpedition),
                Quest_Type.Build_Ship => BeginsWith(quest, Quest_Unlock_Content.Ship),
                Quest_Type.Build_Ship_Part => BeginsWith(quest, SlotShipBuildPart),
                _ => true,
            };

        // The action must belong to this very sub-quest, run at its beginning and name the same
        // target. One in an earlier sub-quest that opens the same target does not count.
        bool BeginsWith(QuestContentData quest, params Quest_Unlock_Content[] kinds) =>
            Unlocks.Any(each =>
                (each.sub_id_to_unlock, each.unlock_type, each.id_unlock)
                    == (quest.id, Unlock_Type.Begin, quest.id_item_quest)
                && kinds.Contains(each.quest_type)
            );
    }

    [Fact]
    public void Every_sub_quest_that_sends_the_player_to_a_place_or_a_person_points_there()
    {
        Assert.Empty(
            Quests
                .Where(quest => quest.quest_type is Quest_Type.Go_to or Quest_Type.Unlock && !quest.target_indicator)
                .Select(quest => quest.id)
        );
    }

    [Fact]
    public void Every_dialogue_of_a_chapter_can_be_started()
    {
        // Three ways lead to a dialogue: a person serves its group, an action opens that group, or
        // an action refers to the dialogue itself.
        var served = All<TriggerAutoTalkNPC>().SelectMany(giver => giver.lstGroup).ToHashSet();
        var opened = Unlocks.Where(each => each.quest_type == GroupQuest).Select(each => each.id_unlock).ToHashSet();
        var accepted = Unlocks.Select(each => each.questDialogueData).ToHashSet();

        foreach (var dialogue in Dialogues.Where(each => each.group_id != Script.Asides))
        {
            // A served group's first dialogue, with order 0, also needs an action that opens the
            // group. Later ones need only the person, as they follow from the one before.
            bool offered =
                served.Contains(dialogue.group_id) && (dialogue.order_dialog > 0 || opened.Contains(dialogue.group_id));
            // The dialogue on coming ashore is allowed without any of these; each other one
            // outside the asides must be offered or accepted.
            Assert.True(offered || accepted.Contains(dialogue) || dialogue == Shipwrecked.Ashore, dialogue.id);
        }
    }

    [Fact]
    public void The_story_uses_every_kind_of_quest_and_every_action_that_does_something()
    {
        var actions = Unlocks.Concat(All<Cutscene>().SelectMany(cutscene => cutscene.unlockContents));

        // Exactly None may be left over. A new quest type therefore fails here until the story
        // uses it, and so would a quest of type None.
        Assert.Equal([Quest_Type.None], Enum.GetValues<Quest_Type>().Except(Quests.Select(quest => quest.quest_type)));
        // The same for actions, where None and Floor are the two kinds left unused. The comparison
        // also expects them in the order of the enum.
        Assert.Equal(
            [None, Floor],
            Enum.GetValues<Quest_Unlock_Content>().Except(actions.Select(each => each.quest_type))
        );
    }

    private static string Describe(QuestUnlockContent action) =>
        $"{action.sub_id_to_unlock}: {action.quest_type} {action.id_unlock}";

    /// <summary>
    /// Asks the game's own list of scenes, because the survey keeps scene names only as places.
    /// </summary>
    private static bool IsScene(string name) => GameContent.Scenes.Any(scene => scene.Name == name);

    private List<T> All<T>() => [.. content.All<T>().Select(found => found.Thing)];

    private bool IsLandmark(string id) => All<NavigateID>().Exists(mark => mark.navigate_id == id);

    /// <summary>
    /// Matches subtypes too, so asking for CraftData accepts any definition derived from it.
    /// </summary>
    private bool IsDefined<T>(string id)
        where T : IdData => All<T>().Exists(data => data.id == id);

    /// <summary>
    /// The uid and the component must be found together: an object with the right uid but without
    /// the component is no target.
    /// </summary>
    private bool Has<T>(string uid)
        where T : Component => All<UniqueID>().Exists(each => each.unique_id == uid && each.Find<T>() is not null);

    private bool HasTarget(QuestContentData quest)
    {
        string id = quest.id_item_quest;
        // Destroy accepts either a kind of creature or one particular object, whereas Unlock needs
        // both the object and a landmark. Kinds not named fall to the last case and must name a
        // ship that has a landmark, so a new quest type needs a case here unless that fits.
        return quest.quest_type switch
        {
            Quest_Type.Collect => IsDefined<ItemData>(id),
            Quest_Type.Craft => All<ItemData>().Exists(item => item.id == id && item.NeedCraft()),
            Quest_Type.Build or Quest_Type.UpgradeConstruction => IsDefined<ConstructionData>(id),
            Quest_Type.Go_to => All<GoToPoint>().Exists(spot => spot.Require<NavigateID>().navigate_id == id),
            Quest_Type.Island => IsScene(id),
            Quest_Type.Destroy => IsDefined<CharacterData>(id) || Has<Destructible>(id),
            Quest_Type.Unlock => Has<UnlockQuestObject>(id) && IsLandmark(id),
            Quest_Type.Upgrade_Ship => IsDefined<ShipData>(id),
            Quest_Type.Expedition => IsDefined<ExpeditionData>(id) && IsLandmark(id),
            _ => IsDefined<ShipData>(id) && IsLandmark(id),
        };
    }

    private bool HasTarget(QuestUnlockContent action)
    {
        string id = action.id_unlock;
        // Kinds not named here pass unchecked, so a new kind of action that uses id_unlock needs
        // its own case to be covered.
        return action.quest_type switch
        {
            Quest_Unlock_Content.Island => IsScene(id),
            Structure or UnlockItem or UnlockConstruction or Raft => IsDefined<CraftData>(id),
            Quest_Unlock_Content.Ship or SlotShipBuildPart => IsDefined<ShipData>(id),
            GroupQuest => Dialogues.Exists(dialogue => dialogue.group_id == id),
            Slot or SlotBuild => All<SlotInteractAction>().Exists(slot => slot.idSlot == id),
            Quest_Unlock_Content.Cutscene => All<Cutscene>().Exists(cutscene => cutscene.cutscene_id == id),
            Quest_Unlock_Content.RestrictArea => All<RestrictArea>().Exists(wall => wall.group == id),
            UnlockExpedition => IsDefined<ExpeditionData>(id),
            Show_Object => Has<HideShowObject>(id),
            Change_destructible_target_team => Has<Destructible>(id),
            _ => true,
        };
    }
}
