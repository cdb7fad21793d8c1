using static Velm.Data.Quest_Unlock_Content;

namespace Tundrel.Content;

/// <summary>The unlock actions of a script, for <see cref="Quest.Begins"/>, <see cref="Quest.Ends"/> and cutscenes.</summary>
public static class Unlock
{
    /// <summary>Delays an action. A sub-quest's completion takes up to 1.6 seconds to show.</summary>
    public static QuestUnlockContent After(this QuestUnlockContent action, float seconds) =>
        action.With(it => it.wait_time = seconds);

    // For Begins: what a sub-quest needs.

    public static QuestUnlockContent Destination(string scene) => Of(Quest_Unlock_Content.Island, scene);

    public static QuestUnlockContent Recipe(ItemData item) => Of(UnlockItem, item.id);

    public static QuestUnlockContent Building(CraftData construction) => Of(Structure, construction.id);

    public static QuestUnlockContent LandSlot(string slot) => Of(SlotBuild, slot);

    public static QuestUnlockContent DeckSlot(string slot) => Of(Slot, slot);

    public static QuestUnlockContent RaftSlot() => Of(Raft, StoryId.Raft);

    public static QuestUnlockContent ShipSlot(string ship) => Of(Quest_Unlock_Content.Ship, ship);

    public static QuestUnlockContent ShipPart(string ship, ShipPartType part) =>
        Of(SlotShipBuildPart, ship).With(it => it.ship_part = part);

    public static QuestUnlockContent Level(CraftData station, ConstructionUpgradeLevel level) =>
        Of(UnlockConstruction, station.id).With(it => it.upgrade_level = level);

    public static QuestUnlockContent Voyage(string expedition) => Of(UnlockExpedition, expedition);

    /// <summary>Dissolves the walls of a group.</summary>
    public static QuestUnlockContent Area(string group) => Of(Quest_Unlock_Content.RestrictArea, group);

    /// <summary>Shows the hidden object with that uid.</summary>
    public static QuestUnlockContent Reveal(string uid) => Of(Show_Object, uid);

    /// <summary>Moves the object with that uid to a team that can be attacked, until the scene is left.</summary>
    public static QuestUnlockContent Target(string uid, AttackTeam team) =>
        Of(Change_destructible_target_team, uid).With(it => it.targetTeamChange = team);

    public static QuestUnlockContent Partner(string uid) => Of(NPC_Partner, uid);

    /// <summary>Handed over by the giver when the talk closes, so it belongs to a dialogue's first sub-quest.</summary>
    public static QuestUnlockContent Gift(params ItemData[] items) => Of(GiveItem).With(it => it.items = [.. items]);

    /// <summary>Lets a tutorial show when its moment comes.</summary>
    public static QuestUnlockContent Lesson(TutorialType type) => Of(Tutorial).With(it => it.TutorialType = type);

    /// <summary>Puts the tapping hand on a control.</summary>
    public static QuestUnlockContent Hand(SoftTutorialType type) =>
        Of(Show_Soft_Tutor).With(it => it.Soft_Tutor_Type = type);

    public static QuestUnlockContent NoHand(SoftTutorialType type) =>
        Of(Close_Soft_Tutor).With(it => it.Soft_Tutor_Type = type);

    // For Ends: what must not repeat.

    /// <summary>Has the giver of a group offer its first dialogue.</summary>
    public static QuestUnlockContent Chapter(string group) => Of(GroupQuest, group);

    /// <summary>Starts a dialogue's sub-quests without a talk.</summary>
    public static QuestUnlockContent Accept(QuestDialogueData dialogue) =>
        Of(Accept_Dia_Quest).With(it => it.questDialogueData = dialogue);

    public static QuestUnlockContent Play(string cutscene) => Of(Quest_Unlock_Content.Cutscene, cutscene);

    /// <summary>Shows a tutorial's pointer at once.</summary>
    public static QuestUnlockContent Pointer(TutorialType type) =>
        Of(Quest_Unlock_Content.InstructionUI).With(it => it.TutorialType = type);

    public static QuestUnlockContent Announce(CraftData what, CharacterLevel level = CharacterLevel.One) =>
        Of(Show_Unlock_NPC).With(it => (it.DataUnlock, it.Unlock_Level) = (what, level));

    public static QuestUnlockContent Feature(ContentUnlockType type) =>
        Of(Unlock_Content).With(it => (it.UnlockType, it.NeedShowTutorial) = (type, true));

    public static QuestUnlockContent SideQuest() => Of(Quest_Unlock_Content.FlashQuest);

    public static QuestUnlockContent RatePrompt() => Of(RateStore);

    public static QuestUnlockContent PremiumSet() => Of(GetFullPremiumTools);

    public static QuestUnlockContent Save() => Of(SaveGame);

    // A cutscene stops at the first action without a target, so one that needs none is named after itself.
    private static QuestUnlockContent Of(Quest_Unlock_Content action, string? target = null) =>
        new() { quest_type = action, id_unlock = target ?? action.ToString() };

    private static QuestUnlockContent With(this QuestUnlockContent action, Action<QuestUnlockContent> change)
    {
        change(action);
        return action;
    }
}
