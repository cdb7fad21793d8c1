/*
 * Carries out the unlocks that quest content asks for, one action per call to Perform. The kind of
 * unlock selects the case, and most cases write to the save, act on a scene object or popup, or do
 * both. Scene objects are reached through null-conditional calls, so an absent one is skipped
 * while the save's record still stands. Longer actions have helpers below, of which OpenIsland and
 * UnlockId are also open to the rest of the assembly.
 */
namespace Velm.Gameplay;

/// <summary>What each kind of unlock action does. A target that is not in the scene leaves only the save's record.</summary>
public static class UnlockActions
{
    /// <summary>
    /// Time the black panel gets before the cutscene starts.
    /// </summary>
    private const float BlackBeforeCutscene = 1.2f; // Seconds.

    private static PlayerData Save => PlayerData.Current;

    /// <summary>
    /// Which fields of the unlock are read depends on its kind; id_unlock is only one of them. A
    /// kind without a case does nothing.
    /// </summary>
    public static void Perform(QuestUnlockContent unlock)
    {
        string id = unlock.id_unlock;
        switch (unlock.quest_type)
        {
            // A sub-quest's unlocks run again at every load, and only the first opening is news.
            case Quest_Unlock_Content.Island when !Save.IsUnlockIsland(id):
                // OpenIsland records the unlock, so the guard above turns the next run away.
                // AddNewIsland is kept apart for callers that want the island open but not marked
                // as new.
                OpenIsland(id);
                Save.AddNewIsland(id);
                break;
            case Quest_Unlock_Content.Structure or Quest_Unlock_Content.UnlockItem:
                UnlockId(id);
                break;
            case Quest_Unlock_Content.Raft:
                UnlockId(id);
                DockInteractAction.GetDock?.ShowSlotBuildShip(true);
                break;
            case Quest_Unlock_Content.Ship:
                SlotShip.Get?.EnableBuildShip(id);
                break;
            case Quest_Unlock_Content.SlotShipBuildPart:
                SlotShip.Get?.SetBuildPart(id, unlock.ship_part, level: 0);
                break;
            case Quest_Unlock_Content.Slot:
                ShipController.Get?.UnlockSlotStructure(id);
                break;
            case Quest_Unlock_Content.GroupQuest:
                // A group without a first dialogue gives null, and then nothing is recorded or
                // offered.
                QuestJournal.OpenGroup(id)?.Offer();
                break;
            case Quest_Unlock_Content.Accept_Dia_Quest:
                // Accepting enters the dialogue's first sub-quest as current and pinned, which
                // replaces the pinned record.
                if (unlock.questDialogueData is { } dialogue)
                    QuestJournal.Accept(dialogue);
                break;
            case Quest_Unlock_Content.SlotBuild:
                UnlockId(id);
                SlotInteractAction.UnlockSlotByID(id);
                break;
            case Quest_Unlock_Content.Cutscene:
                PlayCutscene(id);
                break;
            case Quest_Unlock_Content.RestrictArea:
                // The record comes first and does not depend on the area being in the loaded
                // scene.
                Save.UnlockRestrictArea(id);
                RestrictArea.ClearAreaGroup(id);
                break;
            case Quest_Unlock_Content.InstructionUI:
                // Records the instruction and shows it. The Tutorial kind below makes the same
                // record without showing anything.
                Save.UnlockInstructionPopup(unlock.TutorialType);
                InstructionUI.ShowInstruction(unlock.TutorialType, needHidePopup: unlock.NeedHidePopup);
                break;
            case Quest_Unlock_Content.GiveItem:
                // The giver is found through the sub-quest's dialogue, so this kind needs
                // sub_id_to_unlock and ignores id_unlock.
                QuestDialogueData.GetQuestDialogueBySubId(unlock.sub_id_to_unlock)?.Giver?.SetItemToGive(unlock.items);
                break;
            case Quest_Unlock_Content.NPC_Partner:
                Save.SetUnlockNPC(id);
                break;
            case Quest_Unlock_Content.Tutorial:
                Save.UnlockInstructionPopup(unlock.TutorialType);
                break;
            case Quest_Unlock_Content.RateStore:
                AskForRating(unlock.sub_id_to_unlock);
                break;
            case Quest_Unlock_Content.GetFullPremiumTools:
                OfferPremiumTools();
                break;
            case Quest_Unlock_Content.SaveGame:
                TheGame.Get()?.Save();
                break;
            case Quest_Unlock_Content.UnlockConstruction:
                Save.UnlockConstruction(id, unlock.upgrade_level);
                break;
            case Quest_Unlock_Content.UnlockExpedition:
                Save.UnlockExpedition(id);
                PlayerUI.Get(0)?.CheckShowExpeditionBtn();
                break;
            case Quest_Unlock_Content.Show_Object:
                // The object may be missing or destroyed, and IfLive then ends the chain. On a
                // live one, Require expects the UniqueID component.
                UniqueID.GetByID(id).IfLive?.Require<UniqueID>().Show();
                break;
            case Quest_Unlock_Content.Show_Unlock_NPC:
                UnlockPopup.Get()?.ShowUnlock(unlock.DataUnlock, true, unlock.Unlock_Level);
                break;
            case Quest_Unlock_Content.Unlock_Content:
                UnlockContentPopup.Get()?.ShowPopup(unlock.UnlockType, unlock.NeedShowTutorial);
                break;
            case Quest_Unlock_Content.Show_Soft_Tutor:
                TutorialsCtrl.ShowSoftTutorByType(unlock.Soft_Tutor_Type);
                break;
            case Quest_Unlock_Content.Close_Soft_Tutor:
                TutorialsCtrl.CloseTutorByType(unlock.Soft_Tutor_Type);
                break;
            case Quest_Unlock_Content.Change_destructible_target_team:
                UniqueID.GetByID(id).IfLive?.Find<Destructible>()?.ChangeTargetTeam(unlock.targetTeamChange);
                break;
            case Quest_Unlock_Content.FlashQuest:
                // The pick replaces a flash quest that is running. If the pool offers none, the
                // running one stays.
                FlashQuest.Get()?.PickQuest();
                break;
        }
    }

    /// <summary>Unlocks an island and draws the eye to the map, without marking the island as new.</summary>
    internal static void OpenIsland(string scene)
    {
        // The map panel may not exist at this moment. The record in the next step is made either
        // way.
        WorldMapPanel.Get?.UnlockIsland(scene);
        Save.SetUnlockIsland(scene);
        PlayerUI.GetFirst()?.SetNavigateBtnWorldMap(true);
    }

    /// <summary>
    /// The record goes through the first player's SaveData, so without a player nothing is written.
    /// </summary>
    internal static void UnlockId(string id) => PlayerCharacter.GetFirst()?.SaveData.UnlockID(id, true);

    private static void PlayCutscene(string id)
    {
        // These two scenes start from a black screen. That takes a wait, so they run as a
        // coroutine and need a live GameCoroutine, while the others start at once.
        if (id is StoryId.SawyerOnBoard or StoryId.SawyerOnWorkbench)
            GameCoroutine.Get()?.GetCoroutine(PlayFromBlack(id));
        else
            Cutscene.PlayCutScene(id);
    }

    /// <summary>
    /// As an iterator it does nothing when called; the steps run only as the coroutine is advanced.
    /// It shows the black panel but does not hide it again.
    /// </summary>
    private static IEnumerable<Wait> PlayFromBlack(string id)
    {
        BlackPanel.Get()?.Show();
        yield return Wait.Seconds(BlackBeforeCutscene);
        Cutscene.PlayCutScene(id);
    }

    private static void AskForRating(string subQuestId)
    {
        // Each sub-quest asks once. Its record is written before the popup is requested, so a
        // repeated unlock stops here even if no popup could be shown.
        if (Save.IsQuestShowRate(subQuestId))
            return;
        Save.SetRateStoreQuestShow(subQuestId);
        RateStoreManager.Get()?.ShowPopupRateStore();
    }

    private static void OfferPremiumTools()
    {
        // Both flags are saved before the HUD is looked up, so they hold even when there is no HUD
        // to update.
        Save.SetFreeTools(true);
        Save.SetUnlockGetTools(true);
        PremiumToolFullPopup.Get()?.ShowPopup();
        if (PlayerUI.Get(0) is not { } hud)
            return;
        hud.toolTimeCtrl?.Owner.Active = true;
        hud.isToolAdsBtnActive = true;
    }
}
