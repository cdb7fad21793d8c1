namespace Velm.Gameplay;

/// <summary>Draws a timed side quest from a pool, counts its time down and pays it.</summary>
public sealed class FlashQuest : Component
{
    private const string TimeLeftKey = "flashQuestTimer";

    private static FlashQuest? instance;

    /// <summary>Every side quest that may be drawn here.</summary>
    public List<FlashQuestContentData> questData = [];
    public FlashQuestIcon? icon;
    public QuestPanelUI? panel;

    /// <summary>The full time of the running quest, in game hours.</summary>
    public float questTimer;

    internal FlashQuestContentData? pickedQuest;
    private int curProgress;

    // Emptied only when a quest ends, so a second pick meanwhile draws from a longer list.
    private readonly List<FlashQuestContentData> pickQuestPool = [];
    private FlashQuestRewardDatas? reward;

    /// <summary>Raised when the running quest ends unpaid.</summary>
    public event Action? Reject;

    /// <summary>What is left of the running quest's time. It is kept in the save.</summary>
    public static float TimeLeft
    {
        get => Save.GetCustomFloat(TimeLeftKey);
        private set => Save.SetCustomFloat(TimeLeftKey, value);
    }

    private static PlayerData Save => PlayerData.Current;

    public static FlashQuest? Get() => instance.IfLive;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => GetCurrentQuest();

    // It runs on during a pause.
    protected override void OnFrame()
    {
        if (pickedQuest is null)
            return;
        if (TimeLeft > 0)
            TimeLeft -= (TheGame.Get()?.game_speed_per_sec ?? 0) * Clock.Delta;
        else
            RejectQuest();
    }

    public FlashQuestContentData? Quest() => pickedQuest;

    public void SetQuest(FlashQuestContentData? quest) => pickedQuest = quest;

    public FlashQuestRewardDatas? Reward() => reward;

    public void SetReward(FlashQuestRewardDatas? value) => reward = value;

    public float GetQuestMaxTime() => questTimer;

    public int GetQuestCount() => curProgress;

    public void SetCountDoQuest(int value) => curProgress = value;

    /// <summary>Starts a quest, in place of one that is running, and opens its panel.</summary>
    public void PickQuest()
    {
        SetUpQuestPool();
        if (Scatter.OneOf(pickQuestPool) is not { } quest)
            return;

        DropRunningQuest();
        pickedQuest = quest;
        Save.SetFlashQuest(quest);
        Save.AddCurrentFlashQuest(quest.id, quest.Task.NewCounters());
        TimeLeft = questTimer = quest.timer;
        SetupIcon();
        panel?.ShowPopup();
    }

    public void SendReward()
    {
        if (pickedQuest is not { } quest || PlayerCharacter.GetFirst()?.Inventory is not { } inventory)
            return;

        foreach (var (prize, amount) in quest.rewardDatas)
            inventory.GainItem(prize.GetItem(), amount);
        if (quest.Task.quest_type == Quest_Type.Collect)
        {
            foreach (var (id, count) in quest.Task.lst_item.Zip(quest.Task.lst_require))
                inventory.RemoveItem(ItemData.Get(id), count);
        }
        pickQuestPool.Clear();
        DropRunningQuest();
        TimeLeft = 0;
    }

    public void RejectQuest()
    {
        pickQuestPool.Clear();
        DropRunningQuest();
        Reject?.Invoke();
    }

    /// <summary>Takes up the quest that the save has running.</summary>
    public void GetCurrentQuest()
    {
        pickedQuest = questData.FirstWith(Save.flash, static quest => quest.id);
        icon?.Owner.Active = pickedQuest is not null;
        if (pickedQuest is not { } quest)
            return;

        questTimer = quest.timer;
        curProgress = Save.GetCurrentDoFlashQuest(quest.id)?.GetValueOrDefault(quest.Task.lst_item[0]) ?? 0;
        SetupIcon();
    }

    /// <summary>Adds every quest that would not compete for a station with the pinned craft.</summary>
    public void SetUpQuestPool() =>
        pickQuestPool.AddRange(questData.Where(quest => !quest.questContentDatas.Exists(CompetesWithStory)));

    public void SetupIcon() => icon?.Restart(this);

    private static bool CompetesWithStory(QuestContentData task) =>
        task.quest_type == Quest_Type.Craft
        && PinnedQuestPanel.Get?.questData is { quest_type: Quest_Type.Craft } pinned
        && pinned.lst_item.Exists(id => GroupsOf(id).SetEquals(GroupsOf(task.lst_item[0])));

    private static HashSet<GroupData> GroupsOf(string id) => [.. CraftData.Get(id)?.groups ?? []];

    private void DropRunningQuest()
    {
        if (Save.flash is { } id)
            Save.UpdateDoneFlashQuest(id);
        Save.SetFlashQuest(null);
        pickedQuest = null;
        curProgress = 0;
    }
}
