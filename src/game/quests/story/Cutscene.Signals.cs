/*
 * These methods let a timeline change the scene, the interface and the player while it runs. The
 * static ones act on what they are handed or on shared panels, while the others use this
 * cutscene's lists and state. Unequip and HidePlayerUI leave their mark in current_equip and
 * _isForceHide, which OnStopCutscene reads when the timeline has ended. OpenDialogue halts the
 * timeline and leaves its restart, and the news that follows, to callbacks on the conversation
 * panel.
 */
namespace Velm.Gameplay;

// What a timeline's signals call.
public sealed partial class Cutscene
{
    private const float ImageFadeSeconds = 0.1f;

    public static void ToggleBlackPanel()
    {
        if (BlackPanel.Get() is not { } black)
            return;
        if (black.IsFullyHidden())
            black.Show();
        else
            black.Hide();
    }

    public static void ForceHideBlackPanel() => BlackPanel.Get()?.Hide(instant: true);

    /// <summary>
    /// Inactive children are included, since those hidden earlier could not be found again
    /// otherwise.
    /// </summary>
    public static void ShowObjects(SceneObject container) =>
        container.FindAllInChildren<HideShowObject>(includeInactive: true).ForEach(each => each.Show());

    public static void HideObjects(SceneObject container) =>
        container.FindAllInChildren<HideShowObject>(includeInactive: true).ForEach(each => each.Hide());

    public static void ShowObject(SceneObject? target) => target.IfLive?.Active = true;

    public static void HideObject(SceneObject? target) => target.IfLive?.Active = false;

    public static void ChangeEnemiesAnimationState(Animator? animator) => animator.IfLive?.SetBool("FireOn", true);

    /// <summary>
    /// The object is switched off only when the fade has finished, or the fade would not be seen.
    /// </summary>
    public static void HideWithEffect(UiImage img) =>
        img.TweenFade(0, ImageFadeSeconds).Then(() => img.Owner.Active = false);

    /// <summary>Has the sawyer hand an item over once he has been announced.</summary>
    public static void SetItemToGive(ItemData? item) =>
        UniqueID
            .GetByID(Companions.Nearest(StoryId.Sawyer)?.GetUID())
            .IfLive?.FindInChildren<TriggerAutoTalkNPC>()
            ?.SetItemToGiveAfterJoin(item);

    public static void PlayerFaceToward(SceneNode? target)
    {
        if (target.IfLive?.Find<Transform>() is { } place)
            PlayerCharacter.GetFirst()?.FaceTorward(place.Position);
    }

    public void Unlock()
    {
        // Stops at the first empty id, even if filled records follow: with ids "a", "", "b", only
        // "a" runs.
        foreach (var unlock in unlockContents.TakeWhile(unlock => unlock.id_unlock != ""))
            GameCoroutine.Get()?.GetCoroutine(QuestDialogueData.UnlockAction(unlock));
    }

    /// <summary>Opens a conversation, for which the timeline stands still.</summary>
    public void OpenDialogue(QuestDialogueData dialogue)
    {
        if (DialogueNPCPanel.Get is not { } panel)
            return;

        panel.ShowPanel(dialogue);
        // Registered for this one closing, so the news waits until the conversation is over.
        panel.AfterClose(() => Announce(dialogue.id));
        if (dialogue.id == StoryId.ExpeditionsDialogue)
            PlayerFaceToward(Companions.Nearest(StoryId.Sawyer));
        else if (dialogue.id is StoryId.WeaverMetDialogue or StoryId.WeaverJoinsDialogue)
            PlayerFaceToward(Companions.Nearest(StoryId.Weaver));

        // A timeline that is not playing keeps its speed, and no callback is added to change it
        // later.
        if (director is not { IsPlaying: true } timeline)
            return;
        timeline.Speed = 0;
        panel.AfterClose(() => timeline.Speed = 1);
    }

    /// <summary>Puts the player's weapon out of sight until the cutscene ends.</summary>
    public void Unequip()
    {
        // When no weapon mesh is found, the one remembered before is kept, so a second call does
        // not lose what OnStopCutscene has to show again.
        current_equip = PlayerCharacter.GetFirst()?.Inventory.GetEquippedWeaponMesh() ?? current_equip;
        current_equip.IfLive?.Owner.Active = false;
    }

    public void HidePlayerUI()
    {
        // Makes OnStopCutscene leave the interface hidden at the end, unless ShowPlayerUI clears
        // the flag first.
        _isForceHide = true;
        PlayerUI.HideUI();
    }

    public void ShowPlayerUI()
    {
        _isForceHide = false;
        PlayerUI.ShowUI();
    }

    public void GiveItem()
    {
        foreach (var item in GiveItems)
            PlayerCharacter.GetFirst()?.Inventory.UseItem(item);
    }

    private static void Announce(string dialogueId)
    {
        switch (dialogueId)
        {
            case StoryId.ExpeditionsDialogue:
                Announcements.Expeditions();
                break;
            // Without the sawyer's data the case does not match, so the skin is not set again
            // either.
            case StoryId.SawyerLevelDialogue when CharacterData.Get(StoryId.Sawyer) is { } sawyer:
                Announcements.Companion(sawyer, CharacterLevel.Two);
                SkinManager.Get?.SetSkin(SkinManager.Get.skin);
                break;
            case StoryId.WeaverJoinsDialogue:
                Announcements.Companion(CharacterData.Get(StoryId.Weaver), CharacterLevel.One);
                break;
        }
    }
}
