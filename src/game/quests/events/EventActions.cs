/*
 * Carries out the effects that EventManager queues when a scripted event completes a state.
 * RunAction picks the effect by the action's type and reads id_action as whatever that type needs,
 * such as a cutscene, a dialogue, an area or an object's uid. RunDoneAction drops the items that
 * end an event. Effects that must last are written to the save as well as applied to the scene.
 */
namespace Velm.EventSys;

/// <summary>What the actions of scripted events do.</summary>
internal static class EventActions
{
    private static PlayerData Save => PlayerData.Current;

    public static void RunAction(RunActionData dt)
    {
        string id = dt.id_action;
        switch (dt.content_Action)
        {
            case Content_Action.Cutscene:
                Cutscene.PlayCutScene(id);
                break;
            case Content_Action.Dialogue:
                DialogueNPCPanel.Get?.ShowPanel(QuestDialogueData.Get(id));
                break;
            case Content_Action.Group_Quest:
                QuestJournal.OpenGroup(id);
                break;
            case Content_Action.Structure:
                UnlockActions.UnlockId(id);
                ShipController.Get?.UnlockSlotStructure(id);
                break;
            case Content_Action.Learn_Item:
                PlayerCharacter.GetFirst()?.Crafting.LearnCraft(id);
                break;
            // The guarded case must stay above the plain one: with is_show_objective the area is
            // unlocked, and without it the next case locks it. Both change the save and the
            // scene's area group.
            case Content_Action.Area when dt.is_show_objective:
                Save.UnlockRestrictArea(id);
                RestrictArea.ClearAreaGroup(id);
                break;
            case Content_Action.Area:
                Save.LockRestrictArea(id);
                RestrictArea.LockAreaGroup(id);
                break;
            case Content_Action.NPC_Appear:
                SetShown(id, dt.is_show_objective);
                break;
            case Content_Action.Interact_Obj:
                UnlockActions.UnlockId(id);
                Selectable.SetInteracableSelectable(id);
                break;
            case Content_Action.Island:
                Save.SetUnlockIsland(id);
                Save.AddNewIsland(id);
                PlayerUI.GetFirst()?.SetNavigateBtnWorldMap(true);
                break;
            case Content_Action.Intruction:
                InstructionUI.GetInstructionUI(dt.tutorialType)?.Show(true, dt.tutorialType);
                break;
            case Content_Action.Tutorial:
                TutorialPopup.Get()?.ShowPopup(id);
                break;
        }
    }

    public static void RunDoneAction(DoneActionData dt)
    {
        // Without a player there is no place to drop the item, so nothing is created.
        if (dt.content_Action == Done_Type.Drop_Item && PlayerCharacter.GetFirst() is { } player)
            Item.Create(ItemData.Get(dt.id_object), player.Transform.Position, dt.quantity);
    }

    private static void SetShown(string uid, bool shown)
    {
        // Only a live object is switched, but the save is written in either case, so the choice is
        // also recorded for an object that is not in the scene.
        UniqueID.GetByID(uid).IfLive?.Active = shown;
        if (shown)
            Save.ShowObject(uid);
        else
            Save.HideObject(uid);
    }
}
