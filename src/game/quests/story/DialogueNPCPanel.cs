/*
 * ShowPanel fills in the first line, holds the player and plays the timeline from its start, which
 * then pauses at HoldTime while the lines are read. OnClickContinue moves through the lines, and
 * past the last one it goes the way of OnClickSkip. Closing has two stages: Hide only starts the
 * timeline's closing part, and OnAnimationStopped frees the player and really hides the panel.
 * IsTalking separates the stages, so clicks during the closing animation have no effect.
 */
namespace Velm.Gameplay;

/// <summary>Plays a conversation line by line, with the HUD hidden and the player held.</summary>
public sealed class DialogueNPCPanel : UIPanel
{
    /// <summary>Where the closing part of the panel's timeline starts, in seconds.</summary>
    public const float ClosingStart = 4.33f;

    /// <summary>
    /// Lies just before the closing part, 4.32 against 4.33 seconds. Playback from 0 therefore
    /// stops here, while playback from ClosingStart begins beyond it.
    /// </summary>
    private const float HoldTime = ClosingStart - 0.01f;
    private const float ListenerAlpha = 0.5f;
    private const float VoiceVolume = 0.8f;
    private const string VoiceChannel = "dialogue";

    private static DialogueNPCPanel? instance;

    public UiImage icon_left = null!;
    public UiText name_left = null!;
    public UiImage icon_right = null!;
    public UiText name_right = null!;

    /// <summary>Dims the left speaker; by default the group on the portrait.</summary>
    public UiGroup? canvas_left;
    public UiGroup? canvas_right;
    public UiText txtContent = null!;

    /// <summary>The tutorials of which the first that is due shows after a conversation.</summary>
    public List<TutorialType> lstIdTutorialShow = [];
    public SceneObject leftSideG = null!;
    public SceneObject rightSideG = null!;
    public TimelinePlayer animationDirector = null!;
    public VirtualCamera? dialogueCam;

    /// <summary>Keeps the pointer from the game.</summary>
    public SceneObject blockPanel = null!;

    private int current_content;

    public static DialogueNPCPanel? Get => instance.IfLive;

    public QuestDialogueData? dataQuest { get; private set; }

    /// <summary>True from the opening until the closing animation starts.</summary>
    public bool IsTalking { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        canvas_left ??= icon_left.Find<UiGroup>();
        canvas_right ??= icon_right.Find<UiGroup>();
        blockPanel.Active = false;
        animationDirector.Timeline?.Signal(HoldTime, animationDirector.Pause);
        animationDirector.Stopped += OnAnimationStopped;
    }

    /// <summary>Opens a conversation; with a target, the dialogue camera frames that.</summary>
    public void ShowPanel(QuestDialogueData? data, Transform? targetGroup = null)
    {
        if (data is null)
            return;
        // Set even when the dialogue has no lines, so UnlockEverything can use its unlocks
        // although the panel does not open.
        dataQuest = data;
        current_content = 0;
        if (data.lstQuestContent.Count == 0)
            return;

        // The first line is filled in before the panel appears, so the previous conversation's
        // text does not show.
        SetupContent();
        PlayerUI.HideUI();
        Frame(targetGroup);
        Show(instant: true);
        if (PlayerCharacter.GetFirst() is { } player)
        {
            PlayerControlsMouse.Get()?.StopJoystick();
            player.SetBusy(true);
        }
        blockPanel.Active = IsTalking = true;
        animationDirector.Seek(0);
        animationDirector.Play();
    }

    /// <summary>Runs an action once, when the panel next closes.</summary>
    public void AfterClose(Action action)
    {
        onHide += RunOnce;

        void RunOnce()
        {
            // Removed before the action runs, so the action stays a one-time call even if it
            // throws.
            onHide -= RunOnce;
            action();
        }
    }

    public void OnClickContinue()
    {
        // The index moves only while talking. With three lines, a click on the last raises it from
        // 2 to 3, which is not below 3, so the conversation closes.
        if (IsTalking && ++current_content < dataQuest?.lstQuestContent.Count)
            SetupContent();
        else
            OnClickSkip();
    }

    public void OnClickSkip()
    {
        // Keeps a second click from starting the closing animation over again.
        if (!IsTalking)
            return;
        Hide();
        TheAudio.Get()?.StopMusic(VoiceChannel);
    }

    /// <summary>Starts the closing animation, however it is asked; the panel is hidden when that ends.</summary>
    public override void Hide(bool instant = false)
    {
        // The instant argument has no effect here, and the base method is not called yet:
        // OnAnimationStopped does that once the closing part has played.
        IsTalking = false;
        GameAds.Get()?.SetCanShow(true, true);
        animationDirector.Seek(ClosingStart);
        animationDirector.Play();
        PlayerUI.ShowUI();
    }

    public void SetupContent()
    {
        if (dataQuest?.lstQuestContent.ElementAtOrDefault(current_content) is not { } line)
            return;

        ShowSpeaker(dataQuest.GetNPCContent(line.left_id), leftSideG, icon_left, name_left);
        ShowSpeaker(dataQuest.GetNPCContent(line.right_id), rightSideG, icon_right, name_right);
        // Has to follow ShowSpeaker, because the emphasis depends on the picture that was just
        // set.
        canvas_left?.Alpha = Emphasis(icon_left, Dialogue_Talk_Side.Left, line.talk_side);
        canvas_right?.Alpha = Emphasis(icon_right, Dialogue_Talk_Side.Right, line.talk_side);
        txtContent.Text = line.content;
        if (line.sound is not null)
            TheAudio.Get()?.PlayMusic(VoiceChannel, line.sound, VoiceVolume, loop: false);
    }

    /// <summary>Grants at once the islands, structures and slots that the dialogue's sub-quests would unlock.</summary>
    internal void UnlockEverything()
    {
        // Works from the dialogue last passed to ShowPanel, and does nothing if there was none.
        // Unlocks of other types than these are passed over.
        foreach (var unlock in dataQuest?.questUnlockContents ?? [])
        {
            if (unlock.quest_type == Quest_Unlock_Content.Island)
                UnlockActions.OpenIsland(unlock.id_unlock);
            else if (IsBuildingUnlock(unlock.quest_type))
                UnlockActions.Perform(unlock);
        }
    }

    private static bool IsBuildingUnlock(Quest_Unlock_Content action) =>
        action
            is Quest_Unlock_Content.Structure
                or Quest_Unlock_Content.Slot
                or Quest_Unlock_Content.Raft
                or Quest_Unlock_Content.SlotBuild;

    private static void ShowSpeaker(NPCQuest? speaker, SceneObject side, UiImage portrait, UiText name)
    {
        side.Active = speaker is not null;
        if (speaker is null)
            return;
        name.Text = speaker.name;
        portrait.Picture = speaker.iconNPC;
        if (speaker.iconNPC is not null)
            portrait.UseNativeSize();
    }

    private static float Emphasis(UiImage portrait, Dialogue_Talk_Side side, Dialogue_Talk_Side talking)
    {
        // Gives 0 when there is no portrait or nobody talks. If the left side talks, left gets 1
        // and right 0.5.
        if (portrait.Picture is null || talking == Dialogue_Talk_Side.None)
            return 0;
        return side == talking ? 1 : ListenerAlpha;
    }

    /// <summary>
    /// A null target switches the dialogue camera off, which is how the closing releases it.
    /// </summary>
    private void Frame(Transform? target)
    {
        dialogueCam?.Follow = target;
        dialogueCam?.LookAt = target;
        dialogueCam?.Owner.Active = target is not null;
    }

    private void OnAnimationStopped()
    {
        PlayerCharacter.GetFirst()?.SetBusy(false);
        TheUI.Get()?.ShowUI();
        blockPanel.Active = false;
        Frame(null);
        // Calls the base method on purpose: the override would seek back and play the closing part
        // again.
        base.Hide();
        OfferTutorial();
    }

    private void OfferTutorial()
    {
        // FindIndex gives -1 when no tutorial is due, which the pattern rejects. List order
        // decides which one comes first.
        if (PlayerData.Get() is { } save && lstIdTutorialShow.FindIndex(save.IsShowInstructionById) is >= 0 and int due)
            InstructionUI.ShowInstruction(lstIdTutorialShow[due]);
    }
}
