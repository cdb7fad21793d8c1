/*
 * Ties a person in the scene to the quest dialogues of its groups. The first frame writes the
 * giver's id into those dialogues and picks the current one, which SetQuestDialogue can replace
 * later. Using the person opens the dialogue and, if it is new, accepts it in the journal; an
 * announcement that belongs to it waits until the panel closes. IsHasQuest tells the movement
 * component whether there is an offer, and leaving the trigger lets the person wander again.
 */
using Velm.NPC.Helper;

namespace Velm.Gameplay;

/// <summary>A quest giver: offers the current dialogue of its groups, and accepts it when the player talks to it.</summary>
public sealed partial class TriggerAutoTalkNPC : TriggerAction
{
    private const float OfferRadius = 3.3f;
    private const float SilentRadius = 1.3f;

    /// <summary>The dialogue that talking opens.</summary>
    public QuestDialogueData? data;

    /// <summary>A notice that the giver keeps hidden.</summary>
    public SceneObject? objNotiNavigate;
    public AnimationNPC? anim;

    /// <summary>The quest groups that it gives, its main one first.</summary>
    public List<string> lstGroup = [];
    public NPCMovementDetect? npcMovementDetect;
    public float zoomCamOffset = 6;
    public float yOffset = 1;

    /// <summary>What the dialogue camera frames; without it the view stays as it is.</summary>
    public Transform? targetGroup;

    public bool IsHasQuest { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        anim ??= Find<AnimationNPC>();
        npcMovementDetect ??= FindInParents<NPCMovementDetect>();
        selectable?.onUse += _ => OnStartAction();
        SetShowNotiNPC(false);

        foreach (var dialogue in lstGroup.SelectMany(QuestDialogueData.GetAllInGroup))
            dialogue.SetNpcTrigger(unique?.unique_id ?? "");
        DecideOffer();
    }

    public void SetQuestDialogue(QuestDialogueData quest)
    {
        data = quest;
        SetShowNotiNPC(true);
        ActiveReceiveQuest(true);
    }

    public void SetShowNotiNPC(bool isOn)
    {
        // Hidden in both cases; isOn decides only the animation.
        objNotiNavigate?.Active = false;
        if (isOn)
            anim?.SetAnimNoti();
        else
            anim?.SetAnimIdle();
    }

    public void ActiveReceiveQuest(bool value)
    {
        IsHasQuest = value;
        // An offer widens the trigger from 1.3 to 3.3, so the player is noticed from farther off.
        Find<SphereVolume>()?.Radius = value ? OfferRadius : SilentRadius;
    }

    /// <summary>Opens the conversation. One that was accepted before is only heard again.</summary>
    public void OnStartAction()
    {
        // Returns before the player is made busy, since no panel would open.
        if (data is not { } dialogue)
            return;

        PlayerCharacter.GetFirst()?.SetBusy(true);
        TurnPlayer();
        DialogueNPCPanel.Get?.ShowPanel(dialogue, targetGroup);
        SetShowNotiNPC(false);
        if (!QuestJournal.IsDone(dialogue) && !QuestJournal.IsUnderWay(dialogue))
        {
            QuestJournal.Accept(dialogue);
            // Holds the local dialogue, not the field, so a new offer made during the talk does
            // not change what is announced. The dialogue needs at least one sub-quest.
            DialogueNPCPanel.Get?.AfterClose(() => Announce(dialogue.questData[0].id));
        }
        // Withdraws the offer but keeps data, so talking again repeats the same dialogue.
        ActiveReceiveQuest(false);
    }

    public void HideBlackPanel() => BlackPanel.Get()?.Hide();

    protected override void OnTriggerPlayerEnter()
    {
        base.OnTriggerPlayerEnter();
        if (selectable.IsLive)
            TurnPlayer();
    }

    protected override void OnTriggerPlayerExit()
    {
        base.OnTriggerPlayerExit();
        npcMovementDetect?.ResumeActionAfterTalk();
    }

    /// <summary>Clears the screen and points the camera between the player and the giver.</summary>
    internal void PlayCamEffect()
    {
        // Checked before anything changes, so the interface is not hidden when the camera cannot
        // be moved.
        if (PlayerCharacter.GetFirst() is not { } player || TheCamera.Get() is not { } camera)
            return;

        TheUI.Get()?.HideUI();
        camera.SetZoomCam(zoomCamOffset);
        // The camera follows a temporary object placed halfway between the two and raised by
        // yOffset.
        camera.follow_target = new SceneObject("tmpTargetObj");
        camera.follow_target.Transform.Position =
            player.Transform.Position.LerpTo(Transform.Position, 0.5f) + Vector3.Up * yOffset;
    }

    internal void WaitForTalk() => npcMovementDetect?.StopActionAndWaitTalking();

    private void DecideOffer()
    {
        // The first group with a current dialogue wins, so the order of lstGroup sets the
        // priority.
        string? current = lstGroup.Select(PlayerData.Current.GetCurrentDialogQuest).FirstOrDefault(id => id != "");
        if (QuestDialogueData.Get(current) is not { } dialogue)
            return;

        // Set even when no offer follows, so a dialogue that is done, or held back by a pinned
        // group, can still be heard.
        data = dialogue;
        if (!QuestJournal.HasPinnedGroup && !QuestJournal.IsDone(dialogue))
            SetQuestDialogue(dialogue);
    }

    private void TurnPlayer() => PlayerCharacter.Get()?.FaceTorward(Transform.Position);

    private void Announce(string firstSubQuest)
    {
        // Sawyer's cases announce the character this trigger hangs under, while Weaver is looked
        // up by id, whoever the giver is. Other sub-quests announce nothing.
        var own = FindInParents<Character>()?.data;
        switch (firstSubQuest)
        {
            case StoryId.SawyerJoinsQuest:
                Announcements.Companion(own, CharacterLevel.One);
                break;
            case StoryId.SawyerLevelQuest:
                Announcements.Companion(own, CharacterLevel.Two);
                break;
            case StoryId.WeaverJoinsQuest:
                Announcements.Companion(CharacterData.Get(StoryId.Weaver), CharacterLevel.One);
                break;
            case StoryId.ExpeditionsQuest:
                Announcements.Expeditions();
                break;
        }
    }
}
